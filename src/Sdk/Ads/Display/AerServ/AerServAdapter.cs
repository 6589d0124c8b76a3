using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// What AerServ's adapters for Android and iOS share: the flags of the banner, the interstitial and the rewarded video, and what
/// each outcome does to them. Each reaches the network its own way.
/// </summary>
// Both share one list of interfaces, in the iOS adapter's order: the mediation asks for each by its type, never by its place.
public abstract partial class AerServAdapter
    : AdProvider, IAdsProvider, ICachedInterstitial, IBannerProvider, IInterstitialTracking, IVideoAds, IVideoTracking
{
    protected const string ProviderTag = "AS", BannerTag = "AR";

    protected bool isBannerShow;
    protected bool isVideoCached;
    protected bool whileVideoCaching;
    protected bool isVideoShowed;
    protected bool hasCachedInterstitial;
    protected bool whileCachingInterstitial;
    protected string bannerSmallId = "", bannerBigId = "", videoId = "", interstitialId = "";
    protected bool isAdShow;
    protected int successPoints = 1;

    public bool IsBannerShowed => isBannerShow;
    public bool IsAdShowed => isAdShow;
    public bool IsCached => hasCachedInterstitial;

    /// <summary>The tablet's banner, or the phone's.</summary>
    protected abstract bool IsLargeDevice { get; }

    public bool IsInterstitialCached() => hasCachedInterstitial;
    public bool IsVideoAvailable() => isVideoCached;

    public bool ShowBanner(BannerPosition position)
    {
        isBannerShow = true;
        var (placement, width, height) = IsLargeDevice ? (bannerBigId, 728, 90) : (bannerSmallId, 320, 50);
        RequestBanner(placement, width, height, AerServPositions.CodeOf(position));
        return true;
    }

    public bool HideBanner()
    {
        if (isBannerShow)
            KillBanner();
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
        PreloadInterstitial();
    }

    // A show takes over from a pending preload, whose failure would otherwise be charged to it and leave the show without an end.
    public bool ShowAd(string variant)
    {
        if (isAdShow)
            return true;

        isAdShow = true;
        whileCachingInterstitial = false;
        if (Settle(ref hasCachedInterstitial))
        {
            ShowInterstitial();
        }
        else
        {
            OnGetInterstitialRequestEvent(ProviderTag, variant);
            LoadInterstitialToShow();
        }

        return true;
    }

    public void CacheVideo(string variant)
    {
        if (isVideoCached || whileVideoCaching)
            return;

        whileVideoCaching = true;
        OnGetVideoRequestEvent(ProviderTag, variant);
        PreloadVideo();
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!Settle(ref isVideoCached))
            return;

        isVideoShowed = true;
        StartVideo();
    }

    protected abstract void RequestBanner(string placement, int width, int height, int position);
    protected abstract void KillBanner();
    protected abstract void PreloadInterstitial();
    protected abstract void ShowInterstitial();
    protected abstract void LoadInterstitialToShow();
    protected abstract void PreloadVideo();
    protected abstract void StartVideo();
}
