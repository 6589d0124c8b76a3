using System.Globalization;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework;

namespace Vornex.Ui.Garage.Shop;

/// <summary>A chest sold for gems, or a daily deal of a chest, to be claimed by video or bought in its preview.</summary>
public sealed partial class UIShopCardChest : UIShopCard
{
    Chest? _chest;

    public static event Action<Chest> Clicked = delegate { };

    public void Refresh(DailyDeal deal)
    {
        if (Chest.Get(deal.Item.ChestType ?? ChestType.None) is { } chest)
            Refresh(chest, deal);
    }

    public void Refresh(Chest chest, DailyDeal? deal)
    {
        _chest = chest;
        _nameLabel.Text = chest.Type.Localized();
        ShowIcon(_itemIcon, chest.Icon);
        _leagueLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.League, User.Current.League);
        _leagueLabel.SceneObject.SetActive(deal is not { IsBought: true });
        _currencyIcon.Sprite = IconManager.GetIcon(IconManager.GEMS_ICON_MINI);

        // A deal is charged its own price, which need not be the shop's.
        if (deal is { Type: not DailyDealType.Ads })
            _buyButtonLabel.Text = Money.Gems(deal.GetGemCost());
        else if (Chest.GetLeague(chest.Type, User.Current.League) is { } offer)
            _buyButtonLabel.Text = Money.Gems(offer.PriceGems);

        // Any bought deal wears the purchased look, since its buy button does nothing more; a price there would read as buyable.
        ShowPrice(StateOf(deal));
        _onBuyClicked = () => Buy(deal);
    }

    void Buy(DailyDeal? deal)
    {
        if (deal == null)
        {
            if (_chest == null)
                return;

            Clicked(_chest);
            ShopPreviews.ShowChest(_chest);
            return;
        }

        OnDailyDealClicked(deal);
        if (deal.IsBought)
            return;

        if (IsAdDeal(deal))
            GetRewardByAds(deal);
        else
            ShopPreviews.ShowChestDeal(deal);
    }
}
