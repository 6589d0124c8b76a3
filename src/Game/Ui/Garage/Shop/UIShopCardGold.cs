/*
 * Shows a coin pack, or a coin deal dressed as the nearest pack, and handles its click. A plain
 * pack raises Clicked and opens the currency popup. A deal goes through OnDailyDealClicked and,
 * when it is an unclaimed video deal, on to the video reward.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Localisation;
using Vornex.Model.Shop;
using static Vornex.Art.Kit.GameKit;

namespace Vornex.Ui.Garage.Shop;

/// <summary>A pack of coins for gems, or a daily deal of coins.</summary>
public sealed class UIShopCardGold : UIShopCard
{
    public static event Action<CoinPack> Clicked = delegate { };

    public static Node Layout(UIShopCardGold card) =>
        Frame(card, Theme.Card,
            Showcase(out card._itemIcon, Theme.Coins),
            Amount(Icons.Coin, out card._countLabel));

    public void Refresh(DailyDeal deal)
    {
        if (ShopUtility.GetNearestCoinsPack(deal.Item.Count) is { } pack)
            Refresh(pack, deal);
    }

    public void Refresh(CoinPack pack, DailyDeal? deal)
    {
        // The deal's own count wins over the pack's, which still lends its name, icon and gem
        // price.
        _countLabel.Text = Money.Coins(deal?.Item.Count ?? pack.Coins);
        _nameLabel.Text = pack.GetLocalizedName();
        _buyButtonLabel.Text = Money.Gems(pack.CostGems);
        _currencyIcon.Sprite = Icons.Gem;
        ShowIcon(_itemIcon, pack.Icon);
        _soundType = SoundType.BuyGold;
        // A video deal takes its look from its own state; other cards show the price.
        ShowPrice(IsAdDeal(deal) ? StateOf(deal) : PriceState.Price);
        _onBuyClicked = () => Buy(pack, deal);
    }

    static void Buy(CoinPack pack, DailyDeal? deal)
    {
        if (deal == null)
        {
            Clicked(pack);
            CurrencyBuyPopup.Show(pack);
            return;
        }

        OnDailyDealClicked(deal);
        if (IsAdDeal(deal) && !deal.IsBought)
            GetRewardByAds(deal);
    }
}
