using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// Vungle's rewarded video, which the network keeps loaded. Every finished ad pays when it was watched to its end and counts as
/// cancelled otherwise, whatever ended it.
/// </summary>
public class AndroidVungleProvider : AdProvider, IVideoAds, IVideoTracking
{
    const string ProviderTag = "VU";

    int pointsForVideo = -1;
    bool isVideoAdCached, videoForCoinShowed;

    // Nothing raises these (the network loads by itself and says nothing of it), yet their handlers are kept; field-like events
    // that nothing raises would not build (CS0067).
    AdAction? _successWhileVideoCaching, _failWhileVideoCaching;

    public event AdAction? SuccessWhileVideoCachingEvent
    {
        add => _successWhileVideoCaching += value;
        remove => _successWhileVideoCaching -= value;
    }

    public event AdAction? FailWhileVideoCachingEvent
    {
        add => _failWhileVideoCaching += value;
        remove => _failWhileVideoCaching -= value;
    }

    public override ZelVideoAvailability Availability => ZelVideoAvailability.instant;

    /// <param name="ids">The app id.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        // The app id is the key of this game at the network, so it stays out of the log as every network's key does.
        ZelLogger.Log("[Zel] [VU] Start Vungle Initialization isd[0] -> ");
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 1))
            return;

        new SceneObject(nameof(VungleManager), Transform).AddComponent<VungleManager>();
        Vungle.init(ids[0], ids[0], "");
        // The notifications are class-wide; a destroyed adapter lets go of them, so that it reports nothing more.
        WhileAlive.Listen(h => Vungle.onAdStartedEvent += h, h => Vungle.onAdStartedEvent -= h, OnAdStarted);
        WhileAlive.Listen(h => Vungle.onAdFinishedEvent += h, h => Vungle.onAdFinishedEvent -= h, OnAdFinished);
        WhileAlive.Listen(h => Vungle.adPlayableEvent += h, h => Vungle.adPlayableEvent -= h, OnAdPlayable);
        ZelLogger.Log("[Zel] [VU] End Vungle Initialization");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public bool IsVideoAvailable() => Vungle.isAdvertAvailable();

    /// <summary>The network loads by itself.</summary>
    public void CacheVideo(string variant)
    {
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!Vungle.isAdvertAvailable())
        {
            StartTask(WaitBeforeFailWatching());
            return;
        }

        (isVideoAdCached, videoForCoinShowed) = (false, true);
        Play();
    }

    public void CacheVideoAd()
    {
    }

    public bool IsVideoAdCached() => Vungle.isAdvertAvailable();

    public bool ShowVideoAd()
    {
        if (Settle(ref isVideoAdCached))
            Play();
        else
            StartTask(WaitBeforeFail());
        return true;
    }

    IEnumerator WaitBeforeFail() => WaitBeforeFailWatching();

    static void Play() => Vungle.playAdWithOptions(new() { ["incentivized"] = false });

    void OnAdStarted() => Log.Info("onAdStartedEvent");

    // The network says nothing of how the ad was started, nor why one ended short: it was not watched, so it was cancelled.
    void OnAdFinished(AdFinishedEventArgs result)
    {
        Log.Info("onAdEndedEvent");
        if (result.IsCompletedView)
            OnVideoWatchedWithSuccess();
        else
            OnVideoWatchingCaneceled();
    }

    void OnAdPlayable(bool isPlayable) => Log.Info("onCachedAdAvailableEvent");

    public void AdWasDisplayed(string text) => ZelLogger.Log($"AdWasDisplayed = {text}");
    public void AdWasHidden(string text) => ZelLogger.Log($"AdWasHidden = {text}");
    public void AdDidFail(string text) => ZelLogger.Log($"AdDidFail = {text}");
    public void BannerDidLoad(string text) => ZelLogger.Log($"BannerDidLoad = {text}");
    public void InterestitalDidLoad(string text) => ZelLogger.Log($"InterestitalDidLoad = {text}");
    public void AdDidLoad(string text) => ZelLogger.Log($"AdDidLoad = {text}");
    public void VideoAdDidFail(string text) => ZelLogger.Log($"VideoAdDidFail = {text}");

    public void AdWasClicked(string text)
    {
        ZelLogger.Log($"AdWasClicked = {text}");
        OnFalseBackFromBackground();
    }

    public void VideoAdDidLoad(string text)
    {
        ZelLogger.Log($"VideoAdDidLoad = {text}");
        isVideoAdCached = true;
    }

    public void VideoPlaybackBegin(string text)
    {
        ZelLogger.Log($"VideoPlaybackBegin = {text}");
        OnVideoDisplayEvent(ProviderTag);
    }

    public void VideoPlaybackEnd(string text)
    {
        ZelLogger.Log($"VideoPlaybackEnd = {text}");
        OnFalseBackFromBackground();
        isVideoAdCached = false;
        if (!Settle(ref videoForCoinShowed))
            return;

        if (pointsForVideo < 1)
            pointsForVideo = VideoPoints.FromRemote();
        OnVideoWatchedWithSuccess(pointsForVideo);
    }
}
