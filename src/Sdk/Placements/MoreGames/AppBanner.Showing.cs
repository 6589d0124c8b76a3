/*
 * Puts the loaded banners on the strip and times their turns. For each round MainLoop raises
 * settingBannerGraphic and calls SetBannerTexture, waits until that flag falls, then calls
 * ShowBanner and waits in RefreshWait. Every path through SetBannerTexture and Slide must
 * therefore clear the flag, or the loop stalls. The texture, app and resource lists run in
 * parallel by index.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Placements;

public sealed partial class AppBanner
{
    /// <summary>The strip's width in pixels, as the window lays it out.</summary>
    public float StripWidth { get; set; }

    void SetBannerTexture()
    {
        ZelLogger.Log("SetBannerTexture", ZelLogLevel.LOW);
        // The first picture has nothing to slide over, so it goes straight onto the visible image.
        if (bannerChildObjectsImages[0] == null && bannersTexture.Count > 0)
        {
            currentBanner++;
            PutOnImage(0, currentBanner);
            _appId = loadedBanners[currentBanner];
            isSetUp = true;
            settingBannerGraphic = false;
            return;
        }

        currentBanner++;
        while (bannersTexture.Count > 0 && Zelcore.AppIsInstalled(loadedBanners[currentBanner]))
        {
            // Taken once, because currentBanner wraps to 0 when the removal below shortens the
            // texture list, and the other two lists must lose the same index.
            int at = currentBanner;
            ZelNewResourceManager.ReleaseResource(registeredResources[at]);
            bannersTexture.RemoveAt(at);
            loadedBanners.RemoveAt(at);
            registeredResources.RemoveAt(at);
        }

        if (bannersTexture.Count == 0)
        {
            ZelLogger.LogWarning("SetBannerTexture - NO MORE TEXTURES! Not changing texture.");
            settingBannerGraphic = false;
        }
        else if (bannersTexture.Count == 1 && apps.Count == 0)
        {
            PutOnImage(0, currentBanner);
            PutOnImage(1, currentBanner);
            settingBannerGraphic = false;
        }
        else
            StartTask(Slide());
    }

    void PutOnImage(int image, int banner) => bannerChildObjectsImages[image] = bannersTexture[banner];

    IEnumerator Slide()
    {
        PutOnImage(1, currentBanner);
        // Set before the slide, so a tap during it already counts for the incoming app.
        _appId = loadedBanners[currentBanner];
        float t = 0;
        while (t < 1)
        {
            // Unscaled time keeps the slide running under a paused game; at 60 frames a second it
            // takes about 18 frames.
            t += Time.UnscaledDeltaTime / SlideSeconds;
            holderOffset = Math.Min(t, 1);
            yield return null;
        }

        // The offset returns to 0 in the same step as the incoming picture takes the first image,
        // so the strip does not jump.
        holderOffset = 0;
        bannerChildObjectsImages[0] = bannerChildObjectsImages[1];
        settingBannerGraphic = false;
    }

    void ShowBanner()
    {
        ZelLogger.Log($"ShowBannerTexture - texture size: {bannerTextureSize}. Rect size: {new Vector2(StripWidth, parentMinHeight)}");
        if (appId.Length > 0)
            ZelActivityTracker.TrackAppImpression(appId, ZelImpressionType.more_games_banner);

        isHolderShown = true;
        bannerTargetHeight = TargetHeight();
        ZelLogger.Log($"Target height: {bannerTargetHeight}");
        if (enableBannerStartAnimation)
        {
            // Only the first showing after a stop expands. If an expansion is still running, the
            // height is left to it.
            if (isBannerCollapsed)
                StartTask(Expand());
            else if (!animatingBanner)
                parentMinHeight = bannerTargetHeight;
            isBannerCollapsed = false;
        }
        else
            parentMinHeight = bannerTargetHeight;
    }

    float TargetHeight()
    {
        // Keeps the picture's proportions: 640 by 100 on a strip 1080 wide gives 168.75. A zero
        // width on either side falls through to the cases below.
        if (StripWidth != 0 && bannerTextureSize.X != 0)
            return bannerTextureSize.Y * StripWidth / bannerTextureSize.X;
        if (!ZelUtils.IsLandscape)
            return bannerTextureSize.Y;
        // A third of the canvas or of the screen, whichever is higher: the canvas is the screen.
        return Screen.Height / 3f;
    }

    IEnumerator Expand()
    {
        ZelLogger.Log("AnimateExpandBanner", ZelLogLevel.LOW);
        animatingBanner = true;
        if (bannerExpandAnimFrames > 0)
        {
            parentMinHeight = 0;
            do
            {
                // With five frames and a target of 100 the strip grows by 20 a frame, capped at
                // the target.
                parentMinHeight = Math.Min(parentMinHeight + bannerTargetHeight / bannerExpandAnimFrames, bannerTargetHeight);
                yield return Wait.EndOfFrame;
            }
            while (parentMinHeight < bannerTargetHeight);
        }

        parentMinHeight = bannerTargetHeight;
        animatingBanner = false;
    }

    IEnumerator RefreshWait()
    {
        string text = Zelcore.GetRemoteParameter("ZEL_MG_REFRESH_RATE");
        // No parameter means 20 seconds; text that is not a number means 0, so the next round
        // starts at once.
        float seconds = text.Length == 0 ? 20
            : float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float read) ? read : 0;
        float start = Time.UnscaledNow;
        while (Time.UnscaledNow - start < seconds)
        {
            // A tap cuts the wait short. One made during a slide stays flagged and ends the next
            // wait that runs.
            if (bannerClicked)
            {
                bannerClicked = false;
                yield break;
            }

            yield return null;
        }
    }
}
