/*
 * Takes the rewards of single quests and of the quest chest, and swaps an unfinished quest for
 * another. Each operation is checked on the device first, and a refusal logs an error and answers
 * null or false without a request. After a reply the new record is taken before the quest events
 * are raised.
 */
using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    public void TakeQuestReward(Quest quest, Action<Reward?>? callback)
    {
        if (!quest.IsCompleted())
        {
            Refuse("TakeQuestReward: trying to take reward for incomplete quest", callback);
            return;
        }

        var request = ForUser("Quest/TakeQuestReward.php").Signed("qstId", quest.QstId).WithQuests();
        Send(request, OnReply, () => OfflineServer.TakeQuestReward(quest));

        void OnReply(Response reply)
        {
            var previous = TakeUser(reply);
            if (reply.Reward is { } reward)
            {
                // The name is read in the default locale, so the source id does not change with
                // the player's language. A quest without settings has no name, which leaves "_12"
                // for a SettingsId of 12.
                string? name = quest.GetSettings()?.GetName(LocalizationManager.DefaultLocale);
                AnnounceReward(previous, reward, RewardSourceType.Quest, $"{name}_{quest.SettingsId}");
                // Raised after RewardReceived and only with a reward, so a reply without one
                // reaches the callback as null and raises neither event.
                QuestRewardTaken(quest, reward);
            }

            callback?.Invoke(reply.Reward);
        }
    }

    /// <summary>
    /// Nothing but the readiness of the chest is checked here, and it is read from the current
    /// record, so an outdated record can refuse a chest that the server would grant.
    /// </summary>
    public void TakeQuestChest(Action<Reward?>? callback)
    {
        if (!User.Current.IsQuestChestReady)
        {
            Refuse("TakeQuestChest: trying to take incomplete quest chest", callback);
            return;
        }

        Send(ForUser("Quest/TakeQuestChest.php").WithQuests(), TakingReward(RewardSourceType.QuestChest, null, callback),
            OfflineServer.TakeQuestChest);
    }

    /// <summary>
    /// A finished quest cannot be replaced, and an unfinished one only while the record's
    /// CanReplaceQuest allows it. There is no offline answer.
    /// </summary>
    public void ReplaceQuest(Quest quest, Action<bool>? callback)
    {
        if (quest.IsCompleted())
            Refuse("ReplaceQuest: trying to replace completed quest", callback);
        else if (!User.Current.CanReplaceQuest)
            Refuse("ReplaceQuest: cannot replace in this time", callback);
        else
            Send(ForUser("Quest/Replace.php").Signed("qstId", quest.QstId), OnReply);

        void OnReply(Response reply)
        {
            TakeUser(reply);
            // The event names the quest that was replaced. Listeners must look for its successor
            // in the record taken just before.
            QuestReplaced(quest);
            callback?.Invoke(reply.IsSuccess);
        }
    }
}
