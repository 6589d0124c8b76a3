/*
 * Shows and hides the one AdMob banner and keeps its flags in step with a client that answers
 * later. ShowBanner marks the banner as wanted and requests it, and BannerWasShow or
 * ShowBannerFail settles the flags when the client reports. HideBanner may come before that
 * report, so it leaves a mark that makes a late banner be destroyed on arrival.
 */
using Zel.Core;
using Zel.Utils;

namespace Zel.Ads.Display;

public sealed partial class AndroidAdMobProvider
{
    bool isBannerShow, isBannerViewShowed, shouldHideBanner;

    public bool IsBannerShowed => isBannerShow;

    public bool ShowBanner(BannerPosition position) => isInitialized && ShowBanner(position, bannerId);

    public bool ShowBanner(BannerPosition position, string unitId)
    {
        ZelLogger.Log("[Zel] [AdMob] SHOW AdMob Banner");
        (shouldHideBanner, isBannerShow) = (false, true);
        // Only a position that ToAnchor maps to a value requests a banner; the result is true
        // either way.
        if (position.ToAnchor() is { } placement)
            _client.CreateSmartBanner(unitId, placement);
        return true;
    }

    public bool HideBanner()
    {
        ZelLogger.Log("[Zel] [AdMob] HIDE AdMob Banner");
        // Must be read before the next line clears both flags. Show then hide before arrival gives
        // true && !false, so the mark is set; hiding a banner already received gives false.
        shouldHideBanner = isBannerShow && !isBannerViewShowed;
        isBannerShow = isBannerViewShowed = false;
        _client.DestroyBanner();
        StartTask(WaitBeforeHideBanner());
        return true;
    }

    IEnumerator WaitBeforeHideBanner() => ComponentExtensions.AfterEndOfFrame(() =>
    {
        ZelLogger.Log("AndroidAdMobProvider OnBannerHide");
        OnBannerHide();
    });

    void ListenToBanners()
    {
        _client.BannerFailed += _ => ShowBannerFail();
        _client.BannerReceived += BannerWasShow;
    }

    void BannerWasShow()
    {
        ZelLogger.Log("AndroidAdMobProvider BannerWasShow");
        isBannerViewShowed = isBannerShow && !shouldHideBanner;
        if (isBannerViewShowed)
            return;

        ZelLogger.Log($"AndroidAdMobProvider :: BannerWasShow :: DESTROY :: {shouldHideBanner} {isBannerShow}");
        shouldHideBanner = false;
        _client.DestroyBanner();
    }

    void ShowBannerFail()
    {
        ZelLogger.Log("AndroidAdMobProvider ShowBannerFail");
        isBannerShow = isBannerViewShowed = shouldHideBanner = false;
        OnBannerIsNotShown();
    }
}
