using System.Runtime.InteropServices;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Pointers;

using Input = Input.Input;

/// <summary>Routes fingers, the mouse and the wheel to widgets at the start of each frame.</summary>
public static class EventSystem
{
    static readonly List<Pointer> Pointers = [];

    /// <summary>The switch for all interface input. Turning it off releases whatever is pressed, without a click.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The control that was pressed last, or the text field that has the keyboard.</summary>
    public static Selectable? Selected
    {
        get => field == null ? null : field;
        set
        {
            var previous = Selected;
            field = value;
            if (previous != null && previous != value)
                previous.OnDeselect();
        }
    }

    /// <summary>The topmost graphic that stops a pointer at this screen point, whether or not input is switched on.</summary>
    public static Graphic? Raycast(Vector2 screenPoint) => Raycast(screenPoint, includeAll: true);

    public static bool IsPointerOverWidget(Vector2 screenPoint) => Raycast(screenPoint) != null;

    /// <summary>The graphic that a press at this point would reach right now.</summary>
    public static Graphic? TargetAt(Vector2 screenPoint) => Raycast(screenPoint, includeAll: Enabled);

    internal static void Route()
    {
        bool mouseIsDown = false;
        foreach (var touch in Input.Touches)
        {
            PointerFor(touch.FingerId).Follow(touch);
            mouseIsDown |= touch.FingerId == Input.MouseFinger;
        }

        var mouse = PointerFor(Input.MouseFinger);
        if (!mouseIsDown)
            mouse.MoveTo(Input.MousePosition);
        if (Input.MouseScrollDelta != Vector2.Zero)
            mouse.Scroll(Input.MouseScrollDelta);
    }

    internal static void Reset()
    {
        Pointers.Clear();
        (Enabled, Selected) = (true, null);
    }

    static Pointer PointerFor(int id)
    {
        foreach (var pointer in Pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        Pointers.Add(new Pointer(id));
        return Pointers[^1];
    }

    static Graphic? Raycast(Vector2 screenPoint, bool includeAll)
    {
        var canvases = Canvases.All;
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            bool listens = canvas.Mode != CanvasMode.World && (includeAll || canvas.IgnoresInputSwitch) && canvas.IsRoot;
            if (listens && HoldsTarget(canvas.Transform) && Hit(canvas.Transform, canvas.ScreenToWorld(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    static Graphic? Hit(Transform node, Vector3 point)
    {
        // Every shown node of the screen's canvases is walked each frame, where a list's enumerator would check its version each step.
        Graphic? own = null;
        foreach (var component in CollectionsMarshal.AsSpan(node.SceneObject.Components))
        {
            if (component is CanvasRaycaster { Enabled: false }
                || (component is CanvasComponent { Enabled: true } part && !part.Admits(point)))
                return null;
            if (component is Graphic { Enabled: true, RaycastTarget: true } graphic)
                own = graphic;
        }

        // A part with nothing in it that stops the pointer is passed over, as the tanks' displays over the battle are.
        var children = node.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.HoldsPointerTarget != false && child.SceneObject.ActiveSelf && HoldsTarget(child) && Hit(child, point) is { } hit)
                return hit;
        }

        return own is not null && own.RectTransform.ContainsWorldPoint(point) ? own : null;
    }

    static bool HoldsTarget(Transform node) => node.HoldsPointerTarget ?? LearnTargets(node);

    // Every shown child is worked out, not only those up to the first that holds one, so that a change below any of them reaches
    // this node. A part whose raycaster is off, as a window hidden in place is, holds none whatever lies in it, until its switch
    // tells it otherwise.
    static bool LearnTargets(Transform node)
    {
        bool holds = false;
        foreach (var component in CollectionsMarshal.AsSpan(node.SceneObject.Components))
        {
            if (component is CanvasRaycaster { Enabled: false })
                return (node.HoldsPointerTarget = false).Value;
            holds |= component is Graphic { Enabled: true, RaycastTarget: true };
        }

        foreach (var child in node.Children)
            holds |= child.SceneObject.ActiveSelf && HoldsTarget(child);

        node.HoldsPointerTarget = holds;
        return holds;
    }
}
