/*
 * ChestSlot.State derives these from its chest, start flag and clock.
 */
namespace Vornex.Model.Rewards;

public enum ChestSlotState
{
    Empty = 0,
    Locked = 1,
    Opening = 2,
    Opened = 3,
}
