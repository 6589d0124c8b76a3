/*
 * Loads the leaderboard pages and keeps the tournament state in static members of Leaderboard.
 * UpdateTournamentState fills that state, and TakeTournamentReward relies on it, so the state must
 * be known before a reward can be claimed. Loading the tournament page also refreshes the
 * remaining time. No operation here has an offline answer.
 */
using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Model.Rewards;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    public void GetGlobalLeaderboard(Action<Leaderboard?>? callback) => Send(ForUser("Leaderboard/GetGlobal.php"), reply =>
    {
        if (reply.Leaderboard is { } page)
            NumberPlaces(page);

        callback?.Invoke(reply.Leaderboard);
    });

    public void GetTournamentLeaderboard(Action<Leaderboard?>? callback) => Send(ForUser("Tournament/GetLeaderboard.php"), reply =>
    {
        if (reply.Leaderboard is { } page)
        {
            NumberPlaces(page);
            // The flag can be switched on here but not off: a page without the player's row leaves
            // an earlier true standing. Clearing it is left to TryTakeTournamentState.
            Leaderboard.IsInActiveTournament |= page.Items.Any(row => row.UsrId == User.Current.UsrId);
            Leaderboard.TournamentSecondsRemaining = (float)page.GetTimeRemaining().TotalSeconds;
        }

        callback?.Invoke(reply.Leaderboard);
    });

    public void TakeTournamentReward(Action<Reward?>? callback)
    {
        if (!Leaderboard.HasTournamentReward)
        {
            Refuse("TakeTournamentReward: no active rewards", callback);
            return;
        }

        // The place is written into the source id now, before the reply, so a state update that
        // arrives meanwhile cannot change what the reward is announced with.
        Send(ForUser("User/TakeTournamentReward.php").WithQuests(),
            TakingReward(RewardSourceType.Tournament, $"Place {Leaderboard.TournamentRewardPlace}", callback));
    }

    /// <summary>
    /// The callback hears true once a reply is handled, whether or not it held a complete state.
    /// </summary>
    public void UpdateTournamentState(Action<bool>? callback) => Send(ForUser("Tournament/UpdateState.php"), reply =>
    {
        if (!TryTakeTournamentState(reply))
            Log.Warning("UpdateTournamentState: the reply holds no complete state, so the known one is kept");

        callback?.Invoke(true);
    });

    /// <summary>
    /// Places come from the order of the rows, so the first row is place 1 and the third place 3.
    /// The page must therefore arrive sorted and start at the top.
    /// </summary>
    static void NumberPlaces(Leaderboard page)
    {
        for (int i = 0; i < page.Items.Length; i++)
            page.Items[i].Place = i + 1;
    }

    /// <summary>
    /// All five numbers are read before the first is stored, so an incomplete reply cannot mix an
    /// old state with a new one. Zero counts as present: a TmtId of 0 is accepted and means that
    /// the player is in no active tournament.
    /// </summary>
    static bool TryTakeTournamentState(Response reply)
    {
        if (reply.GetInt("RewardCycle") is not { } cycle
            || reply.GetInt("RewardLeague") is not { } league
            || reply.GetInt("RewardPlace") is not { } place
            || reply.GetInt("SecondsRemaining") is not { } seconds
            || reply.GetInt("TmtId") is not { } tournamentId)
        {
            return false;
        }

        Leaderboard.TournamentRewardCycle = cycle;
        Leaderboard.TournamentRewardLeague = league;
        Leaderboard.TournamentRewardPlace = place;
        Leaderboard.TournamentSecondsRemaining = seconds;
        Leaderboard.IsInActiveTournament = tournamentId > 0;
        return true;
    }
}
