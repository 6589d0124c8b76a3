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
    // A stored template would carry one field per accessor below (`_nukeBulletPrefab` behind NukeBulletPrefab, `_firePoolPrefab`
    // behind FilePoolPrefab, `_localTankHudPrefab` and `_otherTankHudPrefab` behind the two HUD ones and so on); the accessors stand
    // for those fields, building each template on first use so that a battle builds only what it shows.
    // The one delay stands for the turret's, spider mine's and land mine's show timeouts, which are all 0.2 seconds.
    const float ShowTimeout = 0.2f;

    public Bullet NukeBulletPrefab => Projectiles.Nuke;
    public Bullet PiercingBulletPrefab => Projectiles.PiercingBeam;
    public Bullet PenetrateBulletPrefab => Projectiles.PenetratingDart;
    public Bullet Shot180Prefab => Projectiles.HalfCirclePellet;
    public Bullet ClusterGrenadePrefab => Projectiles.ClusterGrenade;
    public Bullet PlasmaChargeUltimateBulletPrefab => Projectiles.GiantOrb;
    public Bullet TurretPlanterBulletPrefab => Projectiles.SentryCrate;
    public Bullet KamikazeChargePrefab => Projectiles.Dynamite;
    public Bullet LandMinePrefab => Projectiles.LandMine;
    public Bullet SpiderMineBulletPrefab => Projectiles.SpiderCharge;

    public Bullet FilePoolPrefab => Projectiles.FireBomb;
    public Bullet FireWallBulletPrefab => Projectiles.FireWallHead;
    public Bullet BulletFireWallLandmine => Projectiles.FireWallPatch;

    public Bullet LightingSpherePrefab => Projectiles.LightningSphere;
    public Bullet LightningChargeUltimateBulletPrefab => Projectiles.ShockDart;
    public Bullet ElectricFieldBulletPrefab => Projectiles.FieldPulse;
    public Bullet StaticChargeBulletPrefab => Projectiles.StaticCharge;
    public LighteningScript TeslagunLightningPrefab => Effects.TeslaBolt;
    public LighteningScript ElectricFieldLightning => Effects.FieldBolt;
    public LighteningScript StaticChargeLightningPrefab => Effects.StaticBolt;
    public PooledBehaviour TeslagunLightningHitPrefab => Effects.Zap;

    public PooledBehaviour TurretSpawnEffectPrefab => Effects.SentrySpawn;
    public PooledBehaviour SpiderMineSpawnEffectPrefab => Effects.MineSpawn;
    public PooledBehaviour LandMineSpawnEffectPrefab => Effects.MineSpawn;
    public float TurretShowTimeout => ShowTimeout;
    public float SpiderMineShowTimeout => ShowTimeout;
    public float LandMineShowTimeout => ShowTimeout;

    public ArcTarget ArcTargetPrefab => Effects.AimingArc;

    public SceneObject LocalHudPrefab => UITankHud.LocalTemplate;
    public SceneObject OtherHudPrefab => UITankHud.OtherTemplate;
    public BallBehavior BallPrefab => Templates.Of(BallBehavior.Template).GetComponent<BallBehavior>()!;

    public SceneObject StaticHealthPrefab => UIStaticHealthBar.Template;
}
