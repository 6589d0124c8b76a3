/*
 * Turns Flurry's class-wide events into this adapter's flags and reports. Listen attaches the
 * handlers from Initialize and detaches them from OnDestroy. An availability answer sets
 * isAdAvailable and may start a fetch, whose outcome is reported only while videoFetching is set.
 * ShowVideoForCoin sets showVideo, and the dismissal, failure or finish that settles it reports
 * the result.
 */
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class AndroidFlurryProvider
{
    /// <summary>
    /// Removal works although each call builds new delegates, because C# compares them by target
    /// and method. The failure event has two handlers, so it can end a pending show and then a
    /// running fetch.
    /// </summary>
    void Listen(bool subscribe)
    {
        (Action<string> Handler, Action<Action<string>> Add, Action<Action<string>> Remove)[] links =
        [
            (SpaceDidDismiss, h => FlurryAds.spaceDidDismissEvent += h, h => FlurryAds.spaceDidDismissEvent -= h),
            (ShowDidFail, h => FlurryAds.spaceDidFailToReceiveAdEvent += h, h => FlurryAds.spaceDidFailToReceiveAdEvent -= h),
            (RenderFailed, h => FlurryAds.onRenderFailedEvent += h, h => FlurryAds.onRenderFailedEvent -= h),
            (SpaceDidReceiveAd, h => FlurryAds.spaceDidReceiveAdEvent += h, h => FlurryAds.spaceDidReceiveAdEvent -= h),
            (FetchDidFail, h => FlurryAds.spaceDidFailToReceiveAdEvent += h, h => FlurryAds.spaceDidFailToReceiveAdEvent -= h),
            (ApplicationExit, h => FlurryAds.onApplicationExitEvent += h, h => FlurryAds.onApplicationExitEvent -= h),
            (VideoDidFinish, h => FlurryAds.videoDidFinishEvent += h, h => FlurryAds.videoDidFinishEvent -= h),
            (AdNotAvailable, h => FlurryAds.adNotAvailableForSpaceEvent += h, h => FlurryAds.adNotAvailableForSpaceEvent -= h),
            (AdAvailable, h => FlurryAds.adAvailableForSpaceEvent += h, h => FlurryAds.adAvailableForSpaceEvent -= h),
        ];
        foreach (var (handler, add, remove) in links)
            (subscribe ? add : remove)(handler);
    }

    /// <summary>
    /// The space is compared first, so an event for another space leaves showVideo alone. Once a
    /// finish has settled the show, a later dismissal reports no cancellation.
    /// </summary>
    bool EndsShow(string space) => space == videoSpace && Settle(ref showVideo);

    void SpaceDidDismiss(string space)
    {
        ZelLogger.Log($"[Zel] [FL] spaceDidDismissEvent {space}");
        if (EndsShow(space))
            OnVideoWatchingCaneceled();
    }

    void ShowDidFail(string space)
    {
        ZelLogger.Log($"[Zel] [FL] spaceDidFailToReceiveAdEvent {space}");
        if (EndsShow(space))
            OnFailWhileWathchingVideo();
    }

    void RenderFailed(string space) => ZelLogger.Log($"[Zel] [FL] onRenderFailedEvent {space}");

    void SpaceDidReceiveAd(string space)
    {
        ZelLogger.Log($"[Zel] [FL] spaceDidReceiveAdEvent {space}");
        if (!videoFetching)
            return;

        // The fetch counts as running until its report has gone out.
        OnVideoCachedSuccessfulEvent(ProviderTag);
        videoFetching = false;
    }

    void FetchDidFail(string space)
    {
        ZelLogger.Log($"[Zel] [FL] spaceDidFailToReceiveAdEvent {space}");
        if (!videoFetching)
            return;

        // An availability answer raised from within this report starts no second fetch, since
        // videoFetching is still set.
        OnVideoCachedFailEvent(ProviderTag);
        videoFetching = false;
    }

    void ApplicationExit(string space) => ZelLogger.Log($"[Zel] [FL] onApplicationExitEvent {space}");

    void VideoDidFinish(string space)
    {
        ZelLogger.Log($"[Zel] [FL] videoDidFinishEvent {space}");
        if (EndsShow(space))
            OnVideoWatchedWithSuccess();
    }

    void AdNotAvailable(string space)
    {
        ZelLogger.Log($"[Zel] [FL] adNotAvailableForSpaceEvent {space}");
        // IsVideoAvailable can lag behind this: a yes that opened its half-second window at 10.0 s
        // is repeated at 10.3 s, while ShowVideoForCoin already takes its failure path.
        isAdAvailable = false;
    }

    void AdAvailable(string space)
    {
        ZelLogger.Log($"[Zel] [FL] adAvailableForSpaceEvent {space}");
        isAdAvailable = true;
        // While a fetch runs, a further yes only refreshes isAdAvailable.
        if (videoFetching)
            return;

        FlurryAds.fetchAdsForSpace(videoSpace, FlurryAdPlacement.FullScreen);
        videoFetching = true;
    }
}
