using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Parts;

namespace Vornex.Model.Rewards;

/// <summary>What a chest holds and costs in one league.</summary>
public sealed class ChestLeague
{
    /// <summary>The cards to expect of each tier.</summary>
    [JsonIgnore]
    public Dictionary<TankPartTier, double> TierCards { get; private set; } = [];

    public IntRange Coins { get; init; } = new();
    public IntRange Gems { get; init; } = new();
    public int PriceGems { get; init; }
    public int Exp { get; init; }
    public int TotalCards { get; init; }

    [JsonProperty(nameof(TierCards))]
    Dictionary<string, double> TierCardsDeserializer
    {
        get => JsonMap.ToTextKeys(TierCards);
        set => TierCards = JsonMap.FromTextKeys<TankPartTier, double>(value);
    }
}
