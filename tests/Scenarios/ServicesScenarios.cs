/*
 * Runs the services playtest and demands that no blocker is left at its end.
 */
namespace Vornex.Scenarios;

public sealed class ServicesScenarios
{
    [Fact]
    public void Purchases_videos_and_sign_in_end_with_every_blocker_down() =>
        Assert.Equal(0, Scenario.Play("services").Figure("blockersLeft"));
}
