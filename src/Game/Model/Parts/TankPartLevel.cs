using Vornex.Engine.Objects;
using Vornex.Foundation.Json;
using Vornex.Foundation;

namespace Vornex.Model.Parts;

/// <summary>A part's values at one level. A newly owned part has level 1.</summary>
[Shared]
[JsonKinds(typeof(TurretLevel), typeof(ChassisLevel), typeof(CommanderLevel))]
public class TankPartLevel
{
    public int Level { get; set; }
}

public sealed class TurretLevel : TankPartLevel
{
    public int BaseDamage { get; set; }
    public float AbilityCooldownSeconds { get; set; }

    /// <summary>The damage to deal before the ability is ready again. With 0 it recharges by time.</summary>
    public int AbilityCooldownDamage { get; set; }

    [JsonIgnore] public bool IsAbilityCooldownSecondsSerialized => AbilityCooldownSeconds > 0f;
    [JsonIgnore] public bool IsAbilityCooldownDamageSerialized => AbilityCooldownDamage > 0;

    public int GetDamage(Turret turret, Chassis chassis, Commander? commander, CommanderLevel? commanderLevel) =>
        turret.WithPerk(Perk.Damage, commander, commanderLevel, chassis.TurretDamageMultiplier * BaseDamage).RoundArithmeticToInt();
}

public sealed class ChassisLevel : TankPartLevel
{
    public int Health { get; set; }
}

public sealed class CommanderLevel : TankPartLevel
{
    /// <summary>The perk's strength in percent.</summary>
    public int PerkValue { get; set; }
}
