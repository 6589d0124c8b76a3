namespace Vornex.Scenarios;

public sealed class OnlineScenarios
{
    [Fact]
    public void Two_processes_play_one_match_over_udp_and_agree_on_it() => Scenario.Play("online --clients 2");
}
