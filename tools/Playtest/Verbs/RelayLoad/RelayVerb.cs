/*
 * Compares the relay's delays with those of a bare echo server, to show what the relay itself
 * adds. Play runs one UpdateLoad against both in turn, each server hosted in this process on its
 * own port and disposed before the next step. The reported ratio sets the two 99th percentiles
 * against each other.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;

namespace Vornex.Playtest;

sealed class RelayVerb() : Verb("relay", "Loads the relay over UDP, and then a bare echo server with the same traffic.")
{
    static readonly Option<int> Rooms = new("--rooms") { Description = "Rooms of six clients.", DefaultValueFactory = _ => 100 };
    static readonly Option<int> Seconds = new("--seconds") { Description = "How long each is loaded.", DefaultValueFactory = _ => 10 };

    protected override Option[] Options => [Rooms, Seconds];

    protected override void Play(Run run)
    {
        var load = new UpdateLoad(run.Get(Rooms), run.Get(Seconds));
        var relay = MeasureRelay(load, run.Report);
        var echo = MeasureEcho(load);

        run.Report["clients"] = load.Clients;
        run.Report["delivered"] = relay.Delivered;
        run.Report.Require("lost", relay.Lost, 0);
        run.Report["relayMsP50"] = relay.MsP50;
        run.Report["relayMsP99"] = relay.MsP99;
        run.Report.Require("echoLost", echo.Lost, 0);
        run.Report["echoMsP50"] = echo.MsP50;
        run.Report["echoMsP99"] = echo.MsP99;
        // With 12 ms for the relay and 8 ms for the echo, the ratio is 1.5.
        run.Report["ratio"] = relay.MsP99 / echo.MsP99;
    }

    static LoadResult MeasureRelay(UpdateLoad load, Report report)
    {
        // A random key will do, because the relay and the clients share this one RelayTickets
        // object.
        var tickets = new RelayTickets(RandomNumberGenerator.GetBytes(32), TimeProvider.System);
        using var host = new UdpRelayHost(new Relay(TimeProvider.System, Complain) { Tickets = tickets });
        var connector = ConnectorTo(host.Port);
        return load.Run((room, seat, arrived) => new RelayLoadClient(connector, tickets, room, seat, arrived, Complain));

        void Complain(string line)
        {
            // The clients are driven from more than one thread and may complain at the same time,
            // so the error count is raised under a lock.
            Console.Error.WriteLine(line);
            lock (report)
                report.Errors++;
        }
    }

    static LoadResult MeasureEcho(UpdateLoad load)
    {
        using var server = new EchoServer();
        var connector = ConnectorTo(server.Port);
        // The seat is ignored, as the echo server knows its peers by room alone.
        return load.Run((room, _, arrived) => new EchoLoadClient(connector, room, arrived));
    }

    static UdpConnector ConnectorTo(int port) => new("127.0.0.1", port) { UsesThreads = false };
}
