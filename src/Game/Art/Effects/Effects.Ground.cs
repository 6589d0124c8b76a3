/*
 * Builds what is drawn on the ground in battle: stains that shrink away, the warning under a
 * lobbed shot, and the sight and arc for aiming. The stains come from Mark and the warning from
 * its own recipe, and both start from Animated, which ties an object's time out of the pool to its
 * clip. AimingArc has no clip and sets no timeout. Clips find the children they move by name, so a
 * child's name and its clip's track must change together.
 */
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Aiming;
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Effects;

// Marks on the ground.
public static partial class Effects
{
    /// <summary>
    /// This is the clip's length, the time of its last key and, through Animated, the pool timeout,
    /// so the ring is fully closed just as the marker's time runs out.
    /// </summary>
    const float MarkerSeconds = 0.9f;

    public static PooledBehaviour Scorch => Named<PooledBehaviour>(() => Mark(2.6f, Color.Hex(0x2A2018, 0.5f), lobes: 9, seconds: 4));

    /// <summary>What a destroyed tank leaves.</summary>
    public static PooledBehaviour OilStain => Named<PooledBehaviour>(() => Mark(3.4f, Color.Hex(0x1B1A26, 0.6f), lobes: 7, seconds: 4.5f));

    /// <summary>Warns of a lobbed shot. One unit across, with a ring that closes in as the shot comes down.</summary>
    public static PooledBehaviour LandingMarker => Named<PooledBehaviour>(() =>
    {
        var warning = Surface.Lamp(0xFF5A2B);
        // The track moves the child called "Pulse", made below. Its ring shrinks from a radius of
        // 0.46 to 0.046, which is about the size of the crosshair's centre dot.
        var root = Animated(new AnimationClip("close", MarkerSeconds).Linear().Scale("Pulse", (0, 1), (MarkerSeconds, 0.1f)));
        Flat("Sight", root.Transform, new MeshBuilder().With(sight => Crosshair(sight, 0.5f, warning)));
        Flat("Pulse", root.Transform, new MeshBuilder().Ring(default, 0.46f, 0.43f, Surface.Lamp(0xFFE9A8), sides: 24));
        return root;
    });

    public static ArcTarget AimingArc => Named<ArcTarget>(() =>
    {
        var root = new SceneObject();
        var sight = Flat("Target", root.Transform, new MeshBuilder().At(Vector3.Up * 0.1f, at => Crosshair(at, 0.5f, Color.White)));
        sight.SharedMaterial = Material.Transparent(Color.White);
        root.AddComponent(new LineRenderer { SharedMaterial = Material.Transparent(Color.White) });
        // This comes last because it refers to the sight built above. The arc widens from 0.12 to
        // 0.3 and grows more opaque towards the target.
        root.AddComponent(new ArcTarget
        {
            StartPoint = root.Transform, TargetDecal = sight.SceneObject, SectionDetail = 20, ArcHeight = 3.4f, ArcDelay = 40,
            StartSize = 0.12f, EndSize = 0.3f, StartColor = Color.White.WithAlpha(0.25f), EndColor = Color.White.WithAlpha(0.85f),
        });
        return root;
    });

    /// <summary>
    /// All sizes follow the radius. At 0.5 the ring lies between 0.46 and 0.5, the dot has a radius
    /// of 0.04, and each tick, 0.14 long and centred 0.4 out, just reaches the ring.
    /// </summary>
    static void Crosshair(MeshBuilder mesh, float radius, Surface surface) => mesh
        .Ring(default, radius, radius * 0.92f, surface, sides: 24)
        .Disc(default, radius * 0.08f, surface, sides: 8)
        .Around(4, tick => tick.Tile(Vector3.Forward * radius * 0.8f, new Vector2(0.07f, 0.28f) * radius, surface));

    static MeshRenderer Flat(string name, Transform parent, MeshBuilder shapes)
    {
        var renderer = MeshRenderer.Create(name, parent, shapes.Build());
        renderer.CastsShadows = false;
        return renderer;
    }

    static SceneObject Mark(float size, Color color, int lobes, float seconds)
    {
        // The mark pops from 0.4 to full size in 0.1 seconds, holds, and shrinks to nothing over
        // the last 0.6; for a 4-second scorch that begins at 3.4. The keys stay in order only
        // while seconds is above 0.7.
        var root = Animated(new AnimationClip("mark", seconds).Scale("Mark", (0, 0.4f), (0.1f, 1), (seconds - 0.6f, 1), (seconds, 0)));
        var splat = EffectTextures.Mask(p =>
        {
            float angle = MathF.Atan2(p.Y, p.X);
            // This is positive inside a wavy outline and negative outside, and the factor of 20
            // makes the edge about 0.05 wide. With 9 lobes the waves add at most 0.108 and 0.09 to
            // 0.78, so the outline stays below 0.978; 11 lobes could take it past 1.
            return (0.78f + 0.012f * lobes * MathF.Sin(lobes * angle) + 0.09f * MathF.Sin(3 * angle + 1) - p.Magnitude) * 20;
        });
        var mark = new Decal { Size = new(size, size), SharedMaterial = Material.Transparent(color, splat) };
        new SceneObject("Mark", root.Transform).AddComponent(mark);
        return root;
    }

    /// <summary>A pooled object that lasts as long as its clip.</summary>
    static SceneObject Animated(AnimationClip clip)
    {
        var root = new SceneObject();
        root.AddComponent(new PooledBehaviour { FreeTimeout = clip.Length });
        root.AddComponent(new AnimationPlayer { DefaultClip = clip, PlayOnEnable = true }).Add(clip);
        return root;
    }
}
