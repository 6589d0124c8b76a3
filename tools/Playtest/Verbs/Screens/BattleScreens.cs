/*
 * Brings the battle's windows into the states that are to be looked at, by playing actual matches
 * and steering them from code. OpenBattle starts a match and waits for its window, and Fight goes
 * on until the controls are shown. The other methods build on Fight: they change health, kills,
 * scores or settings of the running match, or press a key, to reach one particular view. Those for
 * the end of a match also wait for the result window.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Hud.KillLog;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;

namespace Vornex.Playtest;

/// <summary>The battle's screens, each over a real match against bots.</summary>
sealed class BattleScreens : ScreenTable
{
    /// <summary>
    /// The entries name a view and the steps that lead to it. Several need no method of their own
    /// and make one call on the window that Fight returns.
    /// </summary>
    protected override Sight[] Sights =>
    [
        Extra("GameWindow.Ready", run => OpenBattle(run, BattleType.TeamDeathMatch)),
        Window<GameWindow>(FightAsVeteran),
        Extra("GameWindow.Announcements", Announce),
        Extra("GameWindow.Chat", Chat),
        Extra("GameWindow.Killed", Die),
        Extra("GameWindow.CrystalRush", run => Fight(run, BattleType.GrabResource).RefreshScores([4, 10])),
        Extra("GameWindow.Goal", run => Fight(run, BattleType.Football).ShowGoalState(Player.Local, Player.Local!.GetTeamIndex())),
        Extra("GameWindow.Royale", run => Fight(run, BattleType.BattleRoyale)),
        Extra("GameWindow.End", run => Fight(run, BattleType.TeamDeathMatch).ShowBattleEnd()),
        Extra("GameWindow.TutorialEnd", run => Fight(run, BattleType.TeamDeathMatch).ShowTutorialEnd()),
        Window<PausePopup>(Pause),
        Window<ResultWindow2>(run => Finish(run, isWin: true)),
        Extra("ResultWindow2.Defeat", run => Finish(run, isWin: false)),
        Extra("ResultWindow2.Royale", LoseRoyale),
    ];

    /// <summary>
    /// The window gets up to 60 seconds to appear, as a match has to be made and loaded first.
    /// </summary>
    static GameWindow OpenBattle(Run run, BattleType mode)
    {
        MatchMakingWindow.Show(BattleSlotEntry.GetDefault(mode), -1);
        return run.WaitForWindow<GameWindow>(seconds: 60);
    }

    /// <summary>
    /// The window exists before the player can act, so this waits for the joystick area and then
    /// two seconds more. Callers may use Player.Local once it returns.
    /// </summary>
    internal static GameWindow Fight(Run run, BattleType mode)
    {
        var window = OpenBattle(run, mode);
        run.WaitUntil(() => Run.IsShown(window.MovementJoystickArea), "the controls");
        run.Wait(2);
        return window;
    }

    // An upgraded turret brings the skill button, and a high league the commander.
    static void FightAsVeteran(Run run)
    {
        run.ChangeAccount(career =>
        {
            career.SetPart(nameof(TankPartType.LightTurret), level: 8);
            career.Equip(nameof(TankPartType.LightTurret));
            career.SetTrophies(1000);
        });
        bool isLoaded = false;
        // The account was changed behind the client's back, so it is loaded again, and the match
        // starts only after the callback has come. Otherwise the tank could still be the old one.
        User.LoadCurrent(() => isLoaded = true);
        run.WaitUntil(() => isLoaded, "the changed account");
        Fight(run, BattleType.TeamDeathMatch);

        // The cooldown is off just for this reset, which leaves the ability ready to use in the
        // picture, and is switched on again for what follows.
        LocalConfig.IsAbilityCooldownEnabled = false;
        Player.Local!.ResetActiveAbility();
        LocalConfig.IsAbilityCooldownEnabled = true;
    }

    /// <summary>
    /// Throws when no enemy is active, so it is called only in a running match.
    /// </summary>
    static Player Enemy() => Player.ActivePlayers.First(tank => tank.IsEnemyOf(Player.Local!));

    static void Announce(Run run)
    {
        var window = Fight(run, BattleType.TeamDeathMatch);
        var tank = Player.Local!;
        // Leaves a seventh of the health, so the view shows a badly damaged tank along with the
        // messages below.
        tank.SetHealth(tank.InitialHealth / 7);
        KillLogManager.ProceedKill(tank, Enemy());
        // The second entry pairs an enemy with a teammate, so the log shows a line without the
        // local player beside the one with him.
        KillLogManager.ProceedKill(Enemy(), Player.ActivePlayers.First(other => !other.IsMe && !other.IsEnemyOf(tank)));
        window.ShowMessage(Localisation.Strings.WaitForReload, saveToStack: false, timeOut: 2, useRedLabelColor: true, useShake: false);
        window.ShowAchievment(new AchievementItem(Achievement.TripleKill), () => { });
    }

    static void Chat(Run run)
    {
        // Set before the battle opens, so that its controls are built for the joystick, and set to
        // TapScreen once they are up, so that later sights do not inherit it.
        LocalConfig.AimMode = AimMode.Joystick;
        var chat = Fight(run, BattleType.TeamDeathMatch).IngameChat;
        LocalConfig.AimMode = AimMode.TapScreen;

        run.Click(chat.GetComponentInChildren<Button>()!);
        // The message is sent only once the group is open, so that it appears in an open chat.
        run.WaitUntil(() => Run.IsShown(chat.ChatGroup), "the chat to open");
        IngameChat.SendMsg(IngameChatItemType.MsgAttack, Player.Local!);
    }

    static void Die(Run run)
    {
        Fight(run, BattleType.TeamDeathMatch);
        Player.Local!.CmdExplode(Enemy());
    }

    static void Pause(Run run)
    {
        Fight(run, BattleType.TeamDeathMatch);
        run.Tap(Key.Escape);
    }

    static void Finish(Run run, bool isWin)
    {
        Fight(run, BattleType.Football);
        // Decides who gets the goals: for a defeat the enemy takes the kills and the full score,
        // and the local player is left with the own goal.
        var (winner, loser) = isWin ? (Player.Local!, Enemy()) : (Enemy(), Player.Local!);
        winner.SetKills(7);
        winner.SetFootballGoals(CommonBalance.Data.FotballMaxScore);
        loser.SetFootballAutoGoals(1);
        // The players' goals are only their own statistics. The team's score is raised separately,
        // before the game is asked whether it is over.
        RoomManager.AddScore(winner.GetTeamIndex(), CommonBalance.Data.FotballMaxScore);
        run.Wait(0.5f);
        NetworkManager.Instance.TryGameOver();
        run.WaitForWindow<ResultWindow2>();
        // Lets the result window play its opening before the picture is taken.
        run.Wait(1.5f);
    }

    static void LoseRoyale(Run run)
    {
        Fight(run, BattleType.BattleRoyale);
        // Needs no score and no call to TryGameOver, unlike Finish: the death of the local player
        // is enough to bring up the result.
        Player.Local!.CmdExplode(Enemy());
        run.WaitForWindow<ResultWindow2>();
        run.Wait(1.5f);
    }
}
