/*
 * Checks chests from catalogue to slot: loading and scaling the catalogue, opening prices, slot
 * states, chest ids, chests earned by score and chest deals. The constructor loads a catalogue
 * with one gold chest and the progress rules, and each test then adds a player through LoadPlayer.
 * Pass moves the clock on, and the slots and score chests work out their state from the time left.
 * Refused actions are seen through the error list and the callback.
 */
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Game.Tests.Model;

public class ChestTests : PlayerWorld
{
    const string Chests = """[{ Type: "9", SecondsToOpen: 10800, Leagues: { "1": { Coins: { Min: 13, Max: 200 }, PriceGems: 40 } } }]""";

    public ChestTests()
    {
        // The catalogue and rules are in place before a test loads its player, whose chest ids and
        // cooldowns refer to them.
        Chest.Load(Chests);
        UserProgress.Load("""
            { OneGemChestSeconds: 600, MaxWinChests: 2, WinChestCooldownHours: 4, MaxMvpChests: 9, MvpChestCooldownHours: 6 }
            """);
    }

    static ChestSlot First => User.Current.ChestSlots[ChestSlotType.Slot1];

    /// <summary>
    /// At 600 seconds a gem, 601 seconds cost 2 and 600 cost 1. With -1 the opening has not begun,
    /// so the full 10800 seconds count and make 18. The tutorial makes it free.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 18)]
    [InlineData(601, false, 2)]
    [InlineData(600, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(601, true, 0)]
    public void Opening_early_costs_a_gem_for_each_started_period(int seconds, bool isTutorial, int gems)
    {
        LoadPlayer(FormattableString.Invariant($"Chest1: '9_1', Chest1SecondsRemaining: {seconds}, NeedChestTutorial: {(isTutorial ? "true" : "false")}"));
        Assert.Equal(gems, First.GetOpenPriceGems());
    }

    [Fact]
    public void Only_one_chest_opens_at_a_time()
    {
        // The second chest is already opening with 5 seconds left, which blocks the first until
        // that time has passed.
        LoadPlayer("Chest1: '9_1', Chest2: '9_1', Chest2SecondsRemaining: 5");
        First.StartOpen(null);
        Assert.Equal(["StartOpen: other chest is still opening"], Errors);

        Pass(5);
        First.StartOpen(null);
        Assert.Equal(ChestSlotState.Opening, First.State);
    }

    [Fact]
    public void A_refused_take_or_video_skip_answers_at_once_with_no_reward_and_leaves_the_slot()
    {
        // The first slot is opening, the second empty and the third locked, one for each kind of
        // refusal.
        LoadPlayer("Chest1: '9_1', Chest1SecondsRemaining: 60, Chest3: '9_1'");
        var empty = User.Current.ChestSlots[ChestSlotType.Slot2];
        var locked = User.Current.ChestSlots[ChestSlotType.Slot3];
        List<Reward?> rewards = [];

        empty.TakeReward(rewards.Add);
        locked.SkipAdTime(rewards.Add);
        First.SkipAdTime(rewards.Add);

        // The callbacks have run by the time the calls return; one that was delayed or skipped
        // would leave fewer than three nulls.
        Assert.Equal([null, null, null], rewards);
        Assert.Equal(
            ["TakeReward: invalid state: Empty", "SkipAdTime: invalid state: Locked", "SkipAdTime: invalid chest type: Gold"], Errors);
        Assert.Equal((ChestSlotState.Opening, ChestSlotState.Locked), (First.State, locked.State));
    }

    /// <summary>
    /// The league is missing, there is one part too many, or the type is given by name instead of
    /// number.
    /// </summary>
    [Theory]
    [InlineData("\"9\"")]
    [InlineData("\"9_3_1\"")]
    [InlineData("\"Gold_3\"")]
    public void A_malformed_chest_id_is_rejected(string json) => Assert.Throws<FormatException>(() => GameJson.Deserialize<ChestId>(json));

    [Fact]
    public void A_chest_id_travels_as_its_type_value_and_league()
    {
        Assert.Equal("\"9_3\"", GameJson.Serialize(new ChestId(ChestType.Gold, 3)));
        Assert.Equal(new ChestId(ChestType.Commander, 0), GameJson.Deserialize<ChestId>("\"12_0\""));
    }

    [Theory]
    [InlineData("[null]")]
    [InlineData("""[{ Type: "9", Leagues: { "1": {} } }, null]""")]
    [InlineData("""[{ Type: "9", Leagues: { "1": {}, "2": null } }]""")]
    [InlineData("""[{ Type: "9", Leagues: { "1": { Coins: null } } }]""")]
    [InlineData("""[{ Type: "9", Leagues: { "1": { Gems: null } } }]""")]
    public void A_catalogue_with_a_chest_league_or_amount_written_as_null_fails_and_leaves_the_catalogue_it_had(string json)
    {
        Assert.Throws<FormatException>(() => Chest.Load(json));

        var chest = Assert.Single(Chest.Data);
        // Several bad documents contain a gold chest for league 1 without a price, so 40 shows
        // that the old record is still in use.
        Assert.Equal((ChestType.Gold, 40), (chest.Type, Chest.GetLeague(ChestType.Gold, 1)!.PriceGems));
    }

    /// <summary>
    /// 13 * 1.2 = 15.6 rounds to 16 and 13 * 0.8 = 10.4 to 10. A group of +10% is not one the
    /// scaling knows, so the amounts stay.
    /// </summary>
    [Theory]
    [InlineData("+20%", 16, 240)]
    [InlineData("-20%", 10, 160)]
    [InlineData("+10%", 13, 200)]
    public void The_coin_test_scales_each_loaded_catalogue_once(string group, int min, int max)
    {
        string tests = $"AbTests: {{ '20260101_gold_drops': '{group}' }}";
        LoadPlayer(tests);
        Chest.Load(Chests);
        // A failed load and a second login with the same group follow the scaling; applying it
        // again would turn 240 into 288.
        Assert.ThrowsAny<Exception>(() => Chest.Load("[{ Leagues: { one: {} } }]"));
        LoadPlayer(tests);

        var coins = Chest.GetLeague(ChestType.Gold, 1)!.Coins;
        Assert.Equal((min, max), (coins.Min, coins.Max));
    }

    [Fact]
    public void Each_score_chest_comes_back_by_its_own_limits()
    {
        LoadPlayer("NextWinChestSeconds: 1, NextMvpChestSeconds: 1");
        // Win chests come after 1 second and 4 hours later, which reaches their limit of 2 and
        // stops the countdown. Mvp chests come at 1 second and after 6 and 12 more hours; the next
        // is due at 18 hours and 1 second, 5 hours from now.
        Pass(13 * 3600 + 1);

        Assert.Equal((2, TimeSpan.Zero), (ChestScore.Win.ChestCount, ChestScore.Win.NextChestRemaining));
        Assert.Equal((3, TimeSpan.FromHours(5)), (ChestScore.Mvp.ChestCount, ChestScore.Mvp.NextChestRemaining));
    }

    /// <summary>
    /// Adding the cooldown would leave the range of DateTime, over 11,000 years ahead or back.
    /// Forward, only the due chest arrives and the next stays out of reach; backward, chests fill
    /// up to the limit of 2.
    /// </summary>
    [Theory]
    [InlineData(99_999_999, 1)]
    [InlineData(int.MaxValue, 1)]
    [InlineData(-99_999_999, 2)]
    public void A_cooldown_past_the_calendar_brings_no_next_chest_and_one_before_it_only_the_limit(int hours, int count)
    {
        UserProgress.Load(FormattableString.Invariant($"{{ MaxWinChests: 2, WinChestCooldownHours: {hours} }}"));
        LoadPlayer("NextWinChestSeconds: 1");
        Pass(2);

        Assert.Equal(count, ChestScore.Win.ChestCount);
        Assert.Equal(hours > 0, ChestScore.Win.NextChestRemaining > TimeSpan.FromDays(365 * 1000));
    }

    /// <summary>
    /// A gem cost of 0 falls back to the catalogue's 40, and 25 overrides it. An ad deal costs
    /// nothing and needs no catalogue entry, but an epic chest deal without one is not for sale.
    /// </summary>
    [Theory]
    [InlineData(DailyDealType.Chest, ChestType.Gold, 0, 40)]
    [InlineData(DailyDealType.Chest, ChestType.Gold, 25, 25)]
    [InlineData(DailyDealType.Ads, ChestType.Epic, 0, 0)]
    [InlineData(DailyDealType.Chest, ChestType.Epic, 0, null)]
    public void A_chest_deal_is_priced_by_the_catalogue_or_not_sold(DailyDealType type, ChestType chest, int gemCost, int? price)
    {
        var deal = new DailyDeal(type, new RewardItem(ItemType.OpenedChest, 1, chestType: chest), 0, gemCost, false);
        Assert.Equal(price, deal.IsForSale ? deal.GetGemCost() : null);
    }
}
