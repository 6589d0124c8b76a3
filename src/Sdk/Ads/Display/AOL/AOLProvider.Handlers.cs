/*
 * Runs the rewarded video and answers the plug-in's messages for every ad format. Listen ties the
 * handlers to the events of AOLManager, and the handlers update the pending flags and pass the
 * outcome to the raisers of AdProvider. The flags whileCachingvideo and whileShowingVideo are set
 * by a request and cleared by the message that ends it; loadInProgres does the same for
 * interstitials requested in CacheInterstitial. A flag that stayed set would block later requests.
 */
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

public sealed partial class AOLProvider
{
    public void CacheVideo(string variant)
    {
        if (ZelAolBinding.IsVideoReady())
            return;

        ZelLogger.Log("AOLProvider : cache video");
        // No load starts during a show or while another load is pending; the caller gets no event
        // for a request dropped here.
        if (whileShowingVideo || whileCachingvideo)
            return;

        // Set before the call, so that a result arriving during LoadVideo already finds the load
        // pending.
        whileCachingvideo = true;
        ZelAolBinding.LoadVideo();
    }

    public bool IsVideoAvailable() => ZelAolBinding.IsVideoReady();

    /// <summary>
    /// Returns without raising any event when a video is already showing or none is ready, so a
    /// caller should ask IsVideoAvailable first.
    /// </summary>
    public void ShowVideoForCoin(string variant)
    {
        ZelLogger.Log($"AOLProvider : show video :: whileShowingVideo={whileShowingVideo}");
        if (whileShowingVideo || !ZelAolBinding.IsVideoReady())
            return;

        OnFalseBackFromBackground();
        ZelAolBinding.ShowVideo();
        whileShowingVideo = true;
    }

    /// <summary>
    /// Needs manager to be set. Initialize subscribes only when it has enough ids, but OnDestroy
    /// unsubscribes whenever a manager exists; removing a handler that was never added does
    /// nothing.
    /// </summary>
    void Listen(bool subscribe)
    {
        // Outside its own class an event allows only += and -=, so each row carries both as
        // lambdas. Removal works with freshly made delegates because they compare equal by target
        // and method.
        var m = manager!;
        (AdAction Handler, Action<AdAction> Add, Action<AdAction> Remove)[] links =
        [
            (InterstitialCachedSuccessfulHandler, h => m.AOLInterstitialLoadSuccesEvent += h, h => m.AOLInterstitialLoadSuccesEvent -= h),
            (InterstitialCachedFailHandler, h => m.AOLInterstitialLoadFailEvent += h, h => m.AOLInterstitialLoadFailEvent -= h),
            (InterstitialDisplayHandler, h => m.AOLInterstitialAdDidDisplayEvent += h, h => m.AOLInterstitialAdDidDisplayEvent -= h),
            (OnAdFail, h => m.AOLInterstitialShowDidFailWithError += h, h => m.AOLInterstitialShowDidFailWithError -= h),
            (InterstitialClickedHandler, h => m.AOLInterstitialAdTappedEvent += h, h => m.AOLInterstitialAdTappedEvent -= h),
            (OnEndOfAd, h => m.AOLInterstitiaEndEvent += h, h => m.AOLInterstitiaEndEvent -= h),
            (VideoCachedSuccessfulHandler, h => m.AOLVideoLoadSuccesEvent += h, h => m.AOLVideoLoadSuccesEvent -= h),
            (VideoCachedFailHandler, h => m.AOLVideoLoadFailEvent += h, h => m.AOLVideoLoadFailEvent -= h),
            (VideoDisplayHandler, h => m.AOLVideoAdDidDisplayEvent += h, h => m.AOLVideoAdDidDisplayEvent -= h),
            (OnFailWhileWatchingVideo, h => m.AOLVideoShowDidFailWithError += h, h => m.AOLVideoShowDidFailWithError -= h),
            (VideoClickHandler, h => m.AOLVideoAdTappedEvent += h, h => m.AOLVideoAdTappedEvent -= h),
            (OnEndOfVideo, h => m.AOLVideoEndEvent += h, h => m.AOLVideoEndEvent -= h),
            (BannerClosedHandler, h => m.AOLBannerClosedEvent += h, h => m.AOLBannerClosedEvent -= h),
            (BannerFailHandler, h => m.AOLBannerFailEvent += h, h => m.AOLBannerFailEvent -= h),
            (BannerSuccesHandler, h => m.AOLBannerSuccesEvent += h, h => m.AOLBannerSuccesEvent -= h),
            (BannerTapped, h => m.AOLBannerTapped += h, h => m.AOLBannerTapped -= h),
        ];
        foreach (var (handler, add, remove) in links)
            (subscribe ? add : remove)(handler);
    }

