using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Parts;

namespace Vornex.Model.Rewards;

/// <summary>What a chest holds and costs in one league.</summary>
public sealed class ChestLeague
{
    /// <summary>The cards to expect of each tier.</summary>
    [JsonIgnore] public Dictionary<TankPartTier, double> TierCards = [];

    public IntRange Coins = new();
    public IntRange Gems = new();
    public int PriceGems;
    public int Exp;
    public int TotalCards;

    [JsonProperty(nameof(TierCards))]
    Dictionary<string, double> TierCardsDeserializer
    {
        get => JsonMap.ToTextKeys(TierCards);
        set => TierCards = JsonMap.FromTextKeys<TankPartTier, double>(value);
    }
}
