using SkiaSharp;

namespace Vornex.Engine.Canvas.Drawing;

readonly record struct AtlasKey(object Source, int Width, int Height, float Scale = 1);

/// <summary>A picture in the atlas. <c>Bounds</c> is what it covers around its own origin, in pixels with Y down.</summary>
readonly record struct AtlasTile(AtlasPage Page, int X, int Y, SKRectI Bounds)
{
    /// <summary>The texture coordinates, from the tile's bottom-left to its top-right.</summary>
    public Quad Uv => new Quad(X, Y + Bounds.Height, X + Bounds.Width, Y) * (1f / AtlasPage.Size);
}

/// <summary>Glyphs, plates and icons, each painted once at the size in pixels at which it is shown.</summary>
static class Atlas
{
    const int PagesKept = 3;

    static readonly Dictionary<AtlasKey, AtlasTile> Tiles = [];
    static readonly List<AtlasPage> Pages = [];
    static int _current;

    public static IReadOnlyList<AtlasPage> AllPages => Pages;

    public static bool TryGet(AtlasKey key, out AtlasTile tile) => Tiles.TryGetValue(key, out tile);

    public static AtlasTile Add(AtlasKey key, SKRectI bounds, Action<SKCanvas> paint)
    {
        while (true)
        {
            if (_current == Pages.Count)
                Pages.Add(new AtlasPage());
            if (Pages[_current].TryAdd(bounds, paint, out var tile))
                return Tiles[key] = tile;
            _current++;
        }
    }

    /// <summary>Starts afresh once old sizes have filled the pages. Only between frames: tiles handed out before are void.</summary>
    public static void Trim()
    {
        if (_current >= PagesKept)
            Clear();
    }

    public static void Clear()
    {
        Tiles.Clear();
        Pages.ForEach(page => page.Clear());
        _current = 0;
    }
}
