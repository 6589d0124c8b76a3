namespace Zel.Store;

/// <summary>The cloud copy travels as UTF-16 code units, low byte first, without a byte-order mark.</summary>
public static class SomeUtils
{
    public static byte[] GetBytes(string str)
    {
        var bytes = new byte[str.Length * 2];
        for (int i = 0; i < str.Length; i++)
            (bytes[2 * i], bytes[2 * i + 1]) = ((byte)str[i], (byte)(str[i] >> 8));
        return bytes;
    }

    /// <exception cref="FormatException">An odd count of bytes cannot be code units.</exception>
    public static string GetString(byte[] bytes)
    {
        if (bytes.Length % 2 != 0)
            throw new FormatException($"{bytes.Length} bytes are not a whole number of text units.");

        var units = new char[bytes.Length / 2];
        for (int i = 0; i < units.Length; i++)
            units[i] = (char)(bytes[2 * i] | bytes[2 * i + 1] << 8);
        return new string(units);
    }
}
