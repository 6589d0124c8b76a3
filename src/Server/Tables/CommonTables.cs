/*
 * Gives the shared balance tables their shapes, with the few rules that need a single row: the
 * periods of a battle slot, and whether a part has a level or is open to a league.
 */
namespace Vornex.Server.Tables;

internal sealed record VersioningTable(int BalanceVersion, Dictionary<string, PlatformGate> Platforms);

internal sealed record PlatformGate(int MinNetworkVersion, Version MinBuildVersion, bool IsTechnicalWorks);

internal sealed record CommonTable(
    BattleSlotRow[] BattleSlots,
    Dictionary<BattleMode, string[]> BattleScenes,
    string NickPrefix,
    Bounds NickLength,
    string NickRegex,
    int LeagueCommanderUnlock,
    int MinTotalMatchesForOnline,
    int DefaultAdSpeedUpCount,
    int AdSpeedUpResetHours,
    int GlobalLeaderboardUsers,
    float MasterDisconnectTimeout);

internal sealed record BattleSlotRow(int ResetHours, BattleMode? FixedBattle = null, bool IsTournament = false)
{
    /// <summary>
    /// At least one hour, because Cycle divides by its length; a ResetHours of 0 gives periods of
    /// 3600 seconds.
    /// </summary>
    public Cycle Periods => new(Seconds.Hours(Math.Max(1, ResetHours)));
}

internal sealed record PartRow(string Type, PartClass Class, PartTier Tier, PartLevelRow[] Levels, int LeagueRequired = 0)
{
    public bool HasLevel(int level) => Levels.Any(row => row.Level == level);

    /// <summary>
    /// A LeagueRequired of 0, the default, closes the part to all leagues rather than opening it.
    /// </summary>
    public bool IsAvailableIn(int league) => LeagueRequired > 0 && league >= LeagueRequired;
}

internal sealed record PartLevelRow(int Level);

/// <summary>
/// Keyed by the level that an upgrade leads to: from level 3, Balance.NextUpgrade looks up 4.
/// </summary>
internal sealed record TierRow(Dictionary<int, UpgradeRow> Upgrades);

internal sealed record UpgradeRow(int PartCount, int CostCoins, int ExpBonus);

/// <summary>A range that includes both ends.</summary>
internal sealed record Bounds(int Min, int Max);

internal sealed record Weighted<T>(T Item, double Value);
