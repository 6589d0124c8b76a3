/*
 * Does plane arithmetic on a small value type whose operators and helpers return new vectors.
 * Lengths, unit vectors and distances all come from SqrMagnitude, and comparisons use the squared
 * form where no root is needed. Component-wise Min and Max pass through System.Numerics by the
 * implicit conversions, while signed angles are worked out by Vector3 with Z at zero.
 */
using System.Globalization;

namespace Vornex.Engine.Maths;

/// <summary>A point or direction in a plane. <c>==</c> forgives rounding; <c>Equals</c> does not.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    /// <summary>
    /// Fields rather than properties, since SmoothDamp passes velocity.X and velocity.Y by
    /// reference.
    /// </summary>
    public float X = x, Y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Right => new(1, 0);
    public static Vector2 Left => new(-1, 0);

    public readonly float SqrMagnitude => X * X + Y * Y;
    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>The unit vector of this direction, or zero when there is none.</summary>
    public readonly Vector2 Normalized => Magnitude is > 1e-5f and var length ? this / length : Zero;

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    public static Vector2 operator *(Vector2 a, float k) => new(a.X * k, a.Y * k);
    public static Vector2 operator *(float k, Vector2 a) => a * k;
    public static Vector2 operator /(Vector2 a, float k) => new(a.X / k, a.Y / k);
    /// <summary>
    /// True when the points are less than 1e-5 apart, as the limit is squared. Two near pairs do
    /// not make the outer two equal, so hashing goes by Equals instead.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).SqrMagnitude < 1e-10f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);
    public static implicit operator System.Numerics.Vector2(Vector2 v) => new(v.X, v.Y);
    public static implicit operator Vector2(System.Numerics.Vector2 v) => new(v.X, v.Y);
    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0f);
    /// <summary>
    /// Explicit because Z is lost; the way up to Vector3 loses nothing and is implicit.
    /// </summary>
    public static explicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;
    public static float Distance(Vector2 a, Vector2 b) => (a - b).Magnitude;
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    /// <summary>
    /// Works on each component, so (1, 5) and (3, 2) give (1, 2), which is neither input.
    /// </summary>
    public static Vector2 Min(Vector2 a, Vector2 b) => System.Numerics.Vector2.Min(a, b);
    public static Vector2 Max(Vector2 a, Vector2 b) => System.Numerics.Vector2.Max(a, b);
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Mathf.Clamp01(t));
    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    /// <summary>
    /// Needs a max of zero or more, because squaring hides its sign. For (3, 4) and 2.5 the factor
    /// is 2.5 / 5, giving (1.5, 2).
    /// </summary>
    public static Vector2 ClampMagnitude(Vector2 v, float max) => v.SqrMagnitude > max * max ? v * (max / v.Magnitude) : v;

    /// <inheritdoc cref="Mathf.SmoothDamp"/>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime) => new(
        Mathf.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
        Mathf.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime));

    /// <summary>
    /// Lands exactly on the target instead of passing it. The test for zero distance keeps a
    /// negative maxDistance from leading to a division by zero.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
        Distance(current, target) is var distance && (distance <= maxDistance || distance == 0f)
            ? target
            : current + (target - current) * (maxDistance / distance);

    public static float Angle(Vector2 from, Vector2 to) => Mathf.Abs(SignedAngle(from, to));

    /// <summary>Degrees, positive anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from, to, Vector3.Forward);

    /// <summary>
    /// Compares exactly, so that equal values have equal hash codes and can serve as dictionary
    /// keys.
    /// </summary>
    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);
    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X:0.##}, {Y:0.##})");
}
