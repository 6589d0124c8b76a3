/*
 * Checks how a tank's cache of room figures takes in updates. Update accepts a key made of the
 * tank's own user id and one known letter, and stores the value if its type fits; a figure without
 * a usable value reads NotRead.
 */
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Session;

public sealed class PropertyCacheTests
{
    /// <summary>
    /// The id must match in full: for 12, neither "112H" nor "2H" will do, and nothing may follow
    /// the letter.
    /// </summary>
    [Theory]
    [InlineData(12, "12H", true)]
    [InlineData(-3, "-3H", true)]
    [InlineData(12, "112H", false)]
    [InlineData(12, "2H", false)]
    [InlineData(1, "12H", false)]
    [InlineData(12, "12", false)]
    [InlineData(12, "12Z", false)]
    [InlineData(12, "12HH", false)]
    public void A_tank_takes_only_its_own_figures(int userId, string key, bool isTaken)
    {
        var cache = new PropertyCache();

        cache.Update(userId, key, (short)7);

        Assert.Equal(isTaken ? 7 : PropertyCache.NotRead, cache.Health);
    }

    [Fact]
    public void Each_letter_lands_in_its_own_figure()
    {
        var cache = new PropertyCache();

        cache.Update(40, "40K", (byte)3);
        cache.Update(40, "40B", true);
        cache.Update(40, "40C", (byte)2);

        Assert.Equal((3, true, (byte)2, PropertyCache.NotRead), (cache.Kills, cache.IsBot, cache.ResourceCount, cache.Deaths));
    }

    /// <summary>
    /// Health takes a short and kills a byte. An int 7 for health does not leave the old 9 standing
    /// but resets it to NotRead.
    /// </summary>
    [Theory]
    [InlineData("40H", 7)]
    [InlineData("40K", (short)7)]
    [InlineData("40H", null)]
    public void A_value_of_another_type_is_left_to_be_read_again(string key, object? value)
    {
        var cache = new PropertyCache();
        cache.Update(40, "40H", (short)9);
        cache.Update(40, "40K", (byte)9);

        cache.Update(40, key, value);

        Assert.Equal(PropertyCache.NotRead, key.EndsWith('H') ? cache.Health : cache.Kills);
    }

    [Fact]
    public void A_tank_whose_keys_are_built_takes_its_figures_without_allocating()
    {
        var (cache, other, kills) = (new PropertyCache(), new PropertyCache(), (object)(byte)5);
        // Another cache meets the id first, so one-time allocations fall outside the measurement;
        // the value is boxed beforehand for the same reason.
        other.Update(90418, "90418K", kills);

        long before = GC.GetAllocatedBytesForCurrentThread();
        cache.Update(90418, "90418K", kills);
        cache.Update(90418, "90417K", kills);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0L, 5), (allocated, cache.Kills));
    }
}
