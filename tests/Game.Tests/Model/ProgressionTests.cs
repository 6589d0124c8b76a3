/*
 * Checks the progression rules on small tables: the slots that levels open, the leagues that
 * trophies lead to, tournament prizes, and rewards emulated on the device. The base class loads
 * the shipped balance and a new player first, and the constructor here then replaces the progress
 * and tournament tables. These tables are static, so a test that calls Load itself works on its
 * own table from then on. The numbers expected in the tests follow from the tables in the
 * constructor.
 */
using Newtonsoft.Json;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;

namespace Vornex.Game.Tests.Model;

public class ProgressionTests : PlayerWorld
{
    public ProgressionTests()
    {
        // Levels 3 and 4 are missing and the leagues are out of order, so lookups can rely neither
        // on unbroken keys nor on the order in the text.
        UserProgress.Load("""
            {
              LevelEntry: {
                "1": { Exp: 20, BonusBattleSlots: 1, BonusQuestSlots: 1 }, "2": { Exp: 50, BonusDailyDealSlots: 3 },
                "5": { BonusBattleSlots: 2, BonusQuestSlots: 1, BonusDailyDealSlots: 1 }
              },
              Leagues: { "3": { League: 3, PromoteTrophies: 300, DemoteTrophies: 250 }, "1": { League: 1 }, "2": { League: 2, PromoteTrophies: 100, DemoteTrophies: 80 } }
            }
            """);
        // The outer keys are the last place a prize reaches, so place 2 takes the entry "3" and
        // place 4 the entry "10". The lists inside go by league, with league 1 first.
        TournamentSettings.Load("""
            {
              CoinRewards: { "10": [50, 0], "1": [500, 600], "3": [200, 300] }, GemRewards: { "1": [9] },
              PartRewards: { "3": [{ Type: "TankPartTier", PartTier: "3", Count: 2 }] },
              RewardCycle: [["Coins", "Gems"], ["TankPartTier"]]
            }
            """);
    }

    [Fact]
    public void Levels_open_slots()
    {
        // Level 5 opens two battle slots and so appears twice, unless duplicates are turned off.
        Assert.Equal([1, 5, 5], UserProgress.GetBattleSlotLevels(canDupLevels: true));
        Assert.Equal([1, 5], UserProgress.GetBattleSlotLevels(canDupLevels: false));
        Assert.Equal((1, 2), (UserProgress.GetQuestSlotCount(4), UserProgress.GetQuestSlotCount(5)));
        // The -1 means that no later level opens a quest slot.
        Assert.Equal((5, -1), (UserProgress.GetNextQuestSlotLevel(1), UserProgress.GetNextQuestSlotLevel(5)));
        // Only levels above the given one are listed, so the three slots that level 2 itself opens
        // are left out.
        Assert.Equal([5], UserProgress.GetDailyDealSlotLevels(2));
        // The totals are sums over all levels: 1 + 2 battle slots and 3 + 1 daily deal slots.
        Assert.Equal((3, 4), (UserProgress.GetMaxBattleSlotCount(), UserProgress.GeMaxtDailyDealSlotLevels()));
    }

    [Fact]
    public void An_empty_level_table_has_no_levels_and_no_slots()
    {
        UserProgress.Load("{ LevelEntry: {} }");
        Assert.Equal((0, 0, 0), (UserProgress.Data.GetMaxLevel(), UserProgress.GetMaxBattleSlotCount(), UserProgress.GeMaxtDailyDealSlotLevels()));
        Assert.Equal((0, -1, 0), (UserProgress.GetQuestSlotCount(3), UserProgress.GetNextQuestSlotLevel(0), UserProgress.GetDailyDealSlotCount(3)));
        Assert.Empty(UserProgress.GetBattleSlotLevels(canDupLevels: true));
        Assert.Equal(0, UserProgress.Data.GetNextLevelExp(1));
    }

    [Fact]
    public void A_table_without_leagues_has_no_top_league_and_no_thresholds()
    {
        UserProgress.Load("{ Leagues: {} }");
        Assert.Equal((0, 0, 0, 0), (UserProgress.Data.GetMaxLeague(), UserProgress.Data.GetLeagueByTrophies(500),
            UserProgress.Data.GetNextLeagueTrophies(1), UserProgress.Data.GetPrevLeagueTrophies(1)));
    }

