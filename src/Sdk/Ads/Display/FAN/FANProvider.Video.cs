using Zel.Utils;

namespace Zel.Ads.Display;

public sealed partial class FANProvider
{
    bool isVideoShowed, wasRewarded, _isVideoOn;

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
        (isVideoShowed, wasRewarded, _isVideoOn) = (true, false, true);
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

    // Only a show that is on ends here: one that failed has had its outcome.
    public void VideoDidClose()
    {
        if (Settle(ref _isVideoOn))
        {
            if (wasRewarded)
                WaitBeforeWatchingSuccess();
            else
                WaitBeforeCancelWatching();
        }

        isVideoShowed = wasRewarded = false;
        ZelLogger.Log("FANProvider :: VideoDidClose");
    }

    public void VideoWillClose() => ZelLogger.Log("FANProvider :: VideoWillClose");

    public void VideoDidFail()
    {
        ZelLogger.Log("FANProvider :: VideoDidFail");
        wasRewarded = false;
        if (Settle(ref isVideoShowed))
        {
            _isVideoOn = false;
            OnFailWhileWathchingVideo();
        }
        else
        {
            OnVideoCachedFailEvent(ProviderTag);
        }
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
