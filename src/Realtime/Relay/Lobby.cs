using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>The rooms of one realm, and its players. Whoever is in no room is kept up to date with the room list.</summary>
sealed class Lobby(Relay relay)
{
    readonly Dictionary<string, RelayRoom> _rooms = [];
    readonly HashSet<RelayPeer> _peers = [];
    readonly WireWriter _writer = relay.Writer;

    public bool IsEmpty => _peers.Count == 0 && _rooms.Count == 0;

    public void Add(RelayPeer peer)
    {
        _peers.Add(peer);
        Welcome(peer);
    }

    public void Remove(RelayPeer peer, bool keepSeat)
    {
        _peers.Remove(peer);
        peer.Seat?.Room.Vacate(peer.Seat, keepSeat);
    }

    public void Handle(RelayPeer peer, Op op, WireReader reader)
    {
        switch (op)
        {
            case Op.Join:
                Join(peer, reader);
                break;
            case Op.FindFriends:
                FindFriends(peer, reader.ReadNames());
                break;
            // A kicked player goes on sending until it hears of the kick, so these are no offence outside a room.
            case Op.Leave:
                peer.Seat?.Room.Vacate(peer.Seat, keepSeat: reader.ReadBool());
                break;
            case >= Op.Call and <= Op.Kick:
                peer.Seat?.Room.Handle(peer.Seat, op, reader);
                break;
            default:
                throw new WireFormatException("the message is unknown");
        }
    }

    public void ExpireSeats()
    {
        foreach (var room in _rooms.Values)
            room.ExpireSeats();
    }

    /// <summary>Gives a peer that has just connected or left its room the whole room list.</summary>
    public void Welcome(RelayPeer peer)
    {
        foreach (var room in _rooms.Values.Where(room => room.IsListed))
            peer.Send(room.WriteListing());
        peer.Send(_writer.Begin(Op.EnteredLobby));
    }

    /// <summary>Tells the lobby how a room stands now, and forgets one that is empty.</summary>
    public void Announce(RelayRoom room)
    {
        if (room.IsEmpty && _rooms.Remove(room.Name))
            relay.RoomCount--;

        if (!room.IsListed && !room.WasListed)
            return;

        room.WasListed = room.IsListed;
        var news = room.IsListed ? room.WriteListing() : _writer.Begin(Op.RoomUnlisted).Write(room.Name);
        foreach (var peer in _peers.Where(peer => peer.Seat == null))
            peer.Send(news);
    }

    void Join(RelayPeer peer, WireReader reader)
    {
        var mode = (JoinMode)reader.ReadByte();
        string name = reader.ReadName();
        string nickname = reader.ReadName();
        var playerProperties = new StoredProperties(WireLimits.PlayerPropertyBytes).Apply(StoredProperties.ReadChanges(ref reader));
        var options = RoomOptions.ReadSettings(ref reader);
        var roomProperties = new StoredProperties(WireLimits.RoomPropertyBytes).Apply(StoredProperties.ReadChanges(ref reader));
        WireFormatException.ThrowIf(!Enum.IsDefined(mode) || peer.Seat != null, "its request for a room is invalid");

        var room = _rooms.GetValueOrDefault(name);
        JoinFailure? failure = (room, mode) switch
        {
            (null, JoinMode.Join) => JoinFailure.RoomNotFound,
            (not null, JoinMode.Create) => JoinFailure.RoomExists,
            (null, _) when relay.RoomCount >= WireLimits.Rooms => JoinFailure.TooManyRooms,
            _ => room?.WhyRefuse(peer.UserId),
        };
        if (failure != null)
        {
            peer.Send(_writer.Begin(Op.JoinRefused).Write((byte)mode).Write((byte)failure));
            return;
        }

        // A player is in one match at a time, so a place kept for it elsewhere goes: nobody holds many rooms open.
        foreach (var other in _rooms.Values.Where(other => other != room).ToArray())
            other.ForgetKeptSeat(peer.UserId);

        if (room == null)
        {
            room = new RelayRoom(relay, this, name == "" ? Guid.NewGuid().ToString("N") : name, options, roomProperties);
            _rooms[room.Name] = room;
            relay.RoomCount++;
        }
        room.Admit(peer, nickname, playerProperties);
    }

    void FindFriends(RelayPeer peer, string[] userIds)
    {
        WireFormatException.ThrowIf(userIds.Length > WireLimits.Friends, "it asks for too many friends");
        var online = _peers.ToLookup(other => other.UserId);

        _writer.Begin(Op.FindFriends).WriteCount(userIds.Length);
        foreach (string userId in userIds)
        {
            var friend = online[userId].FirstOrDefault();
            _writer.Write(userId).Write(friend != null).Write(friend?.Seat != null);
        }
        peer.Send(_writer);
    }
}
