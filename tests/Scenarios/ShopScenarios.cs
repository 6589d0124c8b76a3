/*
 * Runs the shop playtest and demands a report of zero mismatches.
 */
namespace Vornex.Scenarios;

public sealed class ShopScenarios
{
    [Fact]
    public void Every_group_sells_and_the_wallet_agrees_with_the_server() =>
        Assert.Equal(0, Scenario.Play("shop").Figure("mismatches"));
}
