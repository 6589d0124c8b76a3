/*
 * Builds the object templates that battles share and keeps each one for reuse. Every template
 * property hands its own field and a builder to Kept, which runs the builder only while the field
 * reads as null and stores the result through the ref, so later reads return the same object.
 * PrepareTankPartPool and PrepareAbilityPool read these properties and fill the Pool with copies,
 * which is usually what triggers the first build. PreloadAssets then adds the mode's own packs
 * and, where textures may be preloaded, draws one free object of each pooled template, so whatever
 * is pooled after that misses the warm-up.
 */
using Vornex.Art.Effects;
using Vornex.Art.Effects.Projectiles;
using Vornex.Battle.Arena.Football;
using Vornex.Battle.Arena.Lightning;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Aiming;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Ui.Battle.Hud.Tanks;

namespace Vornex.Battle.Arena.Assets;

/// <summary>The templates that all tanks share, each built on first use, and the preloader that fills the pool with them.</summary>
public sealed partial class AssetsManager : SingletonGameObject<AssetsManager>
{
    // Each template is built the first time it is asked for, so that a battle builds only what it shows.
    Bullet? _bulletFireWallLandmine;
    /// <summary>
    /// Like its neighbours, this stays null until its property is read and can later hold a
    /// destroyed object, so read the property and not the field.
    /// </summary>
    Bullet? _nukeBulletPrefab;
    Bullet? _piercingBulletPrefab;
    Bullet? _penetrateBulletPrefab;
    Bullet? _lightingSpherePrefab;
    Bullet? _landMinePrefab;
    Bullet? _fireWallBulletPrefab;
    Bullet? _kamikazeChargePrefab;
    Bullet? _firePoolPrefab;
    Bullet? _shot180Prefab;
    Bullet? _clusterGrenadePrefab;
    LighteningScript? _teslagunLightningPrefab;
    PooledBehaviour? _teslagunLightningHitPrefab;
    Bullet? _electricFieldBulletPrefab;
    LighteningScript? _electricFieldLightning;
    Bullet? _staticChargeBulletPrefab;
    LighteningScript? _staticChargeLightningPrefab;
    Bullet? _spiderMineBulletPrefab;
    Bullet? _turretPlanterBulletPrefab;
    Bullet? _lightningChargeUltimateBullet;
    Bullet? _plasmaChargeUltimateBullet;
    PooledBehaviour? _turretSpawnEffectPrefab;
    /// <summary>
    /// Separate from the spider mine and land mine timeouts, which are also 0.2, so that one can
    /// change without the others.
    /// </summary>
    readonly float _turretShowTimeout = 0.2f;
    PooledBehaviour? _spiderMineSpawnEffectPrefab;
    readonly float _spiderMineShowTimeout = 0.2f;
    PooledBehaviour? _landMineSpawnEffectPrefab;
    readonly float _landMineShowTimeout = 0.2f;
    ArcTarget? _arcTargetPrefab;
    SceneObject? _localTankHudPrefab;
    SceneObject? _otherTankHudPrefab;
    SceneObject? _staticHealthPrefab;
    BallBehavior? _ballPrefab;

