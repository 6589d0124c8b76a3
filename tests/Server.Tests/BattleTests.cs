/*
 * Covers what a battle costs and pays: bets, trophies, leagues, levels, tickets, the map schedule
 * and the tournament. Most tests shape a player's career first, play battles through the Battle
 * helper and compare the reward lines with the user state in the same reply. Pass moves the
 * server's clock, which is how periods, schedules and tournaments are brought to their end without
 * waiting.
 */
using System.Text.Json.Nodes;
using Vornex.Server.Tables;

namespace Vornex.Server.Tests;

public sealed class BattleTests : ServerTest
{
    /// <summary>
    /// The slot that hands out battle tickets and counts towards the tournament; slot 0 refuses
    /// tickets below.
    /// </summary>
    const int TournamentSlot = 2;

    [Theory]
    [InlineData(4)]
    [InlineData(99_999_999)]
    [InlineData(int.MaxValue)]
    public void A_battle_slot_resets_after_as_many_hours_as_its_table_states_however_many(int hours)
    {
        const long Now = 1_800_000_000;
        long period = hours * 3600L;
        // Now is an exact multiple of 14400, so four hours leave the full 14400 seconds. For
        // 99,999,999 hours some 358 billion seconds remain, which no int can hold, so the answer
        // is capped at int.MaxValue.
        Assert.Equal((int)Math.Min(period - (Now % period), int.MaxValue), new BattleSlotRow(hours).Periods.LeftAt(Now));
    }

    [Fact]
    public void The_bet_is_lost_only_by_leaving()
    {
        var player = Veteran(career => career.SetTrophies(100));
        player.Bet(slot: -1).Succeeded();
        player.Bet(slot: 0).Succeeded();
        // isBet: false keeps the helper from placing a bet of its own, so only the two bets above
        // count.
        var reward = player.Battle("Defeat", isBet: false);

        Assert.Equal(-8, reward.Given("Trophy"));
        // Two bets went in and one battle was finished, so one BattleTrophyBet stays lost besides
        // the 8 trophies for the defeat.
        Assert.Equal(100 - Tables.Scores.BattleTrophyBet - 8, reward.User.Number("Trophies"));
    }

    [Theory]
    [InlineData(50, "Win", 2, 2)]
    [InlineData(3, "Defeat", 1, 1)]
    [InlineData(360, "Defeat", 4, 4)]
    public void Leagues_follow_trophies_which_never_go_below_zero(int trophies, string outcome, int league, int maxLeague)
    {
        var reward = Veteran(career => career.SetTrophies(trophies)).Battle(outcome);

        Assert.Equal((league, maxLeague), (reward.User.Number("League"), reward.User.Number("MaxLeague")));
        // The reward must report what was really taken. From 3 trophies a loss of 8 would end at
        // -5, so the reported loss can be 3 at most.
        Assert.Equal(trophies + reward.Given("Trophy"), reward.User.Number("Trophies"));
        Assert.True(reward.User.Number("Trophies") >= 0);
    }

    [Fact]
    public void Falling_through_the_floor_of_a_league_demotes()
    {
        var player = Veteran(career => career.SetTrophies(360));
        // Sets the trophies directly and leaves the league at 4, so the next defeat is what
        // discovers that the floor has been passed. The highest league reached stays 4.
        player.Prepare(career => career.Account.Trophies = 315);
        var reward = player.Battle("Defeat");

        Assert.Equal((-1, 3, 4), (reward.Given("League"), reward.User.Number("League"), reward.User.Number("MaxLeague")));
    }

    [Fact]
    public void A_level_up_follows_the_battles_own_lines_and_is_flagged()
    {
        var reward = Veteran(career => career.Account.Exp = Tables.Progress.LevelEntry[1].Exp - 1).Battle();
        var levelUp = reward.Lines.SkipWhile(line => line.Text("Type") != "Level").ToList();

        // The player stood one point short, so one point of the gain fills level 1 and the rest
        // carries over: a gain of 20 would leave 19.
        Assert.Equal((2, reward.Given("Exp") - 1), (reward.User.Number("Level"), reward.User.Number("Exp")));
        Assert.Contains(levelUp, line => line.Text("Type") == "TankPart");
        // Equality in both directions: each line from the Level line onwards is flagged, and none
        // before it is.
        Assert.Equal(levelUp, reward.Lines.Where(line => line.Flag("IsLevelUp")));
    }

