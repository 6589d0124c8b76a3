using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

public sealed partial class Node
{
    public Node Size(float side) => Size(side, side);

    public Node Size(float width, float height) => Width(width).Height(height);

    public Node Width(float width) => SizeBy(Axis.Horizontal, Sizing.Fixed, width);

    public Node Height(float height) => SizeBy(Axis.Vertical, Sizing.Fixed, height);

    /// <summary>The least that it takes when it is sized by its content.</summary>
    public Node MinSize(float width, float height = 0) => Do(() => Body.Rect.MinSize = new Vector2(width, height));

    public Node FitWidth() => SizeBy(Axis.Horizontal, Sizing.Fit, 0);

    public Node FitHeight() => SizeBy(Axis.Vertical, Sizing.Fit, 0);

    /// <summary>Takes the room that is left in a row or column; anywhere else, the parent's whole width.</summary>
    public Node FillWidth() => SizeBy(Axis.Horizontal, Sizing.Fill, 0);

    public Node FillHeight() => SizeBy(Axis.Vertical, Sizing.Fill, 0);

    public Node Fill() => FillWidth().FillHeight();

    /// <summary>Lies over the whole parent, less a margin, outside any row or column.</summary>
    public Node Cover(Insets margin = default)
    {
        Fill().Body.Rect.Stretch(margin);
        return Do(() => Body.Rect.IgnoresLayout = true);
    }

    public Node Cover(float left, float top, float right, float bottom) => Cover(new Insets(left, top, right, bottom));

    /// <summary>
    /// Pins it to a point of the parent, outside any row or column. The distances run inwards from an edge, and right or up from
    /// the middle.
    /// </summary>
    public Node At(Anchor anchor, float x = 0, float y = 0)
    {
        var (rect, point) = (Body.Rect, anchor.Point());
        (rect.Pivot, rect.IgnoresLayout) = (point, true);
        rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        Body.PinUnlessFilling(Axis.Horizontal);
        Body.PinUnlessFilling(Axis.Vertical);
        return this;
    }

    /// <summary>Pins it to an edge or a corner, at the screen's usual margin.</summary>
    public Node Dock(Anchor anchor) => At(anchor, anchor.Point().X == 0.5f ? 0 : Theme.Margin, anchor.Point().Y == 0.5f ? 0 : Theme.Margin);

    /// <summary>Anticlockwise.</summary>
    public Node Rotated(float degrees) => Do(() => Object.Transform.LocalEulerAngles = new Vector3(0, 0, degrees));

    public Node Pad(float all) => Pad(all, all);

    public Node Pad(float horizontal, float vertical) => Pad(horizontal, vertical, horizontal, vertical);

    public Node Pad(float left, float top, float right, float bottom) =>
        Do(() => Container.Required<LayoutGroup>().Padding = new Insets(left, top, right, bottom));

    public Node Gap(float spacing) => Do(() => Container.Required<LayoutGroup>().Spacing = spacing);

    /// <summary>Makes a plate lay its children side by side.</summary>
    public Node Across() => Do(() => Container.Required<StackLayout>().Direction = Axis.Horizontal);

    /// <summary>Makes a button or pill lay its children one below the other.</summary>
    public Node Down() => Do(() => Container.Required<StackLayout>().Direction = Axis.Vertical);

    /// <summary>Where the children, or the lines of a text, keep to.</summary>
    public Node Align(Anchor anchor) => Object.GetComponent<Label>() is { } label
        ? Do(() => label.Alignment = anchor)
        : Do(() => Container.Required<LayoutGroup>().Alignment = anchor);

    Node SizeBy(Axis axis, Sizing rule, float size)
    {
        var rect = Body.Rect;
        (rect.WidthRule, rect.HeightRule) = axis == Axis.Horizontal ? (rule, rect.HeightRule) : (rect.WidthRule, rule);
        rect.SizeDelta = rect.SizeDelta.With(axis, size);
        Body.PinUnlessFilling(axis);
        return this;
    }

    void PinUnlessFilling(Axis axis)
    {
        var (from, to) = Rect.RuleOn(axis) == Sizing.Fill ? (0, 1) : (Rect.Pivot.On(axis), Rect.Pivot.On(axis));
        (Rect.AnchorMin, Rect.AnchorMax) = (Rect.AnchorMin.With(axis, from), Rect.AnchorMax.With(axis, to));
    }
}
