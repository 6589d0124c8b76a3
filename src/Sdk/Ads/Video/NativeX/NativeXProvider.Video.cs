/*
 * Gives two rewarded video placements the same cache and show path. The public methods only pick a
 * placement and pass its own caching flag by reference, while the show flag is shared by both.
 * Fetch sets a caching flag, and EndVideoFetch clears it when the handler reports the fetch as
 * loaded or failed.
 */
namespace Zel.Ads.Video;

public partial class NativeXProvider
{
    const string VideoUnit = "video_unit", VideoUnit2 = "video_unit2";

    bool isFirstVideoCaching, isSecondVideoCaching;

    // One video is on screen at a time, whichever placement it came from.
    bool isVideoShowed;

    public bool IsVideoAvailable() => IsReady(VideoUnit);
    public void CacheVideo(string variant) => Cache(VideoUnit, ref isFirstVideoCaching, variant);
    public void ShowVideoForCoin(string variant) => Show(VideoUnit, ref isFirstVideoCaching, variant);

    public bool IsSecondVideoAvailable() => IsReady(VideoUnit2);
    public void CacheSecondVideo(string variant) => Cache(VideoUnit2, ref isSecondVideoCaching, variant);
    public void ShowSecondVideoForCoin(string variant) => Show(VideoUnit2, ref isSecondVideoCaching, variant);

    bool IsReady(string placement) => isInitialized && _handler.IsAdReady(placement);

    void Cache(string placement, ref bool isCaching, string variant)
    {
        if (isInitialized && !_handler.IsAdReady(placement) && !isCaching)
            Fetch(placement, ref isCaching, variant);
    }

    void Show(string placement, ref bool isCaching, string variant)
    {
        if (!isInitialized)
            return;

        if (_handler.IsAdReady(placement))
        {
            isVideoShowed = true;
            _handler.ShowAd(placement, fetchNowIfNeeded: false);
            return;
        }

        if (!isCaching)
            Fetch(placement, ref isCaching, variant);
        // The show fails even when a fetch was just started or is still in flight; the video it
        // brings can serve a later call.
        StartTask(WaitBeforeFailWatching());
    }

    void Fetch(string placement, ref bool isCaching, string variant)
    {
        OnGetVideoRequestEvent(ProviderTag, variant);
        isCaching = true;
        _handler.FetchAd(placement);
    }

    static bool IsVideo(string placement) => placement is VideoUnit or VideoUnit2;

    // A fetch of either video placement has ended, however it ended.
    void EndVideoFetch(string placement)
    {
        // Anything but the first placement clears the second one's flag, so callers check IsVideo
        // before they come here.
        if (placement == VideoUnit)
            isFirstVideoCaching = false;
        else
            isSecondVideoCaching = false;
    }
}
