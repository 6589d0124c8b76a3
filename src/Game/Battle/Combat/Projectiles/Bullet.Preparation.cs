using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex;

public partial class Bullet
{
    const float FallbackExistTime = 0.1f;
    const int RailgunHitsPerShot = 3;

    /// <summary>
    /// Copies of itself beyond the count, where matches showed the count short: a grenade lies on its fuse after its flight, and
    /// every tank whose chassis lays mines draws on the copies prepared for one.
    /// </summary>
    public int spareCopies;

    /// <summary>
    /// Copies of its hit effect beyond the count, where it is shown on several tanks at once: an electric field's bolts end in it on
    /// every tank that the field strikes.
    /// </summary>
    public int spareHitFX;

    /// <summary>
    /// A lost datagram holds back the shots behind it, so a round trip's worth of another tank's shots may arrive at once, and fly
    /// beside those fired after them. The longest round trip is the one with which a player may still join.
    /// </summary>
    static float LateArrivalSeconds => CommonBalance.Data.MinPlayerPing / 1000f;

    /// <summary>How many things that each shot leaves for <paramref name="existTime"/> seconds can be out at once.</summary>
    public static int CalculatePoolCount(int maxTanks, int gunCount, IBulletSettings settings, float fireRate, float existTime)
    {
        int shots = settings.BurstShotCount;
        if (settings is Turret turret)
            shots = shots * turret.TotalBurstCount + (int)MathF.Ceiling(existTime / turret.BurstReloadSeconds);

        int perGun = Math.Min(shots, (int)MathF.Ceiling(existTime / (fireRate.AlmostEquals(0) ? 1 : fireRate)));
        return maxTanks * gunCount * perGun * Math.Max(1, settings.ShotBulletCount);
    }

    /// <summary>On a template: adds its copies, effects and follow-ups to the pool. A time or rate of 0 is the settings' own.</summary>
    public void PreparePool(int maxTanks, int gunCount, IBulletSettings settings, float bulletExistTime, float fireRate)
    {
        float existTime = (bulletExistTime.AlmostEquals(0) ? ExistTime(settings) : bulletExistTime) + LateArrivalSeconds;
        float rate = fireRate == 0 ? settings.FireRate : fireRate;
        Add(this, maxTanks, existTime, spareCopies);
        // Passing through tanks, a railgun's shot may hit several of them, and also marks each: in a match of bots a flamethrower's
        // embers, which pass through tanks, fell one singe short with one mark a tank.
        int hitsPerShot = railgun ? RailgunHitsPerShot : 1;
        AddEffect(hitFXPrefab, maxTanks * hitsPerShot, spareHitFX);
        AddEffect(explosionFXPrefab, maxTanks, spares: 0);
        AddEffect(_tankDamageFX, maxTanks * hitsPerShot, spares: 0);

        bool splits = settings.BulletAbility == AbilityType.ClusterGrenade;
        float partRate = splits ? TankPart.Get<Turret>(TankPartType.GrenadierTurret)!.FireRate : 0;
        foreach (var part in newBulletPartsToSpawn)
            part.PreparePool(splits ? maxTanks * 2 : maxTanks, gunCount, settings, 0, partRate);

        void AddEffect(PooledBehaviour? effect, int tanks, int spares)
        {
            // Shots at a far tank, or held back, still land as the next ones hit a near tank: any shot in the air may show its effect.
            if (effect != null)
                Add(effect, tanks, existTime + effect.FreeTimeout, spares);
        }

        void Add(PooledBehaviour template, int tanks, float seconds, int spares) => Pool.Instance.Prepare(
            template, PoolGroup.DestroyOnBattleEnd, CalculatePoolCount(tanks, gunCount, settings, rate, seconds) + spares,
            forceAddNew: true);
    }

    float ExistTime(IBulletSettings settings)
    {
        (float speed, float range) = (settings.GetBulletSpeed(null), settings.GetBulletFlightDistance(null));
        // A lobbed shell that stops in the air, as over a tank that lets shots through, is out until its time-out.
        float seconds = speed <= 0 ? FallbackExistTime : arc_mode ? LongestLob(range, speed) : range / speed;
        if (!seconds.AlmostEquals(0))
            return seconds;

        Log.Warning($"{Name} ({GetType().Name}).PreparePool: BulletExistTime is zero");
        return FallbackExistTime;
    }
}
