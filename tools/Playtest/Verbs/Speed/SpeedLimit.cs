using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>One line of the table: the game's figure may be at most <paramref name="Factor"/> times its reference.</summary>
/// <param name="Reference">The floor's figure it is measured against, or a fixed one.</param>
sealed record SpeedLimit(string Figure, string Source, Func<SpeedSample, double?> Reference, double Factor, string Against)
{
    /// <summary>The table, for a ten-tank battle royale at 1280×720, medium quality, uncapped.</summary>
    public static readonly SpeedLimit[] All =
    [
        Floored("frameMsP50", "battle", sample => sample.Draw, 1.5),
        Floored("frameMsP99", "battle", sample => sample.Draw, 2),
        new("simMsP50", "battle", sample => Number(sample.Physics, "stepMs"), 10, "the floor's physics stepMs"),
        new("bytesPerFrame", "battle", _ => 2048, 1, "2,048"),
        new("fullCollections", "battle", _ => 0, 1, "none"),
        new("peakMb", "battle", sample => Number(sample.Draw, "peakMb"), 2.5, "the floor's peakMb"),
        new("peakMbLast", "battle", sample => Number(sample.Game, "peakMbMiddle"), GrowthAllowed, "the middle match's"),
        new("heapMbLast", "battle", sample => Number(sample.Game, "heapMbMiddle"), GrowthAllowed, "the middle match's"),
        new("menuMs", "start", sample => Number(sample.FirstFrame, "firstFrameMs"), 5, "the floor's firstFrameMs"),
    ];

    // Resident memory wanders by a few megabytes from one match to the next without anything being kept.
    const double GrowthAllowed = 1.05;

    /// <summary>Compares the last match with the first, which needs more than one.</summary>
    public bool IsGrowth => Factor == GrowthAllowed;

    public double? Game(SpeedSample sample) => Number(Source == "start" ? sample.Start : sample.Game, Figure);

    /// <summary>The game's figure against its reference; at most <see cref="Factor"/> is within the limit.</summary>
    public double? Ratio(SpeedSample sample) => (Game(sample), Reference(sample)) switch
    {
        (double game, 0) => game == 0 ? 0 : double.PositiveInfinity,
        (double game, double reference) => game / reference,
        _ => null,
    };

    static SpeedLimit Floored(string figure, string source, Func<SpeedSample, JsonObject> floor, double factor) =>
        new(figure, source, sample => Number(floor(sample), figure), factor, $"the floor's {figure}");

    static double? Number(JsonObject report, string figure) => report[figure]?.GetValue<double>();
}

/// <summary>One round of the floor and the game, taken back to back.</summary>
sealed record SpeedSample(JsonObject Physics, JsonObject Draw, JsonObject Game, JsonObject FirstFrame, JsonObject Start, double?[] Load);
