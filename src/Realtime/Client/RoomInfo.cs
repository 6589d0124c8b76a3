using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

/// <summary>A room as the lobby lists it, with only its listed properties.</summary>
public class RoomInfo
{
    internal RoomInfo(ref WireReader reader)
        : this(name: reader.ReadName(), maxPlayers: reader.ReadByte(), isOpen: reader.ReadBool())
    {
    }

    internal RoomInfo(string name, byte maxPlayers, bool isOpen) => (Name, MaxPlayers, IsOpen) = (name, maxPlayers, isOpen);

    public string Name { get; }
    public byte MaxPlayers { get; }
    public bool IsOpen { get; internal set; }

    /// <summary>Everyone who has entered, inactive players too.</summary>
    public int PlayerCount { get; internal set; }

    /// <summary>For reading: write with <see cref="RealtimeClient.SetRoomProperties"/>.</summary>
    public PropertyTable Properties { get; internal init; } = [];

    public override string ToString() => $"{Name} ({PlayerCount}/{MaxPlayers})";
}
