using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

public sealed partial class RealtimeClient
{
    /// <summary>For each key, how many of this client's writes the relay has yet to echo.</summary>
    readonly Dictionary<string, int> _unconfirmedWrites = [];

    /// <summary>The tables of single writes, used again; a listener may write while one is out, and takes another.</summary>
    readonly Stack<PropertyTable> _spareTables = [];

    public event Action<PropertyTable>? RoomPropertiesChanged;
    public event Action<RoomPlayer, PropertyTable>? PlayerPropertiesChanged;

    /// <summary>
    /// The change can be read, and has been reported to this client, before this returns. False outside a room. The table itself
    /// may be what the listeners are given as the change, so it is not to be changed while they run.
    /// </summary>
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

    /// <summary>As <see cref="SetRoomProperties"/>, for one key, as a match writes its figures on every hit.</summary>
    public bool SetRoomProperty(string key, object? value)
    {
        if (Room == null)
            return false;

        var changes = _spareTables.TryPop(out var spare) ? spare : [];
        changes[key] = value;
        try
        {
            return SetRoomProperties(changes);
        }
        finally
        {
            changes.Clear();
            _spareTables.Push(changes);
        }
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
        var written = changes.WriteTo(_writer.Begin(op)).Written[1..];
        if (changes.IsPlain)
            return changes;

        var reader = new WireReader(written);
        return PropertyTable.Read(ref reader, warn, op == Op.RoomProperties ? Room?.Properties : LocalPlayer.Properties);
    }

    // A message comes from a table, so it holds each key once. The value of a key that is left out is not even built, and a
    // message that changes nothing, such as the echo of this client's own write, makes no table at all.
    void OnRoomProperties(Room room, RoomPlayer sender, ref WireReader reader)
    {
        PropertyTable? changes = null;
        for (int left = reader.ReadCount(); left > 0; left--)
        {
            string key = reader.ReadName();
            var value = reader.ReadBlock();
            if (!_unconfirmedWrites.TryGetValue(key, out int count))
            {
                (changes ??= []).ReadEntry(key, value, warn, room.Properties.GetValueOrDefault(key));
                continue;
            }

            // This is either the echo of a write that has had its effect, or one that the relay will overwrite with ours.
            if (sender.IsLocal && count > 1)
                _unconfirmedWrites[key] = count - 1;
            else if (sender.IsLocal)
                _unconfirmedWrites.Remove(key);
        }

        if (changes != null)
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
