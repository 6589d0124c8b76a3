/*
 * Builds round shapes by spinning an outline of (radius, height) points about an axis. The shape
 * methods work out an outline, directly or through Arc, and end up in Lathe, which turns
 * neighbouring points into a band of quads or one cap polygon for Face. The outline's direction
 * decides where the surface looks: running up gives an outer wall, running down an inner one,
 * running inwards at one height a face along the axis.
 */
using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Meshes;

public sealed partial class MeshBuilder
{
    /// <param name="bevel">Cuts both rims.</param>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Surface surface, int sides = 10, float bevel = 0f)
    {
        float length = Vector3.Distance(from, to);
        // At most the radius and half the length, so that the two cuts can meet but not cross:
        // with radius 1 and length 0.4, a kept bevel of 0.3 becomes 0.2.
        float cut = Mathf.Min(Kept(bevel), Mathf.Min(radius, length / 2f));
        Vector2[] outline =
            [new(0, 0), new(radius - cut, 0), new(radius, cut), new(radius, length - cut), new(radius - cut, length), new(0, length)];
        return Lathe(from, outline, surface, sides, to - from);
    }

    /// <param name="tipRadius">Above zero, the tip is cut off; above the radius, the cone is a funnel.</param>
    public MeshBuilder Cone(Vector3 from, Vector3 tip, float radius, Surface surface, float tipRadius = 0f, int sides = 10)
    {
        float length = Vector3.Distance(from, tip);
        return Lathe(from, [new(0, 0), new(radius, 0), new(tipRadius, length), new(0, length)], surface, sides, tip - from);
    }

    /// <summary>A hollow cylinder: a muzzle, a tyre, a collar.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float innerRadius, Surface surface, int sides = 10)
    {
        float length = Vector3.Distance(from, to);
        // Ends on its first point, so that the last segment runs down at the inner radius and
        // becomes the wall that faces the axis.
        Vector2[] outline = [new(innerRadius, 0), new(radius, 0), new(radius, length), new(innerRadius, length), new(innerRadius, 0)];
        return Lathe(from, outline, surface, sides, to - from);
    }

    /// <summary>16 triangles with 4 sides, 64 with 8, 144 with 12.</summary>
    public MeshBuilder Ball(Vector3 center, float radius, Surface surface, int sides = 8) =>
        Lathe(center, Arc(Vector2.Zero, radius, -90f, 90f, Kept(sides) / 2 + 1), surface, sides);

    /// <summary>A ball with its own radius along each axis.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, Surface surface, int sides = 8) =>
        At(center, Vector3.Zero, radii, ball => ball.Ball(Vector3.Zero, 1f, surface, sides));

    /// <summary>The upper half of a ball, closed below.</summary>
    public MeshBuilder Dome(Vector3 center, float radius, Surface surface, int sides = 10, Vector3? axis = null) =>
        Lathe(center, [Vector2.Zero, .. Arc(Vector2.Zero, radius, 0f, 90f, Kept(sides) / 4 + 1)], surface, sides, axis);

    /// <param name="radius">To the middle of its body.</param>
    /// <param name="thickness">The body's diameter.</param>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Surface surface, int sides = 12, Vector3? axis = null) =>
        Lathe(center, Arc(new Vector2(radius, 0), thickness / 2f, -180f, 180f, IsCoarse ? 4 : 6), surface, sides, axis);

    /// <summary>A flat band that faces along the axis.</summary>
    public MeshBuilder Ring(Vector3 center, float radius, float innerRadius, Surface surface, int sides = 32, Vector3? axis = null) =>
        Lathe(center, [new(radius, 0), new(innerRadius, 0)], surface, sides, axis);

    public MeshBuilder Disc(Vector3 center, float radius, Surface surface, int sides = 24, Vector3? axis = null) =>
        Ring(center, radius, 0f, surface, sides, axis);

    /// <summary>Spins an outline of (radius, height) points, given from the bottom up, about an axis (Y unless given).</summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> outline, Surface surface, int sides = 10, Vector3? axis = null)
    {
        // Callers pass the count as they were given it, because Kept is applied here; Ball and
        // Dome ask it separately for their arcs.
        sides = Kept(sides);
        var up = (axis ?? Vector3.Up).Normalized;
        // Close to vertical, up or down, the cross product nearly vanishes and gives no dependable
        // direction, so X stands in.
        var right = Mathf.Abs(up.Y) > 0.999f ? Vector3.Right : Vector3.Cross(Vector3.Up, up).Normalized;
        var forward = Vector3.Cross(right, up);
        for (int i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            // A flat segment that touches the axis becomes a single polygon instead of a ring of
            // slivers.
            if (low.Y == high.Y && (low.X == 0f || high.X == 0f))
            {
                AddCap(low.X == 0f ? high : low, facesUp: high.X == 0f);
                continue;
            }

            for (int side = 0; side < sides; side++)
                Face(surface, Point(low, side), Point(high, side), Point(high, side + 1), Point(low, side + 1));
        }

        return this;

        // Counting the sides backwards reverses the winding, which must run clockwise as seen from
        // the front.
        void AddCap(Vector2 rim, bool facesUp) =>
            Face(surface, [.. Enumerable.Range(0, sides).Select(side => Point(rim, facesUp ? -side : side))]);

        Vector3 Point(Vector2 point, int side)
        {
            // The half step turns a flat side towards right, not a corner: 4 sides have their
            // corners at 45, 135, 225 and 315 degrees.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            return origin + up * point.Y + (right * cos + forward * sin) * point.X;
        }
    }

    static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            // Working in half turns gives a cosine of exactly 0 at 90 degrees, so a ball's poles
            // lie right on the axis.
            var (sin, cos) = float.SinCosPi(Mathf.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180f);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        return points;
    }
}