    [Fact]
    public void Importing_levels_refills_the_table_own_map_in_the_given_order()
    {
        // Code that already holds this map must see the imported levels, so the import has to
        // refill it and not put another in its place.
        var table = UserProgress.Data.LevelEntry;
        UserProgress.Data.ImportLevelExp(new Dictionary<int, LevelEntry> { [7] = new() { Exp = 70 }, [3] = new() { Exp = 30 } });

        Assert.Same(table, UserProgress.Data.LevelEntry);
        Assert.Equal([7, 3], table.Keys);
        Assert.Equal((7, 30), (UserProgress.Data.GetMaxLevel(), UserProgress.Data.GetNextLevelExp(3)));
    }

    /// <summary>
    /// In the last row the two keys differ as text but name the same tier, since Rare is number 2.
    /// </summary>
    [Theory]
    [InlineData("""{ LevelEntry: { "1": { Exp: 20 }, "1": { Exp: 99 } } }""")]
    [InlineData("""{ Leagues: { "2": {}, "2": {} } }""")]
    [InlineData("""{ PartTierCompensationCoins: { "Rare": 5, "2": 7 } }""")]
    public void A_key_written_twice_fails_the_load_and_keeps_the_table(string json)
    {
        var before = UserProgress.Data;
        Assert.ThrowsAny<JsonException>(() => UserProgress.Load(json));
        // The same instance has to remain, so a table may replace the current one only after it
        // has been read in full.
        Assert.Same(before, UserProgress.Data);
    }

    /// <summary>
    /// Tier names are case-sensitive, so "rare" is refused, and a number has to belong to a usable
    /// tier, which 0 and 99 do not.
    /// </summary>
    [Theory]
    [InlineData("""{ LevelEntry: { "one": { Exp: 20 } } }""")]
    [InlineData("""{ Leagues: { "1.5": {} } }""")]
    [InlineData("""{ PartTierCompensationCoins: { "Shiny": 5 } }""")]
    [InlineData("""{ PartTierCompensationCoins: { "rare": 5 } }""")]
    [InlineData("""{ PartTierCompensationCoins: { "99": 5 } }""")]
    [InlineData("""{ PartTierCompensationCoins: { "0": 5 } }""")]
    public void A_key_that_names_no_level_league_or_tier_fails_the_load_and_keeps_the_table(string json)
    {
        var before = UserProgress.Data;
        Assert.ThrowsAny<JsonException>(() => UserProgress.Load(json));
        Assert.Same(before, UserProgress.Data);
    }

    [Fact]
    public void Tier_keys_are_read_by_name_or_number_and_written_by_name()
    {
        UserProgress.Load("""{ PartTierCompensationCoins: { "2": 7, "Common": 1 } }""");
        string written = GameJson.Serialize(UserProgress.Data);
        // The key "2" comes back as "Rare", and the order of the input is kept.
        Assert.Contains("\"PartTierCompensationCoins\":{\"Rare\":7,\"Common\":1}", written);
    }

    /// <summary>
    /// Reaching the threshold is enough: 99 is still league 1 and 100 is league 2. Below zero there
    /// is no league, which is given as 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(1000, 3)]
    public void Trophies_decide_the_league(int trophies, int league) =>
        Assert.Equal(league, UserProgress.Data.GetLeagueByTrophies(trophies));

    [Fact]
    public void A_league_lists_the_parts_of_the_catalogue_it_is_walked_over()
    {
        TankPart.Load("""{ "LightTurret": { "__class": "Turret", "Type": "LightTurret", "LeagueRequired": 2 }, "LightTracks": { "__class": "Chassis", "Type": "LightTracks" } }""");
        // The result is kept across the second load on purpose. It walks the catalogue each time
        // it is read, so it later lists the parts of the new catalogue, in that catalogue's order.
        var parts = LeagueSettings.Data[2].GetParts();
        Assert.Equal([TankPartType.LightTurret], parts);
        Assert.Empty(LeagueSettings.Data[3].GetParts());

        TankPart.Load("""{ "LightTracks": { "__class": "Chassis", "Type": "LightTracks", "LeagueRequired": 2 }, "LightTurret": { "__class": "Turret", "Type": "LightTurret", "LeagueRequired": 2 } }""");
        Assert.Equal([TankPartType.LightTracks, TankPartType.LightTurret], parts);
    }

