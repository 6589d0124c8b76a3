using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Battle.Combat.Abilities;

public class MultiplierAbilitySettings : AbilitySettings
{
    public float Multiplier { get; set; }
}

public sealed class PowerupAbilitySettings : MultiplierAbilitySettings
{
    public float RespawnSeconds { get; set; }
}

/// <summary>A spell of protection that starts when health falls below a share of full, at most once an interval.</summary>
public sealed class AegisSettings : AbilitySettings
{
    public float StartHealthPercent { get; set; }
    public float CheckInterval { get; set; }
    public float ShieldActiveTime { get; set; }
}

public sealed class AdaptiveArmorSettings : AbilitySettings
{
    public int HealthPercentPerDeath { get; set; }
    public int MaxUsageCount { get; set; }
}

public sealed class CamouflageSettings : AbilitySettings
{
    public float StandingTimeout { get; set; }
}

public sealed class RadarSettings : AbilitySettings
{
    public float Radius { get; set; }
}

public sealed class SpiderMineSettings : AbilitySettings
{
    public TankPartType TurretType { get; set; }
    public TankPartType ChassisType { get; set; }
}

public sealed class StaticMineSettings : AbilitySettings
{
    public float VisibilityAfterSpawnSeconds { get; set; }
    public float VisibilityRange { get; set; }
    public int SpawnCount { get; set; }
    public float BulletDamageRadius { get; set; }
}

public sealed class ElectricFieldSettings : AbilitySettings
{
    public float DamageRadius { get; set; }
    public int DamagePerSecond { get; set; }
}

public sealed class StaticChargeSettings : AbilitySettings
{
    public float DamageRadius { get; set; }
}

public sealed class TurretPlanterSettings : ShotAbilitySettings
{
    public TankPartType TurretType { get; set; }
    public TankPartType ChassisType { get; set; }
}

/// <summary>A sphere that grows from the least to the greatest radius as it flies.</summary>
public sealed class LightningSphereSettings : ShotAbilitySettings
{
    public FloatRange BulletRadius { get; set; } = new();
}
