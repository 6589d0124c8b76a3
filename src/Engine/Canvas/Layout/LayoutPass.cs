using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Layout;

/// <summary>Sizes and places a subtree: all widths first, since the height of wrapped text depends on them.</summary>
static class LayoutPass
{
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
            if (component is CanvasGroup { Alpha: 0, Interactable: false } && !includeHidden)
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
