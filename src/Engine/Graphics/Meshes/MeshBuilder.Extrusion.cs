using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Meshes;

// Outlines may be concave and run either way round, but must not cross themselves.
public sealed partial class MeshBuilder
{
    /// <summary>An outline of (x, z) points as seen from above, made solid and centred on its height. With no height it is flat.</summary>
    public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float height, Surface surface, float bevel = 0f)
    {
        bevel = Kept(bevel);
        var rim = Outline.Clockwise(outline);
        var inner = Outline.Inset(rim, bevel);
        float top = height / 2f, shoulder = Mathf.Max(top - bevel, 0f);
        foreach (var (a, b, c) in Outline.Triangulate(inner))
        {
            Face(surface, Point(a, top), Point(b, top), Point(c, top));
            if (height > 0f)
                Face(surface, Point(c, -top), Point(b, -top), Point(a, -top));
        }

        AddBand(inner, -top, rim, -shoulder, surface.Shade(BevelShade));
        AddBand(rim, -shoulder, rim, shoulder, surface);
        AddBand(rim, shoulder, inner, top, surface.Shade(BevelShade));
        return this;

        void AddBand(Vector2[] lower, float low, Vector2[] upper, float high, Surface band)
        {
            for (int i = 0, last = rim.Length - 1; i < rim.Length; last = i++)
                Face(band, Point(lower[i], low), Point(upper[i], high), Point(upper[last], high), Point(lower[last], low));
        }

        Vector3 Point(Vector2 point, float y) => center + new Vector3(point.X, y, point.Y);
    }

    /// <summary>An outline of (z, y) points as seen from the side, made solid across X: a hull, a track, a fin.</summary>
    public MeshBuilder Profile(Vector3 center, Vector2[] outline, float width, Surface surface, float bevel = 0f) =>
        Within(Upright(center, Vector3.Right), side => side.Extrude(default, outline, width, surface, bevel));

    /// <summary>An outline of (x, y) points as seen from -Z, made solid along Z: a star, a shield, a sign.</summary>
    public MeshBuilder Cutout(Vector3 center, Vector2[] outline, float depth, Surface surface, float bevel = 0f) =>
        Within(Upright(center, Vector3.Back), face => face.Extrude(default, outline, depth, surface, bevel));

    static System.Numerics.Matrix4x4 Upright(Vector3 center, Vector3 facing) => Pose(center, Quaternion.LookRotation(Vector3.Up, facing));
}
