using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>
/// Solad's rewarded video. An Android build has no Solad behind it, so no video is ever ready and a show fails; the callbacks are
/// where Solad's native side would report.
/// </summary>
public class ZelSoladProvider : AdProvider, IVideoAds, IVideoTracking, IConsent
{
    const string ProviderTag = "Solad", FinishSeparator = "_^_";

    string videoPlacement = "videoUnit";
    bool isWhileShowingVideo;

    public override ZelVideoAvailability Availability => ZelVideoAvailability.instant;

    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("SolluxAds start init");
        Transform.MoveUnder(parent);
        if (Zelcore.GetParameter("SolluxAdsVideoPlacement") is { Length: > 0 } placement)
            videoPlacement = placement;
        ZelLogger.Log("SolluxAds end init");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public bool IsVideoAvailable() => false;

    public void CacheVideo(string variant)
    {
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!isWhileShowingVideo)
            StartTask(WaitBeforeVideoFail());
    }

    IEnumerator WaitBeforeVideoFail() => WaitBeforeFailWatching();

    public void SoladReady(string placement)
    {
        ZelLogger.Log($"ZelSoladProvider :: SoladReady :: {placement}");
        if (placement == videoPlacement)
            OnVideoCachedSuccessfulEvent(ProviderTag);
    }

    public void SoladDidError(string message) => ZelLogger.Log($"ZelSoladProvider :: SoladDidError :: {message}");

    public void SoladDidStart(string placement)
    {
        if (placement == videoPlacement)
            OnVideoDisplayEvent(ProviderTag);
    }

    /// <param name="message">The placement, "_^_" and the finish state: 2 finished, 1 skipped, 0 failed.</param>
    public void SoladDidFinnish(string message)
    {
        ZelLogger.Log($"ZelSoladProvider :: SoladDidFinnish :: {message}");
        if (!isWhileShowingVideo || !message.StartsWith(videoPlacement, StringComparison.Ordinal))
            return;

        string[] pieces = message.Split(FinishSeparator);
        if (pieces.Length < 2)
        {
            Log.Warning($"ZelSoladProvider :: a finish message without its state: {message}");
            return;
        }

        int? state = int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) ? parsed : null;
        AdAction? outcome = state switch
        {
            2 => () => OnVideoWatchedWithSuccess(),
            1 => OnVideoWatchingCaneceled,
            0 or null => OnFailWhileWathchingVideo,
            _ => null,
        };
        // Settled before the outcome is told, or a handler's next show would be taken for this one and never answered.
        isWhileShowingVideo = false;
        outcome?.Invoke();
    }

    public void SoladDidClick(string placement)
    {
        ZelLogger.Log($"ZelSoladProvider :: SoladDidClick :: {placement}");
        if (placement == videoPlacement)
            OnVideoClickEvent(ProviderTag);
    }

    public void SoladPlacementStateChanged(string message) => ZelLogger.Log($"ZelSoladProvider :: SoladPlacementStateChanged :: {message}");
}
