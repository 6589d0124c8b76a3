using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Text;

/// <summary>Letters broken into lines. It keeps its last answer, so asking again with the same width costs nothing.</summary>
public sealed class TextFlow
{
    const float Slack = 0.05f;

    float _flowedWidth = float.NaN;
    float _emptyLineSize;

    /// <summary>Letters from <c>Start</c> up to <c>End</c>; <c>Size</c> is that of the largest.</summary>
    internal readonly record struct Line(int Start, int End, float Width, float Size);

    internal List<Letter> Letters { get; } = [];

    internal List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>The width with no wrapping.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>Whether the last flowing had to cut a word that is longer than a line.</summary>
    public bool BreaksWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font, float size, bool readTags)
    {
        RichText.Read(text, font, size, readTags, Letters);
        (_flowedWidth, _emptyLineSize) = (float.NaN, size);
        NaturalWidth = Flow(float.PositiveInfinity).X;
    }

    public Vector2 Flow(float maxWidth)
    {
        if (maxWidth == _flowedWidth)
            return Size;

        Lines.Clear();
        BreaksWord = false;
        float width = 0, height = 0;
        for (int start = 0; start <= Letters.Count;)
        {
            var line = LineOf(start, EndOfLine(start, maxWidth, out start));
            Lines.Add(line);
            width = Math.Max(width, line.Width);
            height += line.Size * Font.LineHeight;
        }

        _flowedWidth = maxWidth;
        return Size = new Vector2(width, height);
    }

    /// <summary>The width of the text before a character of a single line.</summary>
    internal float WidthBefore(int index)
    {
        float width = 0;
        foreach (var letter in Letters)
            width += letter.Index < index ? letter.Width : 0;
        return width;
    }

    /// <summary>The place in the text of the gap that is nearest to a distance along a single line; null past its end.</summary>
    internal int? IndexAt(float distance)
    {
        foreach (var letter in Letters)
        {
            if (distance < letter.Width / 2)
                return letter.Index;
            distance -= letter.Width;
        }

        return null;
    }

    int EndOfLine(int start, float maxWidth, out int next)
    {
        float width = 0;
        (int End, int Next) lastBreak = (-1, -1);
        for (int i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            width += letter.Width;
            if (letter.IsBreak)
            {
                next = i + 1;
                return i;
            }

            if (letter.IsSpace)
            {
                lastBreak = (i, i + 1);
            }
            else if (width > maxWidth + Slack && i > start)
            {
                // A word longer than the line, or a script without spaces, breaks where it overflows.
                bool canBreak = lastBreak.End > start;
                BreaksWord |= !canBreak;
                next = canBreak ? lastBreak.Next : i;
                return canBreak ? lastBreak.End : i;
            }
            else if (letter.IsHyphen && i > start && !Letters[i - 1].IsSpace)
            {
                // A compound joined by a hyphen may go on on the next line, keeping its hyphen on this one.
                lastBreak = (i + 1, i + 1);
            }
        }

        next = Letters.Count + 1;
        return Letters.Count;
    }

    Line LineOf(int start, int end)
    {
        float width = 0, size = 0;
        for (int i = start; i < end; i++)
        {
            width += Letters[i].Width;
            size = Math.Max(size, Letters[i].Size);
        }
        return new Line(start, end, width, size > 0 ? size : _emptyLineSize);
    }
}
