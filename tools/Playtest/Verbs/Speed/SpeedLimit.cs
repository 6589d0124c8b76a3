using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>
/// One line of the table: the game's figure may be at most <paramref name="Factor"/> times its reference, or, for a line with a
/// <paramref name="Unit"/>, at most <paramref name="Factor"/> itself.
/// </summary>
/// <param name="Reference">The floor's figure it is measured against, or another of the game's.</param>
sealed record SpeedLimit(string Figure, string Source, Func<SpeedSample, double?> Reference, double Factor, string Against, string? Unit = null)
{
    /// <summary>The table, for a ten-tank battle royale at 1280×720, medium quality, uncapped.</summary>
    public static readonly SpeedLimit[] All =
    [
        Floored("frameMsP50", "battle", sample => sample.Draw, 0.7),
        new("frameMsP99", "battle", sample => Number(sample.Game, "frameMsP50"), 1.2, "the game's frameMsP50"),
        new("simMsP50", "battle", sample => Number(sample.Physics, "stepMs"), 4, "the floor's physics stepMs"),
        Fixed("bytesPerFrame", "battle", 0, "bytes"),
        Fixed("collections", "battle", 0, "collections"),
        new("peakMb", "battle", sample => Number(sample.Draw, "peakMb"), 1.6, "the floor's peakMb"),
        new("peakMbLast", "battle", sample => Number(sample.Game, "peakMbMiddle"), GrowthAllowed, "the middle match's"),
        new("heapMbLast", "battle", sample => Number(sample.Game, "heapMbMiddle"), GrowthAllowed, "the middle match's"),
        new("menuMs", "start", sample => Number(sample.FirstFrame, "firstFrameMs"), 2, "the floor's firstFrameMs"),
    ];

    /// <summary>The figures of a battle that <c>--tanks</c> follows as the crowd grows.</summary>
    public static readonly string[] CrowdFigures = ["frameMsP50", "frameMsP99", "simMsP50", "bytesPerFrame", "collections", "peakMb"];

    /// <summary>The simulation of a crowd may cost at most in proportion to its tanks.</summary>
    public const string LinearFigure = "simMsP50";

    // Resident memory wanders by a few megabytes from one match to the next without anything being kept.
    const double GrowthAllowed = 1.05;

    /// <summary>Compares the last match with the first, which needs more than one.</summary>
    public bool IsGrowth => Factor == GrowthAllowed;

    /// <summary>Holds the figure itself to <see cref="Factor"/> <see cref="Unit"/>, with nothing to set it against.</summary>
    public bool IsFixed => Unit is not null;

    public double? Game(SpeedSample sample) => Number(Source == "start" ? sample.Start : sample.Game, Figure);

    /// <summary>The game's figure against its reference; at most <see cref="Factor"/> is within the limit.</summary>
    public double? Ratio(SpeedSample sample) => Ratio(Game(sample), Reference(sample));

    public static double? Ratio(double? game, double? reference) => (game, reference) switch
    {
        (double value, 0) => value == 0 ? 0 : double.PositiveInfinity,
        (double value, double against) => value / against,
        _ => null,
    };

    public static double? Number(JsonObject report, string figure) => report[figure]?.GetValue<double>();

    static SpeedLimit Fixed(string figure, string source, double atMost, string unit) =>
        new(figure, source, _ => null, atMost, "", unit);

    static SpeedLimit Floored(string figure, string source, Func<SpeedSample, JsonObject> floor, double factor) =>
        new(figure, source, sample => Number(floor(sample), figure), factor, $"the floor's {figure}");
}

/// <summary>One round of the floor and the game, taken back to back, and the battles of larger crowds if they were asked for.</summary>
sealed record SpeedSample(
    JsonObject Physics, JsonObject Draw, JsonObject Game, JsonObject FirstFrame, JsonObject Start, double?[] Load,
    IReadOnlyDictionary<int, JsonObject> Crowds);
