/*
 * Receives the words that AppLovin sends to the adapter's object and turns them into flag changes
 * and mediation events. onAppLovinEventReceived picks one handler for each word, and the handler
 * decides from the flags which ad the word concerns, since the word names no single request. The
 * flags are shared with the class's other halves, where the load and show calls raise them. Most
 * endings go through Settle, which reads a flag and lowers it at once, so a repeated word does not
 * report the same ending twice.
 */
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class AndroidAppLovinProvider
{
    public void onAppLovinEventReceived(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin EVENT: {evt}");
        // The match is exact and case-sensitive; a word not listed is logged and otherwise
        // ignored.
        Action<string>? handler = evt switch
        {
            "HIDDENINTER" => AdWasHidden,
            "CLICKED" => AdWasClicked,
            "LOADFAILED" or "LOADINTERFAILED" => AdDidFail,
            "LOADEDBANNER" => BannerDidLoad,
            "LOADEDINTER" => InterestitalDidLoad,
            "DISPLAYEDINTER" => InterstitialDisplayed,
            "LOADEDREWARDED" => VideoAdDidLoad,
            "LOADREWARDEDFAILED" => VideoAdLoadFailed,
            "VIDEOBEGAN" => VideoPlaybackBegin,
            "VIDEOSTOPPED" => VideoPlaybackEnd,
            _ => null,
        };
        handler?.Invoke(evt);
    }

    void AdWasHidden(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin AdWasHidden = {evt}");
        EndInterstitial();
    }

    // A click on the banner has no interstitial to end.
    void AdWasClicked(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin AdWasClicked = {evt}");
        OnFalseBackFromBackground();
        if (EndInterstitial())
            OnInterstitialClickedEvent(ProviderTag);
    }

    /// <summary>
    /// Returns whether an interstitial was up. A click and a hide both come here and the first one
    /// ends the ad: after CLICKED, a following HIDDENINTER finds isAdShow false and reports
    /// nothing.
    /// </summary>
    bool EndInterstitial()
    {
        if (!isAdShow)
            return false;

        hasCachedInterstitial = false;
        OnEndOfAd();
        isAdShow = false;
        return true;
    }

    void AdDidFail(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin AdDidFail = {evt}");
        // This step does not return, because a pending preload says nothing about what is on
        // screen. With a preload pending and a banner up, the preload is given up here, the banner
        // fails below, and the video is left alone.
        if (Settle(ref whileCachingInterstitial))
            hasCachedInterstitial = false;

        if (Settle(ref isBannerShow))
        {
            OnBannerIsNotShown();
            return;
        }

        if (Settle(ref isAdShow))
        {
            hasCachedInterstitial = false;
            OnAdFail();
            return;
        }

        VideoAdDidFail(evt);
    }

    // What neither a banner nor an interstitial on screen takes is charged to the rewarded video.
    void VideoAdDidFail(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin VideoAdDidFail = {evt}");
        if (Settle(ref videoForCoinShowed))
            OnFailWhileWathchingVideo();
        // Lowered even when no video was on screen, or CacheVideo would go on refusing new loads.
        whileCaching = false;
    }

    void BannerDidLoad(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin BannerDidLoad = {evt}");
        // A banner that finishes loading after HideBanner is no longer wanted, so it is taken down
        // at once.
        if (!isBannerShow)
            AppLovin.HideAd();
    }

    void InterestitalDidLoad(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin InterestitalDidLoad = {evt}");
        OnInterstitialCachedSuccessfulEvent(ProviderTag);
        (hasCachedInterstitial, whileCachingInterstitial) = (true, false);
    }

    void InterstitialDisplayed(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin Interstitial Displayed = {evt}");
        OnInterstitialDisplayEvent(ProviderTag);
        hasCachedInterstitial = false;
    }

    void VideoAdDidLoad(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin VideoAdDidLoad = {evt}");
        (whileCaching, isVideoAdCached) = (false, true);
        OnVideoCachedSuccessfulEvent(ProviderTag);
    }

    void VideoAdLoadFailed(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin VideoLoadFailed = {evt}");
        // Both go down, so the next CacheVideo sends a new request.
        whileCaching = isVideoAdCached = false;
        OnVideoCachedFailEvent(ProviderTag);
    }

    void VideoPlaybackBegin(string evt)
    {
        isVideoAdCached = false;
        ZelLogger.Log($"Zel_AppLovin VideoPlaybackBegin = {evt}");
        OnVideoDisplayEvent(ProviderTag);
    }

    // Every stop of a rewarded video counts as watched: the network never says whether it played to its end.
    void VideoPlaybackEnd(string evt)
    {
        ZelLogger.Log($"Zel_AppLovin VideoPlaybackEnd = {evt}");
        isVideoAdCached = false;
        if (Settle(ref isAdShow))
            OnEndOfAd();

        // Only a video started by ShowVideoForCoin pays, and only once: a second stop finds the
        // flag lowered.
        if (!Settle(ref videoForCoinShowed))
            return;

        OnFalseBackFromBackground();
        // The field starts at -1, so the first reward does the reading. If that gives 5, later
        // rewards reuse 5; a result below 1 is passed on as it is and read again next time.
        if (pointsForVideo < 1)
            pointsForVideo = CalculatePointsForVideo();
        OnVideoWatchedWithSuccess(pointsForVideo);
    }
}
