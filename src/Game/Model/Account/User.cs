/*
 * Derives totals, win rates, waiting times and readiness from the values of the player record,
 * worked out afresh on each read. Battle royale results are counted apart from those of the other
 * modes, and only the totals join the two.
 */
using Vornex.Model.Balance;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;

namespace Vornex.Model.Account;

/// <summary>The player's account as the game server keeps it. Every answer that carries a record replaces the current one whole.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class User
{
    /// <summary>
    /// Holds one slot for every ChestSlotType member from construction on, so a new member gets its
    /// slot without a change here.
    /// </summary>
    public readonly Dictionary<ChestSlotType, ChestSlot> ChestSlots =
        Enum.GetValues<ChestSlotType>().ToDictionary(type => type, type => new ChestSlot(type));

    public int WinsTotal => Wins + WinsBR;
    public int DefeatsTotal => Defeats + DefeatsBR;
    public bool IsValid => UsrId > 0;
    public bool HasLeaderboardReward => LeaderboardRewardPlace > 0;
    public int TotalBRMatches => WinsBR + DefeatsBR;
    public int TotalNonBRMatches => Wins + Defeats;
    public int TotalMatches => WinsTotal + DefeatsTotal;
    /// <summary>
    /// The floor of 1 makes a player without matches read 0 instead of NaN; 3 wins and 1 defeat
    /// give 0.75.
    /// </summary>
    public float WinRateNonBR => (float)Wins / Math.Max(1, TotalNonBRMatches);
    public float WinRateBR => (float)WinsBR / Math.Max(1, TotalBRMatches);
    public bool IsDailyRewardReady => !_nextDailyRewardTime.IsAhead;
    public TimeSpan NextDailyRewardRemaining => _nextDailyRewardTime.Remaining;
    public TimeSpan NextQuestRemaining => _nextQuestTime.Remaining;
    public TimeSpan NextQuestReplaceRemaining => _nextQuestReplaceTime.Remaining;
    public bool CanReplaceQuest => !_nextQuestReplaceTime.IsAhead;
    /// <summary>
    /// A negative chest index yields no chest, and then no number of points makes one ready.
    /// </summary>
    public bool IsQuestChestReady => GetQuestChest() is { } chest && QuestPoints >= chest.QuestPoints;
    public bool CanSelectBattleType => TotalMatches >= CommonBalance.Data.MinTotalMatchesForOnline;

    public QuestChest? GetQuestChest() => QuestChestIndex < 0 ? null : QuestRewardSettings.GetChest(QuestChestIndex);

    public bool IsNickSet() => NickChangedLevel > 0;

    public string GetFullNick() => IsNickSet() ? $"{Nick}#{HashTag}" : Nick;
}
