/*
 * Holds the state of the tester's provider list and runs the ads started from it. Initialize finds
 * the registry and copies its entries, on the ready event or when the list is shown;
 * ShowProvidersGUI then subscribes to the ad events and lets Update poll for cached ads. ShowAd,
 * called from the drawing half's buttons, sets adIsDisplayed when an interstitial or video covers
 * the list, and the event handlers clear it again. The drawing half reads these same fields in
 * each pass.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>
/// The tester menu's list of ad providers: those that exist, with buttons that cache and show their ads by hand, and below
/// them those that the registry knows but has not made.
/// </summary>
public sealed partial class ZelProvidersGUI : Component
{
    const string version = "2.2.0";
    const string adVariant = "TesterGUI";
    /// <summary>
    /// Measured on Time.RealTime, which Update compares with the end of the last poll.
    /// </summary>
    const float cacheRefreshInterval = 2;

    /// <summary>
    /// Sets of provider tags. cachedAds and availableVideoProviders decide whether a row offers to
    /// cache or to show.
    /// </summary>
    readonly HashSet<string> adsToCache = [], cachedAds = [], availableVideoProviders = [];
    bool initialized;

    /// <summary>Cleared by the tester menu after a change of screen, so that the next pass measures again.</summary>
    public bool stylesInitialized;

    /// <summary>
    /// hidden is the tester's choice, while adIsDisplayed only suspends the drawing of a list that
    /// is still open.
    /// </summary>
    bool hidden = true, adIsDisplayed, refreshCachedStatus;
    /// <summary>
    /// The tag of the provider whose banner is up, or empty when none is.
    /// </summary>
    string bannerShown = "";
    float lastCacheRefreshTime;
    /// <summary>
    /// Held from showing to hiding, unlike WhileAlive, which also serves a hidden list.
    /// </summary>
    [NotCopied] readonly Subscriptions _whileShown = new();
    ZelProvidersManager? providersManager;
    /// <summary>
    /// A sorted copy of the registry's entries, which GetProviders replaces as a whole.
    /// </summary>
    SortedDictionary<string, IProvider> providers = new(StringComparer.Ordinal);
    SortedDictionary<string, ZelProvider> providersData = new(StringComparer.Ordinal);

    public bool IsShown => !hidden;
    public IEnumerable<string> CreatedTags => providers.Keys;
    public IEnumerable<string> KnownTags => providersData.Keys;

    protected override void OnCreate()
    {
        WhileAlive.Listen<ZelAction>(h => Zelcore.ZelcoreIsReadyEvent += h, h => Zelcore.ZelcoreIsReadyEvent -= h, Initialize);
        orientation = Screen.Orientation;
        lastCacheRefreshTime = Time.RealTime;
    }

    protected override void OnDestroy()
    {
        // The list may be destroyed while it is shown, and its handlers would otherwise stay on
        // Zelcore's events.
        Unsubscribe();
    }

    public void Initialize()
    {
        ZelLogger.Log($"Initialize. Is already initialized? {initialized}", this);
        // The order matters: GetProviders reads the registry that GetProvidersManager has just
        // looked up. If that fails, initialized stays false and a later call tries again.
        if (!initialized && GetProvidersManager() && GetProviders())
            initialized = true;
    }

    public void RefreshProviders()
    {
        if (initialized)
            GetProviders();
        else
            Initialize();
    }

    public void ShowProvidersGUI()
    {
        ZelLogger.Log(version + ". ShowProvidersGUI", this);

        // Shown again without being hidden, the viewer still hears each event once.
        Unsubscribe();
        _whileShown.Listen<ZelAction>(h => Zelcore.EnableAllTouchesEvent += h, h => Zelcore.EnableAllTouchesEvent -= h, EnableAllTouches);
        _whileShown.Listen<ZelActionInt>(
            h => Zelcore.VideoWatchedWithSuccessEvent += h, h => Zelcore.VideoWatchedWithSuccessEvent -= h, VideoWatchingSuccess);
        _whileShown.Listen<ZelAction>(
            h => Zelcore.VideoWatchingCancelledEvent += h, h => Zelcore.VideoWatchingCancelledEvent -= h, VideoWatchingFailed);
        _whileShown.Listen<ZelAction>(
            h => Zelcore.FailWhileWathchingVideoEvent += h, h => Zelcore.FailWhileWathchingVideoEvent -= h, VideoWatchingFailed);
        _whileShown.Listen<ZelAction>(
            h => Zelcore.BackFromBackgroundEvent += h, h => Zelcore.BackFromBackgroundEvent -= h, BackFromBackground);
        (hidden, adIsDisplayed) = (false, false);
        RefreshProviders();
        // The first poll may come in the very next Update: a list shown 10 seconds after its
        // creation has long passed the interval of 2.
        refreshCachedStatus = true;
    }

    /// <summary>
    /// Tags of cached ads and of a banner that is up are kept, so the next showing carries on from
    /// them.
    /// </summary>
    public void HideProvidersGUI()
    {
        Unsubscribe();
        refreshCachedStatus = false;
        hidden = true;
    }

    /// <summary>
    /// Only marks the styles as out of date; the next drawn pass measures again.
    /// </summary>
    public void RefreshGUINow() => stylesInitialized = false;

    protected override void Update()
    {
        if (refreshCachedStatus && Time.RealTime - lastCacheRefreshTime > cacheRefreshInterval)
            RefreshCachedStatus();
    }

    void Unsubscribe() => _whileShown.Clear();

    bool GetProvidersManager()
    {
        ZelLogger.Log("GetProvidersManager", this);
        var registry = Scenes.Find("ZelProvidersManager");
        // The registry is found by its object's name; without the object or its component the
        // result is null and initialization fails.
        providersManager = registry == null ? null : registry.GetComponent<ZelProvidersManager>();
        return providersManager != null;
    }

    /// <summary>
    /// False only without a registry: one that holds no providers still counts as read, and gives
    /// an empty list.
    /// </summary>
    bool GetProviders()
    {
        if (providersManager == null)
            return false;

        ZelLogger.Log($"GetProviders : providers initialized: {providersManager.providers.Count}", this);
        // The entry named "empty", in any letter case, is left out. As this is a copy, providers
        // made later appear only after another refresh.
        providers = new(providersManager.providers.Where(entry => !entry.Key.Equals("empty", StringComparison.OrdinalIgnoreCase))
            .ToDictionary(), StringComparer.Ordinal);
        // Has to follow the line above, as it drops the tags that were just copied: with A made
        // and A and B known, only B remains.
        providersData = new(providersManager.providersData.Where(entry => !providers.ContainsKey(entry.Key)).ToDictionary(), StringComparer.Ordinal);
        ZelLogger.Log($"GetProviders : providers not-initialized: {providersData.Count}", this);
        return true;
    }

    void EnableAllTouches()
    {
        ZelLogger.Log("Received EnableAllTouchesEvent (Ad closed) - show providers list.", this);
        adIsDisplayed = false;
    }

    void VideoWatchingSuccess(int amount) => adIsDisplayed = false;

    void VideoWatchingFailed() => adIsDisplayed = false;

    void BackFromBackground()
    {
        // While an ad is still active in the background, coming back does not end it, and the list
        // stays covered until another event clears the flag.
        if (Zelcore.IsBackgroundAdActive)
            return;

        ZelLogger.Log("BackFromBackground - show providers list.", this);
        adIsDisplayed = false;
    }

    void RefreshCachedStatus()
    {
        ZelLogger.Log($"RefreshCachedStatus at: {Time.RealTime}", ZelLogLevel.LOW, this);
        foreach (var (tag, provider) in providers)
        {
            // Providers that are switched off are not asked, and their tags stay as they were.
            if (!provider.IsProviderEnable)
                continue;

            if (provider is IAdsProvider)
            {
                if (cachedAds.Contains(tag))
                    continue;
                // Reached only for tags not yet in cachedAds, so a provider is no longer asked
                // once its ad is known to be cached.
                if (provider is ICachedInterstitial cached && cached.IsInterstitialCached())
                {
                    adsToCache.Remove(tag);
                    cachedAds.Add(tag);
                }
            }

            if (provider is IVideoAds video && !availableVideoProviders.Contains(tag) && video.IsVideoAvailable())
                availableVideoProviders.Add(tag);
        }

        // Set after the loop, so the pause counts from the end of a poll and not from its start.
        lastCacheRefreshTime = Time.RealTime;
    }

    /// <summary>
    /// Shows one ad and says whether that worked. An exception from the provider is logged and
    /// turned into a result, so it does not break the GUI pass that called.
    /// </summary>
    bool ShowAd(string tag, IProvider provider, ZelAdType type)
    {
        ZelLogger.Log($"ShowAd {type}, provider: {tag}", this);
        bool success = false, videoStarted = false;
        try
        {
            // A type that the provider's interfaces do not support fails its guard and ends in the
            // default case, as a failure.
            switch (type)
            {
                case ZelAdType.video when provider is IVideoAds video:
                    // Only a video that has started covers the list; one that breaks as it starts is a failure.
                    video.ShowVideoForCoin(adVariant);
                    videoStarted = adIsDisplayed = true;
                    availableVideoProviders.Remove(tag);
                    success = true;
                    break;
                case ZelAdType.banner when provider is IBannerProvider banner:
                    // A banner leaves the list usable, so adIsDisplayed is not touched; the tag is
                    // noted only on success, for HideBanner to find the provider.
                    success = banner.ShowBanner(BannerPosition.bottom_center);
                    if (success)
                        bannerShown = tag;
                    break;
                case ZelAdType.interstitial when provider is IAdsProvider ads:
                    // The provider's answer sets both: a refused interstitial leaves the list
                    // visible.
                    success = adIsDisplayed = ads.ShowAd(adVariant);
                    break;
                default:
                    adIsDisplayed = false;
                    break;
            }
        }
        catch (Exception failure)
        {
            ZelLogger.LogWarning($"ShowAd Exception: {failure.Message}", this);
            // An exception counts as a failure unless the video had already started.
            success = videoStarted;
        }

        // Outcomes are logged, and failures shown in a popup, only in debug mode; otherwise the
        // caller has just the return value.
        if (ZelLogger.DEBUG)
            ReportShowing(tag, type, success);
        return success;
    }

    void ReportShowing(string tag, ZelAdType type, bool success)
    {
        if (success)
        {
            ZelLogger.Log($"ShowAd {type} SUCCESS for {tag}", this);
            return;
        }

        ZelLogger.Log($"ShowAd {type} FAIL for {tag}", this);
        Zelcore.ShowPopup("ShowAd FAIL", "ShowAd " + type + " FAILED for " + tag + "\nCheck log for more info.", "OK");
    }

    /// <summary>
    /// Looks the provider up by the noted tag. If a refresh has since dropped it, the lookup gives
    /// null and the call is skipped.
    /// </summary>
    void HideBanner()
    {
        try
        {
            (providers.GetValueOrDefault(bannerShown) as IBannerProvider)?.HideBanner();
        }
        catch (Exception failure)
        {
            ZelLogger.Log($"Exception: {failure.Message}", ZelLogLevel.LOW, this);
        }

        // Cleared even when hiding failed, so that the rows offer Show BANNER again.
        bannerShown = "";
    }
}
