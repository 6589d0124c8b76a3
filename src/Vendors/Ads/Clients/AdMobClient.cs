/*
 * Runs one interstitial slot, one rewarded video slot and at most one banner, turning what the
 * slots call back into this client's events. The constructor makes the two full-screen slots, and
 * every later request reuses them, whichever unit it names; each banner gets a new slot. A
 * full-screen ad takes two calls, a request and then a show, with the received event between them,
 * while a banner needs only its creation.
 */
using Vornex.Engine.Canvas.Layout;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

public sealed class AdMobClient
{
    const string Vendor = "AdMob";
    const float RewardAmount = 10;

    readonly AdSlot _interstitial, _video;
    AdSlot? _banner;

    public AdMobClient()
    {
        // A failed show raises the same event as a close, so a game that waits for the dismissal
        // before it goes on is not left waiting.
        _interstitial = new(Vendor, AdFormat.Interstitial)
        {
            Loaded = () => InterstitialReceived?.Invoke(),
            LoadFailed = error => InterstitialFailed?.Invoke(error.ToString()),
            ShowFailed = _ => InterstitialDismissed?.Invoke(),
            Closed = _ => InterstitialDismissed?.Invoke(),
        };
        // Here a failed show has an event of its own and does not raise VideoClosed. The reward
        // hangs on Completed alone, so VideoClosed says nothing about whether it was earned.
        _video = new(Vendor, AdFormat.Video)
        {
            Loaded = () => VideoReceived?.Invoke(),
            LoadFailed = error => VideoLoadFailed?.Invoke(error.ToString()),
            ShowFailed = error => VideoShowFailed?.Invoke(error.ToString()),
            Completed = () => UserRewarded?.Invoke("coins", RewardAmount),
            Closed = _ => VideoClosed?.Invoke(),
        };
    }

    public event Action? BannerReceived, InterstitialReceived, InterstitialDismissed, VideoReceived, VideoClosed;
    public event Action<string>? BannerFailed, InterstitialFailed, VideoLoadFailed, VideoShowFailed;
    public event Action<string, float>? UserRewarded;

    public bool IsInterstitialReady => _interstitial.IsReady;

    public void SetTestDevices(string[] devices) => AdNetwork.Tell(Vendor, $"testDevices {devices.Length}");
    public void SetConsent(bool hasConsent) => AdNetwork.Tell(Vendor, $"consent {hasConsent}");
    public void RequestInterstitial(string unitId) => Request(_interstitial, unitId);
    public void DisplayInterstitial() => _interstitial.Show();
    public void RequestRewardedVideo(string unitId) => Request(_video, unitId);
    public void ShowRewardedVideo() => _video.Show();

    /// <summary>It appears by itself once it has loaded, in place of any earlier one.</summary>
    public void CreateSmartBanner(string unitId, Anchor placement)
    {
        DestroyBanner();
        // BannerReceived comes from Opened, so it tells of a banner on screen and not merely a
        // loaded one. The handlers below use the local, because the field may by then be null or
        // hold a later banner.
        var banner = _banner = new(Vendor, AdFormat.Banner) { Position = placement, Opened = () => BannerReceived?.Invoke() };
        banner.Loaded = banner.Show;
        banner.LoadFailed = banner.ShowFailed = error => BannerFailed?.Invoke(error.ToString());
        Request(banner, unitId);
    }

    public void DestroyBanner()
    {
        _banner?.Discard();
        _banner = null;
    }

    /// <summary>
    /// The unit's id goes only into the text told to the network; the slot loads without it.
    /// </summary>
    static void Request(AdSlot slot, string unitId)
    {
        AdNetwork.Tell(Vendor, $"request {unitId}");
        slot.Load();
    }
}
