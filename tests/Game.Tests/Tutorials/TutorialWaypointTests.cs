/*
 * Follows one waypoint from activation to completion, with Heard collecting in _completed what the
 * static Completed event reports. The list must stay empty after an enemy tank has come, and hold
 * the waypoint just once after the player's tank has come twice.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Game.Tests.Tutorials;

public sealed class TutorialWaypointTests : TankYard
{
    static readonly Vector3 Place = new(12, 0, -5);

    readonly List<TutorialWaypoint> _completed = [];

    void Heard(TutorialWaypoint waypoint) => _completed.Add(waypoint);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 1.4f)]
    public void A_place_comes_on_after_its_delay_and_only_the_players_tank_completes_it_once(float delay, float stillOff)
    {
        StartMatch();
        var waypoint = TutorialWaypoint.Create("Place", Place, new SceneObject("TutorialWaypoints").Transform, new(ActivateDelay: delay));
        waypoint.Deactivate();
        TutorialWaypoint.Completed += Heard;
        try
        {
            waypoint.Activate();
            // With a delay of 1.5 s the waypoint is still off at 1.4 s and on at 1.6 s. With no
            // delay it must be on before any time passes.
            StepSeconds(stillOff);
            Assert.Equal(delay == 0, waypoint.SceneObject.ActiveSelf);

            StepSeconds(0.2f);
            Assert.True(waypoint.SceneObject.ActiveSelf);

            // Anything that drives in sounds the place; only the player's own tank completes it.
            Enemy(Place + new Vector3(1, 0, 0));
            StepSeconds(0.5f);
            Assert.Empty(_completed);

            MoveMeTo(Place);
            MoveMeTo(Vector3.Zero);
            MoveMeTo(Place);
            Assert.Equal([waypoint], _completed);
            Assert.True(waypoint.IsCompleted && !waypoint.SceneObject.ActiveSelf);
        }
        finally
        {
            // The event is static, so the handler must come off even when an assertion fails.
            TutorialWaypoint.Completed -= Heard;
        }
    }
}
