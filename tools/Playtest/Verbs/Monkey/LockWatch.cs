using Vornex.App.Scene;
using Vornex.Backend;
using Vornex.Engine;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Playtest;

/// <summary>Counts the game minutes in which input stayed blocked: the wait blocker, input switched off, or one full-screen dead end.</summary>
sealed class LockWatch(Run run, IEnumerable<string> recentSteps)
{
    const float LockedSeconds = 60;

    static readonly float[] Grid = [0.1f, 0.5f, 0.9f];

    double? _blockedSince;

    public int Locked { get; private set; }
    public List<string> Reasons { get; } = [];

    public void CountLocked(string reason)
    {
        Locked++;
        if (Reasons.Count < 10)
            Reasons.Add($"{reason} at {Time.PreciseRealTime:0}s");
        Console.Error.WriteLine($"Locked: {reason} at {Time.PreciseRealTime:0}s, after:\n{string.Join('\n', recentSteps)}");
        run.Shot($"locked-{Locked}");
    }

    // A minimised game takes no input by right, and the monkey restores it soon; under the device's own dialog the game stands still.
    public void Look()
    {
        string? blocker = World.IsPaused || World.IsCovered ? null : Blocker();
        if (blocker is null)
        {
            _blockedSince = null;
            return;
        }

        _blockedSince ??= Time.PreciseRealTime;
        if (Time.PreciseRealTime - _blockedSince >= LockedSeconds)
        {
            CountLocked($"input blocked by {blocker}");
            _blockedSince = Time.PreciseRealTime;
        }
    }

    public static string? Blocker() =>
        ResponseWaitBlocker.IsShown ? "the wait blocker"
        : !EventSystem.Enabled || EventSystemHolder.Instance != null && !EventSystemHolder.IsInputEnabled ? "input switched off"
        : DeadCover() is { } cover ? cover.Transform.Path
        : null;

    // One graphic under every point of the screen that nothing there answers: a tap anywhere is lost.
    static Graphic? DeadCover()
    {
        Graphic? cover = null;
        foreach (float x in Grid)
        {
            foreach (float y in Grid)
            {
                var hit = EventSystem.TargetAt(Vector2.Scale(Screen.Size, new Vector2(x, y)));
                if (hit == null || cover != null && hit != cover)
                    return null;
                cover = hit;
            }
        }

        return cover!.GetComponentInParent<IPointerDownHandler>() is null && cover.GetComponentInParent<IPointerClickHandler>() is null
            ? cover : null;
    }
}
