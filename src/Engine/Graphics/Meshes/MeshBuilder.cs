using Vornex.Engine.Maths;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Native = System.Numerics.Vector3;

namespace Vornex.Engine.Graphics.Meshes;

/// <summary>The shape kit: merges flat-shaded, vertex-coloured shapes into one mesh. Every call returns the builder.</summary>
public sealed partial class MeshBuilder
{
    readonly Mesh _mesh = new();
    Matrix4x4 _place = Matrix4x4.Identity;

    public int TriangleCount => _mesh.TriangleCount;

    /// <summary>Faces that look down from this height or below are left out. Set it for scenery, whose underside nobody sees.</summary>
    public float GroundLevel { get; init; } = float.NegativeInfinity;

    /// <summary>Makes a model for the distance from the same recipe: round shapes get fewer sides, and slight bevels are left out.</summary>
    public bool IsCoarse { get; init; }

    bool IsMirrored => _place.GetDeterminant() < 0f;

    public Mesh Build(string name = "") => new(_mesh.Vertices, _mesh.Indices) { Name = name };

    /// <summary>Hands over the mesh built so far, without copying it, for a builder that adds nothing more.</summary>
    public Mesh Finish() => _mesh;

    /// <summary>Runs a recipe, such as a method that adds a wheel, without breaking the chain.</summary>
    public MeshBuilder With(Action<MeshBuilder> shapes) => Within(Matrix4x4.Identity, shapes);

    /// <summary>Details that a coarse model does without.</summary>
    public MeshBuilder Fine(Action<MeshBuilder> shapes) => IsCoarse ? this : With(shapes);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) => Within(Matrix4x4.CreateTranslation(position), shapes);

    /// <summary>The shapes are turned by these Euler angles about their own origin, which is then put at the position.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> shapes) => At(position, angles, Vector3.One, shapes);

    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> shapes) =>
        Within(Matrix4x4.CreateScale(scale) * Pose(position, Quaternion.Euler(angles)), shapes);

    public MeshBuilder Scaled(float scale, Action<MeshBuilder> shapes) => Within(Matrix4x4.CreateScale(scale), shapes);

    /// <summary>The shapes, and their mirror image on the other side of X = 0.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> shapes) => With(shapes).Within(Matrix4x4.CreateScale(-1f, 1f, 1f), shapes);

    /// <summary>The shapes several times, each a step further.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> shapes)
    {
        for (int i = 0; i < count; i++)
            At(step * i, shapes);

        return this;
    }

    /// <summary>The shapes several times, evenly turned about an axis through the origin (Y unless given).</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes, Vector3? axis = null)
    {
        for (int i = 0; i < count; i++)
            Within(Pose(Vector3.Zero, Quaternion.AngleAxis(360f * i / count, axis ?? Vector3.Up)), shapes);

        return this;
    }

    /// <summary>Merges a finished mesh in.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Matrix4x4.Invert(_place, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in _mesh.Append(mesh, insideOut: IsMirrored))
        {
            vertex.Position = Native.Transform(vertex.Position, _place);
            vertex.Normal = Native.Normalize(Native.TransformNormal(vertex.Normal, forNormals));
        }

        return this;
    }

    /// <summary>Recolours all that has been added so far by where it is, for a dark foot or a flame that fades.</summary>
    public MeshBuilder Recolor(Func<Vector3, Color, Color> colorAt)
    {
        foreach (ref var vertex in _mesh.EditVertices())
            vertex.Color = colorAt(vertex.Position, vertex.Color);

        return this;
    }

    /// <summary>A flat convex polygon, whose corners run clockwise seen from its front.</summary>
    public MeshBuilder Face(Surface surface, params ReadOnlySpan<Vector3> corners) => Face(surface, corners, []);

    MeshBuilder Face(Surface surface, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        int count = 0;
        float top = float.NegativeInfinity;
        for (int i = 0; i < corners.Length; i++)
        {
            // Corners fall together at a cone's tip or a ball's pole.
            if (corners[i] == corners[(i + 1) % corners.Length])
                continue;

            Vector3 position = Native.Transform(corners[i], _place);
            vertices[count++] = new Vertex(position, default, surface.Color, uvs.IsEmpty ? default : uvs[i], surface.Paint, surface.Glow);
            top = Mathf.Max(top, position.Y);
        }

        vertices = vertices[..count];
        if (IsMirrored)
            vertices.Reverse();

        if (NormalOf(vertices) is not { } normal || (top <= GroundLevel + 1e-3f && normal.Y < -0.01f))
            return this;

        foreach (ref var vertex in vertices)
            vertex.Normal = normal;

        _mesh.AddFace(vertices);
        return this;
    }

    MeshBuilder Within(Matrix4x4 place, Action<MeshBuilder> shapes)
    {
        var outer = _place;
        _place = place * outer;
        shapes(this);
        _place = outer;
        return this;
    }

    float Kept(float bevel) => IsCoarse && bevel < 0.08f ? 0f : bevel;

    int Kept(int sides) => IsCoarse && sides > 6 ? Math.Max(6, sides / 3 * 2) : sides;

    static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>Null for a face without area.</summary>
    static Vector3? NormalOf(ReadOnlySpan<Vertex> face)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < face.Length; i++)
            sum += Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);

        return sum.Magnitude is > 1e-9f and var length ? sum / length : null;
    }
}
