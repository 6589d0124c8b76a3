/*
 * Runs the rewarded video's cache and show, and handles the library's callbacks for both video and
 * interstitial. CacheVideo starts a load, which the cached or failed callback answers;
 * ShowVideoForCoin then uses up the cached video, and the finished, failed or closed callback
 * starts the task that reports the outcome. The handlers are attached in Initialize and tell the
 * two ads apart by placement, sharing the interstitial's flags with CacheInterstitial and ShowAd.
 */
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class AndroidLeadboltProvider
{
    /// <summary>
    /// videoWhileCaching marks a load still unanswered; videoWasViewed marks that a finish callback
    /// came since the last video close, even one with viewCompleted false.
    /// </summary>
    bool videoCached, videoWhileCaching, videoWasViewed;

    public void CacheVideo(string variant)
    {
        if (!isInitialized || videoCached)
            return;

        OnGetVideoRequestEvent(ProviderTag, variant);
        // Set before the call, because HandleOnModuleCachedEvent ignores a video while this is
        // false.
        videoWhileCaching = true;
        AppTracker.loadModuleToCache(Video);
    }

    public bool IsVideoAvailable() => isInitialized && videoCached;

    // With nothing cached the library is still asked to load and show one, and the show is failed at once; a video that then
    // plays to its end rewards as well.
    public void ShowVideoForCoin(string variant)
    {
        if (!isInitialized)
            return;

        bool wasCached = Settle(ref videoCached);
        // Gives up a load under way: its cached callback is then ignored, unless CacheVideo asks
        // again first.
        if (!wasCached)
            videoWhileCaching = false;
        OnFalseBackFromBackground();
        AppTracker.loadModule(Video);
        if (!wasCached)
            StartTask(WaitBeforeFailWatching());
    }

    void HandleOnMediaFinishedEvent(bool viewCompleted)
    {
        ZelLogger.Log($"LB : onMediaFinishedEvent : {viewCompleted}");
        // Set for both outcomes, so that the close adds no second failure. A finish with false
        // followed by a close fails once, here; a close with no finish fails once, there.
        videoWasViewed = true;
        if (viewCompleted)
            StartTask(WaitBeforeWatchingSuccess());
        else
            StartTask(WaitBeforeFailWatching());
    }

    void HandleOnModuleLoadedEvent(string placement)
    {
        ZelLogger.Log($"LB : onModuleLoadedEvent : {placement}");
        if (placement == Video)
            OnVideoDisplayEvent(ProviderTag);
        else if (placement == Interstitial)
            OnInterstitialDisplayEvent(ProviderTag);
    }

    void HandleOnModuleCachedEvent(string placement)
    {
        ZelLogger.Log($"LB : onModuleCachedEvent : {placement}");
        if (placement == Interstitial && Settle(ref adWhileCaching))
        {
            isAdCached = true;
            OnInterstitialCachedSuccessfulEvent(ProviderTag);
        }
        else if (placement == Video && videoWhileCaching)
        {
            // IsVideoAvailable still answers false during this report, since videoCached is set
            // after it; the interstitial's flag is set before its report.
            OnVideoCachedSuccessfulEvent(ProviderTag);
            (videoCached, videoWhileCaching) = (true, false);
        }
    }

    void HandleOnModuleFailedEvent(string placement, string error, bool cached)
    {
        ZelLogger.Log($"LB : onModuleFailedEvent : {placement} : {error} : {cached}");
        // The cached flag parts a failed load, reported at once, from a failed show, reported
        // through a task. Other placements match no case and are ignored.
        switch (placement, cached)
        {
            case (Interstitial, true):
                isAdCached = adWhileCaching = false;
                OnInterstitialCachedFailEvent(ProviderTag);
                break;
            // Every interstitial that Leadbolt fails to show, or closes, is reported, whether or not a show of this adapter was pending.
            case (Interstitial, false):
                _isAdShown = false;
                StartTask(WaitBeforeAdFail());
                break;
            case (Video, true):
                OnVideoCachedFailEvent(ProviderTag);
                videoCached = videoWhileCaching = false;
                break;
            case (Video, false):
                StartTask(WaitBeforeFailWatching());
                break;
        }
    }

    void HandleOnModuleClosedEvent(string placement)
    {
        ZelLogger.Log($"LB : onModuleClosedEvent : {placement}");
        if (placement == Interstitial)
        {
            adWhileCaching = _isAdShown = isAdCached = false;
            StartTask(WaitBeforeEndOfAd());
        }
        else if (placement == Video)
        {
            videoCached = videoWhileCaching = false;
            // Tested before the reset below, without which the next video closed early would
            // report no failure.
            if (!videoWasViewed)
                StartTask(WaitBeforeFailWatching());
            videoWasViewed = false;
        }
    }
}
