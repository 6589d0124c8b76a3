namespace Zel.Placements;

public sealed partial class QuelmiBanner
{
    static Texture? _poster, _strip;

    public Rect FullScreenRect { get; private set; }
    public Rect CloseRect { get; private set; }
    public Rect SmallRect { get; private set; }

    /// <summary>The small banner's place on this screen, from its reference points.</summary>
    Rect SmallOnScreen => new(smallPosition.X * Screen.Width, -smallPosition.Y * Screen.Height, smallScale.X * Screen.Width, smallScale.Y * Screen.Height);

    protected override void OnGui()
    {
        if (!isFullScreenShown && !isSmallShown)
            return;

        Gui.Depth = -15;
        if (isSmallShown)
        {
            SmallRect = SmallOnScreen;
            Gui.Box(SmallRect, "", PlacementLooks.Card);
            Gui.Picture(PlacementLooks.Inset(SmallRect, 4), _strip ??= HouseArt.Strip());
            if (Gui.Button(SmallRect, "", PlacementLooks.Invisible))
                Hit(isClose: false, isFullScreen: false);
            return;
        }

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Gui.Box(screen, "", PlacementLooks.Dim(0.7f));
        FullScreenRect = PlacementLooks.Inset(screen, Math.Min(Screen.Width, Screen.Height) * 0.06f);
        Gui.Box(FullScreenRect, "", PlacementLooks.Card);
        var poster = PlacementLooks.Inset(FullScreenRect, 10);
        Gui.Picture(poster, _poster ??= HouseArt.Poster());
        Gui.Label(new Rect(poster.X + 40, poster.Y + 40, poster.Width * 0.6f, 70), "VORNEX", PlacementLooks.Headline);
        Gui.Label(new Rect(poster.X + 40, poster.Y + 110, poster.Width * 0.5f, 80), "A new season of team battles is on. Roll out!", PlacementLooks.Body with { Alignment = Anchor.Left });
        float side = Math.Min(Screen.Width, Screen.Height) * 0.09f;
        CloseRect = new Rect(FullScreenRect.XMax - side * 0.75f, FullScreenRect.Y - side * 0.25f, side, side);
        bool isClosed = PlacementLooks.CloseButton(CloseRect);
        bool isTapped = Gui.Button(FullScreenRect, "", PlacementLooks.Invisible);
        if (isClosed || isTapped)
            Hit(isClose: isClosed, isFullScreen: true);
    }

    // One hit per press: the button that took it closes the banners, and a full-screen one ends the ad.
    void Hit(bool isClose, bool isFullScreen)
    {
        if (buttonHitted)
            return;

        position = new Vector3(Input.MousePosition.X, Input.MousePosition.Y, 0);
        buttonHitted = true;
        if (isClose)
        {
            ZelLogger.Log("QuelmiBanners: CloseButton hit");
            CloseButtonClicked();
        }
        else
        {
            ZelLogger.Log(isFullScreen ? "QuelmiBanners: FullScreenBanner hit" : "QuelmiBanners: SmallBanner hit");
            BannerClicked();
        }

        if (isFullScreen)
            OnEndOfFullscreenAd();
    }

    protected override void Update()
    {
        if (!Input.GetMouseButton())
            buttonHitted = false;
    }
}
