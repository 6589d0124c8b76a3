using Zel.Utils;

namespace Zel.Ads.Display;

public sealed partial class AndroidAdMobProvider
{
    bool hasCachedInterestitial, whileCachingInterstitial, _isEndDue;

    public bool IsAdShowed { get; private set; }

    public bool ShowAd(string variant) => ShowDFPAd(variant, interstitalId);
    public override bool ShowMoreGames(string variant) => ShowAd(variant);
    public void CacheInterstitial(string variant) => CacheIfInitialized(variant, interstitalId);
    public bool IsInterstitialCached() => hasCachedInterestitial;
    public bool IsInterstitialDFPCached() => hasCachedInterestitial;

    /// <summary>
    /// Ends the show for the mediation at once, also one that is still to fail at the end of the frame. The ad itself stays up: AdMob
    /// lets only the player close it.
    /// </summary>
    public void KillShowedAd()
    {
        _isEndDue = false;
        OnEndOfAd();
    }

    public bool ShowDFPAd(string variant, string unitId)
    {
        ZelLogger.Log($"[Zel] [AdMob] SHOW AdMob Interstitial: isInterstitialReady -> {_client.IsInterstitialReady}");
        if (!hasCachedInterestitial)
        {
            CacheIfInitialized(variant, unitId);
            WaitBeforeAdFail();
            return true;
        }

        _client.DisplayInterstitial();
        (IsAdShowed, hasCachedInterestitial, _isEndDue) = (true, false, true);
        WaitBeforeAdEnd();
        return true;
    }

    public void CacheInterstitialDFP(string variant, string unitId)
    {
        if (hasCachedInterestitial || whileCachingInterstitial)
            return;

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        whileCachingInterstitial = true;
        _client.RequestInterstitial(unitId);
    }

    void CacheIfInitialized(string variant, string unitId)
    {
        if (isInitialized)
            CacheInterstitialDFP(variant, unitId);
        else
            OnInterstitialCachedFailEvent(ProviderTag);
    }

    // For the mediation the ad is over as soon as it is up.
    void WaitBeforeAdEnd() => this.AtEndOfFrame(() =>
    {
        ReportEnd();
        OnFalseBackFromBackground();
    });

    void ReportEnd()
    {
        if (Settle(ref _isEndDue))
            OnEndOfAd();
    }

    void ListenToInterstitials()
    {
        _client.InterstitialReceived += OnInterstitialReceived;
        _client.InterstitialFailed += OnInterstitialFailed;
        _client.InterstitialDismissed += () => ZelLogger.Log("ADMOB::interstitialDidDismissEvent");
    }

    void OnInterstitialReceived()
    {
        (hasCachedInterestitial, whileCachingInterstitial) = (true, false);
        OnInterstitialCachedSuccessfulEvent(ProviderTag);
        ZelLogger.Log("ADMOB::interstitialReceivedAdEvent");
    }

    // No show ever waits for a load, so an ad failure here would end some other network's ad.
    void OnInterstitialFailed(string error)
    {
        hasCachedInterestitial = whileCachingInterstitial = false;
        ZelLogger.Log($"ADMOB::interstitialFailedToReceiveAdEvent with text={error}");
        OnInterstitialCachedFailEvent(ProviderTag);
    }
}
