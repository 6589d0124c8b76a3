namespace Vornex.Foundation.Sequences;

public static partial class LinqExtensions
{
    public static int Count<T>(this IEnumerable<T>? self) => self is ICollection<T> collection ? collection.Count : self.Count(_ => true);

    public static int Count<T>(this IEnumerable<T>? self, Func<T, bool> checker)
    {
        int count = 0;
        foreach (T element in OrEmpty(self))
            count += checker(element) ? 1 : 0;
        return count;
    }

    public static int Sum(this IEnumerable<int>? self) => self.Aggregate((total, value) => unchecked(total + value));

    public static decimal Sum(this IEnumerable<decimal>? self) => self.Aggregate((total, value) => total + value);

    public static int Sum<T>(this IEnumerable<T>? self, Func<T, int> summator) => self.Select(summator).Sum();

    /// <summary>Adds from zero, so that a lone negative zero comes out as zero, as any other total of it would.</summary>
    public static float Sum<T>(this IEnumerable<T>? self, Func<T, float> summator)
    {
        float total = 0;
        foreach (float value in self.Select(summator))
            total += value;
        return total;
    }

    /// <summary>Folds from the first element on. An empty sequence gives the default value.</summary>
    public static T? Aggregate<T>(this IEnumerable<T>? self, Func<T, T, T> aggregator)
    {
        using IEnumerator<T> elements = OrEmpty(self).GetEnumerator();
        if (!elements.MoveNext())
            return default;

        T result = elements.Current;
        while (elements.MoveNext())
            result = aggregator(result, elements.Current);
        return result;
    }

    public static T? Max<T>(this IEnumerable<T>? source) => source.Max(element => element);

    /// <summary>The earliest element with the largest key.</summary>
    public static T? Max<T, TKey>(this IEnumerable<T>? source, Func<T, TKey> selector) => Extreme(source, selector, direction: 1);

    public static T? Min<T>(this IEnumerable<T>? source) => source.Min(element => element);

    /// <summary>The earliest element with the smallest key.</summary>
    public static T? Min<T, TKey>(this IEnumerable<T>? source, Func<T, TKey> selector) => Extreme(source, selector, direction: -1);

    static T? Extreme<T, TKey>(IEnumerable<T>? source, Func<T, TKey> selector, int direction) => source
        .Where(element => element is not null)
        .Aggregate((best, next) => Math.Sign(Comparer<TKey>.Default.Compare(selector(next), selector(best))) == direction ? next : best);
}
