/*
 * Runs the widgets playtest once at each of two screen sizes, 4:3 and 21:9.
 */
namespace Vornex.Scenarios;

public sealed class WidgetScenarios
{
    [Theory]
    [InlineData("1024x768")]
    [InlineData("2520x1080")]
    public void Every_widget_works_at_the_narrowest_and_the_widest_aspect(string size) => Scenario.Play($"widgets --size {size}");
}
