namespace Zel.Ads.Display;

/// <summary>
/// AerServ on iOS, through our own native plug-in, which answers by message to this object with the placement. Nothing creates it on
/// Android, where the plug-in does nothing and no message comes.
/// </summary>
public sealed partial class IOSAerServProvider
    : AdProvider, IAdsProvider, ICachedInterstitial, IBannerProvider, IInterstitialTracking, IVideoAds, IVideoTracking
{
    const string ProviderTag = "AS", BannerTag = "AR";

    bool isBannerShow, isVideoCached, whileVideoCaching, isVideoShowed, hasCachedInterstitial, whileCachingInterstitial, isAdShow;
    string bannerSmallId = "", bannerBigId = "", videoId = "", interstitialId = "";
    int successPoints = 1;

    public bool IsBannerShowed => isBannerShow;
    public bool IsAdShowed => isAdShow;
    public bool IsCached => hasCachedInterstitial;

    /// <param name="ids">The site id, the phone and tablet banners, the video and the interstitial placements.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START INIT AS IOS");
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 5))
            return;

        AerServBinding.Init(ids[0]);
        (bannerSmallId, bannerBigId, videoId, interstitialId) = (ids[1], ids[2], ids[3], ids[4]);
        ZelLogger.Log("END INIT AS IOS");
    }

    public bool ShowBanner(BannerPosition position)
    {
        isBannerShow = true;
        if (ZelNativeUtils.IsTablet())
            AerServBinding.ShowBanner(bannerBigId, 728, 90, AerServPositions.CodeOf(position));
        else
            AerServBinding.ShowBanner(bannerSmallId, 320, 50, AerServPositions.CodeOf(position));
        return true;
    }

    public bool HideBanner()
    {
        if (isBannerShow)
            AerServBinding.KillBanner();
        isBannerShow = false;
        this.AtEndOfFrame(OnBannerHide);
        return true;
    }

    public void CacheInterstitial(string variant)
    {
        if (hasCachedInterstitial || whileCachingInterstitial)
            return;

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        whileCachingInterstitial = true;
        AerServBinding.CacheInterstitial(interstitialId);
    }

    public bool IsInterstitialCached() => hasCachedInterstitial;

    public bool ShowAd(string variant)
    {
        if (isAdShow)
            return true;

        isAdShow = true;
        if (Settle(ref hasCachedInterstitial))
        {
            AerServBinding.ShowInterstitial();
        }
        else
        {
            OnGetInterstitialRequestEvent(ProviderTag, variant);
            AerServBinding.CacheInterstitial(interstitialId);
        }

        return true;
    }

    public void CacheVideo(string variant)
    {
        if (isVideoCached || whileVideoCaching)
            return;

        whileVideoCaching = true;
        OnGetVideoRequestEvent(ProviderTag, variant);
        AerServBinding.CacheVideo(videoId);
    }

    public bool IsVideoAvailable() => isVideoCached;

    public void ShowVideoForCoin(string variant)
    {
        if (!Settle(ref isVideoCached))
            return;

        isVideoShowed = true;
        AerServBinding.ShowVideo();
    }
}
