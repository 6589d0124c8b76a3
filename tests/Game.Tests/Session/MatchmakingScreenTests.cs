/*
 * Checks when the matchmaking window offers its back button if matchmaking is switched off. The
 * time is measured from the RoomJoined event, not from the opening of the window.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Session;

public sealed class MatchmakingScreenTests : MatchWorld
{
    [Fact]
    public void Without_matchmaking_the_back_button_comes_back_five_seconds_after_the_ready_wait_from_the_joining_of_the_room()
    {
        LocalConfig.IsMatchMakingEnabled = false;
        // The ready wait counts as at least one second: a time-out of 0 gives 6 seconds in all,
        // one of 10 gives 15. The checks below fall 0.2 seconds either side.
        float withheld = Math.Max(Balance.ReadyStateTimeout, 1) + 5;
        bool isJoined = false;
        Listen<Action>(() => isJoined = true, h => NetworkManager.RoomJoined += h, h => NetworkManager.RoomJoined -= h);
        SceneObject back = UI.GetWindow<MatchMakingWindow>().GetComponentsInChildren<Button>(includeInactive: true).Single().SceneObject;

        MatchMakingWindow.Show(Slot(), -1);
        StepUntil(() => isJoined);
        bool isHiddenOnJoining = !back.ActiveSelf;
        StepSeconds(withheld - 0.2f);
        bool isHiddenJustBefore = !back.ActiveSelf;
        StepSeconds(0.4f);

        Assert.Equal((true, true, true), (isHiddenOnJoining, isHiddenJustBefore, back.ActiveSelf));
        Assert.IsType<MatchMakingWindow>(UI.ActiveWindow);
    }
}
