namespace Vornex.Ui.Framework;

// TODO: the bar of gems, coins and tickets that the windows share.
public sealed partial class UIGameCurrencyBar : Component
{
    public void Show(Window window, bool showGems, bool showCoins, bool showTickets) { }

    public void TweenIn(Window window, bool showGems, bool showCoins, bool showTickets) { }

    public void TweenOut() { }
}
