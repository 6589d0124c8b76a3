using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Layout;

/// <summary>
/// Places its active children at the end of each frame in which anything that it reads has changed. Disabled, it leaves them
/// where they are.
/// </summary>
public abstract class LayoutGroup : Component
{
    [NotCopied] readonly List<RectTransform> _members = [];

    public Insets Padding { get; set => LayoutPass.Change(ref field, value); }
    public float Spacing { get; set => LayoutPass.Change(ref field, value); }
    public Anchor Alignment { get; set => LayoutPass.Change(ref field, value); } = Anchor.Center;

    /// <summary>Lays out a subtree now, hidden or not, so that its sizes can be read in this frame.</summary>
    public static void Rebuild(HierarchyObject root) => LayoutPass.Run(root.Holder.Transform, includeHidden: true);

    public void Rebuild() => Rebuild(this);

    internal float Measure(Axis axis) => MeasureMembers(Members(), axis) + Padding.Sum(axis);

    internal void Arrange(Axis axis) =>
        ArrangeMembers(Members(), axis, Padding.Start(axis), RectTransform.Size.On(axis) - Padding.Sum(axis));

    private protected abstract float MeasureMembers(List<RectTransform> members, Axis axis);

    private protected abstract void ArrangeMembers(List<RectTransform> members, Axis axis, float start, float room);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    internal override bool ShapesLayout => true;

    List<RectTransform> Members()
    {
        _members.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf && child.Rectangle is { IgnoresLayout: false } member)
                _members.Add(member);
        }

        return _members;
    }
}
