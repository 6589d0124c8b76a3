using System.Diagnostics.CodeAnalysis;
using Vornex.Engine.Diagnostics;

// A namespace of its own, so that tests and tools can use the rest of the foundation beside System.Linq.
namespace Vornex.Foundation.Sequences;

/// <summary>
/// The game's sequence operators. Most of them log a missing sequence and give a neutral result instead of throwing, and some differ
/// from their namesakes in System.Linq: <c>Union</c> keeps repeats, <c>Max</c> and <c>Min</c> return the element and not its key.
/// </summary>
public static partial class LinqExtensions
{
    public static void Do<T>(this IEnumerable<T>? self, Action<T> action)
    {
        foreach (T element in OrEmpty(self))
            action(element);
    }

    public static void Do<T>(this IEnumerable<T>? self, Action<T, int> action)
    {
        int index = 0;
        foreach (T element in OrEmpty(self))
            action(element, index++);
    }

    /// <summary>Reads a lazy sequence twice: once to count it, once to copy it.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T[]? ToArray<T>(this IEnumerable<T>? self)
    {
        if (IsMissing(self))
            return null;

        var array = new T[self.Count()];
        if (self is ICollection<T> collection)
            collection.CopyTo(array, 0);
        else
            self.Do((element, index) => array[index] = element);
        return array;
    }

    [return: NotNullIfNotNull(nameof(self))]
    public static List<T>? ToList<T>(this IEnumerable<T>? self) => IsMissing(self) ? null : [.. self];

    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue, T>(this IEnumerable<T> self, Func<T, TKey> key, Func<T, TValue> value)
        where TKey : notnull
    {
        var result = new Dictionary<TKey, TValue>();
        foreach (T element in self)
            result.Add(key(element), value(element));
        return result;
    }

    public static List<T> Reverse<T>(this IEnumerable<T> self)
    {
        List<T> list = Present(self.ToList(), nameof(self));
        list.Reverse();
        return list;
    }

    public static Dictionary<TKey, List<T>> GroupBy<T, TKey>(this IEnumerable<T>? self, Func<T, TKey> selector) where TKey : notnull
    {
        var groups = new Dictionary<TKey, List<T>>();
        foreach (T element in OrEmpty(self))
        {
            TKey key = selector(element);
            if (!groups.TryGetValue(key, out List<T>? group))
                groups.Add(key, group = []);
            group.Add(element);
        }

        return groups;
    }

    /// <summary>The copy of a sequence that an operator cannot do without; the copy has logged a missing one.</summary>
    static TCopy Present<TCopy>(TCopy? copy, string name) where TCopy : class => copy ?? throw new ArgumentNullException(name);

    static IEnumerable<T> OrEmpty<T>(IEnumerable<T>? self) => IsMissing(self) ? [] : self;

    static bool IsMissing([NotNullWhen(false)] object? sequence)
    {
        if (sequence == null)
            Log.Error("Enumerable is null.");
        return sequence == null;
    }
}
