using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

public sealed partial class RealtimeClient
{
    /// <summary>This client left its room or was kicked. A lost connection raises <see cref="Disconnected"/> instead.</summary>
    public event Action? LeftRoom;

    public event Action<RoomPlayer>? PlayerEntered, PlayerLeft, MasterSwitched;

    /// <summary>A player became inactive, or came back.</summary>
    public event Action<RoomPlayer>? PlayerActivityChanged;

    public Room? Room { get; private set; }
    public bool IsMaster => IsOffline || LocalPlayer.IsMaster;

    /// <summary>Is out of the room, and has reported it, before this returns; the lobby follows.</summary>
    /// <param name="stayInactive">Keeps the place for the room's time to live.</param>
    public void LeaveRoom(bool stayInactive = false)
    {
        if (Room == null)
            return;

        _link?.Send(_writer.Begin(Op.Leave).Write(stayInactive));
        ForgetRoom();
        State = IsOffline ? ClientState.InLobby : ClientState.Leaving;
        LeftRoom?.Invoke();
    }

    /// <summary>Only the master client can do this.</summary>
    public void SetRoomAccess(bool isOpen, bool isVisible)
    {
        if (Room == null || !IsMaster)
            return;

        (Room.IsOpen, Room.IsVisible) = (isOpen, isVisible);
        _link?.Send(_writer.Begin(Op.RoomAccess).Write(isOpen).Write(isVisible));
    }

    /// <summary>
    /// The master may hand its role to anyone. Another player's wish is carried out only once the master has sent nothing to the room
    /// for <see cref="Relay.MasterSilence"/>, and only for the earliest player that the relay has heard in the last two seconds.
    /// Nothing changes until the relay has carried it out.
    /// </summary>
    public void RequestMasterSwitch(RoomPlayer successor)
    {
        if (Room != null)
            _link?.Send(_writer.Begin(Op.SwitchMaster).Write(successor.ActorNumber).Write(Room.MasterRole.Actor));
    }

    /// <summary>Only the master client can do this. The player keeps no place.</summary>
    public void Kick(RoomPlayer player)
    {
        if (Room != null)
            _link?.Send(_writer.Begin(Op.Kick).Write(player.ActorNumber));
    }

    void DispatchRoomEvent(Room room, Op op, WireReader reader)
    {
        var sender = room.FindPlayer(reader.ReadInt32());
        long time = reader.ReadInt64();

        // A newcomer is not known yet, and a replayed creation may be that of a player who has left.
        if (op == Op.PlayerEntered)
            sender = OnPlayerEntered(room, reader, isBack: sender != null);
        else if (op == Op.Create)
            OnObjectCreated(room, sender, reader);
        else if (sender != null)
            DispatchFrom(sender, time, room, op, reader);

        EventDispatched?.Invoke(op, sender);
    }

    void DispatchFrom(RoomPlayer sender, long time, Room room, Op op, WireReader reader)
    {
        switch (op)
        {
            case Op.State:
                OnState(room, sender, reader);
                break;
            case Op.Call:
                OnCall(room, sender, time, reader);
                break;
            case Op.Transfer:
                room.Owners[reader.ReadInt32()] = reader.ReadInt32();
                break;
            case Op.RoomProperties:
                OnRoomProperties(room, sender, ref reader);
                break;
            case Op.PlayerProperties:
                ChangePlayerProperties(sender, PropertyTable.Read(ref reader, warn, sender.Properties));
                break;
            case Op.RoomAccess:
                (room.IsOpen, room.IsVisible) = (reader.ReadBool(), reader.ReadBool());
                break;
            case Op.SwitchMaster:
                SwitchMaster(room, reader.ReadInt32(), time);
                break;
            case Op.PropertiesRefused when sender.IsLocal:
                OnPropertiesRefused(room, PropertyTable.Read(ref reader, warn));
                break;
            case Op.PlayerLeft:
                OnPlayerLeft(room, sender, staysInactive: reader.ReadBool(), master: reader.ReadInt32(), time);
                break;
            default:
                throw new WireFormatException($"message {op} is unknown");
        }
    }

    RoomPlayer OnPlayerEntered(Room room, WireReader reader, bool isBack)
    {
        var player = ReadPlayer(room, ref reader);
        (isBack ? PlayerActivityChanged : PlayerEntered)?.Invoke(player);
        return player;
    }

    // The switch is reported first, so that it is the new master who deals with the departure of the old one.
    void OnPlayerLeft(Room room, RoomPlayer player, bool staysInactive, int master, long time)
    {
        player.IsInactive = staysInactive;
        if (!staysInactive)
            room.Remove(player);

        SwitchMaster(room, master, time);
        if (Room == room)
            (staysInactive ? PlayerActivityChanged : PlayerLeft)?.Invoke(player);
    }

    void SwitchMaster(Room room, int actor, long time)
    {
        if (actor == room.MasterRole.Actor || room.FindPlayer(actor) is not { } master)
            return;

        room.MasterRole.PassTo(actor, time);
        MasterSwitched?.Invoke(master);
    }

    RoomPlayer ReadPlayer(Room room, ref WireReader reader)
    {
        var (actor, userId, nickname, isInactive) = (reader.ReadInt32(), reader.ReadName(), reader.ReadName(), reader.ReadBool());
        var properties = PropertyTable.Read(ref reader, warn);

        // This client's own record may be newer than the relay's.
        var player = actor == LocalPlayer.ActorNumber ? LocalPlayer : room.FindPlayer(actor) ?? new RoomPlayer { ActorNumber = actor };
        if (!player.IsLocal)
            (player.UserId, player.Nickname, player.IsInactive, player.Properties) = (userId, nickname, isInactive, properties);

        room.Add(player);
        return player;
    }

    void ForgetRoom()
    {
        Room = LocalPlayer.Room = null;
        LocalPlayer.ActorNumber = 0;
        _unconfirmedWrites.Clear();
        _ownOrderedCalls.Clear();
    }
}
