using Vornex.Engine.Maths;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    /// <summary>A squared length below which a target counts as standing.</summary>
    const float Standstill = 0.001f;

    Vector3 _lastTargetPosition;

    /// <summary>The way the chased target went since it was last seen, or zero while it stands.</summary>
    Vector3 _lastTargetMoveDirection;

    bool IsTargetStanding => _lastTargetMoveDirection.SqrMagnitude < Standstill;

    public void ResetLastTarget(Player target)
    {
        _playerBot.LastTarget = target;
        _lastTargetPosition = _lastTargetMoveDirection = Vector3.Zero;
    }

    public void FollowEnemy()
    {
        if (_playerBot.LastTarget == null)
            _playerBot.LastTarget = _playerBot.InRangeEnemy[0];

        if (CheckFollowTimes())
            FollowPlayer(_playerBot.LastTarget, "[FollowEnemy]");
    }

    /// <summary>A camper leaves its place only now and then.</summary>
    public bool CheckFollowTimes() => !IsCamper
        || (IsTimeFor(Times.NextTryFollowEnemy, Settings.CamperChoiseToFollowEnemyTimeToCheck)
            && Chance.UpTo(Settings.CamperChoiseToFollowEnemyProbability));

    public void FollowPlayer(Player player, string debugTag) => FollowPosition(player.Transform.Position, debugTag);

    /// <summary>Keeps circling a target: a little ahead of one that moves, and wider around one that stands.</summary>
    public void FollowPosition(Vector3 followPos, string debugTag)
    {
        if (IsInGas(followPos))
            followPos = Position;
        if (!_playerBot.CanMove)
            return;

        if (_playerBot.HasArrived || Vector3.Distance(_playerBot.TargetPoint, followPos) > 1.5f * _playerBot.EnemyFollowSpread)
        {
            _playerBot.Trace("[Bot] [FollowPosition] {0}({1}) move to position({2}).{3}.", followPos, debugTag);
            PlanChase(followPos);
        }

        _lastTargetPosition = followPos;
    }

    /// <summary>True for an enemy that is weak enough to finish and cannot simply drive away.</summary>
    public bool ShouldPursuePlayer(Player? player)
    {
        if (player == null)
            return false;

        bool canCatch = Tank.Speed >= player.Speed
            || (IsTimeFor(Times.NextTryFollowEnemy, Settings.CheckPursueByDistanceTime)
                && ChectToAttackByDistAndWall(player.Transform.Position, useAbilityOnly: false));
        return canCatch && player.GetHealthPercent() < Settings.SkipEscapeOpponentHealthPercent;
    }

    void PlanChase(Vector3 target)
    {
        float spread = _playerBot.EnemyFollowSpread;
        bool wasSeenBefore = _lastTargetPosition != Vector3.Zero;
        var step = target - _lastTargetPosition;
        bool isStanding = wasSeenBefore && step.SqrMagnitude < Standstill;
        _lastTargetMoveDirection = wasSeenBefore && !isStanding ? step.Normalized : Vector3.Zero;

        if (isStanding)
            _playerBot.SetRandomPoint(target, 2f * spread, Position - target, spread);
        else
            _playerBot.SetRandomPoint(target + _lastTargetMoveDirection * spread / 2f, spread, _lastTargetMoveDirection, spread / 2f);
    }
}
