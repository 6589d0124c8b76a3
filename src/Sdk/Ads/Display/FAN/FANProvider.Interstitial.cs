/*
 * Loads, shows and disposes of Audience Network interstitials, each a new network object with its
 * own callbacks. A load raises isCachingInterstitial, its report swaps that for
 * isInterstitialLoaded, and ShowAd swaps that for isAdShowed until a close or failure ends the ad.
 * Since a next ad may be loading while one is on screen, the closing and failing callbacks carry
 * their own ad along instead of reading interstitialAd. Outcomes reach the mediation through
 * tasks, load results through direct events.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Display;

public partial class FANProvider
{
    FanInterstitialAd? interstitialAd;
    bool isInterstitialLoaded;
    bool isAdShowed;
    string interstitialPlacementID = "";
    /// <summary>
    /// The Time.RealTime of the last failure, zero before the first; ShowAd refuses until
    /// InterstitialDelay seconds have passed since.
    /// </summary>
    float lastNoFillInterestitial;
    bool isCachingInterstitial;

    public bool IsAdShowed => isAdShowed;

    public bool IsInterstitialCached() => isInterstitialLoaded;

    public void CacheInterstitial(string variant)
    {
        ZelLogger.Log($"FANProvider : CacheInterstitial : isCachingInterstitial={isCachingInterstitial}");
        // isAdShowed is not asked, so the next ad can load while one is on screen.
        if (isCachingInterstitial || isInterstitialLoaded)
            return;

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        // The local is what the callbacks below capture; the field may point to a newer ad by the
        // time they run.
        var ad = interstitialAd = new FanInterstitialAd(interstitialPlacementID);
        ad.Register(SceneObject);
        ad.InterstitialAdDidLoad = OnInterstitialLoaded;
        ad.InterstitialAdDidFailWithError = error => OnInterstitialFailed(ad, error);
        ad.InterstitialAdWillLogImpression = OnInterstitialImpression;
        ad.InterstitialAdDidClick = OnInterstitialClicked;
        ad.InterstitialAdDidClose = () => OnInterstitialClosed(ad, "FAN: Interstitial ad Closed. isAdShowed=");
        ad.InterstitialAdWillClose = () => OnInterstitialClosed(ad, "FAN: Interstitial ad WILL Closed. isAdShowed=");
        // Raised before LoadAd, as OnInterstitialLoaded ignores a report that finds no load
        // pending.
        isCachingInterstitial = true;
        ad.LoadAd();
    }

    public bool ShowAd(string variant)
    {
        if (!isInitialized || isAdShowed)
            return false;

        ZelLogger.Log($"FANProvider : ShowAd : isInterstitialLoaded={isInterstitialLoaded}");
        if (IsResting(lastNoFillInterestitial, InterstitialDelay))
            return false;

        if (isInterstitialLoaded)
        {
            // The platform manager hears of the trip to the background while the ad still counts as loaded.
            OnFalseBackFromBackground();
            // Both flags change before Show, so an impression or close reported from then on finds
            // isAdShowed true.
            isInterstitialLoaded = false;
            isAdShowed = true;
            interstitialAd?.Show();
            return true;
        }

        // True here means that an outcome will follow, not that an ad is up: this showing fails
        // through the task, while the load started or still pending serves a later call.
        CacheInterstitial(variant);
        StartTask(WaitBeforeAdFail());
        return true;
    }

    void OnInterstitialLoaded()
    {
        DebugLine($"FAN: Interstitial loaded. isCachingInterstitial={isCachingInterstitial}");
        if (!Settle(ref isCachingInterstitial))
            return;

        isInterstitialLoaded = true;
        OnInterstitialCachedSuccessfulEvent(ProviderTag);
    }

    void OnInterstitialFailed(FanInterstitialAd ad, string error)
    {
        DebugLine($"FAN: Interstitial ad failed to load with error: {error}");
        lastNoFillInterestitial = Time.RealTime;
        if (Settle(ref isAdShowed))
        {
            DisposeInterstitial(ad);
            StartTask(WaitBeforeAdFail());
        }
        else if (Settle(ref isCachingInterstitial))
        {
            // Only the load is reported as failed. If ShowAd asked for it, its own task has the
            // failed showing in hand.
            DisposeInterstitial(ad);
            OnInterstitialCachedFailEvent(ProviderTag);
        }
    }

    void OnInterstitialImpression()
    {
        DebugLine($"FAN: Interstitial ad logged impression. isAdShowed={isAdShowed}");
        // Only an ad that ShowAd has put up counts as displayed.
        if (isAdShowed)
            OnInterstitialDisplayEvent(ProviderTag);
    }

    void OnInterstitialClicked()
    {
        DebugLine($"FAN: Interstitial ad clicked. isAdShowed={isAdShowed}");
        if (isAdShowed)
            OnInterstitialClickedEvent(ProviderTag);
    }

    // The network reports both a coming and a done close: the first ends the ad.
    void OnInterstitialClosed(FanInterstitialAd ad, string line)
    {
        DebugLine(line + isAdShowed);
        // Settle lowers the flag at the will-close report, so the did-close that follows neither
        // disposes nor reports again.
        if (!Settle(ref isAdShowed))
            return;

        DisposeInterstitial(ad);
        StartTask(WaitBeforeEndOfAd());
    }

    // The one that ended goes, which need not be the current one: a load asked for while an ad was up has made the next, and
    // disposing that one instead would leave its load unanswered and the adapter refusing every further load.
    void DisposeInterstitial(FanInterstitialAd ad)
    {
        ad.Dispose();
        // With ad A closing while B loads, the field already holds B and is kept; it is emptied
        // only when it still points to A.
        if (interstitialAd == ad)
            interstitialAd = null;
    }

    static void DebugLine(string line)
    {
        if (ZelLogger.DEBUG)
            Log.Info(line);
    }
}
