/*
 * Builds a wreck's template from a rig: one object for each chunk, each then given a box and a
 * rigid body. The bodies end up in rigs, the array that the spawning and sinking code walks
 * through.
 */
using Vornex.Art.Models;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Wrecks;

public sealed partial class TankPartsExploder
{
    /// <summary>The template of a part's wreck, built from the rig on first use.</summary>
    public static TankPartsExploder Template(TankPartType type, Rig rig) =>
        Templates.Of($"{type}Corpse", () => Build($"{type}Corpse", rig)).GetComponent<TankPartsExploder>()!;

    static SceneObject Build(string name, Rig rig)
    {
        var wreck = new SceneObject(name).AddComponent<TankPartsExploder>();
        foreach (var chunk in rig.Chunks)
        {
            // The mesh is moved back by its centre and the object forward by it, so a piece stays
            // in place but turns about its own middle.
            var center = chunk.Bounds.Center;
            MeshRenderer.Create("Chunk", wreck.Transform, new MeshBuilder().At(-center, mesh => mesh.Add(chunk)).Build(), position: center);
        }

        // Must follow the loop, as it collects the renderers made there.
        wreck.BakeColliders();
        return wreck.SceneObject;
    }

    void BakeColliders() => rigs = [.. GetComponentsInChildren<MeshRenderer>(includeInactive: true).Select(MakeLoose)];

    // Every piece gets the same push, so it is their weights that scatter them.
    static Rigidbody MakeLoose(MeshRenderer piece)
    {
        var size = piece.Mesh!.Bounds.Size;
        piece.SceneObject.AddComponent(new BoxCollider { Size = size * 0.8f, Bounciness = 0.3f });
        // A piece of volume 0.5 weighs 0.85 + 0.5 * 1.05 = 1.375.
        return piece.SceneObject.AddComponent(new Rigidbody { Mass = Mathf.Lerp(0.85f, 1.9f, size.X * size.Y * size.Z), Drag = 0.6f });
    }
}
