/*
 * Shows models and effects in two separate runs, each judged by finishing ok.
 */
namespace Vornex.Scenarios;

public sealed class ModelScenarios
{
    [Fact]
    public void Every_model_can_be_shown() => Scenario.Play("models");

    [Fact]
    public void Every_projectile_and_effect_can_be_shown() => Scenario.Play("effects");
}
