/*
 * Names each per-tank room property by a letter, which PropertyCache finds after the user id in a
 * key: "12H" is the health of user 12.
 */
namespace Vornex.Session.Room;

/// <summary>The letters that follow a user id in the keys of the room's properties.</summary>
public static class PropertyKeys
{
    public const string Health = "H";
    public const string IsBot = "B";
    public const string KillsInARow = "R";
    public const string Kills = "K";
    public const string Deaths = "D";
    public const string Assists = "A";
    public const string FootballGoals = "F";
    public const string FootballAutoGoals = "J";
    public const string ResourceCount = "C";
    public const string BRPowerupHealthCount = "P";
    public const string BRPowerupDamageCount = "M";

    /// <summary>
    /// A new letter belongs here and in PropertyCache.Store; left out here, its changes are
    /// ignored. A duplicate would make the cache's lookup table throw.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Health, IsBot, KillsInARow, Kills, Deaths, Assists, FootballGoals, FootballAutoGoals, ResourceCount,
        BRPowerupHealthCount, BRPowerupDamageCount,
    ];
}
