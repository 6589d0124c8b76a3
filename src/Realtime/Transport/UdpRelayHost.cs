using System.Net;
using LiteNetLib;

namespace Vornex.Realtime;

/// <summary>Serves a relay on a UDP port until it is disposed of.</summary>
public sealed class UdpRelayHost : IDisposable
{
    static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);

    readonly Relay _relay;
    readonly LiteNetManager _manager;
    readonly Timer _ticker;

    /// <param name="port">0 takes a free one.</param>
    /// <param name="address">127.0.0.1 unless given.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public UdpRelayHost(Relay relay, int port = 0, IPAddress? address = null)
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(Udp.ConnectionKey);
        listener.PeerDisconnectedEvent += (peer, _) => relay.Lose(PeerOf(peer));
        listener.NetworkReceiveEvent += OnReceive;

        _relay = relay;
        _manager = Udp.CreateManager(listener);
        address ??= IPAddress.Loopback;
        if (!_manager.Start(address, IPAddress.IPv6Loopback, port))
            throw new IOException($"The relay cannot listen on UDP {address}:{port}.");

        _ticker = new Timer(_ => relay.Tick(), null, TickInterval, TickInterval);
    }

    public int Port => _manager.LocalPort;

    public void Dispose()
    {
        _ticker.Dispose();
        _manager.Stop();
    }

    void OnReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        try
        {
            _relay.Receive(PeerOf(peer), reader.GetRemainingBytesSpan());
        }
        catch (Exception fault)
        {
            // The library's thread would swallow it.
            _relay.Drop(PeerOf(peer), $"the relay failed on its message: {fault}");
        }
        _manager.TriggerUpdate();
    }

    RelayPeer PeerOf(LiteNetPeer peer) => (RelayPeer)(peer.Tag ??= _relay.Admit(new Link(peer)));

    sealed class Link(LiteNetPeer peer) : IPeerLink
    {
        public string Address => $"{peer.Address}:{peer.Port}";

        public void Deliver(ReadOnlySpan<byte> message, bool reliable) => Udp.Send(peer, message, reliable);

        public void Close() => peer.Disconnect();
    }
}
