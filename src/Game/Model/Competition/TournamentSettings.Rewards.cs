/*
 * Finds the prize for a place in a tournament, given the league and the tournament's index in the
 * repeating reward cycle. GetReward answers from a cache and builds the prize on a miss: the cycle
 * names the kinds of lines, and each kind is looked up in its own table, first by range of places,
 * then by league. Load empties the cache when it replaces the settings, because cached prizes come
 * from the old tables.
 */
using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Rewards;

namespace Vornex.Model.Competition;

public sealed partial class TournamentSettings
{
    // Keyed by place, league and cycle index as asked, before the cycle index wraps.
    static readonly Dictionary<string, Reward?> RewardCache = [];

    /// <summary>The last place of each range of places that share a reward, ascending.</summary>
    public static int[] GetRewardRanges() => [.. Data.CoinRewards.Keys];

    /// <summary>The reward of a place, or null when it earns nothing.</summary>
    public static Reward? GetReward(int place, int league, int cycleIndex)
    {
        string key = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", place, league, cycleIndex);
        // A null prize is cached too, so a place that earns nothing is worked out once per key.
        if (!RewardCache.TryGetValue(key, out var reward))
            RewardCache[key] = reward = Data.BuildReward(place, league, cycleIndex);

        return reward;
    }

    Reward? BuildReward(int place, int league, int cycleIndex)
    {
        // An empty cycle would make the remainder below divide by zero, and a negative index could
        // give a negative array position.
        if (RewardCycle.Length == 0 || cycleIndex < 0)
            return null;

        // The cycle repeats: with 3 entries, index 7 takes entry 1.
        var types = RewardCycle[cycleIndex % RewardCycle.Length];
        RewardItem[] lines = [.. types.Select(type => GetRewardItem(type, place, league)).OfType<RewardItem>()];
        return lines.Length > 0 ? new Reward(null, lines) : null;
    }

    RewardItem? GetRewardItem(ItemType type, int place, int league)
    {
        return type switch
        {
            ItemType.TankPartTier => GetItem(type, PartRewards, place, league),
            ItemType.Coins => Amount(CoinRewards),
            ItemType.Gems => Amount(GemRewards),
            _ => throw new InvalidOperationException($"{nameof(TournamentSettings)}: unknown reward type: {type}"),
        };

        // A missing amount comes back as 0, so it yields no line, just like an amount set to 0.
        RewardItem? Amount(SortedDictionary<int, int[]> rewards) =>
            GetItem(type, rewards, place, league) is > 0 and var count ? new RewardItem(type, count) : null;
    }

    static T? GetItem<T>(ItemType type, SortedDictionary<int, T[]> rewards, int place, int league)
    {
        // Keys ascend, so the first one not below the place closes its range: with keys 1, 3 and
        // 10, place 2 uses key 3, and place 11 finds nothing.
        if (rewards.FirstOrDefault(range => range.Key >= place).Value is not { } byLeague)
            return default;
        // Leagues count from 1, array entries from 0.
        if (league >= 1 && league <= byLeague.Length)
            return byLeague[league - 1];

        Log.Error($"{nameof(TournamentSettings)}: Missing {type} reward for place {place}. league {league}");
        return default;
    }
}
