/*
 * Hands out a track of daily rewards, one for each calendar day, and rolls the next set as soon as
 * the last reward of the present one is taken.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    /// <summary>One reward of the track a day. A missed day loses nothing.</summary>
    internal Loot TakeDailyReward()
    {
        Refusal.Unless(Account.NextDailyRewardAt <= Now);
        var reward = Account.DailyRewards[Account.DailyRewardIndex++];
        // Waits for the day's end, not 24 hours, so a late claim does not delay the next.
        Account.NextDailyRewardAt = Now + Cycle.Days.LeftAt(Now);
        if (Account.DailyRewardIndex == Account.DailyRewards.Length)
            RollDailyRewards();

        return Grant(reward.Items);
    }

    /// <summary>
    /// Sets repeat in table order, as the growing counter is taken modulo their number.
    /// </summary>
    void RollDailyRewards()
    {
        var table = _balance.QuestRewards;
        var set = table.DailyRewardSets[Account.DailyRewardSetsRolled++ % table.DailyRewardSets.Length];
        Account.DailyRewards = [.. set.Select(name => RollDailyReward(table.DailyRewardVariants[name]))];
        Account.DailyRewardIndex = 0;
    }

    /// <summary>
    /// Only the count varies between Min and Max; the item is Min's.
    /// </summary>
    Loot RollDailyReward(DailyRewardRow variant) => new(
    [
        variant.Min with { Count = _random.Within(new(variant.Min.Count, variant.Max.Count)) },
        new(ItemKind.QuestPoint, variant.QuestPoints),
    ]);
}
