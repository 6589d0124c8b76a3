/*
 * Loads and shows the rewarded video, one at a time. CacheVideo raises whileCaching; the load
 * report turns that into isVideoAdCached, which ShowVideoForCoin spends as it raises
 * videoForCoinShowed. The stop or failure report then settles that last flag, as a reward or a
 * failed watch.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class AndroidAppLovinProvider
{
    /// <summary>
    /// Below 1 means not read yet; VideoPlaybackEnd fills it.
    /// </summary>
    int pointsForVideo = -1;
    bool videoForCoinShowed, whileCaching, isVideoAdCached;

    public void CacheVideo(string variant)
    {
        ZelLogger.Log($"Zel_AppLovin CacheVideo: isVideoAdCached ->{isVideoAdCached} whileCaching -> {whileCaching}");
        // One request at a time, and none while a loaded video waits.
        if (isVideoAdCached || whileCaching)
            return;

        OnGetVideoRequestEvent(ProviderTag, variant);
        ZelLogger.Log("Zel_AppLovin CacheVideoAd ");
        whileCaching = true;
        AppLovin.LoadRewardedInterstitial();
    }

    public bool IsVideoAvailable()
    {
        ZelLogger.Log($"Zel_AppLovin IsVideoAvailable: isVideoAdCached ->{isVideoAdCached} whileCaching -> {whileCaching}");
        return isVideoAdCached;
    }

    public void ShowVideoForCoin(string variant)
    {
        ZelLogger.Log($"-----> ShowVideoForCoin: isVideoAdCached: {isVideoAdCached}, whileCaching {whileCaching}");
        if (Settle(ref isVideoAdCached))
        {
            videoForCoinShowed = true;
            ZelLogger.Log("SHOW Zel_AppLovin VIDEO FOR COIN YEAH");
            AppLovin.ShowRewardedInterstitial();
            return;
        }

        if (!whileCaching)
            CacheVideo(variant);
        // With no video ready this watch fails, but the load pending or just started can serve a
        // later one.
        StartTask(WaitBeforeFailWatching());
    }

    /// <summary>Read once a run, at the first reward.</summary>
    public int CalculatePointsForVideo()
    {
        if (ZelLogger.DEBUG)
            Log.Info("Zel_AppLovin CalculatePointsForVideo ");
        return VideoPoints.FromRemote();
    }
}
