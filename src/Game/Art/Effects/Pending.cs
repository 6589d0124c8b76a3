/*
 * Offers projectile, effect and disguise templates as static properties that hold no state and
 * build nothing. The projectile and effect properties return null under non-nullable types, so the
 * compiler gives no warning and a caller has to check before using a member of the result.
 */
namespace Vornex.Art;

// TODO: the templates.
public static class Projectiles
{
    public static Bullet ClusterGrenade => null!;
    public static Bullet Dynamite => null!;
    public static Bullet FieldPulse => null!;
    public static Bullet FireBomb => null!;
    public static Bullet FireWallHead => null!;
    public static Bullet FireWallPatch => null!;
    public static Bullet GiantOrb => null!;
    public static Bullet HalfCirclePellet => null!;
    public static Bullet LandMine => null!;
    public static Bullet LightningSphere => null!;
    public static Bullet Nuke => null!;
    public static Bullet PenetratingDart => null!;
    public static Bullet PiercingBeam => null!;
    public static Bullet SentryCrate => null!;
    public static Bullet ShockDart => null!;
    public static Bullet SpiderCharge => null!;
    public static Bullet StaticCharge => null!;
}

public static class Effects
{
    public static LighteningScript TeslaBolt => null!;
    public static LighteningScript FieldBolt => null!;
    public static LighteningScript StaticBolt => null!;
    public static PooledBehaviour Zap => null!;
    public static PooledBehaviour SentrySpawn => null!;
    public static PooledBehaviour MineSpawn => null!;
    public static PooledBehaviour OilStain => null!;
    public static ArcTarget AimingArc => null!;
}

public static class Disguises
{
    /// <summary>
    /// The list is empty and not null. A loop over it does nothing, but code that picks an entry by
    /// index must check the length first.
    /// </summary>
    public static PooledBehaviour[] All => [];
}
