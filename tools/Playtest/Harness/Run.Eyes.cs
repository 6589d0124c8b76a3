using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Playtest;

// The player's eyes: what is on screen, and where the pointer can reach it.
sealed partial class Run
{
    const float Patience = 10;

    // The middle first; a badge or a smaller button may sit on any one of these.
    static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.04f, 0.04f)];

    /// <summary>Active and in no transparent group. It may still be covered, or scrolled out of view.</summary>
    public static bool IsShown(HierarchyObject widget)
    {
        for (var node = widget.RectTransform.Transform; node != null; node = node.Parent)
        {
            if (!node.SceneObject.ActiveInHierarchy || node.GetComponent<CanvasGroup>()?.Alpha == 0
                || node.GetComponent<Tween>()?.IsOpen == false)
                return false;
        }

        return true;
    }

    /// <summary>All widgets of a kind that are shown now, anywhere or within one.</summary>
    public List<T> Shown<T>(HierarchyObject? within = null) where T : Component =>
        [.. (within?.GetComponentsInChildren<T>() ?? Scenes.FindAll<T>()).Where(IsShown)];

    public bool ShowsText(string text, HierarchyObject? within = null) => Shown<Label>(within).Exists(label => label.Text.Contains(text));

    /// <summary>Waits for a widget of this kind to be shown.</summary>
    public T Find<T>(Func<T, bool>? which = null, HierarchyObject? within = null) where T : Component
    {
        T? found = null;
        WaitUntil(() => (found = Shown<T>(within).Find(widget => which?.Invoke(widget) ?? true)) != null, $"a {typeof(T).Name} to show",
            Patience);
        return found!;
    }

    /// <summary>Waits for a button or toggle with this caption or object name, preferring one that nothing covers.</summary>
    public Selectable FindControl(string text, HierarchyObject? within = null)
    {
        List<Selectable> found = [];
        WaitUntil(() => (found = Shown<Selectable>(within).FindAll(Matches)).Count > 0, $"a control \"{text}\" to show", Patience);
        return found.Find(control => FreePoint(control) is not null) ?? found[0];

        bool Matches(Selectable control) => control.Name == text || control.GetComponentsInChildren<Label>()
            .Exists(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase)
                && label.GetComponentInParent<Selectable>() == control);
    }

    /// <summary>Whether a press could land on the control right now.</summary>
    public bool CanReach(HierarchyObject control) => FreePoint(control) is not null;

    /// <summary>A point where a press would land on the control right now, without waiting for it.</summary>
    public static Vector2? PointOn(HierarchyObject control) => FreePoint(control);

    /// <summary>
    /// Waits until the control is shown, usable, at rest and uncovered, scrolling to it if need be, and gives a point on it.
    /// </summary>
    public Vector2 Reach(HierarchyObject control)
    {
        Vector2? point = null;
        bool isReached = TryWaitUntil(() =>
        {
            (var before, point) = (point, FreePoint(control));
            if (point is null)
                ScrollTowards(control.RectTransform);
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }, Patience);

        Check(isReached, $"{control.RectTransform.Transform.Path} cannot be pressed: {Obstacle(control)}.");
        return point!.Value;
    }

    static Vector2? FreePoint(HierarchyObject control)
    {
        if (!IsShown(control) || control.GetComponent<Selectable>() is { IsUsable: false })
            return null;

        var rect = control.RectTransform;
        foreach (var probe in Probes)
        {
            var point = rect.LocalToScreen(rect.Rect.Min + Vector2.Scale(rect.Size, probe));
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && Lands(EventSystem.TargetAt(point), rect))
                return point;
        }

        return null;
    }

    static bool Lands(Graphic? hit, RectTransform control) => hit != null && hit.Transform.IsChildOf(control.Transform)
        && (control.GetComponent<Selectable>() is not { } wanted || hit.GetComponentInParent<Selectable>() == wanted);

    static string Obstacle(HierarchyObject control) =>
        !IsShown(control) ? "it is not shown"
        : control.GetComponent<Selectable>() is { IsUsable: false } ? "it is not interactable"
        : !EventSystem.Enabled ? "input is switched off"
        : EventSystem.Raycast(control.RectTransform.ScreenCenter) is not { } hit ? "it takes no pointer there"
        : hit.Transform.IsChildOf(control.RectTransform.Transform) ? "it is off screen or keeps moving"
        : $"{hit.Transform.Path} covers it";

    static void ScrollTowards(RectTransform control)
    {
        for (var node = control.Transform.Parent; node != null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is not { IsActiveAndEnabled: true } view)
                continue;

            var frame = view.RectTransform.ScreenRect;
            float distance = (control.ScreenCenter - frame.Center).On(view.Direction);
            if (Math.Abs(distance) < frame.Size.On(view.Direction) / 2 - 1
                || !Lands(EventSystem.TargetAt(frame.Center), view.RectTransform))
                continue;

            InputQueue.MoveMouse(frame.Center);
            InputQueue.Scroll(Vector2.Zero.With(view.Direction, Math.Sign(distance) * (view.Direction == Axis.Vertical ? 0.4f : -0.4f)));
            return;
        }
    }
}
