namespace Vornex.Realtime.Wire;

/// <summary>The properties of a room or a player, or a change to them. Writing null removes a key.</summary>
public sealed class PropertyTable : Dictionary<string, object?>
{
    /// <summary>The default when the key is absent; a value of another type is an <see cref="InvalidCastException"/>.</summary>
    public T? Get<T>(string key) => TryGetValue(key, out object? value) && value != null ? (T)value : default;

    internal void Apply(PropertyTable changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value == null)
                Remove(key);
            else
                this[key] = value;
        }
    }

    internal WireWriter WriteTo(WireWriter writer)
    {
        writer.WriteCount(Count);
        foreach (var (key, value) in this)
        {
            int block = writer.Write(key).BeginBlock();
            writer.WriteValue(value).EndBlock(block);
        }
        return writer;
    }

    /// <summary>
    /// Whether each value would be read back off the wire as it stands, of the same type and equal: true of the plain numbers,
    /// flags and texts, while an enumeration comes back as a number, and an array or a custom value as a copy.
    /// </summary>
    internal bool IsPlain
    {
        get
        {
            foreach (var (_, value) in this)
            {
                if (value is not (null or bool or byte or short or int or float or double or string))
                    return false;
            }
            return true;
        }
    }

    /// <summary>A value that this client cannot build is left out, so that it cannot spoil a whole room or lobby.</summary>
    /// <param name="earlier">The values that these change, whose unchanged parts are taken back rather than copied.</param>
    internal static PropertyTable Read(ref WireReader reader, Action<string> warn, PropertyTable? earlier = null)
    {
        var table = new PropertyTable();
        for (int left = reader.ReadCount(); left > 0; left--)
        {
            string key = reader.ReadName();
            table.ReadEntry(key, reader.ReadBlock(), warn, earlier?.GetValueOrDefault(key));
        }
        return table;
    }

    /// <summary>Sets the key to the value in the block, unless the block holds none that this client can build.</summary>
    /// <param name="earlier">The key's value before, which the one read shares what it can with.</param>
    internal void ReadEntry(string key, ReadOnlySpan<byte> block, Action<string> warn, object? earlier = null)
    {
        var value = new WireReader(block);
        try
        {
            this[key] = value.ReadValue(earlier);
        }
        catch (WireFormatException error)
        {
            warn($"Ignored property {key}: {error.Message}");
        }
    }
}
