using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Battle.Combat.Abilities;

public class MultiplierAbilitySettings : AbilitySettings
{
    public float Multiplier;
}

public sealed class PowerupAbilitySettings : MultiplierAbilitySettings
{
    public float RespawnSeconds;
}

/// <summary>A spell of protection that starts when health falls below a share of full, at most once an interval.</summary>
public sealed class AegisSettings : AbilitySettings
{
    public float StartHealthPercent;
    public float CheckInterval;
    public float ShieldActiveTime;
}

public sealed class AdaptiveArmorSettings : AbilitySettings
{
    public int HealthPercentPerDeath;
    public int MaxUsageCount;
}

public sealed class CamouflageSettings : AbilitySettings
{
    public float StandingTimeout;
}

public sealed class RadarSettings : AbilitySettings
{
    public float Radius;
}

public sealed class SpiderMineSettings : AbilitySettings
{
    public TankPartType TurretType;
    public TankPartType ChassisType;
}

public sealed class StaticMineSettings : AbilitySettings
{
    public float VisibilityAfterSpawnSeconds;
    public float VisibilityRange;
    public int SpawnCount;
    public float BulletDamageRadius;
}

public sealed class ElectricFieldSettings : AbilitySettings
{
    public float DamageRadius;
    public int DamagePerSecond;
}

public sealed class StaticChargeSettings : AbilitySettings
{
    public float DamageRadius;
}

public sealed class TurretPlanterSettings : ShotAbilitySettings
{
    public TankPartType TurretType;
    public TankPartType ChassisType;
}

/// <summary>A sphere that grows from the least to the greatest radius as it flies.</summary>
public sealed class LightningSphereSettings : ShotAbilitySettings
{
    public FloatRange BulletRadius = new();
}
