/*
 * Gives match tests a world with a local player, a minimal map and tank, and simulated remote
 * clients. The constructor prepares settings, content and scenes, then spawns the PeerService that
 * drives the remote clients frame by frame. Tests enter a room with EnterRoom, add clients with
 * Join or Host, and move time on by stepping. Event handlers registered through Listen and the
 * list of active players are static state, so Dispose clears both.
 */
using Vornex.App.Scene;
using Vornex.App.Startup;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Game.Tests.Model;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Session;

/// <summary>A player who may play online, a bare map, a tank that does nothing, and as many other clients as a test needs.</summary>
public abstract class MatchWorld : PlayerWorld
{
    protected const int LocalUserId = 7;

    readonly List<Action> _unsubscribers = [];

    protected MatchWorld()
    {
        LocalConfig.SetAllTutorialsState(isCompleted: true);
        LocalConfig.ForcedTeamIndex = 0;
        LocalConfig.CanPreloadTextures = false;
        LoadPlayer("Wins: 5");
        AppVersioning.Load(Table(nameof(AppVersioning)));
        BattleStats.Init();

        Spawn<EventSystemHolder>();
        GameContent.Register();
        // The tank template and the map have to be registered before a match starts, as it creates
        // both by name.
        Templates.Register(Player.TemplatePath, BareTank);
        Scenes.Register(nameof(BattleScene.GameDeathMatchDark1), BareMap);
        Scenes.Load(StartupManager.MainScene);
        Step(2);
        // A match loads another scene. The service must survive that, or the peers would no longer
        // be serviced and their connections would stall.
        Spawn<PeerService>().SceneObject.KeepAcrossScenes();
    }

    protected static NetworkManager Match => NetworkManager.Instance;
    protected static CommonBalance Balance => CommonBalance.Data;
    protected static int[] AdmittedUserIds => [.. RoomManager.GetTeams().SelectMany(team => team).Select(entry => entry.UserId)];
    /// <summary>
    /// The list pattern matches views whose first instantiation value is 7; null or empty data does
    /// not match and is not counted.
    /// </summary>
    protected static int OwnTankCount => Network.Views.Count(view => view.InstantiationData is [LocalUserId, ..]);

    protected static TeamEntry Entry(int userId, TankPartType turret = TankPartType.LightTurret, int trophies = 0) =>
        new(userId, 1, trophies, turret, TankPartType.LightTracks, TankPartType.DefaultCommander);

    protected static BattleSlotEntry Slot(BattleType mode = BattleType.TeamDeathMatch) => new(mode, BattleScene.GameDeathMatchDark1, 100);

    public override void Dispose()
    {
        // The handlers sit on static events, so they are removed before the world is torn down;
        // otherwise they would also run in later tests.
        _unsubscribers.ForEach(unsubscribe => unsubscribe());
        Player.ClearActivePlayers();
        base.Dispose();
    }

    /// <summary>Listens to a class-wide event until the test ends.</summary>
    protected void Listen<T>(T handler, Action<T> add, Action<T> remove)
    {
        add(handler);
        _unsubscribers.Add(() => remove(handler));
    }

    /// <summary>
    /// Joins a room that a peer has already opened with Host and that suits the mode, and otherwise
    /// opens one with the local player as master. So the order of Host and EnterRoom decides who is
    /// master.
    /// </summary>
    protected void EnterRoom(BattleType mode = BattleType.TeamDeathMatch)
    {
        Match.StartMatch(Slot(mode), -1);
        StepUntil(() => Network.IsInRoom);
    }

    /// <summary>The match waits for the local tank to report itself, which the bare one cannot.</summary>
    protected static void PretendLocalTankIsReady() => typeof(Player).GetProperty(nameof(Player.Local))!.SetValue(null, IdleTank());

    /// <summary>Makes the local player's tank the only one, and gives it that many resources.</summary>
    protected static void Carry(int resources)
    {
        // The key is the user id followed by a letter, here "7C", and the value is a byte, so the
        // count must lie within 0 to 255. It is written before the refresh, which decides from it
        // whether the countdown runs.
        RoomManager.SetProperties(new() { [$"{LocalUserId}C"] = (byte)resources });
        Player.ClearActivePlayers();
        IdleTank().JoinActivePlayers();
        Match.RefreshCountdownState();
    }

