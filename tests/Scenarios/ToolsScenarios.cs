/*
 * Runs the tools playtest and reads three results from its report.
 */
namespace Vornex.Scenarios;

public sealed class ToolsScenarios
{
    [Fact]
    public void The_testers_menu_opens_by_its_corner_path_edits_the_configuration_searches_the_console_and_lists_the_providers()
    {
        var report = Scenario.Play("tools");
        Assert.True(report.Figure("gridScrolled") > 0);
        // Compared as one string, so a missing, repeated or reordered report fails; being text, it
        // cannot go through Figure.
        Assert.Equal("click,success,close", report["videoReports"]!.GetValue<string>());
        Assert.True(report.Figure("discoveredApps") >= 1);
    }
}
