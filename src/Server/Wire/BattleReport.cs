/*
 * Holds a client's account of a finished battle and decides whether one match could have given it.
 * IsWithin weighs the report against a MatchLimit, such as MatchTable.Of makes for a mode, with
 * MostOf choosing the cap of each feat and IsQuestProgressWithin that of quest steps. The
 * shorthand members read missing achievements or scores as none, so they can be asked before the
 * report is checked.
 */
using Vornex.Server.Accounts;
using Vornex.Server.Tables;

namespace Vornex.Server.Wire;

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
    const int MaxQuests = 32;

    /// <summary>
    /// Goes by the key and not its count, as the test for Defeat in IsWithin does; that test wants
    /// exactly one of the two keys.
    /// </summary>
    public bool IsWin => Achievements?.ContainsKey(Feat.Win) == true;

    public bool IsRoyale => Type == BattleMode.BattleRoyale;

    public bool IsMvp => Count(Feat.MostValuablePlayer) > 0;

    /// <summary>
    /// The gap between the best and the worst score: 5 and 3 give 2, and a single score gives 0.
    /// </summary>
    public int Lead => TeamScores is { Length: > 0 } ? TeamScores.Max() - TeamScores.Min() : 0;

    /// <summary>Whether one match of its mode could have given all of this, so that it may be paid.</summary>
    public bool IsWithin(MatchLimit limit) =>
        Enum.IsDefined(Type) && Type != BattleMode.TutorialBasic
        && Achievements != null && Achievements.Keys.All(Enum.IsDefined)
        && IsWin != Achievements.ContainsKey(Feat.Defeat)
        && Achievements.All(feat => feat.Value >= 0 && feat.Value <= MostOf(feat.Key, limit))
        && Kills is >= 0 && Kills <= limit.Kills
        && Deaths is >= 0 && Deaths <= limit.Deaths
        && (IsRoyale ? Place >= 1 : Place >= 0) && Place <= limit.Players
        && (TeamScores ?? []).Length <= limit.Teams && (TeamScores ?? []).All(score => score >= 0 && score <= limit.TeamScore)
        && (EnemyTrophies ?? []).Length < limit.Players && (EnemyTrophies ?? []).All(trophies => trophies is >= 0 and <= Amounts.Max)
        && IsQuestProgressWithin()
        && double.IsFinite(ScorePercent) && ScorePercent is >= 0 and <= 1
        && double.IsFinite(MatchDuration) && MatchDuration >= 0 && MatchDuration <= limit.Seconds;

    /// <summary>
    /// Goals are capped at 0 outside football, so one goal there refuses the whole report. Feats
    /// without a case of their own, such as assists and multiple kills, share the cap on kills.
    /// </summary>
    static int MostOf(Feat feat, MatchLimit limit) => feat switch
    {
        Feat.Win or Feat.Defeat or Feat.MostValuablePlayer => 1,
        Feat.Death => limit.Deaths,
        Feat.Goal => limit.Goals,
        Feat.Resource => limit.Resources,
        _ => limit.Kills,
    };

    /// <summary>A quest counts a battle by one of its counts, or once, so no quest moves further than the largest of them.</summary>
    bool IsQuestProgressWithin()
    {
        if (QuestProgress is not { } progress)
            return true;

        // With 4 kills and 6 assists a quest may move 6 steps; with nothing counted it may still
        // move 1, for the battle itself. IsWithin checks kills and feats first, so this bound is
        // itself bounded. DefaultIfEmpty keeps Max from throwing on an empty dictionary.
        int most = Math.Max(1, Math.Max(Kills, Achievements?.Values.DefaultIfEmpty(0).Max() ?? 0));
        return progress.Count <= MaxQuests && progress.Values.All(steps => steps >= 0 && steps <= most);
    }

    public int Count(Feat feat) => Achievements?.GetValueOrDefault(feat) ?? 0;
}
