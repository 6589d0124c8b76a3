/*
 * Turns one pointer's movement and touch phases into hover, press, click, drag and scroll calls.
 * MoveTo comes first and sets the target and the hovered node, from which Press picks who owns the
 * gesture. Those nodes are then held until Release, so later events reach them wherever the
 * pointer has gone. One event object is reused for each call, so its fields must be set before a
 * handler is told.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Pointers;

using Input = Input.Input;

/// <summary>One finger, or the mouse: what it is over, what it pressed and what it drags.</summary>
sealed class Pointer(int id)
{
    readonly PointerEvent _event = new() { PointerId = id };
    readonly List<Transform> _entered = [];
    Transform? _hovered, _pressed, _clickable, _dragOrigin, _dragged;
    bool _obeysSwitch;

    public int Id => id;

    /// <summary>
    /// When the interface is switched off in mid-press, Release clears the drag origin and the
    /// click, so the rest of this touch does nothing even if the switch comes back on.
    /// </summary>
    public void Follow(Touch touch)
    {
        MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Press();
        else if (_obeysSwitch && !EventSystem.Enabled)
            Release(mayClick: false);
        else
            Drag();

        if (!touch.IsLifted)
            return;

        // Only a touch that ended normally may click; one lifted in any other phase just lets go.
        // A finger then hovers over nothing, while the mouse stays where it is.
        Release(mayClick: touch.Phase == TouchPhase.Ended);
        if (id != Input.MouseFinger)
            Hover(null);
    }

    public void MoveTo(Vector2 position)
    {
        (_event.Delta, _event.Position, _event.Target) = (position - _event.Position, position, EventSystem.TargetAt(position));
        Hover(_event.Target?.Transform);
    }

    /// <summary>
    /// Climbs from the hovered node until a handler returns true; a node without one gives null and
    /// is passed like a refusal.
    /// </summary>
    public void Scroll(Vector2 notches)
    {
        _event.ScrollDelta = notches;
        var node = _hovered;
        while (node is not null && Handlers.On<IScrollHandler>(node)?.OnScroll(_event) != true)
            node = node.Parent;
    }

    void Hover(Transform? target)
    {
        // Leaving comes before entering, and the list is walked backwards because entries are
        // removed on the way.
        _hovered = target;

        // Those entered are remembered, because the widget under the pointer may have been moved or destroyed since.
        for (int i = _entered.Count - 1; i >= 0; i--)
        {
            var node = _entered[i];
            if (target?.IsChildOf(node) == true)
                continue;

            _entered.RemoveAt(i);
            Handlers.Send<IPointerHoverHandler>(node, _event, static (handler, e) => handler.OnPointerExit(e));
        }

        for (var node = target; node is not null; node = node.Parent)
        {
            if (_entered.Contains(node))
                continue;

            _entered.Add(node);
            Handlers.Send<IPointerHoverHandler>(node, _event, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    void Press()
    {
        (_event.PressPosition, _event.Delta) = (_event.Position, default);
        _obeysSwitch = _event.Target?.RectTransform.Canvas is not { IgnoresInputSwitch: true };
        _dragOrigin = _hovered;
        _clickable = Handlers.Nearest<IPointerClickHandler>(_hovered);
        // A widget that handles only clicks or releases still counts as pressed, so it can be
        // selected. Pressing anything without a Selectable clears the selection.
        _pressed = Handlers.Nearest<IPointerDownHandler>(_hovered) ?? _clickable ?? Handlers.Nearest<IPointerUpHandler>(_hovered);

        EventSystem.Selected = _pressed?.GetComponent<Selectable>();
        Handlers.Send<IPointerDownHandler>(_pressed, _event, static (handler, e) => handler.OnPointerDown(e));
    }

    void Drag()
    {
        if (_event.Delta == Vector2.Zero || (!_event.IsDragging && !TryBeginDrag()))
            return;

        Handlers.Send<IDragHandler>(_dragged, _event, static (handler, e) => handler.OnDrag(e));
    }

    bool TryBeginDrag()
    {
        // Pixels become reference units: on a screen twice the reference height, 16 pixels count
        // as 8 and just reach the default threshold.
        float distance = Vector2.Distance(_event.Position, _event.PressPosition) * Theme.ReferenceSize.Y / Screen.Height;
        for (var node = _dragOrigin; node is not null; node = node.Parent)
        {
            if (Handlers.On<IDragHandler>(node) is not { } candidate)
                continue;
            // The nearest handler holds the drag back until its own threshold is met, even if one
            // further up has a smaller one.
            if (distance < candidate.DragThreshold)
                return false;
            if (!candidate.WantsDrag(_event))
                continue;

            // A list that starts to scroll takes the press away from the button in it.
            if (node != _pressed)
                LetGo();
            (_dragged, _clickable, _event.IsDragging) = (node, null, true);
            Handlers.Send<IDragHandler>(node, _event, static (handler, e) => handler.OnBeginDrag(e));
            return true;
        }

        return false;
    }

    void Release(bool mayClick)
    {
        LetGo();
        // A click needs the same click handler under the pointer as at the press; a drag has
        // already cleared it.
        if (mayClick && _clickable == Handlers.Nearest<IPointerClickHandler>(_hovered))
            Handlers.Send<IPointerClickHandler>(_clickable, _event, static (handler, e) => handler.OnPointerClick(e));

        Handlers.Send<IDragHandler>(_dragged, _event, static (handler, e) => handler.OnEndDrag(e));
        (_clickable, _dragOrigin, _dragged, _event.IsDragging) = (null, null, null, false);
    }

    void LetGo()
    {
        Handlers.Send<IPointerUpHandler>(_pressed, _event, static (handler, e) => handler.OnPointerUp(e));
        _pressed = null;
    }
}
