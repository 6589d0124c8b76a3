namespace Vornex.Realtime;

public sealed partial class RealtimeClient
{
    /// <summary>For each key, how many of this client's writes the relay has yet to echo.</summary>
    readonly Dictionary<string, int> _unconfirmedWrites = [];

    public event Action<PropertyTable>? RoomPropertiesChanged;
    public event Action<RoomPlayer, PropertyTable>? PlayerPropertiesChanged;

    /// <summary>The change can be read, and has been reported to this client, before this returns. False outside a room.</summary>
    public bool SetRoomProperties(PropertyTable changes)
    {
        if (Room == null)
            return false;

        changes = WriteChanges(Op.RoomProperties, changes);
        if (_link != null)
        {
            _link.Send(_writer);
            foreach (string key in changes.Keys)
                _unconfirmedWrites[key] = _unconfirmedWrites.GetValueOrDefault(key) + 1;
        }

        ChangeRoomProperties(Room, changes);
        return true;
    }

    /// <summary>Changes this client's own properties. They are kept between rooms, and travel along into the next.</summary>
    public void SetPlayerProperties(PropertyTable changes)
    {
        changes = WriteChanges(Op.PlayerProperties, changes);
        if (State is ClientState.Joining or ClientState.InRoom)
            _link?.Send(_writer);

        ChangePlayerProperties(LocalPlayer, changes);
    }

    /// <summary>Builds the message, and returns the changes as everyone else will read them.</summary>
    PropertyTable WriteChanges(Op op, PropertyTable changes)
    {
        var reader = new WireReader(changes.WriteTo(_writer.Begin(op)).Written[1..]);
        return PropertyTable.Read(ref reader, warn);
    }

    void OnRoomProperties(Room room, RoomPlayer sender, PropertyTable changes)
    {
        foreach (string key in changes.Keys)
        {
            if (!_unconfirmedWrites.TryGetValue(key, out int count))
                continue;

            // This is either the echo of a write that has had its effect, or one that the relay will overwrite with ours.
            changes.Remove(key);
            if (sender.IsLocal && count > 1)
                _unconfirmedWrites[key] = count - 1;
            else if (sender.IsLocal)
                _unconfirmedWrites.Remove(key);
        }
        ChangeRoomProperties(room, changes);
    }

    // Nothing of a refused write is echoed, and what this client showed of it is put right, unless it wrote the key again since.
    void OnPropertiesRefused(Room room, PropertyTable standing)
    {
        foreach (string key in standing.Keys)
        {
            int count = _unconfirmedWrites.GetValueOrDefault(key);
            if (count > 1)
            {
                _unconfirmedWrites[key] = count - 1;
                standing.Remove(key);
            }
            else
            {
                _unconfirmedWrites.Remove(key);
            }
        }
        ChangeRoomProperties(room, standing);
    }

    void ChangeRoomProperties(Room room, PropertyTable changes)
    {
        room.Properties.Apply(changes);
        if (changes.Count > 0)
            RoomPropertiesChanged?.Invoke(changes);
    }

    void ChangePlayerProperties(RoomPlayer player, PropertyTable changes)
    {
        player.Properties.Apply(changes);
        PlayerPropertiesChanged?.Invoke(player, changes);
    }
}
