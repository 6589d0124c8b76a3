using Vornex.Model.Balance;

namespace Vornex.Model.Rewards;

/// <summary>The order in which the server hands out chests for won battles.</summary>
public sealed record BattleChestSettings(ChestType[] InitialSequence, ChestType[] Cycle);
