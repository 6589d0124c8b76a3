namespace Vornex.Ui.Battle.Tutorials;

/// <summary>What the hints do to every bot while they hold a battle still. Each asks again afterwards, since tanks may have changed hands.</summary>
static class TutorialBots
{
    public static void ToggleLogic(bool isEnabled)
    {
        foreach (var tank in Player.ActivePlayers.Where(tank => tank.IsBot && tank.bot != null))
            tank.bot.ChangeState(isEnabled);
    }

    public static void Freeze(bool isFrozen)
    {
        foreach (var tank in Player.ActivePlayers.Where(tank => tank.IsBot && tank.bot != null))
            (tank.bot.IsForceDisableMove, tank.bot.IsForceDisableShoot) = (isFrozen, isFrozen);
    }
}
