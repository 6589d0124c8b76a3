/*
 * Sends battle reports to the server and checks which are paid, how often, and what a refusal
 * leaves behind. A test first places a bet for a slot and mode, then posts a report as JSON text
 * in the stats field; tutorial battles go without the bet. The racing tests post many requests at
 * once, and the two tables of reports mark what one match may claim from both sides.
 */
using System.Text.Json;

namespace Vornex.Server.Tests;

/// <summary>A battle is paid once, for a bet that started it, and for no more than one match of its mode can give.</summary>
public sealed class RewardTests : ServerTest
{
    /// <summary>
    /// Names slot -1 and TeamDeathMatch, so it is payable only after a bet placed with slot -1 for
    /// that mode.
    /// </summary>
    const string Victory = """{"Type":"TeamDeathMatch","Slot":-1,"Achievements":{"Win":1,"Kill":3},"Kills":3,"MatchDuration":150}""";

    [Fact]
    public async Task One_bet_pays_one_of_many_racing_rewards_and_its_resend_alike()
    {
        var player = Veteran();
        int wins = player.Account.Totals.Wins;
        player.Bet(slot: -1).Succeeded();
        // These are 48 separately written requests for one bet, unlike the resends of a single
        // request in the next test. ToList writes them once, so that requests[paid] below is the
        // very request that was paid.
        var requests = Enumerable.Range(0, 48).Select(_ => player.Write("User/AddBattleReward", new { stats = Victory })).ToList();
        var replies = await Task.WhenAll(requests.Select(PostAsync));

        // WhenAll returns replies in the order of the requests, so the index of the paid reply
        // also finds its request.
        int paid = Array.FindIndex(replies, reply => reply.Error == "");
        Assert.Single(replies, reply => reply.Error == "");
        Assert.All(replies, reply => Assert.True(reply.Error is "" or "ItemNotFound", reply.Text));
        // A resend of the paid request has to return the stored answer word for word. The count of
        // wins on the next line then shows that it did not pay again.
        Assert.Equal(replies[paid].Text, player.Send(requests[paid].With("isRetry", "1")).Text);
        Assert.Equal(wins + 1, player.Account.Totals.Wins);
    }

    [Fact]
    public async Task Racing_resends_of_one_reward_all_get_its_first_answer_and_pay_once()
    {
        var player = Veteran();
        int wins = player.Account.Totals.Wins;
        player.Bet(slot: -1).Succeeded();
        var request = player.Write("User/AddBattleReward", new { stats = Victory });
        // The same request is posted 48 times without a retry mark, so whichever copy comes first,
        // the others must repeat its answer and not report ItemNotFound.
        var replies = await Task.WhenAll(Enumerable.Range(0, 48).Select(_ => PostAsync(request)));

        Assert.Equal("", replies[0].Error);
        Assert.All(replies, reply => Assert.Equal(replies[0].Text, reply.Text));
        Assert.Equal(wins + 1, player.Account.Totals.Wins);
    }

    [Fact]
    public void A_reward_needs_a_bet_for_that_very_battle()
    {
        var player = Veteran();
        int wins = player.Account.Totals.Wins;
        Assert.Equal("ItemNotFound", player.Try("User/AddBattleReward", new { stats = Victory }).Error);

        // The bet is for slot 0 and Football. Victory misses both, the next report has the right
        // slot but not the mode, and only the last one matches. That it is still paid shows that
        // the refusals did not use up the bet.
        player.Bet(slot: 0, "Football").Succeeded();
        Assert.Equal("ItemNotFound", player.Try("User/AddBattleReward", new { stats = Victory }).Error);
        Assert.Equal("ItemNotFound", player.Try("User/AddBattleReward", new { stats = Client.Report(slot: 0) }).Error);
        player.Do("User/AddBattleReward", new { stats = Client.Report(slot: 0, type: "Football") });

        Assert.Equal(wins + 1, player.Account.Totals.Wins);
    }

    [Theory]
    [InlineData("TutorialSecondary", 3)]
    [InlineData("Football", 1)]
    [InlineData("BattleRoyale", 1)]
    public void Tutorial_battles_start_without_a_bet_and_are_soon_over(string type, int tutorials)
    {
        var player = NewPlayer();
        string stats = Client.Report(slot: -1, type: type, place: 1);

        // A new player has a fixed number of such battles: three for TutorialSecondary and one for
        // the other two modes. After them neither the same report nor an ordinary one is paid
        // without a bet.
        for (int battle = 0; battle < tutorials; battle++)
            player.Do("User/AddBattleReward", new { stats });
        Assert.Equal("ItemNotFound", player.Try("User/AddBattleReward", new { stats }).Error);
        Assert.Equal("ItemNotFound", player.Try("User/AddBattleReward", new { stats = Victory }).Error);
    }

