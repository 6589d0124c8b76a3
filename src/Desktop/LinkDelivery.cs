using Vornex.App.Startup;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Vendors;

namespace Vornex.Desktop;

/// <summary>Hands the game a link that the desktop was started with, once, when the main menu is up.</summary>
sealed class LinkDelivery(string link)
{
    bool _isDelivered;

    public void TryDeliver()
    {
        if (_isDelivered || !StartupManager.IsStarted || UI.ActiveWindow is not MainWindow || UI.Instance.IsSwitchingWindow)
            return;

        _isDelivered = true;
        // As a phone does: its activity hands the link to the services layer, which tells the game.
        Phone.Links.Open(link);
    }
}
