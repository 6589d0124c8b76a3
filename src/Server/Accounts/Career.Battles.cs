/*
 * Settles a finished battle: FinishBattle checks the report, gives back the stake, records totals,
 * advances quests and chest scores, then works out and receives the earnings. The order matters,
 * because the tutorial check needs the totals from before this battle and the trophy bonus needs
 * the trophies with the stake returned. EarningsOf combines a league's coins and experience with a
 * share for the result and for skill, while TrophiesOf follows its own tables and limits.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    // A league's coins and experience for a battle are split between turning up, winning and playing well.
    const double ShareForPlaying = 0.3;
    const double ShareForWinning = 0.4;
    const double ShareForSkill = 0.3;

    /// <summary>The share of all tanks' score that earns the whole share for skill.</summary>
    const double ExcellentScoreShare = 1 / 3.0;

    const int SecondaryTutorialBattles = 3;

    /// <summary>
    /// An enemy average this far above the player's trophies is worth one extra trophy.
    /// </summary>
    const int TrophyGapPerBonus = 100;
    const int MaxUnderdogBonus = 3;

    internal Loot FinishBattle(BattleReport battle)
    {
        // Checked before anything changes, so that a refused report leaves the account as it was.
        Refusal.Unless(battle.IsWithin(_balance.Matches.Of(battle.Type)) && IsSlotOrNone(battle.Slot));
        // Must precede RecordBattle: the tutorial allowance counts the battles recorded so far,
        // and this one must not be among them.
        var bet = ReturnBet(battle);
        // A defeat also earns a chest while no battle chest has ever been stored and the chest
        // tutorial is still open.
        bool earnsChest = battle.IsWin || (Account.BattleChestIndex == 0 && NeedChestTutorial);

        RecordBattle(battle);
        AdvanceQuests(battle.QuestProgress ?? []);
        if (battle.IsWin)
            AddPoint(Account.WinChest, Progress.WinChest);

        if (battle.IsMvp)
            AwardMedal(battle.Slot);

        var chest = earnsChest ? StoreBattleChest() : null;
        // True after a defeat without a chest and also after a win with all slots full. Each
        // battle overwrites it, so unused offers do not add up.
        Account.HasVideoChest = chest == null;
        var tournamentScore = bet?.HasTicket == true && Account.Tournament != null ? TournamentScoreOf(battle) : null;
        // Only the earnings go through ReceiveAll; the chest is already in its slot, and its line
        // just tells the client.
        return Loot.Merge([.. new[] { chest, tournamentScore }.OfType<LootLine>(), .. ReceiveAll(EarningsOf(battle))]);
    }

    /// <summary>Only a battle that was started is paid, once: its bet goes back as the reward comes.</summary>
    Bet? ReturnBet(BattleReport battle)
    {
        // A bet without a mode matches any battle type in its slot. A bet that does not match
        // stays in place.
        if (Account.Bet is not { } bet || bet.Slot != battle.Slot || (bet.Mode ?? battle.Type) != battle.Type)
        {
            // For Football and BattleRoyale this check also records the mode: Add is true only the
            // first time, so a second battle without a bet is refused.
            Refusal.Unless(IsTutorialWithoutBet(battle.Type));
            return null;
        }

        Account.Trophies = Account.Trophies.Plus(bet.Trophies);
        Account.Bet = null;
        return bet;
    }

    /// <summary>
    /// The game starts its tutorial battles without a bet: the secondary tutorial's, which are over by the third battle of any kind,
    /// and one battle of each mode that has a tutorial of its own.
    /// </summary>
    bool IsTutorialWithoutBet(BattleMode mode) => mode switch
    {
        BattleMode.TutorialSecondary => Totals.Wins + Totals.Defeats + Totals.RoyaleWins + Totals.RoyaleDefeats < SecondaryTutorialBattles,
        BattleMode.Football or BattleMode.BattleRoyale => Account.TutorialsRewarded.Add(mode),
        _ => false,
    };

    /// <summary>
    /// A defeat with a team score share of 0.1 has skill 0.3, so its share is 0.3 + 0.3 * 0.3 =
    /// 0.39, and a league total of 100 coins pays 39 before any best-player bonus.
    /// </summary>
    LootLine[] EarningsOf(BattleReport battle)
    {
        var league = _balance.Scores.LeagueBonuses[Account.League - 1];
        double share = ShareForPlaying + (battle.IsWin ? ShareForWinning : 0) + ShareForSkill * SkillOf(battle);
        int Earned(int total, double mvpBonus) => (int)Math.Round(total * share * (battle.IsMvp ? 1 + mvpBonus : 1));

        return
        [
            new(ItemKind.Coins, Earned(league.TotalGold, league.MvpGoldBonus)),
            new(ItemKind.Trophy, TrophiesOf(battle, league)),
            new(ItemKind.Exp, Earned(league.TotalExp, league.MvpExpBonus)),
        ];
    }

    /// <summary>
    /// In a royale with 10 paid places, place 1 gives 1 and place 4 gives 1 - 3 / 10 = 0.7. Places
    /// past the table cannot go below 0.
    /// </summary>
    double SkillOf(BattleReport battle) => battle.IsRoyale
        ? Math.Max(0, 1 - (battle.Place - 1.0) / _balance.Scores.BattleRoyale.PlaceTrophies.Count)
        : Math.Min(1, battle.ScorePercent / ExcellentScoreShare);

    int TrophiesOf(BattleReport battle, LeagueBonusRow league)
    {
        var byPlace = _balance.Scores.BattleRoyale.PlaceTrophies;
        // Places beyond the table get the trophies of its last place.
        int trophies = battle.IsRoyale
            ? byPlace[Math.Min(battle.Place, byPlace.Count)]
            : _balance.Scores.TeamMode(battle.Type).Trophies(battle.IsWin, battle.Lead, battle.MatchDuration);

        if (battle.IsMvp)
            trophies += league.MvpTrophyBonus;

        // With 1000 trophies against an average of 1250, the gap of 2.5 steps is cut to 2 extra
        // trophies. Weaker enemies cost nothing, since the lower bound is 0.
        if (battle.EnemyTrophies is { Length: > 0 } enemies)
            trophies += (int)Math.Clamp((enemies.Average() - Account.Trophies) / TrophyGapPerBonus, 0, MaxUnderdogBonus);

        var range = Progress.BattleTrophyRange;
        // The limits come last, so bonuses cannot lift the result above the maximum. The secondary
        // tutorial never takes trophies.
        return Math.Clamp(trophies, battle.Type == BattleMode.TutorialSecondary ? 0 : range.Min, range.Max);
    }

    /// <summary>
    /// Sums points times count over the mode's feats; a mode without a table scores 0.
    /// </summary>
    LootLine TournamentScoreOf(BattleReport battle)
    {
        var points = _balance.Tournament.BattleAchievementScore.GetValueOrDefault(battle.Type) ?? [];
        return new(ItemKind.TournamentScore, points.Sum(feat => feat.Value * battle.Count(feat.Key)));
    }

    void RecordBattle(BattleReport battle)
    {
        _ = (battle.IsRoyale, battle.IsWin) switch
        {
            (true, true) => Totals.RoyaleWins++,
            (true, false) => Totals.RoyaleDefeats++,
            (false, true) => Totals.Wins++,
            (false, false) => Totals.Defeats++,
        };

        // Team and royale battles share these streaks, and either result ends the other's.
        Totals.WinsInARow = battle.IsWin ? Totals.WinsInARow + 1 : 0;
        Totals.DefeatsInARow = battle.IsWin ? 0 : Totals.DefeatsInARow + 1;
        Totals.MaxKills = Math.Max(Totals.MaxKills, battle.Kills);
        Totals.Kills = Totals.Kills.Plus(battle.Kills);
        Totals.Deaths = Totals.Deaths.Plus(battle.Deaths);
        Totals.Assists = Totals.Assists.Plus(battle.Count(Feat.Assist));
        Totals.DoubleKills = Totals.DoubleKills.Plus(battle.Count(Feat.DoubleKill));
        Totals.TripleKills = Totals.TripleKills.Plus(battle.Count(Feat.TripleKill));
        Totals.Goals = Totals.Goals.Plus(battle.Count(Feat.Goal));
        Totals.Mvps += battle.IsMvp ? 1 : 0;
    }
}
