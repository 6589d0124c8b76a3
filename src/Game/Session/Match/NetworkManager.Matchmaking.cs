/*
 * Gets a connected client into a room, either a named test room or one found by search. Both ways
 * load the scene before they touch a room. EnterAnyRoom weighs the ping, scans the room list until
 * a room takes the player or the time is up, and otherwise creates a room itself. During a match,
 * a failed join or creation goes to TrySilentRestartMatch.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Wire;
using Vornex.Session.Room;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    const float ScanSeconds = 0.1f;
    const float EndlessSearchSeconds = 999999;

    /// <summary>The region of the last connection good enough to host from.</summary>
    RealtimeRegion lastGoodPingRegion = RealtimeRegion.none;

    /// <summary>The room was made by a client that may not host, so it is hidden and closed.</summary>
    public bool IsSinglePlayer { get; private set; }

    void ForgetRoomKind() => IsSinglePlayer = false;

    /// <summary>
    /// Carries the search's limits in and its outcome back, since an iterator has neither a return
    /// value nor out parameters.
    /// </summary>
    sealed record JoinRoomDetail(float Timeout, BattleScene? Scene)
    {
        /// <summary>The only map to join, if any; afterwards the map that was joined.</summary>
        public BattleScene? Scene { get; set; } = Scene;

        public bool IsSuccees { get; set; }
    }

    protected override void OnCreatedRoom() => Trace("OnCreatedRoom: {0}", Time.RealTime);

    protected override void OnCreateRoomFailed(JoinFailure failure) => FailRoomCreation($"{(int)failure}", $"{failure}");

    protected override void OnJoinRoomFailed(JoinFailure failure)
    {
        Log.Warning($"OnJoinRoomFailed: {(int)failure}; {failure}");
        if (IsInGame)
            TrySilentRestartMatch();
    }

    IEnumerator EnterForcedRoom()
    {
        Trace("ForcedMatchMaking, load scene: {0}", BattleScene);
        yield return LoadSceneCoroutine();

        Trace("ForcedMatchMaking, join or create room: {0}", Time.RealTime);
        // Clients with the same mode, map and player count build the same name and so meet, for
        // example in ForcedTeamDeathMatchGameDeathMatchDark1_4.
        string name = $"Forced{BattleType}{BattleScene}_{LocalConfig.ForceMatchPlayerCount}";
        Client.JoinOrCreateRoom(name, CreateRoomOptions(isVisible: false));
    }

    IEnumerator EnterAnyRoom()
    {
        int ping = Client.Ping;
        bool isOnline = !Client.IsOffline;
        // Hosting and joining have separate limits. If they were 100 and 200, a ping of 150 could
        // join but not host: the search runs, and if it finds nothing the client creates a closed,
        // hidden room.
        bool canBeMaster = isOnline && (ping < Balance.MinMasterPing || LocalConfig.CanIgnorePing);
        bool canJoinRoom = isOnline && (ping < Balance.MinPlayerPing || LocalConfig.CanIgnorePing);
        // CanIgnorePing has no say here, so a slow region is not remembered. OpenConnection uses
        // this region when the settings name none.
        lastGoodPingRegion = isOnline && ping < Balance.MinMasterPing ? Client.Region : RealtimeRegion.none;

        yield return LoadSceneCoroutine();

        // IsForceWaitMaster searches whatever the ping. Without it, an offline client takes
        // neither branch and goes straight to creating its room.
        if (LocalConfig.IsForceWaitMaster || (LocalConfig.IsMatchMakingEnabled && canJoinRoom))
        {
            var search = new JoinRoomDetail(CommonBalance.GenerateRoomJoinTimeout(BattleType), BattleScene);
            yield return JoinRoomCoroutine(search);
            if (search.IsSuccees)
                yield break;

            if (!canBeMaster)
            {
                Log.Warning($"{nameof(ConnectionMonitor)}: Hiding room because of low ping for creator / master: {ping}");
                LowPingRoomHidden(ping);
            }
        }
        else if (isOnline && !canJoinRoom)
        {
            Log.Warning($"{nameof(ConnectionMonitor)}: Switching to single player mode because of low ping: {ping}");
            SinglePlayerPingSwitched(ping);
        }

        CreateRoom(canBeMaster);
    }

    IEnumerator JoinRoomCoroutine(JoinRoomDetail detail)
    {
        Trace("Join room started: {0}", Time.RealTime);
        detail.IsSuccees = false;
        var pause = Wait.Seconds(ScanSeconds);
        float timeout = LocalConfig.IsForceWaitMaster ? EndlessSearchSeconds : detail.Timeout;
        // Counts pauses rather than real time: a timeout of 1 second gives about ten scans, and
        // zero gives none.
        for (float timeLeft = timeout; timeLeft > 0 && !detail.IsSuccees; timeLeft -= ScanSeconds)
        {
            yield return pause;
            ScanRooms(detail);
        }
    }

    void ScanRooms(JoinRoomDetail detail)
    {
        // StartMatch sets this property before matchmaking begins, and the team check below
        // depends on it.
        var entry = Client.LocalPlayer.Properties.Get<TeamEntry>(PlayerCustomProperty.TeamEntry)!;
        foreach (var room in Client.Rooms)
        {
            var map = RoomManager.GetMap(room);
            bool fits = map == (detail.Scene ?? map)
                && RoomManager.GetBattleType(room) == BattleType
                && RoomManager.GetJoinableTeamIndex(room, entry, canExist: false) >= 0;
            // When JoinRoom returns false, the scan tries the next room. True ends the search,
            // though a refusal can still arrive through OnJoinRoomFailed.
            if (fits && Client.JoinRoom(room.Name))
            {
                (detail.Scene, detail.IsSuccees) = (map, true);
                return;
            }
        }
    }

    void CreateRoom(bool canBeMaster)
    {
        // Set before the options are built, because CreateRoomOptions reads it to decide whether
        // the room is open.
        IsSinglePlayer = !canBeMaster;
        Trace("Creating room: {0}", Time.RealTime);
        if (!Client.CreateRoom(CreateRoomOptions(isVisible: true)))
            FailRoomCreation("???", $"Create room failed, see previous errors. State: {Client.State}");
    }

    RoomOptions CreateRoomOptions(bool isVisible)
    {
        // A forced room can be open yet hidden, so others enter it by name; a closed room is never
        // visible.
        bool isOpen = LocalConfig.IsMatchMakingEnabled && !IsSinglePlayer;
        return new RoomOptions
        {
            Properties = RoomManager.GetInitialProperties(),
            ListedProperties = RoomManager.Property.Listed,
            MasterProperties = RoomManager.Property.MasterOnly,
            MaxPlayers = (byte)Balance.GetMaxRoomPlayer(BattleType),
            PlayerTtlMilliseconds = Balance.PlayerTtlMilliseconds,
            PublishUserIds = true,
            IsOpen = isOpen,
            IsVisible = isOpen && isVisible,
        };
    }

    void FailRoomCreation(string code, string message)
    {
        Log.Error($"OnCreateRoomFailed: {code}; {message}");
        if (IsInGame)
            TrySilentRestartMatch();
    }
}