    void InterstitialCachedSuccessfulHandler()
    {
        ZelLogger.Log("AOLProvider : succes handler");
        loadInProgres = false;
        OnInterstitialCachedSuccessfulEvent(ProviderTag);
    }

    /// <summary>
    /// Clearing the flag lets CacheInterstitial try again after a failed load.
    /// </summary>
    void InterstitialCachedFailHandler()
    {
        ZelLogger.Log("AOLProvider : fail handler");
        loadInProgres = false;
        OnInterstitialCachedFailEvent(ProviderTag);
    }

    void InterstitialDisplayHandler()
    {
        ZelLogger.Log("AOLProvider : display handler");
        OnInterstitialDisplayEvent(ProviderTag);
    }

    // The receiver's handlers keep the names of the shared raisers that they hide, and hand on to them.
    new void OnAdFail()
    {
        ZelLogger.Log("AOLProvider : on ad fail");
        base.OnAdFail();
    }

    void InterstitialClickedHandler()
    {
        ZelLogger.Log("AOLProvider : click handler");
        OnInterstitialClickedEvent(ProviderTag);
    }

    /// <summary>
    /// Only logs and reports: no field changes here, as whether an interstitial is loaded is asked
    /// of the plug-in each time.
    /// </summary>
    new void OnEndOfAd()
    {
        ZelLogger.Log("AOLProvider : end of ad");
        ZelLogger.Log("AOLProvider : is ad loaded set to false");
        base.OnEndOfAd();
    }

    void VideoCachedSuccessfulHandler()
    {
        whileCachingvideo = false;
        OnVideoCachedSuccessfulEvent(ProviderTag);
    }

    /// <summary>
    /// A failure with no load pending, such as a repeated one, is dropped.
    /// </summary>
    void VideoCachedFailHandler()
    {
        if (Settle(ref whileCachingvideo))
            OnVideoCachedFailEvent(ProviderTag);
    }

    void VideoDisplayHandler() => OnVideoDisplayEvent(ProviderTag);

    /// <summary>
    /// Hears the plug-in, while the shared raiser it calls is spelled Wathching. If a dismissal
    /// follows a failure, the flag is already false, so OnEndOfVideo pays nothing.
    /// </summary>
    void OnFailWhileWatchingVideo()
    {
        if (Settle(ref whileShowingVideo))
            OnFailWhileWathchingVideo();
    }

    void VideoClickHandler() => OnVideoClickEvent(ProviderTag);

    void OnEndOfVideo()
    {
        ZelLogger.Log("AOLProvider : OnEndOfVideo");
        // The show ends even with nobody listening for the reward, or no later video could start or load.
        if (Settle(ref whileShowingVideo))
            OnVideoWatchedWithSuccess();
    }

    /// <summary>
    /// Does not filter repeats, so each of the two closing messages raises the hide event.
    /// </summary>
    void BannerClosedHandler() => OnBannerHide();

    // The plug-in closes the banner before it loads the next one, so a failure to show is reported whatever came before it.
    void BannerFailHandler() => OnBannerIsNotShown();

    /// <summary>
    /// AdProvider has no raiser for a banner that has loaded, so there is nothing to pass on; the
    /// receiver has already logged the message.
    /// </summary>
    void BannerSuccesHandler()
    {
    }

    void BannerTapped() => OnClickOnBanner(ProviderTag);
}
