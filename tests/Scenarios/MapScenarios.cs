/*
 * Passes when the maps playtest finishes ok; no figure is read.
 */
namespace Vornex.Scenarios;

public sealed class MapScenarios
{
    [Fact]
    public void Every_map_loads_after_the_one_before() => Scenario.Play("maps");
}
