using Vornex.Foundation;
using Vornex.Foundation.Json;

namespace Vornex.Model.Parts;

/// <summary>The upgrade prices that all parts of one tier share.</summary>
public sealed class TankPartTierSettings
{
    public TankPartTierSettings() { }

    public TankPartTierSettings(int abilityStartLevel) => AbilityStartLevel = abilityStartLevel;

    /// <summary>The upgrade tables by tier. One map, refilled by each load.</summary>
    public static readonly Dictionary<TankPartTier, TankPartTierSettings> Data = new(4);

    /// <summary>By the level that the upgrade leads to.</summary>
    [JsonIgnore] public Dictionary<int, TankPartUpgrade> Upgrades = new(10);

    public int AbilityStartLevel;

    [JsonProperty(nameof(Upgrades))]
    Dictionary<string, TankPartUpgrade> UpgradesDeserializer
    {
        get => JsonMap.ToTextKeys(Upgrades);
        set => Upgrades = JsonMap.FromTextKeys<int, TankPartUpgrade>(value);
    }

    // A key that is no tier, or two keys for one tier, fail the whole load, so the previous upgrade table stays whole.
    public static void Load(string json)
    {
        var data = JsonMap.Deserialize<TankPartTier, TankPartTierSettings>(json);
        // A tier or an upgrade written as null is no price: every part of the tier would fail at its first lookup, or the level
        // would silently count as out of reach.
        foreach (var (tier, settings) in data)
        {
            if (settings is null)
                throw new FormatException($"The tier {EnumText.Name(tier)} is null");
            foreach (var (level, upgrade) in settings.Upgrades)
            {
                if (upgrade is null)
                    throw new FormatException($"The upgrade to level {level} of tier {EnumText.Name(tier)} is null");
            }
        }

        Data.Clear();
        foreach (var (tier, settings) in data)
            Data.Add(tier, settings);
    }

    public static TankPartTierSettings Get(TankPartTier tier) =>
        Data.GetValueOrDefault(tier) ?? throw new KeyNotFoundException($"{nameof(TankPartTierSettings)}: tier {EnumText.Name(tier)} not found");

    public static TankPartUpgrade? GetUpgrade(TankPartTier tier, int level) => Get(tier).GetUpgrade(level);

    public TankPartUpgrade? GetUpgrade(int level) => Upgrades.GetValueOrDefault(level);

    public int GetMaxLevel() => Upgrades.Keys.Max();
}
