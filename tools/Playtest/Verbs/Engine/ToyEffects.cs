using Vornex.Engine.Animation;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Particles;

namespace Vornex.Playtest;

static class ToyEffects
{
    static readonly AnimationCurve Swell = new((0, 0.4f), (0.25f, 1), (1, 0));

    public static ParticleSystem Dust() => new()
    {
        Mesh = ParticleMeshes.Puff,
        Loop = true,
        RateOverDistance = 3,
        Shape = EmitterShape.Box(new(2.2f, 0, 0.3f)),
        StartLifetime = (0.5f, 0.8f),
        StartSpeed = 0.7f,
        StartSize = (0.4f, 0.8f),
        StartColor = Color.Hex(0xF6E7C4),
        SizeOverLifetime = Swell,
    };

    public static ParticleSystem Fireball() => new()
    {
        Mesh = ParticleMeshes.Flame,
        Shape = EmitterShape.Sphere(0.4f),
        StartLifetime = (0.35f, 0.7f),
        StartSpeed = (2, 7),
        StartSize = (0.6f, 1.3f),
        StartColor = Color.Hex(0xFFE066),
        OtherStartColor = Color.Hex(0xFF6A2B),
        Drag = 5,
        Gravity = -5,
        SizeOverLifetime = Swell,
    };

    public static ParticleSystem Sparks() => new()
    {
        Facing = ParticleFacing.Velocity,
        Shape = EmitterShape.Fountain(80),
        StartLifetime = (0.3f, 0.6f),
        StartSpeed = (6, 13),
        StartSize = 0.3f,
        StartColor = Color.Hex(0xFFF7C0),
        Gravity = 20,
        Floor = 0,
        ColorOverLifetime = Gradient.FadeOut(0.6f),
    };

    /// <summary>In pixels, for showing over the canvas.</summary>
    public static ParticleSystem Glints() => new()
    {
        OverCanvas = true,
        SharedMaterial = Material.Transparent(Color.Hex(0xFFF3B0), EffectTextures.Star),
        Loop = true,
        RateOverTime = 8,
        Shape = EmitterShape.Sphere(40),
        StartSize = (20, 36),
        StartSpeed = 15,
        Spin = (-90, 90),
        SizeOverLifetime = Swell,
    };
}
