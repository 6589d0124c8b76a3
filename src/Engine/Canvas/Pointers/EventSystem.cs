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
        // A node's own part was found as it was learnt, so its components are read again only where more than one may turn the
        // pointer away: every shown node of the screen's canvases is walked each frame, and each component read is a miss.
        var part = node.PointerPart;
        if (part.Gates > 1 ? !AdmitsAll(node, point) : part.Gate is { } gate && !gate.Admits(point))
            return null;

        // A part with nothing in it that stops the pointer is passed over, as the tanks' displays over the battle are: only the
        // children that were learnt to hold one are walked, and a change to any child makes this node learn them again.
        var children = node.PointerChildren;
        for (int i = (children?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (Hit(children![i], point) is { } hit)
                return hit;
        }

        return part.Target is { } own && own.RectTransform.ContainsWorldPoint(point) ? own : null;
    }

    static bool AdmitsAll(Transform node, Vector3 point)
    {
        foreach (var component in CollectionsMarshal.AsSpan(node.SceneObject.Components))
        {
            if (component is CanvasComponent { Enabled: true } gate && !gate.Admits(point))
                return false;
        }

        return true;
    }

    static bool HoldsTarget(Transform node) => node.HoldsPointerTarget ?? LearnTargets(node);

    // Whether a child is switched on and holds something that stops the pointer: its switch as it was when it was learnt, since
    // a switch forgets what was learnt.
    static bool Reaches(Transform child) =>
        child.HoldsPointerTarget is { } holds ? holds && child.PointerPart.IsOn : child.SceneObject.ActiveSelf && LearnTargets(child);

    // Every shown child is worked out, not only those up to the first that holds one, so that a change below any of them reaches
    // this node. A part whose raycaster is off, as a window hidden in place is, holds none whatever lies in it, until its switch
    // tells it otherwise.
    static bool LearnTargets(Transform node)
    {
        var (target, gate, gates) = ((Graphic?)null, (CanvasComponent?)null, 0);
        foreach (var component in CollectionsMarshal.AsSpan(node.SceneObject.Components))
        {
            if (component is CanvasRaycaster { Enabled: false })
            {
                node.PointerChildren?.Clear();
                return Learnt(node, new PointerPart(node.SceneObject.ActiveSelf, null, null, 0), holds: false);
            }

            if (component is CanvasComponent { Enabled: true } found)
                (gate, gates) = (found, gates + 1);
            if (component is Graphic { Enabled: true, RaycastTarget: true } graphic)
                target = graphic;
        }

        // A leaf keeps no list, so that the many of them cost nothing.
        var reaching = node.ChildCount > 0 ? node.PointerChildren ??= [] : node.PointerChildren;
        reaching?.Clear();
        foreach (var child in node.Children)
        {
            if (Reaches(child))
                reaching!.Add(child);
        }

        bool holds = target is not null || reaching?.Count > 0;

        return Learnt(node, new PointerPart(node.SceneObject.ActiveSelf, target, gate, gates), holds);
    }

    static bool Learnt(Transform node, PointerPart part, bool holds)
    {
        (node.PointerPart, node.HoldsPointerTarget) = (part, holds);
        return holds;
    }
}
