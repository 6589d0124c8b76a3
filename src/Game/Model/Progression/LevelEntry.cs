using Vornex.Model.Balance;

namespace Vornex.Model.Progression;

/// <summary>One row of the level table.</summary>
public sealed class LevelEntry
{
    /// <summary>The experience that leads from this level to the next.</summary>
    public int Exp;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public ChestType? BonusChest;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusQuestSlots;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusBattleSlots;
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] public int BonusDailyDealSlots;

    public ChestType[]? BattleChests;
    public ChestType[]? QuestChests;

    [JsonIgnore] public bool IsBattleChestsSerialized => BattleChests is [_, ..];
    [JsonIgnore] public bool IsQuestChestsSerialized => QuestChests is [_, ..];

    // The JSON writer finds these two by name.
    public bool ShouldSerializeBattleChests() => IsBattleChestsSerialized;

    public bool ShouldSerializeQuestChests() => IsQuestChestsSerialized;
}
