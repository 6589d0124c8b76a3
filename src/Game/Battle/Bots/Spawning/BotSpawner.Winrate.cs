/*
 * Decides whether the local user is in a run of win rate correction, and changes the difficulties
 * that bots are drawn from. Battle royale and the other modes each have their own run flag and
 * their own next check, counted in matches, and IsCorrecting updates such a pair when its check is
 * due. The difficulty lists follow the NetworkManager's IsWinrateCorrection, not the properties
 * here.
 */
using Vornex.Battle.Bots;
using Vornex.Battle.Bots.Tuning;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex;

// A player who wins too often gets a run of matches against the hardest bots, and then a run of ordinary ones.
public sealed partial class BotSpawner
{
    /// <summary>
    /// Whether a run is on is kept only in memory, while the match count of the next check lives in
    /// LocalConfig.
    /// </summary>
    static bool _offlineWinrateChoiceNonBr, _offlineWinrateChoiceBr;

    /// <summary>
    /// Disabling wins when both switches are set, and either one leaves flags and schedules
    /// untouched.
    /// </summary>
    public static bool IsForceDisableWinrateCorrection { get; set; }
    public static bool IsForceEnableWinrateCorrection { get; set; }

    /// <summary>Reading this may move the stored schedule on.</summary>
    public static bool IsWinrateCorrectionRequiredNonBr => IsCorrecting(ref _offlineWinrateChoiceNonBr,
        User.Current.TotalNonBRMatches, User.Current.WinRateNonBR,
        LocalConfig.NextCheckWinrateTotalMatchesNonBr, next => LocalConfig.NextCheckWinrateTotalMatchesNonBr = next);

    /// <inheritdoc cref="IsWinrateCorrectionRequiredNonBr"/>
    public static bool IsWinrateCorrectionRequiredBr => IsCorrecting(ref _offlineWinrateChoiceBr,
        User.Current.TotalBRMatches, User.Current.WinRateBR,
        LocalConfig.NextCheckWinrateTotalMatchesBr, next => LocalConfig.NextCheckWinrateTotalMatchesBr = next);

    public static bool IsWinrateCorrectionRequired(BattleType type)
    {
        // The schedules come first, because both may move on after either kind of match.
        bool isBattleRoyale = type == BattleType.BattleRoyale;
        return (IsWinrateCorrectionRequiredNonBr && !isBattleRoyale) || (IsWinrateCorrectionRequiredBr && isBattleRoyale);
    }

    /// <summary>Changes the list in place. Replaced difficulties keep their share of the draw.</summary>
    public static List<BotSettings> GetWinrateBotSettings(BattleType battleType, List<BotSettings> botSettingsList, bool isLocalTeam)
    {
        if (!NetworkManager.Instance.IsWinrateCorrection)
            return botSettingsList;

        if (battleType == BattleType.BattleRoyale || !isLocalTeam)
        {
            // Hardcore becomes the only entry, so every later draw from this list gives it.
            botSettingsList.Clear();
            botSettingsList.Add(BotSettings.Get(BotType.Hardcore)!);
            return botSettingsList;
        }

        // FindAll returns a separate list, which lets the loop change the original. Two entries
        // below Default become two Default entries, so the number of entries stays the same.
        foreach (var settings in botSettingsList.FindAll(settings => settings.Type is < BotType.Default or > BotType.Hard))
        {
            botSettingsList.Remove(settings);
            botSettingsList.Add(BotSettings.Get(settings.Type < BotType.Default ? BotType.Default : BotType.Hard)!);
        }

        return botSettingsList;
    }

    static List<BotSettings> Difficulties(bool isLocalTeam) => Difficulties(RoomManager.GetRoomCreatorTeamEntry().UserLeague, isLocalTeam);

    static List<BotSettings> Difficulties(int roomCreatorLeague, bool isLocalTeam)
    {
        var mode = NetworkManager.Instance.BattleType;
        return GetWinrateBotSettings(mode, BotSettings.GetForBattle(mode, roomCreatorLeague), isLocalTeam);
    }

    /// <summary>
    /// Between checks the answer is the flag as it stands; only a due check can start a run.
    /// </summary>
    static bool IsCorrecting(ref bool isInRun, int matches, float winRate, int nextCheck, Action<int> scheduleCheck)
    {
        if (IsForceDisableWinrateCorrection || IsForceEnableWinrateCorrection)
            return !IsForceDisableWinrateCorrection;

        var (user, balance) = (User.Current, CommonBalance.Data);
        // Too low a level or too few matches in total ends a run at once, without moving the next
        // check.
        if (user.Level < BotCommonSettings.Data.BotChangeTypeOnWinrateUsrLevel || user.TotalMatches < balance.WinrateMinTotalMatches)
            return isInRun = false;

        if (matches >= nextCheck)
        {
            // A run is always followed by an ordinary stretch, whatever the win rate. The rate is
            // a fraction: 0.62 counts as 62 against the limit.
            isInRun = !isInRun && winRate * 100f >= balance.WinrateRange.Max;
            // The new flag picks the length of the stretch now starting: at 40 matches, a range of
            // 3 to 5 puts the next check at 43, 44 or 45. A draw of at least 1 keeps a second read
            // at the same count from flipping the flag again.
            scheduleCheck(matches + (isInRun ? balance.WinrateMatchOffline : balance.WinrateMatchOnline).DrawInclusive());
        }

        return isInRun;
    }
}
