using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class TapjoyProvider
{
    TapjoyPlacement? fullscreenAdPlacement;
    bool hasCachedInterstitial, whileCachingInterstitial, _isInterstitialUp;

    public bool IsAdShowed => false;

    public bool IsInterstitialCached() => MayAdvertise && hasCachedInterstitial;

    public void CacheInterstitial(string variant)
    {
        if (!MayAdvertise || hasCachedInterstitial || whileCachingInterstitial)
            return;

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        ZelLogger.Log("TRYING TO CACHE TapJoy INTERSTITIAL!!!!!!!!!!");
        whileCachingInterstitial = true;
        fullscreenAdPlacement = Request(AdUnit);
    }

    public bool ShowAd(string variant)
    {
        if (!hasCachedInterstitial || whileCachingInterstitial)
        {
            CacheInterstitial(variant);
            return false;
        }

        if (!IsConnected)
            return false;

        ZelLogger.Log("SHOW TAPJOY AD start");
        // A show accepted holds every later interstitial back until it ends, and Tapjoy tells no end: its close ends it, and nothing to
        // show fails it.
        _isInterstitialUp = fullscreenAdPlacement!.IsContentReady;
        if (_isInterstitialUp)
        {
            fullscreenAdPlacement.ShowContent();
        }
        else
        {
            ZelLogger.Log("-----> INTERSTITIAL NOT CACHED!!!! <-------");
            StartTask(WaitBeforeAdFail());
        }

        ZelLogger.Log("SHOW TAPJOY AD end");
        return true;
    }

    // An empty answer tells no ad failure: the request was no show, and the mediation would take that failure for another network's ad
    // then on screen, freeing its lock and showing a second over it.
    void OnInterstitialAnswered(bool hasContent)
    {
        (hasCachedInterstitial, whileCachingInterstitial) = (hasContent, false);
        if (hasContent)
            OnInterstitialCachedSuccessfulEvent(ProviderTag);
        else
            OnInterstitialCachedFailEvent(ProviderTag);
    }

    void EndInterstitial(bool hasAppeared)
    {
        if (!Settle(ref _isInterstitialUp))
            return;

        if (hasAppeared)
            OnEndOfAd();
        else
            OnAdFail();
    }
}
