using Vornex.Vendors.Ads.Clients;
using Zel.Utils;

namespace Zel.Ads.Video;

public partial class ChartBoostProvider
{
    readonly HashSet<string> _showsAwaitingFirstLoad = [];

    bool cacheAndShow, isAdShow, hasCachedInterestitial, whileCachingInterstitial;

    public bool IsAdShowed => isAdShow;

    public bool IsInterstitialCached() => hasCachedInterestitial;

    public bool ShowAd(string variant)
    {
        if (!_isStarted)
            return false;

        isAdShow = true;
        ZelLogger.Log(hasCachedInterestitial ? "HAS CACHED INTERESTITIAL" : "DO NOT HAS CACHED INTERESTITIAL, CACHE AND SHOW");
        OnGetInterstitialRequestEvent(ProviderTag, variant);
        if (hasCachedInterestitial)
        {
            Chartboost.showInterstitial(cbLocation);
            hasCachedInterestitial = false;
        }
        else
        {
            cacheAndShow = true;
        }

        Chartboost.cacheInterstitial(cbLocation);
        whileCachingInterstitial = true;
        return true;
    }

    public void CacheInterstitial(string variant)
    {
        if (!_isStarted || hasCachedInterestitial || whileCachingInterstitial)
            return;

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        Chartboost.cacheInterstitial(cbLocation);
        whileCachingInterstitial = true;
        cacheAndShow = false;
    }

    public bool ShowAdWithLocation(string location)
    {
        if (!_isStarted)
            return false;

        // Chartboost reports this location as the default one, so only the default interstitial can answer a show there.
        var place = CBLocation.locationFromName(location);
        if (IsDefault(place))
            return ShowAd(location);

        if (!haveCachedLocations.TryGetValue(location, out bool isCached))
        {
            // Its first load only tells whether the location has ads at all, so this show ends with that answer.
            _showsAwaitingFirstLoad.Add(location);
            Chartboost.cacheInterstitial(place);
            return true;
        }

        if (isCached)
        {
            ZelLogger.Log($"HAS CACHED INTERESTITIAL for location: {location}");
            Chartboost.showInterstitial(place);
            haveCachedLocations[location] = false;
            isAdShow = true;
        }
        else
        {
            // Nothing comes onto the screen, so the failure alone ends this show: a close or a load failure later ends none.
            ZelLogger.Log($"DO NOT HAS CACHED INTERESTITIAL for location {location}");
            StartTask(WaitBeforeFail());
        }

        Chartboost.cacheInterstitial(place);
        return true;
    }

    void didCacheInterstitialEvent(CBLocation location)
    {
        OnInterstitialCachedSuccessfulEvent(ProviderTag);
        if (IsDefault(location))
            OnDefaultCached();
        else
            OnNamedCached(location.Name);
        ZelLogger.Log($"didCacheInterstitialEvent: {location}");
    }

    void OnDefaultCached()
    {
        whileCachingInterstitial = false;
        if (!cacheAndShow)
        {
            hasCachedInterestitial = true;
            return;
        }

        OnGetInterstitialRequestEvent(ProviderTag, "auto");
        (cacheAndShow, hasCachedInterestitial) = (false, false);
        Chartboost.showInterstitial(cbLocation);
        Chartboost.cacheInterstitial(cbLocation);
        whileCachingInterstitial = true;
    }

    void OnNamedCached(string name)
    {
        if (haveCachedLocations.ContainsKey(name))
        {
            haveCachedLocations[name] = true;
            return;
        }

        haveCachedLocations[name] = false;
        if (_showsAwaitingFirstLoad.Remove(name))
            OnAdFail();
    }

    void didFailToLoadInterstitialEvent(CBLocation location, CBImpressionError error)
    {
        ZelLogger.Log($"didFailToLoadInterstitialEvent: {location}with error: {error}");
        OnInterstitialCachedFailEvent(ProviderTag);
        if (IsDefault(location))
            OnDefaultFailed();
        else
            OnNamedFailed(location);

        // The ad on screen is over for the layer, whatever it still shows.
        if (Settle(ref isAdShow))
            OnEndOfAd();
    }

    void OnDefaultFailed()
    {
        whileCachingInterstitial = false;
        if (Settle(ref cacheAndShow))
        {
            isAdShow = false;
            OnAdFail();
        }

        hasCachedInterestitial = false;
    }

    void OnNamedFailed(CBLocation location)
    {
        if (haveCachedLocations.ContainsKey(location.Name))
        {
            haveCachedLocations[location.Name] = false;
            return;
        }

        // The failure answers for the layer, so nothing that was on screen ends a second time; only a show that waits for it hears it.
        OnGetInterstitialRequestEvent(ProviderTag, "save");
        isAdShow = false;
        if (_showsAwaitingFirstLoad.Remove(location.Name))
            OnAdFail();
        haveCachedLocations[location.Name] = false;
        Chartboost.cacheInterstitial(location);
        whileCachingInterstitial = true;
    }

    void didDismissInterstitialEvent(CBLocation location) => ZelLogger.Log($"didDismissInterstitia lEvent: {location}");

    void didCloseInterstitialEvent(CBLocation location)
    {
        ZelLogger.Log($"didCloseInterstitialEvent: {location}");
        // Cleared before the end is told, so that a show which the end's handler starts keeps its own flag; likewise at a click.
        if (!Settle(ref isAdShow))
            return;

        OnInterstitialDisplayEvent(ProviderTag);
        OnEndOfAd();
    }

    void didClickInterstitialEvent(CBLocation location)
    {
        if (!Settle(ref isAdShow))
            return;

        ZelLogger.Log($"didClickInterstitialEvent: {location}");
        OnFalseBackFromBackground();
        OnInterstitialClickedEvent(ProviderTag);
        OnEndOfAd();
    }

    IEnumerator WaitBeforeFail() => WaitBeforeAdFail();
}
