/*
 * Makes, maps, flattens and pairs up sequences through iterators that do no work until they are
 * read, and do it again at each new reading. A missing source is therefore usually logged when
 * reading starts, not where the operator is called; Cast checks at the call. The plain Select runs
 * on the indexed one, and both forms of Union on SelectMany.
 */
using System.Collections;

namespace Vornex.Foundation.Sequences;

public static partial class LinqExtensions
{
    public static IEnumerable<T> Empty<T>()
    {
        yield break;
    }

    public static IEnumerable<int> Range(int count)
    {
        // A zero or negative count gives nothing; 3 gives 0, 1, 2.
        for (int i = 0; i < count; i++)
            yield return i;
    }

    public static IEnumerable<TResult> Select<T, TResult>(this IEnumerable<T>? self, Func<T, TResult> func) =>
        self.Select((element, _) => func(element));

    public static IEnumerable<TResult> Select<T, TResult>(this IEnumerable<T>? self, Func<T, int, TResult> func)
    {
        int index = 0;
        foreach (T element in OrEmpty(self))
            yield return func(element, index++);
    }

    public static IEnumerable<TResult> SelectMany<T, TResult>(this IEnumerable<T>? self, Func<T, IEnumerable<TResult>> selector)
    {
        foreach (T element in OrEmpty(self))
        {
            // The selector has to return a sequence: a null one throws here, since it does not
            // pass through OrEmpty.
            foreach (TResult inner in selector(element))
                yield return inner;
        }
    }

    public static IEnumerable<TResult> Cast<TResult>(this IEnumerable? source)
    {
        // A source that already is a sequence of TResult comes back as the same object, uncopied.
        // Only the conversion is an iterator, so a missing source is logged at the call, while a
        // wrong element type throws during reading.
        return IsMissing(source) ? Empty<TResult>() : source as IEnumerable<TResult> ?? Convert(source);

        static IEnumerable<TResult> Convert(IEnumerable source)
        {
            foreach (object element in source)
                yield return (TResult)element;
        }
    }

    public static IEnumerable<T> DoLazy<T>(this IEnumerable<T>? self, Action<T> action)
    {
        foreach (T element in OrEmpty(self))
        {
            action(element);
            yield return element;
        }
    }

    /// <summary>Plain concatenation: repeats stay.</summary>
    public static IEnumerable<T> Union<T>(this IEnumerable<T> self, IEnumerable<T> other) => new[] { self, other }.SelectMany(part => part);

    public static IEnumerable<T> Union<T>(this IEnumerable<T> self, T value) => self.Union(other: [value]);

    public static IEnumerable<TResult> Zip<T, TOther, TResult>(
        this IEnumerable<T> self, IEnumerable<TOther> other, Func<T, TOther, TResult> selector)
    {
        using IEnumerator<T> left = self.GetEnumerator();
        using IEnumerator<TOther> right = other.GetEnumerator();
        // Ends with the shorter side. The left side moves first, so it has given up one more
        // element when the right side runs out.
        while (left.MoveNext() && right.MoveNext())
            yield return selector(left.Current, right.Current);
    }

    /// <summary>Compares every pair, so keep it to short sequences.</summary>
    public static IEnumerable<TResult> Join<TOuter, TInner, TKey, TResult>(
        this IEnumerable<TOuter> outer,
        IEnumerable<TInner> inner,
        Func<TOuter, TKey> outerKeySelector,
        Func<TInner, TKey> innerKeySelector,
        Func<TOuter, TInner, TResult> resultSelector)
    {
        TInner[] candidates = Present(inner.ToArray(), nameof(inner));
        foreach (TOuter element in Present(outer.ToArray(), nameof(outer)))
        {
            foreach (TInner candidate in candidates)
            {
                // The static Equals accepts null, so two null keys match. Results follow the order
                // of outer, then that of inner.
                if (Equals(innerKeySelector(candidate), outerKeySelector(element)))
                    yield return resultSelector(element, candidate);
            }
        }
    }
}
