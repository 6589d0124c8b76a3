using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// Ad Exchange units, served through the AdMob adapter's one interstitial, banner and video: every outcome comes from that adapter's
/// events, and none from this one's. Without an initialised AdMob adapter it has nothing.
/// </summary>
public sealed class DFPProvider : AdProvider, IAdsProvider, IBannerProvider, ICachedInterstitial, IVideoAds
{
    string bannerId = "", interstitialId = "", rewardedId = "";

    // Never cleared, but an AdMob adapter that has been destroyed equals null, so nothing is asked of one that is gone.
    AndroidAdMobProvider? admob;

    public bool IsAdShowed => admob != null && admob.IsAdShowed;
    public bool IsBannerShowed => admob != null && admob.IsBannerShowed;

    /// <param name="ids">The banner, interstitial and rewarded units.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START DFP(AdX) INITIALIZE");
        Transform.MoveUnder(parent);
        if (HasIds(ids, 3))
            (bannerId, interstitialId, rewardedId) = (ids[0], ids[1], ids[2]);

        if (AndroidAdMobProvider.Instance != null)
            admob = AndroidAdMobProvider.Instance;
        else
            AndroidAdMobProvider.AndroidAdMobReadyEvent += () => admob = AndroidAdMobProvider.Instance;
        ZelLogger.Log("STOP DFP(AdX) INITIALIZE");
    }

    public bool ShowAd(string variant) => admob != null && admob.ShowDFPAd(variant, interstitialId);

    public void CacheInterstitial(string variant)
    {
        if (admob != null)
            admob.CacheInterstitialDFP(variant, interstitialId);
    }

    public bool IsInterstitialCached() => admob != null && admob.IsInterstitialDFPCached();

    public bool ShowBanner(BannerPosition position) => admob != null && admob.ShowBanner(position, bannerId);
    public bool HideBanner() => admob != null && admob.HideBanner();

    public bool IsVideoAvailable() => admob != null && admob.IsVideoAvailable();
    public void CacheVideo(string variant)
    {
        if (admob != null)
            admob.CacheVideoDFP(variant, rewardedId);
    }

    public void ShowVideoForCoin(string variant)
    {
        if (admob != null)
            admob.ShowVideoForCoin(variant);
    }
}
