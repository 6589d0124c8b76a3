using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Layout;

/// <summary>Sizes and places a subtree: all widths first, since the height of wrapped text depends on them.</summary>
static class LayoutPass
{
    /// <summary>Counts the changes to anything that a layout reads: sizes, texts, groups, and which children there are.</summary>
    public static int Changes { get; private set; }

    public static void Invalidate() => Changes++;

    /// <summary>Sets a part that a layout reads, and counts the change if it is one.</summary>
    public static void Change<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value))
            Changes++;
        part = value;
    }

    /// <summary>Whether the transform or one above it has a rectangle, so that a change to it may move something.</summary>
    public static bool Reaches(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Rectangle is not null)
                return true;
        }

        return false;
    }

    public static void Run(Transform root, bool includeHidden)
    {
        Arrange(root, Axis.Horizontal, isInGroup: false, includeHidden);
        Arrange(root, Axis.Vertical, isInGroup: false, includeHidden);
    }

    /// <summary>The room that a rectangle asks of its layout group.</summary>
    public static float Measure(RectTransform rect, Axis axis) =>
        rect.RuleOn(axis) == Sizing.Fixed ? rect.Size.On(axis) : Math.Max(MeasureContent(rect, axis), rect.MinSize.On(axis));

    static float MeasureContent(RectTransform rect, Axis axis)
    {
        var rule = rect.RuleOn(axis);
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is LayoutGroup { Enabled: true } group)
                return group.Measure(axis);
            if (component is Label label)
                return axis == Axis.Vertical ? label.PreferredHeight : rule == Sizing.Fill && label.Wraps ? 0 : label.PreferredWidth;
        }

        return rule == Sizing.Fit ? rect.Size.On(axis) : 0;
    }

    static void Arrange(Transform node, Axis axis, bool isInGroup, bool includeHidden)
    {
        LayoutGroup? group = null;
        foreach (var component in node.SceneObject.Components)
        {
            if (component is CanvasGroup { IsHidden: true } && !includeHidden)
                return;
            if (component is LayoutGroup { Enabled: true } found)
                group = found;
        }

        if (node.Rectangle is { } rect && rect.RuleOn(axis) == Sizing.Fit && (!isInGroup || rect.IgnoresLayout))
            rect.SetSize(axis, Measure(rect, axis));

        group?.Arrange(axis);
        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Arrange(child, axis, group is not null, includeHidden);
        }
    }
}
