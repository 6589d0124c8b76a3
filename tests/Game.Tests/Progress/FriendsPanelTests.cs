/*
 * Checks that the friends panel closes with a sound whether the player clicks its close button or
 * the backdrop. The panel is laid out in the notification container, given a second to settle, and
 * clicked by screen position, so the click goes to whatever lies there.
 */
using Vornex.Engine.Audio;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Progress;

public sealed class FriendsPanelTests : ShellWorld
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_way_out_of_the_friends_panel_clicks_and_closes_it(bool byBackdrop)
    {
        Kit.Widget(out UIFriendsOnlinePanel panel, UIFriendsOnlinePanel.Layout).Into(UI.Instance.NotificationContainer);
        panel.Show();
        StepSeconds(1);
        Assert.True(panel.SceneObject.ActiveSelf);
        // Silence beforehand is what ties the sound heard after the click to that click.
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);

        // Nobody is online: the panel's one button is its close button, and the backdrop covers the screen around it.
        var close = panel.GetComponentsInChildren<Button>().MinBy(button => button.RectTransform.ScreenRect.Width)!;
        // The point (8, 8) lies in a corner of the screen, on the backdrop and clear of the panel;
        // the narrowest button is the close button, as the backdrop's spans the screen.
        ClickAt(byBackdrop ? new Vector2(8, 8) : close.RectTransform.ScreenCenter);

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
    }
}
