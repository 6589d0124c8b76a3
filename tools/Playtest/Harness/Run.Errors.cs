using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;

namespace Vornex.Playtest;

sealed partial class Run
{
    const int MostErrorsPrinted = 20;

    // The sound manager forgets the one-shots still playing when a match ends; a sound asked for while all of them still play
    // is dropped with this error, as it is meant to be. Only then can it come, so it never counts.
    const string SoundsStillPlaying = "AudioManager: audiosource to re-use was not found";

    readonly List<string> _provoked = [SoundsStillPlaying];

    /// <summary>Until the result is disposed of, error lines that contain one of these texts do not count.</summary>
    public IDisposable Provoke(params string[] texts)
    {
        _provoked.AddRange(texts);
        return new Provocation(_provoked, texts);
    }

    void Judge(LogEntry entry)
    {
        bool counts = entry.IsFailure && !_provoked.Exists(entry.Text.Contains);
        if (counts && ++Report.Errors <= MostErrorsPrinted)
            Console.Error.WriteLine($"[{entry.Kind} at {Time.RealTime:0.00}] {entry.Text}\n{Origin(entry)}");
        else if (Get(CommonOptions.Verbose))
            Console.Error.WriteLine($"[{entry.Kind} at {Time.RealTime:0.00}] {entry.Text}");
    }

    /// <summary>The frames that name a file and line; all of them in a program compiled ahead of time, which knows no lines.</summary>
    static string Origin(LogEntry entry)
    {
        string[] frames = [.. entry.StackTrace.Split('\n').Where(line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal) && !line.Contains("Engine.Diagnostics.Log."))];
        string[] placed = [.. frames.Where(line => line.Contains(":line "))];
        return string.Join('\n', (placed.Length > 0 || !frames.Any(line => line.Contains(" + 0x")) ? placed : frames).Take(6));
    }

    sealed class Provocation(List<string> provoked, string[] texts) : IDisposable
    {
        public void Dispose() => Array.ForEach(texts, text => provoked.Remove(text));
    }
}
