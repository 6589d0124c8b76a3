using Vornex.Model.Rewards;

namespace Vornex.Model.Quests;

/// <summary>A variant of the daily reward: the server rolls a line between <paramref name="Min"/> and <paramref name="Max"/>.</summary>
public sealed record DailyRewardDetail(RewardItem? Min, RewardItem? Max, int QuestPoints)
{
    public DailyRewardDetail() : this(null, null, 0)
    {
    }
}
