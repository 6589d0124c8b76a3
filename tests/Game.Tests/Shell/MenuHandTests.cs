/*
 * Checks when the main menu shows the tutorial's pointing hand. The constructor registers the
 * menu's layout, and each test loads its player record before showing the window, so the menu
 * opens against that record.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class MenuHandTests : ShellWorld
{
    public MenuHandTests() => UI.Register<MainWindow>(MainWindow.Layout);

    [Fact]
    public void A_player_past_the_tutorials_gets_no_hand_and_no_hands_controller_from_the_menu()
    {
        LoadPlayer("ChestsOpened: 1, Wins: 3, Defeats: 2");
        // An instance left alive here would make IsAlive true at the end whatever the menu did.
        TutorialUIController.FreeInstanceImmediate();

        ShowAndSettle<MainWindow>();
        UI.GetWindow<MainWindow>().CheckForTutor();

        Assert.True(UI.ActiveWindow is MainWindow);
        Assert.False(TutorialUIController.IsAlive);
        Assert.Empty(Errors);
    }

    [Fact]
    public void After_the_first_battle_and_chest_the_menus_hand_points_at_the_battle_button()
    {
        LoadPlayer("ChestsOpened: 1, Wins: 1");
        Assert.True(TutorialSecondaryController.NeedSecondaryTutorial2);

        ShowAndSettle<MainWindow>();

        var battle = UI.GetWindow<MainWindow>().GetComponentsInChildren<Button>().Find(button => button.Label?.Text == Strings.BattleButton);
        Assert.NotNull(battle);
        // The hand is attached to what it points at, so the parent is compared and not a position.
        Assert.Same(battle.Transform, TutorialUIController.Hand?.Transform.Parent);
    }
}
