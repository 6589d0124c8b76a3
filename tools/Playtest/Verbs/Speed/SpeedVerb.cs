/*
 * Measures in rounds and judges the medians. Play has TakeSample collect one SpeedSample a round,
 * running the floor's script and the game as separate processes one after another, so that they do
 * not compete for the machine, and judges only when the rounds are done. Judge and JudgeFixed
 * handle the lines of the SpeedLimit table, and JudgeGrowth compares larger crowds with the
 * smallest. A figure that a report lacks travels as null, and Present drops it before a median is
 * taken.
 */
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
    static readonly Option<bool> Tanks = new("--tanks")
    {
        Description = "Also plays battle royales of 20 and 40 tanks, only to measure them, and reports how each figure grows from 10.",
    };

    // The first is the battle of the table.
    static readonly int[] Crowds = [10, 20, 40];

    protected override Option[] Options => [Repeats, Matches, FloorScript, Tanks];

    protected override void Play(Run run)
    {
        var floor = Floor.Find(run.Get(FloorScript));
        int matches = Math.Max(1, run.Get(Matches));
        int[] crowds = run.Get(Tanks) ? Crowds : [];
        List<SpeedSample> samples = [];
        // Each round has a seed of its own, shared by its battles and its start: from seed 7,
        // three rounds use 7, 8 and 9. At least one round is taken, even when zero or less is
        // asked for.
        for (int round = 0; round < Math.Max(1, run.Get(Repeats)); round++)
            samples.Add(TakeSample(run, floor, matches, crowds, run.Seed + round));

        run.Report["load"] = samples.ConvertAll(sample => sample.Load);
        // The growth lines set the last match against the middle one, which tells nothing when
        // only one was played.
        foreach (var limit in SpeedLimit.All.Where(limit => matches > 1 || !limit.IsGrowth))
            Judge(run.Report, limit, samples);

        // Beside menuMs, since a busy machine moves it less.
        if (Present(samples.Select(sample => sample.Start["menuCpuMs"]?.GetValue<double>())) is { Length: > 0 } processor)
            run.Report["menuCpuMs"] = Median(processor);
        if (crowds.Length > 0)
            JudgeGrowth(run.Report, crowds, samples);
    }

    // Each of the floor's figures is taken just before the game's that it measures.
    static SpeedSample TakeSample(Run run, Floor floor, int matches, int[] crowds, int seed)
    {
        double? before = Load();
        var physics = floor.Physics();
        var draw = floor.Draw();
        string[] crowd = crowds.Length > 0 ? ["--tanks", $"{crowds[0]}"] : [];
        var game = Battle(run, matches, seed, crowd);
        // This second drawing supplies only the firstFrameMs for menuMs; the battle's frame and
        // memory lines refer to the first.
        var firstFrame = floor.Draw();
        var start = Playtest(run, 1, "start", "--window", "--restarts", "0", "--seed", $"{seed}");
        var load = new[] { before, Load() };

        // Taken after the table's figures, so that they do not wait for the larger battles.
        Dictionary<int, JsonObject> battles = crowds.Length > 0 ? new() { [crowds[0]] = game } : [];
        // The smallest crowd reuses the table's battle; the others play one match, whatever
        // --matches says.
        foreach (int tanks in crowds.Skip(1))
            battles[tanks] = Battle(run, 1, seed, "--tanks", $"{tanks}");

        return new SpeedSample(physics, draw, game, firstFrame, start, load, battles);
    }

    static JsonObject Battle(Run run, int matches, int seed, params string[] crowd) => Playtest(run, matches,
        ["battle", "--mode", "BattleRoyale", "--quality", "Medium", "--window", "--size", "1280x720", "--matches", $"{matches}",
            "--seed", $"{seed}", .. crowd]);

    static JsonObject Playtest(Run run, int matches, params string[] arguments)
    {
        Console.Error.WriteLine($"speed: {string.Join(' ', arguments)} (load {Load()})");
        using var process = new PlaytestProcess(arguments);
        // The time allowed grows with the matches: 15 minutes for one, 35 for three.
        return process.Finish(TimeSpan.FromMinutes(5 + 10 * matches));
    }

    static void Judge(Report report, SpeedLimit limit, List<SpeedSample> samples)
    {
        if (limit.IsFixed)
        {
            JudgeFixed(report, limit, samples);
            return;
        }

        double[] games = Present(samples.Select(limit.Game)), references = Present(samples.Select(limit.Reference));
        // The median of the rounds' own ratios is judged, since a round's game and reference were
        // taken close together; it need not equal the two medians divided. Games of 8, 10 and 12
        // against 10, 20 and 12 give 0.8, 0.5 and 1, so 0.8 counts, while the medians 10 and 12
        // would give 0.83.
        double[] ratios = Present(samples.Select(limit.Ratio));
        // Without a round that has both figures the line is left out; past this point no array is
        // empty, as Median needs.
        if (ratios.Length == 0)
            return;

        double game = Median(games), reference = Median(references), ratio = Median(ratios);
        bool isWithin = ratio <= limit.Factor;
        report[limit.Figure] = new Dictionary<string, object?>
        {
            ["game"] = Math.Round(game, 3),
            ["against"] = Math.Round(reference, 3),
            ["ratio"] = Rounded(ratio),
            ["atMost"] = limit.Factor,
            ["ratios"] = Array.ConvertAll(ratios, Rounded),
        };
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{limit.Figure,-16} {game,10:0.###}   {limit.Against,-28} {reference,10:0.###}   ratio {ratio,6:0.00} of at most {limit.Factor}{(isWithin ? "" : "   OVER")}"));
        // A reference of zero with a game figure above it makes the ratio infinite, so the message
        // then gives the figure itself.
        if (!isWithin)
            report.Fail(double.IsFinite(ratio)
                ? $"{limit.Figure} is {ratio:0.00} times {limit.Against}, above {limit.Factor}"
                : $"{limit.Figure} is {game:0.###}, where {limit.Against} is allowed");
    }

    // The figure itself against the most it may be, as the bytes that a frame allocates, which none may.
    static void JudgeFixed(Report report, SpeedLimit limit, List<SpeedSample> samples)
    {
        double[] games = Present(samples.Select(limit.Game));
        if (games.Length == 0)
            return;

        double game = Median(games);
        // The limit is inclusive and the median decides: at a limit of 0, rounds of 0, 0 and 512
        // pass, while 0, 512 and 512 do not.
        bool isWithin = game <= limit.Factor;
        report[limit.Figure] = new Dictionary<string, object?>
        {
            ["game"] = Math.Round(game, 3),
            ["atMost"] = limit.Factor,
            ["rounds"] = Array.ConvertAll(games, value => Math.Round(value, 3)),
        };
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{limit.Figure,-16} {game,10:0.###}   {"",-28} {"",10}   at most {limit.Factor} {limit.Unit}{(isWithin ? "" : "   OVER")}"));
        if (!isWithin)
            report.Fail($"{limit.Figure} is {game:0.###}, above {limit.Factor} {limit.Unit}");
    }

    /// <summary>Each figure's median for each crowd, and its growth from the smallest; the simulation may grow at most linearly.</summary>
    static void JudgeGrowth(Report report, int[] crowds, List<SpeedSample> samples)
    {
        Dictionary<string, object> growth = [];
        foreach (string figure in SpeedLimit.CrowdFigures)
        {
            // Crowds is indexed without a check, so TakeSample must have filled in each crowd for
            // each round; a figure missing from all of a crowd's reports becomes null here.
            var medians = crowds.ToDictionary(tanks => tanks,
                tanks => Present(samples.Select(sample => SpeedLimit.Number(sample.Crowds[tanks], figure))) is { Length: > 0 } values
                    ? Median(values)
                    : (double?)null);
            if (medians[crowds[0]] is not { } first)
                continue;

            Dictionary<string, object?> line = [];
            foreach (int tanks in crowds)
            {
                line[$"{tanks}"] = medians[tanks] is { } median ? Math.Round(median, 3) : "missing";
                // From 2 ms at 10 tanks to 7 ms at 40, x40 is 3.5.
                if (tanks != crowds[0] && SpeedLimit.Ratio(medians[tanks], first) is { } ratio)
                    line[$"x{tanks}"] = Rounded(ratio);
            }

            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{figure,-16} {string.Join("   ", crowds.Select(tanks => $"{tanks} tanks {medians[tanks]:0.###}"))}"));
            // Adds its limit to the same line before that is stored; the other figures are
            // reported without being judged.
            if (figure == SpeedLimit.LinearFigure)
                JudgeLinear(report, line, crowds, medians, first);
            growth[figure] = line;
        }

        report["growth"] = growth;
    }

    static void JudgeLinear(Report report, Dictionary<string, object?> line, int[] crowds, Dictionary<int, double?> medians, double first)
    {
        line["atMost"] = "in proportion to the tanks";
        foreach (int tanks in crowds.Skip(1))
        {
            // For 40 tanks against 10 the simulation may take up to 4 times as long; a missing
            // median gives no ratio and so no failure.
            double allowed = (double)tanks / crowds[0];
            if (SpeedLimit.Ratio(medians[tanks], first) is { } ratio && ratio > allowed)
                report.Fail($"{SpeedLimit.LinearFigure} grows {ratio:0.00} times from {crowds[0]} to {tanks} tanks, more than {allowed:0.##}");
        }
    }

    // Anything against none is infinitely more, which JSON cannot write: it is reported as null, and judged as over the limit.
    static double? Rounded(double ratio) => double.IsFinite(ratio) ? Math.Round(ratio, 3) : null;

    /// <summary>
    /// OfType drops the nulls, since an empty double? boxes to null.
    /// </summary>
    static double[] Present(IEnumerable<double?> values) => [.. values.OfType<double>()];

    /// <summary>
    /// With an even count the upper of the two middle values is taken, not their mean: 1, 2, 3 and
    /// 4 give 3. An empty array throws, so callers check the length first.
    /// </summary>
    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    // The machine's run queue over the last minute, as uptime prints it first.
    static double? Load() => File.Exists("/proc/loadavg")
        ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture)
        : null;
}
