using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>
/// The realtime service: lobbies, rooms and chat. It knows no sockets; a <see cref="UdpRelayHost"/> or a
/// <see cref="MemoryConnector"/> brings it its peers, from any thread, and it handles one message at a time.
/// </summary>
/// <param name="log">Gets one line for each peer that is dropped.</param>
public sealed class Relay(TimeProvider clock, Action<string> log)
{
    // Clients read a time of zero as "not synchronised yet".
    internal const long StartTime = 1000;

    readonly Lock _gate = new();
    readonly Dictionary<(string Version, RealtimeRegion Region), Realm> _realms = [];
    readonly Dictionary<(PeerKind Kind, string UserId), RelayPeer> _byUser = [];
    readonly long _startedAt = clock.GetTimestamp();

    public TimeProvider Clock => clock;

    /// <summary>Where clients are put that ask for the best region: all regions are served from here, so none is nearer.</summary>
    public RealtimeRegion HomeRegion { get; init; } = RealtimeRegion.eu;

    /// <summary>
    /// What proves a user id. Without them a hello is taken at its word, which serves only a relay that a process keeps to itself.
    /// </summary>
    public RelayTickets? Tickets { get; init; }

    /// <summary>How long the master of a room must have been silent before another player may take the role from it.</summary>
    public TimeSpan MasterSilence { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>The server time, in milliseconds.</summary>
    internal long Now => StartTime + (long)clock.GetElapsedTime(_startedAt).TotalMilliseconds;

    internal WireWriter Writer { get; } = new();

    /// <summary>In all realms.</summary>
    internal int RoomCount { get; set; }

    internal RelayPeer Admit(IPeerLink link) => new(link, Now);

    internal void Receive(RelayPeer peer, ReadOnlySpan<byte> message)
    {
        lock (_gate)
        {
            if (peer.IsGone)
                return;

            try
            {
                WireFormatException.ThrowIf(message.Length > WireLimits.MessageBytes, "the message is too long");
                WireFormatException.ThrowIf(!peer.TrySpend(message.Length, Now), "it sends too much");
                peer.HeardAt = Now;
                Handle(peer, new WireReader(message));
            }
            catch (WireFormatException error)
            {
                Drop(peer, error.Message);
            }
        }
    }

    internal void Drop(RelayPeer peer, string reason)
    {
        lock (_gate)
        {
            log($"Relay: dropped the peer at {peer.Link.Address}: {reason}");
            Remove(peer, keepSeat: false);
        }
    }

    /// <summary>The peer's connection ended without a goodbye.</summary>
    internal void Lose(RelayPeer peer)
    {
        lock (_gate)
            Remove(peer, keepSeat: true);
    }

    /// <summary>Frees the seats that were kept for too long.</summary>
    internal void Tick()
    {
        lock (_gate)
        {
            foreach (var (key, realm) in _realms)
            {
                realm.Lobby.ExpireSeats();
                if (realm.IsEmpty)
                    _realms.Remove(key);
            }
        }
    }

    void Handle(RelayPeer peer, WireReader reader)
    {
        var op = (Op)reader.ReadByte();
        if (op == Op.Ping)
            peer.Send(Writer.Begin(Op.Ping).Write(reader.ReadInt64()).Write(Now), reliable: false);
        else if (op == Op.Goodbye)
            Remove(peer, keepSeat: false);
        else if (peer.Realm == null)
            Greet(peer, op, reader);
        else if (peer.Kind == PeerKind.Chat)
            peer.Realm.Chat.Handle(peer, op, reader);
        else
            peer.Realm.Lobby.Handle(peer, op, reader);
    }

    void Greet(RelayPeer peer, Op op, WireReader reader)
    {
        WireFormatException.ThrowIf(op != Op.Hello, "it did not say hello");
        peer.Kind = (PeerKind)reader.ReadByte();
        string userId = reader.ReadName();
        string ticket = reader.ReadName();
        string version = reader.ReadName();
        var region = (RealtimeRegion)reader.ReadByte();
        WireFormatException.ThrowIf(!Enum.IsDefined(peer.Kind) || !Enum.IsDefined(region) || userId == "", "its hello is invalid");
        WireFormatException.ThrowIf(Tickets != null && !(Tickets.TryCheck(ticket, out string holder) && holder == userId),
            "its ticket does not prove its user id");

        // The newest connection of a user is the one that is there; the older may have died without a word. It keeps its seat, so
        // that the new one can take it back.
        peer.UserId = userId;
        if (_byUser.TryGetValue((peer.Kind, userId), out var older))
        {
            log($"Relay: the peer at {older.Link.Address} was replaced by a new connection of its user");
            Remove(older, keepSeat: true);
        }
        _byUser[(peer.Kind, userId)] = peer;

        peer.Realm = RealmOf(version, region == RealtimeRegion.none ? HomeRegion : region);
        peer.Send(Writer.Begin(Op.Hello).Write((byte)peer.Realm.Key.Region));
        if (peer.Kind == PeerKind.Chat)
            peer.Realm.Chat.Add(peer);
        else
            peer.Realm.Lobby.Add(peer);
    }

    Realm RealmOf(string version, RealtimeRegion region)
    {
        if (!_realms.TryGetValue((version, region), out var realm))
            _realms[(version, region)] = realm = new Realm(this, version, region);
        return realm;
    }

    void Remove(RelayPeer peer, bool keepSeat)
    {
        if (peer.IsGone)
            return;

        peer.IsGone = true;
        if (_byUser.GetValueOrDefault((peer.Kind, peer.UserId)) == peer)
            _byUser.Remove((peer.Kind, peer.UserId));
        if (peer.Kind == PeerKind.Chat)
            peer.Realm?.Chat.Remove(peer);
        else
            peer.Realm?.Lobby.Remove(peer, keepSeat);
        peer.Link.Close();
    }
}
