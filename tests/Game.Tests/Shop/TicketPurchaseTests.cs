/*
 * Buys battle tickets through the popup against a scripted server reply, then checks that a single
 * request went out, that the popup is no longer the active window and that no error was recorded.
 * One run leaves the popup alone and the other presses Escape before the request is finished.
 */
using static Vornex.Game.Tests.Backend.ScriptedServer;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class TicketPurchaseTests : ShopWorld
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paid_tickets_close_their_popup_and_nothing_else(bool isLeftFirst)
    {
        LoadPlayer(""" "Gems": 50 """);
        Open(() => CurrencyBuyPopup.Show(new BattleTicketPack(0, 5, 10)));
        Server.Script(Signed($"{UserWith("Gems: 40")}, Reward: {{ Items: [{{ Type: 'BattleTicket', Count: 5 }}] }}"));

        // The back key passes the wait blocker, so the player can leave before the answer comes.
        var buy = Scenes.FindAll<Button>().Find(button => button.IsActiveAndEnabled && button.Label?.Text == "10")!;
        InputQueue.MoveMouse(buy.RectTransform.ScreenCenter);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        if (isLeftFirst)
        {
            InputQueue.Press(Key.Escape);
            InputQueue.Release(Key.Escape);
        }

        FinishRequests();
        StepSeconds(1);

        Assert.Single(Server.Requests);
        Assert.IsNotType<CurrencyBuyPopup>(UI.ActiveWindow);
        Assert.Empty(Errors);
    }
}
