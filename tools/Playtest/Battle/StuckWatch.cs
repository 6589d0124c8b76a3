using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Vornex.Playtest;

/// <summary>Notices bots that want to drive and get nowhere.</summary>
sealed class StuckWatch
{
    const float Seconds = 10;
    const float SpotRadius = 1.5f;

    readonly Dictionary<Player, (Vector3 Spot, float Pushed)> _spots = [];

    /// <summary>By user id: where each was, and what it was up to.</summary>
    public Dictionary<int, string> Stuck { get; } = [];

    public void Watch(Player tank)
    {
        var position = tank.Transform.Position;
        if (!_spots.TryGetValue(tank, out var seen) || !tank.IsAlive || Vector3.Distance(seen.Spot, position) > SpotRadius)
            seen = (position, 0);
        else if (IsPushing(tank))
            seen.Pushed += Time.DeltaTime;

        _spots[tank] = seen;
        if (seen.Pushed >= Seconds && !Stuck.ContainsKey(tank.UserId))
            Stuck[tank.UserId] = $"{tank.Nick} ({tank.bot.State}) is stuck at {position} on its way to {tank.bot.TargetPoint}";
    }

    /// <summary>Lets go of the tanks, and keeps what it found.</summary>
    public void Forget() => _spots.Clear();

    static bool IsPushing(Player tank) => tank.bot is { CanMove: true, HasArrived: false, agent: { Enabled: true, IsStopped: false } };
}
