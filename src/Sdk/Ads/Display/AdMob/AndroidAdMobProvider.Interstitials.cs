using Zel.Utils;

namespace Zel.Ads.Display;

public sealed partial class AndroidAdMobProvider
{
    bool isAdShowed, hasCachedInterestitial, whileCachingInterstitial;

    public bool IsAdShowed => isAdShowed;

    public bool ShowAd(string variant) => ShowDFPAd(variant, interstitalId);
    public override bool ShowMoreGames(string variant) => ShowAd(variant);
    public void CacheInterstitial(string variant) => CacheIfInitialized(variant, interstitalId);
    public bool IsInterstitialCached() => hasCachedInterestitial;
    public bool IsInterstitialDFPCached() => hasCachedInterestitial;

    /// <summary>
    /// Ends the show for the mediation at once; an end or failure already due at the end of the frame still comes. The ad itself
    /// stays up: AdMob lets only the player close it.
    /// </summary>
    public void KillShowedAd() => OnEndOfAd();

    public bool ShowDFPAd(string variant, string unitId)
    {
        ZelLogger.Log($"[Zel] [AdMob] SHOW AdMob Interstitial: isInterstitialReady -> {_client.IsInterstitialReady}");
        if (!hasCachedInterestitial)
        {
            CacheIfInitialized(variant, unitId);
            StartTask(WaitBeforeFail());
            return true;
        }

        _client.DisplayInterstitial();
        (isAdShowed, hasCachedInterestitial) = (true, false);
        StartTask(WaitBeforeAdEnd());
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
    IEnumerator WaitBeforeAdEnd() => ComponentExtensions.AfterEndOfFrame(() =>
    {
        OnEndOfAd();
        OnFalseBackFromBackground();
    });

    IEnumerator WaitBeforeFail() => WaitBeforeAdFail();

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

    // Whether or not a show waits for it: the mediation ignores a failure while no ad of its own is on.
    void OnInterstitialFailed(string error)
    {
        hasCachedInterestitial = whileCachingInterstitial = false;
        ZelLogger.Log($"ADMOB::interstitialFailedToReceiveAdEvent with text={error}");
        OnInterstitialCachedFailEvent(ProviderTag);
        StartTask(WaitBeforeFail());
    }
}
