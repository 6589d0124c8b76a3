/*
 * Plays the server's part around a battle: it offers a schedule with one battle per slot and pays
 * out when a battle ends. AddBattleReward works out the chest, experience and trophies, grants
 * them, and only then updates quests and the win or defeat count. That order matters, because the
 * chest is chosen by the wins before this battle.
 */
using Vornex.Backend.Requests;
using Vornex.Engine.Maths;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;

namespace Vornex.Backend.Offline;

static partial class OfflineServer
{
    /// <summary>
    /// Also the divisor in OpeningTrophies, so it must stay above zero.
    /// </summary>
    const int OpeningMatches = 3;
    const int LastWinningPlace = 5;
    const int ScheduleSeconds = 100_000;

    public static BattleSlotEntry[][] Schedule() =>
    [
        [new(BattleType.TeamDeathMatch, BattleScene.GameDeathMatchDark1, ScheduleSeconds)],
        [new(BattleType.BattleRoyale, BattleScene.GameBattleRoyaleSnow, ScheduleSeconds)],
        [new(BattleType.Football, BattleScene.GameTankFootbal1, ScheduleSeconds)],
    ];

    public static Response AddBattleReward(BattleStats stats)
    {
        var user = User.Current;
        bool isWin = stats.IsWin();
        RewardItem[] earned = [new(ItemType.Exp, Experience(isWin)), new(ItemType.Trophy, Trophies(user, stats))];
        var reward = Grant(BattleChest(user, isWin) is { } chest ? [chest, .. earned] : earned);

        // Quests with no entry in the battle's progress keep their count.
        foreach (var quest in Quest.Current)
        {
            if (stats.QuestProgress.TryGetValue(quest.QstId, out int progress))
                quest.CountCompleted += progress;
        }

        if (isWin)
            user.Wins++;
        else
            user.Defeats++;

        return AnswerWithStoredCopy(reward);
    }

    /// <summary>
    /// Wins excludes the current battle, so the first three wins give Plywood and the fourth
    /// Lumber. A win with no empty slot falls through to the ads chest, as a defeat does; null
    /// means no chest.
    /// </summary>
    static RewardItem? BattleChest(User user, bool isWin)
    {
        if (isWin && user.ChestSlots.Values.Any(slot => slot.State == ChestSlotState.Empty))
            return OneChest(ItemType.SlotChest, user.Wins > 2 ? ChestType.Lumber : ChestType.Plywood);

        return LocalConfig.IsAdEnabled ? OneChest(ItemType.AdsChest, ChestType.Plywood) : null;
    }

    /// <summary>
    /// Both numbers are drawn even after a defeat, so either outcome takes the same number of draws
    /// from Rng.
    /// </summary>
    static int Experience(bool isWin)
    {
        int forPlaying = Rng.Range(5, 10);
        int forWinning = Rng.Range(8, 15);
        return isWin ? forPlaying + forWinning : forPlaying;
    }

    static int Trophies(User user, BattleStats stats)
    {
        if (user.TotalMatches < OpeningMatches && user.League == 1)
            return OpeningTrophies(user) + Rng.Range(1, 15);

        // Battle royale goes by place, so fifth still gains trophies and sixth loses them.
        bool isGain = stats.Type == BattleType.BattleRoyale ? stats.Place <= LastWinningPlace : stats.IsWin();
        return Rng.Range(8, 15) * (isGain ? 1 : -1);
    }

    // Won or lost, the opening matches carry a new player into the second league.
    static int OpeningTrophies(User user)
    {
        // With a threshold of 100 the first two matches give 33 each, and the third gives whatever
        // is missing. The caller's random extra comes on top.
        int promotion = UserProgress.Data.GetNextLeagueTrophies(user.League);
        return user.TotalMatches == OpeningMatches - 1 ? promotion - user.Trophies : promotion / OpeningMatches;
    }
}
