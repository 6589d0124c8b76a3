/*
 * Opens client connections over UDP and hides their asynchronous start from the caller. The
 * constructor dials in the background: it resolves the host, starts the socket and connects. Until
 * the peer is known, reliable messages wait in a queue that the connect event empties; arrivals
 * are copied into another queue for TryReceive. With threads, the library moves data itself and
 * Flush only hastens it; without them, the caller must keep calling Poll.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Vornex.Realtime.Transport;

public sealed class UdpConnector(string host, int port) : IConnector
{
    public TimeProvider Clock => TimeProvider.System;

    /// <summary>
    /// Threads keep a connection alive while the game loads or is paused. Without them it moves only as it is polled,
    /// which lets one process hold hundreds.
    /// </summary>
    public bool UsesThreads { get; init; } = true;

    public IConnection Open() => new Connection(host, port, UsesThreads);

    sealed class Connection : IConnection
    {
        // Long enough for the last messages to leave before the socket goes.
        static readonly TimeSpan Linger = TimeSpan.FromMilliseconds(250);

        readonly ConcurrentQueue<Packet> _arrived = [];
        /// <summary>
        /// Reliable messages sent before the connection; also the lock that keeps Send and
        /// OnConnected from interleaving.
        /// </summary>
        readonly Queue<byte[]> _early = [];
        readonly LiteNetManager _manager;
        readonly bool _usesThreads;
        readonly Task _dialling;
        long _polledAt = TimeProvider.System.GetTimestamp();
        volatile LiteNetPeer? _peer;
        volatile bool _isClosed;

        public Connection(string host, int port, bool usesThreads)
        {
            var listener = new EventBasedLiteNetListener();
            listener.PeerConnectedEvent += OnConnected;
            listener.PeerDisconnectedEvent += (_, _) => _isClosed = true;
            listener.NetworkReceiveEvent += (_, reader, _) =>
                _arrived.Enqueue(new Packet(reader.GetRemainingBytesSpan(), TimeProvider.System.GetTimestamp()));

            _manager = Udp.CreateManager(listener);
            _usesThreads = usesThreads;
            _dialling = Task.Run(() => Dial(host, port));
        }

        public bool IsClosed => _isClosed;

        /// <summary>
        /// Dial starts the manager on another task, so nothing updates it before that task ends; a
        /// failed lookup or start sets _isClosed.
        /// </summary>
        bool IsReady => _dialling.IsCompleted && !_isClosed;

        public void Send(ReadOnlySpan<byte> message, bool reliable)
        {
            lock (_early)
            {
                // Before the connection, an unreliable message is dropped.
                if (_peer != null)
                    Udp.Send(_peer, message, reliable);
                else if (reliable)
                    _early.Enqueue(message.ToArray());
            }
        }

        public void Flush()
        {
            if (!IsReady)
                return;

            // Zero elapsed time sends what is queued without advancing the library's timers; Poll
            // accounts for the time itself.
            if (_usesThreads)
                _manager.TriggerUpdate();
            else
                _manager.ManualUpdate(0f);
        }

        public void Poll()
        {
            if (_usesThreads || !IsReady)
                return;

            // Taken before the work, so time spent in these calls counts towards the next update.
            long now = TimeProvider.System.GetTimestamp();
            _manager.PollEvents();
            _manager.ManualUpdate((float)TimeProvider.System.GetElapsedTime(_polledAt, now).TotalMilliseconds);
            _polledAt = now;
        }

        public bool TryReceive(out Packet packet) => _arrived.TryDequeue(out packet);

        public void Dispose()
        {
            // Must precede _isClosed, which turns Flush into a no-op.
            Flush();
            _isClosed = true;
            // Stopping waits for the dial too, since one still resolving would otherwise start the
            // socket after Stop.
            Task.WhenAll(_dialling, Task.Delay(Linger)).ContinueWith(_ => _manager.Stop());
        }

        async Task Dial(string host, int port)
        {
            try
            {
                var address = (await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork)).FirstOrDefault();
                if (address != null && OpenSocketTowards(address))
                    _manager.Connect(new IPEndPoint(address, port), Udp.ConnectionKey);
                else
                    _isClosed = true;
            }
            catch (Exception error) when (error is SocketException or ArgumentException)
            {
                // The client reports a connection that closes before its first message as a failure to connect.
                _isClosed = true;
            }
        }

        bool OpenSocketTowards(IPAddress relay) =>
            _manager.Start(IPAddress.IsLoopback(relay) ? IPAddress.Loopback : IPAddress.Any, IPAddress.IPv6Any, 0, !_usesThreads);

        void OnConnected(LiteNetPeer peer)
        {
            // Held throughout, so a concurrent Send cannot overtake the queued messages; _peer is
            // set only once they are sent.
            lock (_early)
            {
                while (_early.TryDequeue(out byte[]? message))
                    Udp.Send(peer, message, reliable: true);
                _peer = peer;
            }
        }
    }
}
