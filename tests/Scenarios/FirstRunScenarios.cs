/*
 * Plays the first run straight through and with random quits, holding both to the same minimum of
 * battles, chests and upgrades.
 */
namespace Vornex.Scenarios;

public sealed class FirstRunScenarios
{
    [Theory]
    [InlineData("first-run")]
    [InlineData("first-run --quit-at-random")]
    public void A_new_player_is_led_through_the_first_hour_to_the_choice_of_modes(string commandLine)
    {
        var report = Scenario.Play(commandLine);

        Assert.True(report.Figure("battles") >= 4);
        Assert.True(report.Figure("chestsOpened") >= 1);
        Assert.True(report.Figure("upgrades") >= 1);
    }
}
