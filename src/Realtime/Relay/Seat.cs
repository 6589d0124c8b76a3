using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>A player's place in a room. It can outlive the connection: the player is then inactive.</summary>
sealed class Seat(RelayRoom room, int actor, string userId)
{
    public RelayRoom Room => room;
    public int Actor => actor;
    public string UserId => userId;
    public string Nickname { get; set; } = "";
    public StoredProperties Properties { get; set; } = new(WireLimits.PlayerPropertyBytes);

    /// <summary>None while the player is inactive.</summary>
    public RelayPeer? Peer { get; set; }

    public long KeptUntil { get; set; }

    /// <summary>Relay milliseconds of the player's last message to the room. Pings do not count: they keep a connection, not a game.</summary>
    public long HeardAt { get; set; }

    public void WriteTo(WireWriter writer, bool withUserId) =>
        Properties.WriteTo(writer.Write(actor).Write(withUserId ? userId : "").Write(Nickname).Write(Peer == null));
}
