namespace Vornex.Engine.Objects;

/// <summary>The names of the 32 layers that cameras and physics filter by.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;

    static readonly string?[] Names = new string?[Count];

    static Layers() => (Names[Default], Names[UI]) = (nameof(Default), nameof(UI));

    /// <summary>Names a layer and returns its index.</summary>
    public static int Define(int index, string name)
    {
        if (Names[index] is { } taken && taken != name)
            throw new InvalidOperationException($"Layer {index} is already \"{taken}\".");

        Names[index] = name;
        return index;
    }

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int index) => Names[index] ?? "";
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);
    public static LayerMask None => default;

    public static implicit operator int(LayerMask mask) => mask.Bits;
    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= layer < 0 ? 0 : 1 << layer;

        return bits;
    }

    /// <summary>Unknown names add nothing.</summary>
    public static LayerMask Named(params string[] names) => Of(Array.ConvertAll(names, Layers.IndexOf));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
