/*
 * Plays requests from chest slots, profiles and the leaderboard against a local scripted server,
 * and checks what is asked, cached and kept. The server wraps the current `_answer` in a correctly
 * hashed reply, so a test sets that field before it triggers a request. `Answer` turns a callback
 * method into a value by stepping the world until the callback has run. Tests move the clock with
 * `Pass` and then compare object identity or the number of requests to tell a cached result from a
 * fetched one.
 */
using System.Globalization;
using System.Web;
using Vornex.Backend.Requests;
using Vornex.Engine.Testing;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

/// <summary>The records that ask the server, against a server that gives every request the same answer.</summary>
public class ServerAnswerTests : PlayerWorld
{
    readonly ScriptedServer _server;
    /// <summary>
    /// The server reads this field anew for each request, so changing it affects the next reply. It
    /// holds only the inner part of the JSON object, without braces.
    /// </summary>
    string _answer = "Errors: []";

    public ServerAnswerTests()
    {
        // Requests reach the scripted server only with the offline emulation switched off.
        LocalConfig.IsEmulateBackendOffline = false;
        _server = new(request =>
        {
            // The hash covers the random number the client sent, so it has to be taken from the
            // request body. The 1 in the hashed list must stay equal to the `TimeStamp` in the
            // reply.
            int rnd = int.Parse(HttpUtility.ParseQueryString(request.Body)["rnd"]!, CultureInfo.InvariantCulture);
            return (200, $"{{ {_answer}, TimeStamp: 1, Hash: '{PHPNetwork.CalculateHash([1], rnd, PHPNetwork.Settings.HashKey)}' }}");
        });
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// `StartOpen` leaves the slot `Opened` and `TakeReward` leaves it `Empty`, although the server
    /// refuses both for lack of gems. No rollback happens: only the next player record brings back
    /// `Locked`.
    /// </summary>
    [Theory]
    [InlineData(true, ChestSlotState.Opened)]
    [InlineData(false, ChestSlotState.Empty)]
    public void A_refused_start_or_take_keeps_the_slot_as_changed_until_the_next_record(bool isStart, ChestSlotState refused)
    {
        LoadPlayer("Chest1: '9_1'");
        var slot = User.Current.ChestSlots[ChestSlotType.Slot1];
        _answer = $"Errors: ['{ResponseError.Gems}']";
        List<ChestSlotState> drawn = [];
        // The state is captured at the moment of the event, so the list shows both how often a
        // redraw was announced and what it would have drawn.
        Action<User> redraw = _ => drawn.Add(slot.State);
        User.CurrentChanged += redraw;

        if (isStart)
            slot.StartOpen(null);
        else
            slot.TakeReward(null);

        StepUntil(() => drawn.Count > 0);
        User.CurrentChanged -= redraw;
        Assert.Equal([refused], drawn);

        LoadPlayer("Chest1: '9_1'");
        // The slot is looked up again from `User.Current`, since a new record has been loaded
        // since the first lookup.
        Assert.Equal(ChestSlotState.Locked, User.Current.ChestSlots[ChestSlotType.Slot1].State);
    }

    /// <summary>
    /// Four calls make three requests: the first fetch, the forced one, and the one after the
    /// reload time has passed. The second call gets the very object that the first one received.
    /// </summary>
    [Fact]
    public void A_profile_is_fetched_again_only_when_stale_or_forced()
    {
        _answer = "Stats: { UsrId: 31, TotalWins: 10, BrWins: 4, TotalDefeats: 8, BrDefeats: 2 }";
        var first = Answer<UserStats?>(done => UserStats.Get(31, done))!;
        Assert.Equal(0.5f, first.WinRateNonBr);
        Assert.Same(first, Answer<UserStats?>(done => UserStats.Get(31, done)));

        var forced = Answer<UserStats?>(done => UserStats.Get(31, done, isForceReload: true));
        Pass(CommonBalance.Data.LeaderboardReloadSeconds + 1);

        Assert.NotSame(forced, Answer<UserStats?>(done => UserStats.Get(31, done)));
        Assert.Equal(3, _server.Requests.Count);
    }

    [Fact]
    public void A_tournament_page_is_cached_until_its_period_ends()
    {
        // The page cache is static and could still hold a page from another test.
        Leaderboard.ClearTournamentCache();
        _answer = "Leaderboard: { Items: [{ UsrId: 7 }], SecondsRemaining: 2 }";
        var page = Answer<Leaderboard>(Leaderboard.GetTournament);
        Assert.Same(page, Answer<Leaderboard>(Leaderboard.GetTournament));

        // `SecondsRemaining` was 2, so this reaches the end of the period exactly, and the page
        // must not be served any more.
        Pass(2);
        Assert.NotSame(page, Answer<Leaderboard>(Leaderboard.GetTournament));
    }

    [Fact]
    public void A_stale_page_is_served_to_whoever_asks_while_its_refresh_runs()
    {
        Leaderboard.ClearTournamentCache();
        _answer = "Leaderboard: { Items: [{ UsrId: 7 }, { UsrId: 8 }], SecondsRemaining: 86400 }";
        var page = Answer<Leaderboard>(Leaderboard.GetTournament);
        int asked = _server.Requests.Count;
        // The answer carries no places; they are numbered from 1 in the order of the items.
        Assert.Equal([1, 2], page.Items.Select(row => row.Place));

        Pass(CommonBalance.Data.LeaderboardReloadSeconds + 1);
        List<Leaderboard> refreshed = [], meanwhile = [];
        // The first caller starts the refresh and waits for it. The second is handed the old page
        // at once, which is why `meanwhile` can be checked before any stepping. Both together cost
        // one request.
        Leaderboard.GetTournament(refreshed.Add);
        Leaderboard.GetTournament(meanwhile.Add);
        Assert.Same(page, Assert.Single(meanwhile));

        StepUntil(() => refreshed.Count > 0);
        Assert.NotSame(page, Assert.Single(refreshed));
        Assert.Equal(asked + 1, _server.Requests.Count);
    }

    /// <summary>
    /// Id 7 is taken as the current player. Being listed sets the flag, but being absent does not
    /// clear it, so a player already in the tournament stays in.
    /// </summary>
    [Theory]
    [InlineData(false, 7, true)]
    [InlineData(false, 8, false)]
    [InlineData(true, 8, true)]
    public void A_tournament_page_that_lists_the_player_puts_him_in_the_tournament_and_one_that_does_not_leaves_him(
        bool wasIn, int listedId, bool isIn)
    {
        Leaderboard.ClearTournamentCache();
        Leaderboard.IsInActiveTournament = wasIn;
        _answer = FormattableString.Invariant($"Leaderboard: {{ Items: [{{ UsrId: {listedId} }}], SecondsRemaining: 3600 }}");

        Answer<Leaderboard>(Leaderboard.GetTournament);

        Assert.Equal(isIn, Leaderboard.IsInActiveTournament);
        // The range leaves room for the time that passes between the reply and this read.
        Assert.InRange(Leaderboard.TournamentSecondsRemaining, 3590, 3600);
    }

    [Fact]
    public void A_forced_tournament_state_check_asks_even_right_after_the_last_one()
    {
        TournamentSettings.Load("{ StartTrophies: 100, RewardProcessingSeconds: 60, UpdateStateSeconds: 600 }");
        _answer = "Data: { TmtId: '3', RewardPlace: '2', RewardLeague: '4', RewardCycle: '1', SecondsRemaining: '7200' }";
        // Forcing the first call makes sure that a state has been fetched, whatever the static
        // leaderboard held before. The unforced call after it still answers true.
        Answer<bool>(done => Leaderboard.UpdateTournamentState(done, isForced: true));
        Assert.True(Answer<bool>(done => Leaderboard.UpdateTournamentState(done)));
        int asked = _server.Requests.Count;

        Assert.True(Answer<bool>(done => Leaderboard.UpdateTournamentState(done, isForced: true)));

        Assert.Equal(asked + 1, _server.Requests.Count);
        Assert.Equal((true, 2, 4, 1), (Leaderboard.IsInActiveTournament, Leaderboard.TournamentRewardPlace,
            Leaderboard.TournamentRewardLeague, Leaderboard.TournamentRewardCycle));
    }

    /// <summary>
    /// With 2 closing hours the limit is 7200 seconds. A player outside with enough trophies asks
    /// at 7300 seconds left but not at 7100, when entry is closed. After the end, 60 seconds of
    /// reward processing must pass, so -30 does not ask and -100 does. Someone already inside has
    /// no reason to ask before that, and 99 trophies are below the 100 needed.
    /// </summary>
    [Theory]
    [InlineData(true, 500, 7300, 2, false)]
    [InlineData(true, 0, -30, 2, false)]
    [InlineData(true, 0, -100, 2, true)]
    [InlineData(false, 500, 7300, 2, true)]
    [InlineData(false, 500, 7100, 2, false)]
    [InlineData(false, 500, -100, 2, true)]
    [InlineData(false, 99, -100, 2, false)]
    [InlineData(false, 500, -30, -1, false)]
    public void The_tournament_state_is_asked_for_only_when_it_may_have_changed(
        bool isIn, int trophies, int secondsLeft, int closeHours, bool isAsked)
    {
        TournamentSettings.Load(
            FormattableString.Invariant($"{{ StartTrophies: 100, CloseHours: {closeHours}, RewardProcessingSeconds: 60, UpdateStateSeconds: 10 }}"));
        // The 11 seconds added here are used up by `Pass(11)` below, so the second check sees
        // exactly `secondsLeft`.
        LoadPlayer(FormattableString.Invariant($"Trophies: {trophies}, TournamentSecondsRemaining: {secondsLeft + 11}"));
        Leaderboard.IsInActiveTournament = isIn;

        // This call comes within the 10 seconds of `UpdateStateSeconds`, so it must answer without
        // a request. Passing 11 seconds then lifts that limit and leaves the decision to the row's
        // values.
        Answer<bool>(done => Leaderboard.UpdateTournamentState(done));
        Assert.Empty(_server.Requests);

        Pass(11);
        Answer<bool>(done => Leaderboard.UpdateTournamentState(done));
        Assert.Equal(isAsked, !_server.Requests.IsEmpty);
    }

    /// <summary>
    /// Waits on the number of answers, not on their value, so a null or false result also ends the
    /// wait, and a callback that ran at once needs no stepping. `Assert.Single` fails if the
    /// callback was run twice by then.
    /// </summary>
    T Answer<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        StepUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
