using Matrix = System.Numerics.Matrix4x4;
using Native = System.Numerics.Quaternion;

namespace Vornex.Engine.Maths;

/// <summary>A rotation. Angles are degrees, and a positive yaw turns +Z towards +X.</summary>
public struct Quaternion(float x, float y, float z, float w) : IEquatable<Quaternion>
{
    public float X = x, Y = y, Z = z, W = w;

    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>Pitch, yaw and roll, each from 0 to below 360.</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            Vector3 forward = this * Vector3.Forward, right = this * Vector3.Right, up = this * Vector3.Up;
            float level = Mathf.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
            float pitch = Mathf.Atan2(-forward.Y, level);

            // Straight up or down, yaw and roll are one and the same turn.
            return level < 1e-4f
                ? new(Wrap(pitch), Wrap(Mathf.Atan2(-right.Z, right.X)), 0f)
                : new(Wrap(pitch), Wrap(Mathf.Atan2(forward.X, forward.Z)), Wrap(Mathf.Atan2(right.Y, up.Y)));

            static float Wrap(float radians) => (radians * Mathf.Rad2Deg + 360f) % 360f;
        }
    }

    /// <summary>The rotation <paramref name="b"/> followed by <paramref name="a"/>.</summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => (Native)a * (Native)b;

    public static Vector3 operator *(Quaternion rotation, Vector3 v) => System.Numerics.Vector3.Transform(v, (Native)rotation);
    public static bool operator ==(Quaternion a, Quaternion b) => Mathf.Abs(Native.Dot(a, b)) > 1f - 1e-6f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);
    public static implicit operator Native(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static implicit operator Quaternion(Native q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Native.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);
    public static Quaternion Inverse(Quaternion rotation) => Native.Conjugate(rotation);
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Native.Lerp(from, to, Mathf.Clamp01(t));
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Native.Normalize(Native.Slerp(from, to, Mathf.Clamp01(t)));

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == Vector3.Zero ? Identity : Native.CreateFromAxisAngle(axis.Normalized, degrees * Mathf.Deg2Rad);

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Inverse(a) * b;
        return 2f * Mathf.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Magnitude, Mathf.Abs(turn.W)) * Mathf.Rad2Deg;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > Mathf.Max(maxDegrees, 0f) ? Slerp(from, to, maxDegrees / angle) : to;

    /// <summary>The shortest turn from one direction to another; a half turn is made about the vertical where it can be.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var axis = Vector3.Cross(from, to);
        if (axis == Vector3.Zero)
            axis = Vector3.ProjectOnPlane(Mathf.Abs(from.Y) < 0.99f ? Vector3.Up : Vector3.Right, from);

        return AngleAxis(Vector3.Angle(from, to), axis);
    }

    /// <summary>Turns +Z along the direction; looking along zero is the identity.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            return FromToRotation(Vector3.Forward, z);

        var y = Vector3.Cross(z, x);
        return Native.CreateFromRotationMatrix(new Matrix(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public readonly bool Equals(Quaternion other) => ((Native)this).Equals(other);
    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    public override readonly string ToString() => EulerAngles.ToString();
}
