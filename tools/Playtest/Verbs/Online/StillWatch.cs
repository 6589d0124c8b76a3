using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;

namespace Vornex.Playtest;

/// <summary>
/// Measures how long the match stood still here while it ran: the longest stretch of real time in which nothing came from the
/// master, which alone decides damage, deaths and bots, and the longest in which no living bot moved. A change of master shows in
/// both; a room of humans alone has no bots to watch.
/// </summary>
sealed class StillWatch : IDisposable
{
    const float Moved = 0.01f;

    readonly Subscriptions _heard = new();
    readonly Dictionary<Player, Vector3> _seen = [];
    double _lastMove = Time.PreciseRealTime, _lastFromMaster = Time.PreciseRealTime;

    public StillWatch(Run run)
    {
        _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, Look);
        _heard.Listen(h => Network.Client.EventDispatched += h, h => Network.Client.EventDispatched -= h, Hear);
    }

    public double LongestSeconds { get; private set; }

    public double LongestMasterSilence { get; private set; }

    /// <summary>On a loaded machine a process may stall, and then takes in all that came meanwhile at once.</summary>
    public double LongestFrame { get; private set; }

    public void Dispose()
    {
        _heard.Clear();
    }

    void Hear(Op op, RoomPlayer? sender)
    {
        if (sender is { IsMaster: true })
            _lastFromMaster = Time.PreciseRealTime;
    }

    void Look()
    {
        double now = Time.PreciseRealTime;
        if (!NetworkManager.IsMatchRunning || SceneController.IsGameOver())
        {
            (_lastMove, _lastFromMaster) = (now, now);
            return;
        }

        if (Network.IsMaster)
            _lastFromMaster = now;
        LongestFrame = Math.Max(LongestFrame, Time.UnscaledDeltaTime);
        LongestMasterSilence = Math.Max(LongestMasterSilence, now - _lastFromMaster);
        WatchBots(now);
    }

    void WatchBots(double now)
    {
        var bots = Player.ActivePlayers.FindAll(tank => tank.IsBot && tank.IsAlive && !tank.IsOwnedByOtherPlayer);
        if (bots.Count == 0)
        {
            _lastMove = now;
            return;
        }

        foreach (var bot in bots)
        {
            var position = bot.Transform.Position;
            if (!_seen.TryGetValue(bot, out var before) || (position - before).Magnitude > Moved)
                _lastMove = now;
            _seen[bot] = position;
        }

        LongestSeconds = Math.Max(LongestSeconds, now - _lastMove);
    }
}
