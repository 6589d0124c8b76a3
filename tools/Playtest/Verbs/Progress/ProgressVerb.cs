/*
 * Takes one veteran account through quests, a rename, a promotion, the boards, a tournament prize
 * and the commanders' tutorial. Where a step needs a certain state, Reload changes the account on
 * the server and has the game fetch it; the step then plays through the windows, and OnServer
 * reads back what the server holds. The steps share that account and run in order, and those
 * before the tutorial hand over at the main menu.
 */
using System.Text.Json.Nodes;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Server.Accounts;
using Vornex.Server.Tables;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Leagues;
using Vornex.Ui.Progress.Notifications;
using Vornex.Ui.Progress.Profile;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed class ProgressVerb() : Verb("progress", "Takes rewards and quests, renames, is promoted, browses the boards and collects a prize.")
{
    protected override void Play(Run run)
    {
        run.StartAtMenu(career => career.SkipTutorials());
        DoQuests(run);

        run.Rename("iron marmot");
        run.Report.Require("nick", OnServer(run).Nick, "IRON MARMOT");

        // Level and league change in one reload, so two celebrations follow: the level-up has to
        // be taken before the ladder can be watched.
        BePromoted(run, league: 3, level: 2);
        run.TakeLevelUp();
        run.WatchPromotion();
        run.Report["level"] = User.Current.Level;
        run.Report["league"] = User.Current.League;

        // The board stays open after this step because ViewRival starts and ends on it; the way
        // back to the menu comes afterwards.
        run.Report["place"] = run.OpenGlobalBoard();
        run.Report["rival"] = run.ViewRival();
        run.BackTo<MainWindow>();
        run.Check(UI.Hangar.TankModelHolder.TurretPart != null, "The hangar is empty after a rival's profile.");

        ViewMissingProfile(run);
        WinTournament(run);
        MeetCommanders(run);
    }

    /// <summary>
    /// Reads the account through a change that does nothing, so checks compare with the server's
    /// record and not with the game's copy.
    /// </summary>
    static Account OnServer(Run run) => run.ChangeAccount(_ => { });

    static void DoQuests(Run run)
    {
        run.OpenQuests();
        run.TakeDailyReward();
        run.Report.Require("dailyRewards", OnServer(run).DailyRewardIndex, 1);
        run.ReplaceQuest(Quest.Current[1]);

        // The chest's price is read before the reload, which leaves the account one point short of
        // it. With a price of 100 the account gets 99, and a quest worth a single point fills the
        // chest.
        int points = User.Current.GetQuestChest()!.QuestPoints;
        run.Reload(career =>
        {
            var quest = career.Account.Quests[0];
            (quest.CountCompleted, career.Account.QuestPoints) = (quest.CountRequired, points - 1);
            quest.RewardItem = new(ItemKind.TankPartTier, 5) { PartTier = PartTier.Rare };
        });
        var notice = run.Find<QuestNotificationCard>();
        run.WaitUntil(() => run.ShowsText($"{Quest.Current[0].CountRequired}/", notice), "the finished quest to be announced");
        // The cast to string throws on a JSON number, so the count has to be sent as text, such as
        // "3" for a quest that requires 3.
        run.WaitUntil(() => Phone.Exponea.Sent.Lines.Any(line => JsonNode.Parse(line) is { } sent
            && (string?)sent["kind"] == "track" && (string?)sent["subject"] == "quest_progress"
            && (string?)sent["values"]?["count"] == $"{Quest.Current[0].CountRequired}"), "the quest's progress to reach analytics");

        run.TakeQuest(Quest.Current[0]);
        run.Check(run.ShowsText($"{OnServer(run).QuestPoints}/{points}"), "The chest's bar does not show the server's points.");
        run.TakeQuestChest();
        run.Report.Require("questChests", OnServer(run).QuestChestIndex, 1);
        run.BackTo<MainWindow>();
    }

    // As after a battle, whose result screen leaves the celebration to the menu.
    static void BePromoted(Run run, int league, int level)
    {
        // Set before the reload, so that the flag is already up when the new record arrives.
        MainWindow.needCheckUsrRewards = true;
        run.Reload(career =>
        {
            // The league is reached through its trophies, for league 3 those in Data[3], while the
            // level is written directly.
            career.SetTrophies(LeagueSettings.Data[league].PromoteTrophies);
            career.Account.Level = level;
        });
    }

    static void ViewMissingProfile(Run run)
    {
        PlayerProfileWindow.ShowProfile(int.MaxValue, UI.ActiveWindow!, needPlatformMove: true);
        var profile = run.WaitForWindow<PlayerProfileWindow>();
        // No record will come for this id, so the spinner has to stop without one.
        run.WaitUntil(() => run.Shown<IdleMotion>(profile).Count == 0, "the spinner of a missing profile to stop");
        run.BackTo<MainWindow>();
        run.Check(UI.Hangar.TankModelHolder.Transform.LocalPosition == Vector3.Zero, "The tank stayed out of view.");
    }

    static void WinTournament(Run run)
    {
        var prize = new Prize(Place: 2, User.Current.League, Cycle: 0);
        run.Reload(career => career.Account.Prizes.Add(prize));
        // Read after the reload and before the prize is collected, so the difference below is the
        // prize alone. Single throws unless the reward has exactly one line of coins.
        int coins = User.Current.Coins;
        run.CollectTournamentPrize();

        var promised = TournamentSettings.GetReward(prize.Place, prize.League, prize.Cycle)!.Items;
        run.Report.Require("prizeCoins", OnServer(run).Coins - coins, promised.Single(line => line.Type == ItemType.Coins).Count);
    }

    static void MeetCommanders(Run run)
    {
        int league = CommonBalance.Data.LeagueCommanderUnlock;
        LocalConfig.IsTutorialCommandersCompleted = false;
        // The last league seen is set one below the unlocking one, 4 if that is 5, so that the
        // promotion counts as new. Both settings must be in place before the promotion.
        LocalConfig.SetLastRewardItemCount(ItemType.League, league - 1);
        BePromoted(run, league, User.Current.Level);
        run.WatchPromotion();

        // The tutorial must hold the player on the ladder; the second's wait gives a wrong change
        // of window time to show.
        run.Tap(Key.Escape);
        run.Wait(1);
        run.Check(UI.ActiveWindow is LeaguesWindow, "The back key left the commanders' tutorial.");
        // This calls the extension method in CommanderSteps, not this method again.
        run.Report["commanders"] = run.MeetCommanders();
        run.Report.Require("commandersTutorial", LocalConfig.IsTutorialCommandersCompleted, true);
    }
}
