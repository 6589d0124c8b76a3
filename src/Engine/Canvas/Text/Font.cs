/*
 * Finds the glyph and advance width for a character and keeps them per font. GlyphOf is the way
 * in: on a miss, Find measures the font's own typeface first and turns to another installed one
 * only if the character is lacking. The typeface itself is looked up at first use, by falling back
 * through three choices.
 */
using System.Text;
using SkiaSharp;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Text;

/// <summary>One weight of the system's sans font. A character that it lacks comes from whichever installed font has it.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Its two weights live as long as the process, which frees their style.")]
public sealed class Font : Asset
{
    internal const float LineHeight = 1.18f;
    internal const float CapHeight = 0.71f;
    const float MeasuringSize = 256;

    readonly Dictionary<Rune, Glyph> _glyphs = [];
    readonly SKFontStyle _style;
    SKTypeface? _face;

    Font(SKFontStyleWeight weight) => _style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    public static Font Heavy { get; } = new(SKFontStyleWeight.Black);

    public static Font Regular { get; } = new(SKFontStyleWeight.Medium);

    SKTypeface Face => _face ??= SKFontManager.Default.MatchFamily("Roboto", _style)
        ?? SKTypeface.FromFamilyName("sans-serif", _style)
        ?? SKTypeface.Default;

    /// <summary>Whether this font draws the character itself, with no fallback.</summary>
    public bool HasCharacter(int codePoint) =>
        Rune.TryCreate(codePoint, out var character) && GlyphOf(character) is { Id: not 0 } glyph && glyph.Face == Face;

    /// <summary>
    /// Characters found nowhere are kept too, so the search through installed fonts runs once for
    /// each.
    /// </summary>
    internal Glyph GlyphOf(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = Find(character.Value);
        return glyph;
    }

    /// <summary>
    /// Glyph id 0 means that the typeface lacks the character; without a fallback that glyph is
    /// returned as it is.
    /// </summary>
    Glyph Find(int codePoint)
    {
        var own = Measure(Face, codePoint);
        return own.Id == 0 && SKFontManager.Default.MatchCharacter(null, _style, null, codePoint) is { } fallback
            ? Measure(fallback, codePoint)
            : own;
    }

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        ushort id = font.GetGlyph(codePoint);
        // Dividing by the measuring size gives ems: a width of 128 at 256 becomes 0.5, which
        // scales to any text size.
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
