using System.Text.Json.Nodes;

namespace Vornex.Playtest;

/// <summary>
/// The first hour with the plug pulled: the road runs in a process of its own, which is killed at random moments and started again
/// on the same data, until one run arrives. Then nothing that was earned may be missing.
/// </summary>
sealed class Interruptions(Run run)
{
    const int Kills = 4;
    const float ShortestLifeSeconds = 8, LongestLifeSeconds = 70;

    public void Play()
    {
        var random = new System.Random(run.Seed);
        string data = run.DataFolder;
        var lives = new List<double>();
        for (int kill = 0; kill < Kills; kill++)
        {
            using var road = Start(data);
            double seconds = ShortestLifeSeconds + random.NextDouble() * (LongestLifeSeconds - ShortestLifeSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            if (road.HasExited)
                break;

            road.Kill();
            lives.Add(Math.Round(seconds, 1));
        }

        using var last = Start(data);
        var report = last.Finish(TimeSpan.FromMinutes(20));
        run.Report["kills"] = lives.Count;
        run.Report["killedAfter"] = new JsonArray([.. lives.Select(seconds => JsonValue.Create(seconds))]);
        foreach (string figure in (string[])["battles", "chestsOpened", "upgrades"])
            run.Report[figure] = report[figure]?.GetValue<int>();
    }

    PlaytestProcess Start(string data) =>
        new(["first-run", "--data", data, "--seed", run.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
}
