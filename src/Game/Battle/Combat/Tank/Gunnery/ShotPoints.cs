using Vornex.Engine.Maths;

namespace Vornex.Battle.Combat.Tank.Gunnery;

/// <summary>A shot's points on the wire: X and Z for each muzzle, in tenths of a unit.</summary>
static class ShotPoints
{
    const float Tenths = 10;

    public static short[] For(int guns) => new short[2 * guns];

    public static bool Covers(short[]? points, int guns) => points?.Length >= 2 * guns;

    public static void Write(short[] points, int gun, Vector3 point) =>
        (points[2 * gun], points[2 * gun + 1]) = ((short)(int)(point.X * Tenths), (short)(int)(point.Z * Tenths));

    public static Vector3 Read(short[] points, int gun, float height) =>
        new(points[2 * gun] / Tenths, height, points[2 * gun + 1] / Tenths);
}
