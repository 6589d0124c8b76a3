using Vornex.Engine.Maths;
using Vornex.Foundation;

namespace Vornex.Battle.Bots;

/// <summary>The kinds of random draw that the bots' tables are written for.</summary>
static class Chance
{
    public static bool Of(float probability) => Rng.Value < probability;

    /// <summary>Unlike <see cref="Of"/>, certain at 1.</summary>
    public static bool UpTo(float probability) => Rng.Value is > 0f and var draw && draw <= probability;

    public static bool Even() => Rng.Range(0, 2) == 0;
    public static float Draw(this FloatRange range) => Rng.Range(range.Min, range.Max);
    public static int DrawInclusive(this IntRange range) => Rng.Range(range.Min, range.Max + 1);
}
