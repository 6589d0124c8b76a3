using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vornex.Model.Balance;
using Vornex.Server;

namespace Vornex.Playtest;

/// <summary>
/// One match in several game processes over real UDP: the server alone in a process, then one process per player, each with its
/// autopilot, all forced into one room. At the end it sets what each saw beside the others', and reads what the server paid.
/// </summary>
sealed partial class OnlineVerb() : Verb("online", "Plays one match in several processes over UDP, in real time, and compares what each saw.")
{
    static readonly Option<int> Clients = new("--clients") { Description = "How many game processes.", DefaultValueFactory = _ => 2 };
    static readonly Option<BattleType> Mode = new("--mode") { DefaultValueFactory = _ => BattleType.TeamDeathMatch };
    static readonly Option<BattleScene?> Map = new("--map") { Description = "Without it, the mode's first map." };
    static readonly Option<bool> KillMaster = new("--kill-master") { Description = "Kill the master's process in mid-fight." };
    static readonly Option<double> Loss = new("--loss") { Description = "Lose this percentage of datagrams each way.", HelpName = "P" };
    static readonly Option<int> Delay = new("--delay") { Description = "Add this much to every round trip.", HelpName = "MS" };

    static readonly TimeSpan Longest = TimeSpan.FromMinutes(15);

    // Long enough for the new master to have taken over the clock, the bots and the killed player's tank.
    static readonly TimeSpan FightBeforeTheKill = TimeSpan.FromSeconds(20);

    protected override Option[] Options => [Clients, Mode, Map, KillMaster, Loss, Delay];

    protected override void Play(Run run)
    {
        int count = run.Get(Clients);
        var mode = run.Get(Mode);
        run.Check(count is >= 2 and <= 10, "--clients takes 2 to 10.");
        run.Check(run.Get(Loss) is >= 0 and < 100 && run.Get(Delay) is >= 0 and <= 1000, "--loss takes 0 to 99, --delay 0 to 1000.");

        string serverData = run.ScratchFolder("server");
        var accounts = OnlineAccounts.Prepare(serverData, count);
        string[] guids = Array.ConvertAll(accounts, account => account.Guid);
        int[] battlesBefore = OnlineAccounts.CountBattles(serverData, guids);
        var clock = Stopwatch.StartNew();

        Outcome[] outcomes;
        LoopbackProxy? proxy = null;
        using (var server = new ServerProcess(serverData))
        {
            if (run.Get(Loss) > 0 || run.Get(Delay) > 0)
            {
                proxy = run.Own(new LoopbackProxy(
                    IPEndPoint.Parse(server.Address), run.Get(Loss) / 100, TimeSpan.FromMilliseconds(run.Get(Delay)), run.Seed, Longest));
            }

            var clients = accounts.Select((account, i) => run.Own(StartClient(run, server.Address, account, i, proxy))).ToArray();
            int killed = run.Get(KillMaster) ? KillTheMaster(run, clients) : -1;
            outcomes = [.. clients.Select((client, i) => i == killed ? Outcome.Killed : Finish(run, client, i, clock.Elapsed))];
        }

        int[] battlesAfter = OnlineAccounts.CountBattles(serverData, guids);
        run.Report["mode"] = mode.ToString();
        run.Report["clients"] = count;
        run.Report["survivors"] = outcomes.Count(outcome => !outcome.IsKilled);
        run.Report["seconds"] = clock.Elapsed.TotalSeconds;
        if (proxy is not null)
        {
            run.Report["datagramsForwarded"] = proxy.Forwarded;
            run.Report["datagramsLost"] = proxy.Lost;
        }

        ReportPay(run, outcomes, battlesBefore, battlesAfter);
        run.Report["botsStillSeconds"] = outcomes.Max(outcome => outcome.BotsStillSeconds);
        run.Report["masterSilentSeconds"] = outcomes.Max(outcome => outcome.MasterSilentSeconds);
        run.Report["longestFrameSeconds"] = outcomes.Max(outcome => outcome.LongestFrameSeconds);

        // The survivors hear nothing from the killed master before the relay drops it, and ask for another, which analytics hears.
        if (run.Get(KillMaster))
            run.Report.Require("masterSwitchAsked", outcomes.Any(outcome => outcome.MasterSwitchesAsked > 0), true);
        var sights = outcomes.Where(outcome => outcome.Sight is not null).Select(outcome => outcome.Sight!).ToList();
        run.Check(sights.Count > 0, "No process finished the match.");
        run.Report.Require("finished", sights.Count, outcomes.Count(outcome => !outcome.IsKilled));
        if (mode == BattleType.BattleRoyale)
            CompareRoyale(run.Report, sights);
        else
            CompareTeams(run.Report, [.. outcomes.Where(outcome => outcome.Sight is not null).Select(outcome => (outcome.Sight!, outcome.Settled))]);
    }

