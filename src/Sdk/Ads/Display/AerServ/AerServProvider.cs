namespace Zel.Ads.Display;

/// <summary>
/// AerServ's banner, interstitials (preloaded, or loaded and shown at once) and rewarded video, which plays as an interstitial of a
/// placement of its own. Each request's callback says of which kind its ad's event codes are.
/// </summary>
public sealed partial class AerServProvider
    : AdProvider, IBannerProvider, IVideoAds, IVideoTracking, IInterstitialTracking, IAdsProvider, ICachedInterstitial
{
    const string ProviderTag = "AS", BannerTag = "AR";

    static AerServProvider? instance;

    bool isBannerShow, isVideoCached, whileVideoCaching, isVideoShowed, hasCachedInterstitial, whileCachingInterstitial, isAdShow;
    string bannerSmallId = "", bannerBigId = "", videoId = "", interstitialId = "";
    int successPoints = 1;

    public bool IsBannerShowed => isBannerShow;
    public bool IsAdShowed => isAdShow;
    public bool IsCached => hasCachedInterstitial;

    /// <param name="ids">The site id, the phone and tablet banners, the video and the interstitial placements.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START AerServ INITIALIZE");
        instance = this;
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 5))
            return;

        AerServ.initialize(ids[0]);
        (bannerSmallId, bannerBigId, videoId, interstitialId) = (ids[1], ids[2], ids[3], ids[4]);
        ZelLogger.Log("STOP AerServ INITIALIZE");
    }

    public bool ShowBanner(BannerPosition position)
    {
        isBannerShow = true;
        bool isTablet = (int)Zelcore.GetDeviceType() is >= 22 and <= 32;
        var (placement, width, height) = isTablet ? (bannerBigId, 728, 90) : (bannerSmallId, 320, 50);
        AerServ.showBanner(placement, width, height, AerServPositions.CodeOf(position), AerServBannerEventCallBack);
        return true;
    }

    public bool HideBanner()
    {
        if (isBannerShow)
            AerServ.killBanner();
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
        AerServ.preloadInterstitial(interstitialId, AerServInterstitialEventCallBack);
    }

    public bool IsInterstitialCached() => hasCachedInterstitial;

    // A show takes over from a pending preload, whose failure would otherwise be charged to it and leave the show without an end.
    public bool ShowAd(string variant)
    {
        if (isAdShow)
            return true;

        isAdShow = true;
        whileCachingInterstitial = false;
        if (Settle(ref hasCachedInterstitial))
        {
            AerServ.showInterstitial();
        }
        else
        {
            OnGetInterstitialRequestEvent(ProviderTag, variant);
            AerServ.loadInterstitial(interstitialId, AerServInterstitialEventCallBack);
        }

        return true;
    }

    public void CacheVideo(string variant)
    {
        if (isVideoCached || whileVideoCaching)
            return;

        whileVideoCaching = true;
        OnGetVideoRequestEvent(ProviderTag, variant);
        AerServ.preloadInterstitial(videoId, AerServVideoEventCallBack);
    }

    public bool IsVideoAvailable() => isVideoCached;

    public void ShowVideoForCoin(string variant)
    {
        if (!Settle(ref isVideoCached))
            return;

        isVideoShowed = true;
        OnFalseBackFromBackground();
        AerServ.showInterstitial();
    }

    public static void AerServBannerEventCallBack(int eventType, string args) => Forward(eventType, args, AerServType.banner);
    public static void AerServInterstitialEventCallBack(int eventType, string args) => Forward(eventType, args, AerServType.interstitial);
    public static void AerServVideoEventCallBack(int eventType, string args) => Forward(eventType, args, AerServType.video);

    static void Forward(int eventType, string args, AerServType type)
    {
        if (instance != null)
            instance.HandleAerServEvents(eventType, args, type);
    }
}
