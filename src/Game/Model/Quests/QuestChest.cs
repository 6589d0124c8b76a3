using Vornex.Model.Balance;

namespace Vornex.Model.Quests;

/// <summary>A chest of the quest cycle and the quest points that open it.</summary>
public sealed record QuestChest(ChestType Type, int QuestPoints);
