using Vornex.Engine.Clock;

namespace Vornex.Model.Clocks;

/// <summary>A moment on the device's local clock, which keeps running while the app sleeps.</summary>
readonly record struct WallDeadline(DateTime Moment)
{
    public static WallDeadline Now => new(Time.LocalNow);

    public static WallDeadline Never => new(DateTime.MaxValue);

    /// <summary>A span that reaches past the last representable moment never ends, as a page sent without an end does not.</summary>
    public static WallDeadline In(TimeSpan span) => Now.After(span);

    public static WallDeadline In(double seconds) => In(Spans.Seconds(seconds));

    /// <summary>The moment a span after this one: past the last representable moment it never comes.</summary>
    public WallDeadline After(TimeSpan span)
    {
        if (span >= DateTime.MaxValue - Moment)
            return Never;

        return new(span <= DateTime.MinValue - Moment ? DateTime.MinValue : Moment + span);
    }

    /// <summary>Negative once the moment has passed.</summary>
    public double SecondsRemaining => (Moment - Time.LocalNow).TotalSeconds;

    /// <summary>Never below zero.</summary>
    public TimeSpan Remaining => TimeSpan.FromTicks(Math.Max(0, (Moment - Time.LocalNow).Ticks));

    public bool IsAhead => Moment > Time.LocalNow;
}
