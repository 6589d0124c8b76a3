using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

/// <param name="AppId">The app's id at NativeX.</param>
/// <param name="PublisherUserId">The player's id at the game, which NativeX passes back with a reward.</param>
/// <param name="UseLegacyDeviceIds">Whether the old kinds of device id go out too.</param>
public sealed record NativeXAndroidStart(string AppId, string PublisherUserId, bool UseLegacyDeviceIds);

/// <summary>The library's handler: placements by name, which fetch and show on request. Every callback carries the placement's name.</summary>
public sealed class NativeXHandler : Component
{
    const string Vendor = "NativeX";

    /// <summary>The name that a fetch-and-show reports when nothing was there to show.</summary>
    public const string NoAdLoaded = "NO_AD_LOADED";

    readonly Dictionary<string, AdSlot> _placements = [];
    readonly HashSet<string> _showWhenFetched = [];

    public event Action? Initialized;
    public event Action<string>? AdFetched, NoAdAvailable, AdFetchFailed, AdExpired, AdShown, AdConverted, UserLeavingApplication;
    public event Action<string>? AdFailedToShow;

    /// <summary>The placement, and whether its ad converted: a video watched to its end, an interstitial followed.</summary>
    public event Action<string, bool>? ActionCompleted;

    public void Initialize(NativeXAndroidStart start) => AdNetwork.Ask(() => Initialized?.Invoke());

    public void EnableDebugLog(bool isEnabled) => AdNetwork.Tell(Vendor, $"debug {isEnabled}");

    public bool IsAdReady(string placement) => Slot(placement).IsReady;

    public void FetchAd(string placement) => Slot(placement).Load();

    /// <summary>With nothing ready and <paramref name="fetchNowIfNeeded"/>, fetches it and shows it when it comes.</summary>
    public void ShowAd(string placement, bool fetchNowIfNeeded)
    {
        var slot = Slot(placement);
        if (slot.IsReady || !fetchNowIfNeeded)
        {
            slot.Show();
            return;
        }

        _showWhenFetched.Add(placement);
        slot.Load();
    }

    protected override void OnDestroy()
    {
        foreach (var slot in _placements.Values)
            slot.Discard();
    }

    AdSlot Slot(string placement)
    {
        if (_placements.TryGetValue(placement, out var slot))
            return slot;

        bool isConverted = false;
        var format = placement.StartsWith("video", StringComparison.Ordinal) ? AdFormat.Video : AdFormat.Interstitial;
        slot = _placements[placement] = new(Vendor, format)
        {
            Loaded = () => OnFetched(placement),
            LoadFailed = error => OnNotFetched(placement, error),
            Expired = () => AdExpired?.Invoke(placement),
            ShowFailed = _ => AdFailedToShow?.Invoke(placement),
            Opened = () =>
            {
                isConverted = false;
                AdShown?.Invoke(placement);
            },
            Completed = () => isConverted = true,
            Clicked = () =>
            {
                isConverted |= format == AdFormat.Interstitial;
                AdConverted?.Invoke(placement);
                UserLeavingApplication?.Invoke(placement);
            },
            Closed = _ => ActionCompleted?.Invoke(placement, isConverted),
        };
        return slot;
    }

    void OnFetched(string placement)
    {
        AdFetched?.Invoke(placement);
        if (_showWhenFetched.Remove(placement))
            Slot(placement).Show();
    }

    void OnNotFetched(string placement, AdError error)
    {
        if (_showWhenFetched.Remove(placement) && error == AdError.NoFill)
            AdFetched?.Invoke(NoAdLoaded);
        else if (error == AdError.NoFill)
            NoAdAvailable?.Invoke(placement);
        else
            AdFetchFailed?.Invoke(placement);
    }
}
