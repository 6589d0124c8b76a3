using Vornex.Foundation.Json;

namespace Vornex.Model.Progression;

/// <summary>How the server shares out trophies when every tank fights for itself. The client only carries the document.</summary>
public sealed class FfaTrophySettings
{
    [JsonIgnore] public Dictionary<int, float[]> TrophyDistribution = [];

    public int TrophiesPerPlayer;

    [JsonProperty(nameof(TrophyDistribution))]
    Dictionary<string, float[]> TrophyDistributionDeserializer
    {
        get => JsonMap.ToTextKeys(TrophyDistribution);
        set => TrophyDistribution = JsonMap.FromTextKeys<int, float[]>(value);
    }
}
