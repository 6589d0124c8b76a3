namespace Zel.Placements;

public sealed partial class QuelmiMoreGamesWindowManager
{
    const float CellHeight = 270, TitleHeight = 64;
    static readonly GuiStyle Clip = GuiStyle.None;

    /// <summary>Where the grid's cells lie in the last frame, for a test or a playtest to click.</summary>
    public Rect BannerRect { get; private set; }

    public Rect CloseRect { get; private set; }

    public Dictionary<string, Rect> IconRects { get; } = [];

    protected override void OnGui()
    {
        if (!canvasActive || !canvasEnabled)
            return;

        Gui.Depth = -10;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Gui.Box(screen, "", PlacementLooks.Dim(dimAlpha));

        float margin = Math.Min(Screen.Width, Screen.Height) * 0.05f;
        var panel = PlacementLooks.Inset(screen, margin);
        Gui.Box(panel, "More Games", PlacementLooks.Panel);
        float side = TitleHeight * 0.8f;
        CloseRect = new Rect(panel.XMax - side - 12, panel.Y + 10, side, side);
        if (PlacementLooks.CloseButton(CloseRect))
        {
            Exit();
            return;
        }

        var inner = new Rect(panel.X + 18, panel.Y + TitleHeight + 8, panel.Width - 36, panel.Height - TitleHeight - 26);
        float bannerHeight = DrawBanner(inner);
        if (!isScrollViewHidden)
            DrawGrid(inner with { Y = inner.Y + bannerHeight, Height = inner.Height - bannerHeight });
    }

    float DrawBanner(Rect inner)
    {
        banner.StripWidth = inner.Width;
        float height = Math.Min(banner.VisibleHeight, inner.Height * (isScrollViewHidden ? 1 : 0.4f));
        if (height <= 1 || banner.Shown is not { } shown)
        {
            BannerRect = default;
            return 0;
        }

        var strip = new Rect(inner.X, inner.Y, inner.Width, height);
        BannerRect = strip;
        var clip = strip;
        using (Gui.Window(ref clip, "", Clip))
        {
            float offset = banner.SlideShare * strip.Width;
            Gui.Picture(new Rect(-offset, 0, strip.Width, height), shown);
            if (banner.Incoming is { } incoming)
                Gui.Picture(new Rect(strip.Width - offset, 0, strip.Width, height), incoming);
        }

        if (Gui.Button(strip, "", PlacementLooks.Invisible))
            banner.OnSubmit();
        return height + 12;
    }

    void DrawGrid(Rect area)
    {
        IconRects.Clear();
        if (appIconsCreated is not { } icons)
            return;

        int columns = isLandscape ? 4 : 3;
        float width = (area.Width - (columns - 1) * 12) / columns;
        var shown = icons.Where(icon => icon.IsFrameShown).ToList();
        int rows = Math.Max(1, (shown.Count + columns - 1) / columns);
        float height = Math.Clamp((area.Height - (rows - 1) * 12) / rows, 150, Math.Min(area.Height, CellHeight));
        for (int i = 0; i < shown.Count; i++)
        {
            var cell = new Rect(area.X + i % columns * (width + 12), area.Y + i / columns * (height + 12) + contentPosition.Y, width, height);
            if (cell.YMax > area.YMax + 1)
                break;

            DrawIcon(shown[i], cell);
        }
    }

    void DrawIcon(AppIcon icon, Rect cell)
    {
        IconRects[icon.appId] = cell;
        Gui.Box(cell, "", PlacementLooks.Card);
        float pad = 10, button = Math.Min(40, cell.Height * 0.2f), name = 24, stars = 18;
        float pictureSide = Math.Min(cell.Width - 2 * pad, cell.Height - 2 * pad - button - name - stars - 12);
        var picture = new Rect(cell.Center.X - pictureSide / 2, cell.Y + pad, pictureSide, pictureSide);
        if (icon.icon != null)
            Gui.Picture(picture, icon.icon);

        Gui.Label(new Rect(cell.X + pad, picture.YMax + 4, cell.Width - 2 * pad, name), icon.Title, PlacementLooks.Name);
        if (icon.rating > 0)
            PlacementLooks.Stars(new Rect(cell.X + pad, picture.YMax + 4 + name, cell.Width - 2 * pad, stars), icon.rating);

        var action = new Rect(cell.X + pad, cell.YMax - pad - button, cell.Width - 2 * pad, button);
        bool pressed = Gui.Button(action, icon.HasApp ? "PLAY" : "GET", icon.HasApp ? PlacementLooks.Play : PlacementLooks.Get);
        if (Gui.Button(picture, "", PlacementLooks.Invisible) || pressed)
            icon.OnSubmit();
    }
}
