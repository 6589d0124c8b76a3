using Vornex.Model.Balance;

namespace Vornex.Model.Progression;

/// <summary>One row of the level table.</summary>
public sealed class LevelEntry
{
    /// <summary>The experience that leads from this level to the next.</summary>
    public int Exp { get; init; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public ChestType? BonusChest { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusQuestSlots { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusBattleSlots { get; init; }
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusDailyDealSlots { get; init; }

    public ChestType[]? BattleChests { get; init; }
    public ChestType[]? QuestChests { get; init; }

    [JsonIgnore] public bool IsBattleChestsSerialized => BattleChests is [_, ..];
    [JsonIgnore] public bool IsQuestChestsSerialized => QuestChests is [_, ..];

    // The JSON writer finds these two by name.
    public bool ShouldSerializeBattleChests() => IsBattleChestsSerialized;

    public bool ShouldSerializeQuestChests() => IsQuestChestsSerialized;
}
