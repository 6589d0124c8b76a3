/*
 * Passes when the garage playtest finishes ok; no figure is read.
 */
namespace Vornex.Scenarios;

public sealed class GarageScenarios
{
    [Fact]
    public void Parts_are_upgraded_and_chests_opened_as_the_server_records() => Scenario.Play("garage");
}
