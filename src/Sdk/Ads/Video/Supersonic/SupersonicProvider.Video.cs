using Vornex.Engine.Tasks;
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class SupersonicProvider
{
    public bool IsVideoAvailable()
    {
        bool isAvailable = isInitialized && Agent.isRewardedVideoAvailable();
        ZelLogger.Log($"SupersonicProvider :: IsVideoAvailable {isAvailable}");
        return isAvailable;
    }

    /// <summary>IronSource loads its videos by itself.</summary>
    public void CacheVideo(string variant)
    {
    }

    public void ShowVideoForCoin(string variant)
    {
        ZelLogger.Log("SupersonicProvider :: ShowVideoForCoin");
        if (!(isInitialized && Agent.isRewardedVideoAvailable()))
        {
            ZelLogger.Log("SupersonicProvider :: showRewardedVideo FAIL");
            StartTask(WaitBeforeFailVideo());
            return;
        }

        OnGetVideoRequestEvent(ProviderTag, variant);
        OnFalseBackFromBackground();
        Agent.showRewardedVideo();
        ZelLogger.Log("SupersonicProvider :: showRewardedVideo OK");
    }

    void ListenToVideos()
    {
        IronSourceEvents.onRewardedVideoAdOpenedEvent += RewardedVideoAdOpenedEvent;
        IronSourceEvents.onRewardedVideoAdRewardedEvent += RewardedVideoAdRewardedEvent;
        IronSourceEvents.onRewardedVideoAdClosedEvent += RewardedVideoAdClosedEvent;
        IronSourceEvents.onRewardedVideoAvailabilityChangedEvent += VideoAvailabilityChangedEvent;
        IronSourceEvents.onRewardedVideoAdStartedEvent += VideoStartEvent;
        IronSourceEvents.onRewardedVideoAdEndedEvent += VideoEndEvent;
        IronSourceEvents.onRewardedVideoAdShowFailedEvent += VideoFailEvent;
    }

    void RewardedVideoAdOpenedEvent()
    {
        ZelLogger.Log("SupersonicProvider :: RewardedVideoAdOpenedEvent");
        OnVideoDisplayEvent(ProviderTag);
    }

    void RewardedVideoAdRewardedEvent(IronSourcePlacement placement) =>
        ZelLogger.Log($"SupersonicProvider :: RewardedVideoAdRewardedEvent :: {placement.getRewardName()}");

    // IronSource's close is the only end it reports for sure, so a close is a success however long the video played. The adapter keeps
    // no show of its own: IronSource ends each video it shows with one close or one show failure, and every close pays.
    void RewardedVideoAdClosedEvent()
    {
        ZelLogger.Log("SupersonicProvider :: RewardedVideoAdClosedEvent");
        OnVideoWatchedWithSuccess();
    }

    void VideoAvailabilityChangedEvent(bool isAvailable) =>
        ZelLogger.Log($"SupersonicProvider :: VideoAvailabilityChangedEvent :: {isAvailable}");

    void VideoStartEvent() => ZelLogger.Log("SupersonicProvider :: VideoStartEvent");
    void VideoEndEvent() => ZelLogger.Log("SupersonicProvider :: VideoEndEvent");

    void VideoFailEvent(IronSourceError error)
    {
        ZelLogger.Log("SupersonicProvider :: VideoFailEvent");
        StartTask(WaitBeforeFailVideo());
    }

    // Each failure waits on its own, so the caller has returned from the show before it hears of it.
    IEnumerator WaitBeforeFailVideo()
    {
        yield return Wait.EndOfFrame;
        OnFailWhileWathchingVideo();
    }
}
