using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>
/// Takes the floor and the game back to back, a few times over, and sets each figure of a ten-tank battle royale beside its limit.
/// Other work on the machine moves every figure, so it reports the load too.
/// </summary>
sealed class SpeedVerb() : Verb("speed", "Measures a battle royale and the start against the floor, and prints each figure beside its limit.")
{
    static readonly Option<int> Repeats = new("--repeats") { Description = "Rounds of floor and game; the medians count.", DefaultValueFactory = _ => 3 };
    static readonly Option<int> Matches = new("--matches") { Description = "Matches in each round's battle.", DefaultValueFactory = _ => 1 };
    static readonly Option<string> FloorScript = new("--floor") { Description = "The floor's script.", HelpName = "PATH" };

    protected override Option[] Options => [Repeats, Matches, FloorScript];

    protected override void Play(Run run)
    {
        var floor = Floor.Find(run.Get(FloorScript));
        int matches = Math.Max(1, run.Get(Matches));
        List<SpeedSample> samples = [];
        for (int round = 0; round < Math.Max(1, run.Get(Repeats)); round++)
            samples.Add(TakeSample(run, floor, matches, run.Seed + round));

        run.Report["load"] = samples.ConvertAll(sample => sample.Load);
        foreach (var limit in SpeedLimit.All.Where(limit => matches > 1 || !limit.IsGrowth))
            Judge(run.Report, limit, samples);

        // Beside menuMs, since a busy machine moves it less.
        if (Present(samples.Select(sample => sample.Start["menuCpuMs"]?.GetValue<double>())) is { Length: > 0 } processor)
            run.Report["menuCpuMs"] = Median(processor);
    }

    // Each of the floor's figures is taken just before the game's that it measures.
    static SpeedSample TakeSample(Run run, Floor floor, int matches, int seed)
    {
        double? before = Load();
        var physics = floor.Physics();
        var draw = floor.Draw();
        var game = Playtest(run, matches, "battle", "--mode", "BattleRoyale", "--quality", "Medium", "--window", "--size", "1280x720",
            "--matches", $"{matches}", "--seed", $"{seed}");
        var firstFrame = floor.Draw();
        var start = Playtest(run, 1, "start", "--window", "--restarts", "0", "--seed", $"{seed}");
        return new SpeedSample(physics, draw, game, firstFrame, start, [before, Load()]);
    }

    static JsonObject Playtest(Run run, int matches, params string[] arguments)
    {
        Console.Error.WriteLine($"speed: {string.Join(' ', arguments)} (load {Load()})");
        using var process = new PlaytestProcess(arguments);
        return process.Finish(TimeSpan.FromMinutes(5 + 10 * matches));
    }

    static void Judge(Report report, SpeedLimit limit, List<SpeedSample> samples)
    {
        double[] games = Present(samples.Select(limit.Game)), references = Present(samples.Select(limit.Reference));
        double[] ratios = Present(samples.Select(limit.Ratio));
        if (ratios.Length == 0)
            return;

        double game = Median(games), reference = Median(references), ratio = Median(ratios);
        bool isWithin = ratio <= limit.Factor;
        report[limit.Figure] = new Dictionary<string, object>
        {
            ["game"] = Math.Round(game, 3),
            ["against"] = Math.Round(reference, 3),
            ["ratio"] = Math.Round(ratio, 3),
            ["atMost"] = limit.Factor,
            ["ratios"] = Array.ConvertAll(ratios, value => Math.Round(value, 3)),
        };
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{limit.Figure,-16} {game,10:0.###}   {limit.Against,-28} {reference,10:0.###}   ratio {ratio,6:0.00} of at most {limit.Factor}{(isWithin ? "" : "   OVER")}"));
        if (!isWithin)
            report.Fail($"{limit.Figure} is {ratio:0.00} times {limit.Against}, above {limit.Factor}");
    }

    static double[] Present(IEnumerable<double?> values) => [.. values.OfType<double>()];

    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    // The machine's run queue over the last minute, as uptime prints it first.
    static double? Load() => File.Exists("/proc/loadavg")
        ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture)
        : null;
}
