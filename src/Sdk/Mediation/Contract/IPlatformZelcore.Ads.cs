/*
 * Declares how a caller shows, caches and blocks adverts on any platform. The show and cache calls
 * return nothing, so what became of an advert is learned from the events.
 */
using Zel.Core;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdAction? EndOfAdEvent;
    event AdAction? AdFailEvent;
    event AdAction? InterstitialWillShowEvent;
    event AdActionString? InterstitialDisplayedEvent;
    event AdActionString? InterstitialClickedEvent;
    event AdActionString? InterstitialRequestedEvent;
    event AdActionString? InterstitialAvailableEvent;
    /// <summary>
    /// A handler that stops touches here needs the next event to let them through again.
    /// </summary>
    event AdAction? DisableAllTouchesEvent;
    event AdAction? EnableAllTouchesEvent;

    void ShowAdIfPossible(bool rateIsAppAvailable);
    void ShowAdWithVariant(string adVariant, bool alwaysShow);
    /// <summary>
    /// Answers at once; ask with the same variant string that was given to CacheAdWithVariant.
    /// </summary>
    bool IsAdCached(string adVariant);
    void CacheAdWithVariant(string adVariant);
    void ShowCachedAdWithVariant(string adVariant);
    void ShowBanner(BannerPosition bannerPosition);
    void ShowBannerWithVariant(string bannerVariant, BannerPosition bannerPosition);
    void HideBanner();
    void ShowScreenAd();
    void HideScreenAd();
    void ShowMoreGames();
    int CountMoreGames();
    void BlockAllAds();
    void UnlockAllAds();
    void BlockAdsAfterBuyingInapp();
    void SetInGameplay(bool inGameplay);
    void InitRestProviders();
}
