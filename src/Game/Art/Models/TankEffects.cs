/*
 * Builds the particle objects of a tank (muzzle flash, dust, flames, explosion, weld sparks) and
 * the flat shadow patch for menus. A method describes its particle systems, with Sparks as the
 * shared recipe for flying sparks, and passes them to Effect, which hangs them on one root object
 * that the caller then places and owns. Flash, explosion and weld are short bursts, while Dust and
 * Flames loop and stay quiet until their holder starts them. PaintShadow makes a mesh instead, and
 * its material is the one thing kept between calls.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Foundation;

namespace Vornex.Art.Models;

/// <summary>The particles that belong to a tank's own models. Each call makes new objects.</summary>
public static class TankEffects
{
    static readonly Color Yellow = Color.Hex(0xFFE873), Orange = Color.Hex(0xFF6F26), Smoke = Color.Hex(0x4A4C5C);

    /// <summary>
    /// Multiplies a particle's start size: 0.45 of it at birth, full size at a quarter of its life,
    /// nothing at the end, so it vanishes without a pop. Each read makes a new curve, so systems do
    /// not share one.
    /// </summary>
    static AnimationCurve Swell => new((0, 0.45f), (0.25f, 1), (1, 0));
    static AnimationCurve Shrink => new((0, 1), (1, 0));

    /// <summary>
    /// Size scales the flame's dimensions and top speed but not its lowest speed or the sparks. At
    /// 1.6 the flames are 0.96 to 1.6 large and leave at 2 to 14.4. They are not in world space, so
    /// they stay with a moving barrel.
    /// </summary>
    public static SceneObject MuzzleFlash(Color color, float size) => Effect("MuzzleFlash",
        new ParticleSystem
        {
            Mesh = ParticleMeshes.Flame, Bursts = [new(5)], Duration = 0.1f, WorldSpace = false, Shape = EmitterShape.Cone(22),
            StartLifetime = (0.08f, 0.14f), StartSpeed = (2, 9 * size), StartSize = (0.6f * size, size), SizeOverLifetime = Shrink,
            StartColor = color, OtherStartColor = Color.Lerp(color, Color.White, 0.55f),
        },
        Sparks(color, 4, EmitterShape.Cone(40), lifetime: 0.13f));

    /// <summary>
    /// Does not play when enabled, so the holder has to start it. At 11 puffs a second living at
    /// most 0.55 seconds, about 6 are alive at once, under the cap of 8.
    /// </summary>
    public static SceneObject Dust() => Effect("Dust", new ParticleSystem
    {
        Mesh = ParticleMeshes.Puff, Loop = true, PlayOnEnable = false, RateOverTime = 11, MaxParticles = 8,
        Shape = EmitterShape.Fountain(50, 0.12f), StartLifetime = (0.35f, 0.55f), StartSpeed = (0.4f, 1.1f), StartSize = (0.3f, 0.55f),
        StartColor = Color.Hex(0xF4E9D2), OtherStartColor = Color.Hex(0xDCCBAA), SizeOverLifetime = Swell, CastsShadows = false,
    });

    /// <summary>A flamethrower's stream, which flows while its emission is on.</summary>
    public static SceneObject Flames(float size) => Effect("Flames", new ParticleSystem
    {
        Mesh = ParticleMeshes.Flame, Loop = true, EmissionEnabled = false, RateOverTime = 55, MaxParticles = 48,
        Shape = EmitterShape.Cone(8), StartLifetime = 0.5f, StartSpeed = (9, 10), StartSize = (0.7f * size, 1.2f * size),
        Spin = (-200, 200),
        StartColor = Yellow, OtherStartColor = Orange, SizeOverLifetime = new((0, 0.25f), (0.7f, 1), (1, 0)), CastsShadows = false,
    });

    /// <summary>
    /// Layers fire, smoke, a shock ring and sparks. The smoke starts 0.12 seconds late, so the fire
    /// shows first. The ring is one particle flat on the ground that grows from 1.4 to 7 in 0.3
    /// seconds, fading to a transparent yellow so that its hue holds.
    /// </summary>
    public static SceneObject Explosion() => Effect("TankExplosion",
        new ParticleSystem
        {
            Mesh = ParticleMeshes.Flame, Bursts = [new(16)], Duration = 0.1f, Shape = EmitterShape.Sphere(0.5f), Drag = 5, Gravity = -5,
            StartLifetime = (0.35f, 0.7f), StartSpeed = (3, 9), StartSize = (1, 2.1f), SizeOverLifetime = Swell,
            StartColor = Yellow, OtherStartColor = Orange,
        },
        new ParticleSystem
        {
            Mesh = ParticleMeshes.Puff, Bursts = [new(7, 0.12f)], RateOverTime = 7, Duration = 1, Shape = EmitterShape.Fountain(45, 0.6f),
            StartLifetime = (0.8f, 1.3f), StartSpeed = (1.5f, 3.5f), StartSize = (0.7f, 1.4f), Drag = 2, Gravity = -2.5f,
            SizeOverLifetime = Swell, StartColor = Smoke, OtherStartColor = Smoke.Shade(1.7f),
        },
        new ParticleSystem
        {
            Bursts = [new(1)], Duration = 0.1f, Facing = ParticleFacing.Ground, StartLifetime = 0.3f, StartSize = 7,
            SharedMaterial = Material.Transparent(Color.White, EffectTextures.Ring), SizeOverLifetime = new((0, 0.2f), (1, 1)),
            ColorOverLifetime = new((0, Yellow), (1, Yellow.WithAlpha(0))),
        },
        Sparks(Yellow, 14, EmitterShape.Fountain(80), lifetime: 0.55f));

    /// <summary>Inactive until its holder shows it.</summary>
    public static SceneObject Weld(Transform parent)
    {
        var sparks = Sparks(Yellow, 18, EmitterShape.Circle(0.6f), lifetime: 0.4f);
        (sparks.Bursts, sparks.StartSpeed) = ([new(26, 0.18f), new(14, 0.35f), new(10, 0.5f)], (2, 6));
        // Has to outlast the last burst at 0.5 seconds; the recipe's 0.1 would end before the
        // second burst at 0.18.
        sparks.Duration = 0.6f;

        var weld = Effect("Weld", sparks);
        weld.SetActive(false);
        weld.SetLayerRecursively(parent.SceneObject.Layer);
        // Keeps the local pose, so the sparks sit at the parent's origin instead of staying at the
        // world's.
        weld.Transform.SetParent(parent, keepWorldPose: false);
        return weld;
    }

    /// <summary>A soft dark patch on the floor, for the menus, which draw no shadows.</summary>
    public static void PaintShadow(Transform parent, Vector2 size)
    {
        // Raised by 0.03 so that it does not flicker against the floor. White leaves the tint to
        // the material.
        var patch = new MeshBuilder().Tile(Vector3.Up * 0.03f, size, Color.White).Build();
        MeshRenderer.Create("Shadow", parent, patch, ShadowMaterial).CastsShadows = false;
    }

    /// <summary>
    /// Made at the first read and then shared by the patches. The mask is 0 at the rim, 0.5 at five
    /// sixths of the radius and reaches 1 at two thirds, which gives a solid middle with a soft
    /// edge.
    /// </summary>
    static Material ShadowMaterial =>
        field ??= Material.Transparent(Color.Hex(0x0C1024, 0.5f), EffectTextures.Mask(static p => (1 - p.Magnitude) * 3));

    /// <summary>
    /// The lifetime is the longest one; the shortest is half of it, so 0.55 gives 0.275 to 0.55
    /// seconds. The system is not attached yet, so a caller can still change it, as Weld does.
    /// </summary>
    static ParticleSystem Sparks(Color color, int count, EmitterShape shape, float lifetime) => new()
    {
        Mesh = ParticleMeshes.Spark, Bursts = [new(count)], Duration = 0.1f, Shape = shape, Facing = ParticleFacing.Velocity,
        StartLifetime = (lifetime / 2, lifetime), StartSpeed = (7, 14), StartSize = (0.14f, 0.26f), Gravity = 12,
        StartColor = color, OtherStartColor = Color.White, SizeOverLifetime = Shrink, CastsShadows = false,
    };

    /// <summary>
    /// Needs at least one system, since the first goes on the root itself. The others get a child
    /// object apiece, so an explosion is a root with three children, and moving or switching the
    /// root affects them all.
    /// </summary>
    static SceneObject Effect(string name, params ParticleSystem[] systems)
    {
        var root = new SceneObject(name);
        root.AddComponent(systems[0]);
        foreach (var system in systems[1..])
            new SceneObject(name, root.Transform).AddComponent(system);

        return root;
    }
}
