/*
 * Shows one battle ticket pack with its count, gem price, name and picture, and opens the purchase
 * popup for it when clicked.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Localisation;
using Vornex.Model.Shop;
using static Vornex.Art.Kit.GameKit;

namespace Vornex.Ui.Garage.Shop;

/// <summary>A pack of battle tickets for gems.</summary>
public sealed class UIShopCardBattleTicket : UIShopCard
{
    public static Node Layout(UIShopCardBattleTicket card) =>
        Frame(card, Theme.Card,
            Showcase(out card._itemIcon, Theme.Danger, 130),
            Amount(Icons.Ticket, out card._countLabel));

    public void Refresh(BattleTicketPack pack)
    {
        _countLabel.Text = Money.Gems(pack.PackCount);
        _buyButtonLabel.Text = Money.Gems(pack.PackPrice);
        _nameLabel.Text = LocalizationExtentions.GetBattleTicketPackName(pack.PackIndex);
        ShowIcon(_itemIcon, pack.PackIcon);
        _soundType = SoundType.BuyGold;
        ShowPrice(PriceState.Price);
        // Holds this pack until the next Refresh replaces the action; the base card's click
        // handler looks the action up at each click.
        _onBuyClicked = () => CurrencyBuyPopup.Show(pack);
    }
}
