using Zel.Utils;

namespace Zel.Ads.Display;

public sealed partial class AndroidAdMobProvider
{
    bool isVideoCached, hasReward;

    public bool IsVideoAvailable() => isInitialized && isVideoCached;

    public void CacheVideo(string variant)
    {
        if (isInitialized)
            CacheVideoDFP(variant, rewardedId);
    }

    public void CacheVideoDFP(string variant, string unitId)
    {
        if (!isVideoCached)
            _client.RequestRewardedVideo(unitId);
    }

    // The video engine asks only an adapter whose video is loaded.
    public void ShowVideoForCoin(string variant)
    {
        if (!Settle(ref isVideoCached))
            return;

        OnFalseBackFromBackground();
        hasReward = false;
        _client.ShowRewardedVideo();
    }

    void ListenToVideos()
    {
        _client.VideoLoadFailed += OnVideoFailed;
        _client.VideoShowFailed += OnVideoFailed;
        _client.VideoReceived += OnVideoReceived;
        _client.UserRewarded += OnUserRewarded;
        _client.VideoClosed += OnVideoClosed;
    }

    void OnVideoReceived()
    {
        ZelLogger.Log("AndroidAdMobProvider :: rewardBasedAdReceivedEvent");
        isVideoCached = true;
    }

    // A video that fails to load counts as a failed watch as well as one that fails to play, whether or not one is on screen.
    void OnVideoFailed(string error)
    {
        ZelLogger.Log($"AndroidAdMobProvider :: rewardBasedAdFailedEvent :: {error}");
        isVideoCached = false;
        StartTask(WaitBeforeFailWatching());
    }

    void OnUserRewarded(string type, float amount)
    {
        ZelLogger.Log($"AndroidAdMobProvider :: rewardBasedAdRewardedUserEvent :: {type}, {amount}");
        hasReward = true;
    }

    void OnVideoClosed()
    {
        ZelLogger.Log("ADMOB::rewardBasedAdDidClosedEvent");
        if (hasReward)
            StartTask(WaitBeforeWatchingSuccess());
        else
            StartTask(WaitBeforeCancelWatching());
    }
}
