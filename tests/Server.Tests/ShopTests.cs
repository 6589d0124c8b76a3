/*
 * Buys upgrades, gem products, bundles and daily deals through the server's requests and checks
 * balances, errors and what is on offer. Prepared careers fix the starting balances, and Pass
 * moves time on so that offers and deals change. Several tests depend on which reply the player
 * saw last, so a login added between their steps could change the result.
 */
using System.Text.Json.Nodes;
using Vornex.Server.Accounts;

namespace Vornex.Server.Tests;

public sealed class ShopTests : ServerTest
{
    // The second level of a common part costs 2 cards and 20 coins, and a gem stands for 15 coins.
    [Theory]
    [InlineData(2, 20, 0, 0, "", 0, 0)]
    [InlineData(1, 20, 9, 1, "Parts", 20, 9)]
    [InlineData(2, 4, 9, 0, "Coins", 4, 9)]
    [InlineData(2, 4, 9, 1, "", 0, 7)]
    [InlineData(2, 4, 1, 1, "Gems", 4, 1)]
    public void An_upgrade_takes_cards_and_coins_or_gems(
        int cards, int coins, int gems, int canConvertGems, string error, int coinsLeft, int gemsLeft)
    {
        // With 4 coins 16 are missing, and at 15 coins a gem that takes 2 gems, rounded up: 9
        // become 7 and the coins go to 0. One gem is too few, and a missing card cannot be made up
        // with gems. A refusal leaves cards, coins and gems as they were.
        var player = Veteran(career =>
        {
            career.SetPart("MediumTurret", level: 1, cards);
            (career.Account.Coins, career.Account.Gems) = (coins, gems);
        });
        var reply = player.Try("User/UpgradeTankPart", new { type = "MediumTurret" }, new { canConvertGems });

        Assert.Equal((error, coinsLeft, gemsLeft), (reply.Error, reply.User.Number("Coins"), reply.User.Number("Gems")));
        Assert.Equal(error == "" ? (2, 0) : (1, cards), (player.Account.Parts[0].Level, player.Account.Parts[0].Count));
        Assert.Equal(error == "", reply.Json["Reward"] != null);
    }

    [Fact]
    public void A_store_transaction_is_credited_once_whoever_brings_it()
    {
        var purchase = new { productId = "vornex.gems.few", transactionId = "GPA.1" };
        var (buyer, other) = (NewPlayer(), NewPlayer());

        Assert.Equal("""{"Type":"Gems","Count":80}""", Assert.Single(buyer.Do("Store/BuyProduct", purchase).Lines).ToJsonString());
        Assert.Equal("PurchaseValidationFailed", buyer.Try("Store/BuyProduct", purchase).Error);
        Assert.Equal("PurchaseValidationFailed", other.Try("Store/BuyProduct", purchase).Error);
        // The other player's refused purchase added nothing, so that balance serves as the
        // starting amount of a new player.
        Assert.Equal(other.Account.Gems + 80, buyer.Account.Gems);
    }

    [Fact]
    public void Balances_stop_at_their_ceiling()
    {
        // The pack would lift the coins to 499 above the ceiling. They stop at Amounts.Max, yet
        // the full 30 gems are spent.
        var player = NewPlayer(career => (career.Account.Coins, career.Account.Gems) = (Amounts.Max - 1, 30));
        var user = player.Do("User/BuyCoinPack", new { coins = 500 }).User;
        Assert.Equal((Amounts.Max, 0), (user.Number("Coins"), user.Number("Gems")));
    }

    [Fact]
    public void Bundles_and_offers_come_and_go_and_one_time_ones_stay_away_once_bought()
    {
        var player = NewPlayer();
        // Each call logs in again, so the lists are those of the current time and trophies.
        string Ids(string member) => player.LogIn().User[member]!.ToJsonString();
        string Offered() => $"{Ids("ShopBundles")} {Ids("GemOffers")}";

        // Bundle 1 is there from the start, offer 21 joins it after 25 hours, and both are gone
        // after 49. With 200 trophies bundle 2 appears.
        Assert.Equal("[1] []", Offered());
        Pass(hours: 25);
        Assert.Equal("[1] [21]", Offered());
        Pass(hours: 24);
        Assert.Equal("[] []", Offered());
        player.Prepare(career => career.SetTrophies(200));
        Assert.Equal("[2] []", Offered());

        player.Do("Store/BuyProduct", new { productId = "vornex.bundle.league3", transactionId = 1 });
        player.Do("Store/BuyProduct", new { productId = "vornex.gems.fistful.double", transactionId = 2 });
        // Pass runs after each check, so the first look comes right after the purchases. The
        // pattern wants an empty bundle list and no 21 among the offers, while other offers may
        // appear.
        for (int day = 0; day < 14; day++, Pass(hours: 24))
            Assert.Matches(@"^\[\] (?!.*21)", Offered());
    }

    [Fact]
    public void A_deal_sells_once_in_an_open_slot_on_the_day_it_was_seen()
    {
        var player = NewPlayer(career => career.Account.Coins = 5000);
        var deal = player.LogIn().User.List("DailyDeals")[1];
        Reply Buy(int index) => player.Try("User/BuyDailyDeal", new { index }, new { canConvertGems = 0 });

        var bought = Buy(1).Succeeded();
        Assert.Equal(5000 - deal.Number("CoinCost"), bought.User.Number("Coins"));
        Assert.Equal(deal["Item"]!.Number("Count"), bought.Given("TankPart"));
        Assert.Equal("ItemNotFound", Buy(1).Error);
        // Slot 3 was not bought before, so this refusal is about a slot that is not open to this
        // player.
        Assert.Equal("ItemNotFound", Buy(3).Error);

        // No login follows the new day, so the first purchase refers to yesterday's deals and is
        // refused. Its reply brings today's list, and the second purchase must deliver the part
        // shown there.
        Pass(hours: 24);
        var stale = Buy(1);
        Assert.Equal("ItemNotFound", stale.Error);
        Assert.Equal(stale.User.List("DailyDeals")[1]["Item"]!.Text("PartType"), Buy(1).Lines[0].Text("PartType"));
    }

    [Fact]
    public void In_every_league_and_at_any_hour_the_record_is_one_that_the_screens_can_show()
    {
        foreach (var league in Tables.Progress.Leagues.Values)
        {
            var player = Veteran(career => career.SetTrophies(league.PromoteTrophies));
            // Steps of 23 hours make each login fall an hour earlier in the day, so 12 rounds
            // visit 12 different hours.
            for (int i = 0; i < 12; i++, Pass(hours: 23))
            {
                var user = player.LogIn().User;
                Assert.All(["NextGemOfferSeconds", "NextShopBundleSeconds", "NextDailyDealSeconds", "NextQuestSeconds"], timer =>
                    Assert.True(user.Number(timer) > 0, timer));
                Assert.All(user.List("DailyDeals"), AssertCanBeBought);
            }
        }
    }

    /// <summary>
    /// A deal of type Ads must cost nothing and may hold any item. Other deals need a price in
    /// coins or gems and must hold a TankPart or an OpenedChest, since the "or" belongs to the
    /// pattern and not to isVideo.
    /// </summary>
    static void AssertCanBeBought(JsonNode deal)
    {
        bool isVideo = deal.Text("Type") == "Ads";
        Assert.True(isVideo || deal["Item"]!.Text("Type") is "TankPart" or "OpenedChest");
        Assert.True(deal["Item"]!.Number("Count") > 0);
        Assert.Equal(isVideo, deal.Number("CoinCost") + deal.Number("GemCost") == 0);
    }
}
