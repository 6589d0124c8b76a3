using System.Globalization;
using System.Runtime.InteropServices;

namespace Vornex.Engine.Device;

/// <summary>
/// The pages of the program's own files that the system has read in: its code and read-only tables, most of them needed only to
/// start, to build the menu or to start the server. They stay resident once read, although nothing will read them again for a
/// long while. <see cref="Release"/> lets them go; a page that is touched again is read back in from the file, as at the start.
/// </summary>
public static class ProgramPages
{
    const string MapsFile = "/proc/self/smaps";
    const int DontNeed = 4;

    /// <summary>Releases every page of the program's folder that is mapped as its file has it, and says how many bytes that covered.</summary>
    public static long Release()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(MapsFile))
            return 0;

        long released = 0;
        foreach (var (start, length) in Unchanged(File.ReadLines(MapsFile), AppContext.BaseDirectory))
        {
            if (madvise(start, (nuint)length, DontNeed) == 0)
                released += length;
        }

        return released;
    }

    /// <summary>
    /// The ranges, from a listing of the process's mappings, that map a file of the folder, that cannot be written and that hold no
    /// page of their own: only those are as the file has them, and come back from it whole. A page that the loader changed
    /// (relocated tables, made read-only afterwards) is the mapping's own, and its mapping is left as it is.
    /// </summary>
    public static List<(nint Start, long Length)> Unchanged(IEnumerable<string> maps, string folder)
    {
        List<(nint, long)> ranges = [];
        (nint Start, long Length)? candidate = null;
        foreach (string line in maps)
        {
            if (TryReadHeader(line, folder, out var range, out bool isCandidate))
                candidate = isCandidate ? range : null;
            else if (candidate is { } known && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                if (line.AsSpan("Anonymous:".Length).Trim().SequenceEqual("0 kB"))
                    ranges.Add(known);
                candidate = null;
            }
        }

        return ranges;
    }

    // "start-end perms offset device inode path"; the fields that follow a mapping's line end with a colon.
    static bool TryReadHeader(string line, string folder, out (nint Start, long Length) range, out bool isCandidate)
    {
        range = default;
        isCandidate = false;

        // Most lines are the fields, each named in capitals: a mapping's line begins with its address in small hexadecimal.
        if (line.Length == 0 || !char.IsAsciiHexDigitLower(line[0]) && !char.IsAsciiDigit(line[0]))
            return false;

        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || fields[0].EndsWith(':') || fields[1].Length != 4 || fields[0].IndexOf('-') is not (> 0 and var dash))
            return false;

        if (!long.TryParse(fields[0].AsSpan(0, dash), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out long start)
            || !long.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out long end))
            return false;

        string perms = fields[1], path = fields.Length == 6 ? fields[5].Trim() : "";
        range = ((nint)start, end - start);
        isCandidate = perms[1] == '-' && end > start && folder.Length > 0
            && path.StartsWith(folder, StringComparison.Ordinal) && !path.EndsWith(" (deleted)", StringComparison.Ordinal);
        return true;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int madvise(nint start, nuint length, int advice);
}
