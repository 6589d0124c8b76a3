/*
 * Holds a pair of bounds and tests values against them; the sealed classes fix the type to int or
 * float.
 */
namespace Vornex.Foundation;

/// <summary>A lower and an upper bound, both inclusive.</summary>
public class Range<T> where T : struct, IComparable<T>
{
    public Range() { }

    public Range(T min, T max) => (Min, Max) = (min, max);

    public T Min;
    public T Max;

    /// <summary>
    /// From 1 to 3 holds 1, 2 and 3; with Min above Max nothing is contained.
    /// </summary>
    public bool Contains(T value) => value.CompareTo(Min) >= 0 && value.CompareTo(Max) <= 0;
}

public sealed class IntRange : Range<int>
{
    public IntRange() { }

    public IntRange(int min, int max) : base(min, max) { }
}

public sealed class FloatRange : Range<float>
{
    public FloatRange() { }

    public FloatRange(float min, float max) : base(min, max) { }
}
