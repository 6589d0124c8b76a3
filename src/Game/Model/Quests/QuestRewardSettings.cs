using System.Runtime.Serialization;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Rewards;

namespace Vornex.Model.Quests;

/// <summary>The cycle of quest chests, and the tables from which the server rolls quest and daily rewards.</summary>
public sealed class QuestRewardSettings
{
    static QuestRewardSettings _data = new();

    public QuestChest[] ChestCycle { get; init; } = [];

    /// <summary>Each set lists names of <see cref="DailyRewardVariants"/>.</summary>
    public string[][] DailyRewardSets { get; init; } = [];

    public Dictionary<string, DailyRewardDetail> DailyRewardVariants { get; init; } = [];

    [JsonIgnore]
    public Dictionary<int, ProbabilityItem<RewardItem>[]> QuestTierRewards { get; private set; } = [];

    [JsonProperty(nameof(QuestTierRewards))]
    Dictionary<string, ProbabilityItem<RewardItem>[]> QuestTierRewardsDeserializer
    {
        get => JsonMap.ToTextKeys(QuestTierRewards);
        set => QuestTierRewards = JsonMap.FromTextKeys<int, ProbabilityItem<RewardItem>[]>(value);
    }

    public static void Load(string json) => _data = GameJson.Deserialize<QuestRewardSettings>(json);

    // Every player's quest chest is a place of this cycle, so it holds at least one chest.
    [OnDeserialized]
    void RefuseEmptyCycle(StreamingContext context)
    {
        if (ChestCycle is not [_, ..] || Array.Exists(ChestCycle, chest => chest is null))
            throw new JsonSerializationException("The quest chest cycle is empty or lists an empty chest");
    }

    /// <summary>The chest at a position of the endlessly repeated cycle.</summary>
    public static QuestChest GetChest(int cycleIndex) => _data.ChestCycle[cycleIndex % _data.ChestCycle.Length];
}
