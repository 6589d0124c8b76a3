using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

public enum AdSize { BANNER_HEIGHT_50, BANNER_HEIGHT_90 }

/// <summary>Audience Network's settings and helpers for the game's side.</summary>
public static class AudienceNetwork
{
    internal const string Vendor = "AudienceNetwork";

    // The device-independent unit of the network: a pixel at 160 dots per inch.
    const float BaseDpi = 160;

    public static void AddTestDevice(string deviceId) => AdNetwork.Tell(Vendor, "testDevice");

    /// <summary>Lets the calls that follow from this thread go through as if they came from the network's own.</summary>
    public static void PrepareThread() => AdNetwork.Tell(Vendor, "prepareThread");

    public static float ConvertPixelsToDp(float pixels) => pixels * BaseDpi / Math.Max(Screen.Dpi, 1);

    public static float Height(this AdSize size) => size == AdSize.BANNER_HEIGHT_90 ? 90 : 50;
}

/// <summary>One interstitial, loaded once and shown once. Its callbacks come on the main thread.</summary>
public sealed class FanInterstitialAd(string placementId) : IDisposable
{
    readonly AdSlot _slot = new(AudienceNetwork.Vendor, AdFormat.Interstitial);

    public string PlacementId => placementId;

    public Action? InterstitialAdDidLoad { get; set; }
    public Action<string>? InterstitialAdDidFailWithError { get; set; }
    public Action? InterstitialAdWillLogImpression { get; set; }
    public Action? InterstitialAdDidClick { get; set; }
    public Action? InterstitialAdDidClose { get; set; }
    public Action? InterstitialAdWillClose { get; set; }

    public void Register(SceneObject owner) => AdNetwork.Tell(AudienceNetwork.Vendor, $"register {owner.Name}");

    public void LoadAd()
    {
        _slot.Loaded = () => InterstitialAdDidLoad?.Invoke();
        _slot.LoadFailed = _slot.ShowFailed = error => InterstitialAdDidFailWithError?.Invoke(error.ToString());
        _slot.Opened = () => InterstitialAdWillLogImpression?.Invoke();
        _slot.Clicked = () => InterstitialAdDidClick?.Invoke();
        _slot.Closed = _ =>
        {
            InterstitialAdWillClose?.Invoke();
            InterstitialAdDidClose?.Invoke();
        };
        _slot.Load();
    }

    public bool Show()
    {
        bool isReady = _slot.IsReady;
        _slot.Show();
        return isReady;
    }

    public void Dispose() => _slot.Discard();
}

/// <summary>One banner view, which appears when shown once it has loaded.</summary>
public sealed class FanAdView(string placementId, AdSize size) : IDisposable
{
    readonly AdSlot _slot = new(AudienceNetwork.Vendor, AdFormat.Banner);

    public string PlacementId => placementId;
    public AdSize Size => size;

    public Action? AdViewDidLoad { get; set; }
    public Action<string>? AdViewDidFailWithError { get; set; }
    public Action? AdViewWillLogImpression { get; set; }
    public Action? AdViewDidClick { get; set; }

    public void Register(SceneObject owner) => AdNetwork.Tell(AudienceNetwork.Vendor, $"register {owner.Name}");

    public void LoadAd()
    {
        _slot.Loaded = () => AdViewDidLoad?.Invoke();
        _slot.LoadFailed = _slot.ShowFailed = error => AdViewDidFailWithError?.Invoke(error.ToString());
        _slot.Opened = () => AdViewWillLogImpression?.Invoke();
        _slot.Clicked = () => AdViewDidClick?.Invoke();
        _slot.Load();
    }

    /// <param name="y">From the top of the screen, in the network's units.</param>
    public bool Show(double y)
    {
        _slot.Position = y <= 0 ? Anchor.Top : Anchor.Bottom;
        bool isReady = _slot.IsReady;
        _slot.Show();
        return isReady;
    }

    public void Dispose() => _slot.Discard();
}
