/*
 * Does the arithmetic of points and directions in space, with value results that leave the inputs
 * as they were. Plain sums are done here, and Cross, Min and Max go through System.Numerics.
 * Turning is left to Quaternion: Slerp and RotateTowards build the rotation between two
 * directions, take part of it and apply it to a vector. Zero vectors have no direction, so the
 * methods that need one test for them with the tolerant comparison.
 */
using System.Globalization;

namespace Vornex.Engine.Maths;

/// <summary>A point or direction in space: +X right, +Y up, +Z forward. <c>==</c> forgives rounding; <c>Equals</c> does not.</summary>
public struct Vector3(float x, float y, float z) : IEquatable<Vector3>
{
    /// <summary>
    /// SmoothDamp hands out references to these one by one, which properties would not allow.
    /// </summary>
    public float X = x, Y = y, Z = z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    public readonly float SqrMagnitude => X * X + Y * Y + Z * Z;
    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>The unit vector of this direction, or zero when there is none.</summary>
    public readonly Vector3 Normalized => Magnitude is > 1e-5f and var length ? this / length : Zero;

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vector3 operator *(float k, Vector3 a) => a * k;
    public static Vector3 operator /(Vector3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);
    /// <summary>
    /// The limit is a squared distance, so vectors less than 1e-5 apart are equal. Comparing with
    /// Zero therefore also catches tiny vectors whose direction would be mostly rounding.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).SqrMagnitude < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);
    public static implicit operator System.Numerics.Vector3(Vector3 v) => new(v.X, v.Y, v.Z);
    public static implicit operator Vector3(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vector3 Min(Vector3 a, Vector3 b) => System.Numerics.Vector3.Min(a, b);
    public static Vector3 Max(Vector3 a, Vector3 b) => System.Numerics.Vector3.Max(a, b);
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Mathf.Clamp01(t));
    /// <summary>
    /// A t outside 0 to 1 goes on past the ends: from 0 to 10, a t of 1.5 gives 15.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    /// <summary>
    /// Takes the root only when the vector is too long. The max must not be negative, since only
    /// its square is compared.
    /// </summary>
    public static Vector3 ClampMagnitude(Vector3 v, float max) => v.SqrMagnitude > max * max ? v * (max / v.Magnitude) : v;

    /// <summary>
    /// A step from (0, 0, 0) towards (10, 0, 0) with 3 gives (3, 0, 0); with 10 or more it gives
    /// the target itself, with no rounding left over.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance) =>
        Distance(current, target) is var distance && (distance <= maxDistance || distance == 0f)
            ? target
            : current + (target - current) * (maxDistance / distance);

    /// <summary>
    /// Swapping the arguments flips the result. Up crossed with Forward gives Right, the order that
    /// Quaternion.LookRotation relies on.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => System.Numerics.Vector3.Cross(a, b);
    /// <summary>
    /// Expects a unit normal, as its length enters twice. The direction (1, -1, 0) on a normal of
    /// Up has a dot of -1 and becomes (1, 1, 0).
    /// </summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - 2f * Dot(direction, normal) * normal;
    /// <summary>
    /// Dividing by the squared length lets onto have any length: (3, 4, 0) onto (2, 0, 0) is scaled
    /// by 6 / 4 and gives (3, 0, 0). Zero is answered first, to avoid dividing by it.
    /// </summary>
    public static Vector3 Project(Vector3 v, Vector3 onto) => onto == Zero ? Zero : onto * (Dot(v, onto) / onto.SqrMagnitude);
    /// <summary>
    /// A zero normal takes nothing away, so v comes back unchanged.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>Degrees from 0 to 180; 0 when either has no direction.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        from == Zero || to == Zero ? 0f : Mathf.Atan2(Cross(from, to).Magnitude, Dot(from, to)) * Mathf.Rad2Deg;

    /// <summary>
    /// Positive when the cross product points the same way as the axis. Only the sign of that dot
    /// is used, so the axis need not be a unit vector.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) => Angle(from, to) * Mathf.Sign(Dot(axis, Cross(from, to)));

    /// <summary>Turns the direction along the arc while the length changes evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // No rotation leads to or from a zero vector, so the blend runs straight instead.
        if (from == Zero || to == Zero)
            return Lerp(from, to, t);

        // Takes the share t of the whole turn, and the length is blended apart from it. From (2,
        // 0, 0) to (0, 0, 4) at 0.5, the direction turns 45 degrees and the length is 3.
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromToRotation(from, to), t);
        return turn * from.Normalized * Mathf.Lerp(from.Magnitude, to.Magnitude, t);
    }

    /// <summary>Turns towards the target's direction by at most so many degrees, keeping the length.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
        Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromToRotation(current, target), maxDegrees) * current;

    /// <inheritdoc cref="Mathf.SmoothDamp"/>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        Mathf.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
        Mathf.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime),
        Mathf.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime));

    public readonly Vector3 WithX(float value) => new(value, Y, Z);
    /// <summary>
    /// Returns a changed copy; the vector it is called on keeps its own Y.
    /// </summary>
    public readonly Vector3 WithY(float value) => new(X, value, Z);
    public readonly Vector3 WithZ(float value) => new(X, Y, value);

    /// <summary>
    /// Exact, to agree with GetHashCode; the tolerance of the operator could not be matched by a
    /// hash.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X:0.##}, {Y:0.##}, {Z:0.##})");
}
