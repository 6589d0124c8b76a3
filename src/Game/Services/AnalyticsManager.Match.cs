/*
 * Reports a match to analytics, from its preparation to its end or the player's leaving. Init
 * calls ListenToMatch, which ties each NetworkManager event to a static handler; the handler turns
 * the event's values into text and passes them to Send. Send drops the event while the vendor is
 * not ready or analytics is switched off, and nothing here keeps it for later. Only the statistics
 * need more than the event brings: ConnectionFigures adds readings from the connection monitor.
 */
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Session.Match;

namespace Vornex.Services;

// A match's road, from its preparation to its statistics, and the ways it is left.
public sealed partial class AnalyticsManager
{
    void ListenToMatch()
    {
        // Each pair of lambdas must name the same event, or the handler would be added to one and
        // taken off another.
        WhileInstance.Listen(h => NetworkManager.GamePreparing += h, h => NetworkManager.GamePreparing -= h, OnGamePreparing);
        WhileInstance.Listen(h => NetworkManager.Connected += h, h => NetworkManager.Connected -= h, OnMatchConnected);
        WhileInstance.Listen(h => NetworkManager.SceneLoaded += h, h => NetworkManager.SceneLoaded -= h, OnSceneLoaded);
        WhileInstance.Listen(
            h => NetworkManager.SinglePlayerPingSwitched += h, h => NetworkManager.SinglePlayerPingSwitched -= h, OnSinglePlayerPingSwitched);
        WhileInstance.Listen(h => NetworkManager.LowPingRoomHidden += h, h => NetworkManager.LowPingRoomHidden -= h, OnLowPingRoomHidden);
        WhileInstance.Listen(h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, OnGameStarted);
        WhileInstance.Listen(h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h, OnGameOver);
        WhileInstance.Listen(h => NetworkManager.BattleStatsReady += h, h => NetworkManager.BattleStatsReady -= h, OnBattleStatsReady);
        WhileInstance.Listen(h => NetworkManager.GameQuitting += h, h => NetworkManager.GameQuitting -= h, OnGameQuitting);
        WhileInstance.Listen(
            h => NetworkManager.DisconnectedFromMatch += h, h => NetworkManager.DisconnectedFromMatch -= h, OnDisconnectedFromMatch);
    }

    /// <summary>
    /// The mode goes out under its enum member's name, so renaming a BattleType member changes the
    /// reported value.
    /// </summary>
    static void OnGamePreparing(BattleType mode) => Send("battle_preparing", ("mode", mode.ToString()));

    /// <summary>
    /// Number formats with the invariant culture, so 1.5 seconds is sent as "1.5" on a device that
    /// writes decimal commas too.
    /// </summary>
    static void OnMatchConnected(float seconds) => Send("battle_connected", ("seconds", Number(seconds)));

    static void OnSceneLoaded(float seconds) => Send("battle_loaded", ("seconds", Number(seconds)));

    static void OnSinglePlayerPingSwitched(int ping) => Send("single_player_ping", ("ping", Number(ping)));

    static void OnLowPingRoomHidden(int ping) => Send("low_ping_room_hidden", ("ping", Number(ping)));

    static void OnGameStarted(BattleType mode) => Send("battle_started", ("mode", mode.ToString()));

    static void OnGameOver(BattleType mode, int winner) => Send("battle_over", ("mode", mode.ToString()), ("winner", Number(winner)));

    // The completed record, with what the player did in it and how the connection held up.
    static void OnBattleStatsReady(BattleStats stats) =>
        Send("battle_stats", [("mode", stats.Type.ToString()), ("place", Number(stats.Place)), ("win", stats.IsWin() ? "true" : "false"),
            ("double_kills", Number(stats.GetAchievementCount(Achievement.DoubleKill))),
            ("triple_kills", Number(stats.GetAchievementCount(Achievement.TripleKill))), .. ConnectionFigures(stats)]);

    // The pings are sampled from the battle's start, so a match left before it has none of its own: -1 then.
    static (string, string)[] ConnectionFigures(BattleStats stats)
    {
        // Read when the statistics arrive, so the figures are the monitor's state at that moment.
        var monitor = NetworkManager.Instance.ConnectionMonitor;
        int average = stats.IsMatchStarted ? monitor.GetAvrgPing() : -1;
        // A negative average means there are no pings to take a median of. A match that never
        // started sends -1 for both, while one with an average of 80 sends the monitor's median.
        int median = average < 0 ? -1 : monitor.GetMedianaPing();
        // The switch count is sent even when the pings are -1. These keys must differ from the
        // ones OnBattleStatsReady lists before them, because Send builds a dictionary and a
        // repeated key would throw.
        return [("ping_median", Number(median)), ("ping_average", Number(average)), ("master_switches", Number(monitor.MasterSwitchCount))];
    }

    static void OnGameQuitting() => Send("battle_quit");

    /// <summary>
    /// Has its own name, apart from "battle_quit", so a lost connection can be told from a player's
    /// leaving.
    /// </summary>
    static void OnDisconnectedFromMatch() => Send("battle_disconnected");
}
