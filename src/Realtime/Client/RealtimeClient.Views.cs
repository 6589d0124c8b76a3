using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

// A view is only a number here. What it stands for is up to whoever listens.
public sealed partial class RealtimeClient
{
    readonly Queue<IncomingCall> _ownOrderedCalls = [];
    readonly LentArguments _lentArguments = new();
    readonly WireWriter _stateWriter = new();
    int _lastViewNumber;

    /// <summary>
    /// A call's arguments, and the arrays of shorts among them, are lent for the listener's own call only: one that keeps them keeps
    /// a copy.
    /// </summary>
    public event Action<IncomingCall>? CallReceived;

    /// <summary>Another player's creation, as it is made or replayed to a late joiner.</summary>
    public event Action<ObjectCreation>? ObjectCreated;

    /// <summary>Only states from the view's controller get here.</summary>
    public event StateHandler? StateReceived;

    /// <summary>False outside a room.</summary>
    public bool Call(int viewId, string name, CallTarget target, params ReadOnlySpan<object?> arguments)
    {
        if (Room == null)
            return false;

        WriteCall(target == CallTarget.AllInServerOrder ? Recipients.Everyone : Recipients.Others, viewId, name, arguments);
        _link?.Send(_writer);
        if (target == CallTarget.All)
            Hear(ReadOwnCall(Room));
        else if (target == CallTarget.AllInServerOrder)
            _ownOrderedCalls.Enqueue(ReadOwnCall(Room));
        return true;
    }

    /// <summary>A call to this client itself runs at once. False outside a room.</summary>
    public bool Call(int viewId, string name, RoomPlayer recipient, params ReadOnlySpan<object?> arguments)
    {
        if (Room == null)
            return false;

        WriteCall(recipient.ActorNumber, viewId, name, arguments);
        if (recipient.IsLocal)
            Hear(ReadOwnCall(Room));
        else
            _link?.Send(_writer);
        return true;
    }

    /// <summary>Tells the others, and returns the creation as they will see it. Only the master client can create for the room.</summary>
    public ObjectCreation CreateObject(string template, bool isRoomOwned, ReadOnlySpan<object?> data)
    {
        if (Room == null)
            throw new InvalidOperationException($"{template} cannot be created outside a room.");
        if (isRoomOwned && !IsMaster)
            throw new InvalidOperationException($"Only the master client can create {template} for the room.");

        int viewId = NextViewId(Room);
        _writer.Begin(Op.Create).Write(viewId).Write(isRoomOwned).Write(template).WriteValues(data);
        _link?.Send(_writer);
        return ReadCreation(Room, LocalPlayer, new WireReader(_writer.Written[1..]));
    }

    /// <summary>For the view's owner or the master client. It holds here at once.</summary>
    public bool TransferOwnership(int viewId, RoomPlayer newOwner)
    {
        if (Room == null || !(IsMaster || Room.OwnerOf(viewId) == LocalPlayer))
            return false;

        Room.Owners[viewId] = newOwner.ActorNumber;
        _link?.Send(_writer.Begin(Op.Transfer).Write(viewId).Write(newOwner.ActorNumber));
        return true;
    }

    /// <summary>Write the view's state into the result, then call <see cref="SendState"/>.</summary>
    public WireWriter BeginState(int viewId) => _stateWriter.Begin(Op.State).Write(viewId).Write(_clock.Now);

    public void SendState()
    {
        if (Room != null)
            _link?.Send(_stateWriter, reliable: false);
    }

    void OnState(Room room, RoomPlayer sender, WireReader reader)
    {
        int viewId = reader.ReadInt32();
        var info = new MessageInfo(sender, ServerClock.ToSeconds(reader.ReadInt64()));
        if (room.ControllerOf(viewId) == sender)
            StateReceived?.Invoke(viewId, ref reader, info);
    }

    void WriteCall(int recipient, int viewId, string name, ReadOnlySpan<object?> arguments) =>
        _writer.Begin(Op.Call).Write(recipient).Write(viewId).Write(name).WriteValues(arguments);

    void OnCall(Room room, RoomPlayer sender, long time, WireReader reader)
    {
        if (sender.IsLocal && _ownOrderedCalls.TryDequeue(out var own))
            _lentArguments.Return(own.Arguments);
        Hear(ReadCall(room, sender, time, reader));
    }

    void Hear(IncomingCall call)
    {
        try
        {
            CallReceived?.Invoke(call);
        }
        finally
        {
            _lentArguments.Return(call.Arguments);
        }
    }

    // Read back from the bytes, so that the sender runs a call with the very values that the others get.
    IncomingCall ReadOwnCall(Room room) => ReadCall(room, LocalPlayer, _clock.Now, new WireReader(_writer.Written[1..]));

    IncomingCall ReadCall(Room room, RoomPlayer sender, long time, WireReader reader)
    {
        _ = reader.ReadInt32();
        int viewId = reader.ReadInt32();
        bool isFromMaster = room.MasterRole.Allows(sender.ActorNumber, time);
        bool isFromController = room.FallsToMaster(viewId) ? isFromMaster : room.OwnerOf(viewId) == sender;
        var info = new MessageInfo(sender, ServerClock.ToSeconds(time), isFromMaster, isFromController);
        string name = reader.ReadName();
        var arguments = _lentArguments.Rent(reader.ReadCount());
        for (int i = 0; i < arguments.Length; i++)
            arguments[i] = reader.ReadValue(_lentArguments.RentShorts);
        return new IncomingCall(viewId, name, arguments, info);
    }

    /// <summary>With no relay to return them, ordered calls run a frame later, also those under way when the room went offline.</summary>
    void RunOwnOrderedCalls()
    {
        for (int left = _ownOrderedCalls.Count; left > 0 && !IsDispatchPaused && _ownOrderedCalls.TryDequeue(out var call); left--)
        {
            Hear(call);
            EventDispatched?.Invoke(Op.Call, LocalPlayer);
        }
    }

    void OnObjectCreated(Room room, RoomPlayer? creator, WireReader reader)
    {
        var creation = ReadCreation(room, creator, reader);
        ObjectCreated?.Invoke(creation);
    }

    static ObjectCreation ReadCreation(Room room, RoomPlayer? creator, WireReader reader)
    {
        int viewId = reader.ReadInt32();
        bool isRoomOwned = reader.ReadBool();

        // A late joiner knows the present owner already.
        room.Owners.TryAdd(viewId, isRoomOwned ? 0 : creator?.ActorNumber ?? 0);
        return new ObjectCreation(viewId, reader.ReadName(), reader.ReadValues());
    }

    int NextViewId(Room room)
    {
        for (int tries = 0; tries < WireLimits.ViewsPerActor; tries++)
        {
            _lastViewNumber = (_lastViewNumber + 1) % WireLimits.ViewsPerActor;
            int viewId = LocalPlayer.ActorNumber * WireLimits.ViewsPerActor + _lastViewNumber;
            if (!room.Owners.ContainsKey(viewId))
                return viewId;
        }
        throw new InvalidOperationException("This player has used up its view ids.");
    }
}
