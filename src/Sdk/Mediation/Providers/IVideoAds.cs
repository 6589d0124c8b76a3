namespace Zel.Mediation;

public enum ZelVideoAvailability { instant, after_cache, impossible_to_verify }

/// <summary>A show ends in exactly one of the three events, and nothing but a show may raise them.</summary>
public interface IVideoAds
{
    event AdActionInt? VideoWatchedWithSuccessEvent;
    event AdAction? FailWhileWathchingVideoEvent;
    event AdAction? VideoWatchingCaneceledEvent;

    /// <summary>How far <see cref="IsVideoAvailable"/> can be trusted.</summary>
    ZelVideoAvailability Availability { get; }

    bool IsVideoEnable { get; set; }

    bool IsVideoAvailable();
    void CacheVideo(string variant);
    void ShowVideoForCoin(string variant);
}

public interface IManyPlacementsVideo
{
    bool AreAllPlacementCached();
}

/// <summary>Each event carries the provider's tag, and a request the variant too.</summary>
public interface IVideoTracking
{
    event AdActionDoubleString? GetVideoRequestEvent;
    event AdActionString? VideoCachedSuccessfulEvent;
    event AdActionString? VideoCachedFailEvent;
    event AdActionString? VideoClickEvent;
    event AdActionString? VideoDisplayEvent;
}
