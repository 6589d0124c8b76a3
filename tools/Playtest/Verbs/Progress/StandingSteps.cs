using Vornex.App.Scene;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Server.Accounts;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Leagues;
using Vornex.Ui.Progress.Profile;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Playtest;

/// <summary>What a player does with the profile, the leagues and the boards. Each step starts at the main menu and ends there.</summary>
static class StandingSteps
{
    /// <summary>Changes the account on the server, and has the game fetch it.</summary>
    public static void Reload(this Run run, Action<Career> change)
    {
        bool hasArrived = false;
        run.ChangeAccount(change);
        User.LoadCurrent(() => hasArrived = true);
        run.WaitUntil(() => hasArrived, "the player's record");
    }

    /// <summary>Presses the back key.</summary>
    public static void BackTo<T>(this Run run) where T : Window
    {
        run.WaitForWindow<Window>();
        run.Tap(Key.Escape);
        run.WaitForWindow<T>();
    }

    public static void Rename(this Run run, string nick)
    {
        run.Click(run.Find<Button>(within: UI.Instance.UserInfo));
        run.WaitForWindow<PlayerProfileWindow>();
        run.Click(run.Find<Button>(button => button.GetComponentsInChildren<Image>().Exists(icon => icon.Sprite == Icons.Edit)));

        var field = run.Find<TextField>(within: run.WaitForWindow<ChangeNamePopup>());
        run.Type(field, nick);
        run.Click(Strings.CommonAccept);
        var profile = run.WaitForWindow<PlayerProfileWindow>();
        run.Check(run.ShowsText(nick.ToUpperInvariant(), profile), "The profile does not show the new name.");
        run.BackTo<MainWindow>();
    }

    public static void TakeLevelUp(this Run run)
    {
        var popup = run.WaitForWindow<LevelUpPopup>();
        run.Check(run.ShowsText($"{User.Current.Level}", popup), "The level-up does not show the new level.");
        run.Click(Strings.LevelUpTakeReward);
    }

    /// <summary>Follows the glow to the ladder. Stays there if the commanders' tutorial begins.</summary>
    public static void WatchPromotion(this Run run)
    {
        var ladder = run.WaitForWindow<LeaguesWindow>();
        run.Wait(2.5f);
        var card = run.Find<UILeagueDetail>(card => card.League == User.Current.League, ladder);
        run.Shot("promotion");
        run.Check(card.GetIconFxParent().ChildCount > 0, "The ladder does not mark the new league.");
        run.WaitUntil(() => EventSystemHolder.IsInputEnabled, "the input to return after the promotion");
        if (TutorialMetaController.NeedCommanderTutorial)
            return;

        run.Check(run.CanReach(card), "The new league is not in view.");
        run.BackTo<MainWindow>();
    }

    /// <summary>Opens the world's board and stays there. Gives the player's place on it, or 0.</summary>
    public static int OpenGlobalBoard(this Run run)
    {
        run.Click(Strings.LeadersButton);
        run.WaitForWindow<LeaderboardWindow>();
        var ownRow = run.Find<UILeaderboardItem>(row => row.UsrId == User.Current.UsrId);

        int place = 0;
        Leaderboard.GetGlobal(board => place = Array.Find(board.Items, row => row.UsrId == User.Current.UsrId)?.Place ?? 0);
        run.Check(run.ShowsText(place > 0 ? $"{place}." : "-", ownRow), "The player's own row shows another place than the board has.");
        return place;
    }

    /// <summary>Scrolls the open board down, looks at a player's profile, and comes back to the board. Gives the player's name.</summary>
    public static string ViewRival(this Run run)
    {
        var list = run.Find<RecyclingList>();
        run.Wheel(list, -12);
        run.Wait(1);
        var row = (UILeaderboardItem)list.ShownCells.Skip(2).First(cell => ((UILeaderboardItem)cell).UsrId != User.Current.UsrId);
        string nick = run.Find<DynamicTMProLabel>(within: row).TmProLabel.Text;

        run.Click(row);
        var profile = run.WaitForWindow<PlayerProfileWindow>();
        run.WaitUntil(() => run.ShowsText(nick, profile), $"the profile of {nick}");
        run.BackTo<LeaderboardWindow>();
        return nick;
    }

    public static void CollectTournamentPrize(this Run run)
    {
        run.Click(Strings.LeadersButton);
        run.TakePrize<LeaderboardWindow>(run.WaitForWindow<TournamentInfoPopup>());
        run.BackTo<MainWindow>();
    }

    /// <summary>Takes the prize that the popup offers, and sees it out on the window that the popup came over.</summary>
    public static void TakePrize<T>(this Run run, TournamentInfoPopup popup) where T : Window
    {
        run.Click(run.FindControl(Strings.QuestsGetReward, within: popup));
        run.WaitForWindow<T>();
        run.SeeRewardsOut<T>();
    }
}
