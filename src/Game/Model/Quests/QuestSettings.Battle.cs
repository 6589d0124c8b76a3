/*
 * Decides whether a battle counts towards a template, then leaves the number of steps to the
 * template's kind. A mode or tier that is null does not restrict anything. The tier is compared
 * with the parts of User.Current at the time of the call, not with anything in the battle's
 * statistics.
 */
using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;

namespace Vornex.Model.Quests;

public abstract partial class QuestSettings
{
    /// <summary>The steps that a battle makes towards a quest of this template.</summary>
    public int ProcessBattle(BattleStats stats) => CanProcessBattle(stats) ? DoProcessBattle(stats) : 0;

    /// <summary>The steps of a battle that counts.</summary>
    public abstract int DoProcessBattle(BattleStats stats);

    public virtual bool CanProcessBattle(BattleStats stats)
    {
        // The secondary tutorial battle stands for a team deathmatch here, so it advances
        // templates limited to that mode.
        var mode = stats.Type == BattleType.TutorialSecondary ? BattleType.TeamDeathMatch : stats.Type;
        if (Battle != null && Battle != mode)
            return false;

        return PartTier is not { } tier || IsTierEquipped(tier);
    }

    bool IsTierEquipped(TankPartTier tier)
    {
        // Only the active part of the class is compared; a missing part or missing settings gives
        // null, which equals no tier.
        if (PartClass is { } partClass)
            return User.Current.GetActivePart(partClass)?.GetSettings()?.Tier == tier;

        if (Type != QuestType.ParticipatePartTier)
        {
            Log.Error(string.Format(
                CultureInfo.InvariantCulture,
                "{0}: part tier only supported for {1} quests, otherwise, need to fix commander fillter. Quest Type: {2}",
                nameof(QuestSettings), QuestType.ParticipatePartTier, Type));
        }

        // One equipped part of the tier is enough, but a commander does not count.
        return User.Current.Parts.Any(part =>
            part.IsEquipped && part.GetSettings() is { Class: not TankPartClass.Commander } settings && settings.Tier == tier);
    }
}
