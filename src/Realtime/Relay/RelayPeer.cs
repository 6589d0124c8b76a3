using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>The relay's end of a connection.</summary>
interface IPeerLink
{
    string Address { get; }

    void Deliver(ReadOnlySpan<byte> message, bool reliable);

    void Close();
}

/// <summary>One connected client, as the relay knows it.</summary>
sealed class RelayPeer(IPeerLink link, long connectedAt)
{
    const int BytesPerToken = 256;

    double _tokens = WireLimits.MessageBurst;
    long _refilledAt = connectedAt;

    public IPeerLink Link => link;

    /// <summary>Relay milliseconds of its last message.</summary>
    public long HeardAt { get; set; } = connectedAt;
    public bool IsGone { get; set; }
    public string UserId { get; set; } = "";
    public PeerKind Kind { get; set; }

    /// <summary>None until the peer has said hello.</summary>
    public Realm? Realm { get; set; }

    public Seat? Seat { get; set; }

    public void Send(WireWriter message, bool reliable = true) => link.Deliver(message.Written, reliable);

    /// <summary>False once the peer floods. A long message counts as several.</summary>
    public bool TrySpend(int bytes, long now)
    {
        _tokens = Math.Min(WireLimits.MessageBurst, _tokens + (now - _refilledAt) * WireLimits.MessagesPerSecond / 1000.0);
        _refilledAt = now;
        _tokens -= 1 + bytes / BytesPerToken;
        return _tokens >= 0;
    }
}
