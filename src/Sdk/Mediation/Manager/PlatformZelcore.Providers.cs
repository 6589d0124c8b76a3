/*
 * Turns a provider record into a live adapter component and wires it to the manager. InitProvider
 * creates the component, applies the record's switches, passes on consent and ids, and calls
 * Initialize. ListenTo then connects its events to ad handling, usage tracking and the public
 * events, and Register puts it under its tags and hands it to the free points and banner
 * mechanisms. Registration comes last because it can show the first start ad at once, which needs
 * both the lookup and the listeners in place.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    /// <summary>Null when the provider is blocked, has no class, or has all that it can do switched off.</summary>
    public IProvider? InitProvider(string providerTag, ZelProvider providerData) =>
        InitProvider(providerTag, providerData, providerData.FindClass());

    internal IProvider? InitProvider(string tag, ZelProvider record, Type? adapter)
    {
        ZelLogger.Log($"InitProvider {tag} type={record.className}");
        if (IsBlocked(tag) || adapter is null)
            return null;

        var component = new SceneObject(record.className, Transform).AddComponent(adapter);
        var provider = (IProvider)component;
        // Switches are applied before Initialize, so an adapter can already see which of its kinds
        // are off. One with nothing left on is destroyed with its scene object and is never
        // initialised, listened to or registered.
        if (!ApplySwitches(provider, record))
        {
            Destroy(component.SceneObject);
            return null;
        }

        // A record without keys gives null rather than an empty array. Otherwise there is one id
        // for each key, in the same order.
        string[]? ids = record.keys.Length == 0 ? null : Array.ConvertAll(record.keys, RequireParameter);
        (provider as IConsent)?.SetConsent(HasConsentFor(record.type));
        // Consent has been handed over by now, so an adapter that takes it knows the player's
        // choice when it starts.
        provider.Initialize(Transform, ids);

        ListenTo(provider, tag);
        Register(provider, tag, record.alternativeTag);
        return provider;
    }

    bool IsBlocked(string tag)
    {
        bool isBlocked = Lenient.List(Remote("ZEL_BLOCKED_PROVIDERS")).Contains(tag);
        if (isBlocked && ZelLogger.DEBUG)
            Log.Info($"Zel Init Provider blocked: {tag}");
        return isBlocked;
    }

    /// <summary>False when it is a provider of ads and none of its kinds is left on.</summary>
    static bool ApplySwitches(IProvider provider, ZelProvider record)
    {
        if (!record.adsEnabled && provider is IAdsProvider)
            provider.IsProviderEnable = false;
        if (!record.bannersEnabled && provider is IBannerProvider banners)
            banners.IsBannerEnable = false;
        if (!record.videosEnabled && provider is IVideoAds videos)
            videos.IsVideoEnable = false;

        // The first test keeps an adapter that deals in none of the three kinds, whatever the
        // switches say. One that serves ads and videos, with adsEnabled false and videosEnabled
        // true, stays for its videos while IsProviderEnable is false; a banner-only one with
        // bannersEnabled false gives false here.
        return provider is not (IAdsProvider or IBannerProvider or IVideoAds)
            || (record.adsEnabled && provider is IAdsProvider)
            || (record.bannersEnabled && provider is IBannerProvider)
            || (record.videosEnabled && provider is IVideoAds);
    }

    /// <summary>A missing key is a broken build, which says so and quits; its place among the ids stays null.</summary>
    string RequireParameter(string key)
    {
        // An empty value counts as missing too.
        if (Zelcore.GetParameter(key) is { Length: > 0 } value)
            return value;

        Log.Warning($"ZELCORE DOESN'T HAVE PARAMETER <{key}> SO ADD THIS PARAMETER TO PLIST OR XML");
        // Quitting is the default, and only the FALSE value turns it off. The quit handler is
        // added before the popup opens and ignores which button was pressed.
        if (Remote("ZEL_FORCE_QUIT_ON") != ZelPlistValues.FALSE)
        {
            PopupButtonClickEvent += _ => Application.Quit();
            ShowPopup("Missing parameter", $"The parameter {key} is missing, so the application will be closed.", ["OK"]);
        }

        return null!;
    }

    void Register(IProvider provider, string tag, string[] alternativeTags)
    {
        // Each name leads to the same provider object, while the banners and the start ad below
        // know it by its main tag.
        foreach (string name in alternativeTags.Prepend(tag))
            providers.Add(name, provider);

        freePoints.AddNewProvider(provider);
        if (provider is IBannerProvider banners)
            _banners.AddNewProvider(tag, banners);
        if (provider is IAdsProvider)
            TryFirstStartAd(tag);
    }

    void ListenTo(IProvider provider, string tag)
    {
        provider.FalseBackFromBackgroundEvent += BlockBackFromBackground;
        // One adapter can implement several of these interfaces, so the checks are independent of
        // each other.
        if (provider is IInterstitialTracking interstitials)
            TrackInterstitials(interstitials, tag);
        if (provider is IVideoTracking videos)
            TrackVideos(videos);

        if (provider is IAdsProvider ads)
        {
            ads.EndOfAdEvent += EndOfAd;
            ads.AdFailEvent += AdFail;
            ads.EndOfMoreGamesEvent += EndOfMoreGames;
        }

        if (provider is ITouchesDisablingPossible touches)
        {
            touches.TouchesEnableEvent += OnEnableAllTouches;
            touches.TouchesDisableEvent += OnDisableAllTouches;
        }
    }

    void TrackInterstitials(IInterstitialTracking provider, string ownTag)
    {
        // Tracking handlers are added before the relays and so run first: the tracker has read
        // LastAd before a listener of the public event can ask for another ad. Display and click
        // events bring no variant, which is why it comes from LastAd. The tracker gets the
        // provider's main tag, the relays whatever tag the event brought.
        provider.GetInterstitialRequestEvent += (_, variant) => Tracker.TrackRequest(ownTag, ZelAdType.interstitial, "", variant);
        provider.InterstitialDisplayEvent += _ => Tracker.TrackDisplay(ownTag, ZelAdType.interstitial, "", LastAd.Variant);
        provider.InterstitialClickedEvent += _ => Tracker.TrackClick(ownTag, ZelAdType.interstitial, "", LastAd.Variant);

        provider.GetInterstitialRequestEvent += (tag, _) => InterstitialRequestedEvent?.Invoke(tag);
        provider.InterstitialCachedSuccessfulEvent += tag => InterstitialAvailableEvent?.Invoke(tag);
        provider.InterstitialDisplayEvent += tag => InterstitialDisplayedEvent?.Invoke(tag);
        provider.InterstitialClickedEvent += tag => InterstitialClickedEvent?.Invoke(tag);
    }

    void TrackVideos(IVideoTracking provider)
    {
        // Here the tracker uses the tag from the event, and the variant of a display or click is
        // the last one held by freePoints.
        provider.GetVideoRequestEvent += (tag, variant) => Tracker.TrackRequest(tag, ZelAdType.video, "", variant);
        provider.VideoDisplayEvent += tag => Tracker.TrackDisplay(tag, ZelAdType.video, "", freePoints.LastVariant);
        provider.VideoClickEvent += tag => Tracker.TrackClick(tag, ZelAdType.video, "", freePoints.LastVariant);

        provider.GetVideoRequestEvent += (tag, _) => VideoRequestedEvent?.Invoke(tag);
        provider.VideoCachedSuccessfulEvent += tag => VideoAvailableEvent?.Invoke(tag);
        provider.VideoDisplayEvent += tag => VideoDisplayedEvent?.Invoke(tag);
        provider.VideoClickEvent += tag => VideoClickedEvent?.Invoke(tag);
    }

    static ZelAdTracker Tracker => ZelAdTracker.Instance;
}
