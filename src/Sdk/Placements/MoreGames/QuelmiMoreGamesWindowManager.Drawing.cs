/*
 * Draws the open more-games window and handles its taps in the same pass. OnGui lays out the
 * dimmed screen, the panel and the close button, then the banner, whose height decides where the
 * grid starts, then the grid's cells through DrawIcon. Nothing is kept as an object: each pass
 * works out the rectangles afresh from the screen size and the state that the rest of the class
 * sets. The row height, content height and grid view it stores are what UpdateContentPanel scrolls
 * by.
 */
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;

namespace Zel.Placements;

public sealed partial class QuelmiMoreGamesWindowManager
{
    // The grid's rule of three icons to a row, and its cells' height, are the template's, laid out for a screen 720 pixels high.
    const int Columns = 3;
    /// <summary>
    /// SetGridHeight writes the 270 and the three columns as its own literals, so they must change
    /// together with these.
    /// </summary>
    const float CellHeight = 270, CellGap = 12, TitleHeight = 64, ReferenceHeight = 720, FocusOffset = 193;
    static readonly GuiStyle Clip = GuiStyle.None;

    /// <summary>Where the grid's cells lie in the last frame, for a test or a playtest to click.</summary>
    public Rect BannerRect { get; private set; }

    public Rect CloseRect { get; private set; }

    public Dictionary<string, Rect> IconRects { get; } = [];

    /// <summary>The grid's view on screen, and the height of everything that scrolls in it.</summary>
    public Rect GridRect { get; private set; }

    public float ContentHeight { get; private set; }

    /// <summary>
    /// A cell and its gap in pixels, as last drawn. It is 0 until the grid is first drawn, and
    /// UpdateContentPanel then falls back to CellHeight plus CellGap.
    /// </summary>
    float RowHeight { get; set; }

    /// <summary>Pixels that the grid has scrolled from its top.</summary>
    public float GridScroll => contentPosition.Y;

    protected override void OnGui()
    {
        // ShowMoreGames sets canvasActive at once, but canvasEnabled waits for Open, so nothing is
        // drawn while the first pictures load.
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
            // Exit destroys the icons and hides the window, so the rest of this pass must not
            // draw.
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
        // Beside a grid the banner gets at most 40% of the height; alone it may take all of it.
        float height = Math.Min(banner.VisibleHeight, inner.Height * (isScrollViewHidden ? 1 : 0.4f));
        if (height <= 1)
        {
            BannerRect = default;
            return 0;
        }

        // A strip whose pictures have not arrived still takes its height, empty.
        var strip = new Rect(inner.X, inner.Y, inner.Width, height);
        BannerRect = strip;
        var clip = strip;
        using (Gui.Window(ref clip, "", Clip))
        {
            // Positions inside the clip start at its own corner. With a share of 0.25 and a strip
            // 800 wide, the shown picture sits at -200 and the incoming one at 600, edge to edge.
            float offset = banner.SlideShare * strip.Width;
            if (banner.Shown != null)
                Gui.Picture(new Rect(-offset, 0, strip.Width, height), banner.Shown);
            if (banner.Incoming != null)
                Gui.Picture(new Rect(strip.Width - offset, 0, strip.Width, height), banner.Incoming);
        }

        if (Gui.Button(strip, "", PlacementLooks.Invisible))
            banner.OnSubmit();
        return height + 12;
    }

    // The grid's view takes the preferred height that the layout was given, at the reference screen's scale, as far as there is room.
    void DrawGrid(Rect area)
    {
        IconRects.Clear();
        float scale = Screen.Height / ReferenceHeight;
        var view = area with { Height = Math.Min(area.Height, scrollViewPreferredHeight * scale) };
        GridRect = view;
        if (appIconsCreated is not { } icons || view.Height < 1)
            return;

        var shown = icons.Where(icon => icon.IsFrameShown).ToList();
        // With 624 pixels left beside the scroll bar, a cell is (624 - 24) / 3 = 200 wide and, at
        // scale 1, min(270, 190) = 190 high. Seven icons then make 3 rows of 202, less the last
        // gap: 594.
        float width = (view.Width - Gui.ScrollBarRoom() - (Columns - 1) * CellGap) / Columns;
        float height = Math.Min(CellHeight * scale, width * 0.95f);
        RowHeight = height + CellGap;
        ContentHeight = Rows(shown.Count) * RowHeight - CellGap;
        using (Gui.ScrollView(view, ref contentPosition.Y))
        {
            for (int i = 0; i < shown.Count; i++)
            {
                var cell = new Rect(i % Columns * (width + CellGap), i / Columns * (height + CellGap), width, height);
                // Cells are placed within the scrolled content; adding the view's corner and
                // taking off the scroll gives their place on screen.
                IconRects[shown[i].appId] = new Rect(cell.X + view.X, cell.Y + view.Y - contentPosition.Y, width, height);
                DrawIcon(shown[i], cell);
            }
        }
    }

    /// <summary>
    /// Rounds up, so 6 icons need 2 rows and 7 need 3.
    /// </summary>
    static int Rows(int icons) => (icons + Columns - 1) / Columns;

    void DrawIcon(AppIcon icon, Rect cell)
    {
        Gui.Box(cell, "", PlacementLooks.Card);
        float pad = 10, button = Math.Min(40, cell.Height * 0.2f), name = 24, stars = 18;
        // The picture is a square in what the other parts leave: a cell of 200 by 190 has a 38
        // high button, so 190 - 20 - 38 - 24 - 18 - 12 = 78. The stars' room is kept even without
        // a rating, so pictures stay equal in size.
        float pictureSide = Math.Min(cell.Width - 2 * pad, cell.Height - 2 * pad - button - name - stars - 12);
        var picture = new Rect(cell.Center.X - pictureSide / 2, cell.Y + pad, pictureSide, pictureSide);
        if (icon.icon != null)
            Gui.Picture(picture, icon.icon);

        Gui.Label(new Rect(cell.X + pad, picture.YMax + 4, cell.Width - 2 * pad, name), icon.appName, PlacementLooks.Name);
        if (icon.rating > 0)
            PlacementLooks.Stars(new Rect(cell.X + pad, picture.YMax + 4 + name, cell.Width - 2 * pad, stars), icon.rating);

        var action = new Rect(cell.X + pad, cell.YMax - pad - button, cell.Width - 2 * pad, button);
        // The result is stored first so that both buttons are run on each pass; joined directly by
        // ||, a press here would skip the picture's button. The label follows HasApp, but OnSubmit
        // checks the installation again.
        bool pressed = Gui.Button(action, icon.HasApp ? "PLAY" : "GET", icon.HasApp ? PlacementLooks.Play : PlacementLooks.Get);
        if (Gui.Button(picture, "", PlacementLooks.Invisible) || pressed)
            icon.OnSubmit();
    }
}
