/*
 * Names the leaderboard's tabs and the call that takes one, with an optional callback.
 */
namespace Vornex.Ui.Progress;

public enum LeadersTab { Tournaments, GlobalLeaders, Friends }

// TODO: the leaderboards.
public sealed partial class LeaderboardWindow
{
    public static void OpenWithTab(LeadersTab tab, Action<LeaderboardWindow>? callback, Window? returnWindow) { }
}