    [Fact]
    public void A_slot_has_one_medal_and_one_batch_of_tickets_a_period()
    {
        var player = Veteran();
        // Try is used because refusals are expected here and are checked by their error.
        Reply TakeTickets(int slot) => player.Try("User/TakeBattleTickets", new { slot }, new { type = "BattleRoyale" });

        var broke = player.Bet(TournamentSlot);
        Assert.Equal(("ItemNotFound", "0", 3), (broke.Error, broke.Data("BattleTickets"), broke.Json.List("BattleLimits").Length));
        Assert.Equal("ItemNotFound", TakeTickets(0).Error);
        Assert.Equal(3, TakeTickets(TournamentSlot).Given("BattleTicket"));
        Assert.Equal("ItemNotFound", TakeTickets(TournamentSlot).Error);
        // The bet spends one of the three tickets.
        Assert.Equal("2", player.Bet(TournamentSlot).Data("BattleTickets"));

        player.Battle("Win MostValuablePlayer");
        // The second medal in the same period adds nothing, so the score is still 1.
        Assert.Equal(1, player.Battle("Win MostValuablePlayer").User.Number("MvpChestScore"));

        Pass(hours: 8);
        Assert.Equal(2, player.Battle("Win MostValuablePlayer").User.Number("MvpChestScore"));
        TakeTickets(TournamentSlot).Succeeded();
    }

    [Fact]
    public void The_schedule_offers_the_four_modes_on_all_their_maps_and_keeps_its_word()
    {
        var player = NewPlayer();
        // The schedule arrives as JSON text inside the reply, one array per slot, with the entry
        // now running in front.
        JsonArray Slots() => JsonNode.Parse(player.Do("SceneSchedule/Get").Data("BattleSlotEntry")!)!.AsArray();
        HashSet<string> offered = [];
        for (int hour = 0; hour < 48; hour++)
        {
            var before = Slots();
            offered.UnionWith(before.Select(slot => $"{slot![0]!["Type"]} {slot[0]!["Scene"]}"));
            Pass(hours: 1);
            // An entry with more than 3600 seconds left will still be running in an hour, so the
            // first such entry must lead its slot after the clock moves. One with exactly 3600
            // will just have ended.
            var announced = before.Select(slot => slot!.AsArray().First(entry => entry!.Number("Time") > 3600)!.Text("Scene"));
            Assert.Equal(announced, Slots().Select(slot => slot![0]!.Text("Scene")));
        }

        BattleMode[] modes = [BattleMode.TeamDeathMatch, BattleMode.GrabResource, BattleMode.Football, BattleMode.BattleRoyale];
        // Both sides are sorted because a set has no order; equality means that no map is missing
        // and no other is offered.
        Assert.Equal(modes.SelectMany(mode => Tables.Common.BattleScenes[mode].Select(map => $"{mode} {map}")).Order(), offered.Order());
    }

    [Fact]
    public void A_tournament_ends_and_pays_its_winner_once_and_an_idler_nothing()
    {
        var idler = Veteran(career => career.SetTrophies(200));
        var player = Veteran(career => career.SetTrophies(200));
        player.Prepare(career => career.Account.BattleTickets = 10);
        string best = "Win DoubleKill DoubleKill DoubleKill DoubleKill TripleKill TripleKill TripleKill"
            + string.Concat(Enumerable.Repeat(" Kill", 9));

        for (int battle = 0; battle < 10; battle++)
            Assert.Equal(83, player.Battle(best, TournamentSlot, "BattleRoyale", place: 1).Given("TournamentScore"));
        // Ten tickets paid for ten battles, so the eleventh bet is refused.
        Assert.Equal("ItemNotFound", player.Bet(TournamentSlot, "BattleRoyale").Error);
        // The same result outside the tournament slot scores nothing.
        Assert.Equal(0, player.Battle(best, slot: -1, "BattleRoyale", place: 1).Given("TournamentScore"));

        var page = idler.Do("Tournament/GetLeaderboard").Json["Leaderboard"]!;
        Assert.Equal((30, player.Id), (page.List("Items").Length, page.List("Items")[0].Number("UsrId")));

        Pass(hours: 500);
        var state = player.Do("Tournament/UpdateState");
        Assert.Equal(("1", "3"), (state.Data("RewardPlace"), state.Data("RewardLeague")));
        // The cycle being paid is the one the leaderboard announced before it ended.
        Assert.Equal($"{page["RewardCycle"]}", state.Data("RewardCycle"));
        Assert.Equal(0, idler.LogIn().User.Number("TournamentPlace"));

        var prize = player.Do("User/TakeTournamentReward");
        Assert.Equal((2, 0), (prize.Lines.Length, prize.User.Number("TournamentPlace")));
        // The prize can be taken once; the place was reset to 0 by the first request.
        Assert.Equal("ItemNotFound", player.Try("User/TakeTournamentReward").Error);
    }
}
