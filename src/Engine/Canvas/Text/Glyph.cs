using SkiaSharp;
using Vornex.Engine.Canvas.Drawing;

namespace Vornex.Engine.Canvas.Text;

/// <summary>One character of one typeface. Its advance is in ems.</summary>
sealed class Glyph(SKTypeface face, ushort id, float advance)
{
    public SKTypeface Face => face;

    public ushort Id => id;

    public float Advance => advance;

    /// <summary>The white shape at a size in pixels, grown by <paramref name="outline"/> pixels all round.</summary>
    public AtlasTile Tile(int size, int outline)
    {
        var key = new AtlasKey(this, size, outline);
        return Atlas.TryGet(key, out var tile) ? tile : Paint(key, size, outline);
    }

    AtlasTile Paint(AtlasKey key, int size, int outline)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = outline * 2 };
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeJoin = SKStrokeJoin.Round;

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        return Atlas.Add(key, bounds, canvas => canvas.DrawPath(path, paint));
    }
}
