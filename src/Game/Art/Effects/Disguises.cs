/*
 * Builds the crate and the boulder as pooled templates, each one mesh put together from simple
 * shapes. Each property hands its recipe to Effects.Named, which returns the template under the
 * property's name, and Prop turns the shapes into the object that Named expects.
 */
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Effects;

/// <summary>The scenery that a camouflaged tank turns into. None of it is solid.</summary>
public static class Disguises
{
    public static PooledBehaviour[] All => [Crate, Boulder];

    /// <summary>
    /// The box is 1.6 high and centred at 0.8, so it stands on the ground; the mirrored slabs, 1.66
    /// high and centred at 0.83, do too, and rise 0.06 above it.
    /// </summary>
    static PooledBehaviour Crate => Effects.Named<PooledBehaviour>(() => Prop(new MeshBuilder()
        .Box(Vector3.Up * 0.8f, new(1.6f, 1.6f, 1.6f), 0xD08F4E, bevel: 0.06f)
        .Mirror(side => side.Box(new(0.62f, 0.83f, 0), new(0.24f, 1.66f, 1.72f), 0x96602F))));

    static PooledBehaviour Boulder => Effects.Named<PooledBehaviour>(() => Prop(new MeshBuilder()
        .Ball(Vector3.Up * 0.55f, new Vector3(1.1f, 0.95f, 0.95f), 0xA9AEC0, sides: 6)
        .Ball(new(0.75f, 0.25f, -0.55f), 0.5f, 0x9499AD, sides: 5)));

    static SceneObject Prop(MeshBuilder shapes)
    {
        var root = MeshRenderer.Create("Disguise", null, shapes.Build()).SceneObject;
        // Named looks this component up on the root, and would return null without it.
        root.AddComponent<PooledBehaviour>();
        return root;
    }
}
