using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Drawing;

/// <summary>How flowed text is placed and painted. The outline's width is a fraction of the font size; zero is none.</summary>
public readonly record struct TextLook(Color Color, Anchor Alignment, float Scale = 1, float Outline = 0, Color OutlineColor = default);

public sealed partial class DrawList
{
    const int LargestGlyph = 400;

    /// <summary>Paints a glyph into the atlas as a letter of that size in pixels is drawn, and its outline if it has one.</summary>
    internal static void PaintAhead(Glyph glyph, float exactSize, float outline)
    {
        glyph.Tile(GlyphSize(exactSize, 0).Size, 0);
        if (outline > 0)
        {
            var (size, outlinePixels) = GlyphSize(exactSize, outline);
            glyph.Tile(size, outlinePixels);
        }
    }

    /// <summary>The size in pixels at which a letter is painted, and its outline's width; none is 0.</summary>
    static (int Size, int Outline) GlyphSize(float exactSize, float outline)
    {
        int size = Math.Clamp(Mathf.RoundToInt(exactSize), 1, LargestGlyph);
        return (size, outline > 0 ? Math.Max(1, Mathf.RoundToInt(size * outline)) : 0);
    }

    public void DrawText(TextFlow text, Quad area, in TextLook look)
    {
        // Every outline goes first, or it would bite into the letter before it.
        if (look.Outline > 0)
            DrawLetters(text, area, look, isOutline: true);
        DrawLetters(text, area, look, isOutline: false);
    }

    void DrawLetters(TextFlow text, Quad area, in TextLook look, bool isOutline)
    {
        var alignment = look.Alignment.Point();
        float top = area.Top - (area.Height - text.Size.Y * look.Scale) * (1 - alignment.Y);
        foreach (var line in text.Lines)
        {
            float size = line.Size * look.Scale;
            var pen = Snap(new Vector2(
                area.Left + (area.Width - line.Width * look.Scale) * alignment.X, top - size * (Font.LineHeight + Font.CapHeight) / 2));

            for (int i = line.Start; i < line.End; i++)
            {
                var letter = text.Letters[i];
                if (!letter.IsSpace)
                    DrawLetter(letter, Snap(pen), look, isOutline);
                pen.X += letter.Width * look.Scale;
            }

            top -= size * Font.LineHeight;
        }
    }

    void DrawLetter(in Letter letter, Vector2 pen, in TextLook look, bool isOutline)
    {
        float exactSize = letter.Size * look.Scale * _pixelsPerUnit, unit = Math.Max(1, exactSize / LargestGlyph) / _pixelsPerUnit;
        var (size, outline) = GlyphSize(exactSize, isOutline ? look.Outline : 0);
        var tile = letter.Glyph.Tile(size, outline);

        var color = isOutline ? look.OutlineColor : letter.Color ?? look.Color.WithAlpha(1);
        float opacity = look.Color.A * (letter.Color?.A ?? 1);
        var box = tile.Bounds;
        float baseline = pen.Y - outline / 2 * unit;
        var area = new Quad(pen.X + box.Left * unit, baseline - box.Bottom * unit, pen.X + box.Right * unit, baseline - box.Top * unit);
        Add(tile.Page, area, tile.Uv, color.WithAlpha(isOutline ? color.A * opacity * opacity : opacity));
    }
}
