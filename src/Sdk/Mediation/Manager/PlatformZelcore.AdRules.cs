/*
 * Decides which kinds of ad may appear at this moment. MayShow is the common gate for banners,
 * interstitials, offer walls and more games, and each adds its own conditions to it. Videos have a
 * separate gate that ignores the purchase block and can be told to ignore blockAllAds. The methods
 * that set or lift a block also move the banner, which asks IsShowingBannerPossible before it
 * returns.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.CrossPromo;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    protected readonly ZelSemafor adShowed = new("adShowed");

    protected bool blockAllAds;
    protected bool gameCenterDisplayed, buyingInAppInProgress;

    public bool InGameplay { get; private set; }

    /// <summary>
    /// Read from the preferences at each check, so a purchase takes effect at once and still holds
    /// at the next start.
    /// </summary>
    static bool AreAdsBoughtOff => Preferences.GetInt(ZelPrefsKeys.ZEL_BLOCK_ADS_AFTER_INAPP) == 1;

    bool IsScreenTaken => IsAdVisible() || freePoints.IsDisplayed || gameCenterDisplayed || etceteraDisplayed || buyingInAppInProgress;
    /// <summary>
    /// With an interval of 30, an ad shown at second 100 holds back the next until 130. The first
    /// ad passes because _lastAdTime starts at negative infinity.
    /// </summary>
    bool HasAdIntervalPassed => Time.RealTime - _lastAdTime >= Lenient.Float(Remote("ZEL_AD_INTERVAL"), 0);
    bool AreVideosHiddenFromReview => !IsFunctionalityEnableInReview(ZelFunctionality.videos) && IsInReview();

    public bool IsAdVisible() => adShowed.IsBlocked || moreGamesShowed;

    public void SetInGameplay(bool inGameplay) => InGameplay = inGameplay;

    public virtual void BlockAllAds()
    {
        // Set before the banner is hidden, so that any attempt to show one meanwhile is refused.
        blockAllAds = true;
        HideBannerIfShowed();
        if (adShowed.IsBlocked && providers[LastAd.Name] is IKillShowedAd provider)
            provider.KillShowedAd();
    }

    public virtual void UnlockAllAds()
    {
        // Must be lifted before ShowIfWanted, which asks the gate again.
        blockAllAds = false;
        _banners.ShowIfWanted();
    }

    public void BlockAdsAfterBuyingInapp()
    {
        Preferences.SetInt(ZelPrefsKeys.ZEL_BLOCK_ADS_AFTER_INAPP, 1);
        HideBannerIfShowed();
    }

    public bool IsShowingBannerPossible()
    {
        if (ZelCrossPromoMechanism.FirstInterstitialOn)
        {
            ZelLogger.Log("IsShowingBannerPossible: no, the first cross-promotion interstitial is on");
            return false;
        }

        return MayShow(ZelFunctionality.banners) && !AreAdsBoughtOff && _gameState != ZelGameState.gameplay;
    }

    /// <summary>
    /// alwaysShow skips only the review and interval checks; readiness, blocks and a taken screen
    /// still count.
    /// </summary>
    bool IsShowingAdPossible(bool alwaysShow) =>
        MayShow(ZelFunctionality.interestitials) && !AreAdsBoughtOff && (alwaysShow || (!IsInReview() && HasAdIntervalPassed));

    bool IsShowingOfferWallPossible() => MayShow(ZelFunctionality.offer_walls) && !AreAdsBoughtOff;

    bool IsShowingMoreGamesPossible() => MayShow(ZelFunctionality.more_games);

    bool IsShowingVideoPossible(bool ignoreBlockAllAds) =>
        !IsScreenTaken && !AreVideosHiddenFromReview && (ignoreBlockAllAds || !blockAllAds);

    bool MayShow(ZelFunctionality kind) => IsZelcoreReady && IsFunctionalityEnable(kind) && !blockAllAds && !IsScreenTaken;

    /// <summary>This manager keeps no icon places, so registering one only tells a developer why there would be no icon.</summary>
    void ExplainMissingIcon()
    {
        if (IsOnInAnyCase("ZEL_INTERACTIVE_ICON_KILL") || Preferences.GetInt(ZelPrefsKeys.HAVE_XML_FROM_SERVER, 1) == 0)
            return;

        if (!IsFunctionalityEnable(ZelFunctionality.interactive_icons))
            ZelLogger.Log("Can't show Interactive Icon, functionality disabled!");
        else if (Preferences.GetInt(ZelPrefsKeys.ZEL_NUMBER_OF_STARTS) == 1
            && Time.RealTime < Lenient.Float(Remote("ZEL_FIRST_LAUNCH_INTERVAL"), 0))
            ZelLogger.Log("CAN'T SHOW INTERACTIVE ICON, first launch");
    }
}
