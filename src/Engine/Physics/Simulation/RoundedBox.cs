using Jitter2.Collision;
using Jitter2.LinearMath;
using Vornex.Engine.Maths;
using Simd = System.Numerics.Vector3;

namespace Vornex.Engine.Physics.Simulation;

/// <summary>Every collider's shape in the world: a box grown by a radius. A sphere's box is a point and a capsule's a line.</summary>
readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    const float Touching = 1e-3f;
    const int MostAdvances = 24;

    public bool IsSphere => HalfSize.Equals(Vector3.Zero);
    public Bounds Bounds => Bounds.FromMinMax(Extent.Min, Extent.Max);

    public Extent Extent
    {
        get
        {
            var reach = new Simd(Radius);
            if (!IsSphere)
                reach += Reach(Vector3.Right * HalfSize.X) + Reach(Vector3.Up * HalfSize.Y) + Reach(Vector3.Forward * HalfSize.Z);

            return new Extent((Simd)Center - reach, (Simd)Center + reach);
        }
    }

    public float DistanceTo(Vector3 point)
    {
        Gap(point, out float distance);
        return distance;
    }

    /// <summary>The direction from the surface to a point, and the distance, which is zero or less inside.</summary>
    public Vector3 Gap(Vector3 point, out float distance)
    {
        var gap = IsSphere ? point - Center : Rotation * Outside(Unturned(point - Center));
        float length = gap.Magnitude;
        distance = length - Radius;
        return length > 0 ? gap / length : Vector3.Zero;
    }

    /// <summary>How far a sphere travels before it touches: zero if it does so from the start.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);

        // The shape is convex, so it is safe to advance to the plane through its nearest point, and few such leaps are needed.
        for (int i = 0; i < MostAdvances; i++)
        {
            var away = Gap(origin + direction * distance, out float gap);
            if (gap - radius <= Touching)
                return true;

            float closing = -Vector3.Dot(away, direction);
            if (closing <= 0)
                return false;

            normal = away;
            distance += (gap - radius) / closing;
            if (distance > maxDistance)
                return false;
        }

        return false;
    }

    public bool Overlaps(in RoundedBox other) =>
        NarrowPhase.Overlap(this, other, Rotation.ToJitter(), other.Rotation.ToJitter(), Center.ToJitter(), other.Center.ToJitter());

    public void SupportMap(in JVector direction, out JVector result)
    {
        result = Simd.CopySign(HalfSize, direction);
        if (Radius > 0)
            result += (direction.ToEngine().Normalized * Radius).ToJitter();
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    Simd Reach(Vector3 halfAxis) => Simd.Abs(Rotation * halfAxis);

    Vector3 Unturned(Vector3 v) => new Quaternion(-Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W) * v;

    Vector3 Outside(Simd local) => local - Simd.Clamp(local, -(Simd)HalfSize, HalfSize);
}
