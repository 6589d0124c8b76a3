/*
 * Makes the particle systems that the effects combine, each call giving a new one that its caller
 * may go on to change. Fireball, Flash, Smoke, Sparks and Debris start from Burst, which releases
 * all the particles at once, and then set their own motion; DustRing is a reshaped Smoke.
 * ShockWave is a single flat ring. Wake, Blaze and Crackle loop, so whatever owns them has to end
 * them. Sizes, speeds and gravity mostly scale with the size asked for, while lifetimes do not, so
 * a large effect lasts as long as a small one.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Particles;

namespace Vornex.Art.Effects;

/// <summary>The particle systems that effects are put together from. They are solid where they can be, which is cheap to draw.</summary>
public static class Emitters
{
    public static readonly Color Yellow = Color.Hex(0xFFE14D), Orange = Color.Hex(0xFF5414), Soot = Color.Hex(0x4A4C5C);
    public static readonly Color Dust = Color.Hex(0xF0E4CB), Volt = Color.Hex(0x6FE9FF), Plasma = Color.Hex(0x2BFFB0);

    /// <summary>
    /// Swell starts at half size and peaks a quarter of the way through a particle's life, while
    /// Shrink starts at its largest. Both end at 0, so particles dwindle away and need no fade,
    /// which lets them be drawn solid.
    /// </summary>
    public static readonly AnimationCurve Swell = new((0, 0.5f), (0.25f, 1), (1, 0));
    public static readonly AnimationCurve Shrink = new((0, 1), (0.4f, 0.8f), (1, 0));

    /// <summary>
    /// Grows to the end and never shrinks, so a ring that uses it needs the fade in ShockWave to
    /// disappear.
    /// </summary>
    static readonly AnimationCurve Spread = new((0, 0.3f), (0.4f, 0.85f), (1, 1));

    /// <summary>A ball of fire that ends about <paramref name="size"/> across.</summary>
    public static ParticleSystem Fireball(int count, float size, Color hot, Color cool)
    {
        // Speed, size and lift follow the size asked for, but drag and lifetime are fixed. A ball
        // of size 2 throws flames of 0.4 to 0.72 at speeds of 3 to 6.2, and burns out within the
        // same 0.52 seconds. The negative gravity makes the fire rise.
        var fire = Burst(ParticleMeshes.Flame, count, hot, cool, Swell);
        (fire.Shape, fire.Drag, fire.Gravity) = (EmitterShape.Fountain(95, 0.08f * size), 7, -0.9f * size);
        (fire.StartLifetime, fire.StartSpeed, fire.StartSize) = ((0.28f, 0.52f), (1.5f * size, 3.1f * size), (0.2f * size, 0.36f * size));
        return fire;
    }

    /// <summary>A ball of light that is gone in a blink.</summary>
    public static ParticleSystem Flash(float size, Color color)
    {
        // One particle, so the size given is its exact starting size. It is gone after 0.13
        // seconds, before the shortest-lived spark.
        var flash = Burst(ParticleMeshes.Flame, 1, color, color, Shrink);
        (flash.StartLifetime, flash.StartSize) = (0.13f, size);
        return flash;
    }

    public static ParticleSystem Smoke(int count, float size, Color color, float delay = 0)
    {
        // The last puff ends up to 0.7 seconds after the delay. A caller that passes a delay needs
        // a pool timeout that covers the sum.
        var smoke = Burst(ParticleMeshes.Puff, count, color, Color.Lerp(color, Color.White, 0.3f), Swell);
        (smoke.Shape, smoke.Drag, smoke.Gravity, smoke.StartDelay) = (EmitterShape.Fountain(60, 0.2f * size), 3, -0.7f * size, delay);
        (smoke.StartLifetime, smoke.StartSpeed, smoke.StartSize) =
            ((0.4f, 0.7f), (0.4f * size, 0.9f * size), (0.16f * size, 0.28f * size));
        return smoke;
    }

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public static ParticleSystem DustRing(int count, float size)
    {
        // Smoke's upward fountain and its lift are both replaced, as either would carry the dust
        // off the ground.
        var dust = Smoke(count, size, Dust);
        (dust.Shape, dust.Gravity) = (EmitterShape.Circle(0.2f * size), 0);
        return dust;
    }

    /// <summary>Streaks that fly about half of <paramref name="size"/> far.</summary>
    public static ParticleSystem Sparks(int count, float size, Color color)
    {
        // An average spark moves at 1.9 times the size for 0.23 seconds, about 0.44 of the size,
        // and that is where the distance in the summary comes from. Facing along the velocity is
        // what turns the sparks into streaks.
        var sparks = Burst(ParticleMeshes.Spark, count, color, Color.Lerp(color, Color.White, 0.5f), Shrink);
        (sparks.Shape, sparks.Facing, sparks.Gravity) = (EmitterShape.Fountain(100), ParticleFacing.Velocity, 2 * size);
        (sparks.StartLifetime, sparks.StartSpeed, sparks.StartSize) =
            ((0.16f, 0.3f), (1.4f * size, 2.4f * size), (0.06f * size, 0.1f * size));
        return sparks;
    }

    public static ParticleSystem Debris(int count, float size, Color color)
    {
        // Chunks fall two and a half times as hard as sparks of the same size and live longer, up
        // to 0.8 seconds, so they are seen to arc and drop. The floor is at 0, so the system
        // should sit at ground level.
        var debris = Burst(ParticleMeshes.Chunk, count, color, color.Shade(0.7f), Shrink);
        (debris.Shape, debris.Gravity, debris.Floor, debris.Spin) = (EmitterShape.Fountain(55), 5 * size, 0, (-500, 500));
        (debris.StartLifetime, debris.StartSpeed, debris.StartSize) =
            ((0.5f, 0.8f), (1.2f * size, 2 * size), (0.05f * size, 0.09f * size));
        return debris;
    }

    /// <summary>A level ring that races out to <paramref name="size"/> across.</summary>
    public static ParticleSystem ShockWave(float size, Color color, float seconds = 0.26f) => new()
    {
        Bursts = [new(1)], MaxParticles = 1, Duration = 0.1f, Facing = ParticleFacing.Ground, SharedMaterial = RingMaterial,
        StartLifetime = seconds, StartSize = size, StartColor = color, SizeOverLifetime = Spread,
        ColorOverLifetime = Gradient.FadeOut(0.5f),
    };

    /// <summary>What a projectile sheds on its way, so many for each unit.</summary>
    public static ParticleSystem Wake(Mesh mesh, float perUnit, float size, Color color, Color other, float seconds = 0.3f) => new()
    {
        Mesh = mesh, Loop = true, RateOverDistance = perUnit, MaxParticles = 24, Shape = EmitterShape.Sphere(size * 0.25f),
        CastsShadows = false,
        StartLifetime = (seconds * 0.6f, seconds), StartSpeed = (0.2f, 1), StartSize = (size * 0.65f, size), SizeOverLifetime = Shrink,
        StartColor = color, OtherStartColor = other,
    };

    /// <summary>Tongues of flame that keep rising from a round patch.</summary>
    public static ParticleSystem Blaze(float perSecond, float radius, float size) => new()
    {
        Mesh = ParticleMeshes.Flame, Loop = true, RateOverTime = perSecond, Shape = EmitterShape.Fountain(8, radius), CastsShadows = false,
        Bursts = [new((int)(perSecond / 4))],
        StartLifetime = (0.4f, 0.65f), StartSpeed = (1.2f * size, 2.6f * size), StartSize = (0.6f * size, size), SizeOverLifetime = Swell,
        StartColor = Yellow, OtherStartColor = Color.Hex(0xFF4A1C), MaxParticles = (int)perSecond,
    };

    /// <summary>Sparks that keep jumping off a ball.</summary>
    public static ParticleSystem Crackle(float perSecond, float radius, Color color) => new()
    {
        Mesh = ParticleMeshes.Spark, Loop = true, RateOverTime = perSecond, Shape = EmitterShape.Sphere(radius), WorldSpace = false,
        StartLifetime = (0.1f, 0.2f), StartSpeed = (5 * radius, 8 * radius), StartSize = (0.3f * radius, 0.5f * radius),
        CastsShadows = false,
        Facing = ParticleFacing.Velocity, StartColor = color, OtherStartColor = Color.White, SizeOverLifetime = Shrink, MaxParticles = 16,
    };

    /// <summary>
    /// Made on first use and then shared by all shock waves. A ring's colour belongs in its
    /// StartColor, because a change to this material would show on every ring.
    /// </summary>
    static Material RingMaterial => field ??= Material.Transparent(Color.White, EffectTextures.Ring);

    /// <summary>
    /// The particle limit equals the count, so the whole burst fits; a caller that adds another
    /// burst must raise it. Lifetime and size are left for the caller to set.
    /// </summary>
    static ParticleSystem Burst(Mesh mesh, int count, Color color, Color other, AnimationCurve size) => new()
    {
        Mesh = mesh, Bursts = [new(count)], MaxParticles = count, Duration = 0.1f, CastsShadows = false,
        StartColor = color, OtherStartColor = other, SizeOverLifetime = size,
    };
}
