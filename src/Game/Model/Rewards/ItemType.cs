/*
 * Selects how a RewardItem is read: SlotChest, OpenedChest and AdsChest are the types whose line
 * carries a chest.
 */
using Vornex.Model.Parts;

namespace Vornex.Model.Rewards;

/// <summary>What a reward line gives.</summary>
public enum ItemType
{
    Exp = 0,
    Level = 1,
    Coins = 2,
    Gems = 3,
    TankPart = 4,
    TankPartTier = 5,
    QuestPoint = 6,
    SlotChest = 7,
    OpenedChest = 8,
    AdsChest = 9,
    League = 10,
    Trophy = 11,
    TournamentScore = 12,
    BattleTicket = 13,
}
