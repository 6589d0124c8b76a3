using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>Bevels are a little lighter, like worn edges, so that they show in any light.</summary>
    const float BevelShade = 1.08f;

    static readonly float[] Signs = [-1f, 1f];
    static readonly Vector2[] QuadUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    /// <param name="taper">The top's width and length as a fraction of the bottom's.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, Surface surface, float bevel = 0f, float taper = 1f)
    {
        bevel = Mathf.Min(Kept(bevel), Mathf.Min(size.X, Mathf.Min(size.Y, size.Z)) / 2f);
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float side in Signs)
            {
                Outward(center, surface, Corner(axis, 0, side, -1, -1), Corner(axis, 0, side, 1, -1),
                    Corner(axis, 0, side, 1, 1), Corner(axis, 0, side, -1, 1));
                if (bevel > 0f)
                    AddBevels(axis, side);
            }
        }

        return this;

        void AddBevels(int axis, float side)
        {
            foreach (float next in Signs)
            {
                Outward(center, surface.Shade(BevelShade), Corner(axis, 0, side, next, -1), Corner(axis, 0, side, next, 1),
                    Corner(axis, 1, side, next, 1), Corner(axis, 1, side, next, -1));
                foreach (float last in axis == 0 ? Signs : [])
                    AddTip(side, next, last);
            }
        }

        void AddTip(float x, float y, float z) =>
            Outward(center, surface, Corner(0, 0, x, y, z), Corner(0, 1, x, y, z), Corner(0, 2, x, y, z));

        // The three signs and the face that the point lies on are counted from the given axis.
        Vector3 Corner(int axis, int face, float first, float second, float third)
        {
            System.Numerics.Vector3 signs = default, reach = size / 2f - Vector3.One * bevel;
            (signs[axis], signs[(axis + 1) % 3], signs[(axis + 2) % 3]) = (first, second, third);
            reach[(axis + face) % 3] += bevel;
            Vector3 offset = reach * signs;
            float narrowing = Mathf.Lerp(1f, taper, Mathf.InverseLerp(-size.Y / 2f, size.Y / 2f, offset.Y));
            return center + new Vector3(offset.X * narrowing, offset.Y, offset.Z * narrowing);
        }
    }

    /// <summary>A box whose top slopes down towards +Z.</summary>
    /// <param name="nose">The front's height as a fraction of the back's.</param>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Surface surface, float nose = 0f)
    {
        var (z, y) = (size.Z / 2f, size.Y / 2f);
        return Profile(center, [new(-z, -y), new(-z, y), new(z, Mathf.Lerp(-y, y, nose)), new(z, -y)], size.X, surface);
    }

    /// <summary>A flat rectangle that faces up, with the whole texture on it and the texture's top towards +Z.</summary>
    public MeshBuilder Tile(Vector3 center, Vector2 size, Surface surface) =>
        Rectangle(center, Vector3.Right * size.X / 2f, Vector3.Forward * size.Y / 2f, surface);

    /// <summary>An upright rectangle that faces -Z, with the whole texture on it.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Surface surface) =>
        Rectangle(center, Vector3.Right * size.X / 2f, Vector3.Up * size.Y / 2f, surface);

    MeshBuilder Rectangle(Vector3 center, Vector3 right, Vector3 up, Surface surface) =>
        Face(surface, [center - right - up, center - right + up, center + right + up, center + right - up], QuadUvs);

    /// <summary>A face of a convex solid, turned away from a point inside that.</summary>
    void Outward(Vector3 inside, Surface surface, params Span<Vector3> corners)
    {
        if (Vector3.Dot(Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]), corners[0] - inside) < 0f)
            corners.Reverse();

        Face(surface, corners);
    }
}
