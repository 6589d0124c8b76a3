using Vornex.App.Startup;
using Vornex.Backend;
using Vornex.Desktop;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Server.Accounts;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

// The ways into the game that most scripts share.
sealed partial class Run
{
    /// <summary>Starts the game as a player who is past every tutorial, and waits for the main menu.</summary>
    /// <param name="account">Changes the account on the server first.</param>
    public MainWindow StartAtMenu(Action<Career>? account = null, Func<HostOptions, HostOptions>? device = null)
    {
        PrepareVeteran(account, device);
        Host.StartGame();
        return WaitForMenu();
    }

    /// <summary>All of <see cref="StartAtMenu"/> before <c>Host.StartGame()</c>, for a script that also sets preferences.</summary>
    public void PrepareVeteran(Action<Career>? account = null, Func<HostOptions, HostOptions>? device = null)
    {
        StartDevice(device).ConnectServer();
        LocalConfig.SetAllTutorialsState(isCompleted: true);
        if (account is null)
            return;

        // Or the menu would open by celebrating what the account was given.
        var veteran = ChangeAccount(account);
        LocalConfig.SetLastRewardItemCount(ItemType.Level, veteran.Level);
        LocalConfig.SetLastRewardItemCount(ItemType.League, veteran.League);
    }

    /// <summary>On the server inside this process. A running game learns of it with its next answer.</summary>
    public Account ChangeAccount(Action<Career> change) =>
        Host.Server.Embedded!.Accounts.Prepare(PHPNetwork.GetUserGuid(canCreate: true), change);

    /// <summary>Waits for a start, or a restart that has begun, to complete. The menu may have opened a popup by then.</summary>
    public MainWindow WaitForMenu()
    {
        WaitUntil(() => StartupManager.IsStarted, "the start-up to complete");
        return UI.GetWindow<MainWindow>();
    }

    /// <summary>Waits until a window is the active one and has finished opening.</summary>
    public T WaitForWindow<T>(float seconds = 30) where T : Window
    {
        WaitUntil(() => UI.ActiveWindow is T && !UI.Instance.IsSwitchingWindow, $"{typeof(T).Name} to open", seconds);
        return (T)UI.ActiveWindow!;
    }
}
