namespace Vornex.Model.Battle;

/// <summary>What the server adds to a battle's reward in one league.</summary>
public sealed record Bonus(int MvpTrophyBonus, float MvpExpBonus, float MvpGoldBonus, int TotalExp, int TotalGold);
