/*
 * Filters sequences lazily: the elements are read and tested as the result is enumerated. Sources
 * go through OrEmpty or IsMissing first, except in Distinct and DistinctBy, which enumerate theirs
 * directly. Take is built on TakeWhile, and Skip on the indexed Where.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Vornex.Foundation.Sequences;

public static partial class LinqExtensions
{
    public static IEnumerable<T> Where<T>(this IEnumerable<T>? self, Func<T, bool> func) => self.Where((element, _) => func(element));

    public static IEnumerable<T> Where<T>(this IEnumerable<T>? self, Func<T, int, bool> func)
    {
        int index = 0;
        foreach (T element in OrEmpty(self))
        {
            // The index advances for rejected elements too, so func sees the position in the
            // source, on which Skip relies.
            if (func(element, index++))
                yield return element;
        }
    }

    public static IEnumerable<T> OfType<T>(this IEnumerable? self)
    {
        if (IsMissing(self))
            yield break;

        foreach (object? element in self)
        {
            // A null element matches no type, so it is dropped like one of another type.
            if (element is T typed)
                yield return typed;
        }
    }

    public static IEnumerable<T> TakeWhile<T>(this IEnumerable<T>? self, Func<T, bool> predicate)
    {
        foreach (T element in OrEmpty(self))
        {
            if (!predicate(element))
                yield break;
            yield return element;
        }
    }

    /// <summary>Reads one element more than it gives. A negative <paramref name="n"/> lets everything through.</summary>
    public static IEnumerable<T> Take<T>(this IEnumerable<T>? self, int n)
    {
        int taken = 0;
        // With n = 2 the counter passes at 0 and 1, and the third element ends the sequence. A
        // negative n is not met by counting up from 0.
        foreach (T element in self.TakeWhile(_ => taken++ != n))
            yield return element;
    }

    public static IEnumerable<T> SkipWhile<T>(this IEnumerable<T>? self, Func<T, bool> predicate)
    {
        bool isSkipping = true;
        foreach (T element in OrEmpty(self))
        {
            // Once an element fails, the predicate is not called again: skipping while below 3
            // turns 1, 5, 2 into 5, 2.
            isSkipping = isSkipping && predicate(element);
            if (!isSkipping)
                yield return element;
        }
    }

    /// <summary>A negative <paramref name="n"/> skips one element.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static IEnumerable<T>? Skip<T>(this IEnumerable<T>? self, int n) =>
        IsMissing(self) || n == 0 ? self : self.Where((_, index) => index >= Math.Max(n, 1));

    public static IEnumerable<T> Distinct<T>(this IEnumerable<T> source) => source.DistinctBy(element => element);

    public static IEnumerable<T> DistinctBy<T, TKey>(this IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        var seen = new HashSet<TKey>();
        foreach (T element in source)
        {
            // Add returns false for a key already seen, so the first element of each key stays, in
            // source order. The set holds every key met until the enumeration ends.
            if (seen.Add(keySelector(element)))
                yield return element;
        }
    }
}
