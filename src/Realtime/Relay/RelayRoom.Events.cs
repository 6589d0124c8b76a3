using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

// What the players of a room send each other. Each message is checked whole before anything is changed or passed on.
sealed partial class RelayRoom
{
    readonly List<byte[]> _creations = [];
    readonly Dictionary<int, int> _owners = [];
    int _creationBytes;

    public void Handle(Seat sender, Op op, WireReader reader)
    {
        // The sender and the time are the relay's word; the rest goes on as it came.
        sender.HeardAt = relay.Now;
        BeginEvent(op, sender.Actor).WriteBytes(reader.Rest);
        switch (op)
        {
            case Op.State:
                PassState(sender, reader);
                break;
            case Op.Call:
                PassCall(sender, reader);
                break;
            case Op.Create:
                Create(sender, reader);
                break;
            case Op.Transfer:
                Transfer(sender, viewId: reader.ReadInt32(), owner: reader.ReadInt32());
                break;
            case Op.RoomProperties:
                SetRoomProperties(sender, reader);
                break;
            case Op.PlayerProperties:
                sender.Properties.Apply(StoredProperties.ReadChanges(ref reader));
                Broadcast(except: sender);
                break;
            case Op.RoomAccess:
                SetAccess(sender, isOpen: reader.ReadBool(), isVisible: reader.ReadBool());
                break;
            case Op.SwitchMaster:
                SwitchMaster(sender, successor: reader.ReadInt32(), expected: reader.ReadInt32());
                break;
            case Op.Kick:
                Kick(sender, SeatOf(reader.ReadInt32()));
                break;
            default:
                throw new WireFormatException("only the relay sends that message");
        }
    }

    void PassState(Seat sender, WireReader reader)
    {
        reader.ReadBytes(sizeof(int) + sizeof(long));
        Broadcast(except: sender, reliable: false);
    }

    void PassCall(Seat sender, WireReader reader)
    {
        int recipient = reader.ReadInt32();
        reader.ReadInt32();
        WireFormatException.ThrowIf(reader.ReadBlock().Length > WireLimits.NameLength, "a name is too long");
        reader.SkipValues();
        reader.ExpectEnd();

        if (recipient == Recipients.Everyone)
            Broadcast();
        else if (recipient == Recipients.Others)
            Broadcast(except: sender);
        else
            SeatOf(recipient)?.Peer?.Send(_writer);
    }

    void Create(Seat sender, WireReader reader)
    {
        int viewId = reader.ReadInt32();
        bool isRoomOwned = reader.ReadBool();
        reader.ReadName();
        reader.SkipValues();
        reader.ExpectEnd();
        bool isOwnNewId = viewId / WireLimits.ViewsPerActor == sender.Actor && !_owners.ContainsKey(viewId);
        WireFormatException.ThrowIf(!isOwnNewId, "the view id is not its own");
        if (isRoomOwned && !IsMaster(sender))
            return;

        _creationBytes += _writer.Length;
        WireFormatException.ThrowIf(_creationBytes > WireLimits.CreationBytesPerRoom, "the room's creations are too large");
        SetOwner(viewId, isRoomOwned ? Nobody : sender.Actor);
        _creations.Add(_writer.Written.ToArray());
        Broadcast(except: sender);
    }

    void Transfer(Seat sender, int viewId, int owner)
    {
        bool exists = viewId is > 0 and < WireLimits.ViewsPerActor || _owners.ContainsKey(viewId);
        int current = _owners.GetValueOrDefault(viewId);
        if (exists && (current == sender.Actor || IsMaster(sender)) && SeatOf(owner) != null)
        {
            SetOwner(viewId, owner);
            Broadcast();
        }
        else
        {
            // The sender has already acted on its wish, so put it right.
            sender.Peer!.Send(BeginEvent(Op.Transfer, sender.Actor).Write(viewId).Write(current));
        }
    }

    void SetOwner(int viewId, int owner)
    {
        bool hasSpace = _owners.Count < WireLimits.ViewsPerRoom || _owners.ContainsKey(viewId);
        WireFormatException.ThrowIf(!hasSpace, "the room has too many views");
        _owners[viewId] = owner;
    }

    void SetRoomProperties(Seat sender, WireReader reader)
    {
        var changes = StoredProperties.ReadChanges(ref reader);
        if (!IsMaster(sender) && changes.Keys.Any(options.MasterProperties.Contains))
        {
            // The sender has already shown its own write, so it is told what stands instead.
            sender.Peer!.Send(properties.WriteValues(BeginEvent(Op.PropertiesRefused, sender.Actor), changes.Keys));
            return;
        }

        properties.Apply(changes);
        Broadcast();
        if (options.ListedProperties.Any(changes.ContainsKey))
            lobby.Announce(this);
    }

    void SetAccess(Seat sender, bool isOpen, bool isVisible)
    {
        if (!IsMaster(sender))
            return;

        (_isOpen, _isVisible) = (isOpen, isVisible);
        Broadcast(except: sender);
        lobby.Announce(this);
    }

    // The master hands its role on as it likes. Anyone else may ask only when the master is stuck, as the relay sees it, and only
    // for the player whom the relay would choose itself, so that nobody can take the role from a master who is there. Of several
    // who ask at once, the first wins.
    void SwitchMaster(Seat sender, int successor, int expected)
    {
        var next = SeatOf(successor);
        if (expected != _master.Actor || successor == expected || next?.Peer == null)
            return;

        bool isHandedOn = sender.Actor == _master.Actor;
        if (!isHandedOn && !(IsMasterSilent() && Successor(except: SeatOf(_master.Actor)) == next))
            return;

        _master.PassTo(successor, relay.Now);
        Broadcast();
    }

    void Kick(Seat sender, Seat? target)
    {
        if (sender.Actor == _master.Actor && target != null && target != sender)
            Vacate(target, keepSeat: false);
    }

    bool IsMaster(Seat seat) => _master.Allows(seat.Actor, relay.Now);

    // As the players judge it too: by what the master says in the room, since a game that has stopped may keep its connection.
    bool IsMasterSilent() =>
        SeatOf(_master.Actor) is not { Peer: not null } master || relay.Now - master.HeardAt >= relay.MasterSilence.TotalMilliseconds;

    WireWriter BeginEvent(Op op, int sender) => _writer.Begin(op).Write(sender).Write(relay.Now);

    /// <summary>Sends the event that was last begun.</summary>
    void Broadcast(Seat? except = null, bool reliable = true)
    {
        foreach (var seat in _seats)
        {
            if (seat != except)
                seat.Peer?.Send(_writer, reliable);
        }
    }
}