    static PlaytestProcess StartClient(Run run, string server, (string Guid, int Level, int League) account, int index, LoopbackProxy? proxy)
    {
        List<string> arguments =
        [
            "online-client", "--server", server, "--guid", account.Guid, "--level", $"{account.Level}", "--league", $"{account.League}",
            "--players", $"{run.Get(Clients)}",
            "--mode", $"{run.Get(Mode)}", "--seed", $"{run.Seed * 100 + index}",
        ];
        if (run.Get(Map) is { } map)
            arguments.AddRange(["--map", $"{map}"]);
        if (proxy is not null)
            arguments.AddRange(["--relay", $"{proxy.Port}"]);

        return new PlaytestProcess(arguments, new Dictionary<string, string> { [SigningKeys.Variable] = ServerProcess.Key });
    }

    /// <summary>Waits until every process fights, lets them, and kills the one that is master then. Returns its index.</summary>
    static int KillTheMaster(Run run, PlaytestProcess[] clients)
    {
        var waited = Stopwatch.StartNew();
        while (!clients.All(client => client.Lines.Contains(OnlineClientVerb.Fighting)))
        {
            run.Check(waited.Elapsed < Longest && !clients.Any(client => client.HasExited), "Not every process came to fight.");
            Thread.Sleep(100);
        }

        Thread.Sleep(FightBeforeTheKill);
        int master = Array.FindIndex(clients, client =>
            client.Lines.LastOrDefault(line => line is OnlineClientVerb.Master or OnlineClientVerb.NotMaster) == OnlineClientVerb.Master);
        run.Check(master >= 0, "No process says that it is the master.");
        run.Check(!clients[master].HasExited, $"The master, process {master}, finished before it could be killed.");
        clients[master].Kill();
        run.Report["killed"] = master;
        return master;
    }

    /// <summary>What a process saw; a process that logged errors still tells, and its errors count here.</summary>
    static Outcome Finish(Run run, PlaytestProcess client, int index, TimeSpan spent)
    {
        JsonObject? report;
        try
        {
            report = client.Finish(Longest - spent);
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"Process {index}: {failure.Message}");
            report = client.HasExited && client.Lines.LastOrDefault(line => line.StartsWith('{')) is { } last ? JsonNode.Parse(last)!.AsObject() : null;
        }

        if (report is null)
        {
            run.Report.Fail($"process {index} did not finish");
            return new Outcome(null, false);
        }

        Console.Error.WriteLine($"Process {index}: {report.ToJsonString()}");
        run.Report.Errors += report["errors"]?.GetValue<int>() ?? 0;
        foreach (var failure in report["failures"]?.AsArray() ?? [])
            run.Report.Fail($"process {index}: {failure}");

        return new Outcome(report["sight"]?.Deserialize<MatchSight>(), report["rewarded"]?.GetValue<bool>() == true)
        {
            BotsStillSeconds = report["botsStillSeconds"]?.GetValue<double>() ?? 0,
            MasterSilentSeconds = report["masterSilentSeconds"]?.GetValue<double>() ?? 0,
            LongestFrameSeconds = report["longestFrameSeconds"]?.GetValue<double>() ?? 0,
            MasterSwitchesAsked = report["masterSwitchesAsked"]?.GetValue<int>() ?? 0,
            Settled = report["settled"]?.Deserialize<MatchSight>(),
        };
    }

    static void ReportPay(Run run, Outcome[] outcomes, int[] before, int[] after)
    {
        int[] paid = [.. after.Zip(before, (later, earlier) => later - earlier)];
        run.Report["paid"] = paid;
        run.Report.Require("rewarded", outcomes.Where(outcome => outcome.Sight is not null).All(outcome => outcome.IsRewarded), true);
        for (int i = 0; i < outcomes.Length; i++)
        {
            if (!outcomes[i].IsKilled && paid[i] != 1)
                run.Report.Fail($"process {i} was paid for {paid[i]} battles");
        }
    }

    sealed record Outcome(MatchSight? Sight, bool IsRewarded)
    {
        /// <summary>The same, a few seconds after the end, on the result screen.</summary>
        public MatchSight? Settled { get; init; }

        /// <summary>The longest time in which no living bot moved, in this process's view.</summary>
        public double BotsStillSeconds { get; init; }

        /// <summary>The longest time in which nothing came from the master, in this process's view.</summary>
        public double MasterSilentSeconds { get; init; }

        /// <summary>The longest frame while the match ran, in this process.</summary>
        public double LongestFrameSeconds { get; init; }

        /// <summary>How often this process asked the relay for another master, as analytics heard it.</summary>
        public int MasterSwitchesAsked { get; init; }

        public static readonly Outcome Killed = new(null, false) { IsKilled = true };

        public bool IsKilled { get; private init; }
    }
}
