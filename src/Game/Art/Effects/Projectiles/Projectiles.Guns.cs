/*
 * Defines the templates of shots that strike a target directly. Each recipe ends in Hitting, which
 * sets the tank and wall effects and stops them from scaling with a damage radius. None sets
 * arc_mode or isGrenade, so the bodies are not kinematic and the meshes cast no shadow. ShotOf and
 * UltimateOf choose among the private templates, while the public ones are requested by name.
 */
using Vornex.Battle.Combat.Projectiles.Kinds;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Particles;
using static Vornex.Art.Effects.Effects;
using static Vornex.Art.Effects.Emitters;

namespace Vornex.Art.Effects.Projectiles;

// Solid shot, which hurts what it touches.
public static partial class Projectiles
{
    public static Bullet HalfCirclePellet => Of(() => Shot(radius: 0.3f)
        .Body(mesh => mesh.Spikes(0.42f, Side).Ball(default, 0.2f, Surface.Lamp(Brass), sides: 5))
        .Trail(0.3f, 0.09f).Hitting(Dent, Ricochet));

    /// <summary>
    /// There is no Body call, so the beam is made of trails and stars alone. The white core is
    /// narrower (0.5 against 1.1) and fades sooner (0.45 s against 0.5 s), which leaves the team
    /// colour visible around and behind it. EmittingBySide calls Glow once for each side's colour.
    /// </summary>
    public static Bullet PiercingBeam => Of(() => Shot(new PiercingShotBullet { railgun = true, _afterAlphaDelay = 0.3f }, radius: 0.5f)
        .Trail(1.1f, 0.5f).WhiteCore(0.5f, 0.45f).Emitting(Glow(Color.White, 0.7f)).EmittingBySide(side => Glow(side, 1.3f))
        .Hitting(HeavyDent, Zap));

    /// <summary>
    /// The needle runs from -1.4 to 0.6, so the fins at -0.9 sit on its rear half.
    /// </summary>
    public static Bullet PenetratingDart => Of(() => Shot(new Bullet { railgun = true }, radius: 0.3f)
        .Body(mesh => mesh.Needle(0.26f, 2, Surface.Lamp(Brass)).Fins(-0.9f, 0.9f, Side))
        .Trail(0.4f, 0.25f).Emitting(Wake(ParticleMeshes.Spark, 1.5f, 0.3f, Yellow, Color.White)).Hitting(HeavyDent, Ricochet));

    static Bullet ScoutShell => Of(() => Shot()
        .Body(mesh => mesh.Shell(0.18f, 0.75f, Side, Hot)).Trail(0.26f, 0.07f).Hitting(Dent, Ricochet));

    /// <summary>
    /// With no trail, the side shows only on the shell's body. The flames start at -0.6, just
    /// behind the tail at -0.5.
    /// </summary>
    static Bullet HotShell => Of(() => Shot(radius: 0.28f)
        .Body(mesh => mesh.Shell(0.25f, 1, Side, Surface.Lamp(0xFFE14D))).Emitting(FlameWake(0.5f), Vector3.Back * 0.6f)
        .Hitting(HeavyDent, Ricochet));

    static Bullet TwinSlug => Of(() => Shot()
        .Body(mesh => mesh.Cylinder(Vector3.Back * 0.4f, Vector3.Forward * 0.15f, 0.17f, Side, sides: 6)
            .Ball(Vector3.Forward * 0.18f, 0.2f, Surface.Lamp(Brass), sides: 6))
        .Trail(0.14f, 0.12f).Hitting(Dent, Ricochet));

    static Bullet SentryRound => Of(() => Shot()
        .Body(mesh => mesh.Cone(Vector3.Back * 0.25f, Vector3.Forward * 0.35f, 0.2f, Side, sides: 4)).Trail(0.12f, 0.06f)
        .Hitting(Dent, Ricochet));

    static Bullet BuzzerRound => Of(() => Shot()
        .Body(mesh => mesh.Ball(default, new Vector3(0.13f, 0.13f, 0.22f), Hot, sides: 5)).Trail(0.3f, 0.045f).Hitting(Dent, Ricochet));

    /// <summary>
    /// The hot core is lifted by 0.1, so its top reaches 0.19 and breaks through the outer needle's
    /// 0.17. Without the lift it would be hidden inside.
    /// </summary>
    static Bullet Tracer => Of(() => Shot()
        .Body(mesh => mesh.Needle(0.17f, 1.5f, Side).At(new(0, 0.1f, 0.1f), core => core.Needle(0.09f, 0.8f, Hot)))
        .Hitting(Dent, Ricochet));

    /// <summary>
    /// The mesh has no Side surface, so the trail is what shows whose shot it is.
    /// </summary>
    static Bullet HotTracer => Of(() => Shot()
        .Body(mesh => mesh.Needle(0.2f, 1.3f, Surface.Lamp(0xFFD21F))).Trail(0.4f, 0.07f).Hitting(Dent, Ricochet));

    static Bullet Pellet => Of(() => Shot()
        .Body(mesh => mesh.Ball(default, 0.2f, Side, sides: 6).Ball(new(0, 0.1f, 0.06f), 0.12f, Hot, sides: 4))
        .Trail(0.2f, 0.04f).Hitting(Dent, Ricochet));

    /// <summary>
    /// The hot bar is longer than the cube (0.4 against 0.3) but thinner, so it pokes out at two
    /// opposite faces and flashes as the piece tumbles.
    /// </summary>
    static Bullet Shrapnel => Of(() => Shot()
        .Body(mesh => mesh.Box(default, Vector3.One * 0.3f, Side).Box(default, new(0.4f, 0.16f, 0.16f), Hot))
        .Tumbling().Trail(0.16f, 0.05f).Hitting(Dent, Ricochet));

    /// <summary>
    /// A SniperBullet also needs the Body call for its logic, since that is where _bulletMeshes is
    /// filled. The mesh is brass and white, which leaves the side to the trail.
    /// </summary>
    static Bullet RifleRound => Of(() => Shot(new SniperBullet())
        .Body(mesh => mesh.Shell(0.13f, 1.1f, Surface.Lamp(Brass), Hot)).Trail(0.2f, 0.2f).Hitting(HeavyDent, Ricochet));

    /// <summary>
    /// The coils sit at 0, -0.55 and -1.1 along a needle that runs from -1.68 to 0.72. Their radius
    /// of 0.32 keeps them clear of its 0.2.
    /// </summary>
    static Bullet RailSlug => Of(() => Shot(new SniperBullet { railgun = true }, radius: 0.3f)
        .Body(mesh => mesh.Needle(0.2f, 2.4f, Hot)
            .Repeat(3, Vector3.Back * 0.55f, coil => coil.Torus(default, 0.32f, 0.06f, Side, 6, Vector3.Forward)))
        .Trail(0.5f, 0.2f).WhiteCore(0.2f, 0.18f).Emitting(Wake(ParticleMeshes.Spark, 1.4f, 0.32f, Volt, Color.White))
        .Hitting(HeavyDent, Zap));

    /// <summary>Stars that hang along a beam's way and at its end. They are pictures, so they can fade.</summary>
    static ParticleSystem Glow(Color color, float size) => new()
    {
        SharedMaterial = Material.Transparent(Color.White, EffectTextures.Star), Loop = true, RateOverDistance = 0.8f, RateOverTime = 10,
        StartLifetime = 0.4f, StartSpeed = (0.3f, 1.5f), StartSize = size, StartColor = color, SizeOverLifetime = Shrink,
        MaxParticles = 24,
    };
}
