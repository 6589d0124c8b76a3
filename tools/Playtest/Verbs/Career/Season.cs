using Vornex.App.Scene;
using Vornex.App.Startup;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Leagues;
using Vornex.Vendors;

namespace Vornex.Playtest;

/// <summary>
/// A player past the first hour, a day at a time: rewards and quests in the morning, the day's battles in what the schedule offers,
/// then chests, upgrades and the shop. At every stop the screens' figures are compared with the server's.
/// </summary>
sealed partial class Season(Run run, FirstRoad road)
{
    const int BattlesPerDay = 2;
    const float LongestSettleSeconds = 300;

    readonly Audit _audit = new(run);
    readonly OrderedDictionary<string, int> _counts = new()
    {
        ["battles"] = 0, ["dailies"] = 0, ["quests"] = 0, ["questsReplaced"] = 0, ["questChests"] = 0, ["chests"] = 0, ["scoreChests"] = 0,
        ["upgrades"] = 0, ["purchases"] = 0, ["prizes"] = 0, ["renames"] = 0,
    };

    int _day;

    public void Live(int days)
    {
        int firstBattles = User.Current.TotalMatches;
        road.Errand = IntoTheGas;
        for (_day = 1; _day <= days; _day++)
        {
            if (_day > 1)
                run.Clock.SkipWallTime(TimeSpan.FromDays(1));
            LiveDay();
        }

        _counts["battles"] = User.Current.TotalMatches - firstBattles;
    }

    void LiveDay()
    {
        var user = User.Current;
        Console.WriteLine($"career: day {_day}, level {user.Level}, league {user.League}, {user.Trophies} trophies");
        Settle();
        _audit.AtMenu($"the morning of day {_day}");
        TakeTournamentPrize();
        DoQuests();
        for (int battle = 0; battle < BattlesPerDay; battle++)
        {
            PlayBattle();
            Settle();
            _audit.AtMenu($"battle {battle + 1} of day {_day}");
        }

        DoQuests();
        OpenChests();
        Upgrade();
        Shop();
        RenameOnce();
        ClimbBoards();
        Settle();
        _audit.AtMenu($"the evening of day {_day}");
    }

    /// <summary>Follows what the game points at until the main menu is at rest; the commanders' tutorial is met on the way.</summary>
    void Settle()
    {
        road.FollowUntil(() =>
        {
            if (UI.ActiveWindow is LeaguesWindow && TutorialMetaController.NeedCommanderTutorial && !UI.Instance.IsSwitchingWindow)
                MeetCommanders();
            return IsAtRest;
        }, "settling at the menu", LongestSettleSeconds);
    }

    void MeetCommanders()
    {
        run.MeetCommanders();
        _tutorials.Add("commander");
    }

    // The hand on the player's bar asks for a new name, which the career gives in its own time.
    static bool IsAtRest =>
        UI.ActiveWindow is MainWindow && !UI.Instance.IsSwitchingWindow && StartupManager.IsStarted && EventSystemHolder.IsInputEnabled
        && !TutorialMessageUI.IsShown && Sheet.Top == null && !UIMessageOverlay.IsShown && !UI.ChestHelper.SceneObject.ActiveSelf
        && (TutorialUIController.Hand is not { Target: not null } || IsOnBar(TutorialUIController.Hand?.Target))
        && !IsCelebrationDue;

    // A new level or league is celebrated a moment after the menu shows, and opens a window of its own.
    static bool IsCelebrationDue =>
        MainWindow.needCheckUsrRewards
        || LocalConfig.GetLastRewardItemCount(ItemType.League) < User.Current.League
        || LocalConfig.GetLastRewardItemCount(ItemType.Level) < User.Current.Level;

    static bool IsOnBar(Selectable? target) => target != null && target.GetComponentInParent<UIUserInfo>() != null;

    readonly HashSet<string> _tutorials = [];

    public void ReportTo(Report report)
    {
        foreach (var (hint, name) in TutorialHints)
        {
            if (road.HintsAnswered.Contains(hint))
                _tutorials.Add(name);
        }

        var user = User.Current;
        report["days"] = _day - 1;
        report["level"] = user.Level;
        report["league"] = user.League;
        report["trophies"] = user.Trophies;
        foreach (var (name, count) in _counts)
            report[name] = count;
        report["shopGroups"] = string.Join(",", _groupsBought.Order());
        report["tutorials"] = string.Join(",", _tutorials.Order());
        report["place"] = $"{_firstPlace} to {_lastPlace}";
        report["stops"] = _audit.Stops;
        report.Require("mismatches", _audit.Mismatches, 0);
        if (_day - 1 >= FullDays)
            RequireFullRoad(report);
    }

    // Two weeks are enough for every one of these; a shorter run reports how far it got.
    const int FullDays = 14;

    void RequireFullRoad(Report report)
    {
        foreach (string tutorial in (string[])["ability", "football", "battleRoyale", "commander"])
        {
            if (!_tutorials.Contains(tutorial))
                report.Fail($"The {tutorial} tutorial was never met.");
        }

        foreach (var group in SpendingGroups.Where(group => !_groupsBought.Contains(group)))
            report.Fail($"Nothing was bought from the shop's {group} group.");
        foreach (string done in (string[])["dailies", "quests", "questsReplaced", "questChests", "chests", "upgrades", "prizes", "renames"])
        {
            if (_counts[done] == 0)
                report.Fail($"No {done} in {FullDays} days.");
        }

        if (User.Current.League <= CommonBalance.Data.LeagueCommanderUnlock)
            report.Fail($"Still in league {User.Current.League} after {FullDays} days.");
        if (_lastPlace == 0 || _lastPlace >= _firstPlace)
            report.Fail($"The world's board did not see the player climb: from place {_firstPlace} to {_lastPlace}.");
    }

    static (string Hint, string Name)[] TutorialHints =>
    [
        (Strings.TutorialAbilityInfo, "ability"), (Strings.TutorialFootballBall, "football"), (Strings.TutorialBRDamage, "battleRoyale"),
    ];

    void Count(string what, int more = 1) => _counts[what] += more;
}

