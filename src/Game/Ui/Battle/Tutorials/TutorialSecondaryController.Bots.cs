using Vornex.Battle.Bots.Tuning;
using Vornex.Model.Balance;
using Vornex.Session.Room;

namespace Vornex.Ui.Battle.Tutorials;

// Early in the battle, or while the player has few kills or does not lead, the enemies go easy; a player close to death, or about
// to finish a weak enemy, meets gentler bots still. Late in a battle that the player is winning, the teammates play at full strength.
public sealed partial class TutorialSecondaryController
{
    public static void RetuneBots()
    {
        if (Player.Local is not { } local)
            return;

        var (teammates, enemies) = ChooseSettings(local);
        if (teammates is null || enemies is null)
            return;

        int team = local.GetTeamIndex();
        foreach (var tank in Player.ActivePlayers)
        {
            if (tank.bot != null)
                tank.bot.Settings = tank.GetTeamIndex() == team ? teammates : enemies;
        }
    }

    static (BotSettings? Teammates, BotSettings? Enemies) ChooseSettings(Player local)
    {
        var balance = CommonBalance.Data;
        bool isEasy = RoomManager.GetTimeToEnd() > balance.TutorialHardBotTimeRemaining || local.GetKills() < balance.TutorialMinKills
            || SceneController.GetLeadingTeamIndex(out _) != local.GetTeamIndex();
        if (!isEasy)
            return (BotSettings.Get(BotType.Default), BotSettings.Get(BotType.TutorialSecondary));

        bool isPlayerWeak = local.IsAlive && local.GetHealthPercent() <= balance.TutorialPlayerLowHealthPercent;
        var enemies = BotSettings.Get(isPlayerWeak ? BotType.TutorialSecondaryLowHealth : BotType.TutorialSecondary);
        var teammates = BotSettings.Get(BotType.TutorialSecondary);
        if (Player.ActivePlayers.Exists(tank => IsWeakEnemyFacing(tank, local)))
            teammates = enemies = BotSettings.Get(BotType.TutorialSecondaryLowHealth);

        return (teammates, enemies);
    }

    static bool IsWeakEnemyFacing(Player tank, Player local) =>
        tank.IsAlive && tank.IsEnemyOf(local) && tank.IsVisible
        && tank.GetHealthPercent() < CommonBalance.Data.TutorialBotLowHealthPercent
        && tank.bot != null && tank.bot.InRangeEnemy.Contains(local);
}
