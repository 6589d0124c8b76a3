/*
 * Checks the project's own sequence operators where they may differ from System.Linq: a null
 * source is logged, a negative count is accepted, Union keeps duplicates and a heap sort can be
 * consumed. The tests share small read-only inputs, and the world's Errors list shows when and how
 * often a null source was noticed. Sorting is compared with System.Linq's ordering over random
 * arrays.
 */
using CsCheck;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Foundation;

// Inside the namespace, so that these operators win over System.Linq's.
using Vornex.Foundation.Sequences;

public sealed class SequenceTests : TestWorld
{
    static readonly IEnumerable<int> Missing = null!;
    /// <summary>
    /// The 1 at both ends makes duplicates and source order visible in the results.
    /// </summary>
    static readonly List<int> Numbers = [1, 2, 5, 1];
    static readonly int[] Descending = [4, 3, 2, 1];

    [Fact]
    public void A_missing_sequence_is_logged_once_and_gives_a_neutral_result()
    {
        Assert.Equal((0, false, false, 0, 0), (Missing.Count(), Missing.Any(), Missing.All(_ => true), Missing.Max(), Missing.Sum(n => n)));
        Assert.Null(Missing.ToArray());
        Assert.Null(Missing.Skip(2));
        Assert.Empty(Missing.GroupBy(n => n));
        Assert.True(Missing.IsNullOrEmpty());
        // Five calls in the tuple plus ToArray, Skip and GroupBy make eight; IsNullOrEmpty expects
        // null and logs nothing.
        Assert.Equal(Enumerable.Repeat("Enumerable is null.", 8), Errors);
    }

    [Fact]
    public void An_operator_that_needs_its_copy_logs_a_missing_sequence_before_it_fails()
    {
        Assert.Throws<ArgumentNullException>(() => Missing.Reverse());
        Assert.Throws<ArgumentNullException>(() => Numbers.Join(Missing, n => n, n => n, (a, b) => a + b).ToList());
        Assert.Throws<ArgumentNullException>(() => Missing.SortBy((a, b) => a < b));
        Assert.Throws<ArgumentNullException>(() => Missing.SortBy((a, b) => a < b, byHeap: true));
        Assert.Equal(Enumerable.Repeat("Enumerable is null.", 4), Errors);
    }

    [Fact]
    public void A_lazy_operator_starts_over_at_each_enumeration()
    {
        var (nothing, firstTwo) = (Missing.Where(_ => true), Numbers.Take(2));
        Assert.Empty(Errors);

        // Union here appends without removing duplicates. The missing source is logged only on
        // enumeration, once for each of its two uses.
        Assert.Equal([1, 2, 1, 2], firstTwo.Union(firstTwo).Union(nothing).Union(nothing).ToList());
        Assert.Equal(2, Errors.Count);
    }

    /// <summary>
    /// Take(2) pulls a third element before it stops, and Take(0) still pulls one. A negative count
    /// takes everything, yet Skip(-3) drops exactly the first element.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2 }, 3, new[] { 5, 1 })]
    [InlineData(0, new int[0], 1, new[] { 1, 2, 5, 1 })]
    [InlineData(-3, new[] { 1, 2, 5, 1 }, 4, new[] { 2, 5, 1 })]
    public void Take_reads_one_ahead_and_a_negative_skip_drops_one(int n, int[] taken, int reads, int[] afterSkip)
    {
        int read = 0;
        Assert.Equal(taken, Numbers.DoLazy(_ => read++).Take(n).ToList());
        Assert.Equal(reads, read);
        Assert.Equal(afterSkip, Numbers.Skip(n));
    }

