using Vornex.Battle.Combat.Abilities;

namespace Vornex.Battle.Combat.Projectiles;

/// <summary>What a shot is fired with: a turret's record or a shot ability's.</summary>
public interface IBulletSettings
{
    /// <summary><see cref="AbilityType.None"/> for a turret's plain shot.</summary>
    AbilityType BulletAbility { get; }

    /// <summary>Seconds between two shots.</summary>
    float FireRate { get; }

    int BurstShotCount { get; }
    float AimIndicatorLength { get; }

    /// <summary>The degrees within which a shot's direction varies at random.</summary>
    float SpreadAngle { get; }

    /// <summary>How far the shots of a burst alternate to the left and right of the muzzle.</summary>
    float SpreadRange { get; }

    /// <summary>How far a lobbed shot may land from its target.</summary>
    float ArcSpreadRange { get; }

    int ShotBulletCount { get; }

    /// <summary>The degrees over which the bullets of one shot fan out.</summary>
    float SpreadAngleSingleShot { get; }

    int GunCount { get; }

    int GetDamage(Player owner);
    float GetBulletSpeed(Player? owner);
    float GetBulletDamageRadius(Player? owner);
    float GetBulletFlightDistance(Player? owner);
}
