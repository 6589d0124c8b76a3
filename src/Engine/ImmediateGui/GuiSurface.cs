/*
 * Connects the canvas pointer events to the trees that GuiPass keeps, and records which element is
 * hovered, pressed, focused or clicked. Pointer handlers search the trees now in GuiPass.Shown;
 * once a new pass is laid out, EndPass refreshes the hover and drops focus that no longer holds.
 * WantsDrag picks the drag target, so it has to run before OnBeginDrag and OnDrag.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Clock;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;

namespace Vornex.Engine.ImmediateGui;

using Canvas = Vornex.Engine.Canvas.Canvas;
using Input = Vornex.Engine.Input.Input;

/// <summary>The widget that stands for the whole immediate-mode GUI among the canvases. It is made when something is first declared.</summary>
sealed class GuiSurface : Graphic, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IScrollHandler
{
    // Over the game's screens and under the device's own.
    const int SortingOrder = 850;
    const float WheelStep = 60;

    GuiElement? _lastPressed, _dragged;
    bool _dragsThumb;
    /// <summary>
    /// Clicked compares this with the current frame, so a click expires by itself and needs no
    /// clearing.
    /// </summary>
    int _clickFrame;

    public static GuiSurface? Existing { get => field == null ? null : field; private set; }

    public GuiElement? Hovered { get; private set; }
    public GuiElement? Pressed { get; private set; }
    public GuiElement? Focused { get; private set; }
    public GuiElement? Clicked => _clickFrame == Time.FrameCount ? _lastPressed : null;
    public LineEditor Editor { get; } = new();

    public static GuiSurface Get() => Existing ??= Create();

    public void EndPass()
    {
        Hovered = Gui.ElementAt(Input.MousePosition);
        // A press on a text field has already made Pressed and Focused equal, so focus survives
        // it. A press on empty space leaves Pressed null and ends the focus.
        bool pressedElsewhere = Input.GetMouseButtonDown() && Pressed != Focused;
        if (Focused is { IsCurrent: false } || pressedElsewhere || Input.GetKeyDown(Key.Enter))
            Focused = null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Hovered = Pressed = _lastPressed = GuiPass.Hit(pointer.Position);
        if (Pressed is not { Kind: GuiKind.TextField })
            return;

        Editor.MoveCaret(Pressed.IndexAt(pointer.Position.X));
        Focused = Pressed;
    }

    public void OnPointerUp(PointerEvent pointer) => Pressed = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Compares with _lastPressed because Pressed may already be cleared by the release or
        // replaced by a drag.
        if (GuiPass.Hit(pointer.Position) == _lastPressed)
            _clickFrame = Time.FrameCount;
    }

    public bool WantsDrag(PointerEvent pointer)
    {
        // A window moves only when it is itself the pressed element; a press on a control inside
        // it looks for a scroll view instead.
        _dragged = Pressed is { Kind: GuiKind.Window } ? Pressed : Pressed?.Enclosing(GuiKind.ScrollView);
        // Tests where the press began, since the pointer may have left the bar by the time the
        // drag is recognised.
        _dragsThumb = _dragged?.Bar.Contains(Gui.Flip(pointer.PressPosition)) == true;
        return _dragged is not null;
    }

    public void OnBeginDrag(PointerEvent pointer) => Pressed = _dragged;

    public void OnDrag(PointerEvent pointer)
    {
        // Pointer Y grows upwards and GUI Y downwards. Moving up by 10 pixels gives DragThumb(-10)
        // but ScrollBy(10), because content follows the pointer while the thumb runs against it.
        if (_dragged!.Kind == GuiKind.Window)
            _dragged.DragWindow(new Vector2(pointer.Delta.X, -pointer.Delta.Y));
        else if (_dragsThumb)
            _dragged.DragThumb(-pointer.Delta.Y);
        else
            _dragged.ScrollBy(pointer.Delta.Y);
    }

    public bool OnScroll(PointerEvent pointer)
    {
        GuiPass.Hit(pointer.Position)?.Enclosing(GuiKind.ScrollView)?.ScrollBy(-pointer.ScrollDelta.Y * WheelStep);
        return true;
    }

    protected override void Draw(DrawList list, Rect area)
    {
        foreach (var root in GuiPass.Shown)
            root.Draw(list, area);
    }

    static GuiSurface Create()
    {
        var canvas = Canvas.Create("Gui", SortingOrder);
        (canvas.ReferenceSize, canvas.IgnoresInputSwitch) = (Vector2.Zero, true);
        // The surface is held in a static property and serves every scene.
        canvas.SceneObject.KeepAcrossScenes();

        new Node("Surface").With(new GuiSurface(), out GuiSurface surface).With(new Gaps()).Cover().Into(canvas);
        surface.RectTransform.Pivot = Vector2.Zero;
        return surface;
    }

    /// <summary>Lets the pointer through wherever there is no control.</summary>
    sealed class Gaps : CanvasComponent
    {
        internal override bool Admits(Vector3 point) => GuiPass.Hit((Vector2)point) is not null;
    }
}
