namespace Vornex.Realtime.Client;

public enum ClientState
{
    Disconnected,
    Connecting,
    InLobby,
    Joining,
    InRoom,

    /// <summary>Out of the room already, and waiting for the lobby's room list.</summary>
    Leaving,
}

public enum DisconnectCause
{
    ByRequest,
    CouldNotConnect,
    ConnectionLost,
}

public sealed record FriendPresence(string UserId, bool IsOnline, bool IsInRoom);
