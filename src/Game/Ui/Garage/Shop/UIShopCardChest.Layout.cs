/*
 * Stacks a muted league line above the chest's picture and stores both widgets in the fields that
 * Refresh fills.
 */
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class UIShopCardChest
{
    Label _leagueLabel = null!;

    public static Node Layout(UIShopCardChest card) =>
        Frame(card, Theme.Card,
            Text(out card._leagueLabel, Theme.BodyText).Tint(Theme.Muted),
            Showcase(out card._itemIcon, Theme.Reward, 170));
}
