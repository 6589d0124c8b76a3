using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex.Model.Rewards;

/// <summary>A kind of chest as the screens show and price it. The server decides what one really holds.</summary>
public sealed partial class Chest
{
    public ChestType Type;
    public string Icon = "";

    /// <summary>The wait that one rewarded video skips; 0 when videos do not help.</summary>
    public int AdsSkipSeconds;

    /// <summary>The unlock time; above 0 only for chests that wait in a slot.</summary>
    public int SecondsToOpen;

    public bool IsAvailableInShop;
    public IntRange TotalSlots = new();

    [JsonIgnore] public Dictionary<TankPartTier, IntRange> TierSlots = [];

    [JsonIgnore] public Dictionary<int, ChestLeague> Leagues = [];

    [JsonProperty(nameof(TierSlots))]
    Dictionary<string, IntRange> TierSlotsDeserializer
    {
        get => JsonMap.ToTextKeys(TierSlots);
        set => TierSlots = JsonMap.FromTextKeys<TankPartTier, IntRange>(value);
    }

    [JsonProperty(nameof(Leagues))]
    Dictionary<string, ChestLeague> LeaguesDeserializer
    {
        get => JsonMap.ToTextKeys(Leagues);
        set => Leagues = JsonMap.FromTextKeys<int, ChestLeague>(value);
    }
}
