using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

/// <summary>The hints and the hand over the menu and a battle, and the earlier result screen.</summary>
sealed class TutorialScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Extra("TutorialMessageUI.Popup", _ => TutorialMessageUI.ShowPopup(Strings.TutorialFirstBattleSelectWindow, true, centered: true)),
        Extra("TutorialMessageUI.Line", _ => TutorialMessageUI.ShowSimpleMessage(Strings.TutorialInvisible, 0, centered: false)),
        Extra("TutorialUIController.Hand", PointAtBattle),
        Extra("TutorialMessageUI.Skill", ExplainSkill),
        Extra("TutorialMessageUI.Football", ExplainBall),
        Window<ResultWindow>(ShowEarlierResult),
        Extra("ResultWindow.Royale", ShowEarlierRoyaleResult),
    ];

    static void PointAtBattle(Run run)
    {
        var battle = run.FindControl(Strings.BattleButton, UI.GetWindow<MainWindow>());
        TutorialUIController.Instance.SpawnHand(battle.Transform, Vector3.Zero, isWorldPos: false, new Vector2(-180, 30), rotate: 270);
    }

    static void ExplainSkill(Run run)
    {
        run.ChangeAccount(career =>
        {
            career.SetPart(nameof(TankPartType.LightTurret), level: 8);
            career.Equip(nameof(TankPartType.LightTurret));
        });
        bool isLoaded = false;
        User.LoadCurrent(() => isLoaded = true);
        run.WaitUntil(() => isLoaded, "the changed account");
        BattleScreens.Fight(run, BattleType.TeamDeathMatch);
        TutorialMessageUI.ShowSkillMessage(Strings.TutorialAbilityInfo);
    }

    // The autopilot goes for the ball in football, and the first touch of it holds the match still for the hint. The bots stand
    // still meanwhile, as the hint then holds them too: they could keep the ball from the autopilot for a whole match.
    static void ExplainBall(Run run)
    {
        LocalConfig.IsTutorialFootballCompleted = false;
        BattleScreens.Fight(run, BattleType.Football);
        foreach (var bot in Player.ActivePlayers.Where(tank => tank.IsBot && tank.bot != null).Select(tank => tank.bot))
            (bot.IsForceDisableMove, bot.IsForceDisableShoot) = (true, true);

        using (new Autopilot(run) { Fires = false })
            run.WaitUntil(() => TutorialMessageUI.IsShown, "the ball's hint", seconds: 60);
        run.Check(LocalConfig.IsTutorialFootballCompleted, "The hint did not mark the football tutorial done.");
    }

    // Nothing opens it in the game. A match left half-way has no reward yet, which the screen reports, leaving its reward block empty.
    static void ShowEarlierResult(Run run)
    {
        BattleScreens.Fight(run, BattleType.TeamDeathMatch);
        Player.Local!.SetKills(5);
        using (run.Provoke("reward is null"))
        {
            ResultWindow.Show(BattleStats.Current!);
            run.WaitForWindow<ResultWindow>(seconds: 60);
            run.Wait(3);
        }
    }

    // A video chest and both gains, where the place's panel stands above the reward block.
    static void ShowEarlierRoyaleResult(Run run)
    {
        BattleScreens.Fight(run, BattleType.BattleRoyale);
        Reward reward = new(null, [new(ItemType.Exp, 30), new(ItemType.Trophy, 5), new(ItemType.AdsChest, 1, chestType: ChestType.Plywood)]);

        // Only the backend's answer sets a match's reward, and a match left half-way has none.
        BattleStats.Current!.Reward = reward;
        ResultWindow.Show(BattleStats.Current!);
        run.WaitForWindow<ResultWindow>(seconds: 60);
        run.Wait(3);
    }
}
