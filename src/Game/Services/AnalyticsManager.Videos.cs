using Vornex.Model.Settings;
using Zel.Core;

namespace Vornex.Services;

// Rewarded videos: which network was asked, had one, was chosen and was pressed, and how each showing ended.
public sealed partial class AnalyticsManager
{
    void ListenToVideos()
    {
        WhileInstance.Listen<ZelActionString>(h => Zelcore.VideoWillShowEvent += h, h => Zelcore.VideoWillShowEvent -= h, OnVideoWillShow);
        WhileInstance.Listen<ZelActionInt>(
            h => Zelcore.VideoWatchedWithSuccessEvent += h, h => Zelcore.VideoWatchedWithSuccessEvent -= h, _ => OnVideoEnded("watched"));
        WhileInstance.Listen<ZelAction>(
            h => Zelcore.FailWhileWathchingVideoEvent += h, h => Zelcore.FailWhileWathchingVideoEvent -= h, () => OnVideoEnded("failed"));
        WhileInstance.Listen<ZelAction>(
            h => Zelcore.VideoWatchingCancelledEvent += h, h => Zelcore.VideoWatchingCancelledEvent -= h, () => OnVideoEnded("cancelled"));
        WhileInstance.Listen<ZelActionString>(h => Zelcore.VideoRequestedEvent += h, h => Zelcore.VideoRequestedEvent -= h,
            source => Send("ad_requested", ("source", source)));
        WhileInstance.Listen<ZelActionString>(h => Zelcore.VideoAvailableEvent += h, h => Zelcore.VideoAvailableEvent -= h,
            source => Send("ad_loaded", ("source", source)));
        WhileInstance.Listen<ZelActionString>(h => Zelcore.VideoClickedEvent += h, h => Zelcore.VideoClickedEvent -= h,
            source => Send("ad_clicked", ("source", source)));
    }

    // Kept on the device, so that a video still on screen when the game goes down is reported by the next run.
    static void OnVideoWillShow(string source)
    {
        LocalConfig.IsAdVideoStarted = true;
        LocalConfig.LastAdVideoSource = source;
        LocalConfig.LastAdLocation = AdsManager.Placement;
        LocalConfig.Save();
    }

    // A refused showing chose no network, so the last one's name is cleared with each ending.
    static void OnVideoEnded(string result)
    {
        Send("ad_view", ("result", result), ("source", LocalConfig.LastAdVideoSource ?? ""), ("location", LocalConfig.LastAdLocation ?? ""));
        LocalConfig.LastAdVideoSource = LocalConfig.LastAdLocation = "";
    }
}
