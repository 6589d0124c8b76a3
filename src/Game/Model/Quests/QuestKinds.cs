/*
 * Turns the statistics of one battle into quest steps, one class per kind of template.
 * QuestSettings.ProcessBattle checks mode and tier first and calls DoProcessBattle only for a
 * battle that passes, so the overrides here do not repeat those checks. The kinds derived from
 * RewardQuest yield 0, because their progress comes from the server.
 */
using System.Globalization;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;

namespace Vornex.Model.Quests;

/// <summary>Counts how often one achievement occurred.</summary>
public sealed class AchievementQuest(Achievement achievement) : QuestSettings
{
    public AchievementQuest() : this(default)
    {
    }

    public Achievement Achievement { get; init; } = achievement;

    public override int DoProcessBattle(BattleStats stats) => stats.GetAchievementCount(Achievement);
}

public sealed class KillQuest : QuestSettings
{
    public override int DoProcessBattle(BattleStats stats) => stats.Kills;
}

public sealed class ParticipateQuest : QuestSettings
{
    public override string GetName(string? targetLocalization = null)
    {
        string name = base.GetName(targetLocalization);
        // Only a ParticipatePartTier template with a tier uses its name as a format string; other
        // names are returned unformatted.
        return Type == QuestType.ParticipatePartTier && PartTier is { } tier ? string.Format(CultureInfo.InvariantCulture, name, tier.Localized()) : name;
    }

    /// <summary>
    /// Win or lose, a battle that passed the filter is one step.
    /// </summary>
    public override int DoProcessBattle(BattleStats stats) => 1;
}

public sealed class PerfectWinQuest : QuestSettings
{
    public override int DoProcessBattle(BattleStats stats) => stats.IsWin() && stats.Deaths == 0 ? 1 : 0;
}

public sealed class WinOvertimeQuest : QuestSettings
{
    // A battle that ends on time still lasts a little longer than its clock.
    const float GraceSeconds = 3;

    public override int DoProcessBattle(BattleStats stats)
    {
        if (!stats.IsWin())
            return 0;

        float battleTime = CommonBalance.GetBattleTime(stats.Type, false);
        // With a battle time of 180, a win at 183 gives 0 and one at 184 gives 1; a battle time of
        // 0 or less gives 0.
        return battleTime > 0 && stats.MatchDuration > battleTime + GraceSeconds ? 1 : 0;
    }
}

/// <summary>A quest that the server advances when it grants rewards; battles do not count.</summary>
public abstract class RewardQuest : QuestSettings
{
    [JsonIgnore]
    public sealed override bool IsRewardQuest => true;

    public sealed override int DoProcessBattle(BattleStats stats) => 0;
}

public sealed class OpenChestQuest : RewardQuest;

public sealed class CollectCardQuest : RewardQuest;

public sealed class WinTrophyQuest : RewardQuest;
