/*
 * Passes the game's advertising calls on to the current Manager, and the manager's advertising
 * events back to the game. Without a manager a command does nothing, and a question answers false
 * or zero. The shorter overloads fill in defaults and end in the longer ones. In the other
 * direction RelayAds hooks private handlers to a manager, and each handler raises the static event
 * of the same name.
 */
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

public sealed partial class Zelcore
{
    /// <summary>
    /// These events are static, so a subscriber is kept in memory until it unsubscribes. They
    /// belong to the class and not to a manager, so a listener may subscribe before or after
    /// RelayAds runs.
    /// </summary>
    public static event ZelAction? EndOfAdEvent;
    public static event ZelAction? AdFailEvent;
    public static event ZelAction? InterstitialWillShowEvent;
    public static event ZelActionString? InterstitialDisplayedEvent;
    public static event ZelActionString? InterstitialClickedEvent;
    public static event ZelActionString? InterstitialRequestedEvent;
    public static event ZelActionString? InterstitialAvailableEvent;
    public static event ZelAction? DisableAllTouchesEvent;
    public static event ZelAction? EnableAllTouchesEvent;

    public static void ShowAdIfPossible() => ShowAdIfPossible(false);
    public static void ShowAdIfPossible(bool rateIsAppAvailable) => Manager?.ShowAdIfPossible(rateIsAppAvailable);

    // A value outside the enumeration becomes its digits, which name no sequence and so mean the standard one.
    public static void ShowAdWithVariant(AdVariant adVariant) => ShowAdWithVariant(adVariant.ToString(), false);

    /// <summary>
    /// The name is put in upper case on the way: "main_menu" goes on as "MAIN_MENU". A null name
    /// throws only when there is a manager, since without one the argument is not worked out.
    /// </summary>
    public static void ShowAdWithVariant(string adVariant) => ShowAdWithVariant(adVariant, false);

    // Invariant, or under a Turkish system "main_menu" would name no sequence and fall back to the standard one.
    public static void ShowAdWithVariant(string adVariant, bool alwaysShow) =>
        Manager?.ShowAdWithVariant(adVariant.ToUpperInvariant(), alwaysShow);

    /// <summary>
    /// The name goes on as written here, without the upper-casing of ShowAdWithVariant. False can
    /// also mean that there is no manager yet.
    /// </summary>
    public static bool IsAdCached(string adVariant) => Manager?.IsAdCached(adVariant) ?? false;
    public static void CacheAdWithVariant(string adVariant) => Manager?.CacheAdWithVariant(adVariant);
    public static void ShowCachedAdWithVariant(string adVariant) => Manager?.ShowCachedAdWithVariant(adVariant);
    public static void ShowBanner() => ShowBanner(BannerPosition.bottom_center);
    public static void ShowBanner(BannerPosition bannerPosition) => Manager?.ShowBanner(bannerPosition);
    public static void ShowBannerWithVariant(string bannerVariant) => ShowBannerWithVariant(bannerVariant, BannerPosition.bottom_center);

    public static void ShowBannerWithVariant(string bannerVariant, BannerPosition bannerPosition) =>
        Manager?.ShowBannerWithVariant(bannerVariant, bannerPosition);

    public static void HideBanner() => Manager?.HideBanner();
    public static void ShowScreenAd() => Manager?.ShowScreenAd();
    public static void HideScreenAd() => Manager?.HideScreenAd();
    public static void ShowMoreGames() => Manager?.ShowMoreGames();
    /// <summary>
    /// Zero stands both for no games and for no manager.
    /// </summary>
    public static int CountMoreGames() => Manager?.CountMoreGames() ?? 0;
    public static void BlockAllAds() => Manager?.BlockAllAds();
    public static void UnlockAllAds() => Manager?.UnlockAllAds();
    public static void BlockAdsAfterBuyingInapp() => Manager?.BlockAdsAfterBuyingInapp();
    public static void SetInGameplay(bool inGameplay) => Manager?.SetInGameplay(inGameplay);
    /// <summary>
    /// The manager's method has another name, InitRestProviders, so a search for this one does not
    /// lead to it.
    /// </summary>
    public static void InitAdProviders() => Manager?.InitRestProviders();

    /// <summary>
    /// To be called once for each manager: a second call with the same one would add the handlers
    /// again, and each of its events would then reach the game twice.
    /// </summary>
    static void RelayAds(IPlatformZelcore manager)
    {
        manager.EndOfAdEvent += OnEndOfAd;
        manager.AdFailEvent += OnAdFail;
        manager.InterstitialWillShowEvent += OnInterstitialWillShow;
        manager.InterstitialDisplayedEvent += OnInterstitialDisplayed;
        manager.InterstitialClickedEvent += OnInterstitialClicked;
        manager.InterstitialRequestedEvent += OnInterstitialRequested;
        manager.InterstitialAvailableEvent += OnInterstitialAvailable;
        manager.DisableAllTouchesEvent += OnDisableAllTouches;
        manager.EnableAllTouchesEvent += OnEnableAllTouches;
    }

    /// <summary>
    /// The handlers look up the static event at the moment they run, so later subscribers are
    /// reached too. With no subscriber the event is null and the call is skipped.
    /// </summary>
    static void OnInterstitialWillShow() => InterstitialWillShowEvent?.Invoke();

    /// <summary>
    /// The manager's text is handed on unchanged, as in the three handlers below.
    /// </summary>
    static void OnInterstitialDisplayed(string provider) => InterstitialDisplayedEvent?.Invoke(provider);

    static void OnInterstitialClicked(string provider) => InterstitialClickedEvent?.Invoke(provider);

    static void OnInterstitialRequested(string provider) => InterstitialRequestedEvent?.Invoke(provider);

    static void OnInterstitialAvailable(string provider) => InterstitialAvailableEvent?.Invoke(provider);

    static void OnDisableAllTouches() => DisableAllTouchesEvent?.Invoke();

    static void OnEnableAllTouches() => EnableAllTouchesEvent?.Invoke();

    static void OnEndOfAd()
    {
        // Logged before the event is raised, so the line is there even if a subscriber throws;
        // OnAdFail keeps the same order.
        ZelLogger.Log("Zel OnEndOfAd");
        EndOfAdEvent?.Invoke();
    }

    static void OnAdFail()
    {
        ZelLogger.Log("Zel OnAdFail");
        AdFailEvent?.Invoke();
    }
}
