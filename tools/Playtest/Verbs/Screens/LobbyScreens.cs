/*
 * Pictures the mode selection and matchmaking screens, each entry of the table naming a sight and
 * the steps that open it. Every mode selection sight goes through OpenModeSelection, which first
 * gives the account a level and trophies, then the variants select a card or replace schedule
 * slots in the open window. The matchmaking sights share OpenMatchmaking, which starts a search
 * that is called off.
 */
using Vornex.Backend;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

sealed class LobbyScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Window<BattleSelectWindow>(run => OpenModeSelection(run, level: 1, trophies: 0)),
        Extra("BattleSelectWindow.FewTrophies", run => OpenModeSelection(run, level: 10, trophies: 0)),
        Extra("BattleSelectWindow.Tickets", run => OpenModeSelection(run, level: 10, trophies: 1000)),
        Extra("BattleSelectWindow.Tournament", SelectTournament),
        Extra("BattleSelectWindow.CrystalRush", run => ShowSchedule(run, BattleType.GrabResource, BattleType.Clash)),
        Extra("BattleSelectWindow.UnscheduledModes", run => ShowSchedule(run, BattleType.Domination, BattleType.Bounty)),
        Window<MatchMakingWindow>(GatherTeam),
        Extra("MatchMakingWindow.Tutorial", run =>
        {
            // The flag is read as the search opens, so it is cleared before and set again once the
            // window is up, which leaves later sights with the tutorial done.
            LocalConfig.IsTutorialFootballCompleted = false;
            OpenMatchmaking(run, BattleType.Football);
            LocalConfig.IsTutorialFootballCompleted = true;
        }),
    ];

    static void OpenModeSelection(Run run, int level, int trophies)
    {
        run.ChangeAccount(career =>
        {
            career.Account.Level = level;
            career.SetTrophies(trophies);
        });
        // Each step waits for the one before: the changed account is loaded, the tournament state
        // is fetched by force, and only then is the window shown, so that it is built from the new
        // level and trophies.
        User.LoadCurrent(() => Leaderboard.UpdateTournamentState(_ => BattleSelectWindow.Show(), isForced: true));
        run.WaitForWindow<BattleSelectWindow>();
    }

    static void SelectTournament(Run run)
    {
        OpenModeSelection(run, level: 10, trophies: 1000);
        // Single demands exactly one tournament card, and fails on none or several.
        var card = UI.ActiveWindow!.GetComponentsInChildren<UIGameModeCard>().Single(card => card.IsTournamentSlot);
        run.Click(card.GetComponentInChildren<Button>()!);
        run.WaitUntil(() => card.Transform.LocalScale.X == 1, "the tournament's card to be selected");
    }

    static void ShowSchedule(Run run, params BattleType[] modes)
    {
        OpenModeSelection(run, level: 10, trophies: 1000);
        // Only the first slots are replaced: two modes fill slots 0 and 1, and later slots keep
        // their entries. The window is already open by now, hence the Refresh afterwards.
        for (int slot = 0; slot < modes.Length; slot++)
            SceneSchedule.Slots[slot] = [BattleSlotEntry.GetDefault(modes[slot])];
        UI.ActiveWindow!.Refresh();
    }

    static void GatherTeam(Run run)
    {
        var tiles = OpenMatchmaking(run, BattleType.TeamDeathMatch).GetComponentsInChildren<UIFoundedPlayer>();
        // The last and the first tile are filled in by hand, since nobody joins. At least one tile
        // must exist, and with just one the second call would overwrite the first.
        tiles[^1].Setup(TankPartType.LightTracks, TankPartType.LightTurret, "Marmot", 412);
        tiles[0].Setup(TankPartType.Hover, TankPartType.RailgunTurret, "<b>Otter</b>", 388);
    }

    // The match is called off while it connects, so the screen stays as long as the picture needs.
    static MatchMakingWindow OpenMatchmaking(Run run, BattleType mode)
    {
        // Holds only while the search opens, and goes back to 0 once the window is there, so that
        // later battles are not bound to two players.
        LocalConfig.ForceMatchPlayerCount = 2;
        MatchMakingWindow.Show(BattleSlotEntry.GetDefault(mode), -1,
            _ => NetworkManager.Instance.QuitMatch(isRestartMatchMaking: false, isUnloadScene: false, null));
        var window = run.WaitForWindow<MatchMakingWindow>();
        LocalConfig.ForceMatchPlayerCount = 0;
        return window;
    }
}
