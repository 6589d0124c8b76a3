using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

public sealed partial class Label
{
    const float ShrinkStep = 0.94f;
    const float Tolerance = 0.5f;

    [NotCopied] readonly TextFlow _flow = new();
    [NotCopied] bool _isRead;
    [NotCopied] (float Width, float Height) _measured;
    [NotCopied] (Vector2 Room, float Scale) _fitted;

    /// <summary>At full size with no wrapping.</summary>
    public float PreferredWidth => ReadFlow().NaturalWidth;

    /// <summary>At full size, wrapped to the present width if the label wraps.</summary>
    public float PreferredHeight => HeightFor(RectTransform.Width);

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => FontSize * FitInto(RectTransform.Size);

    /// <summary>Where its letters are drawn in its own space, after shrinking to fit; text that cannot shrink may reach beyond.</summary>
    public Rect TextRect
    {
        get
        {
            var area = RectTransform.Rect;
            float scale = FitInto(area.Size);
            var ink = _flow.Size * scale;
            var alignment = Alignment.Point();
            return new Rect(area.X + (area.Width - ink.X) * alignment.X, area.Y + (area.Height - ink.Y) * alignment.Y, ink.X, ink.Y);
        }
    }

    public float HeightFor(float width)
    {
        ReadFlow();
        if (_measured.Width != width)
            _measured = (width, FlowAt(width, 1).Y);
        return _measured.Height;
    }

    internal float WidthBefore(int index) => ReadFlow().WidthBefore(index);

    internal int IndexAt(float distance) => ReadFlow().IndexAt(distance) ?? _length;

    TextFlow ReadFlow()
    {
        if (!_isRead)
        {
            _flow.Read(Characters, Font, FontSize, IsRichText);
            (_isRead, _measured.Width, _fitted.Scale) = (true, float.NaN, 0);
        }

        return _flow;
    }

    Vector2 FlowAt(float width, float scale) => _flow.Flow(Wraps ? width / scale : float.PositiveInfinity) * scale;

    /// <summary>Leaves the text flowed for the room, and gives the scale at which it is to be drawn.</summary>
    float FitInto(Vector2 room)
    {
        ReadFlow();
        if (_fitted.Scale == 0 || _fitted.Room != room)
            _fitted = (room, ShrinksToFit ? LargestScaleFor(room) : 1);

        FlowAt(room.X, _fitted.Scale);
        return _fitted.Scale;
    }

    float LargestScaleFor(Vector2 room)
    {
        float size = FontSize;
        while (size > MinFontSize && !Fits(room, size / FontSize))
            size = MathF.Floor(size * ShrinkStep);
        return Math.Max(size, 1) / FontSize;
    }

    // A word cut in two reads as two words, so a wrapping label shrinks until its longest word has a line of its own.
    bool Fits(Vector2 room, float scale) => FlowAt(room.X, scale) - room is { X: <= Tolerance, Y: <= Tolerance } && !_flow.BreaksWord;
}
