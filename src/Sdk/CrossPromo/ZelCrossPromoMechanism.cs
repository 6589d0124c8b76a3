/*
 * Runs the single cross-promotion component from start-up to the decision on a first ad.
 * StartCrossPromoMechanism creates the component and its hidden display, then downloads the
 * campaign document from the address kept in preferences or, with no address, finishes at the end
 * of the frame. A download that succeeds goes to ParseConfig and one that fails goes straight to
 * AfterInit, which raises afterInitialization; RefreshConfig needs that flag before it downloads
 * again. InitFirstAd is the gate for the first ad, and its one chance is spent only once
 * afterFirstConfig is set.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.GuiKit;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

/// <summary>
/// House ads for the maker's other apps, from a remote campaign document: it chooses an app and a creative for a location, fetches
/// the picture, shows it through the display object over the game, and reports every outcome. Nothing in the game starts it.
/// </summary>
public sealed partial class ZelCrossPromoMechanism : Component
{
    public const string DefaultLocation = "DEFAULT", TrackingTag = "AA", Template = "Zelcore/CrossPromo/CrossPromo";
    /// <summary>
    /// ConfigKey names both the preference that holds the document's address and the local
    /// parameter that seeds it.
    /// </summary>
    const string ConfigKey = "ZEL_CP_CONF", FirstTagPrefix = "ZelCPFIRST_", BannerKey = "_B", ScreenAdKey = "_SA";

    static ZelCrossPromoMechanism? instance;
    /// <summary>
    /// Static, so that AfterFirstConfig can be set before the component exists.
    /// </summary>
    static bool afterFirstConfig, cancelFail, firstInterstitialOn;

    Dictionary<string, ZelCrossPromoCampaign> campaigns = [];
    Dictionary<string, ZelPair<ZelCrossPromoCreative, Texture>> cachedTexture = [];
    /// <summary>
    /// Stays true until InitFirstAd runs with afterFirstConfig set, so earlier calls leave the
    /// first ad still possible.
    /// </summary>
    bool isFirstInit = true;
    ZelCrossPromoObject crossPromoObj = null!;
    string firstLocation = "";
    ZelCrossPromoCreative? firstCreative;
    /// <summary>
    /// Lowered by Refresh for the length of its download; RefreshConfig reads it to choose between
    /// refreshing now and waiting.
    /// </summary>
    bool afterInitialization;
    bool showingBanner;
    bool hideBanner;

    // Until the registered apps are known, for the first ad; heard once.
    [NotCopied] readonly Subscriptions _untilAppsKnown = new();

    // While the first ad's picture is loading.
    [NotCopied] readonly Subscriptions _firstPicture = new();
    ZelCrossPromoApplication? currentVideoApp;
    ZelCrossPromoVideoData? videoAdData;

    static AdSequenceReader? interstitialKeywordsSequence, videoKeywordsSequence, bannerKeywordsSequence;

    public static AdSequenceReader? InterstitialKeywordsSequence => interstitialKeywordsSequence;
    public static AdSequenceReader? VideoKeywordsSequence => videoKeywordsSequence;
    public static AdSequenceReader? BannerKeywordsSequence => bannerKeywordsSequence;

    public static ZelCrossPromoMechanism? Instance => instance;
    public static bool ExistsInstance => instance != null;
    public static bool IsAfterInitialization => instance != null && instance.afterInitialization;

    /// <summary>True once after the first-start interstitial failed: reading it clears it.</summary>
    public static bool CancelFail
    {
        get
        {
            bool was = cancelFail;
            cancelFail = false;
            return was;
        }
    }

    public static bool FirstInterstitialOn => firstInterstitialOn;

    public static bool AfterFirstConfig { set => afterFirstConfig = value; }

    public ZelCrossPromoObject Display => crossPromoObj;
    public IReadOnlyDictionary<string, ZelCrossPromoCampaign> Campaigns => campaigns;

    public static void FirstVideoWatched() => firstInterstitialOn = false;

    /// <summary>
    /// A second call returns at once, and its parent is ignored.
    /// </summary>
    public static void StartCrossPromoMechanism(Transform? parent)
    {
        if (instance != null)
            return;

        // The field is assigned before Initialize runs, so code reached from there already finds
        // Instance.
        instance = new SceneObject("ZelCPMechanism").AddComponent<ZelCrossPromoMechanism>();
        instance.Initialize(parent, false);
    }

    void Initialize(Transform? parent, bool isOnStart)
    {
        ZelLogger.Log("Start Zel Cross Promo Mechanism Initialization without Config");
        new SceneObject("CrossPromoAdsManager").Transform.MoveUnder(parent);
        // The seed is copied only while the key is absent, so an address that RefreshConfig stored
        // in an earlier run wins over the local parameter. An empty parameter is not stored, which
        // leaves the seeding open for the next start.
        if (!Preferences.HasKey(ConfigKey) && Zelcore.GetLocalParameter(ConfigKey) is { Length: > 0 } seeded)
            Preferences.SetString(ConfigKey, seeded);
        Initialize(parent, Preferences.GetString(ConfigKey));
    }

    void Initialize(Transform? parent, string address)
    {
        ZelLogger.Log("Start Zel Cross Promo Mechanism Initialization");
        Transform.MoveUnder(parent);

        // The overlay camera is switched off until a placement uses it, so only the controller, which remembers it, can hand it out.
        if (ZelCameraControler.QuelmiCamera is { } camera && Scenes.Find<DragObserverZelGUI>() == null)
        {
            // Made only when the scene has none, so a second observer is not added. Its mask is
            // layer 31, the layer that Build gives to the display's three quads.
            var observer = new SceneObject("DragObserverZelGUI").AddComponent<DragObserverZelGUI>();
            observer.Transform.MoveUnder(parent);
            (observer.Cam, observer.LayerMask) = (camera, LayerMask.Of(31));
        }

        (campaigns, cachedTexture) = ([], []);
        crossPromoObj = Instantiate(Templates.Of(Template, ZelCrossPromoObject.Build), Transform).GetComponent<ZelCrossPromoObject>()!;
        crossPromoObj.SceneObject.SetActive(false);
        crossPromoObj.Initialize();
        // Listening starts before either path below can lead to an ad, so the first outcome is
        // heard too.
        ListenToDisplay();
        ZelLogger.Log($"CrossPromoConfig={address}");
        // Without an address there is nothing to download, yet AfterInit must still run, or
        // RefreshConfig would go on waiting for it. The delay lets StartCrossPromoMechanism return
        // first.
        if (address.Length == 0)
            this.AtEndOfFrame(AfterInit);
        else
            StartTask(DownloadConfig(address, initial: true));
        ZelLogger.Log("End Zel Cross Promo Mechanism Initialization");
    }

    void AfterInit()
    {
        // Raised before the callback, so that a Refresh run from there can lower it for its own
        // download; the other order would leave it true while that download runs.
        afterInitialization = true;
        OnCrossPromoAfterInit();
    }

    public void RefreshConfig(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;

        // Stored first because Refresh takes the address from preferences, not from an argument.
        // Of two calls made during one download, the later address is used for both refreshes, and
        // it also serves the next start.
        Preferences.SetString(ConfigKey, address);
        if (afterInitialization)
            Refresh();
        else
            CrossPromoAfterInitEvent += Refresh;
    }

    // Each refresh asked for while a download runs downloads the document once more when it ends.
    void Refresh()
    {
        // Removing a handler that was not added does nothing, so the direct call from
        // RefreshConfig is fine here.
        CrossPromoAfterInitEvent -= Refresh;
        afterInitialization = false;
        StartTask(DownloadConfig(Preferences.GetString(ConfigKey), initial: false));
    }

    /// <summary>
    /// The address must come without a query, since "?lang=" is appended to it; a missing
    /// advertising id leaves "&amp;idfa=" with nothing after it.
    /// </summary>
    IEnumerator DownloadConfig(string address, bool initial)
    {
        // A country code and an advertising id go through unchanged; anything else the device says cannot break the query.
        string full = address + "?lang=" + Uri.EscapeDataString(Zelcore.GetDeviceLocalization())
            + "&idfa=" + Uri.EscapeDataString(ZelNativeUtils.GetAdvertisingId() ?? "");
        // The advertising id is the player's, so the trace names the document without the query that carries it.
        ZelLogger.Log($"Start Zel Cross Promo Downloading Config {address}");
        using var request = WebRequest.Get(full);
        yield return request;
        if (!request.HasFailed)
        {
            ParseConfig(request.Text, initial);
            yield break;
        }

        // A failure also ends initialization, so waiting refreshes get their turn; the campaigns
        // already held are left as they are.
        AfterInit();
        ZelLogger.LogWarning($"WARNING problem with connections to get cross promo config: {address}");
    }

    public void CrossPromoFirstAdAfterParse() => InitFirstAd(blockAllAds: false);

    /// <summary>
    /// After the initial download only the event is raised; the first ad is tried from here after a
    /// refresh, once the registered apps are known.
    /// </summary>
    void OnCrossPromoInitSuccess(bool initial)
    {
        OnCrossPromoInitSuccessEvent();
        if (initial)
            return;

        if (ZelIOSApplicationInfo.RegisteredAppsUpdated)
            InitFirstAd(blockAllAds: false);
        else
            _untilAppsKnown.Listen<ZelAction>(
                h => ZelIOSApplicationInfo.RegisteredAppsUpdatedEvent += h, h => ZelIOSApplicationInfo.RegisteredAppsUpdatedEvent -= h,
                FirstAdWhenAppsKnown);
    }

    void FirstAdWhenAppsKnown()
    {
        _untilAppsKnown.Clear();
        InitFirstAd(blockAllAds: false);
    }

    void InitFirstAd(bool blockAllAds)
    {
        string startOn = Preferences.GetString("ZEL_CP_START_ON", "TRUE");
        int blocked = Preferences.GetInt(ZelPrefsKeys.ZEL_BLOCK_ADS_AFTER_INAPP);
        if (ZelLogger.DEBUG)
            ZelLogger.Log("ZelCrossPromoMechanism InitFirstAd isInReview=" + Zelcore.IsInReview() + " afterFirstConfig=" + afterFirstConfig
                + " isFirstInit=" + isFirstInit + "  ZEL_CP_START_ON=" + startOn + " BLOCK_AFTER_INAPP=" + blocked);
        // With neither number stored, one start is compared with a threshold of zero and passes;
        // with a threshold of 3, the first two starts show nothing.
        bool isDue = isFirstInit && startOn != "FALSE" && blocked != 1 && !blockAllAds && Zelcore.GetGameState() != ZelGameState.gameplay
            && Preferences.GetInt("ZEL_NUMBER_OF_STARTS", 1) >= Preferences.GetInt("ZEL_CP_AFTER_WHICH_START", 0);
        if (isDue)
        {
            ZelLogger.Log("ZelCrossPromoMechanism OnCrossPromoInitSuccess FIRST Interstitial");
            if (Zelcore.IsInReview())
            {
            }
            else if (!afterFirstConfig)
                ZelLogger.Log("ZelCrossPromoMechanism, first config is still not loaded.");
            else if (Preferences.GetString("ZEL_CP_START_IS_VIDEO", "FALSE") == "TRUE")
                ShowVideoOnStart(DefaultLocation);
            else
            {
                InterstitialWillShowEvent?.Invoke();
                // Raised before the show, so code that runs inside ShowInterstitial already sees
                // it.
                firstInterstitialOn = true;
                ShowInterstitial(DefaultLocation, true);
            }
        }

        // The chance is spent even when no ad was due, for example during gameplay or in review.
        // While afterFirstConfig is false it is kept, so CrossPromoFirstAdAfterParse can try
        // again.
        if (afterFirstConfig)
            isFirstInit = false;
    }
}
