/*
 * Buys a 20-gem coin pack through the real popup, with the server's reply scripted, and checks
 * what the popup shows afterwards. The player starts with 30 gems and ends with 10, so the price
 * is affordable before the purchase and out of reach after it.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Model.Shop;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Shop;

public sealed class CoinPurchaseTests : ShopWorld
{
    [Fact]
    public void Bought_coins_leave_their_popup_open_with_the_price_marked_once_the_gems_no_longer_cover_it()
    {
        LoadPlayer(""" "Gems": 30 """);
        Open(() => CurrencyBuyPopup.Show(new CoinPack("CoinsPack1", "gold_1", 500, costGems: 20)));
        var price = Scenes.FindAll<Label>().Find(label => label.IsActiveAndEnabled && label.Text == "20")!;
        Assert.Equal(UISchemeManager.Instance.proposalPriceColorDefault, price.Color);

        // The reply has to be scripted before the click, because the click sends the request that
        // it answers. Its 10 gems fall below the price of 20, which is what recolours the label.
        Server.Script(Signed(UserWith("Gems: 10, Coins: 600")));
        var buy = Scenes.FindAll<Button>().Find(button => button.IsActiveAndEnabled && button.Label == price)!;
        InputQueue.MoveMouse(buy.RectTransform.ScreenCenter);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        FinishRequests();
        StepSeconds(0.5f);

        var popup = Assert.IsType<CurrencyBuyPopup>(UI.ActiveWindow);
        Assert.Equal(UISchemeManager.Instance.proposalPriceColorNotEnoughMoney, price.Color);

        // Hiding forgets the pack, so a ticket pack shown next is the ticket pack.
        PressBack();
        Open(() => CurrencyBuyPopup.Show(new BattleTicketPack(0, 5, 10)));
        Assert.Equal((null, new BattleTicketPack(0, 5, 10)), (popup.CoinPack, popup.TicketPack));
        // The single request is the coin purchase, so showing the ticket pack sent nothing.
        Assert.Single(Server.Requests);
        Assert.Empty(Errors);
    }
}
