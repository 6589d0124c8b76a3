using System.Globalization;
using System.Net;
using LiteNetLib;
using Vornex.Realtime.Relay;

namespace Vornex.Realtime.Transport;

using Relay = Relay.Relay;

/// <summary>Serves a relay on a UDP port until it is disposed of.</summary>
public sealed class UdpRelayHost : IDisposable
{
    static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);

    static readonly TimeSpan CollectionDelay = TimeSpan.FromSeconds(2);

    readonly Relay _relay;
    readonly LiteNetManager _manager;
    readonly Timer _ticker;
    readonly List<LiteNetPeer> _peers = [];
    long _collectAt;

    /// <param name="port">0 takes a free one.</param>
    /// <param name="address">127.0.0.1 unless given.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public UdpRelayHost(Relay relay, int port = 0, IPAddress? address = null)
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(Udp.ConnectionKey);
        listener.PeerDisconnectedEvent += (peer, _) => relay.Lose(PeerOf(peer));
        listener.NetworkReceiveEvent += OnReceive;
        listener.DeliveryEvent += (_, link) => ((Link)link).OnAcknowledged();

        _relay = relay;
        _manager = Udp.CreateManager(listener);
        _manager.UnsyncedDeliveryEvent = true;
        address ??= IPAddress.Loopback;
        if (!_manager.Start(address, IPAddress.IPv6Loopback, port))
            throw new IOException($"The relay cannot listen on UDP {address}:{port}.");

        _ticker = new Timer(_ => Tick(), null, TickInterval, TickInterval);
    }

    public int Port => _manager.LocalPort;

    public void Dispose()
    {
        _ticker.Dispose();
        _manager.Stop();
    }

    void Tick()
    {
        _relay.Tick();
        lock (_peers)
        {
            _manager.GetConnectedPeers(_peers);
            foreach (var peer in _peers)
            {
                if (peer.Tag is RelayPeer { IsGone: false, Link: Link { Backlog: { } reason } } relayPeer)
                {
                    _relay.Drop(relayPeer, reason);
                    _collectAt = TimeProvider.System.GetTimestamp() + (long)(CollectionDelay.TotalSeconds * TimeProvider.System.TimestampFrequency);
                }
            }
        }
        ReturnMemory();
    }

    // What a dropped peer was owed can be a large heap, which the runtime would otherwise keep for the next flood. Once the drops
    // have stopped and the library has forgotten the dropped, it is given back, in one pause.
    void ReturnMemory()
    {
        bool isLingering = _manager.GetPeersCount(ConnectionState.ShutdownRequested) > 0;
        if (_collectAt == 0 || TimeProvider.System.GetTimestamp() < _collectAt || isLingering)
            return;

        _collectAt = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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

    // The library keeps every reliable message until it is acknowledged, so a peer that never acknowledges would hold them all.
    // The wait leaves a room the time to replace a silent master by its own rule first (four seconds of silence, less the
    // listener's own lag, looked at once a second), so that the relay's choice is only the last resort.
    sealed class Link(LiteNetPeer peer) : IPeerLink
    {
        const int MostUnacknowledged = 1024;
        static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(8);

        int _unacknowledged;
        long _acknowledgedAt = TimeProvider.System.GetTimestamp();

        public string Address => $"{peer.Address}:{peer.Port}";

        /// <summary>Why the peer is to be dropped for what it has not acknowledged; none while it keeps up.</summary>
        public string? Backlog
        {
            get
            {
                int unacknowledged = Volatile.Read(ref _unacknowledged);
                if (unacknowledged >= MostUnacknowledged)
                    return $"it left {unacknowledged} messages unacknowledged";

                bool isStuck = unacknowledged > 0 && TimeProvider.System.GetElapsedTime(Volatile.Read(ref _acknowledgedAt)) > LongestWait;
                return isStuck
                    ? string.Create(CultureInfo.InvariantCulture, $"it acknowledged nothing for {LongestWait.TotalSeconds} s")
                    : null;
            }
        }

        public void Deliver(ReadOnlySpan<byte> message, bool reliable)
        {
            if (!Udp.IsSentReliably(peer, message, reliable))
            {
                Udp.Send(peer, message, reliable);
            }
            else if (Backlog == null)
            {
                if (Interlocked.Increment(ref _unacknowledged) == 1)
                    Volatile.Write(ref _acknowledgedAt, TimeProvider.System.GetTimestamp());
                peer.SendWithDeliveryEvent(message, DeliveryMethod.ReliableOrdered, this);
            }
        }

        // A long message may be acknowledged piece by piece.
        public void OnAcknowledged()
        {
            Volatile.Write(ref _acknowledgedAt, TimeProvider.System.GetTimestamp());
            if (Interlocked.Decrement(ref _unacknowledged) < 0)
                Interlocked.Exchange(ref _unacknowledged, 0);
        }

        public void Close() => peer.Disconnect();
    }
}
