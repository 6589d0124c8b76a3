namespace Zel.Utils;

/// <summary>Equal only to itself.</summary>
public sealed class ZelPair<TKey, TValue>(TKey key, TValue value)
{
    public TKey Key { get; set; } = key;
    public TValue Value { get; set; } = value;
}
