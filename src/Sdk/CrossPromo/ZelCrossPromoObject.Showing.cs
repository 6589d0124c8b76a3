/*
 * Puts a creative on the screen, takes it down again, and turns taps and the back key into outcome
 * events. The three Show methods raise a fail event while something is displayed, except for a
 * banner reload, and otherwise meet in Display, which records the showing and lays it out.
 * TakeDown is the way back, and it relies on the creative and location that Display stored.
 * Enabling and disabling the overlay camera must stay paired across the two.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Input;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;
using Zel.Placements;
using Zel.Utils;

namespace Zel.CrossPromo;

public sealed partial class ZelCrossPromoObject
{
    public void ShowInterstitial(ZelCrossPromoCreative creative, string location, Texture? texture)
    {
        // A missing picture is traced with empty sizes, so that the refusal below is still reached and told.
        ZelLogger.Log($"ShowInterstitial : Creative app, id, link: {creative.App}, {creative.Id}, {creative.Link}. Texture width x height: {(texture?.Width)} x {(texture?.Height)}");
        ZelLogger.Log($"Screen width x height: {Screen.Width} x {Screen.Height}");
        // The scales that the layout uses are cached for one screen size, so they are renewed
        // before Display sizes anything from them.
        if (IsScreenSizeChange)
            InitialCalculation();

        if (isDisplayed)
        {
            ZelLogger.Log("ATTENTION ShowInterstitial can't display Interstitial, still displaying other creative");
            InterstitialFailEvent?.Invoke(location, creative.App);
            return;
        }

        // The null test comes first because the others read the texture. A 1024 x 768 picture is
        // refused on a portrait screen and a 768 x 1024 one on a landscape screen; a square
        // picture passes on both.
        string? refusal = texture == null ? "ShowInterstitial - can't show! The texture is null!"
            : texture.Width > texture.Height && Screen.Width < Screen.Height ? "ShowInterstitial - can't show! The texture is landscape but screen is portrait!"
            : texture.Width < texture.Height && Screen.Width > Screen.Height ? "ShowInterstitial - can't show! The texture is portrait but screen is landscape!"
            : null;
        if (refusal is not null)
        {
            ZelLogger.LogWarning(refusal);
            InterstitialFailEvent?.Invoke(location, creative.App);
            return;
        }

        Display(creative, location, texture!, ZelImpressionType.cross_promo_interstitial, takeCamera: true, isCounted: true);
        // For three seconds the watcher lays the interstitial out again if the screen changes
        // size, as when the device turns while it opens.
        StartTask(SizeWatcher());
    }

    public void ShowScreenAd(ZelCrossPromoCreative creative, string location, Texture texture)
    {
        if (IsScreenSizeChange)
            InitialCalculation();
        if (isDisplayed)
        {
            ScreenAdFailEvent?.Invoke(location, creative.App);
            return;
        }

        // The texture must not be null: unlike ShowInterstitial, this path has no refusal for it.
        Display(creative, location, texture, ZelImpressionType.screen_ad, takeCamera: true, isCounted: false);
    }

    public void ShowBanner(ZelCrossPromoCreative creative, string location, Texture texture, bool isReload)
    {
        if (IsScreenSizeChange)
            InitialCalculation();
        if (isDisplayed && !isReload)
        {
            ZelLogger.Log("ATTENTION ZelCrossPromoObject DisplayBanner can't display banner, reason: still don't ended diaplaying other creative");
            BannerFailEvent?.Invoke(location, creative.App);
            return;
        }

        // A reload replaces the picture of a banner on the screen, which already holds the camera, and frees the picture it
        // replaces, or every reload would keep one more; a reload with nothing on the screen is a first show and takes the camera.
        var earlier = isReload && isDisplayed ? getItCollider.Picture : null;
        Display(creative, location, texture, ZelImpressionType.cross_promo_banner, takeCamera: !(isReload && isDisplayed), isCounted: true);
        // Freed only after Display has put the new picture in place, so the quad does not hold a
        // destroyed texture. The comparison protects a reload that brings the same texture again.
        if (earlier != null && earlier != texture)
            Free(earlier);
    }

    /// <param name="isCounted">Whether the app's own display count and time follow the show; a screen ad leaves them.</param>
    void Display(ZelCrossPromoCreative shown, string at, Texture texture, ZelImpressionType impression, bool takeCamera, bool isCounted)
    {
        if (takeCamera)
            ZelCameraControler.EnableQuelmiCamera();
        (isDisplayed, creative, location) = (true, shown, at);
        // Each call counts as an impression, a banner reload included.
        ZelActivityTracker.TrackAppImpression(shown.App.appId, impression);
        if (isCounted)
            shown.App.WasDisplayed();
        // The picture and the creative must be set before the sizing, which reads the picture's
        // ratio and the creative's type.
        getItCollider.Picture = texture;
        SetCorrectObjectSizeAndPos();
        // Activated last, when the layout is ready; the touch handlers ignore touches while the
        // object is inactive.
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Does nothing when another type is on the screen, so a late call cannot remove an
    /// interstitial.
    /// </summary>
    public void HideBanner()
    {
        if (isDisplayed && creative?.Type == ZelCrossPromoCreativeType.banner)
            TakeDown(BannerHideEvent);
    }

    public void HideScreenAd()
    {
        if (isDisplayed && creative?.Type == ZelCrossPromoCreativeType.screen_ad)
            TakeDown(ScreenAdHideEvent);
    }

    /// <summary>
    /// Callers check isDisplayed first, since the creative must not be null here. Pass
    /// isCameraReleased as true when the camera was already switched off, so that it is not
    /// released twice.
    /// </summary>
    void TakeDown(AdAction<string, ZelCrossPromoApplication>? outcome, bool isCameraReleased = false)
    {
        var app = creative!.App;
        if (!isCameraReleased)
            ZelCameraControler.DisableQuelmiCamera();
        getItCollider.SetZeroSize();
        closeCollider.SetZeroSize();
        dimnessCollider.SetZeroSize();
        SceneObject.SetActive(false);
        // Listeners run while isDisplayed is still true, so an interstitial or screen ad asked for
        // from inside one is refused. If it were accepted, the lines below would free its picture
        // and mark it as gone.
        outcome?.Invoke(location, app);
        if (getItCollider.Picture != null)
            Free(getItCollider.Picture);
        getItCollider.Picture = null;
        isDisplayed = false;
    }

    // A picture that the resource cache holds is the cache's to free: this display only lets go of its reference.
    static void Free(Texture picture)
    {
        if (!ZelNewResourceManager.Holds(picture))
            Destroy(picture);
        else if (ZelNewResourceManager.Instance.TagOf(picture) is { } tag)
            ZelNewResourceManager.ReleaseResource(tag);
    }

    void HandleTouchUpInterestital()
    {
        ZelLogger.Log("CROSS PROMO TOUCH UP");
        // TakeDown deactivates the object, so a touch that ends after the creative has gone is
        // ignored.
        if (SceneObject.ActiveSelf)
            RegisterCrossPromoClick();
    }

    void HandleTouchUpRedCross()
    {
        ZelLogger.Log("RED CROSS TOUCH UP");
        if (SceneObject.ActiveSelf)
            RegisterRedCrossClick();
    }

    void HandleTouchUpDimness()
    {
        ZelLogger.Log("DIMNESS TOUCH UP");
        if (SceneObject.ActiveSelf)
            RegisterDimnessClick();
    }

    /// <summary>
    /// A tapped screen ad or banner stays up after the store or link opens, while an interstitial
    /// is taken down. The click is tracked before the click event is raised, so listeners run last.
    /// </summary>
    void RegisterCrossPromoClick()
    {
        if (!isDisplayed || creative is null)
            return;

        var app = creative.App;
        switch (creative.Type)
        {
            case ZelCrossPromoCreativeType.screen_ad:
                DisplayStoreOrLink(app);
                // A screen ad's click is tracked under the interstitial type and the last ad's
                // variant, but raises its own event.
                ZelAdTracker.Instance.TrackClick(ZelCrossPromoMechanism.TrackingTag, ZelAdType.interstitial, app.appId, PlatformZelcore.LastAd.Variant, creative.Id);
                ScreenAdClickEvent?.Invoke(location, app);
                break;
            case ZelCrossPromoCreativeType.banner:
                DisplayStoreOrLink(app);
                ZelAdTracker.Instance.TrackClick(ZelCrossPromoMechanism.TrackingTag, ZelAdType.banner, app.appId, PlatformZelcore.LastBanner.Variant, creative.Id);
                BannerClickEvent?.Invoke(location, app);
                break;
            default:
                // The store or the link takes the player away: the overlay lets go of the camera before that.
                ZelCameraControler.DisableQuelmiCamera();
                DisplayStoreOrLink(app);
                ZelAdTracker.Instance.TrackClick(ZelCrossPromoMechanism.TrackingTag, ZelAdType.interstitial, app.appId, PlatformZelcore.LastAd.Variant, creative.Id);
                TakeDown(InterstitialClickEvent, isCameraReleased: true);
                break;
        }
    }

    // A banner has neither a cross nor a dim background to close it by.
    void RegisterRedCrossClick()
    {
        if (isDisplayed && creative?.Type != ZelCrossPromoCreativeType.banner)
            TakeDown(InterstitialCloseEvent);
    }

    /// <summary>
    /// A tap on the background closes the creative just as the cross does; SetConfiguration can
    /// switch this off by clearing the quad's touches.
    /// </summary>
    void RegisterDimnessClick() => RegisterRedCrossClick();

    /// <summary>
    /// A link takes precedence over the store; only the store call carries the campaign name and
    /// this game's own appId.
    /// </summary>
    void DisplayStoreOrLink(ZelCrossPromoApplication app)
    {
        ZelLogger.Log($"ZelCrossPromoObject :: DisplayStoreOrLink :: {app.appId}");
        if (!string.IsNullOrEmpty(app.link))
        {
            ZelLogger.Log($"ZelCrossPromoObject :: DisplayStoreOrLink :: display link :: {app.link}");
            Application.OpenUrl(app.link);
            return;
        }

        ZelLogger.Log($"ZelCrossPromoObject :: DisplayStoreOrLink :: display store :: {app.link}");
        Zelcore.DisplayAppInStore(app.appId, GetCampaignOfClickedApp(), Zelcore.GetLocalParameter("appId"));
    }

    /// <summary>
    /// The name tells the store which placement was tapped: a variant of B gives "inter_B" or
    /// "banner_B", while a screen ad carries no variant.
    /// </summary>
    string GetCampaignOfClickedApp() => creative?.Type switch
    {
        ZelCrossPromoCreativeType.fullscreen or ZelCrossPromoCreativeType.rect => "inter_" + PlatformZelcore.LastAd.Variant,
        ZelCrossPromoCreativeType.banner => "banner_" + PlatformZelcore.LastBanner.Variant,
        _ => "screen_ad",
    };

    /// <summary>
    /// The back key arrives as Escape and is acted on when released.
    /// </summary>
    protected override void Update()
    {
        if (Input.GetKeyUp(Key.Escape))
            StartTask(BackKey());
    }

    IEnumerator BackKey()
    {
        // Waiting for the end of the frame lets other handling of the same key or touch finish.
        // The state is read only afterwards, so a creative closed in the meantime is not taken
        // down twice; a banner ignores the key.
        yield return Wait.EndOfFrame;
        if (isDisplayed && creative?.Type != ZelCrossPromoCreativeType.banner)
            TakeDown(InterstitialCloseEvent);
    }
}
