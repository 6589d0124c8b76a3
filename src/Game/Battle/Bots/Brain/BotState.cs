/*
 * Names the activity that PlayerBot.Act runs; Default means choosing anew.
 */
namespace Vornex.Battle.Bots.Brain;

public enum BotState
{
    Default = 0,
    Waypoints = 1,
    Escape = 2,
    FollowResource = 3,
    FollowEnemy = 4,
    FollowPowerupBox = 5,
    FollowBall = 6,
    FollowBallToGates = 7,
}
