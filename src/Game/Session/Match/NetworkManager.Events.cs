using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Realtime.Client;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    public static event Action<BattleType> GamePreparing = delegate { };

    /// <summary>With the seconds that connecting took.</summary>
    public static event Action<float> Connected = delegate { };

    /// <summary>The map, its assets and its sounds are ready. With the seconds that took.</summary>
    public static event Action<float> SceneLoaded = delegate { };

    public static event Action RoomJoined = delegate { };

    /// <summary>With the ping, which is too high to join a room.</summary>
    public static event Action<int> SinglePlayerPingSwitched = delegate { };

    /// <summary>With the ping, which is too high to host a room.</summary>
    public static event Action<int> LowPingRoomHidden = delegate { };

    public static event Action TeamEntryChanged = delegate { };
    public static event Action<int> TimeToStartChanged = delegate { };

    /// <summary>Each of the last seconds before the start, once the local tank exists.</summary>
    public static event Action<BattleType> ReadyTimerTicked = delegate { };

    /// <summary>On the master client, each second from the closing of the room to the start.</summary>
    public static event Action BotSpawnTimerTick = delegate { };

    public static event Action<BattleType> GameStarted = delegate { };
    public static event Action BattleStartTimeChanged = delegate { };
    public static event Action<byte[]> TeamScoreChanged = delegate { };

    /// <summary>With the seconds left of the win countdown; negative when it has stopped.</summary>
    public static event Action<int> CountdownTimeChanged = delegate { };

    public static event Action<BattleType> OvertimeStarted = delegate { };
    public static event Action<int> RoundStarted = delegate { };

    /// <summary>With the round and its winner. No mode plays in rounds at present, so nothing raises it.</summary>
    public static event Action<int, int> RoundEnded = delegate { };

    public static event Action<RoomPlayer> MasterClientSwitched = delegate { };

    /// <summary>With the winning team's index.</summary>
    public static event Action<BattleType, int> GameOver = delegate { };

    public static event Action<BattleStats> BattleStatsReady = delegate { };
    public static event Action GameQuitting = delegate { };
    public static event Action DisconnectedFromMatch = delegate { };
    public static event Action OnPhotonFriendsUpdate = delegate { };

    /// <summary>With the quick-chat message and the user id of the tank that says it.</summary>
    public static event Action<byte, int> OnIngameMsgReceive = delegate { };

    public void OnTeamScoreChanged(byte[] scores) => TeamScoreChanged(scores);

    public void OnRoundStartTimeReached() => RoundStarted(RoomManager.GetCurrentRound());
}
