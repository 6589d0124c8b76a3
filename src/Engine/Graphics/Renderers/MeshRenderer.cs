using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Renderers;

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Transformed(Mesh?.Bounds ?? default, Transform.LocalToWorld);

    internal override bool IsEmpty => Mesh == null || Mesh.TriangleCount == 0;
    internal override Mesh? FixedMesh => Mesh;

    /// <summary>A new object that shows a mesh, at a local position.</summary>
    public static MeshRenderer Create(string name, Transform? parent, Mesh mesh, Material? material = null, Vector3 position = default)
    {
        var holder = new SceneObject(name, parent) { Layer = parent?.SceneObject.Layer ?? Layers.Default };
        holder.Transform.LocalPosition = position;
        return holder.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }
}
