/*
 * Settles what the network reports for AerServ's banner, interstitial and video, for both platform
 * adapters. The platform classes call these methods from their own callbacks, and the flags set by
 * the adapter's show and cache calls decide whether a report still counts. Settle lets a report
 * through only while its flag is set and clears it, so a repeated end raises nothing more.
 */
using Zel.Utils;

namespace Zel.Ads.Display;

public abstract partial class AerServAdapter
{
    protected void InterstitialPreloaded()
    {
        OnInterstitialCachedSuccessfulEvent(ProviderTag);
        (hasCachedInterstitial, whileCachingInterstitial) = (true, false);
    }

    protected void VideoPreloaded()
    {
        OnVideoCachedSuccessfulEvent(ProviderTag);
        (isVideoCached, whileVideoCaching) = (true, false);
    }

    protected void InterstitialFailed()
    {
        // The pending preload is asked first, so one failure is charged either to it or to the
        // show, not to both.
        if (Settle(ref whileCachingInterstitial))
            OnInterstitialCachedFailEvent(ProviderTag);
        else if (Settle(ref isAdShow))
            OnAdFail();
    }

    protected void VideoFailed()
    {
        if (Settle(ref whileVideoCaching))
            OnVideoCachedFailEvent(ProviderTag);
        else if (Settle(ref isVideoShowed))
            StartTask(WaitBeforeFailWatching());
    }

    protected void InterstitialEnded()
    {
        if (!Settle(ref isAdShow))
            return;

        OnFalseBackFromBackground();
        OnEndOfAd();
    }

    /// <summary>Played to its end it pays; closed before, it is cancelled. A later report for it finds it over.</summary>
    protected void VideoEnded(bool isWatched)
    {
        if (!Settle(ref isVideoShowed))
            return;

        if (isWatched)
            successPoints = 1;
        // The flag is already cleared here, while the mediation hears the result only at the end
        // of the frame.
        this.AtEndOfFrame(() =>
        {
            OnFalseBackFromBackground();
            if (isWatched)
                OnVideoWatchedWithSuccess(successPoints);
            else
                OnVideoWatchingCaneceled();
        });
    }

    protected void BannerClicked()
    {
        if (!isBannerShow)
            return;

        OnFalseBackFromBackground();
        OnClickOnBanner(BannerTag);
    }

    protected void BannerDismissed()
    {
        if (Settle(ref isBannerShow))
            OnBannerIsNotShown();
    }
}
