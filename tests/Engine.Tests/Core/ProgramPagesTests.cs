/*
 * Checks how ProgramPages picks mappings out of a Linux smaps listing, and that releasing them
 * really lowers the memory in use. The first test feeds Unchanged a small made-up listing; the
 * second works on the running process and measures the same ranges before and after Release.
 */
using Vornex.Engine.Device;

namespace Vornex.Engine.Tests;

public class ProgramPagesTests
{
    // Each mapping with the one field that matters; the real listing has twenty more between them.
    const string Maps = """
        1000-3000 r--p 00000000 fe:00 11                         /game/Vornex.Desktop
        Size:                  8 kB
        Anonymous:             0 kB
        3000-7000 r-xp 00002000 fe:00 11                         /game/Vornex.Desktop
        Anonymous:             0 kB
        7000-8000 r--p 00006000 fe:00 11                         /game/Vornex.Desktop
        Anonymous:             4 kB
        8000-9000 rw-p 00007000 fe:00 11                         /game/Vornex.Desktop
        Anonymous:             0 kB
        9000-a000 r--s 00000000 fe:00 12                         /game/Vornex.Game.dll
        Anonymous:             0 kB
        f000-10000 rw-s 00000000 fe:00 16                        /game/shared.bin
        Anonymous:             0 kB
        a000-b000 r--p 00000000 fe:00 13                         /usr/lib/libother.so
        Anonymous:             0 kB
        b000-c000 r--p 00000000 00:00 0 
        Anonymous:             0 kB
        c000-e000 r-xp 00000000 fe:00 14                         /game/with space.so
        VmFlags: rd ex mr mw me
        Anonymous:             0 kB
        e000-f000 r--p 00000000 fe:00 15                         /game/old.so (deleted)
        Anonymous:             0 kB
        """;

    [Fact]
    public void Only_unchanged_private_read_only_mappings_of_the_folder_are_released()
    {
        // A range is a start and a length, so 3000-7000 gives 0x4000 bytes. The r--s mapping at
        // 9000 counts although it is shared, because it is not writable; the one at 7000 drops out
        // for its 4 kB of Anonymous memory. The mapping at c000 shows that a space in the path and
        // a line ahead of Anonymous do no harm.
        var ranges = ProgramPages.Unchanged(Maps.Split('\n'), "/game/");

        // Not the page the loader relocated, nor a writable, foreign, anonymous or deleted file's mapping.
        Assert.Equal([(0x1000, 0x2000), (0x3000, 0x4000), (0x9000, 0x1000), (0xc000, 0x2000)], ranges.Select(range => ((long)range.Start, range.Length)));
    }

    [Fact]
    public void The_program_runs_on_after_its_pages_are_released()
    {
        // The listing under /proc is read only on Linux; elsewhere the test passes without
        // checking anything.
        if (!OperatingSystem.IsLinux())
            return;

        var before = ProgramPages.Unchanged(File.ReadLines("/proc/self/smaps"), AppContext.BaseDirectory);
        long residentBefore = ResidentKb(before);
        Assert.True(ProgramPages.Release() > 0);
        long residentAfter = ResidentKb(before);

        // What it touches again is read back in from the files, which it never writes to.
        Assert.True(residentAfter < residentBefore, $"{residentAfter} kB resident after, {residentBefore} kB before");
        // Release drops pages but not mappings, so the same ranges must be found again.
        Assert.Equal(before, ProgramPages.Unchanged(File.ReadLines("/proc/self/smaps"), AppContext.BaseDirectory));
    }

    /// <summary>
    /// Adds up the Rss lines, in kB, of the mappings that start where the given ranges do.
    /// </summary>
    static long ResidentKb(List<(nint Start, long Length)> ranges)
    {
        HashSet<string> starts = [.. ranges.Select(range => $"{range.Start:x}-")];
        long total = 0;
        bool counts = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's first line has a dash before any colon, while a field line has its name
            // and colon first. The flag holds until the next mapping begins, so an Rss line is
            // counted for the mapping above it.
            if (line.IndexOf('-') is > 0 and var dash && !line[..dash].Contains(':'))
                counts = starts.Contains(line[..(dash + 1)]);
            else if (counts && line.StartsWith("Rss:", StringComparison.Ordinal))
                total += long.Parse(line["Rss:".Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        }

        return total;
    }
}
