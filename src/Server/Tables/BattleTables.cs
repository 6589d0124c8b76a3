/*
 * Turns the score and tournament tables into the tickets and trophies of a battle and the loot of
 * a tournament place. ScoreTable picks a mode's row, and a team row counts the thresholds passed
 * to find its trophies. TournamentTable chooses the kinds of reward by cycle, then the amount of
 * each by place and league.
 */
using Vornex.Server.Accounts;
using Vornex.Server.Wire;

namespace Vornex.Server.Tables;

internal sealed record ScoreTable(
    TeamScoreRow TeamDeathMatch,
    TeamScoreRow Football,
    TeamScoreRow GrabResource,
    RoyaleScoreRow BattleRoyale,
    LeagueBonusRow[] LeagueBonuses,
    int BattleTrophyBet)
{
    /// <summary>
    /// A mode not named here gets the TeamDeathMatch row, BattleRoyale too, so TicketsOf tests for
    /// that one first.
    /// </summary>
    public TeamScoreRow TeamMode(BattleMode mode) => mode switch
    {
        BattleMode.Football => Football,
        BattleMode.GrabResource => GrabResource,
        _ => TeamDeathMatch,
    };

    public int TicketsOf(BattleMode mode) => mode == BattleMode.BattleRoyale ? BattleRoyale.BattleTickets : TeamMode(mode).BattleTickets;
}

/// <summary>Trophies are keyed by how decisive the battle was: the number of the mode's thresholds that it passed.</summary>
internal sealed record TeamScoreRow(
    int BattleTickets,
    Dictionary<int, int> WinTrophies,
    Dictionary<int, int> DefeatTrophies,
    int? ScoreAdvantage = null,
    int[]? ScoreAdvantages = null,
    int[]? TimeToWin = null)
{
    public int Trophies(bool isWin, int lead, double seconds)
    {
        // A null threshold adds nothing, since comparing with null is false. With only
        // ScoreAdvantages [2, 4] and TimeToWin [60] set, a lead of 3 after 50 seconds passes 0 + 1
        // + 1 = 2.
        int passed = (lead >= ScoreAdvantage ? 1 : 0)
            + (ScoreAdvantages?.Count(advantage => lead >= advantage) ?? 0)
            + (TimeToWin?.Count(time => seconds <= time) ?? 0);
        // Both tables need a key for each count that can be reached, 0 included, or the lookup
        // throws.
        return (isWin ? WinTrophies : DefeatTrophies)[passed];
    }
}

internal sealed record RoyaleScoreRow(int BattleTickets, Dictionary<int, int> PlaceTrophies);

internal sealed record LeagueBonusRow(int MvpTrophyBonus, double MvpExpBonus, double MvpGoldBonus, int TotalExp, int TotalGold);

internal sealed record TournamentTable(
    DayOfWeek StartDay,
    int LengthHours,
    int StartTrophies,
    int StopNewHours,
    int UserCount,
    int MaxUserCount,
    ItemKind[][] RewardCycle,
    Dictionary<BattleMode, Dictionary<Feat, int>> BattleAchievementScore,
    SortedDictionary<int, int[]> CoinRewards,
    SortedDictionary<int, int[]> GemRewards,
    SortedDictionary<int, LootLine[]> PartRewards)
{
    /// <summary>Tournaments follow each other without a gap, from the first <see cref="StartDay"/> after 1 January 1970.</summary>
    public Cycle Rounds => new(Seconds.Hours(LengthHours), (StartDay - DayOfWeek.Thursday + 7) % 7 * Seconds.Day);

    public LootLine[] LinesOf(Prize prize)
    {
        // Each key is the last place of its range, in ascending order: with keys 1, 3 and 10,
        // place 2 takes the row of 3. Place 11 matches none and gives a count of 0, which the
        // filter below drops. Leagues count from 1.
        T? Find<T>(SortedDictionary<int, T[]> byPlace) =>
            byPlace.FirstOrDefault(range => prize.Place <= range.Key).Value is { } byLeague ? byLeague[prize.League - 1] : default;

        // The cycle wraps: with 3 entries, cycle 4 uses entry 1.
        return
        [
            .. RewardCycle[prize.Cycle % RewardCycle.Length]
                .Select(kind => kind == ItemKind.TankPartTier
                    ? Find(PartRewards)
                    : new LootLine(kind, Find(kind == ItemKind.Coins ? CoinRewards : GemRewards)))
                .OfType<LootLine>()
                .Where(line => line.Count > 0),
        ];
    }
}
