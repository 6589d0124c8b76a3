/*
 * Turns text into letters that each carry their glyph, size and colour, for TextFlow to break into
 * lines. Read walks the text once and offers each closed bracket to TryApplyTag, which either
 * changes the current look and yields no letter, or refuses, so that the bracket is read as a
 * plain character. The look lives in static stacks and a bold count that Read resets, so one
 * reading must end before another starts.
 */
using System.Globalization;
using System.Text;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Text;

/// <summary>A character with its look. <c>Index</c> is its place in the source text; no colour means the label's.</summary>
readonly record struct Letter(Rune Character, Glyph Glyph, float Size, Color? Color, int Index)
{
    public bool IsBreak => Character.Value == '\n';

    /// <summary>
    /// Narrower than Rune.IsWhiteSpace: a no-break space is drawn as a space, but no line breaks at
    /// it.
    /// </summary>
    public bool IsSpace => Character.Value is ' ' or '\t';

    public bool IsHyphen => Character.Value == '-';

    /// <summary>
    /// A break carries the space's glyph, whose advance must not count.
    /// </summary>
    public float Width => IsBreak ? 0 : Glyph.Advance * Size;
}

/// <summary>Reads the tags color, size and b. Anything else in angle brackets is text.</summary>
static class RichText
{
    /// <summary>Shows as an opening bracket that starts no tag.</summary>
    public const string LiteralBracket = "<lt>";

    static readonly Stack<Color> Colors = new();
    static readonly Stack<float> Sizes = new();
    static int _boldDepth;

    public static void Read(ReadOnlySpan<char> text, Font font, float size, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        _boldDepth = 0;

        // No more letters than characters: room for them all at once, not grown by doubling, as a label that a fight makes reads.
        letters.EnsureCapacity(text.Length);

        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            length = readTags && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && TryApplyTag(rest[1..(length - 1)], size))
                continue;

            Rune.DecodeFromUtf16(rest, out var character, out length);
            // The decoded character is already the bracket, so only the length changes: four
            // characters become one letter.
            if (readTags && rest.StartsWith(LiteralBracket))
                length = LiteralBracket.Length;
            if (character.Value == '\r')
                continue;

            var glyph = (_boldDepth > 0 ? Font.Heavy : font).GlyphOf(Rune.IsWhiteSpace(character) ? new Rune(' ') : character);
            Color? color = Colors.Count > 0 ? Colors.Peek() : null;
            letters.Add(new Letter(character, glyph, Sizes.Count > 0 ? Sizes.Peek() : size, color, index));
        }
    }

    static bool TryApplyTag(ReadOnlySpan<char> tag, float baseSize)
    {
        // A closing tag with nothing open is still swallowed, and the count stays at 0.
        if (tag is "b" or "/b")
            _boldDepth = Math.Max(0, _boldDepth + (tag is "b" ? 1 : -1));
        else if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag is "/size")
            Sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && ColorOf(tag[6..].Trim('"')) is { } color)
            Colors.Push(color);
        else if (tag.StartsWith("size=") && SizeOf(tag[5..], baseSize) is { } size)
            Sizes.Push(size);
        else
            return false;
        return true;
    }

    static Color? ColorOf(ReadOnlySpan<char> value)
    {
        var digits = value switch
        {
            ['#', .. var hex] => hex,
            "white" => "FFFFFF",
            "black" => "000000",
            "red" => "FF5A4F",
            "green" => "8CF05A",
            "blue" => "62B8FF",
            "yellow" => "FFD84A",
            "orange" => "F59A1B",
            _ => "",
        };
        // An unknown name arrives with no digits and fails here, so its tag shows as text.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return null;

        // The last two of 8 digits are split off as a share: #FF000080 gives FF0000 and 128/255.
        return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (byte)bits / 255f);
    }

    static float? SizeOf(ReadOnlySpan<char> value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
            return null;

        // With a base of 20, 150% is 30, +4 is 24 and a bare 4 is 4. The percent sign is tested
        // first, so +50% is 10. An enclosing size tag does not alter the base.
        float size = value switch
        {
            [.., '%'] => baseSize * number / 100,
            ['+' or '-', ..] => baseSize + number,
            _ => number,
        };
        return Math.Clamp(size, 1, 300);
    }
}
