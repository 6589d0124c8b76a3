/*
 * Plays football for the bot: fetching a free ball, carrying it towards the opponent's goal,
 * passing and finishing. TryFollowBall and FollowBall deal with the loose ball. Once the bot has
 * it, TryFollowBallToGates draws a plan, keeps it in _choiseFootballLogic and steers by it until
 * ResetFootballLogic clears it. FollowBallToGates finishes near the goal. LearnThePitch must run
 * before any distance to the goal is measured, as it sets both pairs of gates.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Battle.Bots.Behaviours;

public sealed partial class BotStateController
{
    /// <summary>
    /// The numbers matter, because a plan is drawn as an integer and cast to this type. None lies
    /// outside the drawn range and means that a plan is still to be drawn.
    /// </summary>
    enum BotFootballLogic { None = -1, Pass, GoToGates, DetourEnemy, EscapeToGates }

    const float DodgeDistance = 10f;
    const int ThrowForce = 80;

    BotFootballLogic _choiseFootballLogic;
    FootbalGates _myGates = null!, _opponentGates = null!;

    /// <summary>Along the pitch. Nearer than this, a carrier goes straight for the goal.</summary>
    readonly float _closestPositionToGates = 15f;

    bool _wantEnterTheGates;

    /// <summary>How near the goal's prepare point a carrier finishes.</summary>
    readonly float _throwBallToGatesDistance = 5f;

    public void ResetFootballLogic() => _choiseFootballLogic = BotFootballLogic.None;

    public bool TryFollowBall(bool shouldEscape)
    {
        if (!shouldEscape && _playerBot.CanMove && _playerBot.InRangeBall != null && !_playerBot.InRangeBall.BallIsTaken())
            return _playerBot.FollowedBall != null || SetDistToBall();

        // The route is dropped only if it led to the ball, so a route set by other behaviour
        // survives a refusal.
        if (_playerBot.FollowedBall != null)
            _playerBot.AbandonRoute();

        _playerBot.FollowedBall = null;
        return false;
    }

    public bool SetDistToBall()
    {
        if (_playerBot.InRangeBall == null || !_playerBot.CanMove || Time.RealTime < _playerBot.NextMoveTime)
            return false;

        _playerBot.FollowedBall = _playerBot.InRangeBall;
        _playerBot.SetDestinationPoint(_playerBot.InRangeBall.Transform.Position);
        _playerBot.Trace("[Bot] [SetDistToBall] {0}({1}) set destination to FollowedBall.");
        return true;
    }

    /// <summary>
    /// The ball can move while the bot drives, so the destination is set anew at intervals of a
    /// second.
    /// </summary>
    public void FollowBall(bool isFollowingBall)
    {
        if (!isFollowingBall)
            _playerBot.ResetBotState();
        else if (IsTimeFor(Times.NextFollowBallChoise, 1f))
            SetDistToBall();
    }

    public bool TryFollowBallToGates(bool shouldEscape)
    {
        if (!Tank.IsHaveBall)
            return false;

        float distance = DistanceToGoal(Position);
        bool isFarOut = distance > _closestPositionToGates;
        // Far out, a bot that should escape gives the ball away. Within 15 of the goal it ignores
        // the danger and plays on.
        if (shouldEscape && isFarOut)
        {
            PassBall();
            return true;
        }

        if (_choiseFootballLogic == BotFootballLogic.None)
        {
            // The upper bound is exclusive. Far out the draw is 0 to 3, any plan; near the goal it
            // is 1 to 3, which leaves out Pass.
            _choiseFootballLogic = (BotFootballLogic)Rng.Range(isFarOut ? 0 : 1, 4);
            _playerBot.Trace("[Bot] [TryFollowBallToGates] {0}({1}) set football logic {2}.", _choiseFootballLogic);
        }

        if (_choiseFootballLogic == BotFootballLogic.Pass)
        {
            PassBall();
            return false;
        }

        // Only nearer than that does a carrier that planned to dodge go straight for the goal.
        if (_choiseFootballLogic != BotFootballLogic.GoToGates && distance >= _closestPositionToGates)
            Dribble();
        else if (_playerBot.HasArrived)
            HeadForGoal("[Bot] [TryFollowBallToGates] {0}({1}) set destination to opponent gates.[go ahead].");

        return true;
    }

    public void PassBall()
    {
        // The time is noted when the ball is actually sent off, so a failed try may be repeated on
        // the next call while the turret is still turning.
        if (SecondsSince(Times.LastTryPassBall) <= 0.1f)
            return;

        if (_playerBot.InRangeMyTeam is not [var mate, ..])
        {
            ThrowUpfield();
        }
        else if (TryShoot(mate.Transform.Position, null, useAbilityOnly: false))
        {
            NoteTime(Times.LastTryPassBall);
            _playerBot.Trace("[Bot] [PassBall] {0}({1}) try pass to teamate player {2}({3}).", mate.Nick, mate.UserId);
        }

        // Cleared even if the ball was not sent, so the next call of TryFollowBallToGates draws a
        // new plan instead of insisting on a pass.
        ResetFootballLogic();
    }

    public void FollowBallToGates(bool followBallToGates)
    {
        if (!followBallToGates)
            _playerBot.ResetBotState();
        else if (Tank.IsHaveBall && _playerBot.IsNear(_opponentGates.gates.PreparePosition, _throwBallToGatesDistance))
            Finish(_opponentGates.gates.CenterPosition);
    }

    void LearnThePitch()
    {
        // Assumes two teams: team 0 attacks the gates of team 1, and any other index attacks those
        // of team 0.
        int team = Tank.GetTeamIndex();
        _myGates = Arena.footballGates[team];
        _opponentGates = Arena.footballGates[team == 0 ? 1 : 0];
        if (!Tank.IsOwnedByOtherPlayer)
            _playerBot.InRangeBall = Arena.BallForFootballGameType();
    }

    /// <summary>
    /// Measured along X alone, so a bot out on the wing is as near as one in the middle. With the
    /// goal at X 30 and the bot at X 10, the distance is 20.
    /// </summary>
    float DistanceToGoal(Vector3 point) => Mathf.Abs(point.X - _opponentGates.gates.CenterPosition.X);
    bool IsInTheWay(Player enemy) => DistanceToGoal(enemy.Transform.Position) < DistanceToGoal(Position);

    void HeadForGoal(string trace)
    {
        _playerBot.SetRandomPoint(_opponentGates.gates.PreparePosition, 0.001f);
        _playerBot.Trace(trace);
    }

    void Dribble()
    {
        if (_playerBot.HasArrived)
        {
            PlanDribble();
            // Noting the time here gives the new leg a full second before the check below may
            // break it off.
            NoteTime(Times.LastFollowToFootballGates);
        }
        else if (SecondsSince(Times.LastFollowToFootballGates) > 1f)
        {
            NoteTime(Times.LastFollowToFootballGates);
            if (!_playerBot.InRangeEnemy.Exists(IsInTheWay))
                return;

            // An enemy nearer the goal than the bot ends the leg early, so that the next one can
            // be planned around where the enemies are now.
            _playerBot.AbandonRoute();
            _playerBot.Trace("[Bot] [TryFollowBallToGates] {0}({1}) try to stop at detect enemy.");
        }
    }

    void PlanDribble()
    {
        bool detours = _choiseFootballLogic == BotFootballLogic.DetourEnemy;
        var pressure = new Pressure();
        foreach (var enemy in _playerBot.InRangeEnemy)
        {
            // A detour takes account of all enemies in range that are ahead, an escape only of
            // those within DodgeDistance.
            if (IsInTheWay(enemy) && (detours || _playerBot.IsNear(enemy.Transform.Position, DodgeDistance)))
                pressure.Add(Position - enemy.Transform.Position);
        }

        // With nobody in the way the goal is the next point. Leaving here also keeps Direction
        // from dividing by zero.
        if (!pressure.IsFelt)
        {
            HeadForGoal("[Bot] [TryFollowBallToGates] {0}({1}) move to gates.PreparePosition.");
            return;
        }

        // A detour mirrors the defenders across the line of attack; an escape only leans away from them.
        var attack = (_opponentGates.gates.CenterPosition - _myGates.gates.CenterPosition).Normalized;
        if (!detours)
            pressure.Add(attack);

        // Reflecting on the unit vector of attack reverses the push along it and keeps the
        // sideways part. With attack (1, 0, 0), a push of (-0.8, 0, 0.6) becomes (0.8, 0, 0.6):
        // forward, past the defender. An escape averages the push with attack to (0.1, 0, 0.3), a
        // short move mostly sideways.
        var direction = detours ? Vector3.Reflect(pressure.Direction, attack) : pressure.Direction;
        _playerBot.SetRandomPoint(Position + direction * Settings.EscapeStep, Rng.Range(1f, 2f), direction);
        _playerBot.Trace("[Bot] [TryFollowBallToGates] {0}({1}) try move around enemies.");
    }

    void ThrowUpfield()
    {
        // Each call turns the turret a little, and the throw waits until it is within
        // OnTargetDegrees. The ball then leaves along the turret's real direction.
        if (!RotateTurretToTarget(_opponentGates.gates.PreparePosition, null))
            return;

        Arena.BallForFootballGameType().ThrowTheBall(Turret.Forward, ThrowForce);
        NoteTime(Times.LastTryPassBall);
        _playerBot.Trace("[Bot] [PassBall] {0}({1}) try throw the ball out.");
    }

    void Finish(Vector3 goal)
    {
        if (SecondsSince(Times.LastThrowBallToGates) > 1f)
        {
            NoteTime(Times.LastThrowBallToGates);
            // The draw is 0 to 4, so three values in five mean driving into the goal and two mean
            // shooting. The choice holds for about a second before it is drawn again.
            _wantEnterTheGates = Rng.Range(0, 5) > 1;
            if (_wantEnterTheGates)
            {
                _playerBot.SetRandomPoint(goal, 0.01f);
                _playerBot.Trace("[Bot] [FollowBallToGates] {0}({1}) move to the football gates.");
            }
        }

        // A bot driving in holds its fire. Otherwise the shot is tried on each call, and once it
        // succeeds the route, the state and the plan are cleared.
        if (_wantEnterTheGates || !TryShoot(goal, null, useAbilityOnly: false))
            return;

        _playerBot.Trace("[Bot] [FollowBallToGates] {0}({1}) try shoot the football gates.");
        _playerBot.AbandonRoute();
        _playerBot.ResetBotState();
        ResetFootballLogic();
    }
}
