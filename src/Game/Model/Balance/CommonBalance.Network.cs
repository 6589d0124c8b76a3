/*
 * Holds the tuning values for rooms, connection, choice of host and matchmaking. The private
 * properties are raw table entries that the methods of CommonBalance turn into answers, choosing
 * by battle type, drawing from a range or adding a player's trophies. Code that needs such a value
 * should go through those methods, or it misses the exceptions for tutorials and battle royale.
 */
using Vornex.Foundation;

namespace Vornex.Model.Balance;

public sealed partial class CommonBalance
{
    /// <summary>
    /// Used by GetMaxRoomPlayer for every mode except BattleRoyale, tutorials included.
    /// </summary>
    [JsonProperty] int MaxRoomPlayers { get; set; }
    [JsonProperty] int MaxRoomPlayersBattleRoyale { get; set; }

    public int PhotonConnectAttempts { get; private set; }
    public float PhotonConnectTimeout { get; private set; }
    public float PhotonDisconnectTimeout { get; private set; }
    public float MinPhotonErrorTimeout { get; private set; }
    /// <summary>
    /// GenerateRoomJoinTimeout draws a value between the two ends for each call; a tutorial battle
    /// gets 0 instead.
    /// </summary>
    [JsonProperty] FloatRange PhotonJoinActiveSceneTimeout { get; set; } = new();
    /// <summary>0 or less lifts the limit.</summary>
    public int PhotonMaxRpcPerFrame { get; private set; }
    /// <summary>
    /// Drawn from in the same way, but tutorials skip it: TutorialBasic waits 0 seconds and the
    /// others 1.
    /// </summary>
    [JsonProperty] IntRange MatchMakingTimeout { get; set; } = new();
    [JsonProperty] IntRange BRMatchMakingTimeout { get; set; } = new();
    /// <summary>
    /// Serves all modes but TutorialBasic, which gets 0, and BattleRoyale, which has its own value.
    /// </summary>
    [JsonProperty] int BotSpawnTimeout { get; set; }
    [JsonProperty] int BRBotSpawnTimeout { get; set; }
    public int ReadyStateTimeout { get; private set; }

    public int PlayerTtlMilliseconds { get; private set; }

    public float PingUpdateInterval { get; private set; }
    public int MinPingDelta { get; private set; }
    public int MinFpsDelta { get; private set; }
    public int OneFpsPingCost { get; private set; }
    public int MinMasterPingForSwitch { get; private set; }
    public int MinPingDifferenceForSwitch { get; private set; }
    public int MinMasterFpsForSwitch { get; private set; }
    public float MasterDisconnectTimeout { get; private set; }
    public float PlayerDisconnectTimeout { get; private set; }
    public float MinMasterSwitchActivityTime { get; private set; }
    public float MasterForcedPingInterval { get; private set; }
    public float PlayerForcedPingInterval { get; private set; }
    public int MinLevelForOnline { get; private set; }
    /// <summary>
    /// Counts battle royale and other matches together, and reaching it exactly is enough for
    /// CanSelectBattleType.
    /// </summary>
    public int MinTotalMatchesForOnline { get; private set; }
    public float MinMasterSwitchInterval { get; private set; }
    public float StartMasterSwitchTime { get; private set; }
    /// <summary>A client may host only with a ping below this.</summary>
    public int MinMasterPing { get; private set; }
    /// <summary>A client may join only with a ping below this.</summary>
    public int MinPlayerPing { get; private set; }
    public int MaxPingForNotify { get; private set; }
    public int PingCollectInterval { get; private set; }
    public int PlayerInactivityTimeToWarning { get; private set; }
    public int PlayerInactivityTimeToKick { get; private set; }

    /// <summary>Offsets from the room creator's trophies.</summary>
    [JsonProperty] IntRange MatchMakingTrophies { get; set; } = new();
    /// <summary>
    /// From this league on a room creator accepts anyone of the same or a higher league whatever
    /// their trophies. Otherwise the trophy band decides: offsets of -100 and 200 around 50
    /// trophies give 0 to 250, as the lower end is held at 0.
    /// </summary>
    public int UnlimitedMatchingStartLeague { get; private set; }
    public IntRange WinrateMatchOnline { get; private set; } = new();
    public IntRange WinrateMatchOffline { get; private set; } = new();
    /// <summary>Percent. The bots are corrected from its maximum on.</summary>
    public IntRange WinrateRange { get; private set; } = new();
    public int WinrateMinTotalMatches { get; private set; }
}
