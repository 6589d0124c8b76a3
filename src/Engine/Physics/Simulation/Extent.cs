/*
 * Gives the broad phase its boxes, which can be swept, grown and tested for overlap, and converts
 * vectors and rotations to and from Jitter's types.
 */
using Jitter2.LinearMath;
using Vornex.Engine.Maths;
using Simd = System.Numerics.Vector3;

namespace Vornex.Engine.Physics.Simulation;

/// <summary>An axis-aligned box by its corners, for the broad phase's quick tests.</summary>
readonly record struct Extent(Simd Min, Simd Max)
{
    public static Extent Around(Simd center, float radius) => new(center - new Simd(radius), center + new Simd(radius));

    /// <summary>
    /// Covers start and end, whichever way it goes: 0 to 1 with a travel of -3 becomes -3 to 1.
    /// </summary>
    public Extent Swept(Simd travel) => new(Simd.Min(Min, Min + travel), Simd.Max(Max, Max + travel));

    public Extent Grown(float margin) => new(Min - new Simd(margin), Max + new Simd(margin));

    /// <summary>
    /// Boxes that only share a face count as overlapping.
    /// </summary>
    public bool Overlaps(in Extent other) => Simd.LessThanOrEqualAll(Min, other.Max) && Simd.LessThanOrEqualAll(other.Min, Max);

    public JBoundingBox ToJitter() => new(Min, Max);
}

static class JitterConversions
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Vector3 ToEngine(this JVector v) => new(v.X, v.Y, v.Z);
    public static Quaternion ToEngine(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
