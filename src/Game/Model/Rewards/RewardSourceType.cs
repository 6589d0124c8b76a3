/*
 * Tells where a Reward came from; Reward.Source is not serialized, because the backend client sets
 * it on arrival.
 */
using Vornex.Model.Quests;
using Vornex.Model.Shop;

namespace Vornex.Model.Rewards;

public enum RewardSourceType
{
    None = 0,
    Battle = 1,
    ChestSlot = 2,
    WinsChest = 3,
    MvpChest = 4,
    Shop = 5,
    LevelUp = 6,
    CardUpgrade = 7,
    HourlyChest = 8,
    Bundle = 9,
    DailyDeal = 10,
    Leaderboard = 11,
    Quest = 12,
    QuestChest = 13,
    Tournament = 14,
    DailyReward = 15,
}