    /// <summary>
    /// Cycle 2 wraps to entry 0, as there are two entries. For place 1 in league 2 the gem list has
    /// no second number, so the coins are given and one error is logged. Place 4 in league 2 finds
    /// a coin prize of 0, which makes no reward and no error; place 11 is past the last key. League
    /// 0 has no position in the lists and logs an error.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, "Coins: 500\nGems: 9", 0)]
    [InlineData(2, 2, 2, "Coins: 300", 0)]
    [InlineData(3, 1, 1, "Epic: 2", 0)]
    [InlineData(1, 2, 0, "Coins: 600", 1)]
    [InlineData(4, 2, 0, null, 0)]
    [InlineData(11, 1, 0, null, 0)]
    [InlineData(2, 0, 0, null, 1)]
    public void A_tournament_prize_follows_place_league_and_cycle(int place, int league, int cycle, string? prize, int errors)
    {
        var reward = TournamentSettings.GetReward(place, league, cycle);
        Assert.Equal(prize, reward?.ToString());
        // The second call comes before the errors are counted, so a single error for two calls
        // shows that the first answer was remembered, even when it was null.
        Assert.Same(reward, TournamentSettings.GetReward(place, league, cycle));
        Assert.Equal(errors, Errors.Count);
    }

    [Fact]
    public void Cycle_indexes_that_wrap_to_one_entry_give_equal_prizes_kept_apart_until_a_reload()
    {
        var first = TournamentSettings.GetReward(2, 1, 0);
        // With two entries, cycles 0 and 2 choose the same one, but prizes are remembered by the
        // index as given, so two separate objects result.
        var wrapped = TournamentSettings.GetReward(2, 1, 2);

        Assert.Equal(first?.ToString(), wrapped?.ToString());
        Assert.NotSame(first, wrapped);
        Assert.Same(wrapped, TournamentSettings.GetReward(2, 1, 2));

        // The same data is loaded again, so it is the load itself that drops the remembered
        // prizes.
        TournamentSettings.Load(JsonConvert.SerializeObject(TournamentSettings.Data, GameJson.Settings));
        Assert.NotSame(wrapped, TournamentSettings.GetReward(2, 1, 2));
    }

    /// <summary>
    /// The player starts at level 1 in league 2 with 90 trophies. Gaining 210 makes exactly 300 and
    /// promotes him; losing 10 makes exactly 80 and already demotes him. A loss of 500 stops at 0
    /// trophies and costs one league, though the received reward still reports -500.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Exp, 19, "Exp: 19", 1, 2, 90)]
    [InlineData(ItemType.Exp, 20, "Level: 1\nExp: 20", 2, 2, 90)]
    [InlineData(ItemType.Trophy, 210, "League: 1\nTrophy: 210", 1, 3, 300)]
    [InlineData(ItemType.Trophy, -10, "League: -1\nTrophy: -10", 1, 1, 80)]
    [InlineData(ItemType.Trophy, -500, "League: -1\nTrophy: -500", 1, 1, 0)]
    public void Emulated_rewards_cross_levels_and_leagues(ItemType type, int count, string received, int level, int league, int trophies)
    {
        LoadPlayer("League: 2, Trophies: 90");
        Assert.Equal(received, new Reward(null, [new(type, count)]).EmulateReceive().ToString());
        Assert.Equal((level, league, trophies), (User.Current.Level, User.Current.League, User.Current.Trophies));
    }

    [Fact]
    public void Emulated_chests_are_scripted_twice_and_then_drawn()
    {
        Chest.Load("[{ Type: '1', Leagues: { '1': { TierCards: { Rare: 0.4 }, TotalCards: 5 } } }]");
        var chest = new Reward(null, [new(ItemType.OpenedChest, 1, chestType: ChestType.Wooden)]);

        chest.EmulateReceive();
        chest.EmulateReceive();
        // Checked after both scripted openings, so the coins and the turret are their combined
        // result.
        Assert.Equal((100, 1), (User.Current.Coins, User.Current.GetPart(TankPartType.ShotgunTurret)?.Count));

        var drawn = chest.EmulateReceive().Items.Select(line => (TankPart.Get(line.PartType!.Value)!.Tier, line.Count));
        // The two lines share out the five cards of TotalCards: one rare and four common.
        Assert.Equal([(TankPartTier.Rare, 1), (TankPartTier.Common, 4)], drawn);
    }
}
