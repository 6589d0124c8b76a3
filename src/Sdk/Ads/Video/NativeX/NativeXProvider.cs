/*
 * Starts the NativeX handler and turns its callbacks into the provider's ad and video events. Each
 * callback carries a placement name, which routes it to the interstitial or to one of the two
 * videos. The show flags are set when a show is asked for and gate the failures, so a failed load
 * with no show pending is reported as a load only. Outcomes of shows are raised by started tasks,
 * while load, display and click events are raised at once.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>
/// NativeX's first rewarded video and its interstitial, and the second video for <see cref="SecondNativeXProvider"/>. It takes no part
/// in consent; it is of use once NativeX says that it has started.
/// </summary>
public partial class NativeXProvider : AdProvider, IVideoAds, IAdsProvider, ICachedInterstitial, IVideoTracking, IInterstitialTracking
{
    const string ProviderTag = "NX";

    /// <summary>
    /// Stays null when the app id is missing; isInitialized is then never set, and the methods that
    /// use the handler on request check that flag first.
    /// </summary>
    NativeXHandler _handler = null!;
    bool isInitialized;

    /// <param name="ids">The app id.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("START NATIVE X INITIALIZE");
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 1))
            return;

        _handler = new SceneObject("NativeXHandler", parent).AddComponent<NativeXHandler>();
        // Attached before the handler is started, so a start that reports back at once is not
        // missed.
        _handler.Initialized += () =>
        {
            Log.Info("--NX initialized event");
            isInitialized = true;
        };
        _handler.Initialize(new NativeXAndroidStart(ids[0], PublisherUserId: "", UseLegacyDeviceIds: false));
        if (ZelLogger.DEBUG)
            _handler.EnableDebugLog(true);

        _handler.ActionCompleted += NativeXActionCompleted;
        _handler.NoAdAvailable += NativeXNoAdLoaded;
        _handler.AdFetchFailed += NativeXNoAdLoaded;
        _handler.AdExpired += NativeXAdDidExpire;
        _handler.AdFetched += NativeXDidAdLoaded;
        _handler.UserLeavingApplication += Handlee_userLeavingApplication;
        _handler.AdConverted += NativeXAdConverted;
        _handler.AdShown += Handlee_adShown;
        _handler.AdFailedToShow += NativeXAdFailedToShow;
        ZelLogger.Log("END NATIVE X INITIALIZE");
    }

    void NativeXActionCompleted(string placement, bool converted)
    {
        ZelLogger.Log($"NativeXActionCompleted {placement}");
        // Every interstitial that NativeX dismisses ends, whether or not a show was still pending.
        if (placement == AdUnit)
        {
            isAdShow = false;
            StartTask(WaitBeforeEndOfAd());
            return;
        }

        // For a video, converted decides the outcome: true leads to success, false to failure. A
        // second report for the same show, or one with no show pending, is dropped here.
        if (!IsVideo(placement) || !Settle(ref isVideoShowed))
            return;

        if (converted)
            StartTask(WaitBeforeWatchingSuccess());
        else
            StartTask(WaitBeforeFailWatching());
    }

    void NativeXDidAdLoaded(string placement)
    {
        ZelLogger.Log($"NativeXDidAdLoaded {placement}");
        if (IsVideo(placement))
        {
            EndVideoFetch(placement);
            OnVideoCachedSuccessfulEvent(ProviderTag);
        }
        else if (placement == AdUnit && Settle(ref adWhileCaching))
        {
            // Reached only for a fetch that CacheInterstitial or an expiry started; ShowAd clears
            // adWhileCaching before it lets the handler fetch, so that ad is not counted as
            // waiting.
            isAdCached = true;
            OnInterstitialCachedSuccessfulEvent(ProviderTag);
        }
        else if (placement == NativeXHandler.NoAdLoaded && isAdShow)
        {
            ZelLogger.Log($"{placement} isAdShow={isAdShow}");
            // A pending show can be answered under this placement name instead of its own, and
            // that ends it as a failure.
            isAdShow = false;
            StartTask(WaitBeforeAdFail());
        }
    }

    /// <summary>
    /// Handles both a placement with no ad and a fetch that failed. For a video only the load is
    /// reported, since Show has already answered a request that found nothing ready. For the
    /// interstitial a pending show fails as well, because ShowAd may have left the fetch to the
    /// handler.
    /// </summary>
    void NativeXNoAdLoaded(string placement)
    {
        ZelLogger.Log($"NativeXNoAdLoaded {placement}");
        if (IsVideo(placement))
        {
            EndVideoFetch(placement);
            OnVideoCachedFailEvent(ProviderTag);
        }
        else if (placement == AdUnit)
        {
            adWhileCaching = false;
            ZelLogger.Log($"{placement} isAdShow={isAdShow}");
            EndInterstitial(() => StartTask(WaitBeforeAdFail()));
            OnInterstitialCachedFailEvent(ProviderTag);
        }
    }

    void NativeXAdDidExpire(string placement)
    {
        ZelLogger.Log($"NativeXAdDidExpire {placement}");
        // ShowAd uses up isAdCached, so the expiry of an ad already handed to a show starts no new
        // fetch.
        if (placement != AdUnit || !isAdCached)
            return;

        // The new request is reported while the expired ad still counts as cached; the re-fetch starts after it.
        OnGetInterstitialRequestEvent(ProviderTag, "auto");
        isAdCached = false;
        adWhileCaching = true;
        _handler.FetchAd(AdUnit);
    }

    void Handlee_adShown(string placement)
    {
        ZelLogger.Log($"Handlee_adShown {placement}");
        if (IsVideo(placement))
            OnVideoDisplayEvent(ProviderTag);
        else if (placement == AdUnit)
            OnInterstitialDisplayEvent(ProviderTag);
    }

    void NativeXAdConverted(string placement)
    {
        ZelLogger.Log($"NativeXProvider :: NativeXAdConverted{placement}");
        OnFalseBackFromBackground();
        if (IsVideo(placement))
            OnVideoClickEvent(ProviderTag);
        else if (placement == AdUnit)
            OnInterstitialClickedEvent(ProviderTag);
    }

    void Handlee_userLeavingApplication(string placement) =>
        ZelLogger.Log($"NativeXProvider :: Handlee_userLeavingApplication{placement}");

    // NativeX sends no dismissal for an ad that could not appear, so that is where its show ends.
    void NativeXAdFailedToShow(string placement)
    {
        ZelLogger.Log($"NativeXAdFailedToShow {placement}");
        if (placement == AdUnit)
            EndInterstitial(() => StartTask(WaitBeforeAdFail()));
        else if (IsVideo(placement) && Settle(ref isVideoShowed))
            StartTask(WaitBeforeFailWatching());
    }
}
