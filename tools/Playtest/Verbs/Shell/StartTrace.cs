using System.Diagnostics;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;

namespace Vornex.Playtest;

/// <summary>Marks the start's steps on the real clock from the start of the process, with the frame each fell in.</summary>
sealed class StartTrace : IDisposable
{
    readonly DateTime _processStart;
    readonly List<string> _marks = [];

    public StartTrace()
    {
        using var process = Process.GetCurrentProcess();
        _processStart = process.StartTime;
        Mark("Main");
        Log.Logged += OnLogged;
    }

    /// <summary>In the order they were made.</summary>
    public IReadOnlyList<string> Marks
    {
        get
        {
            lock (_marks)
                return [.. _marks];
        }
    }

    /// <summary>From any thread.</summary>
    public void Mark(string step)
    {
        string mark = $"{(DateTime.Now - _processStart).TotalMilliseconds,6:0} ms, frame {Time.FrameCount,3}: {step}";
        lock (_marks)
            _marks.Add(mark);
    }

    public void Dispose() => Log.Logged -= OnLogged;

    void OnLogged(LogEntry entry)
    {
        if (entry.Kind == LogKind.Info)
            Mark(entry.Text);
    }
}
