/*
 * Opens the ticket shop window, whose layout the constructor has to register first, presses back
 * and checks that the window is still the active one and no error was recorded.
 */
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class TicketShopTests : ShopWorld
{
    public TicketShopTests() => UI.Register<BattleTicketsShopPopup>(BattleTicketsShopPopup.Layout);

    [Fact]
    public void The_back_key_leaves_the_ticket_shop_open()
    {
        Open(() => UI.ShowWindow<BattleTicketsShopPopup>());
        Assert.IsType<BattleTicketsShopPopup>(UI.ActiveWindow);

        PressBack();

        Assert.IsType<BattleTicketsShopPopup>(UI.ActiveWindow);
        Assert.Empty(Errors);
    }
}
