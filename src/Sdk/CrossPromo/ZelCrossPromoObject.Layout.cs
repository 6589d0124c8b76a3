/*
 * Sizes, places and draws the three quads of the display: the creative, its close button and the
 * dim background. SetCorrectObjectSizeAndPos picks a sizing by the creative's type and only then
 * positions the quads, because the positions are worked out from the sizes. Sizes are in the
 * camera's units, where 2 * OrthoSize is the screen's height and that times Aspect its width. A
 * layout leaves a quad out by giving it zero size, which OnGui skips.
 */
using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Placements;
using Zel.Utils;

namespace Zel.CrossPromo;

public sealed partial class ZelCrossPromoObject
{
    void SetCorrectObjectSizeAndPos()
    {
        switch (creative?.Type)
        {
            case ZelCrossPromoCreativeType.screen_ad:
                SizeScreenAd();
                break;
            case ZelCrossPromoCreativeType.banner:
                SizeBanner();
                break;
            default:
                SizeInterstitial();
                break;
        }

        SetCorrectCreativePosition();
    }

    // The picture's height over its width.
    float PictureRatio => getItCollider.Picture != null ? (float)getItCollider.Picture.Height / getItCollider.Picture.Width : 1;

    void SizeInterstitial()
    {
        float o = OrthoSize, a = Aspect, r = PictureRatio, s = (float)Screen.Height / Screen.Width;
        // A rect creative keeps its proportions inside three quarters of the screen. On a 1000 x
        // 2000 screen s is 2, so a square picture (r = 1) is bound by the width and becomes 750 x
        // 750 pixels; on 2000 x 1000 the height binds it, with the same result. Any other type
        // here is stretched over the whole screen.
        getItCollider.Size = creative?.Type == ZelCrossPromoCreativeType.rect
            ? s > r ? new Vector2(0.75f * 2 * o * a, 0.75f * 2 * o * (r / s)) : new Vector2(0.75f * 2 * o * a * (s / r), 0.75f * 2 * o)
            : new Vector2(interstitialScale.X, interstitialScale.Y);
        closeCollider.Size = new Vector2(redCrossScale.X, redCrossScale.Y);
        SetDimness();
        dimnessCollider.Size = new Vector2(dimnessScale.X, dimnessScale.Y);
    }

    void SizeBanner()
    {
        // The quads are reused from one creative to the next, so sizes left by an interstitial
        // must be cleared.
        closeCollider.SetZeroSize();
        dimnessCollider.SetZeroSize();
        float o = OrthoSize, a = Aspect, r = PictureRatio;
        // The banner spans the screen's width unless that makes it taller than a tenth of the
        // screen. On 1000 x 2000 the limit for r is 0.2: a ratio of 0.15 gives 1000 x 150, while
        // 0.25 is held to 200 high and so 800 wide.
        getItCollider.Size = r < 0.1f * Screen.Height / Screen.Width
            ? new Vector2(2 * o * a, r * 2 * o * a)
            : new Vector2(0.1f * 2 * o / r, 0.1f * 2 * o);
    }

    void SizeScreenAd()
    {
        closeCollider.SetZeroSize();
        dimnessCollider.SetZeroSize();
        // Only the campaign's screen ads carry a height; a plain creative given the screen-ad type is drawn half the screen high.
        float h = creative is ZelCrossPromoScreenAd screenAd ? screenAd.ScreenAdHeight : 0.5f;
        ZelLogger.Log($"ZelCrossPromoOjbect :: SetCorrectSizeAndPosForScreenAd :: {h.ToString(CultureInfo.InvariantCulture)}");
        // The height is a share of the screen's and the width follows from the picture: with h =
        // 0.5 on a screen 1000 high, a picture of ratio 2 is 500 high and 250 wide.
        getItCollider.Size = new Vector2(2 * OrthoSize * h / PictureRatio, 2 * OrthoSize * h);
        ZelLogger.Log($"ZelCrossPromoOjbect :: SetCorrectSizeAndPosForScreenAd :: {getItCollider.Size}");
    }

