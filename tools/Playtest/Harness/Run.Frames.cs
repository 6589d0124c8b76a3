using System.Diagnostics;
using Vornex.Engine.Clock;

namespace Vornex.Playtest;

sealed partial class Run
{
    /// <summary>While set, it measures every frame.</summary>
    public FrameMeter? Meter { get; set; }

    /// <summary>After every frame, for a script that watches or steers all the time.</summary>
    public event Action? Stepped;

    // Drawing takes most of a frame, so a stepped run that only wants pictures draws when it takes one.
    bool DrawsEveryFrame => Meter is not null || Get(CommonOptions.Window) || Host.Options.Clock is not SteppedClock;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Check(Host.IsRunning, "The game quit.");
            bool draws = HasWindow && DrawsEveryFrame;
            Host.AwaitFrame();

            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            Host.Simulate();
            var simulated = Stopwatch.GetElapsedTime(start);
            if (draws)
                Host.Draw();

            Meter?.Add(simulated, Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets so many seconds of the device's real time pass.</summary>
    public void Wait(float seconds) => TryWaitUntil(() => false, seconds);

    /// <param name="what">Completes "Waited in vain for ...".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 30f) =>
        Check(TryWaitUntil(condition, seconds), $"Waited {seconds} seconds in vain for {what}.");

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (double deadline = Time.PreciseRealTime + seconds; !condition(); Step())
        {
            if (Time.PreciseRealTime >= deadline)
                return false;
        }

        return true;
    }
}
