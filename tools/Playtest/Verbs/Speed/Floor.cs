using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>The measuring stick: a battle-like frame and a physics step with no engine and no game, built and run by its own script.</summary>
sealed class Floor(string script)
{
    static readonly TimeSpan Longest = TimeSpan.FromMinutes(5);

    /// <summary>The floor's script where it was given, else the nearest <c>shared/floor/run</c> above this program.</summary>
    public static Floor Find(string? script)
    {
        if (script is not null)
            return File.Exists(script) ? new Floor(Path.GetFullPath(script)) : throw new PlaytestFailure($"There is no floor at {script}.");

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "shared", "floor", "run");
            if (File.Exists(candidate))
                return new Floor(candidate);
        }

        throw new PlaytestFailure("No shared/floor/run lies above this program: name the floor's script with --floor.");
    }

    /// <summary>Its frame times, time to the first frame and peak memory.</summary>
    public JsonObject Draw() => Run("draw", "shadows");

    /// <summary>Its <c>stepMs</c>.</summary>
    public JsonObject Physics() => Run("physics");

    JsonObject Run(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(script, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Longest))
        {
            process.Kill(entireProcessTree: true);
            throw new PlaytestFailure($"The floor was still running after {Longest.TotalMinutes} minutes.");
        }

        string? last = output.Result.Split('\n').LastOrDefault(line => line.StartsWith('{'));
        if (process.ExitCode != 0 || last is null)
            throw new PlaytestFailure($"The floor ended with code {process.ExitCode}:\n{errors.Result}{output.Result}");

        return JsonNode.Parse(last)!.AsObject();
    }
}
