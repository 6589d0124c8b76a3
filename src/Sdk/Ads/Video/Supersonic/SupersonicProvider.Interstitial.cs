/*
 * Loads and shows interstitials through the Agent and turns the IronSource callbacks into the
 * provider's events. whileCachingInterstitial spans the time from a load request to its ready or
 * failed answer, and isAdShow that from a show to its close or show failure. ShowAd never waits
 * for a load: its result says whether an interstitial is being shown.
 */
using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class SupersonicProvider
{
    bool isAdShow, whileCachingInterstitial;

    public bool IsAdShowed => isAdShow;

    public bool IsInterstitialCached() => isInitialized && Agent.isInterstitialReady();

    public void CacheInterstitial(string variant)
    {
        if (isInitialized && !Agent.isInterstitialReady() && !whileCachingInterstitial)
            LoadInterstitial(variant);
    }

    public bool ShowAd(string variant)
    {
        // A repeated call while one is showing answers true without a second show or request.
        if (isAdShow)
            return true;
        if (!isInitialized)
            return false;

        isAdShow = true;
        // A load in flight never meets a ready interstitial, since its answer clears the flag, so one shown counts as shown.
        if (Agent.isInterstitialReady())
        {
            Agent.showInterstitial();
            return true;
        }

        // Nothing is ready, so this call answers false and only makes sure that a load is under
        // way; the caller has to ask again once it has arrived.
        if (!whileCachingInterstitial)
            LoadInterstitial(variant);
        isAdShow = false;
        return false;
    }

    void LoadInterstitial(string variant)
    {
        OnGetInterstitialRequestEvent(ProviderTag, variant);
        whileCachingInterstitial = true;
        Agent.loadInterstitial();
    }

    /// <summary>
    /// Must run once: a second run would subscribe the handlers again, and each callback would then
    /// be reported twice.
    /// </summary>
    void ListenToInterstitials()
    {
        IronSourceEvents.onInterstitialAdReadyEvent += OnInterstitialAdReady;
        IronSourceEvents.onInterstitialAdClosedEvent += OnInterstitialAdClosed;
        IronSourceEvents.onInterstitialAdOpenedEvent += OnInterstitialAdOpened;
        IronSourceEvents.onInterstitialAdClickedEvent += OnInterstitialAdClicked;
        IronSourceEvents.onInterstitialAdRewardedEvent += OnInterstitialAdRewarded;
        IronSourceEvents.onInterstitialAdShowFailedEvent += OnInterstitialAdShowFailed;
        IronSourceEvents.onInterstitialAdLoadFailedEvent += OnInterstitialAdLoadFailed;
        IronSourceEvents.onInterstitialAdShowSucceededEvent += OnInterstitialAdShowSucceeded;
    }

    void OnInterstitialAdReady()
    {
        ZelLogger.Log("SupersonicProvider :: OnInterstitialAdReady");
        whileCachingInterstitial = false;
        OnInterstitialCachedSuccessfulEvent(ProviderTag);
    }

    void OnInterstitialAdClosed()
    {
        ZelLogger.Log("SupersonicProvider :: OnInterstitialAdClosed");
        // Cleared before the end is told, so a handler that asks for the next ad is not answered
        // by ShowAd's early true.
        isAdShow = false;
        OnEndOfAd();
    }

    void OnInterstitialAdOpened()
    {
        ZelLogger.Log("SupersonicProvider :: OnInterstitialAdOpened");
        OnInterstitialDisplayEvent(ProviderTag);
    }

    void OnInterstitialAdClicked()
    {
        ZelLogger.Log("SupersonicProvider :: OnInterstitialAdClicked");
        OnInterstitialClickedEvent(ProviderTag);
    }

    void OnInterstitialAdRewarded() => ZelLogger.Log("SupersonicProvider :: OnInterstitialAdRewarded");
    void OnInterstitialAdShowSucceeded() => ZelLogger.Log("SupersonicProvider :: OnInterstitialAdShowSucceeded");

    void OnInterstitialAdShowFailed(IronSourceError error)
    {
        ZelLogger.Log($"SupersonicProvider :: OnInterstitialAdShowFailed :: {error.getDescription()}");
        isAdShow = false;
        OnAdFail();
    }

    void OnInterstitialAdLoadFailed(IronSourceError error)
    {
        ZelLogger.Log($"SupersonicProvider :: OnInterstitialAdLoadFailed :: {error.getDescription()}");
        // Frees the next load. isAdShow is left alone, because ShowAd never leaves a show waiting
        // on a load.
        whileCachingInterstitial = false;
        OnInterstitialCachedFailEvent(ProviderTag);
    }
}
