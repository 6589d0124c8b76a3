using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class TicketShopTests : ShopWorld
{
    public TicketShopTests() => UI.Register<BattleTicketsShopPopup>(BattleTicketsShopPopup.Layout);

    [Fact]
    public void The_back_key_closes_the_ticket_shop()
    {
        Open(() => UI.ShowWindow<BattleTicketsShopPopup>());
        Assert.IsType<BattleTicketsShopPopup>(UI.ActiveWindow);

        PressBack();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);

        Assert.IsNotType<BattleTicketsShopPopup>(UI.ActiveWindow);
        Assert.Empty(Errors);
    }
}
