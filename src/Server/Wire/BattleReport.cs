namespace Vornex.Server;

/// <summary>A finished battle as the client saw it.</summary>
internal sealed record BattleReport(
    BattleMode Type,
    Dictionary<Feat, int>? Achievements = null,
    Dictionary<int, int>? QuestProgress = null,
    int[]? EnemyTrophies = null,
    int[]? TeamScores = null,
    int Slot = 0,
    int Place = 0,
    int Kills = 0,
    int Deaths = 0,
    double ScorePercent = 0,
    double MatchDuration = 0)
{
    const int MaxCount = 1000;

    public bool IsWin => Achievements?.ContainsKey(Feat.Win) == true;

    public bool IsRoyale => Type == BattleMode.BattleRoyale;

    public bool IsMvp => Count(Feat.MostValuablePlayer) > 0;

    public int Lead => TeamScores is { Length: > 0 } ? TeamScores.Max() - TeamScores.Min() : 0;

    public bool IsPlausible =>
        Enum.IsDefined(Type) && Type != BattleMode.TutorialBasic
        && Achievements != null && Achievements.Keys.All(Enum.IsDefined)
        && IsWin != Achievements.ContainsKey(Feat.Defeat)
        && AreCounts([Place, Kills, Deaths, .. Achievements.Values, .. TeamScores ?? []])
        && AreCounts(QuestProgress?.Values.ToArray() ?? [])
        && (Place > 0 || !IsRoyale)
        && ScorePercent is >= 0 and <= 1
        && MatchDuration >= 0;

    public int Count(Feat feat) => Achievements?.GetValueOrDefault(feat) ?? 0;

    static bool AreCounts(int[] values) => values.All(value => value is >= 0 and <= MaxCount);
}
