/*
 * Describes the battle's particle effects as recipes and turns each into a named template. A
 * property passes its recipe to Of, and so to Named, which gets the template and returns the
 * component wanted from its root. Recipes combine the systems made by Emitters through Particles,
 * which puts each on a child of a root with a pool timeout, or through OnHull, which also lifts
 * them to the height of a tank's hull. The ground, lightning and disguise templates use Named as
 * well.
 */
using System.Runtime.CompilerServices;
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Models.Paints;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using static Vornex.Art.Effects.Emitters;

namespace Vornex.Art.Effects;

/// <summary>The battle's pooled effects. Each is a template, built on first use.</summary>
public static partial class Effects
{
    /// <summary>
    /// These are pool timeouts, so what an effect shows has to fit inside them. The smoke of Blast
    /// starts at 0.2 seconds and lives for up to 0.7, which just fills BlastSeconds.
    /// </summary>
    const float HitSeconds = 0.45f, BlastSeconds = 0.9f;

    // Effects on a tank are placed at its foot.
    const float HullHeight = 1.5f;

    /// <summary>A shot on a wall, in the shooter's colour.</summary>
    public static PooledParticleSystem Ricochet => Of(() =>
    {
        // Kept in a variable because TeamColorSet must be given the same system that goes into the
        // effect. The flash and the dust keep their own colours.
        var sparks = Sparks(5, 2.8f, Color.White);
        var effect = Particles(HitSeconds, Flash(0.7f, Yellow), sparks, Fireball(3, 1.3f, Dust, Color.White));
        effect.AddComponent(new TeamColorSet { teamColorSettings = [Sides.Of(sparks)] });
        return effect;
    });

    public static PooledParticleSystem Dent => Of(() => OnHull(Flash(0.8f, Color.White), Sparks(5, 3.2f, Yellow)));

    public static PooledParticleSystem HeavyDent => Of(() =>
        OnHull(Flash(1.4f, Color.White), Sparks(9, 4.4f, Yellow), Fireball(4, 2, Yellow, Orange)));

    /// <summary>
    /// Blaze loops, so the timeout is what ends this effect. At 12 a second it opens with a burst
    /// of 12 / 4 = 3 flames, so that fire shows at once.
    /// </summary>
    public static PooledParticleSystem Singe => Of(() => OnHull(Flash(0.6f, Yellow), Blaze(12, 0.5f, 0.7f)));

    public static PooledParticleSystem Jolt => Of(() => OnHull(Flash(0.9f, Color.White), Sparks(7, 3.6f, Volt)));

    /// <summary>Where a bolt of lightning ends.</summary>
    public static PooledParticleSystem Zap => Of(() =>
        Particles(HitSeconds, Flash(1, Color.White), Sparks(8, 3.6f, Volt), ShockWave(2.4f, Volt, 0.2f)));

    // Blasts are one unit across, and a projectile scales them to its own.
    public static PooledParticleSystem Blast => Of(() => Particles(BlastSeconds,
        Flash(0.6f, Color.White), Fireball(12, 1, Yellow, Orange), Core(), Smoke(6, 1.1f, Soot, delay: 0.2f),
        Sparks(7, 1.1f, Yellow), ShockWave(1.1f, Color.White)));

    public static PooledParticleSystem EarthBlast => Of(() => Particles(BlastSeconds,
        Flash(0.55f, Color.White), Fireball(11, 0.95f, Yellow, Orange), Core(), Smoke(5, 1, Soot, delay: 0.2f),
        Debris(8, 1.1f, Color.Hex(0x8A5A34)), ShockWave(1.1f, Color.White)));

    public static PooledParticleSystem NapalmSplash => Of(() => Particles(BlastSeconds,
        Fireball(9, 1, Color.Hex(0xFF9A1F), Color.Hex(0xF0301C)), Core(), Sparks(6, 1.4f, Orange)));

    public static PooledParticleSystem PlasmaBurst => Of(() => Particles(BlastSeconds,
        Flash(0.7f, Color.White), Fireball(7, 0.9f, Plasma, Color.Hex(0xE4FFD0)), ShockWave(1.15f, Plasma)));

