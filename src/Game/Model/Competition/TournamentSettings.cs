using System.Runtime.Serialization;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;

namespace Vornex.Model.Competition;

/// <summary>The rules and prizes of tournaments.</summary>
public sealed partial class TournamentSettings
{
    public static TournamentSettings Data { get; private set; } = new();

    // Each is keyed by the last place of a range and holds one entry per league.
    [JsonIgnore] public SortedDictionary<int, int[]> CoinRewards { get; private set; } = [];
    [JsonIgnore] public SortedDictionary<int, int[]> GemRewards { get; private set; } = [];
    [JsonIgnore] public SortedDictionary<int, RewardItem[]> PartRewards { get; private set; } = [];

    /// <summary>The tournament points that an achievement earns in each mode.</summary>
    [JsonIgnore]
    public Dictionary<BattleType, Dictionary<Achievement, int>> BattleAchievementScore { get; private set; } = [];

    public int StartDay { get; init; }
    public int LengthHours { get; init; }

    /// <summary>The trophies that a player needs to take part.</summary>
    public int StartTrophies { get; init; }

    /// <summary>The last hours of a tournament, in which a player outside it stops asking to join.</summary>
    public int CloseHours { get; init; }

    public int StopNewHours { get; init; }
    public float HalfFillGroupPercent { get; init; }
    public int UserCount { get; init; }
    public int MaxUserCount { get; init; }
    public int RewardProcessingSeconds { get; init; }
    public int UpdateStateSeconds { get; init; }

    /// <summary>The kinds of lines that a prize holds, for each tournament of the cycle.</summary>
    public ItemType[][] RewardCycle { get; init; } = [];

    [JsonProperty(nameof(CoinRewards))]
    Dictionary<string, int[]> CoinRewardsDeserializer
    {
        get => JsonMap.ToTextKeys(CoinRewards);
        set => CoinRewards = new(JsonMap.FromTextKeys<int, int[]>(value));
    }

    [JsonProperty(nameof(GemRewards))]
    Dictionary<string, int[]> GemRewardsDeserializer
    {
        get => JsonMap.ToTextKeys(GemRewards);
        set => GemRewards = new(JsonMap.FromTextKeys<int, int[]>(value));
    }

    [JsonProperty(nameof(PartRewards))]
    Dictionary<string, RewardItem[]> PartRewardsDeserializer
    {
        get => JsonMap.ToTextKeys(PartRewards);
        set => PartRewards = new(JsonMap.FromTextKeys<int, RewardItem[]>(value));
    }

    [JsonProperty(nameof(BattleAchievementScore))]
    Dictionary<string, Dictionary<string, int>> BattleAchievementScoreDeserializer
    {
        get => JsonMap.ToTextKeys(BattleAchievementScore).ToDictionary(mode => mode.Key, mode => JsonMap.ToTextKeys(mode.Value));
        set => BattleAchievementScore = JsonMap.FromTextKeys<BattleType, Dictionary<string, int>>(value)
            .ToDictionary(mode => mode.Key, mode => JsonMap.FromTextKeys<Achievement, int>(mode.Value));
    }

    public static void Load(string json)
    {
        RewardCache.Clear();
        Data = GameJson.Deserialize<TournamentSettings>(json);
    }

    // Every prize is made of the kinds that the cycle lists for its tournament.
    [OnDeserialized]
    void RefuseEmptyCycle(StreamingContext context)
    {
        if (RewardCycle is null || Array.Exists(RewardCycle, kinds => kinds is null))
            throw new JsonSerializationException("The tournament reward cycle is missing or lists an empty entry");
    }
}
