using Vornex.Engine.Canvas.Layout;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <summary>
/// AerServ's plug-in: full-screen ads by placement and one banner. Each request carries the callback that hears every later event
/// of its ad, as a code and a text. The network's own set-up says what a placement plays: one whose id names a video plays a video.
/// </summary>
public static class AerServ
{
    const string Vendor = "AerServ";

    public const int AD_FAILED = 0, AD_LOADED = 1, AD_COMPLETED = 2, AD_CLICKED = 3, AD_DISMISSED = 4, PRELOAD_READY = 5;

    static readonly Dictionary<string, AdSlot> Placements = [];
    static readonly List<AdSlot> Preloaded = [];
    static AdSlot? _banner;

    public static void initialize(string siteId)
    {
        AdNetwork.Tell(Vendor, "initialize");
        killBanner();
        foreach (var slot in Placements.Values)
            slot.Discard();
        Placements.Clear();
        Preloaded.Clear();
    }

    public static void preloadInterstitial(string placement, Action<int, string> callback)
    {
        var slot = Placement(placement, callback);
        slot.Loaded = () =>
        {
            Preloaded.Remove(slot);
            Preloaded.Add(slot);
            callback(PRELOAD_READY, placement);
        };
        slot.Load();
    }

    /// <summary>Shows the ad as soon as it has loaded.</summary>
    public static void loadInterstitial(string placement, Action<int, string> callback)
    {
        var slot = Placement(placement, callback);
        slot.Loaded = slot.Show;
        slot.Load();
    }

    /// <summary>Plays the ad that was made ready last.</summary>
    public static void showInterstitial()
    {
        var ready = Preloaded.FindLast(slot => slot.IsReady);
        if (ready == null)
        {
            AdNetwork.After(0, () => Preloaded.LastOrDefault()?.ShowFailed?.Invoke(AdError.NotLoaded));
            return;
        }

        Preloaded.Remove(ready);
        ready.Show();
    }

    /// <param name="position">0 at the top, 1 at the bottom.</param>
    public static void showBanner(string placement, int width, int height, int position, Action<int, string> callback)
    {
        killBanner();
        var banner = _banner = new(Vendor, AdFormat.Banner) { Position = position == 0 ? Anchor.Top : Anchor.Bottom };
        banner.Loaded = () =>
        {
            banner.Show();
            callback(AD_LOADED, placement);
        };
        banner.LoadFailed = banner.ShowFailed = error => callback(AD_FAILED, error.ToString());
        banner.Clicked = () => callback(AD_CLICKED, placement);
        banner.Load();
    }

    public static void killBanner()
    {
        _banner?.Discard();
        _banner = null;
    }

    // The callback of the latest request for a placement hears its events.
    static AdSlot Placement(string placement, Action<int, string> callback)
    {
        if (!Placements.TryGetValue(placement, out var slot))
        {
            var format = placement.Contains("video", StringComparison.OrdinalIgnoreCase) ? AdFormat.Video : AdFormat.Interstitial;
            slot = Placements[placement] = new(Vendor, format);
        }

        slot.LoadFailed = slot.ShowFailed = error => callback(AD_FAILED, error.ToString());
        slot.Opened = () => callback(AD_LOADED, placement);
        slot.Completed = () => callback(AD_COMPLETED, placement);
        slot.Clicked = () => callback(AD_CLICKED, placement);
        slot.Closed = _ => callback(AD_DISMISSED, placement);
        return slot;
    }
}
