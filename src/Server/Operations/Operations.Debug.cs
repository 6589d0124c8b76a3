/*
 * Lets a developer rewrite a player's record, timers, tank parts and quest progress, or delete the
 * player. The acts are wrapped by Debug, which puts the server option's check in front of them and
 * otherwise treats them like any operation built by Changes. They work on the call's own career
 * and account, so the reply that follows shows the rewritten player.
 */
using Vornex.Server.Accounts;
using Vornex.Server.Wire;

namespace Vornex.Server.Operations;

internal static partial class Operations
{
    /// <summary>
    /// The option is checked inside the lambda, at each request, and before the act, so a refused
    /// call has changed nothing. With debugging off the routes still exist but answer with a
    /// refusal.
    /// </summary>
    static Operation Debug(string path, string[] signed, Action<Call> act) => Changes(path, signed, call =>
    {
        Refusal.Unless(call.Realm.Options.AllowDebug);
        act(call);
    });

    static void SetDebugUser(Call call)
    {
        if (call.Form.Flag("isRemove"))
        {
            // Out of the tournament too, or saving the last record would seat a player who is gone.
            call.Career.SetTrophies(0);
            call.Realm.Players.Remove(call.Account.Id);
            // Leaving here keeps the overwrite and the timer resets away from a player just
            // removed.
            return;
        }

        call.Career.Overwrite(call.Form.Json("data", WireJson.Default.DebugRecord));
        ResetTimers(call.Account, call.Form, call.Now);
    }

    static void ResetTimers(Account account, Form form, long now)
    {
        // A timer whose flag is not set is assigned its own old value, so it stays unchanged.
        long NowIf(string flag, long moment) => form.Flag(flag) ? now : moment;

        account.NextQuestAt = NowIf("isResetQuestTimer", account.NextQuestAt);
        account.NextQuestReplaceAt = NowIf("isResetQuestTimer", account.NextQuestReplaceAt);
        account.NextDailyRewardAt = NowIf("isResetDailyReward", account.NextDailyRewardAt);
        account.NextDealsAt = NowIf("isResetDailyDeals", account.NextDealsAt);
        account.WinChest.NextAt = NowIf("isResetWinChest", account.WinChest.NextAt);
        account.MvpChest.NextAt = NowIf("isResetMvpChest", account.MvpChest.NextAt);

        // A positive delta moves the schedule of offers on, as if that much time had passed.
        account.GemOffersFromAt = NowIf("isResetGemOffers", account.GemOffersFromAt) - form.Number("gemOfferSecondsDelta", int.MinValue);
        // The reset is applied before the delta, so both can be sent together. A start of 1000
        // with a delta of 300 becomes 700; a negative delta moves the start later.
        account.BundlesFromAt = NowIf("isResetShopBundles", account.BundlesFromAt) - form.Number("shopBundleSecondsDelta", int.MinValue);
        account.BattleSlots.Remove(form.Number("resetBattleCountSlot", min: -1));
    }

    static void SetDebugPart(Call call)
    {
        if (call.Form.Flag("isRemove"))
            call.Career.RemovePart(call.Form.Text("type"));
        else
            call.Career.SetPart(call.Form.Text("type"), call.Form.Number("level"), call.Form.Number("count", max: Amounts.Max));
    }

    static void SetDebugQuest(Call call)
    {
        var quest = call.Career.QuestOf(call.Form.Number("qstId"));
        // Progress is capped at what the quest requires: 9 sent for a quest that needs 5 is stored
        // as 5.
        quest.CountCompleted = Math.Min(call.Form.Number("countCompleted"), quest.CountRequired);
    }
}

/// <summary>The members of an uploaded player record that a developer may rewrite.</summary>
internal sealed record DebugRecord(
    int Level, int League, int Exp = 0, int Trophies = 0, int Coins = 0, int Gems = 0, int BattleTickets = 0, int QuestPoints = 0,
    int Wins = 0, int Defeats = 0, int WinsBR = 0, int DefeatsBR = 0, bool HasResetCompensation = false);
