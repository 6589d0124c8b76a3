namespace Vornex.Server.Tables;

internal static class Seconds
{
    public const int Hour = 3600;
    public const int Day = 24 * Hour;

    public static int Until(long moment, long now) => (int)Math.Clamp(moment - now, 0, int.MaxValue);

    // In long seconds: a table may state more hours or days than an int holds seconds.
    public static long Hours(int hours) => (long)hours * Hour;

    public static long Days(int days) => (long)days * Day;
}

/// <summary>Numbered periods of one length. Like every moment in the server, their bounds are Unix seconds.</summary>
internal readonly record struct Cycle(long Length, long Origin = 0)
{
    public static readonly Cycle Days = new(Seconds.Day);

    public int IndexAt(long moment) => (int)((moment - Origin) / Length);

    public long StartOf(int index) => Origin + index * Length;

    /// <summary>The seconds until the next period starts, at least 1.</summary>
    public int LeftAt(long moment) => Seconds.Until(StartOf(IndexAt(moment) + 1), moment);
}
