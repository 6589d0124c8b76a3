using Vornex.Model.Competition;

namespace Vornex.Ui.Progress.Boards;

public enum LeaderboardType { Leaderboard, Tournament }

/// <summary>One cell of a board's list.</summary>
public abstract record LeadersScrollData;

public sealed record LeadersScrollItemData(LeaderboardItem Item) : LeadersScrollData;

public sealed record LeadersScrollRewardData(LeaderboardRewardItem RewardItem) : LeadersScrollData;

/// <summary>Says that the places below it win nothing.</summary>
public sealed record LeadersScrollEmptyRewardData : LeadersScrollData;

/// <summary>The prize of a range of places.</summary>
/// <param name="Place">The place by which the prize is looked up.</param>
/// <param name="FromPlace">The last place before the range.</param>
public sealed record LeaderboardRewardItem(int Place, int League, int CycleIndex, int FromPlace, int ToPlace, int TournamentRewardIndex);
