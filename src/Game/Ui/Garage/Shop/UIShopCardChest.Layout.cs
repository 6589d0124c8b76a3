using static Vornex.Engine.Kit;

namespace Vornex.Ui.Garage;

public sealed partial class UIShopCardChest
{
    Label _leagueLabel = null!;

    public static Node Layout(UIShopCardChest card) =>
        Frame(card, Theme.Card,
            Note(out card._leagueLabel),
            Showcase(out card._itemIcon, Theme.Reward, 170));
}
