/*
 * Fetches creatives and the close button's picture from the web and passes on the outcome.
 * DownloadCreative runs as a task started by the showing and caching methods; it requests the
 * link, decodes the bytes and branches by kind to a success or fail method. Those either store the
 * picture and raise a cache event, or hand it to the display. The banner methods also settle the
 * flags showingBanner and hideBanner, through which HideBanner calls off a banner that is still
 * loading.
 */
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Web;
using Zel.Mediation;
using Zel.Placements;
using Zel.Utils;

namespace Zel.CrossPromo;

public sealed partial class ZelCrossPromoMechanism
{
    /// <summary>
    /// The flag cacheOnly chooses between storing and showing, and reload marks a banner that
    /// follows a clicked one. A screen ad ignores both, as it goes straight to the display.
    /// </summary>
    IEnumerator DownloadCreative(ZelCrossPromoCreative creative, string location, bool cacheOnly, Kind kind, bool reload)
    {
        string appId = creative.App.appId;
        ZelActivityTracker.TrackAppRequest(appId, kind switch
        {
            Kind.interstitial => ZelImpressionType.cross_promo_interstitial,
            Kind.banner => ZelImpressionType.cross_promo_banner,
            _ => ZelImpressionType.screen_ad,
        });
        ZelLogger.Log($"ZelCrossPromoMechanism START DOWNLOAD interstitial for {appId} and URL={creative.Link} type?={(int)kind}");
        using var request = WebRequest.Get(creative.Link);
        yield return request;

        // Both a failed request and bytes that do not decode as a picture fall through to the
        // failure handling below; the second log line there stands for the undecodable case.
        if (!request.HasFailed && Texture.TryDecode(request.Bytes, out var texture))
        {
            ZelLogger.Log($"Downloading success: {creative.Link}");
            if (kind == Kind.banner)
                OnDownloadBannerSuccess(creative, location, texture, cacheOnly, reload);
            else if (kind == Kind.screen_ad)
                OnDownloadScreenAdSuccess(creative, location, texture);
            else
                OnDownloadInterstitialSuccess(creative, location, texture, cacheOnly);
            yield break;
        }

        if (request.HasFailed)
            ZelLogger.Log($"ZelCrossPromoMechanism WARNING DOWNLOAD RESOURCE {appId}");
        else
            ZelLogger.Log($"ZelCrossPromoMechanism WARNING DWONLOAD LINK {appId} IS NULL");
        if (kind == Kind.banner)
        {
            if (!reload)
                OnDownloadBannerFail(location, cacheOnly);
        }
        else if (kind == Kind.screen_ad)
            OnDownloadScreenAdFail(location);
        else
            OnDownloadInterstitialFail(location, cacheOnly);
    }

    void OnDownloadScreenAdSuccess(ZelCrossPromoCreative creative, string location, Texture texture) =>
        crossPromoObj.ShowScreenAd(creative, location, texture);

    void OnDownloadScreenAdFail(string location) => OnScreenAdFail(location);

    void OnDownloadInterstitialSuccess(ZelCrossPromoCreative creative, string location, Texture texture, bool cacheOnly)
    {
        // ShowInterstitial looks under this same tag while firstInterstitialOn is set, and loads
        // the picture from there instead of downloading it.
        if (firstInterstitialOn)
            ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, FirstTagPrefix + creative.App.appId, texture);

        if (!cacheOnly)
        {
            ShowInterstitialWhenReady(creative, location, texture);
            return;
        }

        // The picture is kept before anyone hears that it is there, so that a show in answer finds it.
        Store(location, creative, texture);
        InterstitialCacheFinnishedEvent?.Invoke(location);
    }

    void OnDownloadInterstitialFail(string location, bool cacheOnly)
    {
        // A failed caching only raises its event, while a failed show goes through
        // InterstitialNotShown, which also settles the first-interstitial state.
        if (cacheOnly)
            InterstitialCacheFailEvent?.Invoke(location);
        else
            InterstitialNotShown(location);
    }

    void OnDownloadBannerSuccess(ZelCrossPromoCreative creative, string location, Texture texture, bool cacheOnly, bool reload)
    {
        if (cacheOnly)
        {
            // Kept before it is announced, as an interstitial's picture is, so that a show in answer finds it.
            Store(location + BannerKey, creative, texture);
            BannerCacheFinnishedEvent?.Invoke(location);
            return;
        }

        // The download is over, so from here HideBanner acts on the display directly. Caching
        // returned above without touching either flag, since it puts nothing on screen.
        showingBanner = false;
        // HideBanner was called during the download. The request is used up here, so that it
        // cannot hide a later banner, and the texture is destroyed because nothing else has taken
        // it.
        if (hideBanner)
        {
            hideBanner = false;
            Destroy(texture);
            BannerHideEvent?.Invoke(location);
            return;
        }

        ShowBannerWhenReady(creative, location, texture, reload);
    }

    void OnDownloadBannerFail(string location, bool cacheOnly)
    {
        if (cacheOnly)
        {
            BannerCacheFailEvent?.Invoke(location);
            return;
        }

        showingBanner = false;
        // A banner already called off is reported as hidden, not as failed.
        if (hideBanner)
        {
            hideBanner = false;
            BannerHideEvent?.Invoke(location);
        }
        else
            BannerFailEvent?.Invoke(location);
    }

    void Store(string key, ZelCrossPromoCreative creative, Texture texture)
    {
        // The cache owns one texture per key, so a replaced one is destroyed. The comparison keeps
        // a texture stored again under its own key from being destroyed while in use.
        if (cachedTexture.Remove(key, out var earlier) && earlier.Value != texture)
            Destroy(earlier.Value);
        cachedTexture[key] = new ZelPair<ZelCrossPromoCreative, Texture>(creative, texture);
    }

    IEnumerator DownloadCloseButton(string address)
    {
        ZelLogger.Log($"ZelCrossPromoMechanism START DWONLOAD Cross Promo for URL={address}");
        using var request = WebRequest.Get(address);
        yield return request;
        // On either failure closeCollider keeps the picture it had.
        if (!request.HasFailed && Texture.TryDecode(request.Bytes, out var cross))
        {
            crossPromoObj.closeCollider.Picture = cross;
            ZelLogger.Log("ZelCrossPromoMechanism Red Cross downloading success");
        }
        else if (request.HasFailed)
            ZelLogger.Log($"ZelCrossPromoMechanism WARNING DOWNLOAD RESOURCE {address}");
        else
            ZelLogger.Log($"ZelCrossPromoMechanism WARNING DOWNLOAD LINK {address} IS NULL");
    }
}
