using Vornex.Engine.Clock;
using Vornex.Engine.Tasks;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class TapjoyProvider
{
    const float ShortestVideoSeconds = 1, ResumeCheckSeconds = 2;
    const string VideoUnit = "video_unit", VideoUnit2 = "video_unit_2";

    TapjoyPlacement? videoAdPlacement, videoAdPlacement_2;
    bool videoAdContent, videoAdContent_2, whileCacheVideo, whileCacheVideo_2;

    // The handing-over flag is also the end-of-ad mark (no eventForEndOfAdReceived): a completion or an error clears it, and the
    // resume check ends only a show still handed over. So a show ends once: a second outcome would be taken for the next network's
    // show, and none would keep the video counted as on screen, holding every later video and purchase back for the run.
    bool enableSecondVideoPlacement, isVideoDisplayed, shouldCheckForMissingEvent;
    float videoStartTime;
    FrameTask? _resumeCheck;

    bool IsFirstVideoReady => videoAdContent && videoAdPlacement is { IsContentReady: true };
    bool IsSecondVideoReady => enableSecondVideoPlacement && videoAdContent_2 && videoAdPlacement_2 is { IsContentReady: true };

    TapjoyPlacement? ReadyVideo => !IsConnected ? null : IsFirstVideoReady ? videoAdPlacement : IsSecondVideoReady ? videoAdPlacement_2 : null;

    public bool IsVideoAvailable() => MayAdvertise && ReadyVideo is not null;
    public bool AreAllPlacementCached() => videoAdContent && (!enableSecondVideoPlacement || videoAdContent_2);

    public void CacheVideo(string variant)
    {
        if (!MayAdvertise)
        {
            OnVideoCachedFailEvent(ProviderTag);
            return;
        }

        if (!IsConnected || IsFirstVideoReady && IsSecondVideoReady)
            return;

        if (enableSecondVideoPlacement && IsFirstVideoReady)
        {
            if (!whileCacheVideo_2)
                CacheVideoAd_2(variant);
        }
        else if (!whileCacheVideo)
        {
            CacheVideoAd(variant);
        }
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!isInitialized)
            return;

        if (ReadyVideo is not { } placement)
        {
            if (IsConnected)
                CacheVideoAd(variant);
            StartTask(WaitBeforeVideoFail());
            return;
        }

        (isVideoDisplayed, shouldCheckForMissingEvent, videoStartTime) = (true, false, Time.RealTime);
        OnFalseBackFromBackground();
        placement.ShowContent();

        // Should the video never open, no resume comes to start the check, and the show would never end.
        StartResumeCheck();
    }

    protected override void OnApplicationPause(bool paused)
    {
        StopTask(_resumeCheck);
        if (!paused && isVideoDisplayed)
            StartResumeCheck();
    }

    void ReadSecondPlacementSwitch() => enableSecondVideoPlacement |= Zelcore.GetRemoteParameter("ZEL_TJ_2ND_VIDEO_PLACEMENT") == "TRUE";

    IEnumerator WaitBeforeVideoFail() => WaitBeforeFailWatching();

    static bool IsFirstVideo(TapjoyPlacement placement) => placement.Name == VideoUnit;
    bool IsSecondVideo(TapjoyPlacement placement) => enableSecondVideoPlacement && placement.Name == VideoUnit2;

    // A show names the very placement object, where a request's answers go by name.
    bool IsShownVideo(TapjoyPlacement placement) =>
        placement == videoAdPlacement || enableSecondVideoPlacement && placement == videoAdPlacement_2;

    void CacheVideoAd(string variant)
    {
        OnGetVideoRequestEvent(ProviderTag, variant);
        LoadFirstVideo();
    }

    void CacheVideoAd_2(string variant)
    {
        OnGetVideoRequestEvent(ProviderTag, variant);
        (whileCacheVideo_2, videoAdPlacement_2) = (true, Request(VideoUnit2));
    }

    void LoadFirstVideo() => (whileCacheVideo, videoAdPlacement) = (true, Request(VideoUnit));

    void OnVideoAnswered(ref bool content, ref bool whileCache, bool hasContent)
    {
        if (hasContent)
        {
            OnVideoCachedSuccessfulEvent(ProviderTag);
            return;
        }

        content = whileCache = false;
        OnVideoCachedFailEvent(ProviderTag);
    }

    // Only the answer to a request still in flight makes a placement ready.
    static void OnVideoContentReady(ref bool content, ref bool whileCache)
    {
        if (whileCache)
            (content, whileCache) = (true, false);
    }

    void ListenToVideos()
    {
        _tapjoy.VideoComplete += HandleVideoAdCompleted;
        _tapjoy.VideoStart += HandleVideoAdStarted;
        _tapjoy.VideoError += HandleVideoAdFailed;
    }

    void HandleVideoAdStarted()
    {
        ZelLogger.Log("HandleVideoAdStarted");
        shouldCheckForMissingEvent = true;
    }

    void HandleVideoAdFailed(string errorMessage)
    {
        ZelLogger.Log($"HandleVideoAdFailed {errorMessage}");
        // Only a video still on screen fails: an error after its end, or a second one, would fail the sequencer's retry elsewhere.
        if (Settle(ref isVideoDisplayed))
            OnFailWhileWathchingVideo();
    }

    void HandleVideoAdCompleted()
    {
        ZelLogger.Log("HandleVideoAdCompleted");
        HandleViewClosed();
        videoAdContent = false;
        LoadFirstVideo();
    }

    void HandleViewClosed()
    {
        if (!Settle(ref isVideoDisplayed))
            return;

        if (Time.RealTime - videoStartTime < ShortestVideoSeconds)
        {
            OnFailWhileWathchingVideo();
            return;
        }

        _tapjoy.GetCurrencyBalance();
        OnVideoWatchedWithSuccess();
    }

    // Tapjoy says nothing of a video that the player closes early, so only this silence tells.
    void StartResumeCheck()
    {
        StopTask(_resumeCheck);
        _resumeCheck = StartTask(WaitBeforeFailVideoAfterRelaunchOfApp());
    }

    IEnumerator WaitBeforeFailVideoAfterRelaunchOfApp()
    {
        yield return Wait.RealSeconds(ResumeCheckSeconds);
        EndUnreportedVideo();
    }

    void EndUnreportedVideo()
    {
        if (!Settle(ref isVideoDisplayed))
            return;

        ZelLogger.Log("Tapjoy sent no end-of-ad event");
        if (Settle(ref shouldCheckForMissingEvent))
            OnVideoWatchingCaneceled();
        else
            OnFailWhileWathchingVideo();
    }
}