    /// <summary>
    /// The entry is typed as object so that a test can publish a value that is no TeamEntry; null
    /// stands for the usual one.
    /// </summary>
    protected Peer Connect(int userId, object? entry = null)
    {
        var peer = new Peer();
        // Added before connecting, because PeerService is what services the client, and without
        // that the wait for the lobby below would run out.
        Scenes.Find<PeerService>()!.Peers.Add(peer);
        peer.Client.SetPlayerProperties(new() { [PlayerCustomProperty.TeamEntry] = entry ?? Entry(userId) });
        peer.Client.Connect($"{userId}", NetworkManager.GetPhotonConnectionString());
        StepUntil(() => peer.Client.State == ClientState.InLobby);
        return peer;
    }

    /// <summary>Another client enters the local player's room, and has the master's answer.</summary>
    protected Peer Join(int userId, object? entry = null)
    {
        var peer = Connect(userId, entry);
        peer.Client.JoinRoom(Network.Room!.Name);
        // Pings are kept out of Calls, so the first entry is a real answer. The local player must
        // be master here, as a bare peer never gives one.
        StepUntil(() => peer.Calls.Count > 0);
        return peer;
    }

    /// <summary>Another client opens a room that the local player can find.</summary>
    protected Peer Host(int userId, BattleType mode = BattleType.TeamDeathMatch, int trophies = 0, PropertyTable? written = null)
    {
        var peer = Connect(userId);
        var properties = RoomManager.GetInitialProperties();
        properties[RoomManager.Property.Teams] = (TeamEntry[][])[[Entry(userId, trophies: trophies)], []];
        properties[RoomManager.Property.BattleType] = (byte)mode;
        // The extra properties are written last, so a test can override any of the values set
        // above.
        foreach (var (key, value) in written ?? [])
            properties[key] = value;
        peer.Client.CreateRoom(new() { MaxPlayers = 6, Properties = properties, ListedProperties = ["T", "X", "Y", "M"] });
        StepUntil(() => peer.Client.Room != null);
        return peer;
    }

    /// <summary>
    /// Builds a tank without spawning it over the network. The holder is switched off before Player
    /// is added, so the component joins an inactive object, and the user id is set by reflection.
    /// </summary>
    protected static Player IdleTank()
    {
        var holder = new SceneObject("IdleTank").AddComponent<NetworkView>().SceneObject;
        holder.SetActive(false);
        var tank = holder.AddComponent<Player>();
        typeof(Player).GetProperty(nameof(Player.UserId))!.SetValue(tank, LocalUserId);
        return tank;
    }

    /// <summary>
    /// The template has a network view but no Player, which is why tests that need a tank use
    /// IdleTank.
    /// </summary>
    static SceneObject BareTank() => new SceneObject(Player.TemplatePath).AddComponent<NetworkView>().SceneObject;

    /// <summary>
    /// The two sides, at x -10 and 10, become teams 0 and 1 in that order.
    /// </summary>
    static void BareMap() => new SceneObject("Map").AddComponent(new SceneController
    {
        teams = [Side(-10), Side(10)],
        botWaypointContainer = new SceneObject("Waypoints").Transform,
    });

    static Team Side(float x)
    {
        var spawn = new SceneObject("Spawn").AddComponent<BoxCollider>().Transform;
        spawn.Position = new Vector3(x, 0, 0);
        return new Team(spawn);
    }

    /// <summary>
    /// A remote client that speaks the protocol but runs no match logic: it records the names of
    /// incoming calls other than PingRpc and answers none.
    /// </summary>
    protected sealed class Peer
    {
        public Peer() => Client.CallReceived += call => Calls.AddRange(call.Name == "PingRpc" ? [] : [call.Name]);

        public RealtimeClient Client { get; } = new(Network.Connector, Log.Warning);
        public List<string> Calls { get; } = [];

        /// <summary>Its keep-alive calls stop, while its connection stays up.</summary>
        public bool IsSilent { get; set; }

        public void Call(string name, params object[] arguments) => Client.Call(NetworkManager.ViewId, name, CallTarget.Others, arguments);
    }

    sealed class PeerService : Component
    {
        public List<Peer> Peers { get; } = [];

        /// <summary>
        /// Silent peers skip the ping but are still serviced, so the relay sees a live connection.
        /// The list must not grow from inside Service, since changing it during the loop would
        /// throw.
        /// </summary>
        protected override void Update()
        {
            foreach (var peer in Peers)
            {
                if (!peer.IsSilent && Time.FrameCount % 30 == 0)
                    peer.Call("PingRpc");
                peer.Client.Service();
            }
        }
    }
}
