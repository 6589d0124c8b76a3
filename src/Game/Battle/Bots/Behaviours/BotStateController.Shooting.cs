/*
 * Aims and fires a bot's turret, one pass for each call of ShootSubstate. Enemies in range come
 * first; without them a football bot with its ability ready breaks obstacles near the opponents'
 * gates, and other bots now and then shoot at a hiding place. These paths meet in the TryShoot
 * that takes a position, which checks the line of fire, turns the turret and fires when ready. The
 * waiting times are kept on the PlayerBot and in the controller's saved slots.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    /// <summary>
    /// The hiding place waiting for a shot; zero means none.
    /// </summary>
    Vector3 _lastRandomShootPosition;
    /// <summary>
    /// The last line-of-fire answer, reused for whatever target comes next until the check is due
    /// again.
    /// </summary>
    bool _canAttackByDistAndWall;

    bool IsMachineGun => Tank.TurretConfig.Type is TankPartType.MachinegunTurret or TankPartType.HeavyMachinegunTurret;

    public void ShootSubstate()
    {
        if (_playerBot.InRangeEnemy.Count > 0)
            EngageEnemies();
        else if (Mode == BattleType.Football && _playerBot.CanActiveAbility)
            BreakThroughToGoal();
        else if (_playerBot.CanRotateTurret)
            ProbeHidingPlaces();
    }

    /// <summary>True when the bot is busy with this tank, whether or not it fired.</summary>
    public bool TryShoot(Player targetPlayer)
    {
        // Holds the bot to its last target for a drawn time, so that it does not swing between
        // enemies.
        if (targetPlayer != _playerBot.LastTarget && Time.RealTime < _playerBot.NextTargetChangeTime)
            return false;
        if (!CanAttackPlayer(targetPlayer, Tank.GetTeamIndex()) || targetPlayer.IsRespawnShieldActive)
            return false;

        // Success means on target, not necessarily fired, so the hold on this target is also
        // renewed while the gun reloads.
        if (TryShoot(targetPlayer.Transform.Position, targetPlayer, useAbilityOnly: false))
        {
            _playerBot.LastTarget = targetPlayer;
            _playerBot.NextTargetChangeTime = Time.RealTime + Settings.TargetChangeTime.Draw();
        }

        return true;
    }

    /// <summary>Aims, and fires when ready. True when the turret is on a target that a shot can reach.</summary>
    public bool TryShoot(Vector3 targetPos, Player? targetPlayer, bool useAbilityOnly)
    {
        if (IsTimeFor(Times.NextTryAttackByDistAndWall, LineOfFireInterval))
            _canAttackByDistAndWall = ChectToAttackByDistAndWall(targetPos, useAbilityOnly);
        if (!_canAttackByDistAndWall)
            return false;

        // Machine guns skip the pause for aiming between shots and depend on CanShoot alone.
        bool isReady = (IsMachineGun || Time.RealTime >= _playerBot.NextShotTime) && Tank.CanShoot();
        // The turret keeps turning during the wait, so it can already be on target when the gun is
        // ready.
        if (!isReady)
            return RotateTurretToTarget(targetPos, targetPlayer);

        if (Mode != BattleType.Football && targetPlayer != null && _playerBot.CanActiveAbility)
            Tank.UseAbility(Tank.ActiveAbility);

        MaybeStopToShoot();
        if (!RotateTurretToTarget(targetPos, targetPlayer))
            return false;

        Fire(targetPos, targetPlayer);
        return true;
    }

    void MaybeStopToShoot()
    {
        // Artillery must stop to fire, while others stop by chance. The chance is drawn on each
        // ready call, even before the turret is on target.
        if (!Tank.IsArtillery() && !Chance.Of(Settings.StopToShootProbability))
            return;

        _playerBot.NextMoveTime = Time.RealTime + (Tank.IsArtillery() ? Settings.ArtillerySwitchTime : Settings.StopToShootTime).Draw();
        _playerBot.agent.IsStopped = true;
    }

    void Fire(Vector3 targetPos, Player? targetPlayer)
    {
        if (_playerBot.CanShoot)
        {
            _playerBot.Trace("[Bot] [TryShoot] {0}({1}) Shot {2} at position {3}!", targetPlayer?.Nick ?? "targetPosition", targetPos);
            Tank.Shoot(Vector2.Zero, targetPos);
        }

        _playerBot.NextShotTime = Time.RealTime + Settings.GetAimTime(Tank.TurretConfig.Type).Draw();
        UpdateAimError();
    }

    void EngageEnemies()
    {
        // The last target goes first, and the others are tried only if it is refused.
        if (!_playerBot.CanRotateTurret || (_playerBot.LastTarget != null && TryShoot(_playerBot.LastTarget)))
            return;

        foreach (var enemy in _playerBot.InRangeEnemy)
        {
            if (TryShoot(enemy))
                return;
        }
    }

    void BreakThroughToGoal()
    {
        // Half the distance between the two gates keeps this to the opponents' side: with gates
        // 100 apart, the bot must be within 50 of theirs.
        float halfPitch = Vector3.Distance(_myGates.gates.PreparePosition, _opponentGates.gates.PreparePosition) / 2f;
        if (_playerBot.InRangeDestructibles.Count == 0 || !_playerBot.IsNear(_opponentGates.gates.PreparePosition, halfPitch))
            return;

        // Asked only for the obstacle that it remembers.
        ChectToAttackByDistAndWall(_opponentGates.gates.CenterPosition, useAbilityOnly: false);
        if (_lastDestructibleObstacle == null)
            return;

        Tank.UseAbility(Tank.ActiveAbility);
        TryShoot(_lastDestructibleObstacle.Transform.Position, null, useAbilityOnly: true);
    }

    void ProbeHidingPlaces()
    {
        // Holds back these shots for a while after a reset.
        if (Time.RealTime - GetSavedTime(Times.TimeResetController) <= Settings.TryShootCamperPointOnResetControler)
            return;

        if (SecondsSince(Times.LastTryShootCamperPoint) > Settings.TryShootCamperPointTime)
        {
            // Noted before the coin toss, so a lost toss also waits out the full interval.
            NoteTime(Times.LastTryShootCamperPoint);
            if (Chance.Even() && FindClosestCamperWaypoint(0) is { } hidingPlace)
                _lastRandomShootPosition = hidingPlace.Position;
        }

        // Spends a shot on a guess only with a full load, so that most of it is left if an enemy
        // appears.
        bool hasShotsToSpare = Tank.LoadedBurstCount == Tank.TurretConfig.TotalBurstCount;
        if (!hasShotsToSpare || _lastRandomShootPosition == Vector3.Zero
            || !TryShoot(_lastRandomShootPosition, null, useAbilityOnly: false))
            return;

        // Restarts the interval from this attempt; clearing the point then ends it, where
        // otherwise the bot would go on aiming there.
        NoteTime(Times.LastTryShootCamperPoint);
        _lastRandomShootPosition = Vector3.Zero;
        _playerBot.Trace("[Bot] [ShootSubstate] {0}({1}) Shot random kemper waypoint!");
    }
}
