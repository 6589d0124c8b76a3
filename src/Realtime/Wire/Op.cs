namespace Vornex.Realtime.Wire;

/// <summary>The first byte of every message. The relay passes a room event on under the code it came with.</summary>
public enum Op : byte
{
    Ping = 1,
    Hello,
    Goodbye,
    FindFriends,

    EnteredLobby = 20,
    RoomListed,
    RoomUnlisted,
    Join,
    Joined,
    JoinRefused,
    Leave,

    Subscribe = 40,
    Unsubscribe,
    Publish,
    PrivateMessage,
    Status,
    Watch,
    Unwatch,

    // Room events: from the relay, each goes on with the sender's actor number and the relay's time.
    Call = 200,
    State,
    Create,
    Transfer,
    RoomProperties,
    PlayerProperties,
    RoomAccess,
    PlayerEntered,
    PlayerLeft,
    SwitchMaster,
    Kick,

    /// <summary>To a player alone: the room properties that it may not write, as they stand.</summary>
    PropertiesRefused,
}

enum PeerKind : byte
{
    Game,
    Chat,
}

enum JoinMode : byte
{
    Join,
    Create,
    JoinOrCreate,
}

/// <summary>Whom a call is for; a positive number is one player's actor number.</summary>
static class Recipients
{
    public const int Others = 0;
    public const int Everyone = -1;
}
