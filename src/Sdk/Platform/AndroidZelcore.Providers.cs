/*
 * Builds the phone's helper adapters and ad providers in two steps that override the base class's
 * hooks. Each adapter is created, initialised under this object's Transform and then has its
 * events joined to the layer's handlers. Those that the layer looks up by tag also go into
 * providers; the rest are kept in fields that other methods of the class use.
 */
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    AndroidEtceteraProvider etcetera = null!;
    AndroidSharingProvider? sharing;
    AndroidGoogleAnalyticsProvider? aga;

    /// <summary>
    /// gameCenter and storeKit are null until AddGameCenter and AddStoreKit have run here, while
    /// the automatic sign-in and most store calls use them unchecked. Nothing that needs them may
    /// be moved ahead of these steps.
    /// </summary>
    protected override void InitUtilityProviders()
    {
        InitFacebook();
        InitGoogleAnalytics();

        AddGameCenter();
        AddStoreKit();
        InitSharing();
        InitEtcetera();
        ZelLogger.Log("{Zel} BEFORE KC");

        AddHouseAds();
        AddEmptyAdProvider();
    }

    protected override void InitAdProviders()
    {
        AddInstalledAppsRegistry();
        ZelLogger.Log("{Zel} AFTER FB");

        // Asking is what puts a provider known only from the registry on the list to be made once consent is known.
        _ = providers.ContainsKey("PWF") || providers.ContainsKey("CP") || providers.ContainsKey("AA");
        ZelLogger.Log("{Zel} AFTER TJ");

        AddRatePrompt();
        _ = providers.ContainsKey("APrompt");
        AddMoreGames();

        InitPush();
    }

    void InitGoogleAnalytics()
    {
        ZelLogger.Log("WARNING GOOGLE ANALYTICS ON");
        aga = new SceneObject("GoogleAnalyticsProvider").AddComponent<AndroidGoogleAnalyticsProvider>();
        providers.Add("GA", aga);
        // The ids are null when the local list gave no tracking id. ParsePlist stops at the first
        // missing entry, so a list without Facebook_appId leaves GA unset too, and start-up still
        // goes on to this point.
        aga.Initialize(Transform, providerKey.GetValueOrDefault("GA"));
    }

    void InitSharing()
    {
        sharing = new SceneObject("Sharing").AddComponent<AndroidSharingProvider>();
        sharing.Initialize(Transform);
        sharing.FalseBackFromBackgroundEvent += BlockBackFromBackground;
    }

    void InitEtcetera()
    {
        etcetera = new SceneObject("EtceteraProvider").AddComponent<AndroidEtceteraProvider>();
        etcetera.Initialize(Transform);

        // Only a television shows the popups through the bridge; a phone has the dialog plug-in.
        var bridge = AndroidUtilitiesManager.Instance;
        if (bridge.IsAndroidTV())
        {
            bridge.PopUpFinishedEvent += OnPopupClick;
            bridge.PopUpCancelledEvent += OnPopupCancelled;
        }

        // Prompt answers from the bridge are heard on phones and televisions alike; only the popup
        // events above depend on the device.
        bridge.PromptCancelledEvent += OnPomptCancelled;
        bridge.PromptWithOneFieldFinishedEvent += OnPomptFinished;
        bridge.PromptWithTwoFieldFinishedEvent += OnPomptFinished;
        bridge.FalseBackFromBackgroundEvent += BlockBackFromBackground;
        // ShowUpdatePopup raises this even when it decides not to show the popup, so the handler
        // also runs when the player saw nothing.
        etcetera.UpdatePopupFinnishedEvent += OnUpdatePopupFinnished;
        etcetera.FalseBackFromBackgroundEvent += BlockBackFromBackground;
    }

    void AddEmptyAdProvider()
    {
        var empty = Transform.AddChild<EmptyAdProvider>();
        // Three spellings of the tag lead to one object. Its events are attached once, so one ad's
        // end is reported once whichever spelling was used.
        providers.Add("Empty", empty);
        providers.Add("empty", empty);
        providers.Add("EMPTY", empty);
        empty.Initialize(Transform, ids: null);
        empty.EndOfAdEvent += EndOfAd;
        // Its more-games page ends at once too, and an end nobody heard would hold every later ad back.
        empty.EndOfMoreGamesEvent += EndOfMoreGames;
    }
}
