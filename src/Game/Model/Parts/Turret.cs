using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;

namespace Vornex.Model.Parts;

public class Turret : TankPart, IBulletSettings
{
    public TurretClass TurretClass;
    public AbilityType ActiveAbility;
    public int Weight;

    /// <summary>The time to load one burst.</summary>
    public float BurstReloadSeconds;

    public float FireRate;

    /// <summary>The bursts in a full magazine.</summary>
    public int TotalBurstCount;

    public int BurstShotCount;
    public float BulletSpeed;
    public float BulletFlightDistance;
    public float BulletDamageRadius;
    public float AimIndicatorLength;
    public float SpreadAngle;
    public float SpreadRange;
    public float ArcSpreadRange;
    public int ShotBulletCount = 1;
    public float SpreadAngleSingleShot;
    public float SpreadAngleAutoShot;
    public int GunCount = 1;

    [JsonIgnore] public virtual AbilityType BulletAbility => AbilityType.None;

    // The record's values are plain fields, so the shot reads them through these.
    float IBulletSettings.FireRate => FireRate;
    int IBulletSettings.BurstShotCount => BurstShotCount;
    float IBulletSettings.AimIndicatorLength => AimIndicatorLength;
    float IBulletSettings.SpreadAngle => SpreadAngle;
    float IBulletSettings.SpreadRange => SpreadRange;
    float IBulletSettings.ArcSpreadRange => ArcSpreadRange;
    int IBulletSettings.ShotBulletCount => ShotBulletCount;
    float IBulletSettings.SpreadAngleSingleShot => SpreadAngleSingleShot;
    int IBulletSettings.GunCount => GunCount;

    /// <summary>The damage of a turret's first second of fire; 0 for a type that the catalogue lacks.</summary>
    public static int GetDPS(int baseDamage, TankPartType selectedTurretType)
    {
        if (Get<Turret>(selectedTurretType) is not { } turret)
            return 0;

        int shotsPerSecond = turret.FireRate == 0f ? 1 : (int)MathF.Ceiling(1f / turret.FireRate);
        int shots = Math.Min(shotsPerSecond, turret.TotalBurstCount * turret.BurstShotCount);
        return baseDamage * Math.Max(1, turret.ShotBulletCount) * turret.GunCount * shots;
    }

    public int GetDamage(Chassis chassis, TurretLevel turretLevel, Commander? commander, CommanderLevel? commanderLevel) =>
        turretLevel.GetDamage(this, chassis, commander, commanderLevel);

    public int GetDamage(Player owner) =>
        GetDamage(owner.ChassisConfig, owner.TurretLevelConfig, owner.CommanderConfig, owner.CommanderLevelConfig);

    public float GetBulletSpeed(Commander? commander, CommanderLevel? commanderLevel) =>
        WithPerk(Perk.BulletSpeed, commander, commanderLevel, BulletSpeed);

    // A tank already destroyed fires with the turret's own values, as no tank does.
    public float GetBulletSpeed(Player? owner) =>
        owner == null ? BulletSpeed : GetBulletSpeed(owner.CommanderConfig, owner.CommanderLevelConfig);

    public float GetBulletFlightDistance(Commander? commander, CommanderLevel? commanderLevel) =>
        WithPerk(Perk.BulletDistance, commander, commanderLevel, BulletFlightDistance);

    public float GetBulletFlightDistance(Player? owner) =>
        owner == null ? BulletFlightDistance : GetBulletFlightDistance(owner.CommanderConfig, owner.CommanderLevelConfig);

    public float GetBulletDamageRadius(Player? owner) =>
        owner == null
            ? BulletDamageRadius
            : WithPerk(Perk.DamageRadius, owner.CommanderConfig, owner.CommanderLevelConfig, BulletDamageRadius);

    // A commander whose level has no row in the catalogue has no strength to apply, so the value stays as the turret gives it.
    internal float WithPerk(Perk perk, Commander? commander, CommanderLevel? level, float value) =>
        commander == null || level == null ? value : commander.TryApplyPerk(perk, this, level, null, value);
}
