/*
 * Offers class-wide calls over a single component, which holds a slot for each location and kind
 * of ad. Create has to come first: apart from hasRewardedVideo, the calls that reach a location's
 * slot throw without it. A slot is made the first time its location is used, even by a mere
 * readiness check, and its handlers raise the static events with that location. Destroying the
 * component discards its slots, but the static events keep their subscribers.
 */
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

public enum CBImpressionError { INTERNAL, INTERNET_UNAVAILABLE, NO_AD_FOUND, IMPRESSION_ALREADY_VISIBLE }

/// <summary>A named place in the game where an ad may show. The same name is always the same location.</summary>
public sealed class CBLocation
{
    /// <summary>
    /// Holds each location for the life of the program. Names are compared exactly, so "Default"
    /// and "default" are two locations.
    /// </summary>
    static readonly Dictionary<string, CBLocation> Known = [];

    /// <summary>
    /// Private, so that locationFromName alone makes locations. The class does not define equality,
    /// so the slot dictionaries match by reference and rely on there being one instance per name.
    /// </summary>
    CBLocation(string name) => Name = name;

    public static CBLocation Default => locationFromName("Default");

    public string Name { get; }

    public static CBLocation locationFromName(string name)
    {
        if (!Known.TryGetValue(name, out var location))
            Known[name] = location = new(name);
        return location;
    }

    public override string ToString() => Name;
}

public sealed class CBSettings
{
    public static CBSettings Instance { get; } = new();

    public int selectedAndroidPlatformIndex { get; set; }

    /// <summary>
    /// Neither value is passed on; the network is told only that the id was set.
    /// </summary>
    public static void setAppId(string appId, string appSignature) => AdNetwork.Tell(Chartboost.Vendor, "appId");
    public static void enableLogging(bool isEnabled) => AdNetwork.Tell(Chartboost.Vendor, $"logging {isEnabled}");
}

/// <summary>Interstitials and rewarded videos at locations. The calls and callbacks are class-wide; <see cref="Create"/> starts it.</summary>
public sealed class Chartboost : Component
{
    internal const string Vendor = "Chartboost";
    /// <summary>
    /// The amount reported for every completed video, whatever its location.
    /// </summary>
    const int Reward = 10;

    /// <summary>
    /// Set by the latest Create and emptied when that same component is destroyed.
    /// </summary>
    static Chartboost? _library;

    /// <summary>
    /// Kept apart by kind, so one location can hold an interstitial and a video at the same time.
    /// </summary>
    readonly Dictionary<CBLocation, AdSlot> _interstitials = [], _videos = [];

    public static event Action<CBLocation>? didCacheInterstitial, didDismissInterstitial, didCloseInterstitial, didClickInterstitial;
    public static event Action<CBLocation, CBImpressionError>? didFailToLoadInterstitial, didFailToLoadRewardedVideo;
    public static event Action<CBLocation>? didClickRewardedVideo, didCloseRewardedVideo, didCacheRewardedVideo;
    public static event Action<CBLocation, int>? didCompleteRewardedVideo;

    static Chartboost Library => _library ?? throw new InvalidOperationException("Chartboost has not been created.");

    /// <summary>The library's component, on an object of its own.</summary>
    public static Chartboost Create() => _library = new SceneObject(Vendor).AddComponent<Chartboost>();

    public static void restrictDataCollection(bool isRestricted) => AdNetwork.Tell(Vendor, $"restrictDataCollection {isRestricted}");
    public static void setShouldPrefetchVideoContent(bool shouldPrefetch) => AdNetwork.Tell(Vendor, $"prefetch {shouldPrefetch}");

    public static bool hasInterstitial(CBLocation location) => Library.Interstitial(location).IsReady;
    public static void cacheInterstitial(CBLocation location) => Library.Interstitial(location).Load();
    public static void showInterstitial(CBLocation location) => Library.Interstitial(location).Show();

    /// <summary>
    /// Unlike hasInterstitial, this may be asked before Create or after the component is destroyed,
    /// and then answers false.
    /// </summary>
    public static bool hasRewardedVideo(CBLocation location) => _library?.Video(location).IsReady ?? false;
    public static void cacheRewardedVideo(CBLocation location) => Library.Video(location).Load();
    public static void showRewardedVideo(CBLocation location) => Library.Video(location).Show();

    protected override void OnDestroy()
    {
        foreach (var slot in _interstitials.Values.Concat(_videos.Values))
            slot.Discard();
        // A later Create may already have replaced this component: if A is made, then B,
        // destroying A must leave B as the library.
        if (_library == this)
            _library = null;
    }

    // Chartboost reports an ad that fails on screen as one that failed to load.
    AdSlot Interstitial(CBLocation location) => _interstitials.GetValueOrDefault(location) ?? (_interstitials[location] = new(Vendor, AdFormat.Interstitial)
    {
        Loaded = () => didCacheInterstitial?.Invoke(location),
        LoadFailed = error => didFailToLoadInterstitial?.Invoke(location, ImpressionError(error)),
        ShowFailed = error => didFailToLoadInterstitial?.Invoke(location, ImpressionError(error)),
        Clicked = () => didClickInterstitial?.Invoke(location),
        Closed = _ =>
        {
            // One close raises both events, the dismissal first, so a handler subscribed to both
            // runs twice for each ad.
            didDismissInterstitial?.Invoke(location);
            didCloseInterstitial?.Invoke(location);
        },
    });

    /// <summary>
    /// The slot is built once per location and then reused, so its handlers are attached a single
    /// time. A reward comes only through Completed; a video that closes without it raises just
    /// didCloseRewardedVideo.
    /// </summary>
    AdSlot Video(CBLocation location) => _videos.GetValueOrDefault(location) ?? (_videos[location] = new(Vendor, AdFormat.Video)
    {
        Loaded = () => didCacheRewardedVideo?.Invoke(location),
        LoadFailed = error => didFailToLoadRewardedVideo?.Invoke(location, ImpressionError(error)),
        ShowFailed = error => didFailToLoadRewardedVideo?.Invoke(location, ImpressionError(error)),
        Clicked = () => didClickRewardedVideo?.Invoke(location),
        Completed = () => didCompleteRewardedVideo?.Invoke(location, Reward),
        Closed = _ => didCloseRewardedVideo?.Invoke(location),
    });

    /// <summary>
    /// Two errors have a counterpart and the rest, such as NotLoaded, become INTERNAL.
    /// IMPRESSION_ALREADY_VISIBLE is never the result.
    /// </summary>
    static CBImpressionError ImpressionError(AdError error) => error switch
    {
        AdError.NoFill => CBImpressionError.NO_AD_FOUND,
        AdError.NetworkError => CBImpressionError.INTERNET_UNAVAILABLE,
        _ => CBImpressionError.INTERNAL,
    };
}
