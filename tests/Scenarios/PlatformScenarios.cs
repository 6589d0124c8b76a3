/*
 * Passes when the platform playtest finishes ok; no figure is read.
 */
namespace Vornex.Scenarios;

public sealed class PlatformScenarios
{
    [Fact]
    public void The_phone_starts_without_its_configuration_and_answers_popups_prompts_and_shares() => Scenario.Play("platform");
}
