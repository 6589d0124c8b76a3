using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Drawing;

public sealed partial class DrawList
{
    // A sliced drawing is painted at its full height up to this, so that its gradient runs on through the corners.
    const float TallestSlice = 160;
    const int StretchedPixels = 4;

    public void DrawRectangle(Quad area, Color color)
    {
        var tile = Sprite.Blank.Tile(4, 4, 1);
        Add(tile.Page, area, tile.Uv.Part(new Quad(0.5f, 0.5f, 0.5f, 0.5f)), color);
    }

    public void DrawSprite(Sprite sprite, Quad area, Color color)
    {
        if (sprite.Border > 0 && sprite.Texture is null)
            DrawSliced(sprite, area, color);
        else
            DrawSpritePart(sprite, area, Quad.Unit, color);
    }

    /// <summary>Draws only the part that <paramref name="share"/> marks out in fractions of the area.</summary>
    public void DrawSpritePart(Sprite sprite, Quad area, Quad share, Color color)
    {
        if (TryPicture(sprite, ref area, out object source, out var uv))
            Add(source, area.Part(share), uv.Part(share), color);
    }

    /// <summary>Draws a sector that starts at the top; a negative share of the full turn runs anticlockwise.</summary>
    public void DrawSpriteSector(Sprite sprite, Quad area, float share, Color color)
    {
        if (!TryPicture(sprite, ref area, out object source, out var uv))
            return;

        var centre = new Vector2(0.5f, 0.5f);
        for (float from = 0; from < Math.Abs(share); from += 0.125f)
            Add(source, area, uv, color, [centre, Rim(from), Rim(Math.Min(from + 0.125f, Math.Abs(share))), centre]);

        Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau * Math.Sign(share));
            return centre + new Vector2(x, y) * (0.5f / Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    bool TryPicture(Sprite sprite, ref Quad area, out object source, out Quad uv)
    {
        (source, uv) = (sprite, default);
        if (!TryFitToPixels(ref area, out int width, out int height))
            return false;

        if (sprite.Texture is { } texture)
        {
            (source, uv) = (texture, Quad.Unit);
            return true;
        }

        var tile = PictureTile(sprite, width, height, _pixelsPerUnit);

        // Stretched, the outermost pixels would fade into the gutter.
        float inset = sprite.IsSoft ? 0.5f / tile.Bounds.Width : 0;
        (source, uv) = (tile.Page, tile.Uv.Part(Quad.Unit.Grown(-inset)));
        return true;
    }

    static AtlasTile PictureTile(Sprite sprite, int width, int height, float pixelsPerUnit)
    {
        float reduction = Math.Min(1, (float)AtlasPage.LargestTile / Math.Max(width, height));
        return sprite.IsSoft
            ? sprite.Tile((int)sprite.Size.X, (int)sprite.Size.Y, 1)
            : sprite.Tile(Mathf.CeilToInt(width * reduction), Mathf.CeilToInt(height * reduction), pixelsPerUnit * reduction);
    }

    void DrawSliced(Sprite sprite, Quad area, Color color)
    {
        if (!TryFitToPixels(ref area, out int width, out int height))
            return;

        var tile = SlicedTile(sprite, width, height, _pixelsPerUnit, out int side, out int cap);
        int columns = tile.Bounds.Width < width ? 3 : 1, rows = tile.Bounds.Height < height ? 3 : 1;
        for (int piece = 0; piece < columns * rows; piece++)
        {
            var uv = tile.Uv.Part(Slice(piece, tile.Bounds.Width, tile.Bounds.Height));
            Add(tile.Page, area.Part(Slice(piece, width, height)), uv, color);
        }

        Quad Slice(int piece, float across, float up)
        {
            var (row, column) = Math.DivRem(piece, columns);
            var (x, y) = (side / across, cap / up);
            return new Quad(Cut(column, columns, x), Cut(row, rows, y), Cut(column + 1, columns, x), Cut(row + 1, rows, y));
        }

        static float Cut(int index, int pieces, float border) => index == 0 ? 0 : index == pieces ? 1 : index == 1 ? border : 1 - border;
    }

    /// <summary>Paints the picture of an unsliced drawing as it is drawn over an area of this size, at this many pixels to a unit.</summary>
    internal static void PaintAhead(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        var (width, height) = (Mathf.RoundToInt(size.X * pixelsPerUnit), Mathf.RoundToInt(size.Y * pixelsPerUnit));
        if (sprite.Texture is null && sprite.Border <= 0 && width > 0 && height > 0)
            PictureTile(sprite, width, height, pixelsPerUnit);
    }

    /// <summary>Paints the picture that <see cref="DrawSprite"/> would draw over this area, and draws nothing.</summary>
    internal void PaintSpriteAhead(Sprite sprite, Quad area)
    {
        if (sprite.Texture is not null || !TryFitToPixels(ref area, out int width, out int height))
            return;

        if (sprite.Border > 0)
            SlicedTile(sprite, width, height, _pixelsPerUnit, out _, out _);
        else
            PictureTile(sprite, width, height, _pixelsPerUnit);
    }

    /// <summary>
    /// Paints the pictures that a sliced sprite is drawn from as a bar over this area drains, from full to a single pixel,
    /// so that a bar going down paints nothing in play: below a few pixels each length has a picture of its own.
    /// </summary>
    internal void PaintDrainAhead(Sprite sprite, Quad area, bool isVertical)
    {
        if (sprite.Border > 0 && sprite.Texture is null && TryFitToPixels(ref area, out int width, out int height))
            PaintDrain(sprite, width, height, _pixelsPerUnit, isVertical);
    }

    /// <summary>As the drain of a bar over an area of this size, at this many pixels to a unit, before any list draws it.</summary>
    internal static void PaintDrainAhead(Sprite sprite, Vector2 size, float pixelsPerUnit, bool isVertical)
    {
        var (width, height) = (Mathf.RoundToInt(size.X * pixelsPerUnit), Mathf.RoundToInt(size.Y * pixelsPerUnit));
        if (sprite.Border > 0 && sprite.Texture is null && width > 0 && height > 0)
            PaintDrain(sprite, width, height, pixelsPerUnit, isVertical);
    }

    static void PaintDrain(Sprite sprite, int width, int height, float pixelsPerUnit, bool isVertical)
    {
        for (int length = isVertical ? height : width; length > 0; length--)
            SlicedTile(sprite, isVertical ? width : length, isVertical ? length : height, pixelsPerUnit, out _, out _);
    }

    static AtlasTile SlicedTile(Sprite sprite, int width, int height, float pixelsPerUnit, out int side, out int cap)
    {
        int border = Math.Min(Mathf.CeilToInt(sprite.Border * pixelsPerUnit), (AtlasPage.LargestTile - StretchedPixels) / 2);
        (side, cap) = (Math.Min(border, height / 2 + 1), Math.Min(border, width / 2 + 1));
        int tallest = Math.Clamp((int)(TallestSlice * pixelsPerUnit), 2 * cap + StretchedPixels, AtlasPage.LargestTile);
        return sprite.Tile(Math.Min(width, 2 * side + StretchedPixels), Math.Min(height, tallest), pixelsPerUnit);
    }

    bool TryFitToPixels(ref Quad area, out int width, out int height)
    {
        var (min, max) = (Snap(area.At(0, 0)), area.At(1, 1));
        (width, height) = (Mathf.RoundToInt(area.Width * _pixelsPerUnit), Mathf.RoundToInt(area.Height * _pixelsPerUnit));
        if (_isPixelExact)
            max = min + new Vector2(width, height) / _pixelsPerUnit;

        area = new Quad(min.X, min.Y, max.X, max.Y);
        return width > 0 && height > 0;
    }
}
