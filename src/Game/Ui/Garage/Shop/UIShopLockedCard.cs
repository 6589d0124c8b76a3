/*
 * Shows a closed deal slot with a lock and the level that opens it. The daily deals group takes
 * the card from its pool and calls Refresh with that level; the card itself handles no clicks.
 */
using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

/// <summary>A deal slot that a higher level opens.</summary>
public sealed class UIShopLockedCard : Component
{
    Label _levelReqLabel = null!;

    /// <summary>
    /// Shares the shop cards' width and height, so it lines up with the deals in its row.
    /// </summary>
    public static Node Layout(UIShopLockedCard card) =>
        Well(
                Text(Strings.Keys.NewDailyDealsCardSlot, Theme.LargeText).Tint(Theme.Muted),
                Spacer(),
                Icon(Icons.Lock, 110).Faded(0.8f),
                Spacer(),
                Paragraph(out card._levelReqLabel).Align(Anchor.Center))
            .Pad(18, 24).Size(UIShopCard.CardWidth, UIShopCard.CardHeight);

    public void Refresh(int levelRequired) => _levelReqLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.NewDailyDealsCardSlotLevelReq, levelRequired);
}
