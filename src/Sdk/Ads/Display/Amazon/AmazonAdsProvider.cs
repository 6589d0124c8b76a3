/*
 * Puts the mediation's interstitial and banner calls through to the Amazon plug-in and turns its
 * answers back into mediation outcomes. Requests go out through the static AmazonAds calls;
 * answers arrive through AmazonAdListener's events, which Initialize hooks up. Initialize has to
 * succeed first, since loading and showing refuse while isInitialized is false. An interstitial
 * moves from adWhileCaching to isAdCached when its load is answered, and ShowAd spends isAdCached.
 * The banner has one flag, _isBannerShowed, raised at the request and lowered by a hide, a
 * collapse or an error.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// Amazon's interstitial and banner. The plug-in has one error answer for both, which fails both for the mediation, and frees
/// both for the next try.
/// </summary>
public sealed class AmazonAdsProvider : AdProvider, IAdsProvider, IBannerProvider, ICachedInterstitial
{
    const int TimeOut = 20000;

    /// <summary>
    /// adWhileCaching means that a load is pending, isAdCached that its ad waits to be shown.
    /// CacheInterstitial refuses while either is up, so the two are never up together.
    /// </summary>
    bool isInitialized, isAdCached, adWhileCaching, _isBannerShowed;
    string appKey = "";

    // Nothing that the plug-in answers marks an interstitial as on screen.
    public bool IsAdShowed => false;
    public bool IsBannerShowed => _isBannerShowed;

    /// <param name="ids">The app key.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START AMAZON ADS INITIALIZE");
        Transform.MoveUnder(parent);
        new SceneObject(AmazonMobileAds.Receiver, parent).AddComponent<AmazonAdListener>();
        // Without an app key nothing is hooked up and isInitialized stays false, so the later
        // calls refuse instead of reaching the plug-in.
        if (!HasIds(ids, 1))
            return;

        appKey = ids[0];
        AmazonAds.init(appKey, false, false, false);
        // The listener's lists are class-wide; a destroyed adapter lets go of them, so that it reports nothing more.
        WhileAlive.Listen(h => AmazonAdListener.BannerAdLoaded += h, h => AmazonAdListener.BannerAdLoaded -= h, OnBannerLoaded);
        // A dismissed banner takes the path of an error: it is removed and reported as not shown.
        WhileAlive.Listen(h => AmazonAdListener.BannerAdDismissed += h, h => AmazonAdListener.BannerAdDismissed -= h, OnError);
        WhileAlive.Listen(h => AmazonAdListener.BannerFailedToLoadAd += h, h => AmazonAdListener.BannerFailedToLoadAd -= h, OnError);
        WhileAlive.Listen(h => AmazonAdListener.BannerAdCollapsed += h, h => AmazonAdListener.BannerAdCollapsed -= h, OnCollapsed);
        WhileAlive.Listen(
            h => AmazonAdListener.InterstitialAdLoaded += h, h => AmazonAdListener.InterstitialAdLoaded -= h, OnInterstitialLoaded);
        WhileAlive.Listen(
            h => AmazonAdListener.InterstitialAdDismissed += h,
            h => AmazonAdListener.InterstitialAdDismissed -= h,
            OnInterstitialDismissed);
        WhileAlive.Listen(
            h => AmazonAdListener.InterstitialFailedToLoadAd += h, h => AmazonAdListener.InterstitialFailedToLoadAd -= h, OnError);
        WhileAlive.Listen(
            h => AmazonAdListener.InterstitialAdCollapsed += h, h => AmazonAdListener.InterstitialAdCollapsed -= h, OnCollapsed);
        isInitialized = true;
        ZelLogger.Log("END AMAZON ADS INITIALIZE");
    }

    public void CacheInterstitial(string variant)
    {
        if (!isInitialized || isAdCached || adWhileCaching)
            return;

        adWhileCaching = true;
        AmazonAds.loadInterstitialAd(TimeOut);
    }

    public bool IsInterstitialCached() => isInitialized && isAdCached;

    public bool ShowAd(string variant)
    {
        if (!isInitialized)
            return false;

        OnFalseBackFromBackground();
        Log.Info($"Amazon Ads : ShowAd : {isAdCached}");
        // Settle reads the flag and lowers it in one step, so a loaded ad is shown once. With
        // isAdCached true, the first call shows it and returns true; the next finds false, starts
        // a load and returns false.
        if (Settle(ref isAdCached))
        {
            ZelLogger.Log("Amazon Ads : ShowAd : Ad cached. Showing Ad.");
            AmazonAds.showInterstitialAd();
            return true;
        }

        if (adWhileCaching)
        {
            ZelLogger.Log("Amazon Ads : ShowAd : Ad is cacheing. Please wait.");
        }
        else
        {
            ZelLogger.Log("Amazon Ads : ShowAd : Ad not cached. Cacheing Ad.");
            CacheInterstitial(variant);
        }

        // False covers a pending load and one just started. The ad that comes of it waits for a
        // later ShowAd, as OnInterstitialLoaded shows nothing itself.
        return false;
    }

    public bool ShowBanner(BannerPosition position)
    {
        if (!isInitialized)
            return false;

        OnFalseBackFromBackground();
        if (_isBannerShowed)
        {
            AmazonAds.removeAds();
            StartTask(WaitBeforeBannerIsNotShown());
            return false;
        }

        // Raised before the plug-in answers, so it also covers a banner that is still loading.
        _isBannerShowed = true;
        // Left and right fall to the centre: up_left sends size 7 and place 4, bottom_right size 7
        // and place 6.
        bool isUp = position is BannerPosition.up_left or BannerPosition.up_center or BannerPosition.up_right;
        AmazonAds.showBannerAd(AmazonAds.ADSIZE.SIZE_AUTO, isUp ? AmazonAds.SCREENPOS.TOP_CENTER : AmazonAds.SCREENPOS.BOTTOM_CENTER, TimeOut);
        return true;
    }

    public bool HideBanner()
    {
        // With no banner up the plug-in is not called; removeAds names no format, and the
        // interstitial's end uses it too.
        if (!Settle(ref _isBannerShowed))
            return false;

        AmazonAds.removeAds();
        StartTask(WaitBeforeBannerHide());
        return true;
    }

    /// <summary>
    /// Put off to the end of the frame, so HideBanner's caller has its answer before OnBannerHide
    /// runs.
    /// </summary>
    IEnumerator WaitBeforeBannerHide() => ComponentExtensions.AfterEndOfFrame(OnBannerHide);
    IEnumerator WaitBeforeBannerIsNotShown() => ComponentExtensions.AfterEndOfFrame(OnBannerIsNotShown);

    void OnBannerLoaded(string message) => _isBannerShowed = true;

    void OnCollapsed(string message)
    {
        AmazonAds.removeAds();
        _isBannerShowed = false;
    }

    void OnInterstitialLoaded(string message)
    {
        // A load report counts only while a load is pending; one that comes after OnError has
        // lowered adWhileCaching leaves isAdCached false.
        if (Settle(ref adWhileCaching))
            isAdCached = true;
    }

    void OnInterstitialDismissed(string message)
    {
        AmazonAds.removeAds();
        StartTask(WaitBeforeEndOfAd());
    }

    // Amazon tells banners and interstitials one error, so every error fails both for the mediation, which ignores the failure of
    // an ad it is not showing. Neither flag is left to refuse the next load or banner.
    void OnError(string message)
    {
        ZelLogger.Log($"[AndroidAmazonAdsProvider] : onErrorEvent : {message}");
        AmazonAds.removeAds();
        // Lowered before the tasks start, so a mediation that reacts with a new load or banner is
        // not refused.
        adWhileCaching = _isBannerShowed = false;
        StartTask(WaitBeforeAdFail());
        StartTask(WaitBeforeBannerIsNotShown());
    }
}
