namespace Zel.Ads.Display;

public sealed partial class IOSAerServProvider
{
    public void interstitialDidPreload(string plc)
    {
        if (Placement(nameof(interstitialDidPreload), plc) is not { } type)
            return;

        if (type == AerServType.interstitial)
        {
            OnInterstitialCachedSuccessfulEvent(ProviderTag);
            (hasCachedInterstitial, whileCachingInterstitial) = (true, false);
        }
        else
        {
            OnVideoCachedSuccessfulEvent(ProviderTag);
            (isVideoCached, whileVideoCaching) = (true, false);
        }
    }

    public void interstitialFailToLoad(string plc)
    {
        var type = Placement(nameof(interstitialFailToLoad), plc);
        if (type == AerServType.interstitial)
        {
            if (Settle(ref whileCachingInterstitial))
                OnInterstitialCachedFailEvent(ProviderTag);
            else if (Settle(ref isAdShow))
                OnAdFail();
        }
        else if (type == AerServType.video)
        {
            if (Settle(ref whileVideoCaching))
                OnVideoCachedFailEvent(ProviderTag);
            else if (Settle(ref isVideoShowed))
                WaitBeforeFailWatching();
        }
    }

    public void interstitialLoadedSuccessfully(string plc)
    {
        var type = Placement(nameof(interstitialLoadedSuccessfully), plc);
        if (type == AerServType.interstitial)
            OnInterstitialDisplayEvent(ProviderTag);
        else if (type == AerServType.video)
            OnVideoDisplayEvent(ProviderTag);
    }

    public void interstitialDidComplete(string plc) => End(Placement(nameof(interstitialDidComplete), plc), isWatched: true);
    public void interstitialWillDisappear(string plc) => End(Placement(nameof(interstitialWillDisappear), plc), isWatched: false);

    public void interstitialWadTouched(string plc)
    {
        var type = Placement(nameof(interstitialWadTouched), plc);
        if (type == AerServType.interstitial)
            OnInterstitialClickedEvent(ProviderTag);
        else if (type == AerServType.video)
            OnVideoClickEvent(ProviderTag);
    }

    public void interstitialWillAppear(string plc) => Placement(nameof(interstitialWillAppear), plc);
    public void interstitialDidAppear(string plc) => Placement(nameof(interstitialDidAppear), plc);
    public void interstitialDidDisappear(string plc) => Placement(nameof(interstitialDidDisappear), plc);
    public void interstitialAdInteraction(string plc) => Placement(nameof(interstitialAdInteraction), plc);

    public void bannerDidLoadAd(string plc) => Logged(nameof(bannerDidLoadAd), plc);

    public void bannerFailToLoad(string plc)
    {
        Logged(nameof(bannerFailToLoad), plc);
        isBannerShow = false;
        AerServBinding.KillBanner();
        OnBannerIsNotShown();
    }

    public void bannerWasClicked(string plc)
    {
        Logged(nameof(bannerWasClicked), plc);
        if (!isBannerShow)
            return;

        OnFalseBackFromBackground();
        OnClickOnBanner(BannerTag);
    }

    public void bannerDidDismiss(string plc)
    {
        Logged(nameof(bannerDidDismiss), plc);
        if (Settle(ref isBannerShow))
            OnBannerIsNotShown();
    }

    void End(AerServType? type, bool isWatched)
    {
        if (type == AerServType.interstitial && Settle(ref isAdShow))
        {
            OnFalseBackFromBackground();
            OnEndOfAd();
        }
        else if (type == AerServType.video && Settle(ref isVideoShowed))
        {
            if (isWatched)
                successPoints = 1;
            this.AtEndOfFrame(() =>
            {
                OnFalseBackFromBackground();
                if (isWatched)
                    OnVideoWatchedWithSuccess(successPoints);
                else
                    OnVideoWatchingCaneceled();
            });
        }
    }

    AerServType? Placement(string message, string plc)
    {
        Logged(message, plc);
        return plc == interstitialId ? AerServType.interstitial : plc == videoId ? AerServType.video : null;
    }

    static void Logged(string message, string plc) => ZelLogger.Log($"IOSAerServProvider :: {message} :: {plc}");
}
