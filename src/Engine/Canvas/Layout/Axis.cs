using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Layout;

public enum Axis { Horizontal, Vertical }

/// <summary>The nine natural points of a rectangle.</summary>
public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

/// <summary>Who decides a rectangle's width or height.</summary>
public enum Sizing
{
    /// <summary>Its anchors and size delta.</summary>
    Fixed,

    /// <summary>Its label or layout group: it is as large as they need.</summary>
    Fit,

    /// <summary>The layout group that it lies in, which gives it what room is left.</summary>
    Fill,
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    internal float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Sum(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}

public static class Axes
{
    public static float On(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? new Vector2(value, vector.Y) : new Vector2(vector.X, value);

    /// <summary>As fractions of the width and the height, from the bottom left.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);

    /// <summary>The share of spare room that goes before the content, reading from the left or the top.</summary>
    internal static float Lead(this Anchor anchor, Axis axis) => axis == Axis.Horizontal ? anchor.Point().X : 1 - anchor.Point().Y;
}
