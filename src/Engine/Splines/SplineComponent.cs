using Vornex.Engine.Objects;

namespace Vornex.Engine.Splines;

/// <summary>A path in its object's coordinates.</summary>
public class SplineComponent : Component
{
    /// <summary>Another object's path, to be followed in place of this one's own.</summary>
    public SplineComponent? splinePath;

    public Spline Spline { get; } = new();

    /// <summary>The spline that those who follow this path go along: the other object's, when one is named.</summary>
    public Spline FollowedSpline => (splinePath == null ? this : splinePath).Spline;
}
