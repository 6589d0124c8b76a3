/*
 * Offers the rewarded video through ZelFANBinding, which is asked whether a video is ready, so no
 * loaded flag is kept here. The VideoDid and VideoWill methods take the video's reports and pass
 * them on to the mediation. ShowVideoForCoin resets the two flags, VideoDidComplete marks the
 * reward as earned, and VideoDidClose settles the watch.
 */
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class FANProvider
{
    /// <summary>
    /// isVideoShowed runs from the show to completion, failure or close; wasRewarded from
    /// completion to the close.
    /// </summary>
    bool isVideoShowed, wasRewarded;

    public bool IsVideoAvailable() => ZelFANBinding.IsVideoReady();

    public void CacheVideo(string variant)
    {
        if (ZelFANBinding.IsVideoReady())
            return;

        OnGetVideoRequestEvent(ProviderTag, variant);
        ZelFANBinding.CacheVideo(videoId);
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!ZelFANBinding.IsVideoReady())
            return;

        OnFalseBackFromBackground();
        (isVideoShowed, wasRewarded) = (true, false);
        ZelFANBinding.ShowVideo();
    }

    public void VideoDidLoad()
    {
        ZelLogger.Log("FANProvider :: VideoDidLoad");
        OnVideoCachedSuccessfulEvent(ProviderTag);
    }

    public void VideoDidComplete()
    {
        ZelLogger.Log("FANProvider :: VideoDidComplete");
        (isVideoShowed, wasRewarded) = (false, true);
    }

    // Every close is the end of a watch, also one that has failed since it began: that close is a cancel.
    public void VideoDidClose()
    {
        // Complete then close is a success, close alone a cancel. The reward is decided here,
        // before the flags are reset for the next video.
        if (wasRewarded)
            StartTask(WaitBeforeWatchingSuccess());
        else
            StartTask(WaitBeforeCancelWatching());

        isVideoShowed = wasRewarded = false;
        ZelLogger.Log("FANProvider :: VideoDidClose");
    }

    public void VideoWillClose() => ZelLogger.Log("FANProvider :: VideoWillClose");

    public void VideoDidFail()
    {
        ZelLogger.Log("FANProvider :: VideoDidFail");
        wasRewarded = false;
        // During a watch the watch fails; otherwise the report is taken as a failed load.
        if (Settle(ref isVideoShowed))
            OnFailWhileWathchingVideo();
        else
            OnVideoCachedFailEvent(ProviderTag);
    }

    public void VideoDidClick()
    {
        ZelLogger.Log("FANProvider :: VideoDidClick");
        OnVideoClickEvent(ProviderTag);
    }

    public void VideoWillLogImpression()
    {
        ZelLogger.Log("FANProvider :: VideoWillLogImpression");
        OnVideoDisplayEvent(ProviderTag);
    }
}
