using System.Collections.Concurrent;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Tasks;

enum WaitKind { Frame, EndOfFrame, PhysicsStep, GameSeconds, RealSeconds, Operation }

/// <summary>
/// What a task yields. It may also yield null for a frame, another task or an <see cref="AsyncOperation"/> (both take at
/// least a frame), or an enumerator, which runs as part of it.
/// </summary>
[Shared]
public sealed class Wait
{
    public static readonly Wait Frame = new(WaitKind.Frame);

    /// <summary>The end of this frame; asked for at the frame's end, that of the next.</summary>
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame);

    public static readonly Wait PhysicsStep = new(WaitKind.PhysicsStep);

    Wait(WaitKind kind, float duration = 0f) => (Kind, Duration) = (kind, duration);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    // Most tasks wait for a few lengths again and again, a second in a loop for one: a wait is made once for each length, up to
    // this many lengths, and then made afresh each time.
    const int MostLengthsKept = 1024;

    // Room for them all from the start: a table that grew in the middle of a fight made all its entries again.
    static readonly ConcurrentDictionary<(WaitKind Kind, float Seconds), Wait> Made = new(concurrencyLevel: 1, MostLengthsKept);

    public static Wait Seconds(float seconds) => Of(WaitKind.GameSeconds, seconds);
    public static Wait RealSeconds(float seconds) => Of(WaitKind.RealSeconds, seconds);

    static Wait Of(WaitKind kind, float seconds)
    {
        if (Made.TryGetValue((kind, seconds), out var made))
            return made;

        return Made.Count < MostLengthsKept ? Made.GetOrAdd((kind, seconds), static key => new Wait(key.Kind, key.Seconds)) : new(kind, seconds);
    }

    /// <summary>Goes straight on when the condition already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}

/// <summary>Something that finishes in a later frame, and that a task can wait for.</summary>
[Shared]
public abstract class AsyncOperation
{
    public abstract bool IsDone { get; }
}
