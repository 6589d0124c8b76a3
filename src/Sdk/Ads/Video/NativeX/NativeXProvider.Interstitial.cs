/*
 * Loads and shows the interstitial placement through the NativeX handler, with three flags that
 * the handler's callbacks read and update as fetches and shows end.
 */
namespace Zel.Ads.Video;

public partial class NativeXProvider
{
    const string AdUnit = "ad_unit";

    bool isAdShow, isAdCached, adWhileCaching;

    public bool IsAdShowed => isAdShow;

    public bool IsInterstitialCached() => isInitialized && isAdCached;

    public void CacheInterstitial(string variant)
    {
        if (!isInitialized || isAdShow || adWhileCaching)
            return;

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        adWhileCaching = true;
        _handler.FetchAd(AdUnit);
    }

    public bool ShowAd(string variant)
    {
        if (!isInitialized)
            return false;

        if (Settle(ref isAdCached))
        {
            isAdShow = true;
            _handler.ShowAd(AdUnit, fetchNowIfNeeded: false);
            return true;
        }

        OnGetInterstitialRequestEvent(ProviderTag, variant);
        // The handler is now told to fetch for this show if it needs to, so the pending-fetch flag
        // is dropped: the fetched callback then does not mark as cached an ad that is about to be
        // used up.
        adWhileCaching = false;
        isAdShow = true;
        _handler.ShowAd(AdUnit, fetchNowIfNeeded: true);
        return true;
    }

    /// <summary>Only an interstitial that was asked for has an end to report.</summary>
    void EndInterstitial(Action outcome)
    {
        if (Settle(ref isAdShow))
            outcome();
    }
}
