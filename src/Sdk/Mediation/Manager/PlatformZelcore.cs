using System.Runtime.CompilerServices;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.CrossPromo;
using Zel.Engagement;
using Zel.Platform;
using Zel.Tools;
using Zel.Utils;

namespace Zel.Mediation;

/// <summary>
/// What every platform's manager shares: the configuration, the providers and the mediation of ads. The files in Defaults hold its
/// events, and what it answers for a service that a platform does not override.
/// </summary>
public abstract partial class PlatformZelcore : Component, IPlatformZelcore
{
    protected ZelProvidersManager providers = null!;
    protected ZelFreePointsEarning freePoints = null!;
    /// <summary>The store's name of this app, as the platform's own list gives it.</summary>
    protected string appId = "";
    protected bool isLandscape;

    BannersMechanism _banners = null!;
    ZelGameState _gameState = ZelGameState.main_menu;
    string _country = "";
    bool _isInitialized, _wasReady;

    public event AdAction<ZelGameState>? GameStateChangedEvent;

    /// <summary>Null before the layer has started.</summary>
    public static PlatformZelcore? Current { get; private set; }

    public ZelProvidersManager Providers => providers;
    public bool IsZelcoreReady => _isInitialized && _wasConfigurationRead;

    static ConsentManager Consent => ConsentManager.Instance;

    /// <summary>A platform reads its local list before it calls this. The configuration arrives in a later frame.</summary>
    public virtual void Initialize()
    {
        Current = this;
        CountStart();
        ShowConsoleIfDebugging();
        providers.Initialize(InitProvider);
        Transform.AddChild<ZelActivityTracker>();
        InitUtilityProviders();

        Transform.AddChild<FBNotificationObserver>().LaunchedAfterFBNotifcationEvent += LaunchAfterFBNotif;
        ZelRewardForCode.InitIfDoesntExist(Transform);
        ZelRewardForCode.FailToGetRewardEvent += OnFailToGetReward;
        ZelRewardForCode.GetRewardSuccessEvent += OnGetRewardSuccess;
        _country = CountryCodes.ToTwoLetters(AndroidUtilitiesManager.Instance.getISOCountry());
        Transform.AddChild<ConsentManager>("ConsentMaanger").Initialize(Transform);
        Consent.ConsentsReadyEvent += OnConsentsReady;

        XmlLoader.instance.XmlLoadEvent += GetNewConfig;
        XmlLoader.instance.XmlLoadFailEvent += OnConfigFailed;
        RefreshConfig();

        ZelTesterGUI.PrepareTesterGUI(Transform);
    }

    public void IsInitialized()
    {
        _isInitialized = true;
        BecomeReadyIfDue();
    }

    public ZelGameState GetGameState() => _gameState;

    public void SetGameState(ZelGameState state)
    {
        if (state == ZelGameState.gameplay && IsOn("ZEL_DISABLE_GAMEPLAY_STATE"))
        {
            EnterGameState(ZelGameState.main_menu);
        }
        else if (state != _gameState)
        {
            EnterGameState(state);
            if (state != ZelGameState.gameplay && providers["AA"] is ICachedInterstitial housePromotion)
                housePromotion.CacheInterstitial("save");
        }
    }

    public void GetRewardForCode()
    {
        ZelRewardForCode.InitIfDoesntExist(Transform);
        ZelRewardForCode.GetRewardForCode();
    }

    /// <summary>The providers that need no configuration; before the consent manager exists.</summary>
    protected abstract void InitUtilityProviders();

    /// <summary>The platform's own providers that need the configuration; just before the ready event.</summary>
    protected abstract void InitAdProviders();

    // Made here, so that the facade has something to talk to even when a platform's start-up gives up.
    protected sealed override void OnCreate()
    {
        providers = Transform.AddChild<ZelProvidersManager>();
        freePoints = new(providers);
        _banners = new(this, providers);
        RelayFreePoints();
    }

    static void CountStart()
    {
        Preferences.SetInt(ZelPrefsKeys.ZEL_NUMBER_OF_STARTS, Preferences.GetInt(ZelPrefsKeys.ZEL_NUMBER_OF_STARTS) + 1);
        if (!Preferences.HasKey(ZelPrefsKeys.ZEL_FirstStartDate))
            ZelUtils.PrefsSetDate(ZelPrefsKeys.ZEL_FirstStartDate, Time.LocalNow);
    }

    void BecomeReadyIfDue()
    {
        if (!IsZelcoreReady || _wasReady)
            return;

        _wasReady = true;
        OnZelcoreIsReady();
    }

    void OnZelcoreIsReady()
    {
        InitAdProviders();
        InitRestProvidersIfDue();
        ZelcoreIsReadyEvent?.Invoke();
        UnlockInapps();

        // No scene of the game carries the overlay camera that a placement draws on, so the layer makes it once here.
        if (ZelCameraControler.QuelmiCamera == null)
            QuelmiCameraScript.Create(Transform);
        ZelCameraControler.UpdateCamera();
    }

    void EnterGameState(ZelGameState state)
    {
        _gameState = state;
        if (state == ZelGameState.gameplay)
            _banners.StepAside();
        else
            _banners.ShowIfWanted();
        GameStateChangedEvent?.Invoke(state);
    }

    static void NotImplemented([CallerMemberName] string operation = "") =>
        ZelLogger.Log($"{operation} not implemented for this platform");

    static void WarnNotImplemented([CallerMemberName] string operation = "") =>
        ZelLogger.LogWarning($"Method {operation} IS NOT IMPLEMENTED ON THIS PLATFORM");

    static T NoDeviceAnswer<T>(T fallback, [CallerMemberName] string operation = "")
    {
        ZelLogger.Log($"METHOD {operation} IS NOT IMPLEMENTED");
        return fallback;
    }
}
