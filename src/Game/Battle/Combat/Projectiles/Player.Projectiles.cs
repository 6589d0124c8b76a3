/*
 * Turns a shot call into flying projectiles on the client that runs it. The regular, arc and
 * ability calls funnel into ProcessCmdShoot, which drops a bad call before it touches the tank,
 * then breaks cover, picks the record and the template, and clones one bullet per fan step and
 * gun. Each clone is configured as it is spawned, and only then lobbed or given its ability's
 * extras, since both read what that set. The turret's own shot effect comes last, once per call.
 */
using System.Runtime.CompilerServices;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Battle.Combat.Tank.Gunnery;
using Vornex.Battle.Combat.Tank.Visibility;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Session.Match;

namespace Vornex;

// Every client's side of a shot, the sender's too: each flies the same projectiles for itself.
public sealed partial class Player
{
    // A projectile starts between where the muzzle is here and where the shooter saw it.
    const float MuzzleCatchUp = 0.6f;

    /// <summary>
    /// Heights above zero, not above the ground under the target: the marker and the arc's end
    /// share only X and Z.
    /// </summary>
    const float ArcMarkerHeight = 0.2f, ArcEndHeight = -0.5f;

    public void ShootBomb(Bullet bullet, Vector3 targetPosition)
    {
        // A team mate's shells need no dodging, so they get no marker.
        bool isMarked = bullet.Owner != null && Local is { } local && (bullet.Owner == local || bullet.Owner.IsEnemyOf(local));
        if (isMarked && Holder.Turret.ArtMarkerPrefab is { } marker)
        {
            // The scale is a diameter: a damage radius of 3 gives 6.
            var scale = Vector3.One * (2 * bullet.DamageRadius);
            TimeSliceManager.Instance.PushItem(marker, targetPosition.WithY(ArcMarkerHeight), Quaternion.Identity, scale: scale);
        }

        bullet.ArcSimulateCor(targetPosition.WithY(ArcEndHeight), bullet.Speed);
    }

    /// <summary>
    /// Without arc targets the bullets are never handed to ShootBomb.
    /// </summary>
    [RemoteCall(Caller.Controller)]
    void CmdShootRegular(short[] positions, short angle) => ProcessCmdShoot(AbilityType.None, positions, angle, null, false);

    [RemoteCall(Caller.Controller)]
    void CmdShootRegularFast(short[] positions, short angle) => ProcessCmdShoot(AbilityType.None, positions, angle, null, true);

    [RemoteCall(Caller.Controller)]
    void CmdShootArc(short[] positions, short angle, short[] arcTargetPositions) =>
        ProcessCmdShoot(AbilityType.None, positions, angle, arcTargetPositions, false);

    [RemoteCall(Caller.Controller)]
    void CmdShootArcFast(short[] positions, short angle, short[] arcTargetPositions) =>
        ProcessCmdShoot(AbilityType.None, positions, angle, arcTargetPositions, true);

    [RemoteCall(Caller.Controller)]
    void CmdShootAbility(AbilityType ability, short[] positions, short angle, short[]? arcTargetPositions)
    {
        if (!AbilitySettings.IsShotAbility(ability))
        {
            DropBadCall(ability);
            return;
        }

        // Comes after the check of the ability, so a call refused there leaves the active one as
        // it was.
        ResetActiveAbility();
        if (ability == AbilityType.Dash)
            StartDash();
        else
            ProcessCmdShoot(ability, positions, angle, arcTargetPositions, false);
    }

    /// <summary>
    /// The compiler fills in the calling method, so too few points are logged under
    /// ProcessCmdShoot, whichever call brought them.
    /// </summary>
    void DropBadCall(object? what, [CallerMemberName] string call = "") => Log.Warning($"{call}: dropped for tank {UserId}: {what}");

