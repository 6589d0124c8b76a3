using Vornex.Engine.Diagnostics;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class ShopPopup
{
    /// <summary>Puts the tabs in the order that the shop's table gives; tabs that it does not name keep their places behind.</summary>
    void ConfigureTabs()
    {
        var order = ShopSettings.Data.GroupOrder;
        for (int i = 0; i < order.Length && i < _groupButtons.Length; i++)
        {
            int found = Array.FindIndex(_groupButtons, tab => tab.GroupCategory == order[i]);
            if (found < 0)
                continue;

            (_groupButtons[i], _groupButtons[found]) = (_groupButtons[found], _groupButtons[i]);
            _groupButtons[i].Transform.SiblingIndex = i;
        }
    }

    void PopulateShop()
    {
        var coinPacks = ShopSettings.Data.CoinPacks;
        Fill(ShopGroup.Coin, "There is no shop group for Coin!", coinPacks.Length > 0, group => group.Populate(coinPacks));

        var gemPacks = GemPack.ActivePacks;
        Fill(ShopGroup.Gem, "There is no shop group for Gem!", gemPacks.Length > 0, group => group.Populate(gemPacks));

        var deals = DailyDeal.ActiveDeals;
        Fill(ShopGroup.DailyDeal, "There is no shop group for Parts!", deals is { Length: > 0 }, group => ((UIShopDailyDealsGroup)group).PopulateParts([.. deals]));

        Chest[] chests = [.. Chest.Data.Where(chest => chest.IsAvailableInShop)];
        Fill(ShopGroup.Chest, "There is no shop group for Chests!", chests.Length > 0, group => group.PopulateChests(chests));

        var bundles = ShopBundle.ActiveBundles;
        Fill(ShopGroup.Bundle, "There is no shop group for ShopBundles!", bundles is { Length: > 0 }, group => group.PopulaveShopBundles(bundles));
        // The groups lay themselves out again whenever a card, text or size changes, so no layout components
        // (`_componentsToDisable`) are switched on for a frame here.
    }

    /// <summary>A group is filled only while it has offers; without any it keeps the cards of its last fill.</summary>
    void Fill(ShopGroup category, string missingGroupError, bool available, Action<UIShopCardGroup> populate)
    {
        if (available)
        {
            if (Array.Find(_shopGroups, group => group.GroupCategory == category) is { } group)
                populate(group);
            else
                Log.Error(missingGroupError);
        }

        RefreshGroupButton(category, available);
    }

    void RefreshGroupButton(ShopGroup category, bool available)
    {
        if (Array.Find(_groupButtons, tab => tab.GroupCategory == category) is not { } tab)
        {
            Log.Error($"There is no GroupButton for cat {category}");
            return;
        }

        tab.Enable(available);
        bool isOnSale = category == ShopGroup.Gem && GemPack.ActivePacks.Any(pack => pack.BonusPercent > 0 || pack.DiscountPercent > 0);
        tab.SetInfoBubble(isOnSale, isOnSale ? Strings.ShopInfoBubbleSale : "");
        if (category is ShopGroup.Bundle or ShopGroup.DailyDeal)
            tab.SceneObject.SetActive(available);
    }
}
