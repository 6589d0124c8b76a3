/*
 * Passes when the consent playtest finishes ok; no figure is read.
 */
namespace Vornex.Scenarios;

public sealed class ConsentScenarios
{
    [Fact]
    public void An_EU_player_chooses_changes_and_takes_back_consent_and_redeems_a_code() => Scenario.Play("consent");
}
