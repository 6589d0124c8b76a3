/*
 * Checks that Spans.Seconds counts ten million ticks to the second, so 2.5 gives 25,000,000, and
 * that seconds too large for a long stop at its limits, infinities included, while NaN throws.
 */
using Vornex.Engine.Clock;

namespace Vornex.Engine.Tests;

public class SpansTests
{
    [Theory]
    [InlineData(2.5, 25_000_000L)]
    [InlineData(-2.5, -25_000_000L)]
    [InlineData(900_000_000_000.0, 9_000_000_000_000_000_000L)]
    [InlineData(922_337_203_685.4776, long.MaxValue)]
    [InlineData(1e12, long.MaxValue)]
    [InlineData(double.PositiveInfinity, long.MaxValue)]
    [InlineData(-1e12, long.MinValue)]
    [InlineData(double.NegativeInfinity, long.MinValue)]
    public void Seconds_past_the_longest_span_give_the_longest_span(double seconds, long ticks) =>
        Assert.Equal(ticks, Spans.Seconds(seconds).Ticks);

    [Fact]
    public void NaN_seconds_are_no_span() => Assert.Throws<ArgumentException>(() => Spans.Seconds(double.NaN));
}
