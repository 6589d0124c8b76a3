/*
 * Maps turrets to projectile templates and holds the building blocks that the recipes share. A
 * template property calls Of with a recipe, the recipe starts from Shot, and the mesh helpers and
 * wakes here give it its look. The recipe converts implicitly to the SceneObject that Of expects,
 * and Effects.Named returns the Bullet on it.
 */
using System.Runtime.CompilerServices;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Model.Parts;
using static Vornex.Art.Effects.Emitters;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Art.Effects.Projectiles;

/// <summary>
/// The template of everything that is fired, lobbed, laid or left burning. Its shape tells its kind, its colour its side.
/// </summary>
public static partial class Projectiles
{
    const uint Iron = 0x3A3F52, Steel = 0xC9D1E3, Brass = 0xFFC93D;

    /// <summary>
    /// C# sets no order for static initialisers across partial declarations, so a static field
    /// declared in another one must not read these while it is being initialised.
    /// </summary>
    static readonly Surface Side = Surface.Team with { Glow = 0.45f }, Hot = Surface.Lamp(0xFFF8DC);

    /// <summary>
    /// A turret without an arm here throws, whereas UltimateOf answers null for it. A new turret
    /// therefore needs its shot added here first.
    /// </summary>
    public static Bullet ShotOf(TankPartType turret) => turret switch
    {
        LightTurret => ScoutShell,
        MediumTurret => TwinSlug,
        HeavyTurret => HammerShell,
        MachinegunTurret => BuzzerRound,
        HeavyMachinegunTurret => Tracer,
        LightArtilleryTurret => MortarBomb,
        HeavyArtilleryTurret => HowitzerShell,
        GrenadierTurret => Grenade,
        RailgunTurret => RailSlug,
        FlamethrowerTurret => Ember,
        TeslagunTurret => TeslaSpark,
        ShotgunTurret => Pellet,
        HeavyShotGunTurret => Shrapnel,
        MosinTurret => RifleRound,
        NapalmTurret => NapalmGlob,
        TaserTurret => TaserPulse,
        PlasmaTurret => PlasmaOrb,
        AbilityTurret => SentryRound,
        SpiderMineTurret => SpiderCharge,
        _ => throw new ArgumentOutOfRangeException(nameof(turret), turret, "Not a turret."),
    };

    /// <summary>Null where the turret's ability has a projectile that all tanks share, or none.</summary>
    public static Bullet? UltimateOf(TankPartType turret) => turret switch
    {
        LightTurret => HotShell,
        AbilityTurret => PinningShell,
        HeavyMachinegunTurret => HotTracer,
        HeavyArtilleryTurret => BarrageRocket,
        _ => null,
    };

    /// <summary>With its plain shot or with its ability.</summary>
    public static bool CanLob(TankPartType turret) =>
        turret is LightArtilleryTurret or HeavyArtilleryTurret or MediumTurret or NapalmTurret;

    /// <summary>
    /// Listed by hand and not worked out from the templates: NapalmTurret is left out although its
    /// shot bursts too.
    /// </summary>
    public static bool Scorches(TankPartType turret) => turret is LightArtilleryTurret or HeavyArtilleryTurret or GrenadierTurret;

    static ParticleSystem SmokeWake(float size) => Wake(ParticleMeshes.Puff, 1.6f, size, Color.White, Color.Hex(0xC5C9D6));

    static ParticleSystem FlameWake(float size) => Wake(ParticleMeshes.Flame, 2.6f, size, Yellow, Orange, seconds: 0.22f);

    /// <summary>A body with a pointed nose.</summary>
    static MeshBuilder Shell(this MeshBuilder mesh, float radius, float length, Surface body, Surface nose) => mesh
        .Cylinder(Vector3.Back * length / 2, default, radius, body, sides: 6)
        .Cone(default, Vector3.Forward * length / 2, radius, nose, tipRadius: radius * 0.25f, sides: 6);

    /// <summary>
    /// The outer step moves to z and rolls by 45 degrees, and the inner one rolls by another 90, so
    /// the two flat plates cross in an X when seen from behind.
    /// </summary>
    static MeshBuilder Fins(this MeshBuilder mesh, float z, float span, Surface surface) =>
        mesh.At(Vector3.Forward * z, new(0, 0, 45), tail => tail.Extrude(default, Fin(span), 0.06f, surface)
            .At(default, new(0, 0, 90), pair => pair.Extrude(default, Fin(span), 0.06f, surface)));

    /// <summary>
    /// An arrowhead with a notched base. A span of 1 puts the tip at 0.5, the corners at 0.6 to
    /// either side and -0.35, and the notch at -0.1, so it is wider than its span.
    /// </summary>
    static Vector2[] Fin(float span) =>
        [new(0, span * 0.5f), new(span * 0.6f, -span * 0.35f), new(0, -span * 0.1f), new(-span * 0.6f, -span * 0.35f)];

    /// <summary>
    /// The origin is not at the middle: the tail lies at -0.7 of the length, the widest point at
    /// 0.1 and the tip at 0.3. A length of 2 runs from -1.4 to 0.6.
    /// </summary>
    static MeshBuilder Needle(this MeshBuilder mesh, float radius, float length, Surface surface) => mesh
        .Lathe(default, [new(0, -length * 0.7f), new(radius, length * 0.1f), new(0, length * 0.3f)], surface, sides: 4, Vector3.Forward);

    /// <summary>
    /// A flat six-pointed star whose inner corners and thickness follow the radius: 0.55 gives
    /// about 0.23 and 0.14.
    /// </summary>
    static MeshBuilder Spikes(this MeshBuilder mesh, float radius, Surface surface) =>
        mesh.Extrude(default, Outline.Star(6, radius, radius * 0.42f), radius * 0.25f, surface);

    /// <summary>
    /// The compiler fills in the calling property's name, so call this straight from the property.
    /// A call from a shared helper would give every template the helper's name.
    /// </summary>
    static Bullet Of(Func<SceneObject> recipe, [CallerMemberName] string name = "") => Effects.Named<Bullet>(recipe, name);

    /// <summary>
    /// A fresh Bullet is made for each recipe, because the recipe adds it as a component to its own
    /// root.
    /// </summary>
    static ProjectileRecipe Shot(Bullet? bullet = null, float radius = 0.2f) => new(bullet ?? new Bullet(), radius);
}
