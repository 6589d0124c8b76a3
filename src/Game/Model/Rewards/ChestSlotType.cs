/*
 * Identifies a slot in backend requests; values start at 1.
 */
namespace Vornex.Model.Rewards;

public enum ChestSlotType
{
    Slot1 = 1,
    Slot2 = 2,
    Slot3 = 3,
    Slot4 = 4,
}
