using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Model.Quests;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Playtest;

// The quests' popup each morning and evening, one new name, the boards every few days, and a tournament's prize when one waits.
sealed partial class Season
{
    const int BoardDays = 4;
    const string NewNick = "rust badger";

    int _firstPlace, _lastPlace;

    void DoQuests()
    {
        Settle();
        if (!TutorialMetaController.IsQuestsAvailable)
            return;

        run.OpenQuests();
        if (User.Current.IsDailyRewardReady)
        {
            run.TakeDailyReward();
            Count("dailies");
        }

        foreach (var quest in Quest.Current.Where(quest => quest.IsCompleted()).ToList())
        {
            run.TakeQuest(quest);
            Count("quests");
        }

        if (User.Current.IsQuestChestReady)
        {
            run.TakeQuestChest();
            Count("questChests");
        }

        // The quest furthest from done is the one a player gives up.
        if (User.Current.CanReplaceQuest
            && Quest.Current.Where(quest => !quest.IsCompleted()).MinBy(quest => (float)quest.CountCompleted / quest.CountRequired)
                is { } slow
            && run.OffersReplacement(slow))
        {
            run.ReplaceQuest(slow);
            Count("questsReplaced");
        }

        _audit.AtQuests($"the quests of day {_day}");
        run.BackTo<MainWindow>();
    }

    void RenameOnce()
    {
        if (_counts["renames"] > 0 || !TutorialMetaController.IsQuestsAvailable)
            return;

        Settle();
        run.Rename(NewNick);
        Count("renames");
    }

    /// <summary>The world's board and a rival's profile: on the first day the leaders are open, then every few days.</summary>
    void ClimbBoards()
    {
        if (!run.CanReach(run.FindControl(Localisation.Strings.LeadersButton)) || (_firstPlace > 0 && _day % BoardDays != 0))
            return;

        Settle();
        int place = run.OpenGlobalBoard();
        if (_firstPlace == 0)
            _firstPlace = place;
        _lastPlace = place;
        run.ViewRival();
        run.BackTo<MainWindow>();
    }

    void TakeTournamentPrize()
    {
        if (!Leaderboard.HasTournamentReward)
            return;

        Settle();
        run.Click(Localisation.Strings.LeadersButton);
        CollectPrize<LeaderboardWindow>(run.WaitForWindow<TournamentInfoPopup>());
        run.BackTo<MainWindow>();
    }

    void CollectPrize<T>(TournamentInfoPopup popup) where T : Window
    {
        run.Shot("tournament-prize");
        run.TakePrize<T>(popup);
        Count("prizes");
    }
}
