using System.Runtime.CompilerServices;

namespace Vornex.Realtime.Wire;

/// <summary>
/// The small values that properties and calls carry, each boxed once: a match writes health, counts and flags on every hit and
/// every tick of repair, and reads them again off the wire, and a fresh box for each would be garbage a moment later. A box is
/// never changed, so every table and every call that holds the same value may hold the same one.
/// </summary>
public static class Boxes
{
    // Health, with its boosters, and the counts of a match; a number beyond these is boxed afresh.
    const short FirstShort = -128;
    const int Shorts = 8320;

    static readonly object True = true, False = false;
    static readonly object[] Bytes = [.. Enumerable.Range(0, 256).Select(value => (object)(byte)value)];
    static readonly object[] SmallShorts = [.. Enumerable.Range(FirstShort, Shorts).Select(value => (object)(short)value)];

    public static object Of(bool value) => value ? True : False;

    public static object Of(byte value) => Bytes[value];

    public static object Of(short value) =>
        (uint)(value - FirstShort) < Shorts ? SmallShorts[value - FirstShort] : value;

    /// <summary>The shared box of a value of those types, and a fresh one of any other.</summary>
    public static object? Of<T>(T value)
    {
        // Each test is settled when the method is compiled for its type, with no box made to ask.
        if (typeof(T) == typeof(bool))
            return Of(Unsafe.As<T, bool>(ref value));
        if (typeof(T) == typeof(byte))
            return Of(Unsafe.As<T, byte>(ref value));
        if (typeof(T) == typeof(short))
            return Of(Unsafe.As<T, short>(ref value));
        return value;
    }
}
