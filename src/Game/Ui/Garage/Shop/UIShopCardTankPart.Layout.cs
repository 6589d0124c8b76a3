/*
 * Builds the tank part card: a rarity line, a picture with the class icon and the card count in
 * its corners, and a progress bar below. The part and commander icons have the same size and
 * centre, and the commander starts hidden, so either can fill the one place.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Ui.Garage.Garage;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class UIShopCardTankPart
{
    /// <summary>
    /// ShowCount picks between these for the currency icon, by whether the deal costs coins.
    /// </summary>
    readonly Sprite _goldSprite = Icons.Coin, _gemSprite = Icons.Gem;

    Image _itemBack = null!, _iconTankPart = null!, _iconCommander = null!, _classIcon = null!;
    Label _rareLabel = null!;
    /// <summary>
    /// A nested widget with its own layout, filled through its own Refresh.
    /// </summary>
    UITankPartProgress _partProgress = null!;

    public static Node Layout(UIShopCardTankPart card) =>
        Frame(card, Theme.Card,
                Text(out card._rareLabel, Theme.BodyText),
                Group(
                        Glow(Color.White.WithAlpha(0.45f), 200),
                        Icon(out card._iconTankPart, 160).At(Anchor.Center),
                        Icon(out card._iconCommander, 160).At(Anchor.Center).Hidden(),
                        Icon(out card._classIcon, 40).At(Anchor.TopLeft, -4, -4),
                        Text(out card._countLabel, Theme.TitleText).At(Anchor.BottomRight, 0, 0))
                    .Size(CardWidth - 40, 166),
                Widget(out card._partProgress, UITankPartProgress.Layout).FillWidth().Height(34))
            .Ref(out card._itemBack);
}
