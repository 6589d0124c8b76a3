using Vornex.Session;

namespace Vornex.Playtest;

/// <summary>
/// Measures the longest stretch of real time in which no living bot moved, here. Only the master runs bots, so this is how long a
/// change of master leaves the match standing still.
/// </summary>
sealed class StillWatch : IDisposable
{
    const float Moved = 0.01f;

    readonly Run _run;
    readonly Dictionary<Player, Vector3> _seen = [];
    double _lastMove = Time.PreciseRealTime;

    public StillWatch(Run run)
    {
        _run = run;
        run.Stepped += Look;
    }

    public double LongestSeconds { get; private set; }

    public void Dispose() => _run.Stepped -= Look;

    void Look()
    {
        double now = Time.PreciseRealTime;
        var bots = Player.ActivePlayers.FindAll(tank => tank.IsBot && tank.IsAlive && !tank.IsOwnedByOtherPlayer);
        if (!NetworkManager.IsMatchRunning || SceneController.IsGameOver() || bots.Count == 0)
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