    void ProcessCmdShoot(AbilityType ability, short[] positions, short shotAngle, short[]? arcTargetPositions, bool isFastReload)
    {
        if (IsGameOver)
            return;

        int guns = GunsOf(ability);
        // Both arrays are later read by gun index, so each must cover every gun before anything is
        // spawned.
        if (!ShotPoints.Covers(positions, guns) || (arcTargetPositions != null && !ShotPoints.Covers(arcTargetPositions, guns)))
        {
            DropBadCall("too few points");
            return;
        }

        BreakCover();
        var settings = ShotSettings(ability);
        // A difference within the random spread leaves the turret alone; the bullets take the sent
        // angle either way.
        if (Math.Abs(turretRotation - shotAngle) > settings.SpreadAngle)
            Holder.TurretTransform.Rotation = Yaw(shotAngle);

        var template = ProjectileOf(ability);
        if (ability == AbilityType.Shot180)
            PlayShot180Effect(shotAngle);

        // A record that gives no count still fires one bullet per gun.
        int count = Math.Max(1, settings.ShotBulletCount);
        for (int i = 0; i < count; i++)
        {
            // Steps start at the left edge and are cut to whole degrees: 3 bullets over 30 degrees
            // at angle 90 head for 75, 85 and 95.
            var heading = Yaw((int)(shotAngle - settings.SpreadAngleSingleShot / 2 + settings.SpreadAngleSingleShot / count * i));
            for (int gun = 0; gun < guns; gun++)
            {
                var bullet = template.SpawnClone(this, settings, SpawnPoint(positions, gun), heading, isFastReload);
                // The target depends on the gun alone, so all fan steps of one gun land at the
                // same point.
                if (arcTargetPositions != null)
                    ShootBomb(bullet, ShotPoints.Read(arcTargetPositions, gun, height: 0));
                ApplyAbility(bullet, settings);
            }
        }

        RpcOnShot(ability);
    }

    static void ApplyAbility(Bullet bullet, IBulletSettings settings)
    {
        // Only ever lengthens: a flight of 2 seconds becomes 5 for a lifetime of 5, but stays 2
        // for a lifetime of 1.
        if (settings is ShotAbilitySettings ability && ability.LifetimeSeconds > bullet.FreeTimeout)
            bullet.FreeTimeout = ability.LifetimeSeconds;
        if (settings.BulletAbility == AbilityType.FireWall)
            bullet.FireWallBulletAttack();
    }

    void BreakCover()
    {
        ResetHealthRestoreTimer(applyDamageTimeout: true);
        NoteControlled();
        ToggleInvis(false);
        ToggleCamouflage(false, 0);
        TankVisibilityController.HandleShot(this);
    }

    Vector3 SpawnPoint(short[] positions, int gun)
    {
        var muzzles = Holder.Turret.ShotPoints;
        // With the muzzle at X 10 here and 11 in the call, the bullet starts at 10.6. The sent
        // point has no height of its own and borrows the first muzzle's.
        return Vector3.Lerp(muzzles[gun].Position, ShotPoints.Read(positions, gun, muzzles[0].Position.Y), MuzzleCatchUp);
    }

    /// <summary>
    /// The ultimate arm is a range over the enum's numeric order, so a member inserted between its
    /// ends would fire the turret's ultimate too. Whatever has no arm, a plain shot included, gets
    /// the turret's default bullet.
    /// </summary>
    Bullet ProjectileOf(AbilityType ability) => ability switch
    {
        AbilityType.TurretPlanter => Assets.TurretPlanterBulletPrefab,
        AbilityType.MineStatic => Assets.LandMinePrefab,
        AbilityType.FirePool => Assets.FilePoolPrefab,
        AbilityType.ClusterGrenade => Assets.ClusterGrenadePrefab,
        AbilityType.Shot180 => Assets.Shot180Prefab,
        >= AbilityType.UltimateShotLight and <= AbilityType.UltimateShotArtillery => UltimateProjectile(ability),
        AbilityType.UltimateShotPlasma => Assets.PlasmaChargeUltimateBulletPrefab,
        AbilityType.FireWall => Assets.FireWallBulletPrefab,
        AbilityType.Nuke => Assets.NukeBulletPrefab,
        AbilityType.PiercingShot => Assets.PiercingBulletPrefab,
        AbilityType.PenetrateShot => Assets.PenetrateBulletPrefab,
        AbilityType.LightningSphere => Assets.LightingSpherePrefab,
        AbilityType.LightningCharge => Assets.LightningChargeUltimateBulletPrefab,
        _ => Holder.Turret.DefaultBullet,
    };

    Bullet UltimateProjectile(AbilityType ability)
    {
        // A turret without an ultimate still fires, with its default bullet under the ability's
        // record.
        if (Holder.Turret.UltimateBullet is { } ultimate)
            return ultimate;

        Log.Error($"Missing ultimate shot bullet for {TurretConfig.Type} ({ability})");
        return Holder.Turret.DefaultBullet;
    }

    void PlayShot180Effect(short shotAngle)
    {
        shot180Effect.Transform.Rotation = Yaw(shotAngle);
        Replay(shot180Effect);
    }

    void RpcOnShot(AbilityType ability)
    {
        // Skips only the effect; the bullets have already been spawned.
        if (IsVisible && NetworkManager.IsMatchRunning)
            Holder.OnShot(TurretConfig, ability, GetTeamIndex());
    }
}
