namespace Zel.Ads.Display;

public sealed partial class AerServProvider
{
    static readonly string?[] CodeNames = ["AD_FAILED", "AD_LOADED", "AD_COMPLETED", "AD_CLICKED", "AD_DISMISSED", "PRELOAD_READY", null, "VC_READY", "VC_REWARDED"];

    public void HandleAerServEvents(int eventType, string args, AerServType type)
    {
        if (eventType is >= 0 and < 9 && CodeNames[eventType] is { } name)
            ZelLogger.Log($"AerServProvider :: HandleAerServEvents :: {name} :: {type}");

        switch (eventType, type)
        {
            case (AerServ.AD_FAILED, AerServType.banner):
                if (Settle(ref isBannerShow))
                {
                    AerServ.killBanner();
                    OnBannerIsNotShown();
                }

                break;
            case (AerServ.AD_FAILED, AerServType.video):
                if (Settle(ref whileVideoCaching))
                    OnVideoCachedFailEvent(ProviderTag);
                else if (Settle(ref isVideoShowed))
                    WaitBeforeFailWatching();
                break;
            case (AerServ.AD_FAILED, AerServType.interstitial):
                if (Settle(ref whileCachingInterstitial))
                    OnInterstitialCachedFailEvent(ProviderTag);
                else if (Settle(ref isAdShow))
                    OnAdFail();
                break;
            case (AerServ.AD_LOADED, AerServType.video):
                OnVideoDisplayEvent(ProviderTag);
                break;
            case (AerServ.AD_LOADED, AerServType.interstitial):
                OnInterstitialDisplayEvent(ProviderTag);
                break;
            case (AerServ.AD_COMPLETED, AerServType.video):
                if (Settle(ref isVideoShowed))
                {
                    successPoints = 1;
                    this.AtEndOfFrame(() =>
                    {
                        OnFalseBackFromBackground();
                        OnVideoWatchedWithSuccess(successPoints);
                    });
                }

                break;
            case (AerServ.AD_COMPLETED or AerServ.AD_DISMISSED, AerServType.interstitial):
                if (Settle(ref isAdShow))
                {
                    OnFalseBackFromBackground();
                    OnEndOfAd();
                }

                break;
            case (AerServ.AD_CLICKED, AerServType.banner):
                if (isBannerShow)
                {
                    OnFalseBackFromBackground();
                    OnClickOnBanner(BannerTag);
                }

                break;
            case (AerServ.AD_CLICKED, AerServType.video):
                OnVideoClickEvent(ProviderTag);
                break;
            case (AerServ.AD_CLICKED, AerServType.interstitial):
                OnInterstitialClickedEvent(ProviderTag);
                break;
            case (AerServ.AD_DISMISSED, AerServType.banner):
                if (Settle(ref isBannerShow))
                    OnBannerIsNotShown();
                break;
            case (AerServ.AD_DISMISSED, AerServType.video):
                if (Settle(ref isVideoShowed))
                {
                    this.AtEndOfFrame(() =>
                    {
                        OnFalseBackFromBackground();
                        OnVideoWatchingCaneceled();
                    });
                }

                break;
            case (AerServ.PRELOAD_READY, AerServType.video):
                OnVideoCachedSuccessfulEvent(ProviderTag);
                (isVideoCached, whileVideoCaching) = (true, false);
                break;
            case (AerServ.PRELOAD_READY, AerServType.interstitial):
                OnInterstitialCachedSuccessfulEvent(ProviderTag);
                (hasCachedInterstitial, whileCachingInterstitial) = (true, false);
                break;
        }
    }
}
