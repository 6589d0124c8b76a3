using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex.Session.Monitor;

public sealed partial class PlayerConnectionMonitor
{
    readonly List<int> pingsForStats = [];
    readonly int[] lastPings = new int[3];
    FrameTask? _pingSampling;

    public void StartCollectPing()
    {
        // The last match's task may still be in its pause when a quit is followed at once by a new match: it would sample twice.
        StopCollectPing();
        pingsForStats.Clear();
        _pingSampling = StartTask(CollectPingStats());
    }

    // By the task, not the method's name: a native build puts a routine's name together anew each time it is read.
    public void StopCollectPing()
    {
        StopTask(_pingSampling);
        _pingSampling = null;
    }

    public int GetMedianaPing() => GetMedian([.. pingsForStats]);

    /// <summary>-1 without samples.</summary>
    public int GetAvrgPing() => pingsForStats.Count == 0 ? -1 : pingsForStats.Sum() / pingsForStats.Count;

    public static int GetMedian(int[]? values)
    {
        if (values is null or [])
        {
            Log.Error("Median of empty array not defined.");
            return -1;
        }

        int[] sorted = [.. values];
        Array.Sort(sorted);
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    int GetLastPingAvg() => lastPings.Where(ping => ping > 0).Sum() / Math.Max(1, lastPings.Count(ping => ping > 0));

    IEnumerator CollectPingStats()
    {
        var pause = Wait.Seconds(Balance.PingCollectInterval);
        while (NetworkManager.Instance.IsInGame)
        {
            pingsForStats.Add(Network.Ping);
            yield return pause;
        }
    }

    IEnumerator PingUpdaterCoroutine()
    {
        // A ping that never moves the minimum step away from 0 is never published, and such a player is no candidate for master.
        int publishedPing = 0, publishedFps = 0;
        for (int position = 0; ; position = (position + 1) % lastPings.Length)
        {
            int ping = lastPings[position] = Network.Ping;
            int fps = (int)(FrameRateCounter.Instance != null ? FrameRateCounter.Instance.Average : 0);
            PublishIfChanged(PlayerCustomProperty.Ping, ping, ref publishedPing, Balance.MinPingDelta);
            PublishIfChanged(PlayerCustomProperty.Fps, fps, ref publishedFps, Balance.MinFpsDelta);
            ShowLowPingIndicator(ping);
            yield return pingUpdateWaiter;
        }
    }

    static void PublishIfChanged(string key, int value, ref int published, int minDelta)
    {
        if (Math.Abs(value - published) >= minDelta)
            Publish(key, published = value);
    }

    static void ShowLowPingIndicator(int ping)
    {
        if (IsInOnlineRoom && NetworkManager.Instance.IsInGame && RoomManager.IsGameStarted() && ping > Balance.MaxPingForNotify)
            OnLowPing();
    }
}
