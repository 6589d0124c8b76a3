using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>
/// The first hour with the plug pulled: the road runs in a process of its own, which is killed at random moments and started again
/// on the same data, until a run arrives. What any run had earned before it was killed must still be there at the end.
/// </summary>
sealed class Interruptions(Run run)
{
    const int Kills = 4;
    // The whole road takes some fifteen seconds on the stepped clock, start-up included: each life must end somewhere on it.
    const float ShortestLifeSeconds = 2, LongestLifeSeconds = 14;

    public void Play()
    {
        var random = new Random(run.Seed);
        string data = run.DataFolder;
        var earned = Progress.None;
        var lives = new JsonArray();
        for (int kill = 0; kill < Kills; kill++)
        {
            using var road = Start(data);
            double seconds = ShortestLifeSeconds + random.NextDouble() * (LongestLifeSeconds - ShortestLifeSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            bool hasArrived = road.HasExited;
            road.Kill();
            earned = road.Lines.Select(Progress.Parse).OfType<Progress>().Aggregate(earned, (most, next) => most.Max(next));
            if (hasArrived)
                break;

            lives.Add(Math.Round(seconds, 1));
        }

        using var last = Start(data);
        var report = last.Finish(TimeSpan.FromMinutes(20));
        var final = new Progress(Figure(report, "battles"), Figure(report, "chestsOpened"), Figure(report, "upgrades"));
        run.Report["killedAfter"] = lives;
        run.Report["battles"] = final.Battles;
        run.Report["chestsOpened"] = final.ChestsOpened;
        run.Report["upgrades"] = final.Upgrades;
        if (!final.Covers(earned))
            run.Report.Fail($"Earned {earned} before a kill, but arrived with {final}.");
    }

    static int Figure(JsonObject report, string name) => report[name]?.GetValue<int>() ?? 0;

    PlaytestProcess Start(string data) =>
        new(["first-run", "--data", data, "--seed", run.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
}
