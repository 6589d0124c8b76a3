/*
 * Links a client to a relay by direct calls. One Connection object serves as both the client's
 * connection and the relay's link to that peer: Send runs the relay on the caller's thread, and
 * whatever it delivers waits in the recipient's queue until TryReceive.
 */
using System.Collections.Concurrent;
using Vornex.Realtime.Relay;

namespace Vornex.Realtime.Transport;

using Relay = Relay.Relay;

/// <summary>Reaches a relay in this process with the same bytes as over UDP, but with no socket, thread or clock of its own.</summary>
public sealed class MemoryConnector(Relay relay) : IConnector
{
    public TimeProvider Clock => relay.Clock;

    public IConnection Open() => new Connection(relay);

    sealed class Connection : IConnection, IPeerLink
    {
        /// <summary>
        /// Another client's thread may deliver here while the owner receives.
        /// </summary>
        readonly ConcurrentQueue<Packet> _arrived = [];
        readonly Relay _relay;
        readonly RelayPeer _peer;

        public Connection(Relay relay)
        {
            _relay = relay;
            _peer = relay.Admit(this);
        }

        public bool IsClosed { get; private set; }
        public string Address => "memory";

        public void Send(ReadOnlySpan<byte> message, bool reliable) => _relay.Receive(_peer, message);

        public void Flush()
        {
        }

        /// <summary>
        /// Frees expired seats in the whole relay, not just this peer's.
        /// </summary>
        public void Poll() => _relay.Tick();

        public bool TryReceive(out Packet packet) => _arrived.TryDequeue(out packet);

        /// <summary>
        /// Counts as a lost connection, not a goodbye, so the seat may be kept. The relay calls
        /// Close in turn.
        /// </summary>
        public void Dispose() => _relay.Lose(_peer);

        public void Deliver(ReadOnlySpan<byte> message, bool reliable) =>
            _arrived.Enqueue(new Packet(message, _relay.Clock.GetTimestamp()));

        public void Close() => IsClosed = true;
    }
}
