/*
 * Defines the templates that end in a blast: direct shells, lobbed bombs, hopping grenades and
 * mines. Each recipe finishes with Bursting, which turns on area damage with falloff and sets the
 * explosion and its sound. What sets the kinds apart is the flags in the Bullet initialiser. They
 * must be set there, because the ProjectileRecipe constructor reads them to choose the layer, the
 * rigid body and the hopping holder, and Body reads them again for shadows.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using static Vornex.App.Audio.SoundType;
using static Vornex.Art.Effects.Effects;
using static Vornex.Art.Effects.Emitters;

namespace Vornex.Art.Effects.Projectiles;

// What bursts: shells, bombs, grenades and mines.
public static partial class Projectiles
{
    /// <summary>
    /// The flames start at -1.3, behind the fins at -0.9, so they don't cover the team colour.
    /// </summary>
    public static Bullet Nuke => Of(() => Shot(radius: 0.45f)
        .Body(mesh => mesh.Ball(default, new Vector3(0.52f, 0.52f, 0.85f), Brass).Fins(-0.9f, 1.4f, Side)
            .Cylinder(Vector3.Back * 0.14f, Vector3.Forward * 0.14f, 0.55f, Iron, sides: 8))
        .Emitting(FlameWake(0.9f), Vector3.Back * 1.3f).Bursting(Mushroom, HeavyArtExplosionUltimate));

    /// <summary>
    /// Each half reaches 0.33 - 0.26 = 0.07 past the middle, and the brass band, 0.08 to either
    /// side, hides where they overlap. The bomblets are separate templates, requested while this
    /// one is being built.
    /// </summary>
    public static Bullet ClusterGrenade => Of(() =>
        Shot(new Bullet { isGrenade = true, isClusterGrenade = true, bounce = 1, newBulletPartsToSpawn = [Bomblet, Bomblet] }, 0.3f)
            .Body(mesh => mesh.Mirror(half => half.Ball(Vector3.Right * 0.26f, 0.33f, Side, sides: 6))
                .Box(default, new(0.16f, 0.6f, 0.6f), Brass))
            .Trail(0.5f, 0.14f).Bursting(Blast, LightArtExplosionUltimate));

    /// <summary>It lands nose down, so its top faces -Z.</summary>
    public static Bullet LandMine => Of(() => Shot(new Bullet { isLandMine = true, arc_mode = true, spareCopies = 6 }, radius: 0.6f)
        .Body(mesh => mesh.At(default, new(-90, 0, 0), mine => mine
            .Cone(default, Vector3.Up * 0.22f, 0.6f, Iron, tipRadius: 0.46f, sides: 8)
            .Around(4, lug => lug.Box(new(0, 0.12f, 0.52f), new(0.2f, 0.24f, 0.26f), Brass))
            .Dome(Vector3.Up * 0.22f, 0.28f, Side, sides: 6)))
        .Bursting(EarthBlast, LightArtExplosion));

    /// <summary>What a spider mine carries, unseen. It is kinematic, as lobbed shots are, so it goes with its bearer.</summary>
    public static Bullet SpiderCharge => Of(() =>
        Shot(new Bullet { isLandMine = true, arc_mode = true, canAffectDestructible = false }, radius: 1.1f)
            .Bursting(Blast, LightArtExplosionUltimate));

    /// <summary>
    /// Sticks lie at -0.36, 0 and 0.36. With a radius of 0.2 they span 1.12 by 0.4, so the strap of
    /// 1.16 by 0.44 closes just outside them. The sparks sit at 0.7, beyond the sticks' ends at
    /// 0.55, like a lit fuse.
    /// </summary>
    public static Bullet Dynamite => Of(() => Shot(radius: 0.3f)
        .Body(mesh => mesh.Repeat(3, Vector3.Right * 0.36f, stick => stick
            .Cylinder(new(-0.36f, 0, -0.55f), new(-0.36f, 0, 0.55f), 0.2f, Side, sides: 6))
            .Box(default, new(1.16f, 0.44f, 0.26f), Iron))
        .Emitting(Crackle(45, 0.5f, Yellow), Vector3.Forward * 0.7f).Bursting(Blast, HeavyArtExplosion));

    /// <summary>
    /// Untouchable switches off only the collider, so the burst settings still apply when the crate
    /// ends its flight. The bands are 0.92 against the crate's 0.85, so they stand out from its
    /// faces.
    /// </summary>
    public static Bullet SentryCrate => Of(() => Shot(new TurretPlanterBullet { arc_mode = true, _scaleTime = 0.3f })
        .Body(mesh => mesh.Box(default, Vector3.One * 0.85f, 0xD08F4E, bevel: 0.05f)
            .Box(default, new(0.92f, 0.92f, 0.26f), Side).Box(default, new(0.26f, 0.92f, 0.92f), Side))
        .Tumbling().Untouchable().Bursting(EarthBlast, WoodDestroyed));

    /// <summary>
    /// The shell is 1.2 long and centred, so its tail is at -0.6 and the smoke begins just behind
    /// it.
    /// </summary>
    static Bullet HammerShell => Of(() => Shot(radius: 0.3f)
        .Body(mesh => mesh.Shell(0.34f, 1.2f, Side, Steel)).Emitting(SmokeWake(0.6f), Vector3.Back * 0.7f)
        .Bursting(Blast, LightArtExplosion));

    /// <summary>
    /// Handed out by UltimateOf for AbilityTurret, whose plain shot is SentryRound.
    /// </summary>
    static Bullet PinningShell => Of(() => Shot(radius: 0.3f)
        .Body(mesh => mesh.Shell(0.28f, 0.9f, Side, Surface.Lamp(0xC98BFF)).Spikes(0.55f, Steel)).Trail(0.4f, 0.12f)
        .Bursting(Blast, LightArtExplosion));

    /// <summary>
    /// With arc_mode set, the recipe makes the rigid body kinematic, so physics forces don't move
    /// it, and lets the mesh cast a shadow.
    /// </summary>
    static Bullet MortarBomb => Of(() => Shot(new Bullet { arc_mode = true })
        .Body(mesh => mesh.Ball(default, new Vector3(0.32f, 0.32f, 0.42f), Iron, sides: 6).Fins(-0.5f, 0.7f, Side))
        .Trail(0.3f, 0.25f).Bursting(EarthBlast, LightArtExplosion));

    /// <summary>
    /// The brass hoop circles the flight axis at the middle, where the shell's cylinder meets its
    /// nose cone, and covers the joint.
    /// </summary>
    static Bullet HowitzerShell => Of(() => Shot(new Bullet { arc_mode = true }, radius: 0.3f)
        .Body(mesh => mesh.Shell(0.46f, 1.7f, Side, Iron).Torus(default, 0.46f, 0.08f, Brass, sides: 6, Vector3.Forward))
        .Trail(0.5f, 0.3f).Emitting(SmokeWake(0.7f), Vector3.Back).Bursting(EarthBlast, HeavyArtExplosion));

    /// <summary>
    /// Body and nose surfaces are swapped compared with the other shells: the nose and the fins
    /// carry the team colour, and the body is steel.
    /// </summary>
    static Bullet BarrageRocket => Of(() => Shot(new Bullet { arc_mode = true }, radius: 0.3f)
        .Body(mesh => mesh.Shell(0.26f, 1.4f, Steel, Side).Fins(-0.6f, 0.95f, Side))
        .Emitting(FlameWake(0.6f), Vector3.Back * 0.9f).Bursting(EarthBlast, HeavyArtExplosionUltimate));

    /// <summary>
    /// Since isGrenade is set, Body hangs the mesh under the hopping holder, while the trail stays
    /// a child of the root and is also stored as grenadeTrail.
    /// </summary>
    static Bullet Grenade => Of(() => Shot(new Bullet { isGrenade = true, bounce = 2, spareCopies = 3 }, radius: 0.3f)
        .Body(mesh => mesh.Ball(default, 0.34f, Side, sides: 6).Torus(default, 0.33f, 0.07f, Iron, sides: 6, Vector3.Forward)
            .Cylinder(default, Vector3.Up * 0.46f, 0.12f, Brass, sides: 5))
        .Trail(0.3f, 0.14f).Bursting(Blast, LightArtExplosion));

    /// <summary>
    /// The part that ClusterGrenade releases, which no turret fires by itself. It sets no bounce
    /// count and keeps the bullet's default.
    /// </summary>
    static Bullet Bomblet => Of(() => Shot(new Bullet { isGrenade = true })
        .Body(mesh => mesh.Ball(default, 0.28f, Side, sides: 6).Cylinder(default, Vector3.Up * 0.38f, 0.1f, Brass, sides: 5))
        .Trail(0.25f, 0.14f).Bursting(Blast, LightArtExplosion));
}
