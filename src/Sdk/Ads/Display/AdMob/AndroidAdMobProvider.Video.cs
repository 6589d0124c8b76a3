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

    // A show asked for with nothing loaded fails at the end of the frame, so that the video engine is never left waiting on it.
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

    // A load that fails is no watch that failed: the game would tell the player of a failed video that was never on screen, or
    // fail the one on screen, whichever network it is from.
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

    // Only a show that is on ends here: one whose showing failed has had its outcome.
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
