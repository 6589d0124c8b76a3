/*
 * Runs rewarded videos through the Chartboost library and turns its callbacks into the provider's
 * video events. A load is guarded by whileCachingVideo and a show by isVideoShowed. A completion
 * only stores its points; the close that follows reads them and decides between success and
 * cancellation. One failure callback serves both loads and shows, and isVideoShowed tells which of
 * them has failed.
 */
using System.Globalization;
using Vornex.Engine.Clock;
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class ChartBoostProvider
{
    /// <summary>
    /// Marks that no completion has come; it lies below zero so that a completion with a reward of
    /// 0 still counts as watched.
    /// </summary>
    const int NoCompletion = -1;
    const float ShortestClickGap = 1;

    bool isVideoShowed;
    int currentVideoPoints = NoCompletion;
    float lastTimeOfVideoClick;
    bool whileCachingVideo;

    public bool IsVideoAvailable() => Chartboost.hasRewardedVideo(cbLocation);

    public void CacheVideo(string variant)
    {
        ZelLogger.Log("ChartBoostProvider :: CacheVideo");
        Chartboost.setShouldPrefetchVideoContent(true);
        CacheVideo(cbLocation, variant);
    }

    public void CacheVideo(CBLocation location, string variant)
    {
        // whileCachingVideo is one flag for all locations, so a load in flight at one location
        // holds back a load at another.
        if (!_isStarted || Chartboost.hasRewardedVideo(location) || whileCachingVideo || isVideoShowed)
            return;

        whileCachingVideo = true;
        OnGetVideoRequestEvent(ProviderTag, variant);
        Chartboost.cacheRewardedVideo(location);
    }

    public void ShowVideoForCoin(string variant)
    {
        ZelLogger.Log("ChartBoostProvider :: ShowVideoForCoin");
        ShowVideoForCoin(cbLocation, variant);
    }

    public void ShowVideoForCoin(CBLocation location, string variant)
    {
        if (!Chartboost.hasRewardedVideo(location))
        {
            ZelLogger.Log("ChartBoostProvider :: ShowVideoForCoin :: HASN'T RewardedVideo");
            OnGetVideoRequestEvent(ProviderTag, variant);
            if (_isStarted)
                Chartboost.cacheRewardedVideo(location);
            // With nothing to play, the request is still answered with a failure; a video that
            // loads meanwhile serves a later call.
            StartTask(WaitBeforeFailWatching());
            return;
        }

        ZelLogger.Log("ChartBoostProvider :: ShowVideoForCoin :: hasRewardedVideo");
        // Set before the library is asked to show, so a close or failure raised from within that
        // call still finds a show to settle.
        isVideoShowed = true;
        OnFalseBackFromBackground();
        Chartboost.showRewardedVideo(location);
        OnVideoDisplayEvent(ProviderTag);
    }

    void OnRewardedVideoClicked(CBLocation location)
    {
        ZelLogger.Log($"CB VIDEO didClickRewardedVideo : location= {location} lastTimeOfClick={lastTimeOfVideoClick.ToString(CultureInfo.InvariantCulture)}");
        // The gap is measured from the last counted click, as a dropped one leaves the time alone:
        // after one at 10.0, a click at 10.6 is dropped and one at 11.2 counts. A gap of exactly 1
        // is dropped too.
        if (Time.RealTime - lastTimeOfVideoClick <= ShortestClickGap)
        {
            ZelLogger.Log("CB VIDEO didClickRewardedVideo : DOUBLE CLICK");
            return;
        }

        OnVideoClickEvent(ProviderTag);
        lastTimeOfVideoClick = Time.RealTime;
    }

    void OnRewardedVideoCompleted(CBLocation location, int reward)
    {
        ZelLogger.Log($"CB VIDEO  didCompleteRewardedVideoEvent : points= {reward}");
        currentVideoPoints = reward;
    }

    // Chartboost tells a video watched to its end by the completion that comes before the close.
    void OnRewardedVideoClosed(CBLocation location)
    {
        ZelLogger.Log($"CB VIDEO didCloseRewardedVideo : location= {location}");
        if (!Settle(ref isVideoShowed))
            return;

        // Back to none before the outcome is told, so that a show which the outcome's handler starts waits for a completion of its own.
        (int points, currentVideoPoints) = (currentVideoPoints, NoCompletion);
        // Points of 5 from a completion give a success with 5; a close with no completion before
        // it finds -1 and is a cancellation.
        if (points == NoCompletion)
            OnVideoWatchingCaneceled();
        else
            OnVideoWatchedWithSuccess(points);
    }

    void OnRewardedVideoCached(CBLocation location)
    {
        whileCachingVideo = false;
        ZelLogger.Log($"CB VIDEO  didCacheRewardedVideoEvent : location= {location}");
        OnVideoCachedSuccessfulEvent(ProviderTag);
    }

    void OnRewardedVideoFailed(CBLocation location, CBImpressionError error)
    {
        ZelLogger.Log($"CB VIDEO didFailToLoadRewardedVideoEvent : location= {location} with error: {error}");
        if (Settle(ref isVideoShowed))
        {
            OnFailWhileWathchingVideo();
            return;
        }

        whileCachingVideo = false;
        OnVideoCachedFailEvent(ProviderTag);
    }
}
