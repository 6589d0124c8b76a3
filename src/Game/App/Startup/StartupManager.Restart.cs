using Vornex.Backend;
using Vornex.Backend.Requests;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.App.Startup;

public sealed partial class StartupManager
{
    const float BalanceErrorDialogDelay = 2f;

    static ResponseError[]? _appStopRequest;

    /// <summary>Tears the game down and starts it again, inside this process.</summary>
    public static void Restart()
    {
        Log.Warning("Restart");
        if (UI.Instance != null)
            UI.Instance.ShowSplashOverlay(ProcessRestart);
        else
            ProcessRestart();
    }

    /// <summary>After a long pause: does the least that brings the game up to date.</summary>
    public static void SilentRestart()
    {
        if (!IsStarted)
        {
            Restart();
        }
        else if (!NetworkManager.Instance.IsInGame)
        {
            // A purchase or a video holds the screen awake, and its own answer brings the record.
            if (Screen.SleepTimeout != SleepTimeout.NeverSleep)
                User.LoadCurrent(callback: null);
        }
        else if (NetworkManager.Instance.BattleType != BattleType.TutorialBasic)
        {
            TutorialMessageUI.HideTutorialMessage(0, true);
            UI.ProcessQuitMatchToMain();
        }
    }

    static void ProcessRestart()
    {
        Log.Warning($"ProcessRestart, load {StartupScene} scene");
        _customCodeTime = Time.Now;
        IsStarted = false;
        // The settings are a lower layer that does not listen for the restart, so they are saved here, ahead of every listener.
        LocalConfig.Save();
        Restarting();

        TutorialMessageUI.HideTutorialMessage(0, true);
        if (UI.Instance != null)
            UI.Instance.SwitchManagementMode(activating: false);
        if (Network.Client.State != ClientState.Disconnected)
            Network.Client.Disconnect();
        Pool.Instance.FreeAll();
        DestroySingletons();
        Scenes.Load(StartupScene);
    }

    static void GameBalance_Failed() =>
        UIMessageOverlay.ShowInfo(Strings.BackendRetryConfirm, Strings.RetryButton, _ => Restart(), BalanceErrorDialogDelay);

    static void PHPNetwork_AppStopRequested(ResponseError[] errors)
    {
        _appStopRequest = errors;
        HandleAppStopRequest();
    }

    /// <summary>True if the server has asked the game to stop. A running game restarts, and the next start tells the player why.</summary>
    static bool HandleAppStopRequest()
    {
        if (_appStopRequest is not { Length: > 0 } errors)
            return false;

        if (IsStarted)
            Restart();
        else if (Array.IndexOf(errors, ResponseError.AppUpdateRequired) >= 0)
            UIMessageOverlay.ShowInfo(Strings.AppUpdateRequired, Strings.AppUpdateButton, _ => OpenStoreAndRestart());
        else
            ShowTechnicalWorks(errors);
        return true;
    }

    static void OpenStoreAndRestart()
    {
        var balance = CommonBalance.Data;
        Application.OpenUrl(PHPNetwork.AppPlatform == AppPlatform.Ios ? balance.IosAppUpdateUrl : balance.AndroidAppUpdateUrl);
        Restart();
    }

    static void ShowTechnicalWorks(ResponseError[] errors)
    {
        if (Array.IndexOf(errors, ResponseError.TechnicalWorks) < 0)
        {
            Log.Error($"Unsupported app stop request: {string.Join(", ", errors)}");
            _appStopRequest = [ResponseError.TechnicalWorks];
        }

        UIMessageOverlay.ShowInfo(Strings.TechnicalWorks, Strings.RetryButton, _ =>
        {
            _appStopRequest = null;
            Restart();
        });
    }

    void StartupManager_Restarting()
    {
        StopAllTasks();
        Destroy(SceneObject);
    }
}
