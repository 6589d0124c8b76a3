using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>
/// Chartboost's interstitials, at the default location (where the next one loads while this one shows) and at named ones, and its
/// rewarded videos, for itself and for <see cref="CPChartBoostProvider"/>.
/// </summary>
public partial class ChartBoostProvider : AdProvider, IAdsProvider, ILocationAdsProvider, IVideoAds, ICachedInterstitial, IVideoTracking,
    IInterstitialTracking, ITouchesDisablingPossible, IConsent
{
    const string ProviderTag = "CB";

    CBLocation cbLocation = CBLocation.Default;
    // Without its two ids the library is never created and cannot be asked anything, so no ad is loaded or shown.
    bool _isStarted;
    Dictionary<string, bool> haveCachedLocations = [];

    /// <param name="ids">The app id and the app signature.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        haveCachedLocations = [];
        ZelLogger.Log("Start ChartBoost Initialization");
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 2))
            return;

        if (Zelcore.GetRemoteParameter("CB_LOCATION") is { Length: > 0 } location)
            cbLocation = CBLocation.locationFromName(location);

        CBSettings.Instance.selectedAndroidPlatformIndex = 0;
        CBSettings.setAppId(ids[0], ids[1]);
        // The library's own object is already named "Chartboost" and carries its component, so it is the one put under the parent.
        var library = Chartboost.Create();
        Chartboost.restrictDataCollection(!consent);
        library.Transform.MoveUnder(parent);
        if (ZelLogger.DEBUG)
            CBSettings.enableLogging(true);

        Listen();
        OnGetInterstitialRequestEvent(ProviderTag, "auto");
        hasCachedInterestitial = false;
        Chartboost.cacheInterstitial(cbLocation);
        whileCachingInterstitial = true;

        _isStarted = true;
        var crossPromotion = Scenes.Find<CPChartBoostProvider>();
        if (crossPromotion != null)
            crossPromotion.SetCBProvider(this);
        ZelLogger.Log("Finish ChartBoost Initialization");
    }

    public override void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        Chartboost.restrictDataCollection(!changeConsent);
    }

    public override bool ShowMoreGames(string variant) => ShowMoreGamesWithLocation(variant);

    public bool ShowMoreGamesWithLocation(string location)
    {
        Log.Info("More Games are not implemented on Chartboost anymore");
        return false;
    }

    void Listen()
    {
        Chartboost.didCacheInterstitial += didCacheInterstitialEvent;
        Chartboost.didFailToLoadInterstitial += didFailToLoadInterstitialEvent;
        Chartboost.didDismissInterstitial += didDismissInterstitialEvent;
        Chartboost.didCloseInterstitial += didCloseInterstitialEvent;
        Chartboost.didClickInterstitial += didClickInterstitialEvent;
        Chartboost.didClickRewardedVideo += OnRewardedVideoClicked;
        Chartboost.didCloseRewardedVideo += OnRewardedVideoClosed;
        Chartboost.didCompleteRewardedVideo += OnRewardedVideoCompleted;
        Chartboost.didCacheRewardedVideo += OnRewardedVideoCached;
        Chartboost.didFailToLoadRewardedVideo += OnRewardedVideoFailed;
    }

    // Chartboost may name the default location by nothing at all.
    bool IsDefault(CBLocation location) =>
        location == cbLocation || location.Name == "" || location.Name.Equals("NULL", StringComparison.OrdinalIgnoreCase);
}
