/*
 * Brings the client from the lobby into a room, and keeps the lobby's room list and the friends'
 * answer. The public requests only send a message; DispatchLobbyEvent later reads the relay's
 * reply and raises the events. Without a link, a room is built on the spot instead, and both ways
 * end in Enter. State is set before the events are raised, so a listener may make its next request
 * from inside one.
 */
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

public sealed partial class RealtimeClient
{
    static readonly RoomOptions NoOptions = new();

    readonly List<RoomInfo> _rooms = [];

    public event Action? JoinedLobby;

    /// <summary>Just before <see cref="JoinedRoom"/>, on the client that made the room.</summary>
    public event Action? CreatedRoom;

    /// <summary>The room's players and properties are known by now; its networked objects follow.</summary>
    public event Action? JoinedRoom;

    public event Action<JoinFailure>? CreateRoomFailed, JoinRoomFailed;
    public event Action? FriendListUpdated;

    /// <summary>The lobby's visible rooms, oldest listing first. Empty while in a room.</summary>
    public IReadOnlyList<RoomInfo> Rooms => _rooms;

    /// <summary>The answer to the last <see cref="FindFriends"/>.</summary>
    public IReadOnlyList<FriendPresence> Friends { get; private set; } = [];

    /// <summary>Without a name, the relay picks one. Like the other two ways into a room, false outside the lobby.</summary>
    public bool CreateRoom(RoomOptions options, string name = "") => RequestRoom(JoinMode.Create, name, options);

    /// <summary>
    /// Offline, RequestRoom creates a room whatever the mode, so a plain join has to be turned down
    /// here.
    /// </summary>
    public bool JoinRoom(string name) => !IsOffline && RequestRoom(JoinMode.Join, name, NoOptions);

    public bool JoinOrCreateRoom(string name, RoomOptions options) => RequestRoom(JoinMode.JoinOrCreate, name, options);

    /// <summary>
    /// True means only that the question was sent; the answer replaces Friends later. Unlike the
    /// room requests, this also works inside a room.
    /// </summary>
    public bool FindFriends(IReadOnlyCollection<string> userIds)
    {
        if (_link == null || State == ClientState.Connecting)
            return false;

        _link.Send(_writer.Begin(Op.FindFriends).WriteNames(userIds));
        return true;
    }

    bool RequestRoom(JoinMode mode, string name, RoomOptions options)
    {
        if (State != ClientState.InLobby)
            return false;

        if (_link == null)
        {
            CreateOfflineRoom(name == "" ? "Offline" : name, options);
            return true;
        }

        // The inner call runs first, so the message holds mode, name, nickname, player properties
        // and then the options. The writer is shared, so it is sent before anything else begins a
        // message.
        options.WriteTo(LocalPlayer.Properties.WriteTo(_writer.Begin(Op.Join).Write((byte)mode).Write(name).Write(Nickname)));
        _link.Send(_writer);
        State = ClientState.Joining;
        return true;
    }

    void CreateOfflineRoom(string name, RoomOptions options)
    {
        var room = new Room(name, options);
        // Nothing is sent: WriteChanges is used for its result, so that values read the same as
        // they would after a trip through the relay.
        room.Properties.Apply(WriteChanges(Op.RoomProperties, options.Properties));
        room.Add(LocalPlayer);
        LocalPlayer.ActorNumber = 1;
        Enter(room, isCreator: true);
    }

    void DispatchLobbyEvent(Op op, WireReader reader)
    {
        switch (op)
        {
            case Op.Hello:
                Region = (RealtimeRegion)reader.ReadByte();
                break;
            case Op.EnteredLobby:
                OnEnteredLobby();
                break;
            case Op.RoomListed:
                OnRoomListed(reader);
                break;
            case Op.RoomUnlisted:
                OnRoomUnlisted(reader.ReadName());
                break;
            case Op.Joined:
                OnJoined(reader);
                break;
            case Op.JoinRefused:
                State = ClientState.InLobby;
                // The mode comes before the reason and must be read even though it only picks the
                // event. A refused JoinOrCreate is reported as a failed join.
                var failed = (JoinMode)reader.ReadByte() == JoinMode.Create ? CreateRoomFailed : JoinRoomFailed;
                failed?.Invoke((JoinFailure)reader.ReadByte());
                break;
            case Op.FindFriends:
                OnFriendsFound(reader);
                break;
            default:
                throw new WireFormatException($"message {op} is unknown");
        }
        EventDispatched?.Invoke(op, null);
    }

    void OnEnteredLobby()
    {
        // LeaveRoom clears Room before the lobby answers, so a room still set here means that the
        // relay put this client out. It has to be noted before ForgetRoom clears it.
        bool wasKicked = Room != null;
        ForgetRoom();
        State = ClientState.InLobby;
        if (wasKicked)
            LeftRoom?.Invoke();
        // A LeftRoom listener may already have asked for another room, which makes the state
        // Joining.
        if (State == ClientState.InLobby)
            JoinedLobby?.Invoke();
    }

    void OnRoomListed(WireReader reader)
    {
        // The initialisers run in written order, which is the order of the fields in the message.
        var room = new RoomInfo(ref reader) { PlayerCount = reader.ReadByte(), Properties = PropertyTable.Read(ref reader, warn) };
        int index = _rooms.FindIndex(listed => listed.Name == room.Name);
        if (index < 0)
            _rooms.Add(room);
        else
            _rooms[index] = room;
    }

    void OnRoomUnlisted(string name) => _rooms.RemoveAll(room => room.Name == name);

    void OnJoined(WireReader reader)
    {
        bool isCreator = reader.ReadBool();
        // Set before the players are read, as ReadPlayer knows this client's own record by this
        // number and keeps the local one.
        LocalPlayer.ActorNumber = reader.ReadInt32();
        var master = new MasterRole(reader.ReadInt32());
        var room = new Room(ref reader)
        {
            MasterRole = master,
            IsVisible = reader.ReadBool(),
            Properties = PropertyTable.Read(ref reader, warn),
        };

        for (int left = reader.ReadCount(); left > 0; left--)
            ReadPlayer(room, ref reader);
        for (int left = reader.ReadCount(); left > 0; left--)
            room.Owners[reader.ReadInt32()] = reader.ReadInt32();

        Enter(room, isCreator);
    }

    void Enter(Room room, bool isCreator)
    {
        (Room, State) = (room, ClientState.InRoom);
        _rooms.Clear();
        if (isCreator)
            CreatedRoom?.Invoke();
        // A CreatedRoom listener may have left the room again, and JoinedRoom would then come
        // after LeftRoom.
        if (Room == room)
            JoinedRoom?.Invoke();
    }

    void OnFriendsFound(WireReader reader)
    {
        var friends = new FriendPresence[reader.ReadCount()];
        for (int i = 0; i < friends.Length; i++)
            friends[i] = new FriendPresence(reader.ReadName(), reader.ReadBool(), reader.ReadBool());

        // Assigned only once filled, so a read that throws halfway leaves the previous answer
        // standing.
        Friends = friends;
        FriendListUpdated?.Invoke();
    }
}
