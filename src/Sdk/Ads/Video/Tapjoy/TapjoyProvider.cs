/*
 * Starts Tapjoy and routes its callbacks to the video, interstitial and offer wall code.
 * Initialize creates the library's host object, subscribes the handlers and connects; a successful
 * connection then asks for the wall's content. Videos and interstitials load through Request, and
 * their answers are told apart by placement name. Showing and dismissing share one flag, which
 * separates content that appeared from content that was dismissed without being seen.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Clients;
using Zel.Engagement;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Video;

/// <summary>Rewarded videos, an interstitial, an offer wall and tracking. Made without consent, it stays dead for the run.</summary>
public partial class TapjoyProvider : AdProvider, IAdsProvider, IVideoAds, ICachedInterstitial, IManyPlacementsVideo, IVideoTracking,
    IInterstitialTracking, ITouchesDisablingPossible, IOfferWallProvider, IConsent
{
    const string ProviderTag = "TJ";
    const string AdUnit = "ad_unit", Offerwall = "offerwall";

    /// <summary>
    /// Null until Initialize gets past its consent and key checks, so test isInitialized or
    /// IsConnected before using it.
    /// </summary>
    Tapjoy _tapjoy = null!;
    /// <summary>
    /// _hasContentAppeared is one flag for all placements: a show sets it and the next dismissal
    /// takes it.
    /// </summary>
    bool isInitialized, _hasContentAppeared;

    bool IsConnected => isInitialized && _tapjoy.IsConnected;
    /// <summary>
    /// Consent is asked for at each read, and a connection is not required; code that needs one
    /// checks IsConnected as well.
    /// </summary>
    bool MayAdvertise => isInitialized && ConsentManager.Instance.HasConsent(ConsentType.advertisements);

    /// <param name="ids">The SDK key.</param>
    public override void Initialize(Transform parent, string[]? ids)
    {
        // Leaving here creates no host and keeps isInitialized false, which is what holds the rest
        // of the adapter idle.
        if (!consent || !HasIds(ids, 1))
            return;

        Transform.MoveUnder(parent);
        ZelLogger.Log($"START TAPJOY INITIALIZE, parent={parent}");
        var host = Instantiate(Tapjoy.HostTemplate, Transform);
        host.Name = "TapjoySollux";
        _tapjoy = host.GetComponent<Tapjoy>()!;
        Tapjoy.SubjectToGDPR(!consent);
        // The handlers are attached before Connect, so that no answer to it can come while nobody
        // listens.
        ListenToCurrency();
        ListenToVideos();
        ListenToPlacements();
        if (ZelLogger.DEBUG)
            _tapjoy.SetDebugEnabled(true);
        _tapjoy.Connect(ids[0]);

        // The handler only ever switches the second video placement on, so a later configuration
        // without TRUE does not switch it off again.
        WhileAlive.Listen<AdAction>(
            h => PlatformZelcore.ConfigurationWasChangedEvent += h,
            h => PlatformZelcore.ConfigurationWasChangedEvent -= h,
            ReadSecondPlacementSwitch);
        offerwallPlacement = _tapjoy.CreatePlacement(Offerwall);
        isInitialized = true;
        ZelLogger.Log("STOP TAPJOY INITIALIZE");
    }

    public override void ChangeConsent(bool changeConsent)
    {
        consent = changeConsent;
        // The flag goes to the library even when this adapter never connected; that still does not start it.
        Tapjoy.SubjectToGDPR(!changeConsent);
    }

    /// <summary>
    /// Makes a new placement at each call. The caller must store the result, because
    /// OnPlacementContentShow recognises videos and interstitials by the stored object and not by
    /// name.
    /// </summary>
    TapjoyPlacement Request(string name)
    {
        var placement = _tapjoy.CreatePlacement(name);
        placement.RequestContent();
        return placement;
    }

    void ListenToPlacements()
    {
        _tapjoy.ConnectSuccess += TapjoyConnectInitSuccess;
        _tapjoy.ConnectFailure += TapjoyConnectInitFail;
        _tapjoy.ContentDismiss += OnPlacementContentDismiss;
        _tapjoy.ContentReady += OnPlacementContentReady;
        _tapjoy.ContentShow += OnPlacementContentShow;
        _tapjoy.RequestFailure += OnPlacementRequestFailure;
        _tapjoy.RequestSuccess += OnPlacementRequestSuccess;
    }

    void TapjoyConnectInitSuccess()
    {
        offerwallPlacement.RequestContent();
        ZelLogger.Log("TapjoyConnectInitSuccess");
    }

    void TapjoyConnectInitFail() => ZelLogger.Log("TapjoyConnectInitFail");

    /// <summary>
    /// For a video, an answer with content only reports the caching; its content flag waits for
    /// OnPlacementContentReady. An answer without content clears the video's flags at once. An
    /// interstitial takes its cached state straight from this answer.
    /// </summary>
    void OnPlacementRequestSuccess(TapjoyPlacement placement)
    {
        ZelLogger.Log($"OnPlacementRequestSuccess {placement.Name}");
        if (IsFirstVideo(placement))
            OnVideoAnswered(ref videoAdContent, ref whileCacheVideo, placement.IsContentAvailable);
        else if (IsSecondVideo(placement))
            OnVideoAnswered(ref videoAdContent_2, ref whileCacheVideo_2, placement.IsContentAvailable);
        else if (placement.Name == AdUnit)
            OnInterstitialAnswered(placement.IsContentAvailable);
        else if (placement.Name == Offerwall)
            Log.Info("offerwall placement success");
    }

    // The wall's one load comes at the connection, before any show: its failure told would reach the game for a wall nobody asked
    // for, and end another network's wall that the mediation holds on screen. The next show finds it not ready and fails then.
    void OnPlacementRequestFailure(TapjoyPlacement placement, string error)
    {
        ZelLogger.Log($"OnPlacementRequestFailure {placement.Name} {error}");
        // A video failure counts only while its request is in flight. Otherwise a late failure
        // would clear the content flag of a video that is already ready.
        if (IsFirstVideo(placement) && whileCacheVideo)
            OnVideoAnswered(ref videoAdContent, ref whileCacheVideo, hasContent: false);
        else if (IsSecondVideo(placement) && whileCacheVideo_2)
            OnVideoAnswered(ref videoAdContent_2, ref whileCacheVideo_2, hasContent: false);
        else if (placement.Name == AdUnit)
            OnInterstitialAnswered(hasContent: false);
    }

    void OnPlacementContentReady(TapjoyPlacement placement)
    {
        ZelLogger.Log($"OnPlacementContentReady {placement.Name}");
        if (IsFirstVideo(placement))
            OnVideoContentReady(ref videoAdContent, ref whileCacheVideo);
        else if (IsSecondVideo(placement))
            OnVideoContentReady(ref videoAdContent_2, ref whileCacheVideo_2);
        else if (placement.Name == AdUnit)
            (hasCachedInterstitial, whileCachingInterstitial) = (true, false);
        else if (placement.Name == Offerwall)
            SetOfferwallReady();
    }

    void OnPlacementContentShow(TapjoyPlacement placement)
    {
        ZelLogger.Log($"OnPlacementContentShow {placement.Name}");
        // Set before the placement is looked at, so content that matches no branch below still
        // counts as having appeared.
        _hasContentAppeared = true;
        if (IsShownVideo(placement))
            OnVideoDisplayEvent(ProviderTag);
        else if (placement == fullscreenAdPlacement)
            OnInterstitialDisplayEvent(ProviderTag);
        else if (placement == offerwallPlacement)
            OnOfferwallDisplay();
    }

    void OnPlacementContentDismiss(TapjoyPlacement placement)
    {
        // Taken before the name is checked, so a video's dismissal uses the flag up too and it
        // cannot count for a later wall. A show followed by a dismissal gives true and a normal
        // end; a dismissal alone gives false and a failure. Videos have no branch here, since
        // completion, error or the resume check ends them.
        bool hasAppeared = Settle(ref _hasContentAppeared);
        if (placement.Name == AdUnit)
            EndInterstitial(hasAppeared);
        else if (placement.Name == Offerwall)
            EndOfferWall(hasAppeared);
    }
}
