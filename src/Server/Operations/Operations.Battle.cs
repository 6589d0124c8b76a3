/*
 * Covers battles and tournaments: the bet before a battle, the reward after it, the boards and the
 * tournament state. The acts change the career held by the call, and the describing methods fill
 * in its reply, with single values written as invariant-culture strings. Finishing a battle also
 * feeds the tournament, so both scores come from one uploaded report.
 */
using System.Globalization;
using Vornex.Server.Competition;
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Operations;

internal static partial class Operations
{
    static void PlaceBet(Call call) => call.Career.PlaceBet(Mode(call), call.Form.Number("slot", min: -1));

    static void LimitsAndTickets(Call call)
    {
        call.Reply.BattleLimits = call.Career.BattleLimits;
        call.Reply.Data["BattleTickets"] = call.Account.BattleTickets.ToString(CultureInfo.InvariantCulture);
        GiveRelayTicket(call);
    }

    /// <summary>
    /// The returned loot becomes the reply's reward through Rewards. If it holds a tournament score
    /// line, that count is also added to the realm's tournaments; without one they are left as they
    /// were.
    /// </summary>
    static Loot FinishBattle(Call call)
    {
        CheckBalanceVersion(call);
        var reward = call.Career.FinishBattle(call.Form.Json("stats", WireJson.Default.BattleReport));
        if (Array.Find(reward.Items, line => line.Type == ItemKind.TournamentScore) is { } score)
            call.Realm.Tournaments.AddScore(call.Account, score.Count);

        return reward;
    }

    static void GlobalBoard(Call call) =>
        call.Reply.Leaderboard = new(Boards.Rank(call.Realm.Players.Best(call.Realm.Balance.Common.GlobalLeaderboardUsers)));

    static void TournamentBoard(Call call) => call.Reply.Leaderboard = call.Realm.Tournaments.PageOf(call.Account, call.Now);

    static void TournamentState(Call call)
    {
        var (data, prize) = (call.Reply.Data, call.Career.WaitingPrize);
        // Round 0 is sent for an account that is in no tournament.
        data["TmtId"] = (call.Account.Tournament?.Round ?? 0).ToString(CultureInfo.InvariantCulture);
        data["SecondsRemaining"] = call.Career.TournamentSecondsLeft.ToString(CultureInfo.InvariantCulture);
        data["RewardPlace"] = prize.Place.ToString(CultureInfo.InvariantCulture);
        data["RewardLeague"] = prize.League.ToString(CultureInfo.InvariantCulture);
        data["RewardCycle"] = prize.Cycle.ToString(CultureInfo.InvariantCulture);
    }
}
