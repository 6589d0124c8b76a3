using Vornex.Battle.Combat.Projectiles;
using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Battle.Combat.Abilities;

/// <summary>An ability that fires projectiles. Neither the chassis nor the commander changes its values.</summary>
public class ShotAbilitySettings : AbilitySettings, IBulletSettings
{
    /// <summary>A factor on the turret's base damage; for a passive ability, the damage itself.</summary>
    public float DamageMultiplier;

    /// <summary>A further factor for damage over time; for a passive ability, the damage per second itself.</summary>
    public float DamagePerSecondMultiplier;

    // The values that the shot reads as they stand are the bullet settings' own members; the rest are plain fields.
    public float FireRate { get; set; }
    public int BurstShotCount { get; set; }
    public float BulletSpeed;
    public float BulletFlightDistance;
    public float BulletDamageRadius;
    public float SpreadAngle { get; set; }
    public float SpreadRange { get; set; }
    public float AimIndicatorLength { get; set; }
    public float ArcSpreadRange { get; set; }
    public int ShotBulletCount { get; set; }
    public float SpreadAngleSingleShot { get; set; }
    public float DamagePerSecondTime;
    public float StopMovePlayerTime;
    public float StopShotPlayerTime;
    public int GunCount { get; set; } = 1;

    [JsonIgnore] public AbilityType BulletAbility => Type;
    [JsonIgnore] public bool IsStopMovePlayer => StopMovePlayerTime > 0f;
    [JsonIgnore] public bool IsStopShotPlayer => StopShotPlayerTime > 0f;

    public int GetDamage(TurretLevel level) => (IsActive ? level.BaseDamage * DamageMultiplier : DamageMultiplier).RoundArithmeticToInt();

    public int GetDamagePerSecond(TurretLevel level) =>
        (IsActive ? level.BaseDamage * DamageMultiplier * DamagePerSecondMultiplier : DamagePerSecondMultiplier).RoundArithmeticToInt();

    public int GetDamage(Player owner) => GetDamage(owner.TurretLevelConfig);
    public int GetDamagePerSecond(Player owner) => GetDamagePerSecond(owner.TurretLevelConfig);
    public float GetBulletSpeed(Player? owner) => BulletSpeed;
    public float GetBulletDamageRadius(Player? owner) => BulletDamageRadius;
    public float GetBulletFlightDistance(Player? owner) => BulletFlightDistance;
}
