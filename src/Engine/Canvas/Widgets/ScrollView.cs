using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>Shows part of a larger child, moved by dragging, flinging or the wheel. Disabled, it leaves the content where it is.</summary>
public partial class ScrollView : Component
{
    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>A direct child. While it is smaller than the view, its pivot says which side it keeps to.</summary>
    public RectTransform Content { get; set; } = null!;

    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>A child that shows which part of the content is in view.</summary>
    public Graphic? Thumb { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.05f;

    /// <summary>About how many seconds the content takes to spring back from beyond its end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>In units a second, rightwards or upwards.</summary>
    public float Velocity { get => _velocity; set => _velocity = value; }

    /// <summary>How much longer the content is than the view.</summary>
    public float ScrollRange => Math.Max(0, Content.Size.On(Direction) - ViewLength);

    /// <summary>How far the view is from the content's left or top end, in units.</summary>
    public float ScrollPosition
    {
        get => Direction == Axis.Horizontal ? Hidden : ScrollRange - Hidden;
        set
        {
            StopMovement();
            float position = Mathf.Clamp(value, 0, ScrollRange);
            Shift(Hidden - (Direction == Axis.Horizontal ? position : ScrollRange - position));
        }
    }

    /// <summary>0 at the left or the bottom end, 1 at the right or the top end.</summary>
    public float NormalizedPosition
    {
        get => ScrollRange > 0 ? Hidden / ScrollRange : Direction == Axis.Horizontal ? 0 : 1;
        set => ScrollPosition = ScrollRange * (Direction == Axis.Horizontal ? value : 1 - value);
    }

    /// <summary>The shift that would bring the content back within its bounds.</summary>
    public float Overshoot => Hidden - Mathf.Clamp(Hidden, 0, ScrollRange);

    private protected float ViewLength => RectTransform.Size.On(Direction);

    /// <summary>How much of the content lies beyond the view's left or bottom edge.</summary>
    float Hidden
    {
        get
        {
            float shortfall = Math.Max(0, ViewLength - Content.Size.On(Direction));
            float start = ((Vector2)Content.Transform.LocalPosition + Content.Rect.Min).On(Direction);
            return RectTransform.Rect.Min.On(Direction) - start + shortfall * Content.Pivot.On(Direction);
        }
    }

    public void StopMovement() => (_velocity, _wheelTravel) = (0, 0);

    /// <summary>Brings a descendant of the content as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(RectTransform item)
    {
        var centre = (Vector2)Transform.InverseTransformPoint(item.Transform.TransformPoint(item.Rect.Center));
        float distance = (centre - RectTransform.Rect.Center).On(Direction);
        ScrollPosition += Direction == Axis.Horizontal ? distance : -distance;
    }

    void Shift(float distance) => Content.AnchoredPosition += Vector2.Zero.With(Direction, distance);

    void ShowThumb(Graphic thumb)
    {
        thumb.Enabled = ScrollRange > 1;
        if (!thumb.Enabled)
            return;

        float share = Math.Max(0.2f, ViewLength / (ViewLength + ScrollRange));
        float start = Mathf.Clamp01(NormalizedPosition) * (1 - share);
        var rect = thumb.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.With(Direction, start), rect.AnchorMax.With(Direction, start + share));
    }
}
