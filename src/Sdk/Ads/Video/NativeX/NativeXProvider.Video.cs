namespace Zel.Ads.Video;

public sealed partial class NativeXProvider
{
    readonly VideoPlacement _first = new("video_unit"), _second = new("video_unit2");

    // One video is on screen at a time, whichever placement it came from.
    bool isVideoShowed;

    public bool IsVideoAvailable() => IsReady(_first);
    public void CacheVideo(string variant) => Cache(_first, variant);
    public void ShowVideoForCoin(string variant) => Show(_first, variant);

    public bool IsSecondVideoAvailable() => IsReady(_second);
    public void CacheSecondVideo(string variant) => Cache(_second, variant);
    public void ShowSecondVideoForCoin(string variant) => Show(_second, variant);

    bool IsReady(VideoPlacement video) => isInitialized && _handler.IsAdReady(video.Name);

    void Cache(VideoPlacement video, string variant)
    {
        if (isInitialized && !_handler.IsAdReady(video.Name) && !video.isCaching)
            Fetch(video, variant);
    }

    void Show(VideoPlacement video, string variant)
    {
        if (!isInitialized)
            return;

        if (_handler.IsAdReady(video.Name))
        {
            isVideoShowed = true;
            _handler.ShowAd(video.Name, fetchNowIfNeeded: false);
            return;
        }

        if (!video.isCaching)
            Fetch(video, variant);
        WaitBeforeFailWatching();
    }

    void Fetch(VideoPlacement video, string variant)
    {
        OnGetVideoRequestEvent(ProviderTag, variant);
        video.isCaching = true;
        _handler.FetchAd(video.Name);
    }

    VideoPlacement? VideoOf(string placement) => placement == _first.Name ? _first : placement == _second.Name ? _second : null;

    sealed class VideoPlacement(string name)
    {
        public bool isCaching;

        public string Name => name;
    }
}
