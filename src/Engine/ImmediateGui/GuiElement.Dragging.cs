using Vornex.Engine.Device;
using Vornex.Engine.Maths;

namespace Vornex.Engine.ImmediateGui;

// What the pointer moves: a scroll view's content and a window.
public sealed partial class GuiElement
{
    const float ShortestThumb = 32, WindowGrip = 40;

    GuiStyle _bar = GuiStyle.None, _thumb = GuiStyle.None;
    float _scroll, _reportedScroll, _contentHeight;
    Vector2 _drag;

    internal Rect Bar => Rect with { X = Rect.XMax - _bar.FixedWidth, Width = _bar.FixedWidth };

    float ScrollRange => Kind == GuiKind.ScrollView ? Math.Max(0, _contentHeight - Rect.Height) : 0;
    float ThumbHeight => Math.Max(Math.Min(ShortestThumb, Rect.Height / 2), Rect.Height * Rect.Height / _contentHeight);
    Rect Thumb => Bar with { Y = Rect.Y + (Rect.Height - ThumbHeight) * _scroll / ScrollRange, Height = ThumbHeight };

    /// <summary>The caller's value counts only if the caller has changed it; otherwise the pointer's does.</summary>
    internal float AgreeOnScroll(float callers, GuiStyle bar, GuiStyle thumb)
    {
        (_bar, _thumb) = (bar, thumb);
        if (callers != _reportedScroll)
            _scroll = callers;
        return _reportedScroll = Math.Clamp(_scroll, 0, ScrollRange);
    }

    internal void ScrollBy(float distance) => _scroll = Math.Clamp(_scroll + distance, 0, ScrollRange);

    internal void DragThumb(float distance)
    {
        if (ScrollRange > 0)
            ScrollBy(distance * ScrollRange / (Rect.Height - ThumbHeight));
    }

    internal void DragWindow(Vector2 distance) => _drag += distance;

    /// <summary>Enough of a window always stays on screen to drag it back.</summary>
    internal Rect Dragged(Rect rect)
    {
        if (_drag == Vector2.Zero)
            return rect;

        (var to, _drag) = (rect.Min + _drag, Vector2.Zero);
        return rect with
        {
            X = Mathf.Clamp(to.X, WindowGrip - rect.Width, Screen.Width - WindowGrip),
            Y = Mathf.Clamp(to.Y, 0, Screen.Height - WindowGrip),
        };
    }
}
