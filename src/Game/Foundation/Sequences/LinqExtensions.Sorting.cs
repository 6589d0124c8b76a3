/*
 * Sorts by a caller's "comes before" function, without touching the caller's sequence.
 * SortInternal turns a descending order into an ascending one, then either hands the sequence to a
 * SortingHeap or sorts an array copy in place. Short arrays go to BubbleSort, which keeps equal
 * elements in order, and longer ones to the faster QuickSort, which may not.
 */
namespace Vornex.Foundation.Sequences;

public static partial class LinqExtensions
{
    /// <summary>Sorts of up to this many elements are stable.</summary>
    public const int MaxBubbleSortSize = 100;

    /// <summary>A sorted copy, or with <paramref name="byHeap"/> a <see cref="SortingHeap{T}"/> that sorts as it is read.</summary>
    public static IEnumerable<T> SortBy<T>(this IEnumerable<T> self, Func<T, T, bool> lessFunc, bool byHeap = false) =>
        SortInternal(self, lessFunc, descending: false, byHeap);

    public static IEnumerable<T> SortByDescending<T>(this IEnumerable<T> self, Func<T, T, bool> lessFunc, bool byHeap = false) =>
        SortInternal(self, lessFunc, descending: true, byHeap);

    static IEnumerable<T> SortInternal<T>(IEnumerable<T> self, Func<T, T, bool> lessFunc, bool descending, bool heap)
    {
        // Swapping the arguments, rather than reversing a sorted result or negating the answer,
        // leaves equal elements unequal in neither direction, so a short descending sort is stable
        // too.
        Func<T, T, bool> order = descending ? (element, other) => lessFunc(other, element) : lessFunc;
        if (heap)
            return new SortingHeap<T>(self, order);

        T[] elements = Present(self.ToArray(), nameof(self));
        if (elements.Length > MaxBubbleSortSize)
            QuickSort(elements, 0, elements.Length - 1, order);
        else
            BubbleSort(elements, order);
        return elements;
    }

    static void BubbleSort<T>(T[] elements, Func<T, T, bool> lessFunc)
    {
        for (int bound = elements.Length - 1; bound > 0;)
        {
            // Everything after the last swap is already in its final place, so the next pass ends
            // there. For 2, 1, 3, 4 the only swap is at 0, which ends the sort after one pass.
            int lastSwap = 0;
            for (int i = 0; i < bound; i++)
            {
                if (!lessFunc(elements[i + 1], elements[i]))
                    continue;

                (elements[i], elements[i + 1]) = (elements[i + 1], elements[i]);
                lastSwap = i;
            }

            bound = lastSwap;
        }
    }

    /// <summary>
    /// Sorts the range from left to right, both included. The pivot is held by value, so swaps
    /// cannot change it. For 3, 1, 2 the pivot is 1: swapping 3 and 1 gives 1, 3, 2 with i at 1 and
    /// j at 0, and only the part from i on is sorted further.
    /// </summary>
    static void QuickSort<T>(T[] elements, int left, int right, Func<T, T, bool> lessFunc)
    {
        T pivot = elements[(left + right) / 2];
        var (i, j) = (left, right);
        while (i <= j)
        {
            // The bounds matter only to a comparison that is true for equal elements.
            while (i < right && lessFunc(elements[i], pivot))
                i++;
            while (j > left && lessFunc(pivot, elements[j]))
                j--;
            if (i > j)
                break;

            (elements[i], elements[j]) = (elements[j], elements[i]);
            i++;
            j--;
        }

        // Parts of fewer than two elements need no sorting. Any element left between j and i is
        // already in place.
        if (left < j && j < right)
            QuickSort(elements, left, j, lessFunc);
        if (left < i && i < right)
            QuickSort(elements, i, right, lessFunc);
    }

    /// <summary>An element that the framework's untyped sorts order by a key.</summary>
    sealed class SortingPair<T, TKey>(TKey key, T value, IComparer<TKey> comparer) : IComparable
    {
        public T Value { get; set; } = value;

        readonly TKey key = key;
        readonly IComparer<TKey> comparer = comparer;

        /// <summary>
        /// Compares with this pair's own comparer, so pairs sorted together need comparers that
        /// agree. The key is fixed, so setting Value does not move a pair.
        /// </summary>
        public int CompareTo(object? obj) => comparer.Compare(key, ((SortingPair<T, TKey>)obj!).key);
    }
}
