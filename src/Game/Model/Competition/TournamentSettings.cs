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
    [JsonIgnore] public SortedDictionary<int, int[]> CoinRewards = [];
    [JsonIgnore] public SortedDictionary<int, int[]> GemRewards = [];
    [JsonIgnore] public SortedDictionary<int, RewardItem[]> PartRewards = [];

    /// <summary>The tournament points that an achievement earns in each mode.</summary>
    [JsonIgnore] public Dictionary<BattleType, Dictionary<Achievement, int>> BattleAchievementScore = [];

    public int StartDay;
    public int LengthHours;

    /// <summary>The trophies that a player needs to take part.</summary>
    public int StartTrophies;

    /// <summary>The last hours of a tournament, in which a player outside it stops asking to join.</summary>
    public int CloseHours;

    public int StopNewHours;
    public float HalfFillGroupPercent;
    public int UserCount;
    public int MaxUserCount;
    public int RewardProcessingSeconds;
    public int UpdateStateSeconds;

    /// <summary>The kinds of lines that a prize holds, for each tournament of the cycle.</summary>
    public ItemType[][] RewardCycle = [];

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
