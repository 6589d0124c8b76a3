/*
 * Chooses the player best fit to become master from the ping and fps that players publish. Of
 * turns a player's properties into a candidate, and PickBest walks an array of them, keeping
 * whichever one Beats the best so far.
 */
using Vornex.Model.Balance;
using Vornex.Realtime.Client;
using Vornex.Session.Room;

namespace Vornex.Session.Monitor;

/// <summary>A player who could take the master's role. A low ping counts most, but a fast device makes up for some of it.</summary>
sealed record MasterCandidate(int ActorNumber, int Ping, int Fps)
{
    /// <summary>
    /// Its ping loses to any lower one, so it still stands after the loop only if no candidate
    /// qualified.
    /// </summary>
    static readonly MasterCandidate Nobody = new(0, int.MaxValue, 0);

    /// <summary>Null until the player has published both figures.</summary>
    public static MasterCandidate? Of(RoomPlayer player) =>
        player.Properties.GetValueOrDefault(PlayerCustomProperty.Ping) is int ping
        && player.Properties.GetValueOrDefault(PlayerCustomProperty.Fps) is int fps
            ? new MasterCandidate(player.ActorNumber, ping, fps)
            : null;

    /// <summary>
    /// The second pass runs only when the first finds nobody, and drops the fps floor.
    /// </summary>
    public static MasterCandidate? PickBest(MasterCandidate[] candidates) =>
        PickBest(candidates, ignoreFps: false) ?? PickBest(candidates, ignoreFps: true);

    static MasterCandidate? PickBest(MasterCandidate[] candidates, bool ignoreFps)
    {
        var best = Nobody;
        foreach (var candidate in candidates)
        {
            if (candidate.Beats(best, ignoreFps))
                best = candidate;
        }
        return best == Nobody ? null : best;
    }

    bool Beats(MasterCandidate other, bool ignoreFps)
    {
        var balance = CommonBalance.Data;
        bool isCloser = Ping < other.Ping && (ignoreFps || Fps >= balance.MinMasterFpsForSwitch);
        // With a cost of 2, ping 80 at 60 fps beats ping 60 at 30 fps, as 80 - 2 * 30 = 20,
        // provided 80 is under MinMasterPing.
        bool isWorthItsPing = Ping < balance.MinMasterPing && Ping - balance.OneFpsPingCost * (Fps - other.Fps) < other.Ping;
        bool winsTie = Ping == other.Ping && (Fps > other.Fps || (Fps == other.Fps && ActorNumber < other.ActorNumber));
        return isCloser || isWorthItsPing || winsTie;
    }
}
