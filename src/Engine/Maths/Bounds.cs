/*
 * Stores a box as centre and full size and derives its corners on each read.
 */
namespace Vornex.Engine.Maths;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);
    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;
    /// <summary>
    /// Grows this box by the other's size and tests the other's centre. Touching counts: sizes 2
    /// and 4 meet while the centres are at most 3 apart on each axis.
    /// </summary>
    public readonly bool Intersects(Bounds other) => new Bounds(Center, Size + other.Size).Contains(other.Center);
    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);
}
