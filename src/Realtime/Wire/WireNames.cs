using System.Collections.Concurrent;
using System.Text;

namespace Vornex.Realtime.Wire;

/// <summary>
/// The names read off the wire, each made into a string once: the same keys and methods come in every frame of a match. A
/// peer that sends ever new names only makes the table start afresh whenever it is full.
/// </summary>
static class WireNames
{
    const int Kept = 4096;

    // Made with room for all it keeps: growing the table as a match's first calls came in was garbage in the fight.
    static readonly ConcurrentDictionary<string, string> Known = new(Environment.ProcessorCount, Kept, StringComparer.Ordinal);
    static readonly ConcurrentDictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> KnownByChars =
        Known.GetAlternateLookup<ReadOnlySpan<char>>();

    static int _count;

    /// <param name="utf8">Valid UTF-8 of at most <see cref="WireLimits.NameLength"/> bytes.</param>
    public static string Of(ReadOnlySpan<byte> utf8)
    {
        Span<char> chars = stackalloc char[WireLimits.NameLength];
        var name = chars[..Encoding.UTF8.GetChars(utf8, chars)];
        if (KnownByChars.TryGetValue(name, out string? known))
            return known;

        string text = new(name);
        if (Interlocked.Increment(ref _count) > Kept)
        {
            Known.Clear();
            Interlocked.Exchange(ref _count, 1);
        }

        Known.TryAdd(text, text);
        return text;
    }
}
