/*
 * Compares the shipped balance tables with the types that load them and with limits the game
 * relies on. Raw text comes from Table and loaded objects from static Data properties, so a test
 * can set what was written against what was read back. The other tests pin numbers, mode coverage,
 * bot aim and nicknames on the same loaded data.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Game.Tests.Model;

public sealed class CommonBalanceContentTests : ShippedBalance
{
    static CommonBalance Common => CommonBalance.Data;

    /// <summary>
    /// Both name lists are sorted before they are compared, so order in the table is free, while a
    /// name found on only one side fails.
    /// </summary>
    [Fact]
    public void Every_member_has_a_value_and_every_value_a_member() => Assert.Equal(
        JObject.Parse(GameJson.Serialize(Common)).Properties().Select(member => member.Name).Order(),
        JObject.Parse(Table("CommonBalance")).Properties().Select(member => member.Name).Order());

    [Theory]
    [InlineData("CommonBalance")]
    [InlineData("TankParts")]
    [InlineData("TankPartTierSettings")]
    [InlineData("AbilitySettings")]
    [InlineData("BotSettings")]
    public void No_member_of_a_table_is_misspelt(string table)
    {
        // The last arm takes whatever name is left, so a new InlineData table needs an arm of its
        // own or it would be compared with the bot settings.
        object loaded = table switch
        {
            "CommonBalance" => Common,
            "TankParts" => TankPart.Data,
            "TankPartTierSettings" => JsonMap.ToTextKeys(TankPartTierSettings.Data),
            "AbilitySettings" => AbilitySettings.Data,
            _ => BotCommonSettings.Data,
        };
        // Paths of the raw text that do not come back after loading and serializing are left over,
        // which exposes an unread name at any depth. Members that the table leaves out do not fail
        // here.
        Assert.Empty(Paths(Table(table)).Except(Paths(GameJson.Serialize(loaded))));

        // For {"A":[{"B":1}]} this gives A, A[0] and A[0].B, with repeats that Except drops.
        static IEnumerable<string> Paths(string json) => JObject.Parse(json).Descendants().Select(token => token.Path);
    }

    [Fact]
    public void The_values_that_screens_and_rules_are_built_around_hold()
    {
        Assert.Equal((3, 3, 1), (Common.BattleSlots.Length, Common.MinTotalMatchesForOnline, Common.DominationMaxScore));
        Assert.Equal((6, 10), (Common.GetMaxRoomPlayer(BattleType.Football), Common.GetMaxRoomPlayer(BattleType.BattleRoyale)));
        Assert.Equal((2, 2), (Common.TeslaSecondaryDamageMultipliers.Length, Common.TeslaSecondaryDamageRadiuses.Length));
        Assert.Single(Common.BattleSlots, slot => slot.IsTournament);
        Assert.InRange(Common.MinFPSForBattle, 1, 29);
        Assert.InRange(Common.BRPowerBoxMinShootCount, 1, Common.BRPowerUpBoxHealth);
    }

    [Theory]
    [InlineData("MatchMakingTimeout", BattleType.TeamDeathMatch)]
    [InlineData("BRMatchMakingTimeout", BattleType.BattleRoyale)]
    public void The_wait_for_a_start_fits_a_byte(string member, BattleType mode)
    {
        IntRange wait = JObject.Parse(Table("CommonBalance"))[member]!.ToObject<IntRange>()!;
        Assert.True(wait.Min >= 1 && Common.ReadyStateTimeout >= 1);
        // The longest wait, the bot spawn time and the ready time are added: 200 + 30 + 20 = 250
        // would pass, 200 + 40 + 20 = 260 would not.
        Assert.InRange(wait.Max + CommonBalance.GetBotSpawnTimeout(mode) + Common.ReadyStateTimeout, wait.Min, byte.MaxValue);
    }

    [Fact]
    public void Every_playable_mode_has_maps_and_bots_in_every_league()
    {
        // A mode added to BattleType is checked unless it is listed here. One and the same bot
        // must list both the mode and the league to count.
        BattleType[] withoutMaps = [BattleType.Assault, BattleType.Survival, BattleType.TutorialBasic, BattleType.TutorialSecondary];
        Assert.All(Enum.GetValues<BattleType>().Except(withoutMaps), mode =>
        {
            Assert.NotEmpty(Common.BattleScenes[mode]);
            Assert.All(PartContentTests.Leagues, league =>
                Assert.Contains(BotSettings.Data, bot => bot.Battles.Contains(mode) && bot.Leagues.Contains(league)));
        });
    }

    [Fact]
    public void Every_difficulty_can_aim() => Assert.All(Enum.GetValues<BotType>(), type =>
        Assert.Contains(BotSettings.Data, bot => bot.Type == type && bot.DefaultTurret is { AimErrorRange: > 0f, AimTime.Max: > 0f }));

    [Fact]
    public void Bots_go_by_names_that_a_player_could_take()
    {
        Assert.Distinct(BotSettings.NickNames);
        Assert.True(BotSettings.NickNames.Length >= 50);
        Assert.All(BotSettings.NickNames.Append(Common.NickPrefix + "100001"), nick =>
            Assert.True(nick.Length <= Common.NickLength.Max && Regex.IsMatch(nick, Common.NickRegex)));
    }

    /// <summary>
    /// The case with a trailing newline matters because $ in a .NET pattern also matches just
    /// before a final newline, so a pattern ending in a plain $ could let it through.
    /// </summary>
    [Theory]
    [InlineData("Иван 77", true)]
    [InlineData("<b>Ann</b>", false)]
    [InlineData("Anna\n", false)]
    [InlineData(" Anna", false)]
    public void A_nickname_holds_letters_and_digits_but_no_markup(string nick, bool isValid) =>
        Assert.Equal(isValid, Regex.IsMatch(nick, Common.NickRegex));
}
