using Zel.Utils;

namespace Zel.Ads.Display;

public sealed partial class AndroidAdMobProvider
{
    bool isVideoCached, hasReward, _isVideoShowing;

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

    public void ShowVideoForCoin(string variant)
    {
        if (!Settle(ref isVideoCached))
        {
            WaitBeforeFailWatching();
            return;
        }

        OnFalseBackFromBackground();
        (hasReward, _isVideoShowing) = (false, true);
        _client.ShowRewardedVideo();
    }

    void ListenToVideos()
    {
        _client.VideoLoadFailed += DropVideo;
        _client.VideoShowFailed += OnVideoShowFailed;
        _client.VideoReceived += OnVideoReceived;
        _client.UserRewarded += OnUserRewarded;
        _client.VideoClosed += OnVideoClosed;
    }

    void OnVideoReceived()
    {
        ZelLogger.Log("AndroidAdMobProvider :: rewardBasedAdReceivedEvent");
        isVideoCached = true;
    }

    void DropVideo(string error)
    {
        ZelLogger.Log($"AndroidAdMobProvider :: rewardBasedAdFailedEvent :: {error}");
        isVideoCached = false;
    }

    void OnVideoShowFailed(string error)
    {
        DropVideo(error);
        if (Settle(ref _isVideoShowing))
            WaitBeforeFailWatching();
    }

    void OnUserRewarded(string type, float amount)
    {
        ZelLogger.Log($"AndroidAdMobProvider :: rewardBasedAdRewardedUserEvent :: {type}, {amount}");
        hasReward = true;
    }

    void OnVideoClosed()
    {
        ZelLogger.Log("ADMOB::rewardBasedAdDidClosedEvent");
        if (!Settle(ref _isVideoShowing))
            return;

        if (hasReward)
            WaitBeforeWatchingSuccess();
        else
            WaitBeforeCancelWatching();
    }
}
