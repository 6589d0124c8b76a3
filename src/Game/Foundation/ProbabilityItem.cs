namespace Vornex.Foundation;

/// <summary>An entry of a weighted table. The server does the drawing.</summary>
public class ProbabilityItem<T>
{
    public ProbabilityItem() { }

    public ProbabilityItem(T item, float value) => (Item, Value) = (item, value);

    /// <summary>The entry's weight.</summary>
    public float Value;

    public T Item = default!;
}
