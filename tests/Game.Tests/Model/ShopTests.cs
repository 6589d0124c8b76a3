/*
 * Checks which gem packs, bundles, deals and tickets the shop offers as player records arrive and
 * time passes. The constructor loads the static catalogues, `LoadPlayer` then activates entries by
 * id together with their remaining seconds, and `Pass` lets them expire. A catalogue must
 * therefore be in place before the record that refers to it.
 */
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;

namespace Vornex.Game.Tests.Model;

public class ShopTests : PlayerWorld
{
    public ShopTests()
    {
        GemPack.Load("""
            [
              { Id: "Pile", Packs: [{ Id: 1, BaseCost: 0.99, Gems: 80 }] },
              { Id: "Bag", Packs: [{ Id: 2, BaseCost: 4.99, Gems: 500 }, { Id: 3, Gems: 900, BonusPercent: 20, DiscountPercent: 10 }] },
              { Id: "Box", Packs: [{ Id: 4, BaseCost: 9.99, Gems: 1200 }] }
            ]
            """);
        ShopSettings.Load("{ GemToCoins: 100, CoinPacks: [{ Id: 'a', Coins: 100 }, { Id: 'b', Coins: 300 }] }");
    }

    /// <summary>
    /// Evaluated on every read, so the same expression shows the packs before and after a time
    /// step.
    /// </summary>
    static int[] Shown => [.. GemPack.ActivePacks.Select(pack => pack.Id)];

    [Fact]
    public void An_offer_stands_in_for_its_group_until_its_time_runs_out()
    {
        LoadPlayer("GemOffers: [3], GemOfferSeconds: 60");
        Assert.Equal([1, 3, 4], Shown);
        Assert.Equal("Bag 20% More 10% Off", GemPack.Get(3)!.GetAnalyticsName());
        // Pack 3 has exactly 900 gems, but an offer is not proposed here; the regular pack 4 with
        // 1200 is.
        Assert.Equal(4, ShopUtility.GetNearestGemsPack(900)?.Id);

        Assert.Equal(1, LocalConfig.GetGemPackUpdateCount());
        LocalConfig.SetGemPacksViewed();
        Assert.Equal(0, LocalConfig.GetGemPackUpdateCount());

        Pass(60);
        Assert.Equal([1, 2, 4], Shown);
    }

    /// <summary>
    /// The group "no" removes pack 1, the one at 0.99. This is independent of the offer, which
    /// still swaps pack 2 for pack 3 while it has time left.
    /// </summary>
    [Theory]
    [InlineData("no", 60, new[] { 3, 4 })]
    [InlineData("no", 0, new[] { 2, 4 })]
    [InlineData("yes", 0, new[] { 1, 2, 4 })]
    public void A_test_group_can_hide_the_cheapest_pack(string group, int offerSeconds, int[] shown)
    {
        LoadPlayer($"AbTests: {{ '20260101_0.99_pack_present': '{group}' }}, GemOffers: [3], GemOfferSeconds: {offerSeconds}");
        Assert.Equal(shown, Shown);
    }

    /// <summary>
    /// At 100 coins per gem, 199 coins need 1.99 gems and cost 2. Packs hold 100 and 300 coins: 199
    /// is closer to "a", and 200 lies exactly between them and goes to the larger "b".
    /// </summary>
    [Theory]
    [InlineData(200, 2, "b")]
    [InlineData(199, 2, "a")]
    [InlineData(250, 3, "b")]
    public void Missing_coins_round_up_to_gems_and_match_the_nearest_pack(int coins, int gems, string pack) =>
        Assert.Equal((gems, pack), (ShopSettings.GetConversionGemPrice(coins), ShopUtility.GetNearestCoinsPack(coins)?.Id));

    [Fact]
    public void Offers_stay_until_a_record_lists_none_and_bundles_until_their_time_runs_out()
    {
        ShopBundle.Load("[{ Id: 1, League: 1 }, { Id: 2, League: 3 }]");
        // Bundle 9 is not in the catalogue and is dropped without an error.
        LoadPlayer("GemOffers: [3], GemOfferSeconds: 60, ShopBundles: [2, 9], ShopBundleSeconds: 30");

        // A null or missing list keeps what was active, while the empty list in the next record
        // clears the offers.
        LoadPlayer("GemOffers: null, GemOfferSeconds: 60, ShopBundleSeconds: 30");
        Assert.Equal([1, 3, 4], Shown);
        Assert.Equal(["League 3 Promo"], ShopBundle.ActiveBundles.Select(bundle => bundle.GetAnalyticsName()));

        LoadPlayer("GemOffers: [], GemOfferSeconds: 60, ShopBundles: [1], ShopBundleSeconds: 30");
        Assert.Equal([1, 2, 4], Shown);
        Assert.Equal(["Starter Pack"], ShopBundle.ActiveBundles.Select(bundle => bundle.GetAnalyticsName()));

        Pass(30);
        Assert.Empty(ShopBundle.ActiveBundles);
    }

    [Fact]
    public void Deals_stay_until_a_record_brings_others_and_every_record_restarts_their_countdown()
    {
        LoadPlayer("""
            DailyDeals: [
              { Type: "Part", Item: { Type: "TankPart", Count: 10, PartType: "RailgunTurret" }, CoinCost: 300, GemCost: 0, IsBought: false },
              { Type: "Chest", Item: { Type: "OpenedChest", Count: 1, ChestType: "9" }, CoinCost: 0, GemCost: 0, IsBought: true }
            ],
            NextDailyDealSeconds: 600
            """);
        var deals = DailyDeal.ActiveDeals;

        // Without a `DailyDeals` field the same list object stays active, but the countdown
        // restarts from 60.
        LoadPlayer("NextDailyDealSeconds: 60");

        // A chest that the server did not price costs what the catalogue asks in the player's league.
        int chestPrice = Chest.GetLeague(ChestType.Gold, User.Current.League)!.PriceGems;
        Assert.Same(deals, DailyDeal.ActiveDeals);
        Assert.Equal([(300, 0, false), (0, chestPrice, true)], deals.Select(deal => (deal.CoinCost, deal.GetGemCost(), deal.IsBought)));
        Assert.Equal(60, DailyDeal.NextSecondsRemaining, precision: 1);
        Pass(90);
        // The countdown is not held at zero: 60 - 90 gives -30.
        Assert.Equal(-30, DailyDeal.NextSecondsRemaining, precision: 1);
    }

    [Fact]
    public void Ticket_packs_follow_the_document_order()
    {
        // The keys are deliberately not in ascending order, so sorting them would fail the test.
        // The first number of each pack is its position, followed by ticket count and gem price.
        ShopSettings.Load("{ GemToCoins: 100, BattleTicketGemPrices: { '5': 20, '2': 10 } }");
        Assert.Equal([new(0, 5, 20), new(1, 2, 10)], ShopSettings.GetBattleTicketPacks());
    }
}
