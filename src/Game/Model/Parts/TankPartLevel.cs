using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Foundation.Json;

namespace Vornex.Model.Parts;

/// <summary>A part's values at one level. A newly owned part has level 1.</summary>
[Shared]
[JsonKinds(typeof(TurretLevel), typeof(ChassisLevel), typeof(CommanderLevel))]
public class TankPartLevel
{
    public int Level;
}

public sealed class TurretLevel : TankPartLevel
{
    public int BaseDamage;
    public float AbilityCooldownSeconds;

    /// <summary>The damage to deal before the ability is ready again. With 0 it recharges by time.</summary>
    public int AbilityCooldownDamage;

    [JsonIgnore] public bool IsAbilityCooldownSecondsSerialized => AbilityCooldownSeconds > 0f;
    [JsonIgnore] public bool IsAbilityCooldownDamageSerialized => AbilityCooldownDamage > 0;

    public int GetDamage(Turret turret, Chassis chassis, Commander? commander, CommanderLevel? commanderLevel) =>
        turret.WithPerk(Perk.Damage, commander, commanderLevel, chassis.TurretDamageMultiplier * BaseDamage).RoundArithmeticToInt();
}

public sealed class ChassisLevel : TankPartLevel
{
    public int Health;
}

public sealed class CommanderLevel : TankPartLevel
{
    /// <summary>The perk's strength in percent.</summary>
    public int PerkValue;
}
