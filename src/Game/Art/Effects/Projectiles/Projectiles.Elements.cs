/*
 * Defines the templates of fiery, electric and plasma shots, and of the areas some of them leave
 * behind. Each property gives Of a recipe that starts from Shot, Area, Orb or Discharge and then
 * adds a look and, for most, hit or burst effects. FireBomb and ShockDart name an area's template
 * as the part to spawn, so building one asks for the other. The turrets' plain shots are private
 * and are reached through ShotOf.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using static Vornex.App.Audio.SoundType;
using static Vornex.Art.Effects.Effects;
using static Vornex.Art.Effects.Emitters;

namespace Vornex.Art.Effects.Projectiles;

// Fire, lightning and plasma. Areas are one unit across, and grow to their record's radius.
public static partial class Projectiles
{
    static readonly Surface Molten = Surface.Lamp(0xFF8A1F), Charged = Surface.Lamp(0xC4F6FF), Green = new(Plasma, Glow: 0.5f);

    /// <summary>
    /// The barrel lies along X, the axis about which Tumbling spins, so it rolls like a wheel as it
    /// flies. Its end bands reach 0.55, just past the barrel's 0.5, and carry the team colour.
    /// </summary>
    public static Bullet FireBomb => Of(() => Shot(new Bullet { arc_mode = true, newBulletPartsToSpawn = [FirePool] })
        .Body(mesh => mesh.Cylinder(Vector3.Left * 0.5f, Vector3.Right * 0.5f, 0.42f, Molten, sides: 6)
            .Mirror(end => end.Cylinder(Vector3.Right * 0.25f, Vector3.Right * 0.55f, 0.48f, Side, sides: 6)))
        .Tumbling().Emitting(FlameWake(0.7f)).Bursting(NapalmSplash, LightArtExplosion));

    /// <summary>
    /// Neither Hitting nor Bursting is called. The wall effect is set directly, and the bullet
    /// keeps its defaults for area damage, tank effect and effect scaling.
    /// </summary>
    public static Bullet FireWallHead => Of(() => Shot(new Bullet { hitFXPrefab = NapalmSplash }, radius: 0.3f)
        .Body(mesh => mesh.Ball(default, 0.5f, Surface.Lamp(0xFFE14D), sides: 6)).Trail(1, 0.1f).Emitting(FlameWake(0.9f)));

    /// <summary>
    /// The dark disc lies 0.01 above the coloured one so that the two don't flicker through each
    /// other, and its smaller radius leaves a rim that shows the side.
    /// </summary>
    public static Bullet FireWallPatch => Of(() => Area()
        .Body(mesh => mesh.Disc(Vector3.Up * 0.02f, 0.45f, Side, sides: 10)
            .Disc(Vector3.Up * 0.03f, 0.36f, Surface.Lamp(0x7A2412), sides: 7))
        .Emitting(Blaze(12, 0.28f, 0.42f)));

    /// <summary>
    /// The explosion effect is set here because Hitting fills in only the tank and wall effects.
    /// The second hoop is given another axis, so the two cross around the ball.
    /// </summary>
    public static Bullet LightningSphere => Of(() => Shot(new LightningSphereBullet { railgun = true, explosionFXPrefab = Zap }, 0.5f)
        .Body(mesh => mesh.Ball(default, 0.3f, Charged)
            .Torus(default, 0.46f, 0.045f, Side, sides: 10).Torus(default, 0.46f, 0.045f, Side, sides: 10, Vector3.Right))
        .Tumbling().Emitting(Crackle(60, 0.32f, Volt)).Hitting(Jolt, wall: null));

    public static Bullet ShockDart => Of(() => Shot(new Bullet { newBulletPartsToSpawn = [ShockCling] }, radius: 0.35f)
        .Body(mesh => mesh.Box(default, new(0.6f, 0.3f, 0.5f), Side)
            .Mirror(prong => prong.Cone(new(0.2f, 0, 0.2f), new(0.3f, 0, 0.9f), 0.13f, Charged, sides: 4)))
        .Trail(0.4f, 0.15f).Emitting(Crackle(50, 0.5f, Yellow)).Hitting(Jolt, Zap));

    /// <summary>
    /// Built just like StaticCharge, but Of passes on the name of the calling property, so the two
    /// are asked for under different names.
    /// </summary>
    public static Bullet FieldPulse => Of(() => Discharge());

    public static Bullet StaticCharge => Of(() => Discharge());

    /// <summary>
    /// Three layers lie 0.003 apart to keep them from flickering. The blobs reach 0.22 + 0.19 =
    /// 0.41 from the centre and so stay within the dark disc's 0.465, outside which a thin
    /// team-coloured rim shows.
    /// </summary>
    static Bullet FirePool => Of(() => Area()
        .Body(mesh => mesh.Disc(Vector3.Up * 0.008f, 0.5f, Side, sides: 20)
            .Disc(Vector3.Up * 0.011f, 0.465f, Surface.Lamp(0x7A2412), sides: 20)
            .Around(5, blob => blob.Disc(new(0, 0.014f, 0.22f), 0.19f, Surface.Lamp(0xB83A14), sides: 7)))
        .Emitting(Blaze(48, 0.4f, 0.19f)));

    /// <summary>
    /// Only a thin rim is drawn, from 0.47 to 0.5, so the ground inside the area stays visible.
    /// </summary>
    static Bullet ShockCling => Of(() => Area()
        .Body(mesh => mesh.Ring(Vector3.Up * 0.02f, 0.5f, 0.47f, Side, sides: 20))
        .Emitting(Crackle(70, 0.2f, Yellow), Vector3.Up * 0.22f));

    /// <summary>The turret's own emitter draws the flames: this is what burns, and shows whose they are.</summary>
    static Bullet Ember => Of(() => Shot(new Bullet { railgun = true }, radius: 0.4f)
        .Body(mesh => mesh.At(Vector3.Up * 0.45f, ember => ember.Needle(0.16f, 0.8f, Side))).Hitting(Singe, wall: null));

    /// <summary>
    /// The team colour is on a smaller ball behind the molten one, and on the trail.
    /// </summary>
    static Bullet NapalmGlob => Of(() => Shot(radius: 0.3f)
        .Body(mesh => mesh.Ball(default, new Vector3(0.33f, 0.3f, 0.4f), Molten, sides: 6)
            .Ball(Vector3.Back * 0.42f, 0.22f, Side, sides: 5))
        .Trail(0.4f, 0.1f).Emitting(Wake(ParticleMeshes.Flame, 1.2f, 0.34f, Yellow, Orange)).Bursting(NapalmSplash, FlamerUltimateHit));

    static Bullet TeslaSpark => Of(() => Shot(new Bullet { isTesla = true }, radius: 0.3f)
        .Body(mesh => mesh.Spikes(0.55f, Side).Ball(default, 0.24f, Charged, sides: 5))
        .Trail(0.22f, 0.1f).Emitting(Crackle(50, 0.45f, Volt)).Hitting(Jolt, Zap));

    /// <summary>Unseen: the turret's beam reaches to wherever it ends, also at the end of its range.</summary>
    static Bullet TaserPulse => Of(() => Shot(new Bullet { autoExplode = true }, radius: 0.3f).Hitting(Jolt, wall: null));

    static Bullet PlasmaOrb => Of(() => Orb(0.3f).Bursting(PlasmaBurst, TeslaSecondaryHit));

    /// <summary>
    /// Emitting is called a second time here, on top of the wake from Orb. Each call adds a child
    /// object, so both emitters run.
    /// </summary>
    public static Bullet GiantOrb => Of(() => Orb(0.7f).Emitting(Crackle(50, 0.8f, Plasma)).Bursting(PlasmaBurst, TeslaUltimateHit));

    /// <summary>
    /// The look follows the radius, but the collider stops at 0.45. PlasmaOrb at 0.3 gets a
    /// collider of 0.3 and a hoop of 0.42, while GiantOrb at 0.7 gets a hoop of 0.98 and a collider
    /// of only 0.45.
    /// </summary>
    static ProjectileRecipe Orb(float radius) => Shot(radius: Math.Min(radius, 0.45f))
        .Body(mesh => mesh.Ball(default, radius, Green).Torus(default, radius * 1.4f, radius * 0.22f, Side, sides: 8))
        .Emitting(Wake(ParticleMeshes.Flame, 2, radius * 1.3f, Plasma, Color.White), Vector3.Back * radius);

    /// <summary>
    /// The isDOT flag has to be set before the recipe is constructed, since the constructor reads
    /// it to leave out the rigid body. The collider starts at Shot's default radius of 0.2.
    /// </summary>
    static ProjectileRecipe Area() => Shot(new Bullet { isDOT = true, AOE = true, canAffectDestructible = false });

    /// <summary>An unseen shock that strikes all around in the moment after it is placed.</summary>
    static SceneObject Discharge() =>
        Shot(new Bullet { AOE = true, autoExplode = true, canAffectDestructible = false, spareHitFX = 2 })
            .Untouchable().Hitting(Jolt, Zap);
}
