namespace Vornex.Scenarios;

public sealed class ToolsScenarios
{
    [Fact]
    public void The_testers_menu_opens_by_its_corner_path_edits_the_configuration_searches_the_console_and_lists_the_providers() =>
        Scenario.Play("tools");
}
