using Vornex.Engine.Objects;

namespace Vornex.Engine.Splines;

/// <summary>A path in its object's coordinates.</summary>
public class SplineComponent : Component
{
    /// <summary>Another object's path, to be followed in place of this one's own.</summary>
    public SplineComponent? splinePath;

    public Spline Spline { get; } = new();
}
