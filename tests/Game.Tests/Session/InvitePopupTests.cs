/*
 * Checks that the back key cannot dismiss a room invitation. The constructor registers a plain
 * home window and the popup's layout, then waits out the opening switch, so the invitation is
 * raised over a settled home window.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Input;
using Vornex.Game.Tests.Shell;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Session;

public sealed class InvitePopupTests : ShellWorld
{
    public InvitePopupTests()
    {
        UI.Register<Home>(_ => Kit.Group(Kit.Panel("Home")));
        UI.Register<GameRoomInvitePopup>(GameRoomInvitePopup.Layout);
        UI.ShowWindow<Home>();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);
    }

    [Fact]
    public void The_back_key_leaves_an_invitation_open_for_an_answer()
    {
        GameRoomInvitePopup.ShowInvite("20", "F20", 1, 300);
        StepUntil(() => UI.ActiveWindow is GameRoomInvitePopup && !UI.Instance.IsSwitchingWindow, seconds: 2);

        InputQueue.Press(Key.Escape);
        InputQueue.Release(Key.Escape);
        // Half a second gives a close triggered by Escape time to show; the popup must still hold
        // user 20 with no switch under way.
        StepSeconds(0.5f);

        Assert.Equal(("20", false), ((UI.ActiveWindow as GameRoomInvitePopup)?.UserId, UI.Instance.IsSwitchingWindow));
    }

    sealed class Home : Window
    {
        public override bool IsPopup => false;
    }
}
