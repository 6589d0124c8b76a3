using System.Collections.Concurrent;

namespace Vornex.Realtime.Wire;

/// <summary>Reads one value from a reader that holds exactly the bytes which were written for it.</summary>
public delegate T ValueReader<out T>(ref WireReader reader);

/// <summary>Types of the caller's own that may travel as values. The relay never needs to know them.</summary>
public static class CustomTypes
{
    static readonly ConcurrentDictionary<Type, CustomType> ByType = [];
    static readonly CustomType?[] ByCode = new CustomType?[256];

    /// <summary>False when the code or the type is taken already.</summary>
    public static bool Register<T>(byte code, Action<WireWriter, T> write, ValueReader<T> read) where T : notnull
    {
        var custom = new CustomType(code, typeof(T), typeof(T[]), (writer, value) => write(writer, (T)value), (ref reader) => read(ref reader));
        lock (ByCode)
        {
            if (ByCode[code] != null || !ByType.TryAdd(typeof(T), custom))
                return false;

            ByCode[code] = custom;
            return true;
        }
    }

    internal static CustomType Of(Type type) =>
        ByType.GetValueOrDefault(type) ?? throw new ArgumentException($"{type} cannot be sent: it is not a registered custom type.");

    internal static CustomType Of(byte code) => ByCode[code] ?? throw new WireFormatException($"custom type {code} is unknown");
}

sealed record CustomType(byte Code, Type Type, Type ArrayType, Action<WireWriter, object> Write, ValueReader<object> Read);
