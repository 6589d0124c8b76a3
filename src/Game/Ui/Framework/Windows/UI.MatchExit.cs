/*
 * Takes the player out of a match without cutting into a running window switch. The exit waits for
 * the switch, puts up the loading window if asked, then quits through the network manager, whose
 * callback opens the next window.
 */
using Vornex.App.Diagnostics;
using Vornex.Engine.Diagnostics;
using Vornex.Localisation;
using Vornex.Session.Match;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;

namespace Vornex.Ui.Framework.Windows;

public sealed partial class UI
{
    /// <summary>
    /// In seconds of frame time. If a switch outlasts them, only an error is logged: the match is
    /// not left and onQuit never runs.
    /// </summary>
    const float SwitchPatience = 2;
    const float ConnectionErrorDelay = 2;

    /// <summary>Leaves the match once the running window switch, if any, has ended.</summary>
    public static void ProcessQuitMatch(bool isUnloadScene, bool needShowLoading, Action? onQuit)
    {
        void Quit() => NetworkManager.Instance.QuitMatch(false, isUnloadScene, () => onQuit?.Invoke());

        WaitForWindowSwitch(isIdle =>
        {
            if (!isIdle)
                Log.Error("ProcessQuitMatch failed: WaitForWindowSwitch returned false");
            else if (needShowLoading)
                ShowWindow<LoadingWindow>(_ => Quit());
            else
                Quit();
        }, SwitchPatience);
    }

    public static void ProcessQuitMatchToMain(Action<MainWindow>? callback = null) =>
        ProcessQuitMatch(isUnloadScene: true, needShowLoading: true, () => ShowWindow(callback));

    /// <summary>
    /// The message waits for the main window to be shown, so it appears over the menu.
    /// </summary>
    void NetworkManager_DisconnectedFromMatch() => ProcessQuitMatchToMain(_ =>
    {
        GlobalErrorHandler.CheckNetworkState("Realtime disconnect");
        UIMessageOverlay.ShowInfo(Strings.PhotonConnectionError, Strings.CommonOk, null, ConnectionErrorDelay);
    });
}
