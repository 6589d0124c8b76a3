/*
 * Turns a player's statistics into icon, title and text ready for display, so the rows that show
 * them need no formatting of their own. AllOf builds the whole list anew from the record it is
 * given, and Percent words the two win rates.
 */
using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Localisation;
using Vornex.Model.Account;

namespace Vornex.Ui.Progress.Profile;

/// <summary>One figure of a profile, as it is shown.</summary>
public sealed record ProfileStat(Sprite Icon, string Title, string Value)
{
    /// <summary>
    /// The order here is the order of the rows on screen. Win rates come in as fractions and round
    /// up to whole percents, so 0.5 gives 50% and 0.333 gives 34%. The kill rate keeps two decimals
    /// and a point in every language, so 1.5 reads 1.50.
    /// </summary>
    public static ProfileStat[] AllOf(UserStats stats) =>
    [
        new(Icons.Swords, Strings.PlayerProfileTotalMatches, $"{stats.TotalMatches}"),
        new(Icons.Flag, Strings.PlayerProfileTotalWins, $"{stats.TotalWins}"),
        new(Icons.Leaders, Strings.PlayerProfileWinRate, Percent(stats.WinRateNonBr)),
        new(Icons.RoyaleBadge, Strings.PlayerProfileBrTotal, $"{stats.BrMatches}"),
        new(Icons.Crown, Strings.PlayerProfileBRWins, $"{stats.BrWins}"),
        new(Icons.Leaders, Strings.PlayerProfileBrWinRate, Percent(stats.WinRateBr)),
        new(Icons.Trophy, Strings.PlayerProfileMaxTrophies, $"{stats.MaxTrophies}"),
        new(Icons.Kills, Strings.PlayerProfileTotalKills, $"{stats.TotalKills}"),
        new(Icons.Bolt, Strings.PlayerProfileTotalDoubleKill, $"{stats.TotalDoubleKills}"),
        new(Icons.Flame, Strings.PlayerProfileTotalTripleKill, $"{stats.TotalTripleKills}"),
        new(Icons.Bomb, Strings.PlayerPofileKillsByMatch, $"{stats.MaxKills}"),
        new(Icons.Skull, Strings.PlayerProfileKillDeath, stats.KillToDeathRate.ToString("f2", CultureInfo.InvariantCulture)),
        new(Icons.Ball, Strings.PlayerProfileGoals, $"{stats.FbGoals}"),
        new(Icons.Medal, Strings.PlayerProfileTotalMVP, $"{stats.TotalMvps}"),
    ];

    // As a float, three fifths is a hair over 0.6 and would be rounded up to 61.
    static string Percent(float rate) => $"{(int)Math.Ceiling((decimal)rate * 100)}%";
}
