namespace Vornex.Engine.Clock;

/// <summary>A clock that moves only when told to, so that a run can go faster than real time. Any thread may read it.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    public static readonly TimeSpan Frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    static readonly DateTimeOffset FirstSeededDay = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A clock that starts on a day of the year that the seed chooses, so that a seeded run repeats its dates as well.</summary>
    public static SteppedClock Seeded(int seed) => new(FirstSeededDay.AddDays(((seed % 365) + 365) % 365));

    long _elapsedTicks, _skippedTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);
    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp() + Interlocked.Read(ref _skippedTicks));

    public void Advance(TimeSpan span) => Interlocked.Add(ref _elapsedTicks, span.Ticks);

    /// <summary>Moves the date on without any time passing for the running game.</summary>
    public void SkipWallTime(TimeSpan span) => Interlocked.Add(ref _skippedTicks, span.Ticks);
}
