/*
 * Measures how much memory a server process holds when its relay is flooded, and whether it gives
 * that memory back. Play starts the server, takes a baseline and runs Flood twice in a row on the
 * same process. Each Flood seats two groups of peers, lets one group send as fast as it can while
 * the other is no longer serviced, then disconnects both and reads the memory again after a pause.
 * The verb fails for each round that leaves the memory too far above the baseline.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;
using Vornex.Realtime.Client;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Playtest;

/// <summary>Peers that send all they can, and peers that stop acknowledging, against the relay of a server in its own process.</summary>
sealed class RelayFloodVerb() : Verb("relay-flood",
    "Floods the relay of a server process twice from many peers while others stop acknowledging, and reports its memory before, at the peak and after.")
{
    /// <summary>
    /// Counts the flooders of a room. One deaf peer joins them, which is why the rooms are made for
    /// RoomSize + 1 players.
    /// </summary>
    const int RoomSize = 4;
    const int CallsPerRound = 64;
    const int Rounds = 2;
    static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(30);

    static readonly Option<int> Peers = new("--peers") { Description = "Flooding peers.", DefaultValueFactory = _ => 200 };
    static readonly Option<int> Seconds = new("--seconds") { Description = "How long they flood.", DefaultValueFactory = _ => 10 };

    protected override Option[] Options => [Peers, Seconds];

    protected override void Play(Run run)
    {
        using var server = new ServerProcess(run.DataFolder);
        // The tickets are issued here but checked in the server process, so they must be made with
        // the key from that server's own data folder.
        var tickets = new RelayTickets(Encoding.ASCII.GetBytes(File.ReadAllText(Path.Combine(run.DataFolder, "server", "relay.key")).Trim()),
            TimeProvider.System);
        var connector = new UdpConnector("127.0.0.1", server.Port) { UsesThreads = false };
        // Gives the new process two seconds to finish starting before the baseline is read, as no
        // peer has connected yet.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        long before = server.WorkingSet;

        int count = run.Get(Peers);
        // ToArray runs both floods here, one after the other. Left lazy, the query would flood the
        // server again for each report line below.
        var rounds = Enumerable.Range(0, Rounds).Select(round => Flood(run, server, connector, tickets, count, round)).ToArray();

        run.Report["peers"] = count;
        // One deaf peer for each full room: 200 flooders make 50 rooms and so 50 deaf peers.
        run.Report["deafPeers"] = count / RoomSize;
        run.Report["messagesPerSecond"] = rounds.Select(round => round.MessagesPerSecond).ToArray();
        run.Report["floodersDropped"] = rounds.Select(round => round.Dropped).ToArray();
        run.Report["memoryBeforeMB"] = before / 1_000_000;
        run.Report["memoryPeakMB"] = rounds.Select(round => round.Peak / 1_000_000).ToArray();
        run.Report["memoryAfterMB"] = rounds.Select(round => round.After / 1_000_000).ToArray();

        // The limit is 1.3 times the baseline: from 100 MB, 130 MB passes and anything above
        // fails. Both rounds are held to the same baseline, so memory that piles up from round to
        // round shows as well.
        foreach (var kept in rounds.Select(round => round.After).Where(kept => kept > before * 13 / 10))
            run.Report.Fail($"The relay kept {kept / 1_000_000} MB after a flood, from {before / 1_000_000} MB before.");
    }

    static FloodResult Flood(Run run, ServerProcess server, IConnector connector, RelayTickets tickets, int count, int round)
    {
        // Four consecutive flooders share a room: 0 to 3 go to room 0, 4 to 7 to room 1. The round
        // is part of the user id, so the second flood comes with new users.
        var flooders = Enumerable.Range(0, count).Select(i => new Flooder(connector, tickets, $"f{round}.{i}", $"room {i / RoomSize}")).ToList();
        var deaf = Enumerable.Range(0, count / RoomSize).Select(i => new Flooder(connector, tickets, $"d{round}.{i}", $"room {i}")).ToList();
        List<Flooder> everyone = [.. flooders, .. deaf];
        // The deaf peers are serviced here too, since they need their seats before they can fall
        // silent.
        Until(() => everyone.All(peer => peer.IsSeated), everyone, TimeSpan.FromSeconds(60), "The peers did not all get into their rooms.");

        // From now on the deaf neither acknowledge nor ping: their connections linger, and the relay holds what it owes them.
        long peak = 0, sent = 0;
        var flood = Stopwatch.StartNew();
        while (flood.Elapsed < TimeSpan.FromSeconds(run.Get(Seconds)))
        {
            // Leaves the deaf peers out: not calling their Service is what makes them deaf.
            foreach (var flooder in flooders)
                sent += flooder.Flood(CallsPerRound);
            peak = Math.Max(peak, server.WorkingSet);
        }
        double seconds = flood.Elapsed.TotalSeconds;
        // Counted before the peers are disposed, so that their own disconnects are not taken for
        // drops.
        int dropped = flooders.Count(flooder => flooder.IsGone);
        everyone.ForEach(peer => peer.Dispose());

        // The memory after the flood is read only when the relay has had this time to clear away
        // the departed peers.
        Thread.Sleep(SettleTime);
        return new(Math.Round(sent / seconds), dropped, peak, server.WorkingSet);
    }

    sealed record FloodResult(double MessagesPerSecond, int Dropped, long Peak, long After);

    /// <summary>
    /// Services the peers between two looks at the condition, as they get no further without it.
    /// Throws once patience has run out.
    /// </summary>
    static void Until(Func<bool> condition, List<Flooder> peers, TimeSpan patience, string failure)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > patience)
                throw new PlaytestFailure(failure);
            peers.ForEach(peer => peer.Service());
            Thread.Sleep(5);
        }
    }

    sealed class Flooder : IDisposable
    {
        static readonly byte[] Payload = new byte[200];

        readonly RealtimeClient _client;

        public Flooder(IConnector connector, RelayTickets tickets, string userId, string room)
        {
            _client = new RealtimeClient(connector, _ => { });
            // Attached before Connect, so that the lobby event cannot be missed.
            _client.JoinedLobby += () => _client.JoinOrCreateRoom(room, new RoomOptions { MaxPlayers = RoomSize + 1 });
            _client.Connect(userId, "flood", ticket: tickets.Issue(userId));
        }

        public bool IsSeated => _client.State == ClientState.InRoom;
        public bool IsGone => _client.State == ClientState.Disconnected;

        public void Service() => _client.Service();

        /// <summary>Also takes in what arrived, so a flooder acknowledges as an honest peer does.</summary>
        public int Flood(int calls)
        {
            int sent = 0;
            // Stops early when the seat is lost, so a dropped flooder adds nothing more to the
            // count of messages sent.
            for (; sent < calls && IsSeated; sent++)
                _client.Call(1, "Flood", CallTarget.Others, Payload);
            _client.Service();
            _client.Flush();
            return sent;
        }

        public void Dispose() => _client.Disconnect();
    }
}
