/*
 * Checks that retuning gives bots the tutorial settings, and that the player's low health softens
 * enemies but not friends.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Game.Tests.Tutorials;

public sealed class SecondaryBotTests : TankYard
{
    static readonly Vector3 Far = new(20, 0, 5), AlsoFar = new(-20, 0, 5);

    [Fact]
    public void Early_on_the_bots_go_easy_and_gentler_still_on_a_player_close_to_death()
    {
        StartMatch();
        var (enemy, friend) = (Enemy(Far), Friend(AlsoFar));
        TutorialSecondaryController.RetuneBots();
        Assert.Equal((BotType.TutorialSecondary, BotType.TutorialSecondary), (enemy.bot.Settings.Type, friend.bot.Settings.Type));

        // Regeneration would lift the health back over the threshold. With 1000 initial health and
        // a share of 0.3, the hit leaves exactly 300.
        Me.StopRegenerating();
        Hit(Me, enemy, Me.GetHealth() - (int)(Me.InitialHealth * CommonBalance.Data.TutorialPlayerLowHealthPercent));
        TutorialSecondaryController.RetuneBots();
        Assert.Equal((BotType.TutorialSecondaryLowHealth, BotType.TutorialSecondary), (enemy.bot.Settings.Type, friend.bot.Settings.Type));
    }
}
