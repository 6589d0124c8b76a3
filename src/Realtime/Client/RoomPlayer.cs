using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

public sealed class RoomPlayer
{
    /// <summary>Counted from 1 in order of arrival; 0 outside a room.</summary>
    public int ActorNumber { get; internal set; }

    public string UserId { get; internal set; } = "";
    public string Nickname { get; internal set; } = "";
    public bool IsLocal { get; internal init; }
    public bool IsMaster => Room != null && Room.Master == this;

    /// <summary>Has lost the connection, and keeps a place for the room's time to live.</summary>
    public bool IsInactive { get; internal set; }

    /// <summary>For reading: a player writes its own with <see cref="RealtimeClient.SetPlayerProperties"/>.</summary>
    public PropertyTable Properties { get; internal set; } = [];

    internal Room? Room { get; set; }

    public override string ToString() => $"#{ActorNumber} {Nickname} ({UserId})";
}
