using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation.Json;
using static Vornex.Battle.Combat.Abilities.AbilityType;

namespace Vornex.Battle.Combat.Abilities;

/// <summary>The balance record of one ability. Records never change after loading.</summary>
[Shared]
[JsonKinds(
    typeof(ShotAbilitySettings), typeof(TurretPlanterSettings), typeof(LightningSphereSettings), typeof(MultiplierAbilitySettings),
    typeof(PowerupAbilitySettings), typeof(AegisSettings), typeof(AdaptiveArmorSettings), typeof(CamouflageSettings), typeof(RadarSettings),
    typeof(SpiderMineSettings), typeof(StaticMineSettings), typeof(ElectricFieldSettings), typeof(StaticChargeSettings))]
public class AbilitySettings
{
    /// <summary>The abilities that replace a tank's next shot.</summary>
    public static readonly AbilityType[] ShotAbilities =
    [
        UltimateShotLight, UltimateShotHeavy, UltimateShotArtillery, UltimateShotMachinegun, UltimateShotPlasma, FireWall, FirePool,
        Shot180, ClusterGrenade, Dash, MineStatic, Nuke, PiercingShot, PenetrateShot, LightningSphere, LightningCharge, TurretPlanter,
    ];

    /// <summary>One table for the whole run, emptied and refilled by each load, so that a holder of it sees the new records.</summary>
    public static readonly Dictionary<AbilityType, AbilitySettings> Data = [];

    public AbilityType Type;
    public string Icon = "";

    /// <summary>The player triggers the ability, and it has to recharge.</summary>
    public bool IsActive;

    public float LifetimeSeconds;

    /// <summary>
    /// The table is keyed by the abilities' names. A table that fails to load, at whatever key, leaves the records that were there
    /// whole, rather than half of its own in their place: an ability after the bad key would have no record, and a battle has no
    /// other values for it.
    /// </summary>
    public static void Load(string json)
    {
        var data = JsonMap.DeserializeByNames<AbilityType, AbilitySettings>(json);
        // A record written as null is no record, and the table would hand out nothing for its ability without a word.
        foreach (var (type, settings) in data)
        {
            if (settings is null)
                throw new FormatException($"The record of {type} is null");
        }

        Data.Clear();
        foreach (var (type, settings) in data)
            Data.Add(type, settings);
    }

    public static T? Get<T>(AbilityType type) where T : AbilitySettings
    {
        if (Data.TryGetValue(type, out AbilitySettings? settings))
            return (T)settings;

        Log.Error($"{typeof(T).Name} not found for type: {type}");
        return null;
    }

    public static bool IsShotAbility(AbilityType type) => ShotAbilities.Contains(type);
}
