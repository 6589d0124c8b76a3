/*
 * Keeps a table of keys and encoded values within a byte limit. ReadChanges checks and copies the
 * changes from a message, and Apply merges them into the table, where a null value deletes its
 * key. Both write methods produce the layout that ReadChanges reads.
 */
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>A property table as the relay keeps it: the values checked, but left as bytes.</summary>
sealed class StoredProperties(int maxBytes)
{
    readonly Dictionary<string, byte[]> _values = [];
    /// <summary>
    /// The sum of Size over the stored entries; Apply keeps the two in step.
    /// </summary>
    int _bytes;

    public static Dictionary<string, byte[]> ReadChanges(ref WireReader reader)
    {
        var changes = new Dictionary<string, byte[]>();
        for (int left = reader.ReadCount(); left > 0; left--)
        {
            string key = reader.ReadName();
            var value = new WireReader(reader.ReadBlock());
            // Taken before SkipValue moves on; ExpectEnd then proves that the block held exactly
            // one value. A repeated key keeps its last value.
            changes[key] = value.Rest.ToArray();
            value.SkipValue();
            value.ExpectEnd();
        }
        return changes;
    }

    /// <summary>Applies all of the changes or, if the table would grow too large, none.</summary>
    public StoredProperties Apply(Dictionary<string, byte[]> changes)
    {
        // Adds only the difference. For the key "hp", going from 3 bytes to 5 takes its size from
        // 9 to 11, so the total grows by 2; a null instead gives back all 9.
        int bytes = _bytes + changes.Keys.Sum(key => Size(key, changes[key]) - Size(key, _values.GetValueOrDefault(key)));
        WireFormatException.ThrowIf(bytes > maxBytes, "the properties are too large");
        _bytes = bytes;

        foreach (var (key, value) in changes)
        {
            if (IsNull(value))
                _values.Remove(key);
            else
                _values[key] = value;
        }
        return this;
    }

    public void WriteTo(WireWriter writer, IEnumerable<string>? onlyKeys = null)
    {
        // Keys that are not stored drop out here, so the count matches what follows.
        string[] keys = [.. onlyKeys == null ? _values.Keys : _values.Keys.Intersect(onlyKeys)];
        writer.WriteCount(keys.Length);
        foreach (string key in keys)
            writer.Write(key).WriteCount(_values[key].Length).WriteBytes(_values[key]);
    }

    /// <summary>Writes the values that stand for these keys, a missing one as null.</summary>
    public WireWriter WriteValues(WireWriter writer, IReadOnlyCollection<string> keys)
    {
        writer.WriteCount(keys.Count);
        foreach (string key in keys)
        {
            byte[] value = _values.GetValueOrDefault(key) ?? Null;
            writer.Write(key).WriteCount(value.Length).WriteBytes(value);
        }
        return writer;
    }

    static readonly byte[] Null = [0];

    static bool IsNull(byte[] value) => value is [0];

    /// <summary>
    /// A null costs nothing because it is never stored.
    /// </summary>
    static int Size(string key, byte[]? value) =>
        value == null || IsNull(value) ? 0 : 2 * sizeof(ushort) + System.Text.Encoding.UTF8.GetByteCount(key) + value.Length;
}
