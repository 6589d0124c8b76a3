/*
 * Shapes the tables behind levels, leagues, chests and quests, and answers the few lookups that
 * depend on the order of their rows. ProgressTable sums slot bonuses by level, finds a league by
 * trophies and turns its chest settings into ScoreChestRule values. BattleChestTable tells which
 * chest comes at a given place in its sequence.
 */
using Vornex.Server.Wire;

namespace Vornex.Server.Tables;

internal sealed record ProgressTable(
    SortedDictionary<int, LevelRow> LevelEntry,
    SortedDictionary<int, LeagueRow> Leagues,
    Dictionary<PartTier, int> PartTierCompensationCoins,
    Loot InitialReward,
    int[] InitialQuestIds,
    int OneGemChestSeconds,
    int FreeChestSpeedUpCount,
    Bounds BattleTrophyRange,
    ChestKind WinChestType,
    int WinChestCooldownHours,
    int MaxWinChests,
    int WinChestScore,
    ChestKind MvpChestType,
    int MvpChestCooldownHours,
    int MaxMvpChests,
    int MvpChestScore)
{
    public ScoreChestRule WinChest => new(WinChestType, Seconds.Hours(WinChestCooldownHours), MaxWinChests, WinChestScore);

    public ScoreChestRule MvpChest => new(MvpChestType, Seconds.Hours(MvpChestCooldownHours), MaxMvpChests, MvpChestScore);

    /// <summary>
    /// Adds up the bonus of each row up to and including the level. Stopping at the first higher
    /// key is right only because the dictionary is sorted: with 2 at level 1 and 1 at level 5,
    /// level 4 has 2 slots and level 5 has 3.
    /// </summary>
    public int SlotsAt(int level, Func<LevelRow, int> bonus) => LevelEntry.TakeWhile(row => row.Key <= level).Sum(row => bonus(row.Value));

    /// <summary>
    /// Takes the highest league whose threshold is met: with 0, 100 and 300, 250 trophies give the
    /// second. Last throws when none is met, so the table needs a league that the lowest trophy
    /// count reaches.
    /// </summary>
    public int LeagueOf(int trophies) => Leagues.Last(league => league.Value.PromoteTrophies <= trophies).Key;
}

/// <summary>
/// TableJson requires the constructor parameters that have no default, so a row here may state just
/// the bonuses it gives.
/// </summary>
internal sealed record LevelRow(
    int Exp = 0, ChestKind? BonusChest = null, int BonusQuestSlots = 0, int BonusBattleSlots = 0, int BonusDailyDealSlots = 0);

internal sealed record LeagueRow(int PromoteTrophies, int DemoteTrophies);

/// <param name="CooldownSeconds">Long, as a table may state a cooldown of more hours than an int holds seconds.</param>
internal readonly record struct ScoreChestRule(ChestKind Type, long CooldownSeconds, int MaxReady, int FullScore);

internal sealed record ChestRow(
    ChestKind Type,
    int SecondsToOpen,
    int AdsSkipSeconds,
    bool IsAvailableInShop,
    Bounds TotalSlots,
    Dictionary<PartTier, Bounds> TierSlots,
    Dictionary<int, ChestLeagueRow> Leagues);

internal sealed record ChestLeagueRow(
    int TotalCards, Dictionary<PartTier, double> TierCards, Bounds Coins, Bounds Gems, int PriceGems, int Exp = 0);

internal sealed record BattleChestTable(ChestKind[] InitialSequence, ChestKind[] Cycle)
{
    /// <summary>
    /// Plays the initial sequence once and then repeats the cycle: with 5 initial chests and a
    /// cycle of 4, index 7 takes cycle entry 2. The cycle must not be empty once the index passes
    /// the sequence, or the remainder divides by zero.
    /// </summary>
    public ChestKind At(int index) =>
        index < InitialSequence.Length ? InitialSequence[index] : Cycle[(index - InitialSequence.Length) % Cycle.Length];
}

internal sealed record QuestRow(
    int Id, int Tier, QuestGoal Type, string Group, int CountRequired, int RewardPoints,
    PartClass? PartClass = null, PartTier? PartTier = null);

internal sealed record QuestRewardTable(
    QuestChestRow[] ChestCycle,
    string[][] DailyRewardSets,
    Dictionary<string, DailyRewardRow> DailyRewardVariants,
    Dictionary<int, Weighted<LootLine>[]> QuestTierRewards);

internal sealed record QuestChestRow(ChestKind Type, int QuestPoints);

internal sealed record DailyRewardRow(LootLine Min, LootLine Max, int QuestPoints);
