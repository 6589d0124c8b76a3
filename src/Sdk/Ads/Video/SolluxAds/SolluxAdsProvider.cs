using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>Sollux Ads' rewarded video, which the network keeps loaded. The game's touches are held while it plays.</summary>
public class SolluxAdsProvider : AdProvider, IVideoAds, ITouchesDisablingPossible, IVideoTracking, IConsent
{
    const string ProviderTag = "Solad";

    string videoPlacement = "videoUnit";
    bool isVideoCached, isVideoShowing;
    int touchesSemafor;

    /// <param name="ids">The game id.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("SolluxAds start init");
        Transform.MoveUnder(parent);
        if (Zelcore.GetParameter("SolluxAdsVideoPlacement") is { Length: > 0 } placement)
            videoPlacement = placement;

        isVideoShowing = false;
        if (ZelLogger.DEBUG)
            SolluxAds.SetDebugMode(true);
        // Without its game id the network cannot be started, which leaves it as on a platform that it does not support.
        if (!SolluxAds.isSupported)
            ZelLogger.Log("Platform not supported");
        else if (HasIds(ids, 1))
            SolluxAds.Initialize(ids[0], testMode: false);
        SetGDPRConsent(consent);
        ZelLogger.Log("SolluxAds end init");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public override void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        SetGDPRConsent(changeConsent);
    }

    public void SetGDPRConsent(bool consentValue)
    {
        var gdpr = new MetaData("gdpr");
        gdpr.Set("consent", consentValue ? "true" : "false");
        SolluxAds.SetMetaData(gdpr);
    }

    /// <summary>Reports a video as loaded once for each stretch in which one is ready.</summary>
    public bool IsVideoAvailable()
    {
        if (!SolluxAds.IsReady(videoPlacement))
            return isVideoCached = false;
        if (isVideoShowing)
            return false;

        if (!isVideoCached)
        {
            OnVideoCachedSuccessfulEvent(ProviderTag);
            isVideoCached = true;
        }

        return true;
    }

    /// <summary>The network loads by itself.</summary>
    public void CacheVideo(string variant)
    {
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!SolluxAds.IsReady(videoPlacement))
        {
            StartTask(WaitBeforeVideoFail());
            return;
        }

        OnTouchesDisable();
        OnGetVideoRequestEvent(ProviderTag, variant);
        var options = new ShowOptions { resultCallback = HandleShowVideoResult };
        OnVideoDisplayEvent(ProviderTag);
        OnFalseBackFromBackground();
        isVideoShowing = true;
        SolluxAds.Show(videoPlacement, options);
    }

    public void HandleShowVideoResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                ZelLogger.Log("The ad failed to be shown.");
                OnFailWhileWathchingVideo();
                break;
            case ShowResult.Skipped:
                ZelLogger.Log("The ad was skipped before reaching the end.");
                OnVideoWatchingCaneceled();
                break;
            case ShowResult.Finished:
                ZelLogger.Log("The ad was successfully shown.");
                OnVideoWatchedWithSuccess(OneReward);
                break;
        }

        isVideoShowing = false;
    }

    protected override void OnTouchesDisable()
    {
        touchesSemafor++;
        base.OnTouchesDisable();
    }

    protected override void OnTouchesEnable()
    {
        if (touchesSemafor == 0)
            return;

        touchesSemafor--;
        base.OnTouchesEnable();
    }

    // Each outcome lets go of the touch hold that its video took before it is raised, so the game's touches come back with it.
    protected override void OnVideoWatchedWithSuccess(int points = OneReward)
    {
        OnTouchesEnable();
        base.OnVideoWatchedWithSuccess(points);
    }

    protected override void OnFailWhileWathchingVideo()
    {
        OnTouchesEnable();
        base.OnFailWhileWathchingVideo();
    }

    protected override void OnVideoWatchingCaneceled()
    {
        OnTouchesEnable();
        base.OnVideoWatchingCaneceled();
    }

    /// <summary>A video that cannot be shown fails at the end of the frame, never inside the request for it.</summary>
    IEnumerator WaitBeforeVideoFail() => ComponentExtensions.AfterEndOfFrame(OnFailWhileWathchingVideo);
}
