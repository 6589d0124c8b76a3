using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

public enum FlurryAdPlacement { FullScreen, Banner }

/// <summary>
/// Flurry's full-screen ads by ad space. Every question is answered later, by a class-wide notification that names the space.
/// </summary>
public static class FlurryAds
{
    const string Vendor = "Flurry";

    static readonly Dictionary<string, AdSlot> Spaces = [];

    public static event Action<string>? spaceDidDismissEvent, spaceDidFailToReceiveAdEvent, onRenderFailedEvent, spaceDidReceiveAdEvent;
    public static event Action<string>? onApplicationExitEvent, videoDidFinishEvent, adNotAvailableForSpaceEvent, adAvailableForSpaceEvent;

    public static void startSession(string apiKey, bool enableAds, bool testAds, bool logging) =>
        AdNetwork.Tell(Vendor, $"startSession ads={enableAds} test={testAds} logging={logging}");

    public static void logEvent(string name, Dictionary<string, string>? parameters = null) => AdNetwork.Tell(Vendor, $"event {name}");

    /// <summary>Answered by whether the space has an ad to give; asking has the network look for one.</summary>
    public static void checkIfAdIsAvailable(string space, FlurryAdPlacement placement, int timeOut)
    {
        var slot = Space(space);
        if (slot.IsReady)
            AdNetwork.After(0, () => adAvailableForSpaceEvent?.Invoke(space));
        else
            slot.Load();
    }

    public static void fetchAdsForSpace(string space, FlurryAdPlacement placement)
    {
        var slot = Space(space);
        if (slot.IsReady)
            AdNetwork.After(0, () => spaceDidReceiveAdEvent?.Invoke(space));
        else
            slot.Load();
    }

    public static void displayAdForSpace(string space, FlurryAdPlacement placement, int timeOut) => Space(space).Show();

    // A load answers both whoever asked whether there is an ad and whoever fetched one.
    static AdSlot Space(string space) => Spaces.GetValueOrDefault(space) ?? (Spaces[space] = new(Vendor, AdFormat.Video)
    {
        Loaded = () =>
        {
            adAvailableForSpaceEvent?.Invoke(space);
            spaceDidReceiveAdEvent?.Invoke(space);
        },
        LoadFailed = _ =>
        {
            adNotAvailableForSpaceEvent?.Invoke(space);
            spaceDidFailToReceiveAdEvent?.Invoke(space);
        },
        ShowFailed = _ =>
        {
            onRenderFailedEvent?.Invoke(space);
            spaceDidFailToReceiveAdEvent?.Invoke(space);
        },
        Completed = () => videoDidFinishEvent?.Invoke(space),
        Clicked = () => onApplicationExitEvent?.Invoke(space),
        Closed = _ => spaceDidDismissEvent?.Invoke(space),
    });
}
