using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex.Session.Monitor;

/// <summary>Watches who is still heard in the room, kicks the silent, and moves the master's role to a better connection.</summary>
public sealed partial class PlayerConnectionMonitor : NetworkComponent
{
    const string LogName = "ConnectionMonitor";
    const float NeverHeard = 99999, NeverSwitched = -999;
    const int NoVote = int.MinValue;

    // The pauses of the two tasks, made anew from each balance that loads.
    Wait pingUpdateWaiter = null!, forcedPingWaiter = null!;

    float lastMessageFromMasterTime, masterMessageIntervalSum;
    int masterMessageCount;
    float lastMasterSwitchTime = NeverSwitched;
    readonly Dictionary<int, float> lastPlayerActivityTimes = [];
    float battleStartTime;

    /// <summary>The ping is bad enough to tell the player.</summary>
    public static event Action OnLowPing = delegate { };

    public static event Action<RoomPlayer> PlayerDisconnectedOnTimeout = delegate { };

    /// <summary>This client asked for another master. With the reason.</summary>
    public static event Action<string> MasterSwitchForced = delegate { };

    public int MasterSwitchCount { get; set; }

    /// <summary>Whether players are kicked and the master is switched.</summary>
    public bool IsMonitoring { get; private set; }
    public float TimeSinceLastMasterMessage => Now - lastMessageFromMasterTime;
    public float TimeSinceLastMasterSwitch => Now - lastMasterSwitchTime;
    public float AverageMasterMessageTime => masterMessageIntervalSum / Math.Max(masterMessageCount, 1);

    static float Now => Time.RealTime;
    static RealtimeClient Client => Network.Client;
    static CommonBalance Balance => CommonBalance.Data;
    static bool IsInOnlineRoom => !Network.IsOffline && Network.IsInRoom;

    public void StartMonitoring()
    {
        DebugSafe.LogFormat(DebugType.Photon, "ConnectionMonitor: started {0}", Now);
        disconnectedPlayers.Clear();
        ResetMasterStats(canResetSwitches: true);
        lastAckUpdateTime = Now;

        lastPlayerActivityTimes.Clear();
        foreach (var player in Network.Room?.Players ?? [])
            OnMessageFromPlayer(player);
        IsMonitoring = true;
    }

    public void StopMonitoring()
    {
        DebugSafe.LogFormat(DebugType.Photon, "ConnectionMonitor: stoped {0}", Now);
        IsMonitoring = false;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => Client.EventDispatched += h, h => Client.EventDispatched -= h, OnEventDispatched);
        WhileEnabled.Listen(h => GameBalance.Updated += h, h => GameBalance.Updated -= h, GameBalance_Updated);
        WhileEnabled.Listen(
            h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h, NetworkManager_GameStarted);

        // The match manager may be made after the balance has loaded, and the monitor would then watch nothing until the next load.
        if (Balance != null)
            GameBalance_Updated();
    }

    protected override void OnPlayerEntered(RoomPlayer player) => OnMessageFromPlayer(player);

    protected override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        MasterSwitchCount++;
        lastMasterSwitchTime = Now;
        ResetMasterStats(canResetSwitches: false);
    }

    void GameBalance_Updated()
    {
        ResetMasterStats(canResetSwitches: false);
        pingUpdateWaiter = Wait.Seconds(Balance.PingUpdateInterval);
        forcedPingWaiter = Wait.Seconds(Balance.MasterForcedPingInterval);
        StopAllTasks();
        _pingSampling = null;
        StartTask(PingUpdaterCoroutine());
        StartTask(ForcedPingCoroutine());
    }

    void NetworkManager_GameStarted(BattleType type) => battleStartTime = Now;

    void OnEventDispatched(Op op, RoomPlayer? sender) => OnMessageFromPlayer(sender);

    [RemoteCall]
    void PingRpc(MessageInfo info) => OnMessageFromPlayer(info.Sender);

    void OnMessageFromPlayer(RoomPlayer? player)
    {
        if (player == null)
            return;

        // This client's own lag is not held against the sender.
        float heardAt = Now + Network.Ping / 1000f;
        lastPlayerActivityTimes[player.ActorNumber] = heardAt;
        if (!player.IsMaster)
            return;

        if (lastMessageFromMasterTime > 0)
        {
            masterMessageIntervalSum += TimeSinceLastMasterMessage;
            masterMessageCount++;
        }
        lastMessageFromMasterTime = heardAt;
    }

    float GetTimeSinceLastPlayerActivity(RoomPlayer player) =>
        lastPlayerActivityTimes.TryGetValue(player.ActorNumber, out float heardAt) ? Now - heardAt : NeverHeard;

    void ResetMasterStats(bool canResetSwitches)
    {
        if (canResetSwitches)
            (MasterSwitchCount, lastMasterSwitchTime) = (0, NeverSwitched);

        (lastMessageFromMasterTime, masterMessageIntervalSum, masterMessageCount) = (0, 0, 0);
        SetVotedMasterId(NoVote);
        OnMessageFromPlayer(Network.Room?.Master);
    }

    /// <summary>True when the vote was written, false when "M" held it already.</summary>
    static bool SetVotedMasterId(int actorNumber)
    {
        if (Network.LocalPlayer.Properties.GetValueOrDefault(PlayerCustomProperty.VotedMasterId) as int? == actorNumber)
            return false;

        Publish(PlayerCustomProperty.VotedMasterId, actorNumber);
        return true;
    }

    static void Publish(string key, int value) => Client.SetPlayerProperties(new PropertyTable { [key] = value });
}
