using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Mediation;

namespace Zel.Placements;

/// <summary>What the two tag providers share: the interfaces' events, reported as "MZ".</summary>
public abstract class TagsProviderBase : Component, IProvider, IAdsProvider, ICachedInterstitial, IInterstitialTracking, IVideoTracking, IVideoAds
{
    protected const string Tag = "MZ";

    public event AdAction? FalseBackFromBackgroundEvent, AdFailEvent, EndOfAdEvent, EndOfMoreGamesEvent, FailWhileWathchingVideoEvent, VideoWatchingCaneceledEvent;
    public event AdActionDoubleString? GetInterstitialRequestEvent, GetVideoRequestEvent;
    public event AdActionString? InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent, InterstitialClickedEvent, InterstitialDisplayEvent;
    public event AdActionString? VideoCachedSuccessfulEvent, VideoCachedFailEvent, VideoClickEvent, VideoDisplayEvent;
    public event AdActionInt? VideoWatchedWithSuccessEvent;

    public bool IsProviderEnable { get; set; } = true;
    public bool IsVideoEnable { get; set; } = true;
    public bool IsAdShowed => false;
    public ZelVideoAvailability Availability => ZelVideoAvailability.after_cache;

    public abstract void Initialize(Transform parent, string[]? ids);
    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public abstract bool ShowAd(string variant);
    public bool ShowMoreGames(string variant) => false;
    public abstract void CacheInterstitial(string variant);
    public abstract bool IsInterstitialCached();
    public abstract bool IsVideoAvailable();
    public abstract void CacheVideo(string variant);
    public abstract void ShowVideoForCoin(string variant);

    public void OnEndOfAd() => EndOfAdEvent?.Invoke();
    public void OnAdFail() => AdFailEvent?.Invoke();
    public void OnEndOfMoreGames() => EndOfMoreGamesEvent?.Invoke();
    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
    public void OnFailWhileWatching() => FailWhileWathchingVideoEvent?.Invoke();
    public void OnVideoCanceled() => VideoWatchingCaneceledEvent?.Invoke();
    public void OnInterstitialRequest(string variant) => GetInterstitialRequestEvent?.Invoke(Tag, variant);
    public void OnVideoRequest(string variant) => GetVideoRequestEvent?.Invoke(Tag, variant);
    public void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke(Tag);
    public void OnVideoClicked() => VideoClickEvent?.Invoke(Tag);

    protected void InterstitialCached(bool isCached) => (isCached ? InterstitialCachedSuccessfulEvent : InterstitialCachedFailEvent)?.Invoke(Tag);
    protected void VideoCached(bool isCached) => (isCached ? VideoCachedSuccessfulEvent : VideoCachedFailEvent)?.Invoke(Tag);

    protected void InterstitialShown()
    {
        InterstitialDisplayEvent?.Invoke(Tag);
        OnEndOfAd();
    }

    protected void VideoShown()
    {
        VideoDisplayEvent?.Invoke(Tag);
        VideoWatchedWithSuccessEvent?.Invoke(1);
    }

    protected IEnumerator WaitBeforeAdFail()
    {
        yield return Wait.EndOfFrame;
        OnAdFail();
    }
}
