using Vornex.Vendors.Ads.Network;

namespace Vornex.Vendors.Ads.Clients;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>Carries the one answer that each show gets.</summary>
public sealed class ShowOptions
{
    public Action<ShowResult>? resultCallback { get; init; }
}

/// <summary>Extra facts for the network, such as the player's consent, under a category.</summary>
public sealed class MetaData(string category)
{
    readonly SortedDictionary<string, object> _entries = [];

    public string Category => category;

    public void Set(string key, object value) => _entries[key] = value;
    public object? Get(string key) => _entries.GetValueOrDefault(key);

    public override string ToString() => string.Join(' ', _entries.Select(entry => $"{entry.Key}={entry.Value}").Prepend(category));
}

/// <summary>Rewarded videos in placements that load by themselves once the game has started the library.</summary>
public static class SolluxAds
{
    const string Vendor = "SolluxAds";

    static readonly Dictionary<string, AdSlot> Placements = [];

    static bool _isInitialized;

    public static bool isSupported => true;
    public static bool isInitialized => _isInitialized;

    public static event Action<MetaData>? MetaDataSet;

    public static void SetDebugMode(bool isOn) => AdNetwork.Tell(Vendor, $"debug {isOn}");

    public static void Initialize(string gameId, bool testMode)
    {
        _isInitialized = true;
        AdNetwork.Tell(Vendor, $"initialize testMode={testMode}");
    }

    public static void SetMetaData(MetaData metaData)
    {
        AdNetwork.Tell(Vendor, $"metadata {metaData}");
        MetaDataSet?.Invoke(metaData);
    }

    public static bool IsReady(string placementId) => _isInitialized && PlacementOf(placementId).IsReady;

    /// <summary>Answers through the options' callback once: after the video, or at once when none is ready.</summary>
    public static void Show(string placementId, ShowOptions options)
    {
        var slot = PlacementOf(placementId);
        (slot.ShowFailed, slot.Closed) = (_ => Answer(ShowResult.Failed), watched => Answer(watched ? ShowResult.Finished : ShowResult.Skipped));
        slot.Show();

        void Answer(ShowResult result)
        {
            (slot.ShowFailed, slot.Closed) = (null, null);
            options.resultCallback?.Invoke(result);
        }
    }

    static AdSlot PlacementOf(string placementId)
    {
        if (!Placements.TryGetValue(placementId, out var slot))
        {
            slot = Placements[placementId] = new(Vendor, AdFormat.Video);
            slot.KeepLoaded();
        }

        return slot;
    }
}
