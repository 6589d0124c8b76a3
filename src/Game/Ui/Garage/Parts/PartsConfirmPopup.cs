/*
 * Lays out a popup for buying cards of a part, with the part's picture on one side and the
 * progress bar, the card count and two buy buttons on the other, one priced with a coin icon and
 * one with a gem icon. Layout fills the null! fields through out parameters, so it has to run
 * before any of them is used.
 */
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;

namespace Vornex.Ui.Garage.Parts;

/// <summary>A confirmation of a purchase of part cards. Nothing opens it yet.</summary>
public sealed class PartsConfirmPopup : Window
{
    Image _partIcon = null!, _tierBackground = null!, _weaponClassIcon = null!;
    Label _nameLabel = null!, _cardCountLabel = null!, _costLabel = null!, _packCountLabel = null!, _packCostLabel = null!;
    UITankPartProgress _progress = null!;
    Button _closeButton = null!, _backButton = null!, _buyButton = null!, _buyPackButton = null!;

    public override bool IsPopup => true;

    /// <summary>
    /// Both icons are children of _tierBackground and go wherever it goes. The progress bar is
    /// built with UITankPartProgress.Layout rather than Leveled, so it carries no level star.
    /// </summary>
    public static Node Layout(PartsConfirmPopup popup) =>
        Popup(Heading(out popup._nameLabel, Strings.Keys.ShopBuy), out popup._closeButton, out popup._backButton,
            Row(Theme.WideGap,
                Picture(out popup._tierBackground, Plates.Raised(Theme.Card)).Size(220, 240).Add(
                    Icon(out popup._partIcon, Icons.Cards, 160).At(Anchor.Center),
                    Icon(out popup._weaponClassIcon, Icons.Turret, 36).At(Anchor.TopLeft, 12, 12)),
                Column(Theme.Gap,
                    Widget(out popup._progress, UITankPartProgress.Layout).Width(300),
                    Amount(Icons.Cards, out popup._cardCountLabel),
                    Button(out popup._buyButton, Theme.Confirm, Text(Strings.Keys.ShopBuy), Amount(Icons.Coin, out popup._costLabel))
                        .Width(300),
                    Button(out popup._buyPackButton, Theme.Primary, Text(out popup._packCountLabel, Strings.Keys.ShopBuy),
                        Amount(Icons.Gem, out popup._packCostLabel)).Width(300))));
}
