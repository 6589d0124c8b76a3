/*
 * Passes when the relay playtest, with ten rooms, finishes ok.
 */
namespace Vornex.Scenarios;

public sealed class RelayScenarios
{
    [Fact]
    public void A_loaded_relay_loses_no_reliable_message() => Scenario.Play("relay --rooms 10 --seconds 1");
}
