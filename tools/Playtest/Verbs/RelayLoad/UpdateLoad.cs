/*
 * Drives rooms of clients at a fixed rate and measures how long each update takes to reach each
 * receiver. Run splits the rooms into shares, one per thread, and takes them through two phases:
 * Gather services the clients until they are ready, then Play sends on schedule and services them
 * until nothing is missing or time is up. An update carries its send time, and sender and receiver
 * read the same clock, so the delay is a plain subtraction in OnArrived. Run then merges the
 * delays of the shares and picks the percentiles.
 */
using System.Diagnostics;

namespace Vornex.Playtest;

interface ILoadClient : IDisposable
{
    bool IsReady { get; }

    void Service();

    /// <summary>Reliably, to all six of the room, the sender too.</summary>
    void SendUpdate(double sentAtMs);
}

delegate ILoadClient LoadClientFactory(int room, int seat, Action<double> onUpdateArrived);

sealed record LoadResult(int Delivered, int Lost, double MsP50, double MsP99);

/// <summary>Has every client of every room send its updates, and times each from the sender to each receiver.</summary>
sealed class UpdateLoad(int rooms, int seconds)
{
    public const int RoomSize = 6;

    const int UpdatesPerSecond = 20;
    const int WarmUpSeconds = 2;
    const int Threads = 2;
    const double IntervalMs = 1000.0 / UpdatesPerSecond;
    const double PatienceMs = 30_000;

    readonly long _origin = Stopwatch.GetTimestamp();

    public int Clients => rooms * RoomSize;

    /// <summary>
    /// For 10 seconds of load this gives (2 + 10) * 20 = 240 updates, warm-up included.
    /// </summary>
    int UpdatesPerClient => (WarmUpSeconds + seconds) * UpdatesPerSecond;
    double NowMs => Stopwatch.GetElapsedTime(_origin).TotalMilliseconds;

    public LoadResult Run(LoadClientFactory createClient)
    {
        // Rooms are dealt out whole: of five rooms, one thread gets 0, 2 and 4, the other 1 and 3.
        var shares = Enumerable.Range(0, rooms).GroupBy(room => room % Threads).Select(own => new Share(this, own, createClient)).ToArray();
        try
        {
            RunTogether(shares, share => share.Gather());
            // Taken once, after both shares have gathered, so that they send to the same schedule
            // and end their warm-up together.
            double startMs = NowMs;
            RunTogether(shares, share => share.Play(startMs));
        }
        finally
        {
            Array.ForEach(shares, share => share.Dispose());
        }

        double[] delays = [.. shares.SelectMany(share => share.Delays).Order()];
        if (delays.Length == 0)
            throw new PlaytestFailure("No update arrived.");

        // The delays are sorted: of 1000, the values at index 500 and 990 are taken. The delivered
        // count leaves out the warm-up, while the missing count includes it.
        return new(delays.Length, shares.Sum(share => share.Missing), delays[delays.Length / 2], delays[(int)(delays.Length * 0.99)]);
    }

    static void RunTogether(Share[] shares, Action<Share> work)
    {
        // The query is lazy, and the tasks start when WhenAll walks through it. LongRunning asks
        // for a thread of its own for each, since the work blocks and sleeps.
        var threads = shares.Select(share => Task.Factory.StartNew(() => work(share), TaskCreationOptions.LongRunning));
        Task.WhenAll(threads).GetAwaiter().GetResult();
    }

    /// <summary>The rooms that one thread drives.</summary>
    sealed class Share : IDisposable
    {
        readonly UpdateLoad _load;
        readonly ILoadClient[] _clients;
        double _measuredFromMs;

        public Share(UpdateLoad load, IEnumerable<int> rooms, LoadClientFactory createClient)
        {
            _load = load;
            _clients = [.. from room in rooms from seat in Enumerable.Range(0, RoomSize) select createClient(room, seat, OnArrived)];
            // Each update is expected once from each seat of its room, the sender's too: one room
            // at 240 updates per client awaits 6 * 240 * 6 = 8640 arrivals.
            Missing = _clients.Length * load.UpdatesPerClient * RoomSize;
            Delays = new List<double>(Missing);
        }

        public List<double> Delays { get; }
        public int Missing { get; private set; }

        public void Gather()
        {
            for (double deadline = _load.NowMs + PatienceMs; !_clients.All(client => client.IsReady); Thread.Sleep(1))
            {
                if (_load.NowMs > deadline)
                    throw new PlaytestFailure("The clients did not all get into their rooms.");
                Array.ForEach(_clients, client => client.Service());
            }
        }

        public void Play(double startMs)
        {
            _measuredFromMs = startMs + WarmUpSeconds * 1000;
            int[] sent = new int[_clients.Length];
            // Ends as soon as the last arrival is in, or else 30 seconds after the schedule's end.
            // What is still missing then counts as lost.
            for (double deadline = startMs + _load.UpdatesPerClient * IntervalMs + PatienceMs; Missing > 0 && _load.NowMs < deadline;)
            {
                for (int i = 0; i < _clients.Length; i++)
                {
                    // Staggered, as real players are.
                    double dueMs = startMs + (sent[i] + (double)i / _clients.Length) * IntervalMs;
                    // With six clients and an interval of 50 ms, client 3 is due at 25 ms, then at
                    // 75 ms. A client that has fallen behind sends one update per pass until it
                    // has caught up.
                    if (sent[i] < _load.UpdatesPerClient && _load.NowMs >= dueMs)
                    {
                        _clients[i].SendUpdate(_load.NowMs);
                        sent[i]++;
                    }
                    _clients[i].Service();
                }
                Thread.Sleep(1);
            }
        }

        public void Dispose() => Array.ForEach(_clients, client => client.Dispose());

        void OnArrived(double sentAtMs)
        {
            // Warm-up updates are ticked off here as well, or Play would wait for them until its
            // deadline, but their delays are not kept.
            Missing--;
            if (sentAtMs >= _measuredFromMs)
                Delays.Add(_load.NowMs - sentAtMs);
        }
    }
}
