using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Models;

/// <summary>
/// A model as shapes hung on joints, all given in the model's own space. From one rig come the moving model (a mesh to a joint),
/// its wreck (a mesh to a chunk) and its portrait.
/// </summary>
public sealed class Rig(bool isCoarse = false)
{
    readonly OrderedDictionary<string, Vector3> _joints = [];
    readonly List<(string Joint, Mesh Mesh, bool IsChunk)> _shapes = [];

    /// <summary>Whether it is made for the battle camera's distance.</summary>
    public bool IsCoarse => isCoarse;

    /// <summary>Darkens or lightens all that takes the team's paint.</summary>
    public float ArmorShade { get; init; } = 1;

    /// <summary>How its own joints move while the tank drives.</summary>
    public AnimationClip? Gait { get; set; }

    /// <summary>What moves whatever else the model does: a fan, a dish.</summary>
    public AnimationClip? Ambient { get; set; }

    /// <summary>The pieces that it breaks into.</summary>
    public IEnumerable<Mesh> Chunks => _shapes.Where(shape => shape.IsChunk).Select(shape => shape.Mesh);

    /// <summary>The model at rest: the whole of it, or what hangs on one joint.</summary>
    public Mesh Merged(string under = "") =>
        Merge(_shapes.Where(shape => shape.Joint.StartsWith(under, StringComparison.Ordinal)).Select(shape => shape.Mesh), Vector3.Zero);

    /// <summary>A node that clips can move, or that marks a place. Its path names its parents, which must have come before.</summary>
    public Rig Joint(string path, Vector3 pivot = default)
    {
        _joints[path] = pivot;
        return this;
    }

    public Vector3 PivotOf(string path) => _joints[path];

    /// <summary>Shapes that stay together in a wreck.</summary>
    public Rig Chunk(string joint, Action<MeshBuilder> shapes) => Add(joint, shapes, isChunk: true);

    /// <summary>A chunk on the right and its mirror image on the left.</summary>
    public Rig ChunkPair(string joint, Action<MeshBuilder> shapes) => Chunk(joint, shapes).Chunk(joint, Mirrored(shapes));

    /// <summary>Shapes that a wreck does without.</summary>
    public Rig Trim(string joint, Action<MeshBuilder> shapes) => Add(joint, shapes, isChunk: false);

    public static Action<MeshBuilder> Mirrored(Action<MeshBuilder> shapes) => mesh => mesh.At(default, default, new(-1, 1, 1), shapes);

    /// <summary>Makes the joints into objects under a root.</summary>
    public void BuildUnder(Transform root)
    {
        foreach (var (path, pivot) in _joints)
        {
            int slash = path.LastIndexOf('/');
            var node = new SceneObject(path[(slash + 1)..], slash < 0 ? root : root.Find(path.AsSpan(0, slash)));
            node.Transform.LocalPosition = slash < 0 ? pivot : pivot - _joints[path[..slash]];

            var mesh = Merge(_shapes.Where(shape => shape.Joint == path).Select(shape => shape.Mesh), pivot);
            if (mesh.TriangleCount > 0)
                node.AddComponent(new MeshRenderer { Mesh = mesh });
        }

        if (Ambient != null)
            root.SceneObject.AddComponent(new AnimationPlayer { PlayOnEnable = true }).Add(Ambient);
    }

    Rig Add(string joint, Action<MeshBuilder> shapes, bool isChunk)
    {
        _joints.TryAdd(joint, Vector3.Zero);
        var mesh = new MeshBuilder { IsCoarse = isCoarse }.With(shapes).Build();
        foreach (ref var vertex in mesh.EditVertices())
            vertex.Paint *= ArmorShade;

        _shapes.Add((joint, mesh, isChunk));
        return this;
    }

    static Mesh Merge(IEnumerable<Mesh> meshes, Vector3 origin) =>
        new MeshBuilder().At(-origin, all => meshes.Do(mesh => all.Add(mesh))).Build();
}
