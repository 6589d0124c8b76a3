/*
 * Holds a key and a value that can both be replaced later, a change that each holder of the pair
 * sees.
 */
namespace Zel.Utils;

/// <summary>Equal only to itself.</summary>
public sealed class ZelPair<TKey, TValue>(TKey key, TValue value)
{
    TKey key = key;
    TValue value = value;

    public TKey Key { get => key; set => key = value; }
    public TValue Value { get => this.value; set => this.value = value; }
}
