using System.Reflection;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tutorials;

public sealed class FirstBattleWindowTests : TankYard
{
    [Fact]
    public void The_overlay_opens_the_battle_window_once_and_for_the_mode_of_the_first_ready_tick()
    {
        EnterRoom(LightTurret, LightTracks, BattleType.TeamDeathMatch);
        TutorialUI.AddToScene();
        Step();
        var overlay = TutorialUI.Instance!;

        // Both ticks land before the overlay is gone, so only its own memory of the first keeps the second out.
        RaiseReadyTimerTicked(BattleType.Football);
        RaiseReadyTimerTicked(BattleType.TeamDeathMatch);
        StepUntil(() => UI.GameWindow.SceneObject.ActiveInHierarchy && !UI.Instance.IsSwitchingWindow, seconds: 5);
        Step();

        Assert.True(overlay == null);
        Assert.True(ShowsLabel(BattleType.Football.GetBattleTypeName()));

        // Only a football window answers a goal: a second opening for the other mode would have taken that away.
        UI.GameWindow.ShowGoalState(Me, 0);
        Assert.True(UI.GameWindow.IsGoalScorePlaying());
    }

    static void RaiseReadyTimerTicked(BattleType type)
    {
        var raise = (Action<BattleType>)typeof(NetworkManager)
            .GetField(nameof(NetworkManager.ReadyTimerTicked), BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        raise(type);
    }

    static bool ShowsLabel(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == text);
}
