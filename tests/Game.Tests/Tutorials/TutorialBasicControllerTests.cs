/*
 * Drives the player's tank over the waypoints of a two-step tutorial and checks which steps are
 * announced. Heard appends each step raised by the static StepStarting event to _steps, so every
 * comparison covers the whole history so far. The handler is subscribed before the battle starts,
 * because the start itself already announces two steps.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Model.Balance;
using Vornex.Ui.Battle.Tutorials;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tutorials;

public sealed class TutorialBasicControllerTests : TankYard
{
    static readonly Vector3 First = new(8, 0, -5), Second = new(-8, 0, 5), Last = new(8, 0, 5);

    readonly List<TutorialStep> _steps = [];

    void Heard(TutorialStep step) => _steps.Add(step);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_ends_when_all_its_waypoints_are_done_in_any_order_and_the_last_ends_the_battle(bool firstInOrder)
    {
        EnterRoom(LightTurret, LightTracks, BattleType.TutorialBasic);
        var waypoints = new SceneObject("TutorialWaypoints").Transform;
        TutorialWaypoint Place(string name, Vector3 at) => TutorialWaypoint.Create(name, at, waypoints, new());
        var (first, second, last) = (Place("First", First), Place("Second", Second), Place("Last", Last));
        TutorialBasicController.Create(new SceneObject("Tutorial"),
            [new(TutorialStep.Movement1, [first, second]), new(TutorialStep.Movement2, [last])], [], []);
        BaseTutorialController.StepStarting += Heard;
        try
        {
            StartBattle();
            Assert.Equal([TutorialStep.StartBasic, TutorialStep.Movement1], _steps);
            Assert.False(last.SceneObject.ActiveSelf);

            // The same place is visited twice: First for true, Second for false. The repeat must
            // not stand in for the other waypoint, so Movement2 is still unannounced afterwards.
            MoveMeTo(firstInOrder ? First : Second);
            MoveMeTo(firstInOrder ? First : Second);
            Assert.Equal([TutorialStep.StartBasic, TutorialStep.Movement1], _steps);

            MoveMeTo(firstInOrder ? Second : First);
            Assert.Equal([TutorialStep.StartBasic, TutorialStep.Movement1, TutorialStep.Movement2], _steps);
            Assert.True(last.SceneObject.ActiveSelf);

            MoveMeTo(Last);
            Assert.True(TutorialBasicController.Instance!.IsGameOver());
            Assert.Equal([TutorialStep.StartBasic, TutorialStep.Movement1, TutorialStep.Movement2, TutorialStep.BasicComplete], _steps);
        }
        finally
        {
            // The event is static, so a handler left on it would keep collecting steps from later
            // battles and hold on to this instance.
            BaseTutorialController.StepStarting -= Heard;
        }
    }
}
