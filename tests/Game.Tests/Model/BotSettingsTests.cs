/*
 * Checks how bots are chosen and tuned: their types by wins, mode and league, their aim by turret,
 * their card levels and whether they may camp. Most tests load a small settings table over the
 * shipped one and then ask the static lookups. A lookup that finds no entry falls back and logs an
 * error, so the tests compare both the value and the error list.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Game.Tests.Model;

public sealed class BotSettingsTests : ShippedBalance
{
    /// <summary>
    /// With 3 wins the tutorial bots come whatever the league; from 4 wins the mode and league
    /// decide, and league 99, beyond the table, yields the default type.
    /// </summary>
    [Theory]
    [InlineData(3, BattleType.Football, 9, BotType.TutorialSecondary)]
    [InlineData(4, BattleType.Football, 2, BotType.Default, BotType.Medium)]
    [InlineData(4, BattleType.BattleRoyale, 1, BotType.Medium)]
    [InlineData(4, BattleType.Football, 99, BotType.Default)]
    public void Bots_follow_the_league_once_the_player_is_no_longer_new(int wins, BattleType mode, int league, params BotType[] types)
    {
        // The player's own league stays 1 in each case, so the differing results come from the
        // league passed as an argument.
        User.LoadCurrent(GameJson.Deserialize<User>($$"""{ "UsrId": 7, "Level": 1, "League": 1, "Wins": {{wins}} }"""));
        Assert.Equal(types, BotSettings.GetForBattle(mode, league).Select(bot => bot.Type));
    }

    [Fact]
    public void Bot_lookups_fall_back_to_the_defaults()
    {
        // Only the Default type is given, so Hardcore falls back to it and logs. The Mosin entry
        // sets the aim error to 0.5 but no aim time, so the maximum of 3 comes from DefaultTurret,
        // and that inner fallback logs nothing.
        BotCommonSettings.Load("""
            { "AlliedRatingOffsets": [1, 2], "BotTypes": [{
              "Type": "Default", "DefaultTurret": { "AimErrorRange": 2, "AimTime": { "Max": 3 } },
              "Turrets": { "MosinTurret": { "AimErrorRange": 0.5 } } }] }
            """);
        BotSettings bot = BotSettings.Get(BotType.Hardcore)!;

        Assert.Equal((0.5f, 3f), (bot.GetAimErrorRange(TankPartType.MosinTurret), bot.GetAimTime(TankPartType.MosinTurret).Max));
        Assert.Equal(2, BotCommonSettings.Data.GetAlliedRatingOffset(5));
        Assert.Equal(["Bot settings for type Hardcore was not found", "GetAlliedRatingOffset: no data for league 5"], Errors);
    }

    [Fact]
    public void Each_league_lookup_beyond_its_table_names_itself_and_the_league_and_takes_the_last_row()
    {
        // The last rows hold 2, 5 and 6, so a lookup that read another table would give a
        // different number.
        BotCommonSettings.Load("""
            { "AlliedRatingOffsets": [1, 2], "EnemyRatingOffsets": [3, 4, 5],
              "LeagueCardLevelsDeserializer": [{ "1": { "Min": 1, "Max": 2 } }, { "1": { "Min": 6, "Max": 7 } }] }
            """);
        var table = BotCommonSettings.Data;

        Assert.Equal(2, table.GetAlliedRatingOffset(3));
        Assert.Equal(5, table.GetEnemyRatingOffset(9));
        Assert.Equal(6, table.GetCardLevels(TankPartTier.Common, 4).Min);
        Assert.Equal(
            [
                "GetAlliedRatingOffset: no data for league 3",
                "GetEnemyRatingOffset: no data for league 9",
                "GetCardLevels: no data for league 4",
            ],
            Errors);
    }

    /// <summary>
    /// Min 2 and Max 5 give 2, 3 and 4, as the top is excluded. A minimum level of 4 leaves only 4,
    /// and equal ends give that one level instead of an empty range.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, new[] { 2, 3, 4 })]
    [InlineData(2, 5, 4, new[] { 4 })]
    [InlineData(3, 3, 0, new[] { 3 })]
    public void A_bots_card_level_stops_short_of_the_tables_top_unless_both_ends_meet(int min, int max, int minLevel,
        int[] levels)
    {
        // Four tiers share one range, so the result does not hinge on the tier of the light
        // turret.
        string range = $$"""{ "Min": {{min}}, "Max": {{max}} }""";
        BotCommonSettings.Load(
            $$"""{ "LeagueCardLevelsDeserializer": [{ "1": {{range}}, "2": {{range}}, "3": {{range}}, "4": {{range}} }] }""");
        var turret = TankPart.Get(TankPartType.LightTurret)!;

        // The level is drawn at random; 300 draws make it all but certain that each possible level
        // turns up, so the distinct levels can be compared exactly.
        var drawn = Enumerable.Range(0, 300).Select(_ => BotSpawner.GenerateMatchingPartDetail(turret, 1, minLevel)).ToList();

        Assert.All(drawn, choice => Assert.Equal(TankPartType.LightTurret, choice.Type));
        Assert.Equal(levels, drawn.Select(choice => choice.Level).Distinct().Order());
    }

    [Fact]
    public void Only_the_long_range_turrets_let_their_bots_camp()
    {
        TankPartType[] longRange =
            [TankPartType.LightArtilleryTurret, TankPartType.HeavyArtilleryTurret, TankPartType.RailgunTurret, TankPartType.MosinTurret];

        // Every turret in the shipped catalogue is asked, in order of enum value, so the list
        // above has to keep that order.
        Assert.Equal(longRange, TankPart.Data.Values.OfType<Turret>().Select(turret => turret.Type).Order().Where(PlayerBot.MayCamp));
    }
}
