/*
 * Declares the mechanism's events and turns the display's reports into them. ListenToDisplay
 * subscribes to crossPromoObj; its handlers pass clicks to the campaign of that location, drop the
 * used picture from cachedTexture, and then tell the host. InterstitialEnded and FailFirst also
 * clear firstInterstitialOn, the state shared with the showing and downloading code. Pictures are
 * keyed by location, with BannerKey or ScreenAdKey appended for the other kinds.
 */
using Zel.Mediation;
using Zel.Utils;

namespace Zel.CrossPromo;

public sealed partial class ZelCrossPromoMechanism
{
    public event AdAction<string>? InterstitialFinnishedEvent, InterstitialFailEvent, InterstitialCacheFinnishedEvent, InterstitialCacheFailEvent;
    public event AdAction<string>? BannerClickedEvent, BannerFinnishedEvent, BannerFailEvent, BannerHideEvent, BannerCacheFinnishedEvent, BannerCacheFailEvent;
    public event AdAction<string>? ScreenAdFailEvent, ScreenAdHideEvent, ScreenAdFinnishedEvent;
    /// <summary>
    /// VideoCacheSucces carries the appId and VideoCacheFailEvent the variant, so a listener cannot
    /// read either as a location.
    /// </summary>
    public event AdAction<string>? VideoCacheSucces, VideoCacheFailEvent;

    // The player reports to its own object, not to the mechanism, so nothing raises these; a field-like event would not build (CS0067).
    AdAction<string>? _videoFinnished, _videoFail, _videoCacheFinnished;

    public event AdAction<string>? VideoFinnishedEvent { add => _videoFinnished += value; remove => _videoFinnished -= value; }
    public event AdAction<string>? VideoFailEvent { add => _videoFail += value; remove => _videoFail -= value; }
    public event AdAction<string>? VideoCacheFinnishedEvent { add => _videoCacheFinnished += value; remove => _videoCacheFinnished -= value; }

    public event AdAction? CrossPromoInitSuccessEvent, CrossPromoAfterInitEvent, TouchesDisableEvent, TouchesEnableEvent;

    public static event AdAction? InterstitialWillShowEvent;
    public static event AdAction<Dictionary<string, object?>?>? ConfigUpdateEvent;

    void OnCrossPromoInitSuccessEvent() => CrossPromoInitSuccessEvent?.Invoke();
    void OnCrossPromoAfterInit() => CrossPromoAfterInitEvent?.Invoke();
    void OnTouchesDisable() => TouchesDisableEvent?.Invoke();

    // The host gives the game its touches back when it hears an interstitial's end or failure; these stay for a host that raises them.
    public void OnTouchesEnable() => TouchesEnableEvent?.Invoke();
    public void OnScreenAdFinnished(string location) => ScreenAdFinnishedEvent?.Invoke(location);

    void OnScreenAdFail(string location)
    {
        ZelLogger.Log("ZelCrossPromoMechanism :: OnScreenAdFail");
        ScreenAdFailEvent?.Invoke(location);
    }

    /// <summary>
    /// Call it once for each display: the handlers are lambdas that are not kept, so they cannot be
    /// removed, and a second call would handle each report twice.
    /// </summary>
    void ListenToDisplay()
    {
        crossPromoObj.InterstitialClickEvent += (location, app) =>
        {
            // Reading the config again replaces the campaigns, so the location may be gone by the
            // time of the click; the click is then not passed on, but the interstitial still ends.
            campaigns.GetValueOrDefault(location)?.CrossPromoWasClicked(app);
            InterstitialEnded(location);
        };
        crossPromoObj.InterstitialCloseEvent += (location, _) => InterstitialEnded(location);
        crossPromoObj.InterstitialFailEvent += (location, _) =>
        {
            cachedTexture.Remove(location);
            FailFirst();
            InterstitialFailEvent?.Invoke(location);
        };
        crossPromoObj.BannerClickEvent += (location, app) =>
        {
            campaigns.GetValueOrDefault(location)?.CrossPromoWasClicked(app);
            cachedTexture.Remove(location + BannerKey);
            BannerClickedEvent?.Invoke(location);
            // The clicked app is handed over as the last one, so that the next banner promotes a
            // different app.
            ReloadBanner(location, app);
        };
        // The event is read when the report arrives, not when this handler is attached, so hosts
        // that subscribe later are heard too.
        crossPromoObj.BannerCloseEvent += (location, _) => Dropped(location + BannerKey, BannerFinnishedEvent, location);
        crossPromoObj.BannerFailEvent += (location, _) => Dropped(location + BannerKey, BannerFailEvent, location);
        crossPromoObj.BannerHideEvent += (location, _) => Dropped(location + BannerKey, BannerHideEvent, location);
        crossPromoObj.ScreenAdClickEvent += (location, app) =>
        {
            cachedTexture.Remove(location + ScreenAdKey);
            campaigns.GetValueOrDefault(location)?.CrossPromoWasClicked(app);
        };
        crossPromoObj.ScreenAdFailEvent += (location, _) =>
        {
            cachedTexture.Remove(location + ScreenAdKey);
            OnScreenAdFail(location);
        };
        crossPromoObj.ScreenAdHideEvent += (location, _) => Dropped(location + ScreenAdKey, ScreenAdHideEvent, location);
    }

    void InterstitialEnded(string location)
    {
        // Removed before the event is raised: a host that caches again in answer would otherwise
        // find the used picture, be told it is ready, and then lose it.
        cachedTexture.Remove(location);
        firstInterstitialOn = false;
        InterstitialFinnishedEvent?.Invoke(location);
    }

    void Dropped(string key, AdAction<string>? outcome, string location)
    {
        cachedTexture.Remove(key);
        outcome?.Invoke(location);
    }

    void FailFirst()
    {
        // cancelFail is set only if the first interstitial was still pending, so the flag must be
        // tested before it is cleared below.
        if (firstInterstitialOn)
            cancelFail = true;
        firstInterstitialOn = false;
    }
}
