/*
 * Plays the engine scene in a window and demands exactly zero bytes per frame.
 */
namespace Vornex.Scenarios;

public sealed class EngineScenarios
{
    [Fact]
    public void The_engine_plays_its_scene_in_a_real_window_without_allocating() =>
        Assert.Equal(0, Scenario.Play("engine --window").Figure("bytesPerFrame"));
}
