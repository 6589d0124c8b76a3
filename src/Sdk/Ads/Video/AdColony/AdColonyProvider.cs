using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>Rewarded videos from one AdColony zone. It starts whatever the consent, and only tells AdColony whether it has it.</summary>
public class AdColonyProvider : AdProvider, IVideoAds, ITouchesDisablingPossible, IVideoTracking, IConsent
{
    const string ProviderTag = "AC", GdprRequired = "gdpr_required";

    bool isInitialized, whileVideoCache, _isShowing;
    string zoneID = "";
    AdColony.InterstitialAd? cachedVideo;

    /// <param name="ids">The app id and the zone id.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("Start Ads Initialization");
        Transform.MoveUnder(parent);
        if (!HasIds(ids, 2))
            return;

        ConfigureEvents();
        zoneID = ids[1];
        var options = new AdColony.AppOptions { AdOrientation = AdOrientationType.AdColonyOrientationAll };
        options.SetOption(GdprRequired, !consent);
        AdColony.Configure(ids[0], options, [zoneID]);
        isInitialized = true;
        ZelLogger.Log("End Ads Initialization");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public override void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        var options = AdColony.GetAppOptions();
        options.SetOption(GdprRequired, !changeConsent);
        AdColony.SetAppOptions(options);
    }

    public bool IsVideoAvailable() => isInitialized && cachedVideo is not null;

    public void CacheVideo(string variant)
    {
        if (!isInitialized)
        {
            OnVideoCachedFailEvent(ProviderTag);
            return;
        }

        if (cachedVideo is not null || whileVideoCache)
            return;

        whileVideoCache = true;
        AdColony.RequestInterstitialAd(zoneID, new(ShowPrePopup: false, ShowPostPopup: false));
        OnGetVideoRequestEvent(ProviderTag, variant);
    }

    public void ShowVideoForCoin(string variant)
    {
        if (!isInitialized)
            return;

        ZelLogger.Log("ADCOLONY ShowVideoForCoin", this);
        if (cachedVideo is null)
        {
            StartTask(WaitBeforeFailVideo());
            return;
        }

        _isShowing = true;
        OnTouchesDisable();
        OnFalseBackFromBackground();
        AdColony.ShowAd(cachedVideo);
    }

    IEnumerator WaitBeforeFailVideo() => ComponentExtensions.AfterEndOfFrame(() => EndShow(OnFailWhileWathchingVideo));

    void ConfigureEvents()
    {
        AdColony.OnRequestInterstitial += OnRequestInterstitial;
        AdColony.OnExpiring += AdExpired;
        AdColony.OnRequestInterstitialFailed += OnRequestInterstitialFail;
        AdColony.OnRequestInterstitialFailedWithZone += OnRequestInterstitialFailWithZone;
        AdColony.OnOpened += VideoStarted;
        AdColony.OnClosed += VideoFinished;
        AdColony.OnRewardGranted += OnAdRewardGranted;
    }

    void OnRequestInterstitial(AdColony.InterstitialAd ad)
    {
        ZelLogger.Log("AdColonyProvider :: OnRequestInterstitial");
        whileVideoCache = false;
        cachedVideo = ad;
        OnVideoCachedSuccessfulEvent(ProviderTag);
    }

    void OnRequestInterstitialFail()
    {
        ZelLogger.Log("AdColonyProvider :: OnRequestInterstitialFail");
        whileVideoCache = false;
        OnVideoCachedFailEvent(ProviderTag);
    }

    // A failure that AdColony reports only here leaves the request counted as in flight, so no other is made until a fill or an expiry.
    void OnRequestInterstitialFailWithZone(string zone) => ZelLogger.Log($"AdColonyProvider :: OnRequestInterstitialFailWithZone :: {zoneID}");

    // An ad that expires on screen will never be closed: without an end here its show would hold the screen, and every later ad and
    // purchase, for the rest of the run.
    void AdExpired(AdColony.InterstitialAd ad)
    {
        ZelLogger.Log("AdColonyProvider :: AdExpired");
        whileVideoCache = false;
        if (ad != cachedVideo)
            return;

        cachedVideo = null;
        if (Settle(ref _isShowing))
            EndShow(OnFailWhileWathchingVideo);
    }

    void VideoStarted(AdColony.InterstitialAd ad)
    {
        ZelLogger.Log("AdColonyProvider :: VideoStarted");
        OnVideoDisplayEvent(ProviderTag);
    }

    // AdColony's close is the only end it reports for sure, so a close is a success however long the video played.
    void VideoFinished(AdColony.InterstitialAd ad)
    {
        ZelLogger.Log("AdColonyProvider :: VideoFinished");
        // The spent ad goes before the outcome is told, or a handler that asks for the next video would be told that it can show it.
        if (ad == cachedVideo)
            cachedVideo = null;
        if (Settle(ref _isShowing))
            EndShow(() => OnVideoWatchedWithSuccess());
    }

    void OnAdRewardGranted(string zone, bool success, string currencyName, int amount) => ZelLogger.Log("AdColonyProvider :: OnAdRewardGranted");

    void EndShow(Action outcome)
    {
        outcome();
        OnTouchesEnable();
    }
}