    [Fact]
    public void Filters_and_joins_keep_the_source_order()
    {
        // The last 1 stays although it is below 3, since skipping ends at the first element that
        // fails the test.
        Assert.Equal([5, 1], Numbers.SkipWhile(n => n < 3));
        Assert.Equal([1, 2, 5], Numbers.Distinct());
        Assert.Equal([1, 3, 7], Numbers.Zip(LinqExtensions.Range(3), (a, b) => a + b));
        // The key is the text's length: 1 finds "a" both times, 2 finds "bb", and 5 finds nothing
        // and is left out.
        Assert.Equal(["1a", "2bb", "1a"], Numbers.Join(["bb", "a"], n => n, text => text.Length, (n, text) => n + text));
        Assert.Equal(2, Numbers.LastOrDefault(n => n % 2 == 0));
    }

    [Theory]
    [InlineData(new float[0], 0f)]
    [InlineData(new[] { -0f }, 0f)]
    [InlineData(new[] { -0f, -0f }, 0f)]
    [InlineData(new[] { 1.5f, -0.25f }, 1.25f)]
    public void A_float_total_starts_from_zero(float[] values, float total)
    {
        float sum = values.Sum(value => value);
        // Compared by bits because -0 equals 0 as a float. Starting from 0 turns a sum of negative
        // zeros into positive zero.
        Assert.Equal(BitConverter.SingleToInt32Bits(total), BitConverter.SingleToInt32Bits(sum));
    }

    [Fact]
    public void Extremes_are_the_earliest_elements_and_skip_nulls()
    {
        string?[] words = [null, "b", "aa", "c", "dd"];
        Assert.Equal(("aa", "b"), (words.Max(word => word!.Length), words.Min(word => word!.Length)));
    }

    /// <summary>
    /// Keys from 0 to 20 in up to 250 places make ties frequent. The index tells equal keys apart,
    /// and OrderBy is stable, so it serves as the model for short arrays.
    /// </summary>
    [Fact]
    public void Every_sort_orders_and_a_short_one_is_stable() => Gen.Int[0, 20].Array[0, 250].Sample(keys =>
    {
        var items = keys.Select((key, index) => (Key: key, Index: index)).ToArray();
        var expected = items.OrderBy(item => item.Key).ToArray();
        var sorted = items.SortBy((a, b) => a.Key < b.Key);

        Assert.Equal(expected.Select(item => item.Key), sorted.Select(item => item.Key));
        Assert.Equal(keys.OrderDescending().ToList(), [.. keys.SortByDescending((a, b) => a < b, byHeap: true)]);
        // With <= two equal elements each claim to come first. Sorting the result again leaves one
        // check: that no element was lost or doubled.
        Assert.Equal(keys.Order().ToList(), [.. keys.SortBy((a, b) => a <= b).Order()]);
        if (keys.Length <= LinqExtensions.MaxBubbleSortSize)
            Assert.Equal(expected, sorted);
    });

    [Fact]
    public void Reading_a_heap_consumes_it_until_a_rewind()
    {
        var heap = Numbers.SortBy((a, b) => a < b, byHeap: true);
        Assert.Equal([1, 1], heap.Take(2).ToList());
        // Take had already looked ahead at the 2, but an element leaves the heap only when reading
        // moves past it, so the 2 is still here.
        Assert.Equal([2, 5], heap.ToList());
        Assert.Empty(heap.ToList());

        // Reset on a new enumerator refills the heap itself, so the next enumeration sees all four
        // elements.
        heap.GetEnumerator().Reset();
        Assert.Equal([1, 1, 2, 5], heap.ToList());
    }

    [Fact]
    public void A_heap_read_stopped_early_starts_again_with_the_element_it_stopped_at()
    {
        var heap = Descending.SortBy((a, b) => a < b, byHeap: true);
        using (var first = heap.GetEnumerator())
        {
            Assert.True(first.MoveNext() && first.Current == 1);
            Assert.True(first.MoveNext() && first.Current == 2);
        }

        Assert.Equal([2, 3, 4], heap.ToList());
        Assert.Empty(Array.Empty<int>().SortBy((a, b) => a < b, byHeap: true).ToList());
    }
}
