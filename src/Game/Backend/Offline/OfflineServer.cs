/*
 * Answers the client's requests from local data by editing User.Current. Most methods end in one
 * of two helpers: both save the record, but AnswerWithCurrent replies with the live object and
 * AnswerWithStoredCopy with the user that User.GetDummy gives after the save. Replies built
 * directly, such as the one for a missing upgrade, save nothing. Grant is the common way to pay
 * out items, here and for battles and chests.
 */
using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;

namespace Vornex.Backend.Offline;

/// <summary>
/// Answers in the server's place while the offline emulation is on. It is a debugging aid that takes short cuts: it edits the
/// current record without checking prices, and keeps it in the preferences.
/// </summary>
static partial class OfflineServer
{
    const int EmulatedHashTag = 9999;

    public static Response GetOrCreateUser() => new(User.GetDummy(-1), null);

    /// <summary>
    /// Edits nothing itself: it stores what User.Current already holds when it is called.
    /// </summary>
    public static Response Equip() => AnswerWithStoredCopy();

    public static Response UpgradeTankPart(UserTankPart part)
    {
        // With no further upgrade the reply carries an error, and neither coins nor level change.
        // Otherwise the upgrade is fetched before the level rises, so the price is that of the
        // step being bought. The part must be the object held in the user's Parts, or the new
        // level is not saved.
        if (part.GetUpgrade() is not { } upgrade)
            return new Response(User.Current, null) { Errors = [ResponseError.ItemNotFound] };

        User.Current.Coins -= upgrade.CostCoins;
        part.Level++;
        return AnswerWithCurrent();
    }

    public static Response SetNick(string nick)
    {
        (User.Current.Nick, User.Current.HashTag) = (nick, EmulatedHashTag);
        return AnswerWithStoredCopy();
    }

    public static Response BuyCoinPack(CoinPack pack)
    {
        User.Current.Coins += pack.Coins;
        User.Current.Gems -= pack.CostGems;
        return AnswerWithStoredCopy();
    }

    public static Response BuyProduct(string productId)
    {
        // Only gem packs are known here. Any other product is logged and answered with the
        // unchanged user and no reward.
        if (GemPack.Get(productId) is { } pack)
            return AnswerWithCurrent(Grant(new RewardItem(ItemType.Gems, pack.Gems)));

        Log.Error($"BuyProduct: not supported product type in emulated backend: {productId}");
        return new(User.Current, null);
    }

    public static Response SetDebugUser(bool isRemove, bool isResetQuestTimer, bool isResetDailyReward)
    {
        // The resets are made on the live record first, so that the save below includes them. With
        // isRemove a null is stored instead, and the resets stay in memory only.
        if (isResetDailyReward)
            User.Current.NextDailyRewardSeconds = 0;

        if (isResetQuestTimer)
        {
            User.Current.NextQuestSeconds = 0;
            // The dummy quests are made in Quest.Current first and then attached to the user.
            Quest.SetDummy(BattleType.BattleRoyale);
            User.Current.Quests = Quest.Current;
        }

        LocalConfig.SetEmulatedUser(isRemove ? null : User.Current);
        return GetOrCreateUser();
    }

    public static Response SetDebugTankPart(UserTankPart part, bool isRemove)
    {
        var user = User.Current;
        if (isRemove)
        {
            // Parts are matched by type, so removal also works with a different object of the same
            // type.
            user.Parts = Array.FindAll(user.Parts, owned => owned.Type != part.Type);
        }
        else if (!Array.Exists(user.Parts, owned => owned.Type == part.Type))
        {
            // Reached only when the type is not owned yet, so an owned part is neither doubled nor
            // put back to level 1. The passed object itself joins the array.
            part.Level = 1;
            user.Parts = [.. user.Parts, part];
        }

        return AnswerWithCurrent();
    }

    public static Response SetDebugQuest(Quest quest, int countCompleted)
    {
        quest.CountCompleted = countCompleted;
        return AnswerWithCurrent();
    }

    /// <summary>
    /// EmulateReceive does the crediting, and its result goes into the reply, so a reward must pass
    /// through here once only.
    /// </summary>
    static Reward Grant(params RewardItem[] items) => new Reward(null, items).EmulateReceive();

    static Response AnswerWithCurrent(Reward? reward = null)
    {
        LocalConfig.SetEmulatedUser(User.Current);
        return new(User.Current, reward);
    }

    /// <summary>
    /// Save first, then read: in the other order the reply would lack the edits just made.
    /// </summary>
    static Response AnswerWithStoredCopy(Reward? reward = null)
    {
        LocalConfig.SetEmulatedUser(User.Current);
        return new(User.GetDummy(-1), reward);
    }
}
