using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// Amazon's ads plug-in: one interstitial and one banner. It answers by message, with a text, to the game's object named
/// <see cref="Receiver"/>.
/// </summary>
public static class AmazonMobileAds
{
    const string Vendor = "Amazon";

    /// <summary>The game's object that hears the plug-in's answers.</summary>
    public const string Receiver = "AmazonAdsManager";

    static AdSlot? _interstitial, _banner;
    static int _timeOut;

    // From a request for an interstitial until the network answers it; a request that is never answered stays loading.
    static bool _loading;

    /// <summary>Starts afresh: whatever an earlier start loaded is dropped.</summary>
    public static void initialize(string appKey, string caller, bool enableLogging, bool enableTesting, bool enableGeoLocation)
    {
        AdNetwork.Tell(Vendor, $"initialize {caller} logging={enableLogging} testing={enableTesting} geo={enableGeoLocation}");
        removeAds();
        _interstitial?.Discard();
        _loading = false;
        _interstitial = new(Vendor, AdFormat.Interstitial)
        {
            Loaded = () => Answered("onInterstitialAdLoaded", "loaded"),
            LoadFailed = error => Answered("onInterstitialAdFailedToLoad", error.ToString()),
            ShowFailed = error => Tell("onInterstitialAdFailedToLoad", error.ToString()),
            Opened = () => Tell("onInterstitialAdExpanded", "expanded"),
            Closed = _ => Tell("onInterstitialAdDismissed", "dismissed"),
        };
    }

    /// <param name="adSize">1 to 7, the last being the automatic size.</param>
    /// <param name="position">1 to 9 by rows from the top left, or 10 for a place of its own.</param>
    public static void showBannerAd(int adSize, int position, int x, int y, int timeOut)
    {
        removeAds();
        _timeOut = timeOut;
        var banner = _banner = new(Vendor, AdFormat.Banner) { Position = position is 1 or 4 or 7 ? Anchor.Top : Anchor.Bottom };
        banner.Loaded = () =>
        {
            banner.Show();
            Tell("onBannerAdLoaded", "loaded");
        };
        banner.LoadFailed = banner.ShowFailed = error => Tell("onBannerAdFailedToLoad", error.ToString());
        banner.Load();
    }

    public static void loadInterstitialAd(int timeOut)
    {
        _timeOut = timeOut;
        _loading |= _interstitial != null;
        _interstitial?.Load();
    }

    public static void showInterstitialAd() => _interstitial?.Show();

    /// <summary>Takes the banner down. An interstitial on screen stays, for the player to close.</summary>
    public static void removeAds()
    {
        _banner?.Discard();
        _banner = null;
    }

    public static void setAdvancedOption(string key, string value) => AdNetwork.Tell(Vendor, $"option {key}");
    public static bool isLoading() => _loading;
    public static bool isShowing() => _interstitial?.IsShowing ?? false;
    public static int getTimeOut() => _timeOut;
    public static void setFloorPrice(long floorPrice) => AdNetwork.Tell(Vendor, $"floorPrice {floorPrice}");

    static void Answered(string method, string text)
    {
        _loading = false;
        Tell(method, text);
    }

    static void Tell(string method, string text) => Scenes.Find(Receiver)?.SendMessage(method, text);
}
