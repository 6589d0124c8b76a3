using System.Text.Json;
using Microsoft.Data.Sqlite;
using Vornex.Engine.Tasks;

namespace Vornex.Playtest;

sealed class ServerCrashVerb() : Verb("server-crash", "Kills the server in mid-load, and checks that no battle is lost or counted twice.")
{
    const int Accounts = 50;
    const int BattlesBeforeTheKill = 1500;

    protected override void Play(Run run)
    {
        var players = PlayUntilKilled(run);

        using var server = new ServerProcess(run.DataFolder);
        using var http = WireClient.Connect(server.Address);
        int lost = 0, doubled = 0;
        foreach (var player in players)
        {
            player.Client.Http = http;
            lost += Math.Max(0, player.Answered - WinsIn(player.Client.LogInAsync()));

            // The battle that was in flight may or may not have been stored; after its resend it must count exactly once.
            player.Client.SendAsync(player.InFlight!).Wait();
            doubled += Math.Max(0, WinsIn(player.Client.LogInAsync()) - player.Answered - 1);
        }

        run.Report["answered"] = players.Sum(player => player.Answered);
        run.Report.Require("lost", lost, 0);
        run.Report.Require("doubled", doubled, 0);
        run.Check(IntegrityOf(Path.Combine(run.DataFolder, "server", "server.db")) == "ok", "The database is damaged.");
    }

    static string? IntegrityOf(string database)
    {
        using var db = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=false");
        db.Open();
        return (string?)new SqliteCommand("PRAGMA integrity_check", db).ExecuteScalar();
    }

    static Player[] PlayUntilKilled(Run run)
    {
        Player[] players;
        Task[] playing;
        using (var server = new ServerProcess(run.DataFolder))
        {
            var http = run.Own(WireClient.Connect(server.Address));
            players = [.. Enumerable.Range(0, Accounts).Select(_ => new Player(new(http, ServerProcess.Key)))];
            Task.WaitAll(players.Select(player => player.Client.LogInAsync()));

            playing = Array.ConvertAll(players, player => player.WinUntilCutOffAsync());
            while (players.Sum(player => player.Answered) < BattlesBeforeTheKill)
                run.Check(Task.WaitAny(playing, millisecondsTimeout: 5) < 0, "A request failed before the server was killed.");
        }

        Task.WaitAll(playing);
        return players;
    }

    static int WinsIn(Task<JsonElement> reply) => reply.Result.GetProperty("User").GetProperty("Wins").GetInt32();

    sealed class Player(WireClient client)
    {
        public WireClient Client => client;
        public int Answered { get; private set; }
        public SignedForm? InFlight { get; private set; }

        public async Task WinUntilCutOffAsync()
        {
            try
            {
                // Each battle starts with its bet, without which the server pays no reward.
                for (; ; Answered++)
                {
                    await client.SendAsync(InFlight = client.WriteBet());
                    await client.SendAsync(InFlight = client.WriteVictory());
                }
            }
            catch (HttpRequestException)
            {
                // The kill.
            }
        }
    }
}
