/*
 * Splits a number of bot matches among several worker processes, adds up the counts they report
 * and fails the run for a turret whose win rate leaves the band or rests on too few games. Play
 * starts the processes before it waits for the first, so that they play at the same time. WinTally
 * serves both ends: a worker counts into one and writes it with ToJson, and Play merges those
 * objects with Add before Judge reads the sums.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>
/// Measures each turret's win rate over many matches of bots alone, shared among worker processes, and fails where one
/// lies outside the fair band.
/// </summary>
sealed class BalanceVerb() : Verb("balance", "Plays many matches of bots alone, headless, and reports each turret's win rate.")
{
    const double LowestRate = 0.3, HighestRate = 0.7;

    // A turret seen in fewer matches than this tells nothing yet.
    const int LeastGames = 30;

    static readonly Option<int> Matches = new("--matches") { Description = "How many in all.", DefaultValueFactory = _ => 300 };
    static readonly Option<int> Workers = new("--workers") { Description = "Processes that play at once.", DefaultValueFactory = _ => 6 };

    protected override Option[] Options => [Matches, Workers, BalanceWorkerVerb.Trophies, BalanceWorkerVerb.Level];

    protected override void Play(Run run)
    {
        // One worker is the least, since the shares below divide by this number.
        int workers = Math.Max(1, run.Get(Workers)), matches = run.Get(Matches);
        List<PlaytestProcess> processes = [];
        for (int i = 0; i < workers; i++)
        {
            // The remainder goes out one each to the first workers, so that the shares add up to
            // the whole: 300 matches among 7 workers give 43 to the first six and 42 to the last.
            int share = matches / workers + (i < matches % workers ? 1 : 0);
            // Each worker gets a seed of its own: a run's seed of 2 gives 2000, 2001 and so on,
            // which stays clear of the next run seed's range for up to 1000 workers.
            processes.Add(run.Own(new PlaytestProcess(
                [
                    "balance-worker", "--matches", $"{share}", "--seed", $"{run.Seed * 1000 + i}",
                    "--trophies", $"{run.Get(BalanceWorkerVerb.Trophies)}", "--level", $"{run.Get(BalanceWorkerVerb.Level)}",
                ])));
        }

        var tally = new WinTally();
        foreach (var process in processes)
        {
            var report = process.WaitForReport(TimeSpan.FromHours(1));
            ShowErrors(process.Output.Split('\n'));
            tally.Add(report["tally"]!.AsObject());
            foreach (var failure in report["failures"]?.AsArray() ?? [])
                run.Report.Fail($"a worker: {failure}");
            run.Report.Errors += (int)report["errors"]!;
        }

        Judge(run.Report, tally);
    }

    // A worker's errors with the line after each, which names what went wrong, and without their stacks.
    static void ShowErrors(string[] lines)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            if (!lines[i].StartsWith("[Error"))
                continue;

            Console.Error.WriteLine($"A worker: {lines[i]}");
            if (i + 1 < lines.Length && !lines[i + 1].StartsWith("   at "))
                Console.Error.WriteLine($"    {lines[i + 1]}");
        }
    }

    static void Judge(Report report, WinTally tally)
    {
        report["matches"] = tally.Matches;
        report["rates"] = tally.Rates.ToDictionary(pair => pair.Key, pair => $"{pair.Value.Rate:P0} of {pair.Value.Games}");
        foreach (var (turret, (games, rate)) in tally.Rates)
        {
            // Too few games fail the turret by themselves, and its rate is then not judged. The
            // band includes its ends, so exactly 30% or 70% passes.
            if (games < LeastGames)
                report.Fail($"{turret} played only {games} matches");
            else if (rate is < LowestRate or > HighestRate)
                report.Fail($"{turret} won {rate:P0} of {games}");
        }
    }
}

/// <summary>Wins and matches by turret, as a worker counts them and the measure adds them up.</summary>
sealed class WinTally
{
    readonly SortedDictionary<string, (int Wins, int Games)> _counts = [];

    public int Matches { get; private set; }

    /// <summary>
    /// An entry comes into being with its first game, so the games divided by are not zero. Without
    /// the cast, 7 wins of 10 would divide as whole numbers and give 0.
    /// </summary>
    public IEnumerable<KeyValuePair<string, (int Games, double Rate)>> Rates =>
        _counts.Select(pair => KeyValuePair.Create(pair.Key, (pair.Value.Games, (double)pair.Value.Wins / pair.Value.Games)));

    /// <summary>
    /// Called once for each tank, so two tanks with the same turret in one match add two games;
    /// CountMatch counts the match itself.
    /// </summary>
    public void Count(string turret, bool won)
    {
        var (wins, games) = _counts.GetValueOrDefault(turret);
        _counts[turret] = (wins + (won ? 1 : 0), games + 1);
    }

    public void CountMatch() => Matches++;

    /// <summary>
    /// Turrets sit beside the total as pairs of wins and games, as in "matches": 50 next to a
    /// turret's [12, 25]. Add relies on this order and skips the total by its key.
    /// </summary>
    public JsonObject ToJson()
    {
        var json = new JsonObject { ["matches"] = Matches };
        foreach (var (turret, (wins, games)) in _counts)
            json[turret] = new JsonArray(wins, games);
        return json;
    }

    public void Add(JsonObject json)
    {
        Matches += (int)json["matches"]!;
        foreach (var (turret, counts) in json.Where(pair => pair.Key != "matches"))
        {
            var (wins, games) = _counts.GetValueOrDefault(turret);
            _counts[turret] = (wins + (int)counts![0]!, games + (int)counts[1]!);
        }
    }
}
