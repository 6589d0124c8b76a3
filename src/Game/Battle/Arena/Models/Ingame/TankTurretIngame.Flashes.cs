using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

// Each muzzle has its own copy of the plain flash and of the ability's, and only shows it again at a shot.
public partial class TankTurretIngame
{
    const float FlashExtraSeconds = 0.1f;

    SceneObject? _shotFx, _shotFXUltimate;
    Transform[] _shotFxPoints = [];
    SceneObject[] _shotFxs = [], _shotFxsUltimates = [];
    FrameTask?[] _shotFxCors = [];

    void CreateMuzzleFlashes()
    {
        (_shotFxs, _shotFxsUltimates) = (CopiesOf(_shotFx), CopiesOf(_shotFXUltimate));
        _shotFxCors = new FrameTask?[ShotPoints.Length];

        SceneObject[] CopiesOf(SceneObject? template) => template == null ? [] : Array.ConvertAll(ShotPoints, _ =>
        {
            var copy = Instantiate(template, Transform);
            copy.SetActive(false);
            return copy;
        });
    }

    void ShowMuzzleFlashes(Turret turretConfig, AbilityType ability)
    {
        bool isUltimate = ability != AbilityType.None && _shotFXUltimate != null;
        var flashes = isUltimate ? _shotFxsUltimates : _shotFxs;
        float seconds = isUltimate && AbilitySettings.Get(ability) is ShotAbilitySettings { FireRate: > 0 } settings
            ? settings.FireRate
            : turretConfig.FireRate;

        for (int i = 0; i < flashes.Length; i++)
        {
            if (_shotFxCors[i] is { } running)
                StopTask(running);

            _shotFxCors[i] = StartTask(SingleShotFxCor(flashes[i], seconds + FlashExtraSeconds, FlashAnchor(i, ability)));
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

    static IEnumerator SingleShotFxCor(SceneObject shotfx, float time, Transform shotPoint)
    {
        shotfx.SetActive(false);
        yield return Wait.EndOfFrame;
        shotfx.Transform.SetParent(shotPoint, keepWorldPose: false);
        shotfx.SetActive(true);
        yield return Wait.Seconds(time);
        shotfx.SetActive(false);
    }
}
