using System.Runtime.Serialization;
using Vornex.Engine.Diagnostics;

namespace Vornex.Model.Parts;

public sealed class Commander : TankPart
{
    /// <summary>The commander's favourite turret. No rule reads it.</summary>
    public TankPartType TurretType;

    /// <summary>The perk works only with a turret of this class.</summary>
    public TurretClass TurretClass;

    public Perk Perk;

    /// <summary>When not empty, the perk works only against turrets of these classes.</summary>
    public TurretClass[] PerkClasses = [];

    [JsonIgnore] public bool IsPerkClassesSerialized => PerkClasses is { Length: > 0 };

    /// <summary>The perk lowers the value that it applies to.</summary>
    [JsonIgnore] public bool IsReverseValue => Perk is Perk.ReloadTime or Perk.DamageResistance;

    // A document that writes the classes as null names none; the perk panel reads their count.
    [OnDeserialized]
    void KeepPerkClasses(StreamingContext context) => PerkClasses ??= [];

    /// <summary>The value after this commander's perk, which leaves it unchanged where it does not apply.</summary>
    public float TryApplyPerk(Perk expectedPerk, Turret turret, CommanderLevel level, Turret? enemyTurret, float value)
    {
        if (Perk != expectedPerk || turret.TurretClass != TurretClass || !WorksAgainst(enemyTurret))
            return value;

        float percent = level.PerkValue;
        if (!IsReverseValue)
            return (percent + 100f) * value * 0.01f;
        if (percent < 100f)
            return (100f - percent) * value * 0.01f;

        Log.Error($"Commander {Type}, param {Perk} is >= 100%. Level: {level.Level}");
        return value;
    }

    bool WorksAgainst(Turret? enemyTurret)
    {
        if (!IsPerkClassesSerialized)
            return true;
        if (enemyTurret != null)
            return PerkClasses.Contains(enemyTurret.TurretClass);

        Log.Exception(new InvalidOperationException(
            $"{nameof(Commander)}: enemy turret is null for {Type}. Expected not null to apply perk classes"));
        return false;
    }
}
