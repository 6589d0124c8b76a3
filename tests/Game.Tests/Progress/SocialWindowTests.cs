/*
 * Drives the social window through the user interface itself. The constructor registers both
 * window layouts, loads a player and settles on the main window, so a test starts there and opens
 * the social window on its own. TabsShown tells which tab's contents are active and TabButton
 * finds a tab's button by caption. Both look the window up afresh, so they can be called only once
 * it has been shown.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Game.Tests.Shell;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Friends;

namespace Vornex.Game.Tests.Progress;

public sealed class SocialWindowTests : ShellWorld
{
    public SocialWindowTests()
    {
        UI.Register<MainWindow>(MainWindow.Layout);
        UI.Register<SocialWindow>(SocialWindow.Layout);
        LoadPlayer("ChestsOpened: 1, Wins: 2, Defeats: 1");
        ShowAndSettle<MainWindow>();
    }

    [Fact]
    public void Every_opening_starts_on_the_clans_tab_whatever_tab_was_chosen_before()
    {
        ShowAndSettle<SocialWindow>();
        Assert.Equal((true, false), TabsShown());

        TabButton(Strings.SocialTabGameRoom).Click();
        Assert.Equal((false, true), TabsShown());
        Assert.True(ClicksAreHeard());

        // Leaving for the main window makes the next showing a new opening, which is what should
        // bring the clans tab back.
        ShowAndSettle<MainWindow>();
        ShowAndSettle<SocialWindow>();

        Assert.Equal((true, false), TabsShown());
        // The button of the tab on show is disabled and the other is enabled, so the buttons must
        // be reset together with the contents.
        Assert.False(TabButton(Strings.SocialTabClans).Enabled);
        Assert.True(TabButton(Strings.SocialTabGameRoom).Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_button_and_the_back_key_both_lead_to_the_main_menu(bool isBackKey)
    {
        ShowAndSettle<SocialWindow>();

        if (isBackKey)
        {
            InputQueue.Press(Key.Escape);
            InputQueue.Release(Key.Escape);
        }
        else
        {
            UI.GetWindow<SocialWindow>().GetComponentsInChildren<Button>()
                .Single(button => button.Transform.Parent!.SceneObject.Name == "Header").Click();
        }

        // Waits for the switch to end as well as for the main window to be active, whichever comes
        // last.
        StepUntil(() => UI.ActiveWindow is MainWindow && !UI.Instance.IsSwitchingWindow, seconds: 5);
        Assert.IsType<MainWindow>(UI.ActiveWindow);
    }

    // The two tabs are laid out in that order, and each leads with the same title while its contents are still to come.
    static (bool Clans, bool GameRoom) TabsShown()
    {
        // Inactive labels are included because the hidden tab's title is one of the two; without
        // it the count below would be 1.
        var tabs = UI.GetWindow<SocialWindow>().GetComponentsInChildren<Label>(includeInactive: true)
            .Where(label => label.Text == Strings.GameRoomEmptyTitle).ToList();
        Assert.Equal(2, tabs.Count);
        return (tabs[0].SceneObject.ActiveInHierarchy, tabs[1].SceneObject.ActiveInHierarchy);
    }

    static Button TabButton(string caption) =>
        UI.GetWindow<SocialWindow>().GetComponentsInChildren<Button>().Single(button => button.Label?.Text == caption);
}
