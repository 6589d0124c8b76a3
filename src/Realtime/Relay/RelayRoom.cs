/*
 * Tracks who sits in a room, under which actor number and with which master, and tells the players
 * of each change. Admit brings a peer in and Vacate takes one out; kicks, expiry and forgotten
 * seats also end in Vacate, so the choice of a new master and the notice to the others happen
 * there. Messages are built in a writer shared with the whole relay, so each must be sent before
 * the next is begun.
 */
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>One room: who sits in it, and who is its master.</summary>
sealed partial class RelayRoom(Relay relay, Lobby lobby, string name, RoomOptions options, StoredProperties properties)
{
    const int Nobody = 0;

    // A client pings twice a second.
    const long QuietestSuccessorMilliseconds = 2000;

    readonly WireWriter _writer = relay.Writer;
    readonly List<Seat> _seats = [];
    readonly MasterRole _master = new(Nobody);
    bool _isOpen = options.IsOpen;
    bool _isVisible = options.IsVisible;
    /// <summary>
    /// Only ever rises, so a number is not given twice in a room. View ids are derived from it, and
    /// a reused number would clash with ids still in the owners table.
    /// </summary>
    int _lastActor;

    public string Name => name;
    public bool IsEmpty => _seats.Count == 0;

    /// <summary>A room of inactive players alone has no master to admit anyone, so it is not offered.</summary>
    public bool IsListed => _isVisible && _master.Actor != Nobody;

    public bool WasListed { get; set; }

    int Capacity => options.MaxPlayers is 0 or > WireLimits.PlayersPerRoom ? WireLimits.PlayersPerRoom : options.MaxPlayers;

    /// <summary>
    /// Null means the user may enter. A kept seat is already counted, so its owner gets in even
    /// when the room is closed or full: with a capacity of 4, three connected and one kept, a
    /// stranger gets RoomFull but the kept player null.
    /// </summary>
    public JoinFailure? WhyRefuse(string userId)
    {
        if (SeatOf(userId) is { } seat)
            return seat.Peer == null ? null : JoinFailure.AlreadyJoined;

        return !_isOpen ? JoinFailure.RoomClosed : _seats.Count >= Capacity ? JoinFailure.RoomFull : null;
    }

    public void Admit(RelayPeer peer, string nickname, StoredProperties playerProperties)
    {
        // Read before AddSeat raises the number.
        bool isCreator = _lastActor == 0;
        var seat = SeatOf(peer.UserId) ?? AddSeat(peer.UserId);
        seat.Peer = peer;
        seat.HeardAt = relay.Now;
        seat.Nickname = nickname;
        seat.Properties = playerProperties;
        peer.Seat = seat;
        // True for a new room and for one where only inactive players were left. It must precede
        // the snapshot, which carries the master's number.
        if (_master.Actor == Nobody)
            _master.PassTo(seat.Actor, relay.Now);

        SendSnapshot(seat, isCreator);
        seat.WriteTo(BeginEvent(Op.PlayerEntered, seat.Actor), options.PublishUserIds);
        Broadcast(except: seat);
        lobby.Announce(this);
    }

    public void Vacate(Seat seat, bool keepSeat)
    {
        var peer = seat.Peer;
        seat.Peer = null;
        // The caller's wish holds only if the room's options let seats outlive connections.
        keepSeat &= options.PlayerTtlMilliseconds > 0;
        if (keepSeat)
            seat.KeptUntil = relay.Now + (long)Math.Min(options.PlayerTtlMilliseconds, WireLimits.PlayerTtl.TotalMilliseconds);
        else
            RemoveSeat(seat);

        // The leaver's peer is already cleared, so it cannot succeed itself. With 2 silent for
        // 2500 ms and 3 for 100 ms, 3 takes over; were both silent, 2 would, as the earlier seat.
        if (_master.Actor == seat.Actor)
            _master.PassTo(Successor()?.Actor ?? Nobody, relay.Now);

        BeginEvent(Op.PlayerLeft, seat.Actor).Write(keepSeat).Write(_master.Actor);
        Broadcast();
        lobby.Announce(this);

        peer?.Seat = null;
        // A kicked player is still connected and returns to the lobby; Relay marks a departing
        // peer gone beforehand, so that one is not welcomed.
        if (peer is { IsGone: false })
            lobby.Welcome(peer);
    }

    public void ForgetKeptSeat(string userId)
    {
        if (SeatOf(userId) is { Peer: null } seat)
            Vacate(seat, keepSeat: false);
    }

    public void ExpireSeats()
    {
        // Backwards, because Vacate removes the seat from this list.
        for (int i = _seats.Count - 1; i >= 0; i--)
        {
            if (_seats[i].Peer == null && _seats[i].KeptUntil <= relay.Now)
                Vacate(_seats[i], keepSeat: false);
        }
    }

    public WireWriter WriteListing()
    {
        _writer.Begin(Op.RoomListed).Write(name).Write(options.MaxPlayers).Write(_isOpen).Write((byte)_seats.Count);
        properties.WriteTo(_writer, options.ListedProperties);
        return _writer;
    }

    void SendSnapshot(Seat newcomer, bool isCreator)
    {
        _writer.Begin(Op.Joined).Write(isCreator).Write(newcomer.Actor).Write(_master.Actor);
        properties.WriteTo(_writer.Write(name).Write(options.MaxPlayers).Write(_isOpen).Write(_isVisible));

        _writer.WriteCount(_seats.Count);
        foreach (var seat in _seats)
            seat.WriteTo(_writer, options.PublishUserIds);

        _writer.WriteCount(_owners.Count);
        foreach (var (viewId, owner) in _owners)
            _writer.Write(viewId).Write(owner);

        newcomer.Peer!.Send(_writer);
        // These are the creation events as first broadcast. Later transfers show only in the
        // owners table sent before them.
        foreach (byte[] creation in _creations)
            newcomer.Peer.Link.Deliver(creation, reliable: true);
    }

    Seat AddSeat(string userId)
    {
        _seats.Add(new Seat(this, ++_lastActor, userId));
        return _seats[^1];
    }

    void RemoveSeat(Seat seat)
    {
        _seats.Remove(seat);
        // The entries stay, without an owner, so that their ids remain taken.
        foreach (int viewId in _owners.Keys.Where(viewId => _owners[viewId] == seat.Actor).ToArray())
            _owners[viewId] = Nobody;
    }

    // A connection that died without a word stays until it times out, and a master there would hold the room up as long.
    Seat? Successor(Seat? except = null) =>
        _seats.Find(seat => seat != except && seat.Peer is { } peer && relay.Now - peer.HeardAt <= QuietestSuccessorMilliseconds)
        ?? _seats.Find(seat => seat != except && seat.Peer != null);

    Seat? SeatOf(string userId) => _seats.Find(seat => seat.UserId == userId);

    Seat? SeatOf(int actor) => _seats.Find(seat => seat.Actor == actor);
}
