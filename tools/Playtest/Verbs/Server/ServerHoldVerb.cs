using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;
using Vornex.Server.Routes;

namespace Vornex.Playtest;

/// <summary>
/// A server in its own process, started with a low open-file limit so that the limit is cheap to reach, against what a hostile
/// peer can do without a key: idle connections beyond the limit, a slow-loris run, and large writes to the services' routes.
/// </summary>
sealed class ServerHoldVerb() : Verb("server-hold",
    "Holds a server in its own process against idle connections beyond its open-file limit, a slow-loris run and large service writes.")
{
    const int SoftFiles = 512, HardFiles = 1024, BeyondTheLimit = 200;
    const int SlowPeers = 250, Writes = 40;
    const string RewardKey = "v7rnx2c0de5k3y9q1z", Hour = "2027-1-4-1";

    /// <summary>The server's caps on a profile and on a consent id, as the layer's client would meet them.</summary>
    const int ProfileCap = 16 * 1024, IdCap = 64;

    static readonly TimeSpan SlowLorisRun = TimeSpan.FromSeconds(16), SlowByteEvery = TimeSpan.FromSeconds(2);

    protected override void Play(Run run)
    {
        OpenFileLimit.Raise();
        string data = run.DataFolder;
        using var server = new ServerProcess(data, (SoftFiles, HardFiles));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new($"http://{server.Address}/") };
        var port = int.Parse(server.Address.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture);
        var probe = new Probe(server.Id);
        run.Report.Require("openFileLimit", probe.SoftFileLimit, HardFiles);

        HoldIdleConnections(run, server, http, port, probe);
        RunSlowLoris(run, http, port, probe);
        WriteLargeRecords(run, http, Path.Combine(data, "server"));

        run.Report.Require("alive", !server.HasExited, true);
        run.Report.Require("relayAnswers", RelayAnswers(port), true);
    }

    static void HoldIdleConnections(Run run, ServerProcess server, HttpClient http, int port, Probe probe)
    {
        probe.Report(run, "idleBefore");
        var idle = new List<Socket>();
        try
        {
            for (int i = 0; i < HardFiles + BeyondTheLimit; i++)
                idle.Add(Connect(port));

            Thread.Sleep(TimeSpan.FromSeconds(2));
            probe.Report(run, "idlePeak");
            run.Report["idleConnections"] = idle.Count;
            run.Report.Require("aliveWithIdle", !server.HasExited, true);
            run.Report.Require("relayAnswersWithIdle", RelayAnswers(port), true);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }

        // Closing is immediate on loopback; give the server's next heartbeat time to notice.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        run.Report.Require("answersAfterIdle", Answers(http), true);
        probe.Report(run, "idleAfter");
    }

    /// <summary>Peers that send a request's headers a byte at a time, never finishing them; the server must cut each one off.</summary>
    static void RunSlowLoris(Run run, HttpClient http, int port, Probe probe)
    {
        probe.Report(run, "slowBefore");
        var peers = Enumerable.Range(0, SlowPeers).Select(_ => Connect(port)).ToList();
        int cut = 0, answeredMeanwhile = 0;
        var start = Stopwatch.GetTimestamp();
        try
        {
            foreach (var peer in peers)
                peer.Send("GET /geo/me HTTP/1.1\r\nHost: geo.vornex.invalid\r\n"u8);

            while (Stopwatch.GetElapsedTime(start) < SlowLorisRun && cut < peers.Count)
            {
                Thread.Sleep(SlowByteEvery);
                cut = peers.Count(peer => !TrySend(peer, "X"u8));
                answeredMeanwhile += Answers(http) ? 1 : 0;
                probe.Report(run, "slowPeak", keepHighest: true);
            }
        }
        finally
        {
            peers.ForEach(peer => peer.Dispose());
        }

        run.Report["slowSecondsToCutAll"] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        run.Report.Require("slowPeersCut", cut, peers.Count);
        run.Report.Require("answeredDuringSlowLoris", answeredMeanwhile > 0, true);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        probe.Report(run, "slowAfter");
    }

    /// <summary>What grew the old files without bound: 40 consents with a huge id, 40 huge profiles, then 40 at the caps.</summary>
    static void WriteLargeRecords(Run run, HttpClient http, string folder)
    {
        long before = DatabaseBytes(folder);
        int consentsRefused = 0, profilesRefused = 0;
        for (int i = 0; i < Writes; i++)
        {
            consentsRefused += Post(http, "consent/rest/consent/user/choice", ("appID", "app"), ("userID", new string('u', 500_000)), ("consentTypes", "0;1")).IsRefused ? 1 : 0;
            profilesRefused += Post(http, Signed("LumbrookProfiles/Profile/write"), ("contents", new string('p', 850_000))).IsRefused ? 1 : 0;
        }
        run.Report.Require("largeConsentsRefused", consentsRefused, Writes);
        run.Report.Require("largeProfilesRefused", profilesRefused, Writes);
        run.Report["databaseGrowthFromLargeKb"] = (DatabaseBytes(folder) - before) / 1024.0;

        before = DatabaseBytes(folder);
        var times = new List<double>();
        for (int i = 0; i < Writes; i++)
        {
            var consent = Post(http, "consent/rest/consent/user/choice", ("appID", "app"), ("userID", $"{i:D64}"), ("consentTypes", "0;1;2;3"));
            var profile = Post(http, Signed("LumbrookProfiles/Profile/write"), ("contents", new string((char)('a' + (i % 26)), ProfileCap)));
            run.Check(!consent.IsRefused && !profile.IsRefused, "A write within the caps was refused.");
            times.Add(profile.Milliseconds);
        }

        long growth = DatabaseBytes(folder) - before;
        run.Report["profileWriteFirstMs"] = times[0];
        run.Report["profileWriteLastMs"] = times[^1];
        run.Report["profileWriteMedianMs"] = times.Order().ElementAt(times.Count / 2);
        run.Report["databaseGrowthAtCapsKb"] = growth / 1024.0;
        long allowed = 2L * Writes * (ProfileCap + 2 * IdCap) + (1 << 20);
        run.Check(growth <= allowed, $"The database grew by {growth} bytes for {Writes} writes at the caps.");
    }

    static (bool IsRefused, double Milliseconds) Post(HttpClient http, string route, params (string Key, string Value)[] fields)
    {
        long start = Stopwatch.GetTimestamp();
        try
        {
            using var answer = http.PostAsync(route, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)))).Result;
            return ((int)answer.StatusCode is 400 or 413, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        catch (AggregateException failure) when (failure.InnerException is HttpRequestException)
        {
            // The server answered 413 and closed the connection before the whole body was sent.
            return (true, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    static string Signed(string route) => $"{route}?t={Hour}&r={ProtocolDigest.Md5(RewardKey + "_" + Hour, Encoding.ASCII)}";

    static long DatabaseBytes(string folder) => new DirectoryInfo(folder).EnumerateFiles("server.db*").Sum(file => file.Length);

    static Socket Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    static bool TrySend(Socket socket, ReadOnlySpan<byte> bytes)
    {
        try
        {
            // A peer that the server has closed reads as the end of the stream, or refuses the write.
            if (socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0)
                return false;
            return socket.Send(bytes) == bytes.Length;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    static bool Answers(HttpClient http)
    {
        try
        {
            using var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(3));
            using var answer = http.GetAsync("geo/me", cancel.Token).Result;
            return answer.IsSuccessStatusCode;
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    /// <summary>Whether the relay completes a transport handshake, which needs nothing of the player.</summary>
    static bool RelayAnswers(int port)
    {
        var listener = new EventBasedLiteNetListener();
        bool isConnected = false;
        listener.PeerConnectedEvent += _ => isConnected = true;
        var manager = Udp.CreateManager(listener);
        try
        {
            manager.Start();
            manager.Connect(new IPEndPoint(IPAddress.Loopback, port), Udp.ConnectionKey);
            var start = Stopwatch.GetTimestamp();
            while (!isConnected && Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(5))
            {
                manager.PollEvents();
                Thread.Sleep(20);
            }
            return isConnected;
        }
        finally
        {
            manager.Stop();
        }
    }

    /// <summary>The server's resident memory and open descriptors, read from /proc.</summary>
    sealed class Probe(int process)
    {
        readonly Dictionary<string, (double Mb, int Files)> _highest = [];

        public int SoftFileLimit => File.ReadLines($"/proc/{process}/limits").Where(line => line.StartsWith("Max open files", StringComparison.Ordinal))
            .Select(line => int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3], System.Globalization.CultureInfo.InvariantCulture)).Single();

        public void Report(Run run, string moment, bool keepHighest = false)
        {
            double mb = File.ReadLines($"/proc/{process}/status").Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
                .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024.0).Single();
            int files = Directory.GetFileSystemEntries($"/proc/{process}/fd").Length;
            if (keepHighest && _highest.TryGetValue(moment, out var highest))
                (mb, files) = (Math.Max(mb, highest.Mb), Math.Max(files, highest.Files));
            _highest[moment] = (mb, files);
            run.Report[moment + "Mb"] = mb;
            run.Report[moment + "Files"] = files;
        }
    }
}
