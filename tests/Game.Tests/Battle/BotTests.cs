/*
 * Tests the static rules that shape bots without spawning any: their strength in a lopsided match,
 * the correction for players who win too often, and their nicknames. LoadPlayer sets the record
 * those rules read, so it comes before the calls that depend on it.
 */
using System.Globalization;
using Vornex.Battle.Bots.Tuning;
using Vornex.Game.Tests.Model;
using Vornex.Model.Balance;

namespace Vornex.Game.Tests.Battle;

public class BotTests : PlayerWorld
{
    [Theory]
    [InlineData(BotType.Default, -3, BotType.Medium)]
    [InlineData(BotType.Default, -5, BotType.Expert)]
    [InlineData(BotType.Hardcore, -9, BotType.Hardcore)]
    [InlineData(BotType.Hard, 3, BotType.Medium)]
    [InlineData(BotType.Medium, 9, BotType.Default)]
    public void A_respawning_bot_evens_out_a_lopsided_match(BotType type, int lead, BotType expected) =>
        Assert.Equal(expected, PlayerBot.EvenOut(type, lead, threshold: 3));

    [Fact]
    public void A_constant_winner_gets_short_hard_runs_between_longer_ordinary_ones()
    {
        // Builds one character for each win count from 20 to 79, so a run of letters is a run of
        // consecutive matches.
        string matches = string.Concat(Enumerable.Range(20, 60).Select(wins =>
        {
            LoadPlayer($"Level: 6, Wins: {wins}");
            return BotSpawner.IsWinrateCorrectionRequired(BattleType.TeamDeathMatch) ? 'H' : '.';
        }));

        // The trailing optional groups allow the 60 matches to end in the middle of a run.
        Assert.Matches(@"^\.*(H{1,3}\.{3,6}){4,}H{0,3}\.{0,6}$", matches);
    }

    [Theory]
    [InlineData("Level: 1, Wins: 40")]
    [InlineData("Level: 6, Wins: 5")]
    [InlineData("Level: 6, Wins: 20, Defeats: 20")]
    public void Beginners_and_average_players_are_never_corrected(string record)
    {
        LoadPlayer(record);
        // Each record falls short in one way: a level of 1, just 5 wins, or as many defeats as
        // wins.
        Assert.False(BotSpawner.IsWinrateCorrectionRequired(BattleType.TeamDeathMatch));
    }

    [Theory]
    [InlineData("Al", @"^Al19[89]\d$")]
    [InlineData("FarTooLongToBeAnybodysNickname", @"^\D+\d{6}$")]
    [InlineData("", @"^\D+\d{6}$")]
    public void The_search_for_a_nickname_always_ends_with_one_that_fits(string names, string expected)
    {
        LoadPlayer("Level: 9");
        // A name too long to use and an empty list both end in a name with six digits, while a
        // short one is filled up with a year.
        BotSettings.LoadNickNames(names);
        Assert.Matches(expected, BotSpawner.GenerateNick(CommonBalance.Data.NickPrefix));
    }

    [Fact]
    public void A_short_name_gets_a_year_from_1980_up_to_but_not_including_1999()
    {
        LoadPlayer("Level: 9");
        BotSettings.LoadNickNames("Al");

        HashSet<int> years = [];
        for (int draw = 0; draw < 400; draw++)
            years.Add(int.Parse(BotSpawner.GenerateNick(CommonBalance.Data.NickPrefix)[2..], CultureInfo.InvariantCulture));

        // Nineteen years from 1980 end at 1998; 400 draws give each about twenty chances to
        // appear.
        Assert.Equal([.. Enumerable.Range(1980, 19)], years.Order());
    }
}