    public static PooledParticleSystem Mushroom => Of(() =>
    {
        // Both parts start as fireballs and are then reshaped. The stem becomes a narrow, fast
        // column; the cap waits 0.12 seconds and spreads out from a small circle. The cap's last
        // flames end by 1.02 seconds, inside the timeout of 1.2.
        var (stem, cap) = (Fireball(8, 0.5f, Yellow, Orange), Fireball(14, 0.7f, Yellow, Orange));
        (stem.Shape, stem.StartSpeed, stem.StartLifetime, stem.Drag) = (EmitterShape.Fountain(6), (0.3f, 1.8f), (0.6f, 0.9f), 4);
        (cap.Shape, cap.StartDelay, cap.StartLifetime, cap.StartSpeed) = (EmitterShape.Circle(0.04f), 0.12f, (0.6f, 0.9f), (0.5f, 1.3f));
        // This has to come before the cap is raised, as it puts the cap on the child object whose
        // position is then set.
        var effect = Particles(1.2f, Flash(0.6f, Color.White), stem, cap, DustRing(14, 0.8f), ShockWave(1.1f, Yellow, 0.35f));
        (cap.Transform.LocalPosition, cap.Gravity) = (Vector3.Up * 0.35f, -0.3f);
        return effect;
    });

    public static PooledParticleSystem SentrySpawn => Of(() =>
        Particles(BlastSeconds, DustRing(10, 3.4f), Sparks(8, 4, Yellow), Debris(6, 3.5f, Color.Hex(0xC98A4B))));

    public static PooledParticleSystem MineSpawn => Of(() => Particles(BlastSeconds, DustRing(7, 2.2f)));

    /// <summary>An effect of several systems that returns to the pool after so many seconds.</summary>
    public static SceneObject Particles(float seconds, params ReadOnlySpan<ParticleSystem> systems)
    {
        // The root holds the timeout and each system has a child of its own, so one system can be
        // moved without the rest, as Mushroom does with its cap.
        var root = new SceneObject();
        root.AddComponent(new PooledParticleSystem { FreeTimeout = seconds });
        foreach (var system in systems)
            new SceneObject("Particles", root.Transform) { Layer = GameLayers.Effects }.AddComponent(system);

        return root;
    }

    /// <summary>The template that a recipe builds, named after the member that asks for it.</summary>
    internal static T Named<T>(Func<SceneObject> recipe, [CallerMemberName] string name = "") where T : Component
    {
        // The recipe must put a T on the root it returns. The lookup does not search for a
        // substitute, and a missing component would come back as null in spite of the return type.
        var template = Templates.Of(recipe);
        template.Name = name;
        return template.GetComponent<T>()!;
    }

    /// <summary>
    /// The name is passed on explicitly. Left out, it would be filled in with the caller of Named,
    /// and each of these templates would be called "Of".
    /// </summary>
    static PooledParticleSystem Of(Func<SceneObject> recipe, [CallerMemberName] string name = "") =>
        Named<PooledParticleSystem>(recipe, name);

    /// <summary>The white heat in the middle of a blast one unit across.</summary>
    static ParticleSystem Core()
    {
        // Narrower, slower and shorter-lived than the fireball it starts as: at this size that one
        // has speeds of 1.8 to 3.72 and lives for up to 0.52 seconds. The heat therefore stays
        // within the fire around it.
        var core = Fireball(3, 1.2f, Color.Hex(0xFFF9C8), Yellow);
        (core.Shape, core.StartSpeed, core.StartLifetime) = (EmitterShape.Fountain(35), (1.4f, 2.4f), (0.22f, 0.34f));
        return core;
    }

    static SceneObject OnHull(params ReadOnlySpan<ParticleSystem> systems)
    {
        // The children are raised and not the root, so that callers can still place the effect at
        // the tank's foot and see it 1.5 higher.
        var effect = Particles(HitSeconds, systems);
        foreach (var system in effect.Transform.Children)
            system.LocalPosition = Vector3.Up * HullHeight;

        return effect;
    }
}
