using Vornex.App.Audio;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Parts;

namespace Vornex;

// What a projectile leaves behind: cluster parts, burning ground, a charge that rides on its victim.
public partial class Bullet
{
    const float PatchSeconds = 0.05f;

    static readonly Wait BetweenPatches = Wait.Seconds(PatchSeconds);

    [NotCopied] FrameTask? _fireWallCor;

    /// <summary>A whole trail's patches, not a fixed ten: ten fell short of a full-range wall in play.</summary>
    public static int PatchesPerFireWall(ShotAbilitySettings wall) =>
        2 + (wall.BulletSpeed > 0 ? (int)MathF.Ceiling(wall.BulletFlightDistance / wall.BulletSpeed / PatchSeconds) : 0);

    /// <summary>
    /// The walls of one tank that burn at once. A wall's patches burn for the wall's damage time after its flight, and the next
    /// wall is ready as soon as the turret's shots have dealt its recharge: at the fastest, every shot of a burst passing through
    /// a whole enemy team. A turret that recharges by time waits its cooldown.
    /// </summary>
    public static int FireWallsBurningAtOnce(ShotAbilitySettings wall, Turret turret)
    {
        float flight = wall.BulletSpeed > 0 ? wall.BulletFlightDistance / wall.BulletSpeed : 0;
        float burning = flight + wall.DamagePerSecondTime;
        float fastest = float.MaxValue;
        foreach (var level in turret.Levels.OfType<TurretLevel>())
        {
            float recharge = level.AbilityCooldownDamage > 0 && level.BaseDamage > 0
                ? MathF.Ceiling(level.AbilityCooldownDamage / (float)(level.BaseDamage * RailgunHitsPerShot)) * turret.FireRate
                : level.AbilityCooldownSeconds;
            fastest = MathF.Min(fastest, recharge);
        }

        return fastest is > 0 and < float.MaxValue ? 1 + (int)MathF.Floor(burning / fastest) : 1;
    }

    /// <summary>Makes the projectile drop burning patches along its way.</summary>
    public void FireWallBulletAttack()
    {
        StopTask(_fireWallCor);
        _fireWallCor = StartTask(SpawnFireWallCor());
    }

    IEnumerator SpawnFireWallCor()
    {
        if (SceneController.IsGameOver())
            yield break;

        var wall = AbilitySettings.Get<ShotAbilitySettings>(AbilityType.FireWall)!;
        var patch = AssetsManager.Instance.BulletFireWallLandmine;
        while (!IsExploded)
        {
            var laid = patch.SpawnClone(Owner, Config, Transform.Position.WithY(0), Transform.Rotation, isFastReload: false);
            laid.FreeTimeout = wall.DamagePerSecondTime;
            yield return BetweenPatches;
        }
    }

    void SpawnFollowUps(Player? tank)
    {
        var (first, second) = ClusterHeadings();
        for (int i = 0; i < newBulletPartsToSpawn.Count; i++)
        {
            var (position, rotation) = (Transform.Position, Quaternion.Identity);
            if (isClusterGrenade && i < 2)
                rotation = i == 0 ? first : second;
            else if (Config.BulletAbility == AbilityType.FirePool)
            {
                // The fire bomb is a lobbed shell rather than a grenade, and its pool still lies on the floor and roars as it lands.
                position = position.WithY(0);
                AudioManager.Play3D(SoundType.FlamerUltimateHit, position);
            }

            var part = newBulletPartsToSpawn[i].SpawnClone(Owner, Config, position, rotation, isFastReload: false);
            if (Config.BulletAbility == AbilityType.LightningCharge && tank != null)
            {
                part.Transform.SetParent(tank.Transform);
                part.Transform.LocalPosition = Vector3.Zero;
            }
        }
    }

    // Before a wall one part glances off it and the other flies back; in the open neither is turned.
    (Quaternion First, Quaternion Second) ClusterHeadings()
    {
        var forward = Transform.Forward;
        if (!isClusterGrenade || !CastAhead(out var wall))
            return (Quaternion.Identity, Quaternion.Identity);

        return (Quaternion.LookRotation(Vector3.Reflect(forward, wall.Normal)), Quaternion.LookRotation(-forward));
    }
}
