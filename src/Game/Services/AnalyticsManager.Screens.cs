/*
 * Reports what the player opens and presses outside the match's own events. Init calls
 * ListenToScreens, which ties the interface's static events to handlers that end in Send. The five
 * kinds of shop card share OnShopCardClicked, each giving its kind and a name for the item.
 * Tutorial steps also go to the attribution service through Attribute.
 */
using System.Globalization;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Services;

// What the player opens and presses: the windows, the shop's groups and cards, the training's steps and the older result screen.
public sealed partial class AnalyticsManager
{
    void ListenToScreens()
    {
        WhileInstance.Listen(h => UI.ActiveWindowChanged += h, h => UI.ActiveWindowChanged -= h, OnActiveWindowChanged);
        WhileInstance.Listen(h => ShopPopup.GroupOpened += h, h => ShopPopup.GroupOpened -= h, OnShopGroupOpened);
        // The name comes from the bundle's league alone: league 1 gives "Starter Pack" and league
        // 3 gives "League 3 Promo", so bundles of one league report alike.
        WhileInstance.Listen(h => UIShopCardBundle.Clicked += h, h => UIShopCardBundle.Clicked -= h,
            (ShopBundle bundle) => OnShopCardClicked("Bundle", bundle.GetAnalyticsName()));
        // The name is built by searching the catalogue for the pack's id; a miss logs an error,
        // and the click is still reported without the group's id.
        WhileInstance.Listen(h => UIShopCardGems.Clicked += h, h => UIShopCardGems.Clicked -= h,
            (GemPack pack) => OnShopCardClicked("Gems", pack.GetAnalyticsName()));
        WhileInstance.Listen(h => UIShopCardGold.Clicked += h, h => UIShopCardGold.Clicked -= h,
            (CoinPack pack) => OnShopCardClicked("Coins", pack.GetAnalyticsName()));
        WhileInstance.Listen(h => UIShopCardChest.Clicked += h, h => UIShopCardChest.Clicked -= h,
            (Chest chest) => OnShopCardClicked("Chest", chest.Type.ToString()));
        // The item is the deal's type, "Part", "Chest" or "Ads", and not what the deal contains.
        WhileInstance.Listen(h => UIShopCard.DailyDealClicked += h, h => UIShopCard.DailyDealClicked -= h,
            (DailyDeal deal) => OnShopCardClicked("DailyDeal", deal.Type.ToString()));
        WhileInstance.Listen(
            h => BaseTutorialController.StepStarting += h, h => BaseTutorialController.StepStarting -= h, OnTutorialStepStarting);
        WhileInstance.Listen(h => ResultWindow.OnResultWindowShown += h, h => ResultWindow.OnResultWindowShown -= h, OnResultWindowShown);
        WhileInstance.Listen(h => ResultWindow.AdsChestSkipped += h, h => ResultWindow.AdsChestSkipped -= h, OnResultAdsChestSkipped);
    }

    /// <summary>
    /// GetType gives the window's runtime class, so renaming a window class changes the reported
    /// name.
    /// </summary>
    static void OnActiveWindowChanged(Window window) => Send("window_opened", ("window", window.GetType().Name));

    static void OnShopGroupOpened(ShopGroup group) => Send("shop_group_opened", ("group", group.ToString()));

    static void OnShopCardClicked(string kind, string item) => Send("shop_card_clicked", ("kind", kind), ("item", item));

    // The step's member name and number are what the reports are keyed by, so both go as they stand.
    static void OnTutorialStepStarting(TutorialStep step)
    {
        Send("tutorial_step", ("step", step.ToString()), ("number", ((int)step).ToString(CultureInfo.InvariantCulture)));
        // A single pair reaches the attribution service as the bare step name, without its key; a
        // second pair would turn it into a map. Attribute does not wait for the analytics vendor,
        // so a step that Send drops as too early can still arrive there.
        Attribute("tutorial_step", ("step", step.ToString()));
    }

    static void OnResultWindowShown() => Send("result_shown");

    static void OnResultAdsChestSkipped() => Send("ads_chest_skipped");
}