    /// <summary>
    /// PrepareExtras pools the patches of one wall times the walls that can burn at once: with 5
    /// patches and 2 walls it would add 10. Without a carrier turret it counts one wall.
    /// </summary>
    public Bullet BulletFireWallLandmine => Kept(ref _bulletFireWallLandmine, () => Projectiles.FireWallPatch);
    public Bullet NukeBulletPrefab => Kept(ref _nukeBulletPrefab, () => Projectiles.Nuke);
    public Bullet PiercingBulletPrefab => Kept(ref _piercingBulletPrefab, () => Projectiles.PiercingBeam);
    public Bullet PenetrateBulletPrefab => Kept(ref _penetrateBulletPrefab, () => Projectiles.PenetratingDart);
    public Bullet LightingSpherePrefab => Kept(ref _lightingSpherePrefab, () => Projectiles.LightningSphere);
    /// <summary>
    /// Serves both MineStatic and AutoLandMine, because PrepareShells turns the second into the
    /// first before it picks a shell.
    /// </summary>
    public Bullet LandMinePrefab => Kept(ref _landMinePrefab, () => Projectiles.LandMine);
    public Bullet FireWallBulletPrefab => Kept(ref _fireWallBulletPrefab, () => Projectiles.FireWallHead);
    public Bullet KamikazeChargePrefab => Kept(ref _kamikazeChargePrefab, () => Projectiles.Dynamite);
    /// <summary>
    /// The shell for AbilityType.FirePool, prepared for two guns where most abilities need one.
    /// </summary>
    public Bullet FilePoolPrefab => Kept(ref _firePoolPrefab, () => Projectiles.FireBomb);
    public Bullet Shot180Prefab => Kept(ref _shot180Prefab, () => Projectiles.HalfCirclePellet);
    /// <summary>
    /// When the ability's settings give a fire rate of 0, PrepareShells sizes this pool by the
    /// grenadier turret's rate.
    /// </summary>
    public Bullet ClusterGrenadePrefab => Kept(ref _clusterGrenadePrefab, () => Projectiles.ClusterGrenade);
    public LighteningScript TeslagunLightningPrefab => Kept(ref _teslagunLightningPrefab, () => Effects.TeslaBolt);
    public PooledBehaviour TeslagunLightningHitPrefab => Kept(ref _teslagunLightningHitPrefab, () => Effects.Zap);
    public Bullet ElectricFieldBulletPrefab => Kept(ref _electricFieldBulletPrefab, () => Projectiles.FieldPulse);
    public LighteningScript ElectricFieldLightning => Kept(ref _electricFieldLightning, () => Effects.FieldBolt);
    public Bullet StaticChargeBulletPrefab => Kept(ref _staticChargeBulletPrefab, () => Projectiles.StaticCharge);
    public LighteningScript StaticChargeLightningPrefab => Kept(ref _staticChargeLightningPrefab, () => Effects.StaticBolt);
    /// <summary>
    /// Prepared in PrepareExtras and not with the other shells, since its figures come from the
    /// turret named in SpiderMineSettings.
    /// </summary>
    public Bullet SpiderMineBulletPrefab => Kept(ref _spiderMineBulletPrefab, () => Projectiles.SpiderCharge);
    public Bullet TurretPlanterBulletPrefab => Kept(ref _turretPlanterBulletPrefab, () => Projectiles.SentryCrate);
    public Bullet LightningChargeUltimateBulletPrefab => Kept(ref _lightningChargeUltimateBullet, () => Projectiles.ShockDart);
    public Bullet PlasmaChargeUltimateBulletPrefab => Kept(ref _plasmaChargeUltimateBullet, () => Projectiles.GiantOrb);
    public PooledBehaviour TurretSpawnEffectPrefab => Kept(ref _turretSpawnEffectPrefab, () => Effects.SentrySpawn);
    public float TurretShowTimeout => _turretShowTimeout;
    public PooledBehaviour SpiderMineSpawnEffectPrefab => Kept(ref _spiderMineSpawnEffectPrefab, () => Effects.MineSpawn);
    public float SpiderMineShowTimeout => _spiderMineShowTimeout;
    /// <summary>
    /// Draws on the same Effects.MineSpawn as the spider mine's effect, but through a field of its
    /// own, so a change to that effect reaches both.
    /// </summary>
    public PooledBehaviour LandMineSpawnEffectPrefab => Kept(ref _landMineSpawnEffectPrefab, () => Effects.MineSpawn);
    public float LandMineShowTimeout => _landMineShowTimeout;
    public ArcTarget ArcTargetPrefab => Kept(ref _arcTargetPrefab, () => Effects.AimingArc);
    public SceneObject LocalHudPrefab => Kept(ref _localTankHudPrefab, () => UITankHud.LocalTemplate);
    public SceneObject OtherHudPrefab => Kept(ref _otherTankHudPrefab, () => UITankHud.OtherTemplate);
    public SceneObject StaticHealthPrefab => Kept(ref _staticHealthPrefab, () => UIStaticHealthBar.Template);
    /// <summary>
    /// The exclamation mark checks nothing: were BallBehavior missing from the template, this would
    /// return null, and Kept would build again at every read.
    /// </summary>
    public BallBehavior BallPrefab => Kept(ref _ballPrefab, () => Templates.Of(BallBehavior.Template).GetComponent<BallBehavior>()!);

    // A template that a world's end destroyed reads as null here, and is then built anew.
    static T Kept<T>(ref T? template, Func<T> build) where T : EngineObject
    {
        // Don't shorten this to ??=, which tests the bare reference and would go on returning a
        // destroyed template. If the builder throws, the field is left as it was and the next read
        // tries again.
        if (template == null)
            template = build();

        return template;
    }
}
