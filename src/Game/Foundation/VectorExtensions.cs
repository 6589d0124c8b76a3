/*
 * Small helpers for vectors, each of which returns a new value and leaves its argument as it was,
 * so the result has to be used. ApplyDelta goes through Change, and the conversions map a flat
 * vector to either the XZ or the XY plane. SignedAngle and Rotate share one direction of turning.
 */
using Vornex.Engine.Maths;

namespace Vornex.Foundation;

public static class VectorExtensions
{
    public static Vector3 ChangeX(this Vector3 v, float newX) => new(newX, v.Y, v.Z);
    public static Vector3 ChangeY(this Vector3 v, float newY) => new(v.X, newY, v.Z);
    public static Vector3 ChangeZ(this Vector3 v, float newZ) => new(v.X, v.Y, newZ);
    public static Vector2 ChangeX(this Vector2 v, float newX) => new(newX, v.Y);
    public static Vector2 ChangeY(this Vector2 v, float newY) => new(v.X, newY);

    public static Vector3 ApplyDeltaX(this Vector3 v, float deltaX) => v.ChangeX(v.X + deltaX);
    public static Vector3 ApplyDeltaY(this Vector3 v, float deltaY) => v.ChangeY(v.Y + deltaY);
    public static Vector3 ApplyDeltaZ(this Vector3 v, float deltaZ) => v.ChangeZ(v.Z + deltaZ);
    public static Vector2 ApplyDeltaX(this Vector2 v, float deltaX) => v.ChangeX(v.X + deltaX);
    public static Vector2 ApplyDeltaY(this Vector2 v, float deltaY) => v.ChangeY(v.Y + deltaY);

    /// <summary>
    /// Drops the height: (1, 2, 3) becomes (1, 3), and ToVector3XZ turns that into (1, 0, 3).
    /// </summary>
    public static Vector2 ToVector2XZ(this Vector3 source) => new(source.X, source.Z);
    public static Vector3 ToVector3XZ(this Vector2 source) => new(source.X, 0f, source.Y);
    public static Vector2 ToVector2(this Vector3 source) => new(source.X, source.Y);
    public static Vector3 ToVector3(this Vector2 source) => new(source.X, source.Y, 0f);

    /// <summary>Degrees, positive counter-clockwise. Opposite vectors give -180, and a zero vector -90.</summary>
    public static float SignedAngle(this Vector2 from, Vector2 to)
    {
        // Rounding can push the dot product of unit vectors just past 1, where Acos would give
        // NaN, hence the clamp.
        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(from.Normalized, to.Normalized), -1f, 1f)) * Mathf.Rad2Deg;
        // Acos gives only the size; the sign comes from the cross product. From (1, 0) to (0, 1)
        // it is 1, so the angle is 90, and the other way round -90.
        return from.X * to.Y - from.Y * to.X > 0f ? angle : -angle;
    }

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Mathf.Deg2Rad);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
