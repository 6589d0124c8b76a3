using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Ui.Framework;

namespace Vornex.Ui.Battle.Results;

/// <summary>A figure that the result screen lists for each player, under its icon.</summary>
sealed record ResultColumn(string Icon, Func<Player, string> Read)
{
    static readonly ResultColumn Kills = new(IconManager.KILLS_STAT_ICON, tank => $"{tank.GetKills()}");
    static readonly ResultColumn Assists = new(IconManager.ASSISTS_STAT_ICON, tank => $"{tank.GetAssists()}");
    static readonly ResultColumn Deaths = new(IconManager.DEATHS_STAT_ICON, tank => $"{tank.GetDeaths()}");
    static readonly ResultColumn Resources = new(IconManager.BARREL_STAT_ICON, tank => $"{tank.GetResourceCount()}");
    static readonly ResultColumn Goals = new(IconManager.BALL_STAT_ICON, GoalsOf);

    static readonly ResultColumn Seconds =
        new(IconManager.TIME_STAT_ICON, _ => $"{BattleStats.Current!.MatchDuration.RoundArithmeticToInt()}");

    public static ResultColumn[] Of(BattleType mode) => mode switch
    {
        BattleType.Football => [Goals, Kills, Assists],
        BattleType.GrabResource => [Resources, Kills, Assists],
        BattleType.BattleRoyale => [Kills, Assists, Seconds],
        // Deathmatch and the tutorials, and every other mode too, so that a row's figures match the icons above it and never stay
        // from an earlier battle.
        _ => [Kills, Assists, Deaths],
    };

    static string GoalsOf(Player tank) => tank.GetFootballAutoGoals() is > 0 and var ownGoals
        ? $"{tank.GetFootballGoals()}/<color=#F9375CFF>{ownGoals}</color>"
        : $"{tank.GetFootballGoals()}";
}
