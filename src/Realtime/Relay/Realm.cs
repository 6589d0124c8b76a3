using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>All who share a game version and a region. Nobody meets anyone outside their realm.</summary>
sealed class Realm(Relay relay, string version, RealtimeRegion region)
{
    public (string Version, RealtimeRegion Region) Key => (version, region);
    public Lobby Lobby { get; } = new(relay);
    public ChatService Chat { get; } = new(relay.Writer);
    public bool IsEmpty => Lobby.IsEmpty && Chat.IsEmpty;
}
