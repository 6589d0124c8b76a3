using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Renderers;

/// <summary>A run of a merged mesh's indices that came from one of its parts, and the box around that part in the mesh's space.</summary>
readonly record struct MeshPart(int FirstIndex, int IndexCount, Bounds Bounds);

public sealed class MeshRenderer : Renderer
{
    Mesh? _mesh;
    MeshPart[] _parts = [];

    /// <summary>Setting it forgets the parts that <see cref="CreateMerged"/> gave.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set => (_mesh, _parts) = (value, []);
    }

    public override Bounds Bounds => Transformed(Mesh?.Bounds ?? default, Transform.LocalToWorld);

    internal override bool IsEmpty => Mesh == null || Mesh.TriangleCount == 0;
    internal override Mesh? FixedMesh => Mesh;
    internal override ReadOnlySpan<MeshPart> Parts => _parts;

    /// <summary>A new object that shows a mesh, at a local position.</summary>
    public static MeshRenderer Create(string name, Transform? parent, Mesh mesh, Material? material = null, Vector3 position = default)
    {
        var holder = new SceneObject(name, parent) { Layer = parent?.SceneObject.Layer ?? Layers.Default };
        holder.Transform.LocalPosition = position;
        return holder.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    /// <summary>
    /// One object that shows many meshes that never move apart, merged into one. Each part is still culled by itself, and parts
    /// that follow each other in the list and are in view together are drawn in one call; so list them in rows across the view.
    /// Once drawn, only the window keeps the merged vertices (<see cref="Mesh.ReleasesDataOnUpload"/>).
    /// </summary>
    public static MeshRenderer CreateMerged(string name, Transform? parent, IReadOnlyList<Mesh> parts, Material? material = null)
    {
        var merged = new Mesh { Name = name, ReleasesDataOnUpload = true };
        merged.Reserve(parts.Sum(part => part.Vertices.Length), parts.Sum(part => part.Indices.Length));
        var runs = new MeshPart[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            runs[i] = new MeshPart(merged.Indices.Length, parts[i].Indices.Length, parts[i].Bounds);
            merged.Append(parts[i]);
        }

        var renderer = Create(name, parent, merged, material);
        renderer._parts = runs;
        return renderer;
    }
}
