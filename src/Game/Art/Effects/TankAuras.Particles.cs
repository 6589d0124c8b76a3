/*
 * Creates the particle effects that hang on a tank: looping auras for its states, and single
 * bursts. Each public method configures a ParticleSystem, mostly through Flames, Sparks or Puff,
 * and passes it to Emitter, which attaches it to an object from Hidden at a given height. Presets
 * are new instances on each call, so a method may change one freely before or after attaching it.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;

namespace Vornex.Art.Effects;

public static partial class TankAuras
{
    /// <summary>
    /// Pairs are a share of the lifetime and a size factor. A particle appears at 0.3 of its size,
    /// is full at a quarter of its life and shrinks to nothing, so it never pops out of sight. A
    /// healing cross that lives 0.9 s is largest after about 0.23 s.
    /// </summary>
    static readonly AnimationCurve SwellAndVanish = new((0, 0.3f), (0.25f, 1), (1, 0));

    /// <summary>Red fire over a turret that deals more damage.</summary>
    public static SceneObject Fury(Transform tank) =>
        Emitter("Fury", tank, 1.5f, Flames(Ember, Color.Hex(0xFF9A3C), rate: 22, rise: 6)).SceneObject;

    /// <summary>Green crosses rising.</summary>
    public static ParticleSystem Healing(Transform tank) => Emitter("Healing", tank, 1.4f, new ParticleSystem
    {
        SharedMaterial = Material.Transparent(Color.White, EffectTextures.Mask(Cross)),
        Loop = true,
        RateOverTime = 7,
        WorldSpace = false,
        Shape = EmitterShape.Box(new(2, 0.4f, 2)),
        StartLifetime = 0.9f,
        StartSize = (0.7f, 1f),
        StartColor = Color.Hex(0x7CFF4A),
        Gravity = -4,
        SizeOverLifetime = SwellAndVanish,
    });

    /// <summary>Sparks that jump off a charged hull.</summary>
    public static SceneObject Static(Transform tank) => Emitter("Static", tank, 1.1f, Sparks(Gold, rate: 16, speed: 4)).SceneObject;

    /// <summary>A glimmer round an invisible tank, for those who may see it.</summary>
    public static SceneObject Shimmer(Transform tank) => Emitter("Shimmer", tank, 1.1f, Sparks(Violet, rate: 24, speed: 1.5f)).SceneObject;

    /// <summary>Blue exhaust left behind a fast tank.</summary>
    public static SceneObject Slipstream(Transform tank)
    {
        // A rate of 0 stops emission over time, and the next line emits by distance instead, four
        // for each unit travelled, so a tank standing still leaves no exhaust.
        var exhaust = Flames(Sky, Color.White, rate: 0, rise: 0);
        (exhaust.RateOverDistance, exhaust.Shape, exhaust.StartSize) = (4, EmitterShape.Sphere(0.2f), (0.25f, 0.45f));
        // Emitter has already set the height, so the step back is added to it. Plain assignment
        // would drop the exhaust to the tank's origin.
        Emitter("Slipstream", tank, 0.5f, exhaust).Transform.LocalPosition += Vector3.Back * 1.1f;
        return exhaust.SceneObject;
    }

    /// <summary>
    /// The object stays attached, and the particle system is returned so that the caller can
    /// control the burst.
    /// </summary>
    public static ParticleSystem VanishingPuff(Transform tank) => Emitter("VanishingPuff", tank, 0.6f, Puff(Violet, Color.White));

    public static ParticleSystem LeafyPuff(Transform tank) =>
        Emitter("LeafyPuff", tank, 0.6f, Puff(Color.Hex(0x3DB82E), Color.Hex(0xC9F08A)));

    /// <summary>The blast of half a circle of shot, along its own forward axis.</summary>
    public static ParticleSystem Broadside(Transform tank)
    {
        // Flames loops by default and is changed here into a single burst. With no rate over time,
        // the 30 particles of the burst are all it emits, which fits under the limit of 40 set by
        // Emitter.
        var blast = Flames(Gold, Ember, rate: 0, rise: 0);
        (blast.Loop, blast.Duration, blast.Bursts) = (false, 0.1f, [new(30)]);
        (blast.Shape, blast.StartSpeed, blast.Drag, blast.Floor) = (EmitterShape.Cone(85, 0.5f), (9, 16), 5, 0.2f);
        return Emitter("Broadside", tank, 1, blast);
    }

    /// <summary>
    /// Gives 1 inside a plus sign and 0 outside: the nearer axis must be within 0.3 and the farther
    /// within 0.9. The point (0.1, 0.7) is on an arm, (0.5, 0.5) falls between two arms, and (0,
    /// 0.95) is past the end of one.
    /// </summary>
    static float Cross(Vector2 point) =>
        Math.Min(Math.Abs(point.X), Math.Abs(point.Y)) < 0.3f && Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) < 0.9f ? 1 : 0;

    /// <summary>
    /// Returns the same ParticleSystem it was given, now a component, so callers can keep using
    /// their own reference, as Slipstream does.
    /// </summary>
    static ParticleSystem Emitter(string name, Transform tank, float height, ParticleSystem particles)
    {
        var aura = Hidden(name, tank);
        aura.Transform.LocalPosition = Vector3.Up * height;
        // Overrides any limit set by the caller. The steady emitters stay well below it: Fury has
        // at most about 22 × 0.5 = 11 alive at once, and Shimmer about 24 × 0.45 = 11.
        particles.MaxParticles = 40;
        return aura.AddComponent(particles);
    }

    /// <summary>
    /// Negative gravity lifts the flames: a rise of 6 gives -12, and 0 leaves them without any
    /// pull.
    /// </summary>
    static ParticleSystem Flames(Color color, Color otherColor, float rate, float rise) => new()
    {
        Mesh = ParticleMeshes.Flame,
        Loop = true,
        RateOverTime = rate,
        Shape = EmitterShape.Sphere(0.7f),
        StartLifetime = (0.3f, 0.5f),
        StartSize = (0.6f, 1.1f),
        StartColor = color,
        OtherStartColor = otherColor,
        Gravity = -2 * rise,
        SizeOverLifetime = SwellAndVanish,
    };

    /// <summary>
    /// Starts on a sphere of radius 1.5, wide enough to surround a hull and not just its turret.
    /// </summary>
    static ParticleSystem Sparks(Color color, float rate, float speed) => new()
    {
        Mesh = ParticleMeshes.Spark,
        Loop = true,
        RateOverTime = rate,
        Shape = EmitterShape.Sphere(1.5f),
        StartLifetime = (0.2f, 0.45f),
        StartSpeed = speed,
        StartSize = (0.55f, 0.9f),
        StartColor = color,
        OtherStartColor = Color.White,
        SizeOverLifetime = SwellAndVanish,
    };

    /// <summary>
    /// Everything comes from one burst of 14, and drag slows the puffs as they spread. Each lives
    /// at most 0.75 s.
    /// </summary>
    static ParticleSystem Puff(Color color, Color otherColor) => new()
    {
        Mesh = ParticleMeshes.Puff,
        Duration = 0.1f,
        Bursts = [new(14)],
        Shape = EmitterShape.Sphere(0.9f),
        StartLifetime = (0.45f, 0.75f),
        StartSpeed = (1, 3),
        StartSize = (0.9f, 1.5f),
        StartColor = color,
        OtherStartColor = otherColor,
        Drag = 3,
        SizeOverLifetime = SwellAndVanish,
    };
}
