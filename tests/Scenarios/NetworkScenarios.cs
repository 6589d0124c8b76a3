/*
 * Runs the networks playtest and reads its report: at least ten networks, and zero for both the
 * adapters and the hung figure.
 */
namespace Vornex.Scenarios;

public sealed class NetworkScenarios
{
    [Fact]
    public void Every_video_network_shows_its_ads_through_the_facade_and_none_hangs()
    {
        var report = Scenario.Play("networks");

        Assert.True(report.Figure("networks") >= 10);
        Assert.Equal(0, report.Figure("adapters"));
        Assert.Equal(0, report.Figure("hung"));
    }
}
