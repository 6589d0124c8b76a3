using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas;

/// <summary>
/// The rectangle of a widget, with Y up. Its anchors are fractions of the parent's rectangle; its size is the span between them
/// plus <see cref="SizeDelta"/>; its pivot is the point that the transform places. Moving the transform moves it too.
/// </summary>
public sealed partial class RectTransform : Component
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle, _sizeDelta = new(100, 100);
    Vector2 _anchoredPosition, _offset, _placedAt;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>A displacement for animations, on top of wherever anchors and layout groups put the rectangle.</summary>
    public Vector2 Offset { get => _offset; set => Change(ref _offset, value, isLaidOut: false); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition + ((Vector2)Transform.LocalPosition - _placedAt);
        set
        {
            FollowTransform();
            Change(ref _anchoredPosition, value);
        }
    }

    public Vector2 Size => Rect.Size;
    public float Width { get => Size.X; set => SetSize(Axis.Horizontal, value); }
    public float Height { get => Size.Y; set => SetSize(Axis.Vertical, value); }

    /// <summary>In the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - Vector2.Scale(_sizeDelta, _pivot); set => SetEdges(value, OffsetMax); }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetEdges(OffsetMin, value); }

    public Sizing WidthRule { get; set => LayoutPass.Change(ref field, value); }
    public Sizing HeightRule { get; set => LayoutPass.Change(ref field, value); }

    /// <summary>The least that it asks for where it fits or fills.</summary>
    public Vector2 MinSize { get; set => LayoutPass.Change(ref field, value); }

    /// <summary>Keeps to its anchors even inside a layout group.</summary>
    public bool IgnoresLayout { get; set => LayoutPass.Change(ref field, value); }

    /// <summary>Pins both anchors and the pivot to one point of the parent.</summary>
    public void AnchorTo(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    /// <summary>Moves both anchors to one point of the parent at once, so that the size never passes through another.</summary>
    public void AnchorAt(Vector2 point)
    {
        if (_anchorMin == point && _anchorMax == point)
            return;

        (_anchorMin, _anchorMax) = (point, point);
        Moved(isLaidOut: true);
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetEdges(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    }

    public void SetSize(Axis axis, float size) => SizeDelta = _sizeDelta.With(axis, size - AnchorSpan(ParentRect).On(axis));

    internal Sizing RuleOn(Axis axis) => axis == Axis.Horizontal ? WidthRule : HeightRule;

    /// <summary>Takes a stretch of the parent, measured from its left or top edge.</summary>
    internal void Occupy(Axis axis, float start, float size)
    {
        bool across = axis == Axis.Horizontal;
        float edge = across ? 0 : 1, position = across ? start + size * _pivot.X : -start - size * (1 - _pivot.Y);

        FollowTransform();
        (_anchorMin, _anchorMax) = (_anchorMin.With(axis, edge), _anchorMax.With(axis, edge));
        (_sizeDelta, _anchoredPosition) = (_sizeDelta.With(axis, size), _anchoredPosition.With(axis, position));
        Place();
    }

    /// <summary>Keeps the anchored position under a new parent, or else the position that the transform was given.</summary>
    internal void OnReparented(bool keptWorldPose)
    {
        if (keptWorldPose)
            _placedAt = AnchorPoint(ParentRect) + _anchoredPosition + _offset;
        Place();
    }

    protected override void OnCreate() => Place();

    internal override bool ShapesLayout => true;

    Rect ParentRect => Transform.Parent?.Rectangle?.Rect ?? default;

    Vector2 AnchorSpan(Rect parent) => Vector2.Scale(parent.Size, _anchorMax - _anchorMin);

    Vector2 AnchorPoint(Rect parent) => parent.Min + Vector2.Scale(parent.Size, _anchorMin) + Vector2.Scale(AnchorSpan(parent), _pivot);

    void SetEdges(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + Vector2.Scale(max - min, _pivot));

    void FollowTransform() => (_anchoredPosition, _placedAt) = (AnchoredPosition, (Vector2)Transform.LocalPosition);

    /// <param name="isLaidOut">Whether a layout group puts this part in place, and so puts it back on its next run.</param>
    void Change(ref Vector2 part, Vector2 value, bool isLaidOut = true)
    {
        if (part.Equals(value))
            return;

        part = value;
        Moved(isLaidOut);
    }

    void Moved(bool isLaidOut)
    {
        if (isLaidOut && !IgnoresLayout && Transform.Parent?.SceneObject.GetComponent<LayoutGroup>() is { Enabled: true })
            LayoutPass.Invalidate();
        Place();
    }

    void Place()
    {
        FollowTransform();
        var parent = ParentRect;
        _placedAt = AnchorPoint(parent) + _anchoredPosition + _offset;
        Transform.LocalPosition = new Vector3(_placedAt.X, _placedAt.Y, Transform.LocalPosition.Z);

        var size = AnchorSpan(parent) + _sizeDelta;
        var rect = new Rect(-Vector2.Scale(size, _pivot), size);
        if (rect == Rect)
            return;

        Rect = rect;
        LayoutPass.Invalidate();
        foreach (var child in Transform.Children)
            child.Rectangle?.Place();
    }
}
