using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Vornex.Server;

namespace Vornex.Playtest;

sealed class ServerLoadVerb() : Verb("server-load", "Plays many accounts against the server at once, and compares it with a bare write.")
{
    static readonly Option<int> Accounts = new("--accounts") { DefaultValueFactory = _ => 200 };
    static readonly Option<double> Seconds = new("--seconds") { Description = "For each measurement.", DefaultValueFactory = _ => 5 };

    int _answered, _failed;

    protected override Option[] Options => [Accounts, Seconds];

    protected override void Play(Run run)
    {
        double bare = MeasureBareCommits(run);
        double requests = MeasureServer(run);

        run.Report["accounts"] = run.Get(Accounts);
        run.Report.Require("failed", _failed, 0);
        run.Report["requestsPerSecond"] = requests;
        run.Report["bareCommitsPerSecond"] = bare;
        run.Report["ratio"] = requests / bare;
    }

    double MeasureBareCommits(Run run)
    {
        using var server = new BareCommitServer(run.ScratchFolder("bare"));
        using var http = WireClient.Connect(server.Address);
        return Measure(run, () => async _ =>
        {
            using var response = await http.PostAsync("write", new FormUrlEncodedContent([new("usrId", "1")]));
            response.EnsureSuccessStatusCode();
        });
    }

    double MeasureServer(Run run)
    {
        long start = Stopwatch.GetTimestamp();
        using var server = GameServer.Start(new() { DataFolder = run.ScratchFolder("server"), Seed = run.Seed });
        run.Report["startMs"] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        using var http = WireClient.Connect(server.EndPoint.ToString());
        return Measure(run, () =>
        {
            var player = new WireClient(http, server.SigningKey);
            server.Accounts.Prepare(player.AccountGuid, career => career.Account.Gems = 10_000_000);
            return step => PlayStep(player, step);
        });
    }

    /// <summary>A short session, over and over: a login, a battle and its chest, then a look around the menus.</summary>
    static Task<JsonElement> PlayStep(WireClient player, int step) => (step % 8) switch
    {
        0 => player.LogInAsync(),
        1 => player.SendAsync(player.WriteBet()),
        2 => player.SendAsync(player.WriteVictory()),
        3 => player.SendAsync(player.Write("User/StartOpenSlotChest", [("slot", 1)])),
        4 => player.SendAsync(player.Write("User/TakeSlotChest", [("slot", 1)])),
        5 => player.SendAsync(player.Write("User/BuyCoinPack", [("coins", 500)])),
        6 => player.SendAsync(player.Write("User/EquipTankPart", [("type", "MediumTurret")])),
        _ => player.SendAsync(player.Write(step % 16 == 7 ? "Leaderboard/GetGlobal" : "Tournament/GetLeaderboard", [])),
    };

    /// <summary>The requests answered in a second, after as long again to warm up, while every client keeps one in flight.</summary>
    double Measure(Run run, Func<Func<int, Task>> newClient)
    {
        using var stop = new CancellationTokenSource();
        var clients = Enumerable.Range(0, run.Get(Accounts)).Select(_ => newClient()).ToList();
        var sending = clients.ConvertAll(client => KeepSending(client, stop.Token));
        var span = TimeSpan.FromSeconds(run.Get(Seconds));
        Thread.Sleep(span);

        var (before, start) = (Volatile.Read(ref _answered), Stopwatch.GetTimestamp());
        Thread.Sleep(span);
        double rate = (Volatile.Read(ref _answered) - before) / Stopwatch.GetElapsedTime(start).TotalSeconds;

        stop.Cancel();
        Task.WaitAll(sending);
        return rate;
    }

    async Task KeepSending(Func<int, Task> send, CancellationToken stop)
    {
        try
        {
            for (int step = 0; !stop.IsCancellationRequested; step++)
            {
                await send(step);
                Interlocked.Increment(ref _answered);
            }
        }
        catch (Exception failure)
        {
            Interlocked.Increment(ref _failed);
            Console.Error.WriteLine(failure.Message);
        }
    }
}
