/*
 * Models the daily deal tables as a JSON document: the kinds of deal with their weights, and the
 * part counts by tier and league. LeaguePartCounts is the typed map for code, and a private
 * property of the same JSON name stands in for it in the document with text keys. JsonMap converts
 * the keys in both directions.
 */
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;

namespace Vornex.Model.Shop;

/// <summary>The tables from which the server rolls daily deals. The client only carries the document.</summary>
public sealed class DailyDealSettings(DailyDealSettings.Detail[] details, Dictionary<TankPartTier, Dictionary<int, int>[]> leaguePartCounts)
{
    public DailyDealSettings() : this([], [])
    {
    }

    /// <summary>
    /// Ignored so that the JSON name belongs only to the private property below, which reads and
    /// writes this field.
    /// </summary>
    [JsonIgnore] public Dictionary<TankPartTier, Dictionary<int, int>[]> LeaguePartCounts = leaguePartCounts;

    public Detail[] Details = details;

    // The inner maps travel text-keyed too, so that a league written twice, or as "5" beside "05", fails the document.
    [JsonProperty(nameof(LeaguePartCounts))]
    Dictionary<string, Dictionary<string, int>[]> LeaguePartCountsDeserializer
    {
        // Both levels are converted: a league map { 5: 10 } inside a tier's array becomes { "5":
        // 10 }, and the array keeps its order. New maps are built on each read, so changing them
        // does not alter the field.
        get => JsonMap.ToTextKeys(LeaguePartCounts).ToDictionary(
            tier => tier.Key, tier => Array.ConvertAll(tier.Value, leagues => JsonMap.ToTextKeys(leagues)));
        // The field is assigned only after the whole conversion succeeds, so a bad key leaves the
        // earlier map in place.
        set => LeaguePartCounts = JsonMap.FromTextKeys<TankPartTier, Dictionary<string, int>[]>(value).ToDictionary(
            tier => tier.Key, tier => Array.ConvertAll(tier.Value, leagues => JsonMap.FromTextKeys<int, int>(leagues)));
    }

    /// <summary>One kind of deal that the server can roll.</summary>
    public sealed record Detail
    {
        public Detail() : this(DailyDealType.Part, new RewardItem(), [], null, null, null)
        {
        }

        public Detail(
            DailyDealType type, RewardItem item, int[] slotWeights, ProbabilityItem<int>[]? countProbabilities,
            ProbabilityItem<float>[]? multiplierProbabilities, CostProbability[]? costProbabilities) =>
            (Type, Item, SlotWeights, CountProbabilities, MultiplierProbabilities, CostProbabilities) =
            (type, item, slotWeights, countProbabilities, multiplierProbabilities, costProbabilities);

        public DailyDealType Type;
        public RewardItem Item;
        /// <summary>
        /// Record equality compares arrays by reference, so two details with equal weights in
        /// separate arrays are not equal.
        /// </summary>
        public int[] SlotWeights;

        /// <summary>
        /// A null table is left out of the written document, while an empty one is written as an
        /// empty array.
        /// </summary>
        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
        public ProbabilityItem<int>[]? CountProbabilities;

        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
        public ProbabilityItem<float>[]? MultiplierProbabilities;

        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
        public CostProbability[]? CostProbabilities;
    }

    /// <summary>A weighted price.</summary>
    public sealed class CostProbability(ItemType currency, int cost, float weight) : ProbabilityItem<int>(cost, weight)
    {
        public CostProbability() : this(default, 0, 0)
        {
        }

        /// <summary>
        /// Only the currency is kept here; cost and weight go to the base class as its value and
        /// weight.
        /// </summary>
        public ItemType Currency = currency;
    }
}
