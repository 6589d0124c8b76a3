using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

// Each muzzle has its own copy of the plain flash and of the ability's, and only shows it again at a shot.
// The flashes are the turret's own copies, never pushed to the time slicer, so no slicing callback (`ShotFXSliceCallback`) tints a
// spawned flash by team.
public partial class TankTurretIngame
{
    const float FlashExtraSeconds = 0.1f;

    Transform[] _shotFxPoints = [];
    SceneObject? _shotFx, _shotFXUltimate;
    List<SceneObject> _shotFxs = [], _shotFxsUltimates = [];
    MuzzleFlash[] _flashesShown = [];

    // The flashes of a model copied ahead, asleep, which its setup wakes rather than copy.
    [NotCopied] (SceneObject[] Plain, SceneObject[] Ultimate)? _flashesAhead;

    public override void CopyOwnAhead() =>
        _flashesAhead = (CopiesAhead(_shotFx), CopiesAhead(_shotFXUltimate));

    void CreateMuzzleFlashes()
    {
        (_shotFxs, _shotFxsUltimates) = _flashesAhead is var (plain, ultimate)
            ? (Woken(plain), Woken(ultimate))
            : (CopiesOf(_shotFx), CopiesOf(_shotFXUltimate));
        _flashesAhead = null;
        _flashesShown = new MuzzleFlash[ShotPoints.Length];

        // A flash moves under its muzzle at its first shot, which in a fight must grow no list there.
        KeepRoomForFlashes(ShotPoints);
        KeepRoomForFlashes(_shotFxPoints);

        List<SceneObject> CopiesOf(SceneObject? template) => template == null ? [] : [.. ShotPoints.Select(_ =>
        {
            var copy = Instantiate(template, Transform);
            copy.SetActive(false);
            return copy;
        })];

        // In the order, and with the hooks, of the copies made now.
        List<SceneObject> Woken(SceneObject[] copies)
        {
            foreach (var copy in copies)
                PlaceCopyAhead(copy, Transform).SetActive(false);
            return [.. copies];
        }
    }

    // Room for both flashes, the plain and the ability's, which stay there once out.
    static void KeepRoomForFlashes(Transform[] anchors)
    {
        foreach (var anchor in anchors)
            anchor.KeepRoomForChildren(anchor.ChildCount + 2);
    }

    SceneObject[] CopiesAhead(SceneObject? template) =>
        template == null ? [] : Array.ConvertAll(ShotPoints, _ => CopyAhead(template));

    void ShowMuzzleFlashes(Turret turretConfig, AbilityType ability)
    {
        bool isUltimate = ability != AbilityType.None && _shotFXUltimate != null;
        var flashes = isUltimate ? _shotFxsUltimates : _shotFxs;
        float seconds = isUltimate && AbilitySettings.Get<AbilitySettings>(ability) is ShotAbilitySettings { FireRate: > 0 } settings
            ? settings.FireRate
            : turretConfig.FireRate;

        // A shot restarts its muzzle's flash: it goes out now and lights again at the muzzle in this frame's late update, a frame
        // before the end of the frame would, which nobody can tell.
        for (int i = 0; i < flashes.Count; i++)
        {
            // The muzzle's flash of the other kind, if still lit, would never be timed out once its place is taken.
            var replaced = _flashesShown[i].Flash;
            if (replaced != null)
                replaced.SetActive(false);

            flashes[i].SetActive(false);
            _flashesShown[i] = new MuzzleFlash(flashes[i], FlashAnchor(i, ability), seconds + FlashExtraSeconds);
        }
    }

    // Each flash is timed here rather than by a task of its own (`SingleShotFxCor`, one slot each in `_shotFxCors`): a task for every
    // shot would leave garbage at every shot, and collecting it would stall the fight now and then.
    protected override void LateUpdate()
    {
        for (int i = 0; i < _flashesShown.Length; i++)
        {
            ref var shown = ref _flashesShown[i];
            if (shown.Flash == null)
                continue;

            var flash = shown.Flash;
            if (!shown.IsLit)
            {
                flash.Transform.SetParent(shown.Anchor, keepWorldPose: false);
                flash.Transform.LocalPosition = Vector3.Zero;
                flash.Transform.LocalRotation = Quaternion.Identity;
                flash.SetActive(true);
                shown = shown with { IsLit = true, OutAt = Time.Now + shown.Seconds };
            }
            else if (Time.Now >= shown.OutAt)
            {
                flash.SetActive(false);
                shown = default;
            }
        }
    }

    Transform FlashAnchor(int gun, AbilityType ability)
    {
        if (_shotFxPoints.Length == 0)
            return ShotPoints[gun];

        if (ability != AbilityType.Nuke && ShotPoints.Length > 1)
            Log.Warning("Run shotFxPositions not supported for two-gun tanks");

        return _shotFxPoints[Rng.Range(0, _shotFxPoints.Length)];
    }

    /// <param name="Seconds">How long it stays lit once it has lit.</param>
    readonly record struct MuzzleFlash(SceneObject? Flash, Transform Anchor, float Seconds)
    {
        public bool IsLit { get; init; }
        public float OutAt { get; init; }
    }
}
