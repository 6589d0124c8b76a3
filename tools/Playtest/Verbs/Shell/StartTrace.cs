using System.Diagnostics;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;

namespace Vornex.Playtest;

/// <summary>Marks the start's steps on the real clock from the start of the process, with the frame each fell in.</summary>
sealed class StartTrace : IDisposable
{
    readonly DateTime _processStart;
    readonly List<string> _marks = [];
    readonly Subscriptions _heard = new();

    public StartTrace()
    {
        using var process = Process.GetCurrentProcess();
        _processStart = process.StartTime;
        Mark("Main");
        _heard.Listen(h => Log.Logged += h, h => Log.Logged -= h, OnLogged);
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

    public void Dispose() => _heard.Clear();

    void OnLogged(LogEntry entry)
    {
        if (entry.Kind == LogKind.Log)
            Mark(entry.Text);
    }
}
