namespace Vornex.Model.Battle;

/// <summary>What a tank is scored on.</summary>
public readonly record struct BattleCounters(int Kills, int Assists, int Deaths, int Resources, int Goals);
