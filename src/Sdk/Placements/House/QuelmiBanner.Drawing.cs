using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Zel.Utils;

namespace Zel.Placements;

public sealed partial class QuelmiBanner
{
    const float FullScreenDimness = 0.4f;

    public Rect FullScreenRect { get; private set; }
    public Rect CloseRect { get; private set; }
    public Rect SmallRect { get; private set; }

    /// <summary>The small banner's place on this screen: its reference points are shares of the backdrop.</summary>
    Rect SmallOnScreen
    {
        get
        {
            var (area, anchor) = (ScreenOnDisplay, QuelmiSmallBannerTopLeftPoint.Transform);
            return new(area.X + anchor.LocalPosition.X * area.Width, area.Y - anchor.LocalPosition.Y * area.Height,
                anchor.LocalScale.X * area.Width, anchor.LocalScale.Y * area.Height);
        }
    }

    protected override void OnGui()
    {
        if (!IsFullScreenShown && !IsSmallBannerShown && lights.A <= 0)
            return;

        Gui.Depth = -15;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);

        // The lights dim the game without taking its touches, so the fade may outlast the banner.
        if (lights.A > 0)
            Gui.Label(screen, "", PlacementLooks.Dim(lights.A));

        if (IsSmallBannerShown)
        {
            SmallRect = SmallOnScreen;
            Gui.Box(SmallRect, "", PlacementLooks.Card);
            var strip = PlacementLooks.Inset(SmallRect, 4);
            Gui.Picture(strip, HouseArt.Fitting(strip.Size));
            Gui.Label(new Rect(strip.X + 16, strip.Y, strip.Width * 0.6f, strip.Height), "VORNEX  Roll out!", PlacementLooks.Title with { Alignment = Anchor.Left });
            Gui.Button(SmallRect, "", PlacementLooks.Invisible);
        }
        else if (IsFullScreenShown)
        {
            DrawFullScreen(screen);
        }

        if (Input.GetMouseButton())
            TapRay();
    }

    void DrawFullScreen(Rect screen)
    {
        // The banner's own backdrop: while it is up, the game behind is darkened and takes no touch.
        Gui.Box(screen, "", PlacementLooks.Dim(FullScreenDimness));
        FullScreenRect = PlacementLooks.Inset(screen, Math.Min(Screen.Width, Screen.Height) * 0.06f);
        Gui.Box(FullScreenRect, "", PlacementLooks.Card);
        var poster = PlacementLooks.Inset(FullScreenRect, 10);
        Gui.Picture(poster, HouseArt.Fitting(poster.Size));
        Gui.Label(new Rect(poster.X + 40, poster.Y + 40, poster.Width * 0.6f, 70), "VORNEX", PlacementLooks.Headline);
        Gui.Label(new Rect(poster.X + 40, poster.Y + 110, poster.Width * 0.5f, 80), "A new season of team battles is on. Roll out!", PlacementLooks.Body with { Alignment = Anchor.Left });
        float side = Math.Min(Screen.Width, Screen.Height) * 0.09f;
        CloseRect = new Rect(FullScreenRect.XMax - side * 0.75f, FullScreenRect.Y - side * 0.25f, side, side);
        PlacementLooks.CloseButton(CloseRect);
        Gui.Button(FullScreenRect, "", PlacementLooks.Invisible);
    }

    // While the finger is down, whatever of the banners lies under it is hit, once a press: the close button before the banner
    // that it lies on. A closed full-screen banner ends the ad.
    void TapRay()
    {
        if (buttonHitted)
            return;

        var point = Gui.Flip(new Vector2(position.X, position.Y));
        if (QuelmiCloseButton.ActiveInHierarchy && CloseRect.Contains(point))
        {
            ZelLogger.Log("QuelmiBanners: CloseButton hit");
            buttonHitted = true;
            CloseButtonClicked();
            OnEndOfFullscreenAd();
        }
        else if (IsFullScreenShown && FullScreenRect.Contains(point))
        {
            ZelLogger.Log("QuelmiBanners: FullScreenBanner hit");
            buttonHitted = true;
            BannerClicked();
            OnEndOfFullscreenAd();
        }
        else if (IsSmallBannerShown && SmallRect.Contains(point))
        {
            ZelLogger.Log("QuelmiBanners: SmallBanner hit");
            buttonHitted = true;
            BannerClicked();
        }
    }

    // The tap's place is kept every frame that the finger is down, whether or not a banner is up to be hit.
    protected override void Update()
    {
        if (!Input.GetMouseButton())
        {
            buttonHitted = false;
            return;
        }

        var tap = GetScreenMousePosition();
        position = new Vector3(tap.X, tap.Y, 0);
    }
}
