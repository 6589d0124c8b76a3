/*
 * Serves the requests to show, cache and hide interstitials, banners, screen ads and videos, by
 * location. A show or cache request finds the location's campaign, uses a stored picture if it is
 * still valid, or else asks the campaign for the next application and starts DownloadCreative,
 * whose outcome comes back to the WhenReady methods or to an event. Screen ads skip the cache, and
 * videos go to the native player through CrossPromoAdsBinding. The showing code shares
 * cachedTexture, firstInterstitialOn and the two banner flags with the download and event code.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Zel.Mediation;
using Zel.Placements;
using Zel.Utils;

namespace Zel.CrossPromo;

public sealed partial class ZelCrossPromoMechanism
{
    /// <summary>
    /// The numbers appear in the download log, where a banner is written as 3.
    /// </summary>
    enum Kind { interstitial = 2, banner = 3, screen_ad = 4 }

    static ZelAdTracker Tracker => ZelAdTracker.Instance;

    // An application without a creative of the kind asked for counts as none, where the request would break on the missing creative.

    public void ShowInterstitial(string location, bool isFirstAd)
    {
        ZelLogger.Log("ZelCrossPromoMechanism :: ShowInterstitial");
        if (campaigns.TryGetValue(location, out var campaign))
        {
            // The cache outlives a new reading of the config, so the campaign must still accept
            // the stored application. A first ad passes over the cache and takes a fresh pick.
            if (cachedTexture.TryGetValue(location, out var cached) && !isFirstAd && campaign.CanShowApp(cached.Key.App))
            {
                ShowInterstitialWhenReady(cached.Key, location, cached.Value);
                return;
            }

            if (campaign.GetNextCrossPromo() is { } app && app.GetCreative() is { } creative)
            {
                Tracker.TrackRequest(TrackingTag, ZelAdType.interstitial, app.appId, PlatformZelcore.LastAd.Variant, creative.Id);
                // The first interstitial may have been stored as a resource by an earlier
                // download; it is then loaded from there, and the answer comes to
                // FirstPictureLoaded or FirstPictureFailed.
                if (firstInterstitialOn && ZelNewResourceManager.IsReourceExist(FirstTagPrefix + app.appId))
                {
                    (firstCreative, firstLocation) = (creative, location);
                    // The creative and location are set and the listening begins before the load
                    // starts, so an answer that comes during the call is still recognised.
                    ListenToFirstPicture(true);
                    ZelNewResourceManager.LoadResource(FirstTagPrefix + app.appId, false);
                }
                else
                    StartTask(DownloadCreative(creative, location, cacheOnly: false, Kind.interstitial, reload: false));
                return;
            }
        }

        InterstitialNotShown(location);
    }

    /// <summary>
    /// Touches are disabled even though nothing is shown, so that the host hears the same pair as
    /// for a shown interstitial: disabled first, then given back on the failure event.
    /// </summary>
    void InterstitialNotShown(string location)
    {
        OnTouchesDisable();
        FailFirst();
        InterstitialFailEvent?.Invoke(location);
    }

    void ListenToFirstPicture(bool isOn) => ZelNewResourceManager.Listen(_firstPicture, isOn, FirstPictureLoaded, FirstPictureFailed);

    void FirstPictureLoaded(EngineObject resource, string tag)
    {
        // Loads of other resources are reported here too, so only the tag of the awaited picture
        // is taken.
        if (firstCreative is null || tag != FirstTagPrefix + firstCreative.App.appId)
            return;

        // Listening ends before the outcome is handled, so a later load under the same tag is not
        // taken for this show.
        ListenToFirstPicture(false);
        // Anything but a picture under the tag cannot be put up, so the interstitial fails as when the picture cannot be read.
        if (resource is Texture texture)
            ShowInterstitialWhenReady(firstCreative, firstLocation, texture);
        else
            InterstitialNotShown(firstLocation);
    }

    void FirstPictureFailed(string tag)
    {
        if (firstCreative is null || tag != FirstTagPrefix + firstCreative.App.appId)
            return;

        ListenToFirstPicture(false);
        InterstitialNotShown(firstLocation);
    }

    /// <summary>
    /// The common end of the cached, downloaded and first-picture routes. IsShowing is asked right
    /// after the show call, so the display has to take or refuse the picture within that call.
    /// </summary>
    void ShowInterstitialWhenReady(ZelCrossPromoCreative creative, string location, Texture texture)
    {
        OnTouchesDisable();
        crossPromoObj.ShowInterstitial(creative, location, texture);
        // A picture that the display refused, as when another is still up, was never seen: the tracker counts only what was.
        if (!crossPromoObj.IsShowing(creative))
            return;

        ZelLogger.Log($"ZelCrossPromoMechanism :: TrackDisplay interstitial appid={creative.App.appId}, creativeID={creative.Id}");
        Tracker.TrackDisplay(TrackingTag, ZelAdType.interstitial, creative.App.appId, PlatformZelcore.LastAd.Variant, creative.Id);
    }

    public void CacheInterstitial(string location, string variant)
    {
        if (campaigns.TryGetValue(location, out var campaign))
        {
            // A picture already stored is announced at once, within this call, and no request is
            // tracked.
            if (IsCachedInterstitial(location))
            {
                InterstitialCacheFinnishedEvent?.Invoke(location);
                return;
            }

            if (campaign.GetNextCrossPromo() is { } app && app.GetCreative() is { } creative)
            {
                Tracker.TrackRequest(TrackingTag, ZelAdType.interstitial, app.appId, variant, creative.Id);
                StartTask(DownloadCreative(creative, location, cacheOnly: true, Kind.interstitial, reload: false));
                return;
            }
        }

        InterstitialCacheFailEvent?.Invoke(location);
    }

    /// <summary>
    /// True only if the location has a campaign, a picture is stored for it, and the campaign still
    /// accepts that picture's application.
    /// </summary>
    public bool IsCachedInterstitial(string location) => campaigns.TryGetValue(location, out var campaign)
        && cachedTexture.TryGetValue(location, out var cached) && campaign.CanShowApp(cached.Key.App);

    public void ShowBanner(string location)
    {
        ZelLogger.Log("ZelCrossPromoMechanism :: Banner");
        if (campaigns.TryGetValue(location, out var campaign))
        {
            // A stored banner goes up without a download, so showingBanner is left alone and
            // HideBanner can reach the display directly.
            if (cachedTexture.TryGetValue(location + BannerKey, out var cached) && campaign.CanShowApp(cached.Key.App))
            {
                ShowBannerWhenReady(cached.Key, location, cached.Value, reload: false);
                return;
            }

            if (campaign.GetNextCrossPromoWithBanner(null) is { } app && app.GetBanner() is { } creative)
            {
                // Set before the download starts and cleared when it ends, so that a HideBanner in
                // between is remembered instead of reaching a display that has no banner yet.
                showingBanner = true;
                Tracker.TrackRequest(TrackingTag, ZelAdType.banner, app.appId, PlatformZelcore.LastBanner.Variant, creative.Id);
                StartTask(DownloadCreative(creative, location, cacheOnly: false, Kind.banner, reload: false));
                return;
            }
        }

        BannerFailEvent?.Invoke(location);
    }

    void ShowBannerWhenReady(ZelCrossPromoCreative creative, string location, Texture texture, bool reload)
    {
        crossPromoObj.ShowBanner(creative, location, texture, reload);
        // As for interstitials, a banner the display refused was never seen, so the tracker is not told of it.
        if (crossPromoObj.IsShowing(creative))
            Tracker.TrackDisplay(TrackingTag, ZelAdType.banner, creative.App.appId, PlatformZelcore.LastBanner.Variant, creative.Id);
    }

    public void CacheBanner(string location, string variant)
    {
        if (campaigns.TryGetValue(location, out var campaign))
        {
            if (IsCachedBanner(location))
            {
                BannerCacheFinnishedEvent?.Invoke(location);
                return;
            }

            if (campaign.GetNextCrossPromoWithBanner(null) is { } app && app.GetBanner() is { } creative)
            {
                Tracker.TrackRequest(TrackingTag, ZelAdType.banner, app.appId, PlatformZelcore.LastBanner.Variant, creative.Id);
                StartTask(DownloadCreative(creative, location, cacheOnly: true, Kind.banner, reload: false));
                return;
            }
        }

        BannerCacheFailEvent?.Invoke(location);
    }

    public bool IsCachedBanner(string location) => campaigns.TryGetValue(location, out var campaign)
        && cachedTexture.TryGetValue(location + BannerKey, out var cached) && campaign.CanShowApp(cached.Key.App);

    /// <summary>
    /// While a banner downloads there is nothing to hide, so the wish is only noted. For example,
    /// ShowBanner sets showingBanner, HideBanner then sets hideBanner, and OnDownloadBannerSuccess
    /// clears both, destroys the texture and raises BannerHideEvent.
    /// </summary>
    public void HideBanner()
    {
        if (showingBanner)
            hideBanner = true;
        else
            crossPromoObj.HideBanner();
    }

    /// <summary>
    /// Called after a click to put up a banner of another app. It goes past the cache, since the
    /// stored banner was not chosen with lastApp in mind.
    /// </summary>
    void ReloadBanner(string location, ZelCrossPromoApplication lastApp)
    {
        ZelLogger.Log("ZelCrossPromoMechanism :: ReloadBanner");
        if (!campaigns.TryGetValue(location, out var campaign))
        {
            BannerFailEvent?.Invoke(location);
            return;
        }

        // With no other app to promote, there is neither a request nor an event.
        if (campaign.GetNextCrossPromoWithBanner(lastApp) is not { } app || app.GetBanner() is not { } creative)
            return;

        showingBanner = true;
        Tracker.TrackRequest(TrackingTag, ZelAdType.banner, app.appId, PlatformZelcore.LastBanner.Variant, creative.Id);
        StartTask(DownloadCreative(creative, location, cacheOnly: false, Kind.banner, reload: true));
    }

    public void ShowScreenAd(string location)
    {
        ZelLogger.Log($"ZelCrossPromoMechanism :: ShowScreenAd :: {location}");
        // A location without a campaign is passed over without an event; OnScreenAdFail is for a
        // campaign that has no screen ad to give.
        if (!campaigns.TryGetValue(location, out var campaign))
            return;

        if (campaign.GetNextCrossPromoWithScreenAd() is { } app && app.GetScreenAd() is { } creative)
            StartTask(DownloadCreative(creative, location, cacheOnly: false, Kind.screen_ad, reload: false));
        else
            OnScreenAdFail(location);
    }

    public void HideScreenAd() => crossPromoObj.HideScreenAd();

    public void CacheVideo(string location, string variant)
    {
        if (campaigns.GetValueOrDefault(location)?.GetNextCrossPromoWithVideo() is { } app && app.GetVideo() is { } video)
        {
            LoadVideo(app, video);
            // Success means that the stream was handed to the player; its loading is not waited
            // for.
            VideoCacheSucces?.Invoke(app.appId);
        }
        else
            VideoCacheFailEvent?.Invoke(variant);
    }

    public void ShowVideoForCoin(string variant)
    {
        // Plays whatever was loaded last, for whichever location: after CacheVideo for A and then
        // for B, B's video plays. Without an earlier load nothing happens.
        if (currentVideoApp is null || videoAdData is null)
            return;

        // The display is counted when the player is started, as its reports go to
        // CrossPromoAdsManager and not to this class.
        currentVideoApp.WasDisplayed();
        CrossPromoAdsBinding.ShowVideo();
    }

    public void ShowVideoOnStart(string location)
    {
        if (campaigns.GetValueOrDefault(location)?.GetNextCrossPromoWithVideo() is not { } app || app.GetVideo() is not { } video)
        {
            // Without a video there is no first ad to wait for, so the first-interstitial state
            // ends here, with no event.
            firstInterstitialOn = false;
            return;
        }

        LoadVideo(app, video);
        app.WasDisplayed();
        CrossPromoAdsBinding.ShowVideo();
    }

    /// <summary>
    /// The player holds one stream, so the remembered application and data are replaced together
    /// with it; otherwise ShowVideoForCoin would count a display for the wrong application.
    /// </summary>
    void LoadVideo(ZelCrossPromoApplication app, ZelCrossPromoVideoData video)
    {
        (currentVideoApp, videoAdData) = (app, video);
        CrossPromoAdsBinding.LoadStream(video.videoURL, video.videoDuration, video.videoExitTime, video.loop);
    }
}
