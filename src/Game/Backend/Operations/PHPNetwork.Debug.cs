/*
 * Lets developers' tools overwrite the player's record, a tank part or a quest, on the server or
 * in the offline emulation. The edits of parts and quests hand their reply to TakingUser, which
 * makes the returned record current and reports success. SetDebugUser does the same in its own
 * handler, because a removed account must also be wiped from the device before the callback runs.
 */
using Vornex.App.Startup;
using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Quests;
using Vornex.Model.Settings;

namespace Vornex.Backend;

// For developers' tools. No screen of the game calls these.
public sealed partial class PHPNetwork
{
    /// <summary>Uploads the current record as it stands. Removing the account also wipes the device and restarts the game.</summary>
    public void SetDebugUser(
        bool isRemove, bool isResetQuestTimer, bool isResetDailyReward, bool isResetGemOffers, bool isResetShopBundles,
        bool isResetDailyDeals, bool isResetWinChest, bool isResetMvpChest, int gemOfferSecondsDelta, int shopBundleSecondsDelta,
        int resetBattleCountSlot, Action<bool>? callback)
    {
        // The record is serialised during this call, so a tool must finish its changes to
        // User.Current before calling.
        var request = ForUser("User/Debug/Set.php")
            .Signed("data", GameJson.Serialize(User.Current))
            .Field("isRemove", isRemove)
            .Field("isResetQuestTimer", isResetQuestTimer)
            .Field("isResetDailyReward", isResetDailyReward)
            .Field("isResetGemOffers", isResetGemOffers)
            .Field("isResetShopBundles", isResetShopBundles)
            .Field("isResetDailyDeals", isResetDailyDeals)
            .Field("isResetWinChest", isResetWinChest)
            .Field("isResetMvpChest", isResetMvpChest)
            .Field("gemOfferSecondsDelta", gemOfferSecondsDelta)
            .Field("shopBundleSecondsDelta", shopBundleSecondsDelta)
            .Field("resetBattleCountSlot", resetBattleCountSlot);
        // The emulation is given the first three flags alone. The other resets, the two time
        // deltas and the battle count slot travel in the request and have no effect offline.
        Send(request, OnReply, () => OfflineServer.SetDebugUser(isRemove, isResetQuestTimer, isResetDailyReward));

        void OnReply(Response reply)
        {
            TakeUser(reply);
            // The device is wiped after the server confirms the removal; a failed one leaves the
            // local settings as they are. The callback still runs afterwards, when the restart has
            // already been asked for.
            if (isRemove && reply.IsSuccess)
                WipeDevice();

            callback?.Invoke(reply.IsSuccess);
        }
    }

    /// <summary>
    /// The part names its type, level and count, and all three are sent even when isRemove is set.
    /// Nothing is checked here, so values outside the game's normal range go out as given.
    /// </summary>
    public void SetDebugTankPart(UserTankPart part, bool isRemove, Action<bool>? callback)
    {
        var request = ForUser("User/Debug/SetTankPart.php")
            .Signed("type", part.Type)
            .Field("level", part.Level)
            .Field("count", part.Count)
            .Field("isRemove", isRemove);
        Send(request, TakingUser(callback), () => OfflineServer.SetDebugTankPart(part, isRemove));
    }

    /// <summary>
    /// The quest is found by its QstId, and countCompleted is sent unchecked. The quest object
    /// passed in is not altered here; the result comes with the reply's record.
    /// </summary>
    public void SetDebugQuest(Quest quest, int countCompleted, Action<bool>? callback)
    {
        var request = ForUser("Quest/Debug/Set.php").Signed("qstId", quest.QstId).Field("countCompleted", countCompleted);
        Send(request, TakingUser(callback), () => OfflineServer.SetDebugQuest(quest, countCompleted));
    }

    /// <summary>
    /// The emulation switch is read before the reset and written back after it, or ResetToInitial
    /// could change the mode the tool was working in. Restart comes last, so that the game starts
    /// over from the cleared progress and settings.
    /// </summary>
    static void WipeDevice()
    {
        bool isEmulated = LocalConfig.IsEmulateBackendOffline;
        User.Current.ResetProgressDummy();
        LocalConfig.ResetToInitial();
        LocalConfig.IsEmulateBackendOffline = isEmulated;
        StartupManager.Restart();
    }
}
