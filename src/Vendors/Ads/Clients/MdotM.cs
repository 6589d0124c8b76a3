using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// MdotM's interstitial, which shows when told once it has arrived, and one banner. Its outcomes are the receiver's class-wide
/// events; an interstitial's closing is reported too.
/// </summary>
public static class MdotM
{
    const string Vendor = "MdotM";

    static AdSlot? _interstitial, _banner;

    /// <summary>Starts afresh: whatever an earlier start loaded is dropped.</summary>
    public static void initialize(string appKey, int adRefreshInterval, bool testMode, bool enableCaching)
    {
        AdNetwork.Tell(Vendor, $"initialize refresh={adRefreshInterval} test={testMode} caching={enableCaching}");
        destroyBanner();
        _interstitial?.Discard();
        _interstitial = new(Vendor, AdFormat.Interstitial)
        {
            Loaded = () => MdotMReceiver.Raise(nameof(MdotMReceiver.onReceiveInterstitialAdEvent)),
            LoadFailed = _ => MdotMReceiver.Raise(nameof(MdotMReceiver.onReceiveInterstitialAdErrorEvent)),
            ShowFailed = _ => MdotMReceiver.Raise(nameof(MdotMReceiver.onReceiveInterstitialAdErrorEvent)),
            Clicked = () => MdotMReceiver.Raise(nameof(MdotMReceiver.adWillLeaveApplicationEvent)),
            Closed = _ => MdotMReceiver.Raise(nameof(MdotMReceiver.onDismissInterstitialAdEvent)),
        };
    }

    /// <param name="sizeCode">1 for 320 by 50, 6 for 728 by 90.</param>
    /// <param name="locationCode">0 to 2 along the top, 3 the centre, 4 to 6 along the bottom.</param>
    public static void createBanner(int sizeCode, int locationCode)
    {
        destroyBanner();
        var banner = _banner = new(Vendor, AdFormat.Banner)
        {
            Position = locationCode switch
            {
                0 => Anchor.TopLeft, 1 => Anchor.Top, 2 => Anchor.TopRight, 3 => Anchor.Center, 4 => Anchor.BottomLeft, 6 => Anchor.BottomRight,
                _ => Anchor.Bottom,
            },
        };
        banner.Loaded = () =>
        {
            banner.Show();
            MdotMReceiver.Raise(nameof(MdotMReceiver.onReceiveBannerAdEvent));
        };
        banner.LoadFailed = banner.ShowFailed = _ => MdotMReceiver.Raise(nameof(MdotMReceiver.onReceiveBannerAdErrorEvent));
        banner.Clicked = () => MdotMReceiver.Raise(nameof(MdotMReceiver.onBannerClickedEvent));
        banner.Load();
    }

    public static void destroyBanner()
    {
        _banner?.Discard();
        _banner = null;
    }

    public static void requestInterstitial() => _interstitial?.Load();
    public static void showInterstitial() => _interstitial?.Show();
}

/// <summary>The plug-in's event receiver, which the game puts in its scene.</summary>
public sealed class MdotMReceiver : Component
{
    public static event Action? adWillLeaveApplicationEvent, onReceiveInterstitialAdEvent, onReceiveInterstitialAdErrorEvent;
    public static event Action? onDismissInterstitialAdEvent, onReceiveBannerAdEvent, onReceiveBannerAdErrorEvent, onBannerClickedEvent;

    internal static void Raise(string name) => (name switch
    {
        nameof(adWillLeaveApplicationEvent) => adWillLeaveApplicationEvent,
        nameof(onReceiveInterstitialAdEvent) => onReceiveInterstitialAdEvent,
        nameof(onReceiveInterstitialAdErrorEvent) => onReceiveInterstitialAdErrorEvent,
        nameof(onDismissInterstitialAdEvent) => onDismissInterstitialAdEvent,
        nameof(onReceiveBannerAdEvent) => onReceiveBannerAdEvent,
        nameof(onReceiveBannerAdErrorEvent) => onReceiveBannerAdErrorEvent,
        _ => onBannerClickedEvent,
    })?.Invoke();
}
