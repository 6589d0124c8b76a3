namespace Vornex.Engine.Clock;

/// <summary>Spans from seconds that a server, a table or a configuration states.</summary>
public static class Spans
{
    /// <summary>
    /// Seconds beyond what a span can hold give the longest span of that sign: a wait or a time-out that long never ends, where
    /// <see cref="TimeSpan.FromSeconds(double)"/> would throw. NaN still throws, as no span can be meant by it.
    /// </summary>
    public static TimeSpan Seconds(double seconds) => seconds switch
    {
        >= MaxSeconds => TimeSpan.MaxValue,
        <= -MaxSeconds => TimeSpan.MinValue,
        _ => TimeSpan.FromSeconds(seconds),
    };

    const double MaxSeconds = (double)long.MaxValue / TimeSpan.TicksPerSecond;
}
