using Vornex.Engine.Maths;

namespace Vornex.Engine.Splines;

/// <summary>
/// A place on a spline, in the spline's own coordinates. Past the ends it stops or wraps round, as the spline's
/// mode says.
/// </summary>
public sealed class SplineIterator(Spline spline)
{
    public float Distance { get; set; }
    public Vector3 Position => spline.At(Distance).Position;

    /// <summary>The direction of travel, one unit long.</summary>
    public Vector3 Tangent => spline.At(Distance).Tangent;

    public void SetFraction(float fraction) => Distance = fraction * spline.Length;
}
