namespace Vornex.Realtime.Wire;

public sealed record RoomOptions
{
    /// <summary>Inactive players count too. 0 allows as many as the relay does.</summary>
    public byte MaxPlayers { get; init; }

    /// <summary>How long a player who lost the connection keeps a place in the room, as an inactive player.</summary>
    public int PlayerTtlMilliseconds { get; init; }

    public bool IsOpen { get; init; } = true;
    public bool IsVisible { get; init; } = true;

    /// <summary>Whether the players of the room learn each other's user ids.</summary>
    public bool PublishUserIds { get; init; } = true;

    public PropertyTable Properties { get; init; } = [];

    /// <summary>The keys of the properties that the lobby's room list carries.</summary>
    public string[] ListedProperties { get; init; } = [];

    /// <summary>The keys of the room properties that only the master may write. The relay refuses them from anyone else.</summary>
    public string[] MasterProperties { get; init; } = [];

    internal void WriteTo(WireWriter writer)
    {
        writer.Write(MaxPlayers).Write(PlayerTtlMilliseconds).Write(IsOpen).Write(IsVisible).Write(PublishUserIds);
        Properties.WriteTo(writer.WriteNames(ListedProperties).WriteNames(MasterProperties));
    }

    /// <summary>Stops before the properties, which the relay keeps as bytes.</summary>
    internal static RoomOptions ReadSettings(ref WireReader reader) => new()
    {
        MaxPlayers = reader.ReadByte(),
        PlayerTtlMilliseconds = reader.ReadInt32(),
        IsOpen = reader.ReadBool(),
        IsVisible = reader.ReadBool(),
        PublishUserIds = reader.ReadBool(),
        ListedProperties = reader.ReadNames(),
        MasterProperties = reader.ReadNames(),
    };
}

/// <summary>Why a room could not be created or joined.</summary>
public enum JoinFailure : byte
{
    RoomNotFound = 1,
    RoomExists,
    RoomClosed,
    RoomFull,
    AlreadyJoined,

    /// <summary>The relay holds as many rooms as it may.</summary>
    TooManyRooms,
}
