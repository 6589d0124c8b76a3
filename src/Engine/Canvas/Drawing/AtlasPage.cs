using SkiaSharp;

namespace Vornex.Engine.Canvas.Drawing;

/// <summary>
/// One texture of the atlas. A tile goes where its bottom edge stays highest on the skyline of those before it, so that tiles of
/// every height share the rows: a shelf for each height left most of a page empty once a few large pictures had opened theirs.
/// It holds pixels only until the painter has uploaded them.
/// </summary>
sealed class AtlasPage
{
    public const int Size = 2048;
    public const int LargestTile = 1024;

    // Transparent pixels round each tile, so that filtering never picks up a neighbour.
    const int Gutter = 1;

    /// <summary>The lowest free row of each run of columns, left to right, covering the whole width.</summary>
    readonly List<(int X, int Y, int Width)> _skyline = [(0, 0, Size)];

    /// <summary>Premultiplied RGBA pixels, each with the place of its top-left corner.</summary>
    public Queue<(SKPointI At, SKBitmap Pixels)> Uploads { get; } = new();

    public bool TryAdd(SKRectI bounds, Action<SKCanvas> paint, out AtlasTile tile)
    {
        tile = default;
        int width = bounds.Width + 2 * Gutter, height = bounds.Height + 2 * Gutter;
        if (!TryReserve(width, height, out var at))
            return false;

        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(Gutter - bounds.Left, Gutter - bounds.Top);
        canvas.ClipRect(bounds);
        paint(canvas);

        Uploads.Enqueue((at, pixels));
        tile = new AtlasTile(this, at.X + Gutter, at.Y + Gutter, bounds);
        return true;
    }

    public void Clear()
    {
        _skyline.Clear();
        _skyline.Add((0, 0, Size));
        while (Uploads.TryDequeue(out var upload))
            upload.Pixels.Dispose();
    }

    bool TryReserve(int width, int height, out SKPointI at)
    {
        at = default;
        int best = -1, bestBottom = int.MaxValue;
        for (int i = 0; i < _skyline.Count && _skyline[i].X + width <= Size; i++)
        {
            int top = TopOf(i, width);
            if (top + height <= Size && top + height < bestBottom)
                (best, bestBottom, at) = (i, top + height, new SKPointI(_skyline[i].X, top));
        }

        if (best < 0)
            return false;

        Raise(best, width, bestBottom);
        return true;
    }

    /// <summary>The highest free row under a tile of this width whose left edge is that of run <paramref name="first"/>.</summary>
    int TopOf(int first, int width)
    {
        int top = 0, right = _skyline[first].X + width;
        for (int i = first; i < _skyline.Count && _skyline[i].X < right; i++)
            top = Math.Max(top, _skyline[i].Y);
        return top;
    }

    /// <summary>Lays a tile's bottom over the runs it covers, from run <paramref name="first"/>'s left edge.</summary>
    void Raise(int first, int width, int bottom)
    {
        int left = _skyline[first].X, right = left + width;
        int last = first;
        while (last + 1 < _skyline.Count && _skyline[last + 1].X < right)
            last++;

        // What the last covered run reaches past the tile stays as it was.
        var (lastX, lastY, lastWidth) = _skyline[last];
        int rest = lastX + lastWidth - right;
        _skyline.RemoveRange(first, last - first + 1);
        if (rest > 0)
            _skyline.Insert(first, (right, lastY, rest));
        _skyline.Insert(first, (left, bottom, width));

        // Runs that end level with a neighbour become one.
        for (int i = Math.Max(first - 1, 0); i + 1 < _skyline.Count && i <= first + 1; )
        {
            if (_skyline[i].Y == _skyline[i + 1].Y)
            {
                _skyline[i] = (_skyline[i].X, _skyline[i].Y, _skyline[i].Width + _skyline[i + 1].Width);
                _skyline.RemoveAt(i + 1);
            }
            else
            {
                i++;
            }
        }
    }
}
