using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>A playtest in a process of its own: a second player, a fresh start, or a scenario under test.</summary>
public sealed class PlaytestProcess : IDisposable
{
    readonly ConcurrentQueue<string> _lines = [], _errors = [];
    readonly Process _process;

    /// <param name="launcher">A command that runs the playtest in its turn, such as one that takes away rights.</param>
    public PlaytestProcess(
        IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null, IEnumerable<string>? launcher = null)
    {
        string[] command = [.. launcher ?? [], Path.Combine(AppContext.BaseDirectory, "Vornex.Playtest"), .. arguments];
        if (command.Any(word => word is "--window" or "--shots") && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            command = ["xvfb-run", "-a", "-s", "-screen 0 2560x1440x24", .. command];

        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_lines, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>What it has printed so far, by which it can tell its parent where it is.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public string Output => string.Join('\n', _errors.Concat(_lines));

    /// <summary>Waits for the end and returns the report; throws, with all the output, unless the run was ok.</summary>
    public JsonObject Finish(TimeSpan longest)
    {
        var report = WaitForReport(longest);
        if (_process.ExitCode != 0)
            throw new PlaytestFailure($"A playtest ended with code {_process.ExitCode}:\n{Output}");

        return report;
    }

    /// <summary>Waits for the end and returns the report, ok or not; throws, with all the output, if there is none.</summary>
    public JsonObject WaitForReport(TimeSpan longest)
    {
        if (!_process.WaitForExit(longest))
            throw new PlaytestFailure($"A playtest was still running after {longest.TotalSeconds} seconds:\n{Output}");

        _process.WaitForExit();
        if (_lines.LastOrDefault(line => line.StartsWith('{')) is not { } last)
            throw new PlaytestFailure($"A playtest ended with code {_process.ExitCode} and no report:\n{Output}");

        return JsonNode.Parse(last)!.AsObject();
    }

    /// <summary>Ends it with no chance to save anything.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
