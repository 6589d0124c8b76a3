using System.Diagnostics;
using System.Globalization;

namespace Vornex.Playtest;

/// <summary>The resident memory of this process, which holds the game and, unless it joined another, the server.</summary>
static class ProcessMemory
{
    const string StatusFile = "/proc/self/status";

    static double _lifetimePeakMb;

    /// <summary>The most it has held since it started, or since <see cref="TryResetPeak"/>.</summary>
    public static double PeakMb
    {
        get
        {
            double peak = ReadStatusKb("VmHWM:") is { } kb ? kb / 1024.0 : Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
            _lifetimePeakMb = Math.Max(_lifetimePeakMb, peak);
            return peak;
        }
    }

    /// <summary>The most since the process started, whatever was reset since.</summary>
    public static double LifetimePeakMb => Math.Max(_lifetimePeakMb, PeakMb);

    /// <summary>Lets <see cref="PeakMb"/> start again from what is resident now, where the system allows it.</summary>
    public static bool TryResetPeak()
    {
        _ = PeakMb;
        try
        {
            // Linux's way of forgetting a process's high-water mark.
            File.WriteAllText("/proc/self/clear_refs", "5");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static long? ReadStatusKb(string field)
    {
        if (!File.Exists(StatusFile))
            return null;

        string? line = File.ReadLines(StatusFile).FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal));
        return line is null ? null : long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
