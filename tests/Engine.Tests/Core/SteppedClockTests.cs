/*
 * Checks that equal seeds give equal starting dates, and that negative and extreme seeds start no
 * earlier than seed 0 and at most 365 days after it.
 */
using Vornex.Engine.Clock;

namespace Vornex.Engine.Tests;

public class SteppedClockTests
{
    [Fact]
    public void A_seed_chooses_the_starting_date_whenever_the_clock_is_made()
    {
        var first = SteppedClock.Seeded(5).GetUtcNow();
        // Lets real time pass, so a start that depended on it would differ.
        Thread.Sleep(20);
        Assert.Equal(first, SteppedClock.Seeded(5).GetUtcNow());
        Assert.NotEqual(first, SteppedClock.Seeded(6).GetUtcNow());
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Every_seed_starts_within_a_year_of_the_others(int seed)
    {
        var start = SteppedClock.Seeded(seed).GetUtcNow();
        Assert.InRange(start, SteppedClock.Seeded(0).GetUtcNow(), SteppedClock.Seeded(0).GetUtcNow().AddDays(365));
    }
}
