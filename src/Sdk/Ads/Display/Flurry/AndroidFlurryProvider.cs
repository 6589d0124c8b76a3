using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// Flurry's rewarded video in one ad space. The adapter keeps no cache: an availability answer has the network fetch, and a question
/// asked within half a second of the last one that went out gets that one's answer.
/// </summary>
// Left open: it reports only its cache results, and a subclass that hears of requests, clicks and displays reports them by the hooks.
public partial class AndroidFlurryProvider : AdProvider, IAdsProvider, IVideoAds, IVideoTracking
{
    const string ProviderTag = "FL";
    const int TimeOut = 1000;

    bool showVideo;
    string videoSpace = "";
    bool videoFetching;
    bool isAdAvailable;
    bool videoRecentlyChecked;
    private float adTimeCounterStart;
    private readonly float adTimeDelay = 0.5f;
    private float currentTime;
    bool availableRecently;

    public bool IsAdShowed => false;

    /// <param name="ids">The ad space of the rewarded video.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 1))
            return;

        ZelLogger.Log($"[Zel] [FL] START FLURRY INITIALIZE {ids[0]}");
        videoSpace = ids[0];
        Listen(subscribe: true);
        AskAvailability();
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    /// <summary>A session for analytics, in place of the ads.</summary>
    public void InitNormal(Transform parent, string[]? ids)
    {
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 1))
            return;

        // The API key stays out of the log.
        ZelLogger.Log("[Zel] [FL] START FLURRY INITIALIZE ");
        if (Zelcore.GetRemoteParameter("FL_VIDEO_AD_SPACE") is { Length: > 0 } space)
            videoSpace = space;
        FlurryAds.startSession(ids[0], true, ZelLogger.DEBUG, ZelLogger.DEBUG);
        ZelLogger.Log("END FLURRY INITIALIZE ");
    }

    public void LogEvent(string eventName) => LogEvent(eventName, null);

    public void LogEvent(string eventName, Dictionary<string, string>? parameters)
    {
        ZelLogger.Log($"[Zel] [FL] FLURRY LogEvent {eventName}");
        FlurryAds.logEvent(eventName, parameters);
    }

    // The notifications are class-wide and outlive this object, which would otherwise go on fetching and reporting once it is gone.
    protected override void OnDestroy() => Listen(subscribe: false);

    public bool ShowAd(string variant) => false;

    public bool IsVideoAvailable()
    {
        Log.Info("[Zel] [FL] IsVideoAvailable");
        if (IsCheckedRecently())
            return availableRecently;

        AskAvailability();
        return availableRecently = isAdAvailable;
    }

    /// <summary>The network fetches when it says that an ad is there.</summary>
    public void CacheVideo(string variant)
    {
    }

    public void ShowVideoForCoin(string variant)
    {
        Log.Info("[Zel] [FL] ShowVideoForCoin");
        if (isAdAvailable)
        {
            FlurryAds.displayAdForSpace(videoSpace, FlurryAdPlacement.FullScreen, TimeOut);
            showVideo = true;
        }
        else
        {
            StartTask(WaitBeforeFailVideo());
        }

        AskAvailability();
    }

    bool IsCheckedRecently()
    {
        currentTime = Time.RealTime;
        if (!videoRecentlyChecked)
        {
            (adTimeCounterStart, videoRecentlyChecked) = (currentTime, true);
            Log.Info("1 IsCheckedRecently: false");
            return false;
        }

        if (currentTime >= adTimeCounterStart + adTimeDelay)
        {
            videoRecentlyChecked = false;
            Log.Info("2 IsCheckedRecently: false");
            return false;
        }

        Log.Info("3 IsCheckedRecently: true");
        return true;
    }

    // Never at once: the mediation hears of the failure after the request that caused it has returned.
    IEnumerator WaitBeforeFailVideo() => ComponentExtensions.AfterEndOfFrame(OnFailWhileWathchingVideo);

    void AskAvailability() => FlurryAds.checkIfAdIsAvailable(videoSpace, FlurryAdPlacement.FullScreen, TimeOut);
}
