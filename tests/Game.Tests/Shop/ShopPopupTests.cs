/*
 * Tests the shop popup as a whole: which group it opens at, how its tabs are ordered, marked and
 * clicked, and how it behaves while the store is not ready. Tests open it with ShowGroup for a
 * chosen group, or with ShowWindow to get the default one, and then read it through Shop. Two
 * tests also check sound timing, and they first wait for silence so that a sound heard later can
 * only come from the click under test.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class ShopPopupTests : ShopWorld
{
    const string StoreNotReady = "Open shop with iap init error";

    static ShopPopup Shop => UI.GetWindow<ShopPopup>();

    /// <summary>
    /// Looks for the spinner sprite on an image that is visible, since a spinner that is merely
    /// switched off must not count.
    /// </summary>
    static bool SpinnerShows => Shop.GetComponentsInChildren<Image>().Exists(image => image.Sprite == Symbols.Spinner && image.SceneObject.ActiveInHierarchy);

    [Fact]
    public void A_group_asked_for_opens_the_shop_there_or_turns_an_open_shop_to_it_and_is_forgotten_when_the_shop_hides()
    {
        Open(() => ShopPopup.ShowGroup(ShopGroup.Coin));
        Assert.Equal((true, ShopGroup.Coin), (Shop.IsActive, Shop.CurrentGroup));

        // The shop is already open, so this call changes the group at once and needs no wait for a
        // window switch.
        ShopPopup.ShowGroup(ShopGroup.Chest);
        Assert.Equal(ShopGroup.Chest, Shop.CurrentGroup);

        Open(() => UI.CloseActivePopup());
        // No group is named this time. Landing on the chest group would mean that the earlier
        // request had outlived the closing.
        Open(() => UI.ShowWindow<ShopPopup>());
        Assert.Equal(ShopBundle.ActiveBundles.Length > 0 ? ShopGroup.Bundle : ShopGroup.DailyDeal, Shop.CurrentGroup);
    }

    // Pack 21 of the shipped catalogue doubles its group's gems.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_gem_tab_tells_of_a_sale_and_only_while_a_gem_pack_is_on_offer(bool isOnOffer)
    {
        if (isOnOffer)
            (GemPack.ActivePacks, GemPack.OfferSecondsRemaining) = ([GemPack.Get(21)!], 600);
        try
        {
            Open(() => UI.ShowWindow<ShopPopup>());

            var telling = Shop.GetComponentsInChildren<UIShopGroupButton>(includeInactive: true)
                .Where(tab => tab.GetComponentsInChildren<Label>().Exists(label => label.Text == Strings.ShopInfoBubbleSale))
                .Select(tab => tab.GroupCategory);
            Assert.Equal(isOnOffer ? [ShopGroup.Gem] : [], telling);
        }
        finally
        {
            // The active packs are static, so the override is dropped even when an assertion
            // fails.
            GemPack.ActivePacks = null;
        }
    }

    [Fact]
    public void The_first_filled_shop_ends_its_menu_hint_and_the_opening_clears_the_bundle_marker()
    {
        (LocalConfig.IsTutorialShopCompleted, LocalConfig.ShopBundlesEndDateViewed) = (false, false);

        // Both flags were set to false just before, so finding them true afterwards is the work of
        // this one opening.
        Open(() => UI.ShowWindow<ShopPopup>());

        Assert.True(LocalConfig.IsTutorialShopCompleted);
        Assert.True(LocalConfig.ShopBundlesEndDateViewed);
    }

    [Fact]
    public void While_the_store_is_not_ready_its_groups_spin_and_say_so_and_the_others_do_not()
    {
        // Gems are sold through the store, so their group waits for it, while the chest group
        // below shows no spinner.
        Open(() => ShopPopup.ShowGroup(ShopGroup.Gem));
        Assert.True(SpinnerShows);
        Assert.Contains(Errors, error => error.Contains(StoreNotReady));

        ShopPopup.ShowGroup(ShopGroup.Chest);
        Assert.False(SpinnerShows);
    }

    [Fact]
    public void The_tabs_follow_the_order_of_the_shop_table_and_an_empty_group_greys_its_tab()
    {
        // The table names three groups and gives the coin group no packs. The coin tab must
        // therefore keep its second place but be disabled, and not vanish.
        ShopSettings.Load("""{ "GemToCoins": 15, "GroupOrder": ["Gem", "Coin", "Chest"], "CoinPacks": [] }""");

        Open(() => ShopPopup.ShowGroup(ShopGroup.Chest));

        var tabs = Shop.GetComponentsInChildren<UIShopGroupButton>(includeInactive: true)
            .OrderBy(tab => tab.Transform.SiblingIndex).ToList();
        // Just the first three tabs are compared, because the table gives no order for the
        // remaining groups.
        Assert.Equal([ShopGroup.Gem, ShopGroup.Coin, ShopGroup.Chest], tabs.Take(3).Select(tab => tab.GroupCategory));
        Assert.Equal(UIShopGroupButton.GroupState.Disabled, tabs[1].State);
        Assert.Equal(UIShopGroupButton.GroupState.Active, tabs[2].State);
    }

    [Theory]
    [InlineData(ShopGroup.Chest, ShopGroup.Coin)]
    [InlineData(ShopGroup.Coin, ShopGroup.Chest)]
    [InlineData(ShopGroup.Chest, ShopGroup.Gem)]
    public void A_tab_clicks_before_it_turns_the_shop_to_its_group(ShopGroup shown, ShopGroup pressed)
    {
        Open(() => ShopPopup.ShowGroup(shown));
        var tab = Shop.GetComponentsInChildren<UIShopGroupButton>(includeInactive: true).Single(tab => tab.GroupCategory == pressed);
        // Three outcomes are told apart: null means that the event never came, false that it came
        // before the sound, and true that the click was already audible when the tab reported it.
        bool? wasClickHeard = null;
        void Heard(ShopGroup group) => wasClickHeard = ClicksAreHeard();
        UIShopGroupButton.GroupClicked += Heard;
        try
        {
            // Opening the shop may itself make a sound, so the test waits and confirms silence
            // before it clicks.
            StepSeconds(2);
            Assert.False(ClicksAreHeard());
            ClickAt(tab.GetComponentsInChildren<Button>().Single().RectTransform.ScreenCenter);
        }
        finally
        {
            UIShopGroupButton.GroupClicked -= Heard;
        }

        Assert.Equal((true, pressed), (wasClickHeard, Shop.CurrentGroup));
    }

    [Fact]
    public void The_bought_pack_shuts_only_once_it_has_opened_and_then_with_a_click_before_its_callback()
    {
        Open(() => ShopPopup.ShowGroup(ShopGroup.Chest));
        var overlay = Shop.GemPakBought;
        var close = overlay.GetComponentsInChildren<Button>().Single(button => button.Label?.Text == Strings.CommonOk);
        bool wasClickHeard = false;
        int closings = 0;
        // The callback records whether the click is audible at that moment and counts its own
        // calls, so both the order and a double call would show.
        overlay.Show(GemPack.ActivePacks[0], () => (wasClickHeard, closings) = (ClicksAreHeard(), closings + 1));

        // This click comes while the overlay is still opening and must be ignored. The later count
        // of 1 confirms that it was not stored up and delivered afterwards.
        ClickAt(close.RectTransform.ScreenCenter);
        Assert.True(overlay.SceneObject.ActiveSelf);

        StepSeconds(2);
        Assert.False(ClicksAreHeard());
        ClickAt(close.RectTransform.ScreenCenter);
        Assert.Equal((false, 1, true), (overlay.SceneObject.ActiveSelf, closings, wasClickHeard));
    }

    [Fact]
    public void Buying_a_store_pack_while_the_store_is_not_ready_puts_up_no_blocker_that_would_never_come_down()
    {
        // Nothing has asked the store to get ready.
        Kit.Widget(out UIShopCardGems card, UIShopCardGems.Layout).Into(UI.Instance.NotificationContainer);
        card.Refresh(GemPack.ActivePacks[0], null);
        StepSeconds(0.3f);
        List<GemPack> clicked = [];
        UIShopCardGems.Clicked += clicked.Add;

        ClickAt(card.GetComponentInChildren<Button>()!.RectTransform.ScreenCenter);
        StepSeconds(1);
        UIShopCardGems.Clicked -= clicked.Add;

        // The card still reports the click, so the purchase was attempted; yet a second later no
        // blocker covers the screen.
        Assert.Equal([GemPack.ActivePacks[0]], clicked);
        Assert.False(ResponseWaitBlocker.IsShown);
    }
}
