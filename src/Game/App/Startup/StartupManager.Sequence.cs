/*
 * Runs a start as a chain of callbacks and coroutines: clean up, load the shell scene, then the
 * balance, the user, push registration and the outside services, and last show the first screen.
 * Each step launches the next, so a step that returns early ends the chain there. A player who
 * still needs the basic tutorial takes a branch of their own at several steps, with the splash in
 * place of the loading window. OnStartupComplete closes both branches, destroys the manager's
 * object and sets IsStarted.
 */
using System.Globalization;
using Vornex.App.Diagnostics;
using Vornex.App.Memory;
using Vornex.Backend;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Services;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Zel.Core;

namespace Vornex.App.Startup;

// The steps of a start, in their order. A restart may destroy the manager while one of its callbacks is outstanding.
public sealed partial class StartupManager
{
    const float TutorialLoadingPause = 0.8f;

    static bool IsFirstLaunch => TutorialBasicController.NeedBasicTutorial;
    static bool AreServicesReady => IsZelcoreStarted && IsExponeaReady;

    /// <summary>Offers the game service's sign-in to a player who has neither made nor declined it.</summary>
    internal static void OfferSignIn(Action<bool>? continuation)
    {
        // With no continuation there is nobody to answer, so no sign-in is offered.
        if (continuation == null)
            return;

        // Answers false at once where no offer is made, even for a player who is signed in
        // already: false means that no sign-in took place here, not that the player is signed out.
        if (PHPNetwork.AppPlatform != AppPlatform.Android || GpgsManager.IsAuthenticated || LocalConfig.IsRejectAuthentication)
            continuation(false);
        else
            UI.Instance.TryAuthenticateSocial(continuation);
    }

    IEnumerator StartupCoroutine()
    {
        _customCodeTime = Time.Now;
        yield return null;

        ConsoleHelper.Prepare();
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Starting {Time.RealTime}"));
        Screen.SleepTimeout = SleepTimeout.SystemSetting;
        // Clears what an earlier run in this process may have left, before the new scene is
        // loaded.
        DestroySingletons();
        TutorialUI.DestroyInstance();
        // When there was an old UI to destroy, a frame passes before the start goes on.
        if (UI.DestroyInstance())
            yield return null;

        SetFrameRate();
        ApplyFpsCounterConfig();
        // The manager must outlive the scene load below, as the rest of the start runs on it.
        SceneObject.KeepAcrossScenes();
        UIUtils.CheckDevice();
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Load {MainScene} Scene, {Time.RealTime}"));
        yield return Scenes.LoadAsync(IsFirstLaunch ? MainTutorialScene : MainScene);

        if (IsFirstLaunch)
        {
            yield return Wait.Seconds(TutorialLoadingPause);
            // No loading window exists on this branch; the null tells OnLoadingShown to leave the
            // splash up.
            OnLoadingShown(null);
        }
        else
        {
            UI.ShowWindow<LoadingWindow>(OnLoadingShown);
        }
    }

    // Only the first start of the process: later the settings screen sets it itself.
    static void SetFrameRate()
    {
        // The flag is static, so a restart within the process leaves the frame rate as it is.
        if (_isFirstRun)
            Application.TargetFrameRate = LocalConfig.Is60Fps ? 60 : 30;
        _isFirstRun = false;
    }

    void OnLoadingShown(LoadingWindow? window)
    {
        // A restart destroys this manager while the callback is pending; without the check, the
        // old start would run on beside the new one.
        if (IsDestroyed)
            return;

        _splash.SetActive(window == null);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Load GameBalance, {Time.RealTime}"));
        GameBalance.Instance.Load(OnGameBalanceLoaded);
    }

    void OnGameBalanceLoaded()
    {
        if (IsDestroyed)
            return;

        // Comes before the stop request is handled, which may end this start on the next line.
        InitSingletons();
        // A request that arrived during loading ends the start here; the player's answer to its
        // dialog restarts the game.
        if (HandleAppStopRequest())
            return;

        if (!IsFirstLaunch)
            UI.Instance.Preload();
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Load User, {Time.RealTime}"));
        User.LoadCurrent(OnUserLoaded);
    }

    void OnUserLoaded()
    {
        if (IsDestroyed)
            return;

        Zelcore.StartZelcore();
        StartTask(UserInfoLoadedHandlerCoroutine());
    }

    IEnumerator UserInfoLoadedHandlerCoroutine()
    {
        yield return null;

        LocalConfig.InitBySegment();
        // The early connection is skipped while any tutorial is still due.
        if (!IsFirstLaunch && !TutorialSecondaryController.NeedSecondaryAny && !TutorialAbilityController.NeedAbilityTutorial)
            NetworkManager.Instance.Connect();

        PushNotificationManager.TryRegister(OnPushNotificationsRegistered);
    }

    void OnPushNotificationsRegistered()
    {
        if (IsDestroyed)
            return;

        if (AreServicesReady)
            OnZelcoreReady();
        else
            StartTask(ZelcoreWaiter());
    }

    /// <summary>
    /// Polls once a frame and takes the frame's time off the allowance, so a timeout of zero or
    /// less does not wait at all.
    /// </summary>
    IEnumerator ZelcoreWaiter()
    {
        for (float remaining = CommonBalance.Data.ZelcoreInitTimeout; !AreServicesReady && remaining > 0; remaining -= Time.DeltaTime)
            yield return null;

        if (!IsZelcoreStarted)
            Log.Error("Zelcore initialization timeout");
        if (!IsExponeaReady)
            Log.Error("Exponea initialization timeout");
        // Reached after a timeout too: a service that does not answer is logged but does not block
        // the start.
        OnZelcoreReady();
    }

    void OnZelcoreReady()
    {
        // Set here even when the wait timed out.
        IsZelcoreStarted = true;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Initialize IAP, {Time.RealTime}"));
        MobileIapManager.Initialize();

        if (IsFirstLaunch)
        {
            _splash.SetActive(false);
            TutorialUI.ShowMatchMaking(OfferSignIn);
            OnMatchMakingShown();
        }
        else
        {
            // The start counts as complete only once the main window has been shown.
            UI.ShowWindow<MainWindow>(_ => OnStartupComplete());
        }
    }

    void OnMatchMakingShown() => OnStartupComplete();

    void OnStartupComplete()
    {
        if (IsDestroyed)
            return;

        Log.Info(string.Create(CultureInfo.InvariantCulture, $"OnStartupComplete: {Time.RealTime}"));
        OnStartupCompleteEvent(StartupSeconds);
        Destroy(SceneObject);
        // From here on, a stop request or a silent restart treats the game as running; before
        // this, a stop request shows its dialog instead of restarting.
        IsStarted = true;
        TellOfLostSettings();
        // The memory manager outlives restarts, so a hold on collection left by a battle that a
        // restart cut short is let go here.
        if (MemoryManager.Instance != null)
            MemoryManager.Instance.OnRestartGame();
    }
}
