using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Vornex.Engine.Graphics.Renderers;

/// <summary>One draw call: a run of a mesh's indices. They sort into the order in which they are drawn.</summary>
readonly record struct DrawItem(Mesh Mesh, int FirstIndex, int IndexCount, Matrix4x4 ToWorld, Material Material) : IComparable<DrawItem>
{
    public bool ReceivesShadows { get; init; }
    public (int Order, float Key, int Id) Rank { get; init; }

    public static DrawItem Whole(Mesh mesh, Matrix4x4 toWorld, Material material) => new(mesh, 0, mesh.Indices.Length, toWorld, material);

    public int CompareTo(DrawItem other) => Rank.CompareTo(other.Rank);
}

/// <summary>What one view shows, culled and sorted. It is filled anew for each camera and keeps its memory.</summary>
sealed class ViewContents
{
    // Particles, lines and trails of the whole view share one mesh, and so one upload. A ten-tank battle's busiest
    // moments fill about 11,000 vertices; room for more from the start spares the fight the copies of its growing.
    const int StreamVertices = 1 << 14, StreamIndices = 3 << 13;

    // Such a battle shows between 64 and 128 of each kind of draw at its busiest, and the lists grew into that in the fight.
    const int Draws = 512;

    // Sorting by the items' own comparison would, compiled ahead of time, make a delegate for every sort: this one is made once.
    static readonly Comparison<DrawItem> ByRank = static (a, b) => a.CompareTo(b);
    static readonly Comparison<StreamedSolid> ByLook = static (a, b) => a.CompareTo(b);

    readonly Mesh _stream = new();

    // A blast is several systems of solid particles, and a software rasteriser pays more for each call than for their triangles.
    readonly List<StreamedSolid> _solids = new(Draws);

    public ViewContents() => _stream.Reserve(StreamVertices, StreamIndices);

    public List<DrawItem> Opaque { get; } = new(Draws);
    public List<DrawItem> Blended { get; } = new(Draws);
    public List<DrawItem> Casters { get; } = new(Draws);

    /// <summary>Around all that is in view and can show a shadow.</summary>
    public Bounds? Receivers { get; private set; }

    public void Collect(in View view, LayerMask mask, bool overCanvas = false)
    {
        _stream.Clear();
        Opaque.Clear();
        Blended.Clear();
        Receivers = null;
        foreach (var renderer in Renderer.All)
        {
            if (!IsShown(renderer, mask, overCanvas) || renderer.Bounds is var bounds && !view.Sees(bounds))
                continue;

            if (!renderer.Parts.IsEmpty)
                AddRuns(renderer, view, casters: false);
            else if (renderer.FixedMesh is null && IsSolid(renderer.DrawnMaterial))
                _solids.Add(new StreamedSolid(renderer, bounds, _solids.Count));
            else
                Add(renderer, bounds, Whole(renderer, view), view);
        }

        AddSolidsByLook(view);
        Opaque.Sort(ByRank);
        Blended.Sort(ByRank);
    }

    public void CollectCasters(in View sun, LayerMask mask)
    {
        Casters.Clear();
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not { CastsShadows: true, FixedMesh: { } mesh, DrawnMaterial: { Blend: Blend.Opaque } material }
                || !IsShown(renderer, mask, overCanvas: false) || renderer.Bounds is var bounds && (IsGround(bounds) || !sun.Sees(bounds)))
            {
                continue;
            }

