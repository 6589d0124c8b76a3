/*
 * Plays the server's part in handing out daily rewards, chests and quest prizes. Each public
 * method edits User.Current, grants what is due and finishes with AnswerWithStoredCopy, which
 * saves the record before the reply is made. Changes must therefore come before that call, or they
 * miss the save.
 */
using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;

namespace Vornex.Backend.Offline;

static partial class OfflineServer
{
    const int DailyRewardSeconds = 60 * 60;
    const int NextQuestSeconds = 12 * 60 * 60;

    public static Response TakeDailyReward()
    {
        var user = User.Current;
        var reward = Quest.DailyRewards[user.DailyRewardIndex].EmulateReceive();
        // Wraps round: with seven rewards, index 6 is followed by 0.
        user.DailyRewardIndex = (user.DailyRewardIndex + 1) % Quest.DailyRewards.Length;
        user.NextDailyRewardSeconds = DailyRewardSeconds;
        return AnswerWithStoredCopy(reward);
    }

    public static Response TakeAdsChest() => AnswerWithStoredCopy(Grant(OneChest(ItemType.OpenedChest, ChestType.Plywood)));

    public static Response StartOpenSlotChest(ChestSlotType slot, ChestType chestType)
    {
        // A chest type without a record opens in zero seconds.
        User.Current.ChestSlots[slot].OpenTimeRemaining = TimeSpan.FromSeconds(Chest.Get(chestType)?.SecondsToOpen ?? 0);
        return AnswerWithStoredCopy();
    }

    public static Response TakeSlotChest(ChestId chestId, int openPriceGems)
    {
        // A negative price counts as zero, so it cannot add gems.
        User.Current.Gems -= Math.Max(openPriceGems, 0);
        return AnswerWithStoredCopy(Open(chestId));
    }

    public static Response SkipChestAdTime(ChestSlotType slotType, ChestId chestId)
    {
        var slot = User.Current.ChestSlots[slotType];
        slot.OpenTimeRemaining -= TimeSpan.FromSeconds(slot.GetChest()?.AdsSkipSeconds ?? 0);
        // State is read after the time is cut, because the skip may have used up the rest. If the
        // chest is still closed, the reply carries the shorter time and no reward; otherwise the
        // slot is emptied and the chest opened.
        if (slot.State != ChestSlotState.Opened)
            return AnswerWithStoredCopy();

        (slot.Chest, slot.IsOpenStarted) = (null, false);
        return AnswerWithStoredCopy(Open(chestId));
    }

    /// <summary>
    /// A quest without settings is worth 0 points, and the points are granted even when there is no
    /// prize. The quest is dropped by its id, and the wait for the next one is set to twelve hours.
    /// </summary>
    public static Response TakeQuestReward(Quest quest)
    {
        var points = new RewardItem(ItemType.QuestPoint, quest.GetSettings()?.RewardPoints ?? 0);
        var reward = Grant(quest.RewardItem is { } prize ? [prize, points] : [points]);
        User.Current.Quests = Array.FindAll(Quest.Current, other => other.QstId != quest.QstId);
        User.Current.NextQuestSeconds = NextQuestSeconds;
        return AnswerWithStoredCopy(reward);
    }

    public static Response TakeQuestChest()
    {
        var user = User.Current;
        // The chest is fetched before the index moves on, and the caller must make sure there is
        // one. Points above its price are kept: 25 points against a price of 20 leave 5.
        var chest = user.GetQuestChest()!;
        user.QuestChestIndex++;
        user.QuestPoints -= chest.QuestPoints;
        return AnswerWithStoredCopy(Grant(OneChest(ItemType.OpenedChest, chest.Type)));
    }

    static Reward Open(ChestId chestId) => Grant(Chest.GetEmulatedContent(chestId.Type, chestId.League));

    static RewardItem OneChest(ItemType kind, ChestType type) => new(kind, 1, chestType: type);
}
