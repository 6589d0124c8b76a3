using System.Text.Json.Nodes;
using Vornex.Playtest;

namespace Vornex.Scenarios;

static class Scenario
{
    /// <summary>Runs a playtest verb and returns its report. A run that is not ok fails the test with all that it printed.</summary>
    public static JsonObject Play(string commandLine)
    {
        using var playtest = new PlaytestProcess(commandLine.Split(' '));
        return playtest.Finish(TimeSpan.FromMinutes(10));
    }

    public static double Figure(this JsonObject report, string name) => report[name]!.GetValue<double>();
}
