/*
 * Runs the model's own methods over the rows of the shipped economy tables and checks that the
 * results are complete and consistent, from the starting player through chests, levels, leagues
 * and quests to the shop. Several tests end by asserting that Errors is empty, so a problem that
 * is recorded instead of thrown fails them too. Tables without a loaded Data property in use here
 * are deserialized from their raw text.
 */
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Game.Tests.Model;

/// <summary>What the game takes for granted about the shipped chests, quests, shop and progression.</summary>
public class EconomyContentTests : PlayerWorld
{
    static UserProgress Progress => UserProgress.Data;

    [Fact]
    public void A_new_player_starts_with_a_whole_tank_and_known_quests()
    {
        var user = User.GetDummy(7);

        // The number given to GetDummy is padded to four digits in the nick.
        Assert.Equal("PLAYER0007", user.Nick);
        Assert.Equal(3, user.Parts.Count(part => part.IsEquipped));
        Assert.All(Progress.InitialQuestIds, id => Assert.Contains(id, QuestSettings.Data));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_parts_of_the_two_scripted_chests_exist()
    {
        // The same call is made twice and both results are checked, so content that differs on the
        // second call is covered. PartType is read only for tank part lines, because the filter
        // runs first.
        var lines = Chest.GetEmulatedContent(ChestType.Wooden, 1).Concat(Chest.GetEmulatedContent(ChestType.Wooden, 1));
        Assert.All(lines.Where(line => line.Type == ItemType.TankPart), line => Assert.Contains(line.PartType!.Value, TankPart.Data));
    }

    [Fact]
    public void Levels_rise_and_the_top_one_needs_no_experience()
    {
        // The keys must run from 1 to the top level in table order, without a gap.
        Assert.Equal(Enumerable.Range(1, Progress.GetMaxLevel()), Progress.LevelEntry.Keys);
        int[] needed = [.. Progress.LevelEntry.Values.Select(row => row.Exp)];
        Assert.Equal(0, needed[^1]);
        // The filter drops zeros and negatives, so any of them below the top level makes the two
        // sides differ in length. Needs of 10, 20, 20, 0 pass, since equal neighbours are allowed,
        // but 10, 0, 30, 0 fail because 10, 30 is compared with 10, 0, 30.
        Assert.Equal(needed[..^1].Where(exp => exp > 0).Order(), needed[..^1]);
        Assert.Equal((3, 3), (UserProgress.GetMaxBattleSlotCount(), CommonBalance.Data.BattleSlots.Length));
        Assert.True(UserProgress.GetBattleSlotCount(1) > 0 && Progress.OneGemChestSeconds > 0);
    }

    [Fact]
    public void Every_league_is_reachable_and_has_chests_prizes_and_a_common_part()
    {
        Assert.Equal(Enumerable.Range(1, Progress.GetMaxLeague()), LeagueSettings.Data.Values.Select(row => row.League));
        int[] prizePlaces = TournamentSettings.GetRewardRanges();
        foreach (var (league, row) in LeagueSettings.Data)
        {
            // Exactly the promoting number of trophies must already give the league, so an
            // off-by-one at the threshold shows up here.
            Assert.Equal(league, Progress.GetLeagueByTrophies(row.PromoteTrophies));
            Assert.Contains(TankPart.Data.Values, part => part.Tier == TankPartTier.Common && part.IsAvailableForUser(league));
            // Each chest type but None needs content in each league. A price of zero gems is
            // accepted only for a chest that the shop does not offer.
            foreach (var type in Enum.GetValues<ChestType>().Where(type => type != ChestType.None))
                Assert.True(Chest.GetLeague(type, league) is { } content && (content.PriceGems > 0 || !Chest.Get(type)!.IsAvailableInShop));

            for (int cycle = 0; cycle < TournamentSettings.Data.RewardCycle.Length; cycle++)
                Assert.All(prizePlaces, place => Assert.NotNull(TournamentSettings.GetReward(place, league, cycle)));
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void Every_quest_can_be_read_and_done()
    {
        Assert.True(QuestRewardSettings.GetChest(0).QuestPoints > 0);
        foreach (var quest in QuestSettings.Data.Values)
        {
            Assert.False(quest is AchievementQuest { Achievement: Achievement.QuadroKill or Achievement.PentaKill });
            Assert.True(quest.CountRequired > 0);
            // A brace left in the text means that a placeholder was not filled in.
            Assert.DoesNotContain("{", quest.GetName() + quest.GetDescription(quest.CountRequired, TankPartType.Hover));
            // The stats use the quest's own mode, or TeamDeathMatch if it names none. Nothing is
            // asserted about progress: the call must not throw, and the check of Errors below
            // catches what it records.
            quest.ProcessBattle(new BattleStats(quest.Battle ?? BattleType.TeamDeathMatch, 0));
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void Every_store_product_is_unique_and_every_gem_group_has_a_default()
    {
        var packs = GemPack.Groups.SelectMany(group => group.Packs).ToList();
        Assert.Distinct(packs.Select(pack => pack.Id));
        // Gem packs and bundles are joined before the check, so a product id may not be shared
        // between the two kinds either.
        Assert.Distinct(packs.Select(pack => pack.ProductId).Concat(ShopBundle.Data.Select(bundle => bundle.ProductId)));
        Assert.All(GemPack.Groups, group => Assert.NotNull(group.GetDefault()));
        Assert.All(ShopBundle.Data, bundle => Assert.NotEmpty(bundle.Reward.Items));
        // Sorting the configured order leaves the display order free, while a group that is
        // missing or listed twice still fails.
        Assert.Equal(Enum.GetValues<ShopGroup>(), ShopSettings.Data.GroupOrder.Order());
        Assert.True(ShopSettings.Data.GemToCoins > 0 && ShopSettings.GetBattleTicketPacks().Length > 0);
    }

    [Fact]
    public void The_tables_that_only_the_server_reads_have_their_stated_shape()
    {
        // Deserializing proves that the text fits the type, and the check for content catches a
        // collection that stayed empty.
        Assert.NotEmpty(Read<BattleChestSettings>("BattleChest").Cycle);
        Assert.NotEmpty(Read<FfaTrophySettings>("FfaTrophySettings").TrophyDistribution);
        Assert.NotEmpty(Read<DailyDealSettings>("DailyDealSettings").LeaguePartCounts);

        static T Read<T>(string table) => GameJson.Deserialize<T>(Table(table));
    }

    /// <summary>
    /// The three cases are the same key twice, two spellings of one number ("5" and "05" both mean
    /// 5), and a key that is not a number. ThrowsAny accepts any exception type, so only the
    /// refusal is pinned.
    /// </summary>
    [Theory]
    [InlineData("""{ "LeaguePartCounts": { "2": [{ "1": 3, "1": 4 }] } }""")]
    [InlineData("""{ "LeaguePartCounts": { "2": [{ "5": 3, "05": 4 }] } }""")]
    [InlineData("""{ "LeaguePartCounts": { "2": [{ "x": 3 }] } }""")]
    public void A_daily_deal_league_written_twice_or_not_a_number_fails_the_document(string json) =>
        Assert.ThrowsAny<Exception>(() => GameJson.Deserialize<DailyDealSettings>(json));

    [Fact]
    public void Daily_deal_league_counts_are_read_and_written_by_decimal_keys()
    {
        var settings = GameJson.Deserialize<DailyDealSettings>("""{ "LeaguePartCounts": { "2": [{ "1": 3, "4": 5 }] } }""");
        // Key "2" is the Rare tier, [0] its first row, and [4] the entry for league 4, which holds
        // 5.
        Assert.Equal(5, settings.LeaguePartCounts[TankPartTier.Rare][0][4]);
        // The expected text has no spaces, so this also pins the compact form of the output.
        Assert.Contains("\"LeaguePartCounts\":{\"2\":[{\"1\":3,\"4\":5}]}", GameJson.Serialize(settings));
    }
}
