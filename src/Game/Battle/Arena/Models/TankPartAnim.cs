/*
 * Keys the clip table by kind; one kind may hold several clips.
 */
namespace Vornex.Battle.Arena.Models;

public enum TankPartAnim
{
    Empty = -1,
    Idle = 0,
    IdleAction = 1,
    Move = 2,
    Shot = 3,
    Select_Chassis = 4,
    Select_Turret = 5,
    LooserIdle = 6,
    LooserIdleAction = 7,
    Select_Looser = 8,
}
