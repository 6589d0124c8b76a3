using Vornex.Battle.Arena.Football;
using Vornex.Foundation;
using Vornex.Model.Balance;

namespace Vornex;

public sealed partial class Player
{
    const int BallThrowForce = 80;
    const float KickOffPause = 1;

    /// <summary>Between a goal and the kick-off: the tank is back at its spawn point but may not move yet.</summary>
    public bool IsWaitingForKickOff { get; private set; }

    /// <summary>Only in football, and only while the pitch has its ball: a map without one, or a ball gone with its scene, has no owner.</summary>
    public bool IsHaveBall => Mode == BattleType.Football && PitchBall() is { } ball && ball.BallIsTaken() && ball.BallOwner == this;

    static BallBehavior? PitchBall()
    {
        var arena = Arena;
        if (arena == null)
            return null;

        var ball = arena.BallForFootballGameType();
        return ball == null ? null : ball;
    }

    /// <summary>Shows or hides the ball on the tank's nose, first turning the nose away from any wall, and out of a corner.</summary>
    /// <remarks>A spawn hides it in every mode, and so turns a tank that faces a wall there too.</remarks>
    public void ToggleLocalBall(bool flag)
    {
        if (CheckWallInFront(Transform, needRotate: true))
            CheckWallInFront(Transform, needRotate: true);

        _localBall.SetActive(flag);
        _localBallMarker.SetActive(flag);
    }

    void ThrowBall(int force) => Arena.BallForFootballGameType().ThrowTheBall(Holder.TurretTransform.Forward, force);

    void OnScore(Player? ballOwner, int teamGatesIndex)
    {
        if (IsOwnedByOtherPlayer)
            return;

        float celebration = BattleScreen.GoalScore.GetLongestTweenTime();
        StartRespawnOnTimer(celebration, isRespawn: false);
        IsWaitingForKickOff = true;
        AllowPlay(false);
        Arena.InvokeWithDelay(celebration + KickOffPause, () =>
        {
            IsWaitingForKickOff = false;
            AfterGoalStarted();
            AllowPlay(true);
        });
        ToggleTank(false, toggleVisuals: true);
    }

    void AllowPlay(bool isAllowed)
    {
        BattleScreen.ToggleControls(isAllowed);
        if (IsBot)
            bot.IsForceDisableMove = !isAllowed;
    }
}
