/*
 * Tests single shop cards: the text, bars and icons they show for a pack or deal, what a click on
 * them does, and when they report that their time is up. Most tests build one card with Card, call
 * Refresh with the data, and read the result through Texts or the component tree. Clicks and
 * expiries reach the shop through static events, so the tests subscribe before acting and
 * unsubscribe afterwards. CountExpiries does this for the two countdown tests.
 */
using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Engine.Audio;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class ShopCardTests : ShopWorld
{
    /// <summary>
    /// Builds one card from its layout outside any group, so a test can call Refresh on it
    /// directly.
    /// </summary>
    static T Card<T>(Func<T, Node> layout) where T : Component, new()
    {
        Kit.Widget(out T card, layout).Into(UI.Instance.NotificationContainer);
        return card;
    }

    /// <summary>
    /// Labels that are hidden, or sit under a hidden parent, are left out, so a text missing from
    /// the list means that the player cannot see it.
    /// </summary>
    static List<string> Texts(Component card) =>
        [.. card.GetComponentsInChildren<Label>().Where(label => label.SceneObject.ActiveInHierarchy).Select(label => label.Text)];

    // The shipped catalogue: 21 doubles the 500 gems of 20 for the same $4.99, 31 sells the 1 200 gems of 30 for $6.99, not $9.99.
    [Theory]
    [InlineData(21, "500 1\u00A0000 $4.99", "$9.99")]
    [InlineData(31, "$9.99 $6.99 1\u00A0200", "500")]
    public void An_offer_shows_what_it_beats_the_plain_pack_by(int packId, string shown, string hidden)
    {
        var card = Card<UIShopCardGems>(UIShopCardGems.Layout);

        card.Refresh(GemPack.Get(packId), null);

        var texts = Texts(card);
        Assert.All(shown.Split(' '), text => Assert.Contains(text, texts));
        Assert.DoesNotContain(hidden, texts);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_part_deal_shows_the_garages_card_bar_which_tells_when_the_part_can_be_upgraded(int shortBy, bool isReady)
    {
        var part = TankPart.Get(TankPartType.RailgunTurret)!;
        // The number of cards needed comes from the shipped table for level 2, so the test holds
        // when the balance changes. A shortBy of -1 leaves the player one card short and 0 gives
        // exactly enough; were 10 needed, the bar would read 9/10 without the upgrade icon and
        // 10/10 with it.
        int needed = part.GetUpgrade(2, onlyAvailable: true)!.PartCount;
        LoadPlayer($$"""  "Parts": [ { "PrtId": 4, "Type": "RailgunTurret", "Level": 1, "Count": {{needed + shortBy}} } ]  """);
        var card = Card<UIShopCardTankPart>(UIShopCardTankPart.Layout);

        card.Refresh(Deal(ItemType.TankPart, 5, part: TankPartType.RailgunTurret));

        Assert.Contains($"{needed + shortBy}/{needed}", Texts(card));
        Assert.DoesNotContain("New part", Texts(card));
        Assert.Equal(isReady, card.GetComponentsInChildren<Image>().Exists(image => image.Sprite == Icons.Upgrade && image.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void A_part_deal_of_a_part_not_yet_owned_shows_the_garages_bar_with_no_cards()
    {
        // An empty parts list means that the player owns no railgun turret, so both numbers of the
        // progress text are expected to be 0.
        LoadPlayer("""  "Parts": []  """);
        var card = Card<UIShopCardTankPart>(UIShopCardTankPart.Layout);

        card.Refresh(Deal(ItemType.TankPart, 5, part: TankPartType.RailgunTurret));

        var bar = card.GetComponentsInChildren<UITankPartProgress>().Single();
        Assert.True(bar.SceneObject.ActiveInHierarchy);
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Strings.TankUpgradeProgress, 0, 0), Texts(card));
        Assert.DoesNotContain("New part", Texts(card));
    }

    [Fact]
    public void A_part_deal_of_a_part_that_the_catalogue_lacks_hides_its_card()
    {
        var card = Card<UIShopCardTankPart>(UIShopCardTankPart.Layout);

        // A part type that cannot be looked up must not throw: the card switches its own object
        // off and logs an error, and both are checked below.
        card.Refresh(Deal(ItemType.TankPart, 5, part: TankPartType.None));

        Assert.False(card.SceneObject.ActiveSelf);
        Assert.Contains(Errors, error => error.StartsWith("Invalid card daily deal - Part", StringComparison.Ordinal));
    }

    [Fact]
    public void A_video_deal_without_a_video_says_so_and_buys_nothing()
    {
        var deal = Deal(ItemType.Coins, 100, DailyDealType.Ads);
        // The deal also goes into the active list, because the last check reads there whether it
        // was bought.
        DailyDeal.ActiveDeals = [deal];
        var card = Card<UIShopCardGold>(UIShopCardGold.Layout);
        card.Refresh(deal);
        StepSeconds(0.3f);

        ClickAt(card.GetComponentInChildren<Button>()!.RectTransform.ScreenCenter);
        StepSeconds(0.5f);

        Assert.True(Shows(Strings.NoAds));
        Assert.False(DailyDeal.ActiveDeals[0].IsBought);
    }

    // Only a part's card has a sound of its own; a deal already taken answers its click with the event alone.
    [Theory]
    [InlineData(ItemType.TankPart)]
    [InlineData(ItemType.OpenedChest)]
    [InlineData(ItemType.Coins)]
    public void A_deal_already_taken_hears_its_click_and_does_nothing_else(ItemType type)
    {
        // Both the part and the chest are set, so the same line can serve every item type in the
        // cases above.
        var line = new RewardItem(type, 100) { PartType = TankPartType.RailgunTurret, ChestType = ChestType.Gold };
        var deal = new DailyDeal(DailyDealType.Part, line, coinCost: 0, gemCost: 5, isBought: true);
        // ShowDeals also returns the locked cards, and OfType drops them to leave the one deal
        // card.
        var card = ShowDeals(deal).OfType<UIShopCard>().Single();
        List<DailyDeal> heard = [];
        UIShopCard.DailyDealClicked += heard.Add;
        StepSeconds(0.3f);
        // Comparing the active window before and after the click shows that the deal opened
        // nothing.
        var windows = UI.ActiveWindow;

        ClickAt(card.GetComponentInChildren<Button>()!.RectTransform.ScreenCenter);

        UIShopCard.DailyDealClicked -= heard.Add;
        Assert.Equal([deal], heard);
        Assert.Same(windows, UI.ActiveWindow);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    // The shop refreshes on the cards' word that an offer ran out, so a card whose offer is already over still gives it.
    [Fact]
    public void A_gem_offer_with_no_time_left_shows_no_countdown_and_still_tells_the_shop_a_second_later()
    {
        GemPack.OfferSecondsRemaining = 0;
        var card = Card<UIShopCardGems>(UIShopCardGems.Layout);

        // The totals are read at 0.5 and 1.5 seconds, so [0, 1] means that the card did not report
        // at once but did so within the next second.
        var heard = CountExpiries(() => card.Refresh(GemPack.Get(21), null), 0.5f, 1);

        Assert.Equal([0, 1], heard);
        Assert.DoesNotContain(Texts(card), text => text.Contains(':', StringComparison.Ordinal));
    }

    // Each step reads the bundles' time again; the one after a step that read nothing left is the shop's refresh.
    [Fact]
    public void A_bundle_countdown_shows_its_last_second_and_what_is_past_it_and_then_tells_the_shop()
    {
        // 1.5 seconds are shown rounded down, as 00:00:01. No expiry has been heard after the 2.5
        // second stretch, and one has by the end of the further second.
        ShopBundle.ActiveSecondsRemaining = 1.5f;
        var card = Card<UIShopCardBundle>(UIShopCardBundle.Layout);
        List<string> shown = [];

        var heard = CountExpiries(() =>
        {
            card.Refresh(ShopBundle.Get(1)!);
            Step();
            shown.AddRange(Texts(card).Where(text => text.Contains(':', StringComparison.Ordinal)));
        }, 2.5f, 1);

        Assert.Equal(["00:00:01"], shown);
        Assert.Equal([0, 1], heard);
    }

    /// <summary>How many expiries the shop has heard at the end of each stretch of seconds after the start.</summary>
    List<int> CountExpiries(Action start, params float[] stretches)
    {
        int expiries = 0;
        void Expired() => expiries++;
        // The handler is added before start runs, so an expiry raised during the start itself is
        // counted too.
        UIShopCard.TimeExpired += Expired;
        try
        {
            start();
            List<int> heard = [];
            foreach (float seconds in stretches)
            {
                StepSeconds(seconds);
                // The number is a running total and not the count for this stretch: [0, 1] is one
                // expiry in all.
                heard.Add(expiries);
            }

            return heard;
        }
        finally
        {
            UIShopCard.TimeExpired -= Expired;
        }
    }
}
