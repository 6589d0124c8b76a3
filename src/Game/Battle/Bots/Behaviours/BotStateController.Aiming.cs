/*
 * Decides whom the bot may attack, whether a shot can reach, and how the turret turns.
 * CanAttackPlayer applies the rules about the target, and ChectToAttackByDistAndWall tests range
 * and line of fire. RotateTurretToTarget then shifts the aim by the target's movement and by the
 * error that UpdateAimError drew, so the error stays the same until it is drawn again.
 */
using Vornex.Battle.Arena;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    const float LineOfFireHeight = 1.5f;
    const float LineOfFireInterval = 0.1f;
    const float OnTargetDegrees = 15f;

    float _currentAimError;
    SceneObject? _lastDestructibleObstacle;

    Transform Turret => Tank.Holder.TurretTransform;

    bool FiresOverWalls => Tank.IsArtillery() || Tank.CurrentShootAbility is AbilityType.TurretPlanter or AbilityType.MineStatic
        or AbilityType.FirePool or AbilityType.PiercingShot or AbilityType.PenetrateShot;

    public void UpdateAimError()
    {
        float range = Settings.GetAimErrorRange(Tank.TurretConfig.Type);
        _currentAimError = Rng.Range(-range, range) * (IsTargetStanding ? 0.5f : 1f);
    }

    public bool CanAttackPlayer(Player? playerToAttack, int myTeamIndex)
    {
        if (playerToAttack == null || !playerToAttack.IsAlive || playerToAttack.GetTeamIndex() == myTeamIndex)
            return false;
        if (Mode == BattleType.TutorialSecondary && SparesBeginner(playerToAttack, myTeamIndex))
            return false;

        // Where bots may not share a human target, a human who is already the LastTarget of
        // another living tank is refused. Bots are exempt from this rule.
        return Settings.CanMultipleAttackPlayer || playerToAttack.IsBot || !IsAnothersTarget(playerToAttack);
    }

    public bool ChectToAttackByDistAndWall(Vector3 targetPos, bool useAbilityOnly)
    {
        // Both ends of the line are set to the same height, so it runs level whatever the heights
        // of the muzzle and the target.
        var origin = Tank.Holder.Turret.ShotPoints[0].Position.WithY(LineOfFireHeight);
        float distanceSqr = (targetPos - origin).SqrMagnitude;
        // A flight distance of 0 or less means no limit here. Distances are compared squared, so a
        // limit of 20 is held as 400.
        if (_playerBot.BulletFlightDistanceSqr > 0f && distanceSqr > _playerBot.BulletFlightDistanceSqr)
            return false;
        if (FiresOverWalls)
            return distanceSqr <= _playerBot.EnemyDetectRangeSqr;

        var mask = useAbilityOnly ? LayerMaskManager.DEFAULT_MASK : LayerMaskManager.WALL_MASK;
        if (!Physics.Linecast(origin, targetPos.WithY(LineOfFireHeight), out var hit, mask, hitTriggers: false))
            return true;

        // A hit on a target layer still counts as a clear shot. Anything else blocks it, but a
        // destructible obstacle is remembered before the refusal.
        var obstacle = hit.Collider.SceneObject;
        if (PlayerBot.GetTargetLayers().Contains(obstacle.Layer))
            return true;
        if (obstacle.Tag == "DestructibleObstacle")
            _lastDestructibleObstacle = obstacle;

        return false;
    }

    /// <summary>Turns the turret one frame's worth, and tells whether it is on target.</summary>
    public bool RotateTurretToTarget(Vector3 targetPos, Player? targetPlayer)
    {
        // Leads the chased target by two frames of travel: at speed 6 and 0.02 s a frame, by 0.24
        // along its last known direction.
        if (targetPlayer != null && targetPlayer == _playerBot.LastTarget)
            targetPos += _lastTargetMoveDirection * (targetPlayer.Speed * 2f * Time.DeltaTime);

        var line = (targetPos - Position).Normalized;
        // The error is a sideways distance at the target, not an angle, so it matters less from
        // afar: 2 units are about 11 degrees at distance 10 and 6 at distance 20.
        if (!Tank.IsArtillery())
            targetPos += new Vector3(line.Z, line.Y, -line.X) * _currentAimError;

        var aim = (targetPos - Position).WithY(0f);
        float wanted = Mathf.Atan2(aim.X, aim.Z) * Mathf.Rad2Deg;
        // Turns by a share of the remaining angle, so the turret slows as it closes in. LerpAngle
        // takes the short way round: from 350 to 10 degrees is a turn of 20.
        _playerBot.TurnTurret(Mathf.LerpAngle(Turret.EulerAngles.Y, wanted, Time.DeltaTime * Settings.TurretRotateDamping));
        return Vector3.Angle(aim, Turret.Forward) < OnTargetDegrees;
    }

    // The enemies of a second battle neither finish the player off nor fight while they are not behind.
    static bool SparesBeginner(Player target, int myTeamIndex)
    {
        if (Player.Local == null || Player.Local.GetTeamIndex() == myTeamIndex)
            return false;

        // The health rule covers the local player alone, while the score rule spares any target
        // until the local player's team leads.
        return (target == Player.Local && target.GetHealthPercent() <= CommonBalance.Data.TutorialPlayerLowHealthPercent)
            || SceneController.GetLeadingTeamIndex(out _) != Player.Local.GetTeamIndex();
    }

    bool IsAnothersTarget(Player human)
    {
        foreach (var tank in Player.ActivePlayers)
        {
            if (tank != Tank && tank.IsAlive && tank.bot.LastTarget == human)
                return true;
        }

        return false;
    }
}
