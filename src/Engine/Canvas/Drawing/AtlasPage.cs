using SkiaSharp;

namespace Vornex.Engine.Canvas.Drawing;

/// <summary>One texture of the atlas, packed in shelves. It holds pixels only until the painter has uploaded them.</summary>
sealed class AtlasPage
{
    public const int Size = 2048;
    public const int LargestTile = 1024;

    // Transparent pixels round each tile, so that filtering never picks up a neighbour.
    const int Gutter = 1;
    const int ShelfStep = 16;

    readonly Dictionary<int, SKPointI> _shelfEnds = [];
    int _usedHeight;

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
        _shelfEnds.Clear();
        _usedHeight = 0;
        while (Uploads.TryDequeue(out var upload))
            upload.Pixels.Dispose();
    }

    bool TryReserve(int width, int height, out SKPointI at)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelfEnds.TryGetValue(shelfHeight, out at) || at.X + width > Size)
        {
            if (_usedHeight + shelfHeight > Size)
                return false;

            at = new SKPointI(0, _usedHeight);
            _usedHeight += shelfHeight;
        }

        _shelfEnds[shelfHeight] = new SKPointI(at.X + width, at.Y);
        return true;
    }
}
