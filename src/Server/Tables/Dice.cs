/*
 * Extends Random with the draws that tables need: a whole number from a range with both ends
 * included, a rounding by chance, and picks from a list, even or by weight.
 */
namespace Vornex.Server.Tables;

internal static class Dice
{
    public static int Within(this Random random, Bounds bounds) => random.Next(bounds.Min, bounds.Max + 1);

    /// <summary>Rounds so that the average is kept: 1.3 gives 2 three times in ten.</summary>
    public static int RoundByChance(this Random random, double value) => (int)Math.Floor(value + random.NextDouble());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T PickWeighted<T>(this Random random, Weighted<T>[] items) => random.PickWeighted(items, item => item.Value).Item;

    public static T PickWeighted<T>(this Random random, IReadOnlyCollection<T> items, Func<T, double> weight)
    {
        // Weights need no fixed sum: with 1 and 3, a roll of 2.5 drops to 1.5, then to -1.5, and
        // takes the second item.
        double roll = random.NextDouble() * items.Sum(weight);
        foreach (var item in items)
        {
            roll -= weight(item);
            if (roll < 0)
                return item;
        }

        // Reached when the weights sum to zero, or when rounding leaves the roll just short of
        // falling below zero.
        return items.Last();
    }
}
