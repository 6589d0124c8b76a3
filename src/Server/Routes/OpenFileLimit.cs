using System.Runtime.InteropServices;

namespace Vornex.Server.Routes;

/// <summary>
/// The process's limit of open files, which every connection counts against. Linux starts most processes with a soft limit far
/// below the hard one, and a process that runs out cannot even open the file that it would log to.
/// </summary>
public static class OpenFileLimit
{
    /// <summary>What a process has where the limit cannot be read.</summary>
    public const long Unknown = 1024;

    const int NoFile = 7;

    /// <summary>Raises the soft limit to the hard one, once per process, and says what the limit now is.</summary>
    public static long Raise()
    {
        if (!OperatingSystem.IsLinux() || getrlimit(NoFile, out var limit) != 0)
            return Unknown;

        if (limit.Soft < limit.Hard && setrlimit(NoFile, limit with { Soft = limit.Hard }) == 0)
            return Clamp(limit.Hard);

        return Clamp(limit.Soft);
    }

    // "Unlimited" is the largest value of its type.
    static long Clamp(ulong limit) => (long)Math.Min(limit, int.MaxValue);

    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Soft, ulong Hard);

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", SetLastError = true)]
    static extern int setrlimit(int resource, in Limit limit);
}
