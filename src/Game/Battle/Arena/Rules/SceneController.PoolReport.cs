/*
 * Tallies, per template, the objects that the pool creates while the client is in a room, and logs
 * the result when the game is being left. With pool logging on, it also logs each creation as it
 * happens, the pool's whole contents at the end and every active tank's setup once the battle
 * stats are ready.
 */
using System.Globalization;
using System.Text;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Battle;

namespace Vornex;

// Nothing should have to be created during a match, so whatever was is reported when the player leaves.
public sealed partial class SceneController
{
    readonly Dictionary<PooledBehaviour, int> _poolInstantiations = [];

    /// <summary>How many objects the pool has had to create since the match started.</summary>
    public int PoolMisses => Total(_poolInstantiations);

    static bool LogsPool => DebugSafe.CanLog(DebugType.Pool);

    /// <summary>
    /// Forgets what was created in the room before the match began, so that the report covers the
    /// match alone.
    /// </summary>
    void NetworkManager_GameStarted(BattleType type) => _poolInstantiations.Clear();

    void Pool_EntryInstantiated(PooledBehaviour template, PooledBehaviour created)
    {
        if (Network.Room is not { } room)
            return;

        // Counted whatever the logging setting, since the final report needs the tally even when
        // single creations are not logged.
        _poolInstantiations[template] = _poolInstantiations.GetValueOrDefault(template) + 1;
        if (LogsPool)
            Log.Error($"Pool entry instantiated in game: {template.SceneObject.Name} ({template.GetType().Name}). Room: {room.Name}");
    }

    void NetworkManager_GameQuitting()
    {
        // The text must be built before the tally is cleared below. Misses are logged as an error
        // in any case, a clean match only as a warning and with pool logging on.
        string report = $"Pool instantiations: {PoolMisses}\n{LargestFirst(_poolInstantiations)}";
        if (PoolMisses > 0)
            Log.Error(report);
        else if (LogsPool)
            Log.Warning(report);

        if (LogsPool)
            LogPoolContents();

        _poolInstantiations.Clear();
    }

    void NetworkManager_BattleStatsReady(BattleStats stats)
    {
        if (!LogsPool)
            return;

        var report = new StringBuilder("Player Setup:\n");
        foreach (var tank in Player.ActivePlayers)
            report.Append(CultureInfo.InvariantCulture, $"{tank.TurretConfig.Type} - {tank.ChassisConfig.Type} - {tank.IsBot}\n");

        Log.Info(report.ToString());
    }

    static void LogPoolContents()
    {
        // Works on a copy, so adding the busy objects doesn't change the counts the pool handed
        // out: 4 free and 3 busy give 7.
        var counts = new Dictionary<PooledBehaviour, int>(Pool.Instance.GetFreeCounts());
        foreach (var (template, busy) in Pool.Instance.GetBusyCounts())
            counts[template] = counts.GetValueOrDefault(template) + busy;

        Log.Info($"Total in pool: {Pool.Instance.GetTotalCount()}\n{LargestFirst(counts)}");
    }

    static string LargestFirst(Dictionary<PooledBehaviour, int> counts)
    {
        // Templates with equal counts keep the pool's own order.
        var rows = counts.SortBy((a, b) => a.Value > b.Value);
        return string.Join('\n', rows.Select(row => $"{row.Value} {row.Key.SceneObject.Name}"));
    }

    static int Total(Dictionary<PooledBehaviour, int> counts)
    {
        int total = 0;
        foreach (int count in counts.Values)
            total += count;

        return total;
    }
}
