/*
 * Pictures quests, leagues, leaderboards, tournament rewards, profiles and friends. Most sights
 * begin with PlayForWeeks, which loads an account with a fixed history and lets the caller adjust
 * it before loading. OpenQuests and OpenBoard build on that, and the remaining helpers click their
 * way to a state that no single call opens. Flags and friend entries that a sight changes are put
 * back, either here or by ScreensVerb on its way to the menu.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Account;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Settings;
using Vornex.Server.Accounts;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Boards;
using Vornex.Ui.Progress.Friends;
using Vornex.Ui.Progress.Leagues;
using Vornex.Ui.Progress.Notifications;
using Vornex.Ui.Progress.Profile;
using Vornex.Ui.Progress.Quests;
using Vornex.Ui.Progress.Tournaments;

namespace Vornex.Playtest;

sealed class ProgressScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Window<QuestsPopup>(run => OpenQuests(run, isDue: true)),
        Extra("QuestsPopup.Waiting", run => OpenQuests(run, isDue: false)),
        Extra("QuestNotificationCard", _ => QuestNotificationManager.ProceedQuestNotification(Quest.Current[0], 0, 2)),
        Extra("QuestNotificationCard.Quests", run =>
        {
            // The popup comes first and the card second, to picture the card over an open window.
            OpenQuests(run, isDue: true);
            QuestNotificationManager.ProceedQuestNotification(Quest.Current[0], 0, 2);
        }),
        Window<LeaguesWindow>(run =>
        {
            PlayForWeeks(run);
            UI.ShowWindow<LeaguesWindow>();
        }),
        Extra("LeaguesWindow.Chests", OpenLeagueChests),
        Extra("LeaguesWindow.Commanders", PresentCommanders),
        Window<LeaderboardWindow>(run => OpenBoard(run, LeaderboardWindow.LeadersTab.GlobalLeaders)),
        Extra("LeaderboardWindow.Tournament", run => OpenBoard(run, LeaderboardWindow.LeadersTab.Tournaments)),
        Extra("LeaderboardWindow.Prizes", run => OpenBoard(run, LeaderboardWindow.LeadersTab.Tournaments, career =>
        {
            career.SetTrophies(100);
            career.Account.Tournament = null;
        })),
        Extra("LeaderboardWindow.Friends", OpenFriends),
        Window<LeaderboardWindowPopup>(),
        Window<TournamentInfoPopup>(_ => TournamentInfoPopup.ShowInfo()),
        Extra("TournamentInfoPopup.Reward", run =>
        {
            // The prize is added through the callback, as PlayForWeeks clears the list of prizes
            // just before it runs.
            PlayForWeeks(run, career => career.Account.Prizes.Add(new(Place: 2, League: 5, Cycle: 1)));
            TournamentInfoPopup.ShowReward();
        }),
        Window<PlayerProfileWindow>(run =>
        {
            PlayForWeeks(run);
            PlayerProfileWindow.ShowProfile(User.Current.UsrId, UI.ActiveWindow!, needPlatformMove: false);
        }),
        Extra("PlayerProfileWindow.Rival", run =>
        {
            OpenBoard(run, LeaderboardWindow.LeadersTab.GlobalLeaders);
            run.Click(run.Find<UILeaderboardItem>(row => row.DataIndex == 1));
            // An Extra does no waiting of its own, unlike a Window, so the profile has to be
            // awaited here before the picture.
            run.WaitForWindow<PlayerProfileWindow>();
        }),
        Window<ChangeNamePopup>(),
        Window<SocialWindow>(),
    ];

    static void PlayForWeeks(Run run, Action<Career>? more = null)
    {
        run.Reload(career =>
        {
            career.SetTrophies(740);
            career.Account.Level = 6;
            career.Account.Prizes.Clear();
            // Fixed totals keep the pictures comparable between runs: 96 wins and 64 defeats, for
            // example, make 160 battles, 60 percent of them won.
            var totals = career.Account.Totals;
            (totals.Wins, totals.Defeats, totals.RoyaleWins, totals.RoyaleDefeats) = (96, 64, 5, 19);
            (totals.Kills, totals.Deaths, totals.DoubleKills, totals.TripleKills) = (612, 431, 58, 9);
            (totals.MaxKills, totals.Goals, totals.Mvps) = (11, 27, 34);
            // Runs last, so that a caller's values win over the defaults. The sight of the prizes,
            // for example, turns 740 trophies into 100.
            more?.Invoke(career);
        });
        // Dropped after the reload, so that a tournament board cached for the earlier account is
        // not shown for this one.
        Leaderboard.ClearTournamentCache();
    }

    static void OpenQuests(Run run, bool isDue)
    {
        PlayForWeeks(run, career =>
        {
            var account = career.Account;
            (account.DailyRewardIndex, account.QuestPoints) = (2, isDue ? 34 : 18);
            // A time of 0 is long past, which makes the daily reward due. Otherwise it waits for
            // the same moment as the next quest.
            account.NextDailyRewardAt = isDue ? 0 : account.NextQuestAt;
            // Equal counts complete the quest. The other case leaves it at one step, which is
            // unfinished only if the quest needs more than one.
            account.Quests[0].CountCompleted = isDue ? account.Quests[0].CountRequired : 1;
        });

        // Lets the card that announces the quest's progress go by.
        run.Wait(3);
        UI.ShowWindow<QuestsPopup>();
    }

    // Reaching the commanders' league, the screen presents each commander owned, as a card, once its hint is read.
    static void PresentCommanders(Run run)
    {
        run.Reload(career =>
        {
            career.SetTrophies(GarageScreens.CommanderLeagueTrophies);
            career.SetPart(nameof(TankPartType.Commander1010), cards: 1);
        });
        // Must be cleared after any return to the menu, since ScreensVerb.ReturnToMenu sets it to
        // true. That same call restores it before the next sight.
        LocalConfig.IsTutorialCommandersCompleted = false;
        UI.ShowWindow<LeaguesWindow>();
        run.WaitForWindow<LeaguesWindow>();
        run.WaitUntil(() => TutorialMessageUI.IsShown, "the commanders' hint");
        // The card comes only after the hint has been dismissed, so the wait before this click and
        // the one after it cannot be swapped or dropped.
        run.Click(TutorialMessageUI.Instance!.ContinueButton);
        run.WaitUntil(() => UI.Instance.RewardItemPreview.SceneObject.ActiveInHierarchy, "the first commander's card");
    }

    static void OpenLeagueChests(Run run)
    {
        UI.ShowWindow<LeaguesWindow>();
        run.WaitForWindow<LeaguesWindow>();
        // Picks the card of the player's own league, whichever that is for the account at hand.
        // The chest is looked for only after this click.
        run.Click(run.Find<UILeagueDetail>(card => card.League == User.Current.League).GetComponentInChildren<Button>()!);
        run.Click(run.Find<UILeagueChest>());
    }

    static void OpenBoard(Run run, LeaderboardWindow.LeadersTab tab, Action<Career>? account = null)
    {
        // The account is prepared before the window opens, so the board is filled from it. A null
        // callback keeps the defaults of PlayForWeeks.
        PlayForWeeks(run, account);
        LeaderboardWindow.OpenWithTab(tab);
        run.WaitForWindow<LeaderboardWindow>();
    }

    static void OpenFriends(Run run)
    {
        var friends = SocialNetworkManager.Instance.FriendListItem;
        // Three entries with differing states: Status 2, Status 6 and one left at its default. The
        // click below goes to the second, by its id.
        friends["1"] = new() { UsrId = 1, Nick = "MARMOT", League = 7, Trophies = 1312, Status = 2 };
        friends["2"] = new() { UsrId = 2, Nick = "<b>OTTER</b>", League = 4, Trophies = 388, Status = 6 };
        friends["3"] = new() { UsrId = 3, Nick = "БАРСУК", League = 2, Trophies = 95 };
        LocalConfig.IsSocialEnable = true;
        OpenBoard(run, LeaderboardWindow.LeadersTab.Friends);
        run.Click(run.Find<UIFriendScrollItem>(row => row.UsrId == 2));
        // Both changes are undone once the row has been clicked, so that no later sight meets the
        // social features or these friends.
        LocalConfig.IsSocialEnable = false;
        friends.Clear();
    }
}
