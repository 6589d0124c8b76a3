/*
 * Checks which cards the daily deals group makes from a list of deals, and what those cards say.
 * Each test builds deals with Deal, passes them to ShowDeals, and then inspects either the
 * returned cards or the labels on screen. The slot tests turn the cards into one string through
 * Describe, so a single comparison covers kind, number and order.
 */
using System.Globalization;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class DailyDealTests : ShopWorld
{
    /// <summary>
    /// A locked card is reduced to the digits in its last label, so the expected strings hold the
    /// unlocking level whatever words surround it. A card type not listed falls through to its type
    /// name and makes the comparison fail readably.
    /// </summary>
    static string Describe(Component card) => card switch
    {
        UIShopLockedCard locked => $"locked {string.Concat(locked.GetComponentsInChildren<Label>().Last().Text.Where(char.IsDigit))}",
        UIShopCardTankPart => "part",
        UIShopCardChest => "chest",
        UIShopCardGems => "gems",
        _ => card.GetType().Name,
    };

    // The shipped table opens three slots at level 1, and one more at each of the levels 3, 6 and 9.
    [Theory]
    [InlineData(4, "part part part locked 3 locked 6 locked 9")]
    [InlineData(3, "part part part locked 3 locked 6 locked 9")]
    [InlineData(1, "part locked 3 locked 6 locked 9")]
    [InlineData(0, "locked 3 locked 6 locked 9")]
    public void Open_slots_show_their_deals_and_locked_cards_name_only_the_levels_that_open_more(int deals, string expected)
    {
        // Three slots are open here, so of 4 deals the last gets no card, while with 1 deal the
        // two spare open slots show nothing.
        var offered = Enumerable.Range(0, deals).Select(_ => Deal(ItemType.TankPart, 8, part: TankPartType.MediumTurret)).ToArray();

        var cards = ShowDeals(offered);

        Assert.Equal(expected, string.Join(' ', cards.Select(Describe)));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    public void A_deals_rarity_and_a_chests_league_stay_legible_on_a_four_by_three_screen(string language)
    {
        // The screen size is static state, so it is kept here and put back in the finally block
        // even when an assertion fails.
        var before = Screen.Size;
        try
        {
            Screen.Resize(1024, 768);
            LocalConfig.ForcedLocale = language;
            LocalizationManager.Instance.RefreshCurrentLocale();

            ShowDeals(Deal(ItemType.TankPart, 8, part: TankPartType.MediumTurret), Deal(ItemType.OpenedChest, chest: ChestType.Silver));

            string[] words = [TankPart.Get(TankPartType.MediumTurret)!.Tier.Localized(), string.Format(CultureInfo.InvariantCulture, Strings.League, User.Current.League)];
            // One label must match the part's tier and one the chest's league, hence exactly two.
            var shown = Scenes.FindAll<Label>().FindAll(label => words.Contains(label.Text) && label.SceneObject.ActiveInHierarchy);
            Assert.Equal(2, shown.Count);
            Assert.All(shown, label => Assert.True(DrawnSize(label) >= MinimumPixels, $"{label.Text}: {DrawnSize(label)} px"));
        }
        finally
        {
            Screen.Resize((int)before.X, (int)before.Y);
        }
    }

    const float MinimumPixels = 16;

    /// <summary>
    /// The font size is in canvas units, so the canvas scale turns it into screen pixels: a size of
    /// 20 at a scale of 0.8 is drawn at 16 and just passes.
    /// </summary>
    static float DrawnSize(Label label) => label.ShownFontSize * label.RectTransform.Canvas!.ScaleFactor;

    // A chest deal that names no chest has no price of its own, and the catalogue has none for it either.
    [Theory]
    [InlineData(ItemType.QuestPoint, DailyDealType.Part)]
    [InlineData(ItemType.OpenedChest, DailyDealType.Chest)]
    public void A_deal_without_a_card_or_a_price_takes_its_slot_without_a_card(ItemType item, DailyDealType kind)
    {
        // The first deal uses up a slot but yields no card, so the part from the second deal comes
        // first in the result.
        var cards = ShowDeals(Deal(item, 1, kind), Deal(ItemType.TankPart, 8, part: TankPartType.MediumTurret));

        Assert.Equal("part locked 3 locked 6 locked 9", string.Join(' ', cards.Select(Describe)));
    }

    [Fact]
    public void A_gem_deal_shows_even_when_no_gem_pack_is_on_sale()
    {
        GemPack.Load("[]");

        var card = Assert.IsType<UIShopCardGems>(ShowDeals(Deal(ItemType.Gems, 50, DailyDealType.Ads))[0]);

        Assert.True(card.SceneObject.ActiveInHierarchy);
        Assert.True(Shows("50"));
        Assert.True(Shows(Strings.ShopTabGems));
        Assert.True(Shows(Strings.ShopOfferFree));
    }

    [Fact]
    public void A_chest_deal_shows_the_price_that_the_server_charges_for_it()
    {
        int shopPrice = Chest.GetLeague(ChestType.Silver, User.Current.League)!.PriceGems;

        // Charging 7 gems less than the catalogue makes the two prices differ, so the test can
        // tell which one the card shows.
        ShowDeals(Deal(ItemType.OpenedChest, chest: ChestType.Silver, gemCost: shopPrice - 7));

        Assert.True(Shows(Money.Gems(shopPrice - 7)));
        Assert.False(Shows(Money.Gems(shopPrice)));
    }
}