    void SetCorrectCreativePosition()
    {
        // Undoes the offset of an earlier banner or screen ad; the rect and fullscreen cases rely
        // on this centre.
        getItCollider.Position = Vector2.Zero;
        var size = getItCollider.Size;
        switch (creative?.Type)
        {
            case ZelCrossPromoCreativeType.screen_ad:
                var aligment = (creative as ZelCrossPromoScreenAd)?.Aligment;
                // Moving by half the width puts one edge of the picture on the screen's centre
                // line: a right-aligned picture 250 wide is centred at 125 and spans 0 to 250.
                getItCollider.Position = new Vector2(aligment switch
                {
                    ZelCrossPromoCreativeAligment.right => size.X / 2,
                    ZelCrossPromoCreativeAligment.left => -size.X / 2,
                    _ => 0,
                }, 0);
                break;
            case ZelCrossPromoCreativeType.banner:
                // Rests the banner on the bottom edge: with OrthoSize 1000 and a height of 200 the
                // centre is at -900.
                getItCollider.Position = new Vector2(0, -OrthoSize + size.Y / 2);
                break;
            case ZelCrossPromoCreativeType.rect:
                // The picture is centred on zero, so half its size is its top right corner.
                closeCollider.Position = size / 2;
                closeCollider.Depth = closeColliderPosition.Z;
                break;
            default:
                // Worked out again because an earlier rect creative may have moved the button to
                // its own corner.
                closeCollider.Position = CornerPoint();
                closeCollider.Depth = closeColliderPosition.Z;
                break;
        }
    }

    /// <summary>
    /// A readable remote value wins and is stored for later; otherwise the stored one is used, and
    /// if neither can be read the alpha stays as it was. The value is stored unclamped, so 1.4 is
    /// kept as 1.4 but drawn as 1.
    /// </summary>
    void SetDimness()
    {
        string remote = Zelcore.GetRemoteParameter("ZEL_CP_DIMNESS");
        var culture = CultureInfo.InvariantCulture;
        float value;
        if (remote.Length > 0 && float.TryParse(remote, NumberStyles.Float, culture, out value))
            Preferences.SetString("ZEL_CP_DIMNESS", value.ToString(culture));
        else if (!float.TryParse(Preferences.GetString("ZEL_CP_DIMNESS"), NumberStyles.Float, culture, out value))
            return;

        dimnessCollider.Alpha = Math.Clamp(value, 0, 1);
        ZelLogger.Log($"DIMNESS={dimnessCollider.Alpha}");
    }

    public Rect CreativeRect => getItCollider.ScreenRect;
    public Rect CloseRect => closeCollider.ScreenRect;

    // Drawn only while the overlay camera is on: the camera is what shows the placement.
    protected override void OnGui()
    {
        if (!isDisplayed || zelCamera == null || !zelCamera.Enabled)
            return;

        Gui.Depth = -30;
        // The background is drawn first, so the picture and then the close button paint over it.
        // Each quad is checked just before drawing, since a press that leads to TakeDown zeroes
        // the sizes in the middle of this pass.
        if (!dimnessCollider.IsZero)
        {
            Gui.Box(dimnessCollider.ScreenRect, "", PlacementLooks.Dim(dimnessCollider.Alpha));
            if (Gui.Button(dimnessCollider.ScreenRect, "", PlacementLooks.Invisible))
                dimnessCollider.Pressed();
        }

        if (getItCollider.Picture != null && !getItCollider.IsZero)
        {
            Gui.Picture(getItCollider.ScreenRect, getItCollider.Picture);
            if (Gui.Button(getItCollider.ScreenRect, "", PlacementLooks.Invisible))
                getItCollider.Pressed();
        }

        if (!closeCollider.IsZero)
        {
            var rect = closeCollider.ScreenRect;
            // Without a picture the button is drawn inset by 15% of its width, while CloseRect
            // still gives the full rectangle.
            bool isPressed = closeCollider.Picture != null
                ? DrawPictureButton(rect, closeCollider.Picture)
                : PlacementLooks.CloseButton(PlacementLooks.Inset(rect, rect.Width * 0.15f));
            if (isPressed)
                closeCollider.Pressed();
        }
    }

    static bool DrawPictureButton(Rect rect, Texture picture)
    {
        Gui.Picture(rect, picture);
        return Gui.Button(rect, "", PlacementLooks.Invisible);
    }
}
