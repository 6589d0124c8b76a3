using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Renderers;

/// <summary>Anything that cameras draw. Disabling it hides it.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> Running = [];

    [NotCopied] int _place;

    /// <summary>Shared with whoever else was given it. Null is this kind of renderer's usual look.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own material, to tint, paint or flash: the first read copies the shared one.</summary>
    public Material Material
    {
        get
        {
            if (SharedMaterial == null || !ReferenceEquals(SharedMaterial.Owner, this))
                SharedMaterial = DrawnMaterial.CopyFor(this);

            return SharedMaterial!;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Only opaque meshes cast shadows, and only lit materials receive them.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among things that are not opaque, a higher order is drawn later; equal ones go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Drawn by no camera but over the screen's canvases, with world X and Y taken as pixels from the bottom left.</summary>
    public bool OverCanvas { get; set; }

    /// <summary>A box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any enabled camera has it in view.</summary>
    public bool IsVisible
    {
        get
        {
            for (int i = 0; IsActiveAndEnabled && !IsEmpty && i < Camera.All.Count; i++)
            {
                if (Camera.All[i].CullingMask.Contains(SceneObject.Layer) && Camera.All[i].Sees(Bounds))
                    return true;
            }

            return false;
        }
    }

    internal static ReadOnlySpan<Renderer> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Running);

    internal Material DrawnMaterial => SharedMaterial != null ? SharedMaterial : UsualMaterial;
    internal abstract bool IsEmpty { get; }

    /// <summary>What is drawn at the object's pose. Null if the geometry comes from <see cref="WriteGeometry"/>.</summary>
    internal virtual Mesh? FixedMesh => null;

    internal virtual System.Numerics.Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>Runs of <see cref="FixedMesh"/> that are culled one by one; empty if the mesh is culled as a whole.</summary>
    internal virtual ReadOnlySpan<MeshPart> Parts => [];

    private protected virtual Material UsualMaterial => Material.Default;

    /// <summary>Appends triangles, in world space, made for this view.</summary>
    internal virtual void WriteGeometry(Mesh stream, in View view) { }

    protected override void OnEnable()
    {
        _place = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running[_place] = Running[^1];
        Running[_place]._place = _place;
        Running.RemoveAt(Running.Count - 1);
    }

    internal static Bounds Transformed(Bounds local, in System.Numerics.Matrix4x4 matrix)
    {
        var size = System.Numerics.Vector4.Abs(matrix.X) * local.Size.X
            + System.Numerics.Vector4.Abs(matrix.Y) * local.Size.Y
            + System.Numerics.Vector4.Abs(matrix.Z) * local.Size.Z;
        return new Bounds(System.Numerics.Vector3.Transform(local.Center, matrix), new Vector3(size.X, size.Y, size.Z));
    }
}
