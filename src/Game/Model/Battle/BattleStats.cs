using Vornex.Model.Balance;
using Vornex.Model.Rewards;

namespace Vornex.Model.Battle;

/// <summary>One battle as the local player saw it. Its JSON form is the report for which the server grants the reward.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class BattleStats(BattleType type, int slotIndex)
{
    [JsonProperty]
    public BattleType Type { get; } = type;

    /// <summary>The battle slot that the match was started from, or -1.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Slot { get; } = slotIndex;

    /// <summary>The place in a battle royale, 1 for the winner.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Place { get; internal set; }

    [JsonProperty]
    public Dictionary<Achievement, int> Achievements { get; } = [];

    /// <summary>The steps made in this battle, by <see cref="Quest.QstId"/>.</summary>
    [JsonProperty]
    public Dictionary<int, int> QuestProgress { get; } = [];

    [JsonProperty]
    public int[]? EnemyTrophies { get; internal set; }

    /// <summary>The local tank's share of all tanks' scores, 0 to 1.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public float ScorePercent { get; internal set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Kills { get; internal set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Deaths { get; internal set; }

    /// <summary>Null in a battle royale.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public byte[]? TeamScores { get; internal set; }

    [JsonProperty]
    public float MatchDuration => EndTime - StartTime;

    public int LocalTeamIndex { get; internal set; } = -1;

    /// <summary>Negative when the match was left without a winner.</summary>
    public int WinnerTeamIndex { get; internal set; } = -1;

    public int MvpUserId { get; internal set; }
    public float StartTime { get; internal set; } = -1;
    public float EndTime { get; internal set; }
    public Reward? Reward { get; internal set; }
    public int DamageReceived { get; internal set; }
    public int DamageDealt { get; internal set; }
    public bool IsDisconnect { get; internal set; }

    /// <summary>The player was kicked for inactivity.</summary>
    public bool IsKick { get; set; }

    /// <summary>The match ran to its end, and no team won.</summary>
    public bool IsDraw { get; internal set; }

    public bool IsMatchStarted => StartTime > 0;
    public bool IsStatsCompleted => EndTime > 0;
    public bool IsMatchQuit => IsStatsCompleted && WinnerTeamIndex < 0 && !IsDraw;

    public bool IsWin() => Achievements.ContainsKey(Achievement.Win);

    public int GetAchievementCount(Achievement achievement) => Achievements.GetValueOrDefault(achievement);

    public void AddAchievement(Achievement achievement, int count = 1) =>
        Achievements[achievement] = GetAchievementCount(achievement) + count;
}
