using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Pointers;

/// <summary>What a finger or the mouse is doing, in screen pixels. It is reused, so keep its values and not the event.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 ScrollDelta { get; set; }
    public bool IsDragging { get; set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Target { get; set; }
}

// An event goes to the nearest object at or above the graphic that was hit which has an enabled handler for it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told on the widget that was pressed, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told on every object from the graphic under the pointer up to its canvas.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }
    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>How far the pointer must move before a press becomes a drag, in units of the reference screen.</summary>
    float DragThreshold => 8;

    /// <summary>False leaves a drag that is about to begin to the handlers further up.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IScrollHandler
{
    /// <summary>False leaves the wheel to the handlers further up.</summary>
    bool OnScroll(PointerEvent pointer);
}
