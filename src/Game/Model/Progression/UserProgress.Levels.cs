namespace Vornex.Model.Progression;

public sealed partial class UserProgress
{
    /// <summary>The experience that leads from this level to the next; 0 for a level that is never left.</summary>
    public int GetNextLevelExp(int currentLevel) => GetLevelEntry(currentLevel)?.Exp ?? 0;

    /// <summary>The highest level of the table; 0 while it has no rows.</summary>
    public int GetMaxLevel() => LevelEntry.Count == 0 ? 0 : LevelEntry.Keys.Max();

    public LevelEntry? GetLevelEntry(int level) => LevelEntry.GetValueOrDefault(level);

    public static int GetQuestSlotCount(int userLevel) => SumUpTo(userLevel, row => row.BonusQuestSlots);

    /// <summary>The next level that opens a quest slot, or -1.</summary>
    public static int GetNextQuestSlotLevel(int userLevel) =>
        LevelsAbove(userLevel, row => row.BonusQuestSlots) is [_, ..] levels ? levels.Min() : -1;

    public static int GetBattleSlotCount(int userLevel) => SumUpTo(userLevel, row => row.BonusBattleSlots);

    public static int GetMaxBattleSlotCount() => GetBattleSlotCount(Data.GetMaxLevel());

    /// <summary>The levels that open battle slots; with <paramref name="canDupLevels"/> element i is the level of slot i.</summary>
    public static int[] GetBattleSlotLevels(bool canDupLevels)
    {
        List<int> levels = [];
        foreach (var (level, row) in Data.LevelEntry)
        {
            int repeats = canDupLevels ? row.BonusBattleSlots : Math.Min(row.BonusBattleSlots, 1);
            for (int i = 0; i < repeats; i++)
                levels.Add(level);
        }

        return [.. levels];
    }

    public static int GetDailyDealSlotCount(int userLevel) => SumUpTo(userLevel, row => row.BonusDailyDealSlots);

    /// <summary>The number of daily-deal slots at the top level.</summary>
    public static int GeMaxtDailyDealSlotLevels() => Data.LevelEntry.Values.Sum(row => Math.Max(0, row.BonusDailyDealSlots));

    /// <summary>The levels at which further daily-deal slots open.</summary>
    public static int[] GetDailyDealSlotLevels(int userLevel) => LevelsAbove(userLevel, row => row.BonusDailyDealSlots);

    static int SumUpTo(int userLevel, Func<LevelEntry, int> slots) =>
        Data.LevelEntry.Sum(row => row.Key <= userLevel ? slots(row.Value) : 0);

    static int[] LevelsAbove(int userLevel, Func<LevelEntry, int> slots) =>
        [.. Data.LevelEntry.Where(row => row.Key > userLevel && slots(row.Value) > 0).Select(row => row.Key)];
}