            if (renderer.Parts.IsEmpty)
                Casters.Add(DrawItem.Whole(mesh, renderer.MeshToWorld, material));
            else
                AddRuns(renderer, sun, casters: true);
        }
    }

    DrawItem Whole(Renderer renderer, in View view) =>
        renderer.FixedMesh is { } mesh ? DrawItem.Whole(mesh, renderer.MeshToWorld, renderer.DrawnMaterial) : Stream(renderer, view);

    /// <summary>Draws each run of parts in view with one call, as though the run were a renderer of its own.</summary>
    void AddRuns(Renderer renderer, in View view, bool casters)
    {
        var parts = renderer.Parts;
        var toWorld = renderer.MeshToWorld;
        for (int next = 0; next < parts.Length;)
        {
            int first = parts[next].FirstIndex, count = 0;
            Bounds? run = null;
            for (; next < parts.Length; next++)
            {
                var bounds = Renderer.Transformed(parts[next].Bounds, toWorld);
                if (!view.Sees(bounds) || casters && IsGround(bounds))
                    break;

                run = run?.Including(bounds) ?? bounds;
                count += parts[next].IndexCount;
            }

            if (run is not { } seen)
            {
                next++;
                continue;
            }

            var item = new DrawItem(renderer.FixedMesh!, first, count, toWorld, renderer.DrawnMaterial);
            if (casters)
                Casters.Add(item);
            else
                Add(renderer, seen, item, view);
        }
    }

    void Add(Renderer renderer, Bounds bounds, DrawItem item, in View view) =>
        Add(renderer, bounds, item, view.DepthOf(bounds.Center), IsGround(bounds));

    void Add(Renderer renderer, Bounds bounds, DrawItem item, float depth, bool isGround)
    {
        var material = item.Material;
        if (item.IndexCount == 0)
            return;

        bool receives = Receives(renderer, material);
        if (receives)
            Receivers = Receivers?.Including(bounds) ?? bounds;

        // Solid things go from near to far and the ground last, so that hidden pixels are never shaded.
        if (IsSolid(material))
            Opaque.Add(item with { ReceivesShadows = receives, Rank = (isGround ? 1 : 0, depth, renderer.InstanceId) });
        else
            Blended.Add(item with { ReceivesShadows = receives, Rank = (renderer.SortingOrder, -depth, renderer.InstanceId) });
    }

    /// <summary>Streams the solids of one look one after another, so that each look is one draw.</summary>
    /// <remarks>Depths keep solids apart whatever their order, so the run goes where its nearest member would.</remarks>
    void AddSolidsByLook(in View view)
    {
        _solids.Sort(ByLook);
        var solids = CollectionsMarshal.AsSpan(_solids);
        for (int next = 0; next < solids.Length;)
        {
            var first = solids[next];
            var (bounds, depth, isGround) = (first.Bounds, float.MaxValue, true);
            int start = _stream.Indices.Length;
            for (; next < solids.Length && first.HasLookOf(solids[next]); next++)
            {
                var solid = solids[next];
                solid.Renderer.WriteGeometry(_stream, view);
                bounds = bounds.Including(solid.Bounds);
                depth = Mathf.Min(depth, view.DepthOf(solid.Bounds.Center));
                isGround &= IsGround(solid.Bounds);
            }

            var item = new DrawItem(_stream, start, _stream.Indices.Length - start, Matrix4x4.Identity, first.Material);
            Add(first.Renderer, bounds, item, depth, isGround);
        }

        _solids.Clear();
    }

    DrawItem Stream(Renderer renderer, in View view)
    {
        int first = _stream.Indices.Length;
        renderer.WriteGeometry(_stream, view);
        return new DrawItem(_stream, first, _stream.Indices.Length - first, Matrix4x4.Identity, renderer.DrawnMaterial);
    }

    static bool IsShown(Renderer renderer, LayerMask mask, bool overCanvas) =>
        renderer.OverCanvas == overCanvas && mask.Contains(renderer.SceneObject.Layer) && !renderer.IsEmpty;

    static bool IsGround(Bounds bounds) => bounds.Size.Y < 0.05f;

    static bool IsSolid(Material material) => material is { Blend: Blend.Opaque, IgnoresDepth: false };

    static bool Receives(Renderer renderer, Material material) => renderer.ReceivesShadows && material.IsLit;

    /// <summary>A renderer that streams solid geometry, in the order in which the view met it.</summary>
    readonly record struct StreamedSolid(Renderer Renderer, Bounds Bounds, int Order) : IComparable<StreamedSolid>
    {
        public Material Material => Renderer.DrawnMaterial;

        public bool HasLookOf(in StreamedSolid other) =>
            ReferenceEquals(Material, other.Material) && Receives(Renderer, Material) == Receives(other.Renderer, other.Material);

        // Grouped by look, the same each frame, and in the view's order within a look.
        public int CompareTo(StreamedSolid other) =>
            (RuntimeHelpers.GetHashCode(Material), Receives(Renderer, Material), Order)
                .CompareTo((RuntimeHelpers.GetHashCode(other.Material), Receives(other.Renderer, other.Material), other.Order));
    }
}
