using Vornex.Engine.Clock;
using Vornex.Engine.Tasks;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Utils;

namespace Zel.Ads.Video;

public sealed partial class TapjoyProvider
{
    const float ShortestVideoSeconds = 1, ResumeCheckSeconds = 2;

    readonly VideoUnit _first = new("video_unit"), _second = new("video_unit_2");

    bool enableSecondVideoPlacement, isVideoDisplayed, shouldCheckForMissingEvent;
    float videoStartTime;
    FrameTask? _resumeCheck;

    VideoUnit? ReadyUnit => !IsConnected ? null : _first.IsReady ? _first : enableSecondVideoPlacement && _second.IsReady ? _second : null;

    public bool IsVideoAvailable() => MayAdvertise && ReadyUnit is not null;
    public bool AreAllPlacementCached() => _first.videoAdContent && (!enableSecondVideoPlacement || _second.videoAdContent);

    public void CacheVideo(string variant)
    {
        if (!MayAdvertise)
        {
            OnVideoCachedFailEvent(ProviderTag);
            return;
        }

        bool wantsSecond = enableSecondVideoPlacement && _first.IsReady;
        var unit = wantsSecond ? _second : _first;
        if (IsConnected && !unit.whileCacheVideo && !(wantsSecond && _second.IsReady))
            CacheVideoAd(unit, variant);
    }

    public void ShowVideoForCoin(string variant)
    {
        // Even an adapter that never started answers a show with a failure, so the sequencer is never left waiting.
        if (ReadyUnit is not { } unit)
        {
            if (IsConnected)
                CacheVideoAd(_first, variant);
            WaitBeforeFailWatching();
            return;
        }

        (isVideoDisplayed, shouldCheckForMissingEvent, videoStartTime) = (true, false, Time.RealTime);
        OnFalseBackFromBackground();
        unit.videoAdPlacement!.ShowContent();

        // Should the video never open, no resume will come to start the check.
        WaitBeforeFailVideoAfterRelaunchOfApp();
    }

    protected override void OnApplicationPause(bool paused)
    {
        StopTask(_resumeCheck);
        if (!paused && isVideoDisplayed)
            WaitBeforeFailVideoAfterRelaunchOfApp();
    }

    void ReadSecondPlacementSwitch() => enableSecondVideoPlacement |= Zelcore.GetRemoteParameter("ZEL_TJ_2ND_VIDEO_PLACEMENT") == "TRUE";

    VideoUnit? VideoUnitOf(TapjoyPlacement placement) =>
        placement.Name == _first.Name ? _first : enableSecondVideoPlacement && placement.Name == _second.Name ? _second : null;

    // A show names the very placement object, where a request's answers go by name.
    bool IsShownVideo(TapjoyPlacement placement) =>
        placement == _first.videoAdPlacement || enableSecondVideoPlacement && placement == _second.videoAdPlacement;

    void CacheVideoAd(VideoUnit unit, string variant)
    {
        OnGetVideoRequestEvent(ProviderTag, variant);
        Load(unit);
    }

    void Load(VideoUnit unit) => (unit.whileCacheVideo, unit.videoAdPlacement) = (true, Request(unit.Name));

    void OnVideoAnswered(VideoUnit unit, bool hasContent)
    {
        if (hasContent)
        {
            OnVideoCachedSuccessfulEvent(ProviderTag);
            return;
        }

        unit.videoAdContent = unit.whileCacheVideo = false;
        OnVideoCachedFailEvent(ProviderTag);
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
        // Only a video still on screen fails, so an error after its end or a second error tells no second outcome.
        if (Settle(ref isVideoDisplayed))
            OnFailWhileWathchingVideo();
    }

    void HandleVideoAdCompleted()
    {
        ZelLogger.Log("HandleVideoAdCompleted");
        HandleViewClosed();
        _first.videoAdContent = false;
        Load(_first);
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
    void WaitBeforeFailVideoAfterRelaunchOfApp()
    {
        StopTask(_resumeCheck);
        _resumeCheck = this.AfterRealSeconds(ResumeCheckSeconds, EndUnreportedVideo);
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

    sealed class VideoUnit(string name)
    {
        public TapjoyPlacement? videoAdPlacement;
        public bool videoAdContent, whileCacheVideo;

        public string Name => name;
        public bool IsReady => videoAdContent && videoAdPlacement is { IsContentReady: true };
    }
}
