using Vornex.Model.Balance;
using Vornex.Model.Rewards;

namespace Vornex.Model.Battle;

/// <summary>One battle as the local player saw it. Its JSON form is the report for which the server grants the reward.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class BattleStats(BattleType type, int slotIndex)
{
    [JsonProperty]
    public readonly BattleType Type = type;

    /// <summary>The battle slot that the match was started from, or -1.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public readonly int Slot = slotIndex;

    /// <summary>The place in a battle royale, 1 for the winner.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Place;

    [JsonProperty]
    public readonly Dictionary<Achievement, int> Achievements = [];

    /// <summary>The steps made in this battle, by <see cref="Quest.QstId"/>.</summary>
    [JsonProperty]
    public readonly Dictionary<int, int> QuestProgress = [];

    [JsonProperty]
    public int[]? EnemyTrophies;

    /// <summary>The local tank's share of all tanks' scores, 0 to 1.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public float ScorePercent;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Kills;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Deaths;

    /// <summary>Null in a battle royale.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public byte[]? TeamScores;

    [JsonProperty]
    public float MatchDuration => EndTime - StartTime;

    public int LocalTeamIndex = -1;

    /// <summary>Negative when the match was left without a winner.</summary>
    public int WinnerTeamIndex = -1;

    public int MvpUserId;
    public float StartTime = -1;
    public float EndTime;
    public Reward? Reward;
    public int DamageReceived;
    public int DamageDealt;
    public bool IsDisconnect;

    /// <summary>The player was kicked for inactivity.</summary>
    public bool IsKick;

    /// <summary>The match ran to its end, and no team won.</summary>
    public bool IsDraw;

    public bool IsMatchStarted => StartTime > 0;
    public bool IsStatsCompleted => EndTime > 0;
    public bool IsMatchQuit => IsStatsCompleted && WinnerTeamIndex < 0 && !IsDraw;

    public bool IsWin() => Achievements.ContainsKey(Achievement.Win);

    public int GetAchievementCount(Achievement achievement) => Achievements.GetValueOrDefault(achievement);

    public void AddAchievement(Achievement achievement, int count = 1) =>
        Achievements[achievement] = GetAchievementCount(achievement) + count;
}