    /// <summary>
    /// The rows go beyond a limit of their mode or contradict it. Football pays 3 goals in the
    /// table further down but not 4 here, a Goal has no place in TeamDeathMatch, and Place 11 is
    /// out of range in BattleRoyale. The number 1e400 is valid JSON but too large for a double.
    /// </summary>
    [Theory]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"MatchDuration":1e400}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"MatchDuration":100000}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"MatchDuration":-1}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"ScorePercent":1e400,"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"ScorePercent":1.5,"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":2},"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1,"Kill":500},"Kills":500,"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"Deaths":200,"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1,"Goal":1},"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"TeamScores":[250,0],"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"TeamScores":[5,0,0],"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"EnemyTrophies":[1,1,1,1,1,1],"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1},"EnemyTrophies":[-5],"MatchDuration":150}""")]
    [InlineData("""{"Type":"TeamDeathMatch","Achievements":{"Win":1,"Kill":1},"Kills":1,"QuestProgress":{"1":5},"MatchDuration":150}""")]
    [InlineData("""{"Type":"Football","Achievements":{"Win":1,"Goal":4},"MatchDuration":150}""")]
    [InlineData("""{"Type":"Football","Achievements":{"Win":1},"TeamScores":[4,0],"MatchDuration":150}""")]
    [InlineData("""{"Type":"GrabResource","Achievements":{"Win":1,"Resource":256},"MatchDuration":150}""")]
    [InlineData("""{"Type":"Bounty","Achievements":{"Win":1,"Resource":8},"MatchDuration":150}""")]
    [InlineData("""{"Type":"BattleRoyale","Place":1,"Achievements":{"Win":1,"Kill":1000},"MatchDuration":150}""")]
    [InlineData("""{"Type":"BattleRoyale","Place":11,"Achievements":{"Defeat":1},"MatchDuration":150}""")]
    [InlineData("""{"Type":"BattleRoyale","Place":2,"Achievements":{"Defeat":1},"Deaths":2,"MatchDuration":150}""")]
    [InlineData("""{"Type":"BattleRoyale","Place":1,"Achievements":{"Win":1},"TeamScores":[1,0],"MatchDuration":150}""")]
    public void A_report_beyond_one_match_of_its_mode_is_refused_and_keeps_the_bet(string stats)
    {
        var player = Veteran(career => career.SetTrophies(300));
        // Splitting at the quotes puts the mode at index 3: for {"Type":"Football" the pieces are
        // {, Type, : and Football. A new row must therefore begin with Type.
        string type = stats.Split('"')[3];
        player.Bet(slot: 0, type).Succeeded();
        // The whole account is compared as text, so a refusal that changed any serialized value,
        // not just the balance, would show.
        var before = JsonSerializer.Serialize(player.Account);

        Assert.Equal("ItemNotFound", player.Try("User/AddBattleReward", new { stats }).Error);
        Assert.Equal(before, JsonSerializer.Serialize(player.Account));
        // A plain report for the same slot and mode is still paid, which proves that the bet
        // outlived the refusal.
        player.Do("User/AddBattleReward", new { stats = Client.Report(slot: 0, type: type, place: 1) });
    }

    /// <summary>
    /// These reports must stay payable when limits are tightened. They include a close 80 to 79
    /// score, a duration of 1800, a fractional duration, and a BattleRoyale win with nine enemies
    /// where Kills is 5 although the Kill achievement counts 4.
    /// </summary>
    [Theory]
    [InlineData("""
        {"Type":"TeamDeathMatch","Achievements":{"Win":1,"Kill":30,"DoubleKill":5,"Assist":20},"Kills":30,"Deaths":30,
        "TeamScores":[80,79],"EnemyTrophies":[900,40,0],"ScorePercent":1,"MatchDuration":300}
        """)]
    [InlineData("""{"Type":"Football","Achievements":{"Win":1,"Goal":3,"MostValuablePlayer":1},"TeamScores":[3,2],"MatchDuration":310}""")]
    [InlineData("""{"Type":"GrabResource","Achievements":{"Defeat":1,"Resource":12},"TeamScores":[3,10],"MatchDuration":1800}""")]
    [InlineData("""
        {"Type":"BattleRoyale","Place":1,"Achievements":{"Kill":4,"DoubleKill":1,"Win":1,"Resource":9,"MostValuablePlayer":1},
        "EnemyTrophies":[0,12,17,20,0,10,7,9,0],"Kills":5,"MatchDuration":93.366844}
        """)]
    [InlineData("""
        {"Type":"BattleRoyale","Place":1,"Achievements":{"Win":1,"Kill":9,"TripleKill":3},"Kills":9,
        "EnemyTrophies":[1,2,3,4,5,6,7,8,9],"MatchDuration":290}
        """)]
    public void The_most_that_a_match_can_give_is_paid(string stats)
    {
        var player = Veteran();
        player.Bet(slot: -1, stats.Split('"')[3]).Succeeded();

        // The rows carry no slot, so the -1 of the bet is put in here. The mode has to be read
        // from the text before this, because the added Slot would move it away from index 3 of the
        // split.
        Assert.NotEmpty(player.Do("User/AddBattleReward", new { stats = stats.Replace("{\"Type\"", "{\"Slot\":-1,\"Type\"") }).Lines);
    }
}
