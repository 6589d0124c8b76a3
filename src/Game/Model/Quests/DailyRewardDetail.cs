using Vornex.Model.Rewards;

namespace Vornex.Model.Quests;

/// <summary>A variant of the daily reward: the server rolls a line between <see cref="Min"/> and <see cref="Max"/>.</summary>
public sealed class DailyRewardDetail
{
    public DailyRewardDetail() : this(null, null, 0)
    {
    }

    public DailyRewardDetail(RewardItem? min, RewardItem? max, int questPoints) => (Min, Max, QuestPoints) = (min, max, questPoints);

    public RewardItem? Min;
    public RewardItem? Max;
    public int QuestPoints;
}
