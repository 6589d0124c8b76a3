/*
 * Runs rewarded videos and offer walls through freePoints, with the checks, the consent question
 * and the banner handling around them. ShowVideoForCoin fails, asks for consent or goes on to
 * ShowVideoIfPossible. The banner is hidden only once a show is allowed, and RelayFreePoints asks
 * for it back when freePoints reports an end, then passes the results to the public events.
 * CacheVideo separately starts a polling task for a variant, kept single by _autoCaching.
 */
using Vornex.Engine.Tasks;
using Zel.Engagement;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    const float DefaultAutoCacheDelay = 1.5f;

    readonly HashSet<string> _autoCaching = [];
    bool _isAskingConsent;

    float autoCacheDelay => Lenient.Float(Remote("ZEL_AUTO_CACHE_DELAY"), DefaultAutoCacheDelay);

    public bool IsAnyVideoAdAvaileable(string variant) => !AreVideosHiddenFromReview && freePoints.IsAnyVideoAdAvailable(variant);

    public void CacheVideo(string variant)
    {
        // Add gives false while a task for this variant is still polling, so repeated calls start
        // no second one.
        if (_autoCaching.Add(variant))
            StartTask(AutoCache(variant));
    }

    public void ShowVideoForCoin(string variant, bool ignoreBlockAllAds)
    {
        // This failure waits for the end of the frame, so the caller hears it after
        // ShowVideoForCoin has returned. While the consent question is open, _isAskingConsent
        // makes a second request fail here rather than ask twice.
        if (!IsZelcoreReady || !Consent.ConsentsReady || _isAskingConsent)
            this.AtEndOfFrame(() => FailWhileWathchingVideoEvent?.Invoke());
        else if (Consent.IsConsentRequired(ConsentType.advertisements) && !Consent.HasConsent(ConsentType.advertisements))
            ShowVideoAfterConsent(variant, ignoreBlockAllAds);
        else
            ShowVideoIfPossible(variant, ignoreBlockAllAds);
    }

    public void ShowOfferWall(string variant)
    {
        if (!IsShowingOfferWallPossible())
        {
            FailWhileShowingOfferWallEvent?.Invoke();
            return;
        }

        HideBannerIfShowed();
        freePoints.ShowOfferWall(variant);
    }

    public void GetOfferWallPoints(string variant) => freePoints.GetOfferWallPoints(variant);

    IEnumerator AutoCache(string variant)
    {
        // The delay is read anew on each turn, so a configuration that sets it to 0 or less ends
        // the polling. Leaving the loop frees the variant for another CacheVideo.
        while (!IsAnyVideoAdAvaileable(variant) && autoCacheDelay > 0)
            yield return Wait.RealSeconds(autoCacheDelay);

        _autoCaching.Remove(variant);
    }

    void ShowVideoAfterConsent(string variant, bool ignoreBlockAllAds)
    {
        _isAskingConsent = true;
        AskConsentToAds(isGiven =>
        {
            // Reset before either outcome, so a listener can ask for another video from within it.
            _isAskingConsent = false;
            if (isGiven)
                ShowVideoIfPossible(variant, ignoreBlockAllAds);
            else
                VideoWatchingCancelledEvent?.Invoke();
        });
    }

    void ShowVideoIfPossible(string variant, bool ignoreBlockAllAds)
    {
        if (!IsShowingVideoPossible(ignoreBlockAllAds))
        {
            FailWhileWathchingVideoEvent?.Invoke();
            return;
        }

        HideBannerIfShowed();
        freePoints.ShowVideoForCoin(variant);
    }

    void RelayFreePoints()
    {
        // Banner handlers are added first and so run first: when the game hears of an outcome, the
        // banner has already been asked back. Call this once for each freePoints, or outcomes
        // would be reported twice.
        freePoints.VideoWatchedWithSuccessEvent += _ => ReturnBanner();
        freePoints.FailWhileWathchingVideoEvent += ReturnBanner;
        freePoints.VideoWatchingCancelledEvent += ReturnBanner;
        freePoints.EndOfOfferWallEvent += ReturnBanner;
        freePoints.FailWhileShowingOfferWallEvent += ReturnBanner;

        // The lambdas look up the public event when they run, so listeners that join later are
        // still told.
        freePoints.VideoWillShowEvent += tag => VideoWillShowEvent?.Invoke(tag);
        freePoints.VideoWatchedWithSuccessEvent += reward => VideoWatchedWithSuccessEvent?.Invoke(reward);
        freePoints.FailWhileWathchingVideoEvent += () => FailWhileWathchingVideoEvent?.Invoke();
        freePoints.VideoWatchingCancelledEvent += () => VideoWatchingCancelledEvent?.Invoke();
        freePoints.FailWhileShowingOfferWallEvent += () => FailWhileShowingOfferWallEvent?.Invoke();
        freePoints.EarnPointsByOfferWallEvent += points => EarnPointsByOfferWallEvent?.Invoke(points);
        freePoints.GetOfferWallPointsEvent += (points, tag) => GetOfferWallPointsEvent?.Invoke(points, tag);
        freePoints.GetAllOfferWallPointsEvent += points => GetAllOfferWallPointsEvent?.Invoke(points);
        freePoints.FailToGetOfferWallPointsEvent += () => FailToGetOfferWallPointsEvent?.Invoke();

        void ReturnBanner() => _banners.ShowIfWanted();
    }
}
