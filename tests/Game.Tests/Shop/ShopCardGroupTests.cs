/*
 * Tests how groups of shop cards lay themselves out, refresh and count down. The layout test uses
 * a coin group built on its own, while the other two open the real shop popup and read its current
 * group, tabs and timer. The bundle time and the GroupOpened event are static, so those tests
 * restore them in finally blocks to keep later tests unaffected.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class ShopCardGroupTests : ShopWorld
{
    static ShopPopup Shop => UI.GetWindow<ShopPopup>();

    /// <summary>
    /// The group is put straight into the notification container, so it can be filled without
    /// opening the shop.
    /// </summary>
    static UIShopCardGroup CoinGroup()
    {
        UIShopCardGroup.Of(out UIShopCardGroup group, ShopGroup.Coin, Kit.Template<UIShopCardGold>(UIShopCardGold.Layout))
            .Into(UI.Instance.NotificationContainer);
        return group;
    }

    /// <summary>
    /// One pack is repeated because the layout test depends on the number of cards and not on their
    /// contents.
    /// </summary>
    static CoinPack[] Packs(int count) => [.. Enumerable.Repeat(ShopSettings.Data.CoinPacks[0], count)];

    static bool ShowsTime(UIShopCardGroup group, string time) =>
        group.GetComponentsInChildren<Label>().Exists(label => label.Text == time);

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Four_packs_stand_in_the_row_and_a_fifth_takes_them_all_to_the_scroll_at_its_start_keeping_every_card_made(
        int packs, bool scrolls)
    {
        var group = CoinGroup();
        // Six packs first force both the scroll and six cards into being. The second fill is
        // smaller, so it shows that surplus cards are hidden and kept: with 4 packs, 6 cards exist
        // and 4 are shown.
        group.Populate(Packs(6));
        StepSeconds(0.2f);
        var scroll = group.GetComponentInChildren<ScrollView>(includeInactive: true)!;
        // Scrolling to the end first gives the later check for position 0 something to prove,
        // since an untouched scroll would already be there.
        scroll.ScrollPosition = scroll.ScrollRange;
        Assert.True(scroll.ScrollPosition > 0);

        group.Populate(Packs(packs));
        StepSeconds(0.2f);

        var shown = group.Cards.Where(card => card.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal((6, packs), (group.Cards.Count, shown.Count));
        Assert.All(shown, card => Assert.Equal(scrolls, card.GetComponentInParent<ScrollView>() != null));
        Assert.Equal(scrolls, scroll.SceneObject.ActiveSelf);
        if (scrolls)
            Assert.Equal(0, scroll.ScrollPosition, 0.01f);
    }

    [Fact]
    public void A_refresh_leaves_the_bundle_group_once_its_bundles_are_gone_and_keeps_another_group_even_when_it_empties()
    {
        float bundleSeconds = ShopBundle.ActiveSecondsRemaining;
        // Even with no time left the shop opens at the bundle group when asked for it by name. It
        // is the refresh that moves it on to the daily deals.
        ShopBundle.ActiveSecondsRemaining = 0;
        try
        {
            Open(() => ShopPopup.ShowGroup(ShopGroup.Bundle));
            Assert.Equal(ShopGroup.Bundle, Shop.CurrentGroup);

            Shop.RefreshShop();
            Assert.Equal(ShopGroup.DailyDeal, Shop.CurrentGroup);

            ShopPopup.ShowGroup(ShopGroup.Coin);
            // An emptied coin group only has its tab disabled; the shop stays on it after the
            // refresh.
            ShopSettings.Data.CoinPacks = [];
            Shop.RefreshShop();
            var coinTab = Shop.GetComponentsInChildren<UIShopGroupButton>(includeInactive: true).Single(tab => tab.GroupCategory == ShopGroup.Coin);
            Assert.Equal((ShopGroup.Coin, UIShopGroupButton.GroupState.Disabled), (Shop.CurrentGroup, coinTab.State));
        }
        finally
        {
            ShopBundle.ActiveSecondsRemaining = bundleSeconds;
        }
    }

    [Fact]
    public void The_deals_countdown_reads_its_own_count_each_second_and_refreshes_the_open_shop_a_second_after_the_last()
    {
        Open(() => ShopPopup.ShowGroup(ShopGroup.DailyDeal));
        var deals = Shop.GetComponentsInChildren<UIShopDailyDealsGroup>(includeInactive: true).Single();
        int refreshes = 0;
        void Counted(ShopGroup group) => refreshes++;
        ShopPopup.GroupOpened += Counted;
        try
        {
            // The checks fall at 0.9, 1.1, 2.1, 2.9 and 3.1 seconds, on either side of the whole
            // seconds. The count of 3 therefore lasts one full second, and the refresh comes at 3
            // seconds, a second after 00:00:01 appeared.
            deals.StartTimer(3);
            Assert.True(ShowsTime(deals, "00:00:03"));

            StepSeconds(0.9f);
            Assert.True(ShowsTime(deals, "00:00:03"));
            StepSeconds(0.2f);
            Assert.True(ShowsTime(deals, "00:00:02"));
            StepSeconds(1);
            Assert.True(ShowsTime(deals, "00:00:01"));

            StepSeconds(0.8f);
            Assert.Equal(0, refreshes);
            StepSeconds(0.2f);
            Assert.Equal(1, refreshes);
        }
        finally
        {
            ShopPopup.GroupOpened -= Counted;
        }
    }
}
