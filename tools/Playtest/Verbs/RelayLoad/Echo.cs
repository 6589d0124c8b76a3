/*
 * Answers load clients with a plain echo, so that their traffic can be timed without the relay's
 * work. The first message of a peer is its room number: the server seats it, confirms with one
 * byte, and sends whatever follows to the peers of that room, the sender included. The client
 * sends that number in its constructor, takes the first answer as the sign that it is ready, and
 * reads each later packet as the time its update was sent.
 */
using System.Net;
using LiteNetLib;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Playtest;

/// <summary>The floor under the relay: the same library and settings, echoing each message unread to the six of its room.</summary>
sealed class EchoServer : IDisposable
{
    readonly Dictionary<int, List<LiteNetPeer>> _rooms = [];
    readonly LiteNetManager _manager;

    public EchoServer()
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.Accept();
        listener.NetworkReceiveEvent += OnReceive;
        _manager = Udp.CreateManager(listener);
        _manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
    }

    public int Port => _manager.LocalPort;

    public void Dispose() => _manager.Stop();

    void OnReceive(LiteNetPeer sender, NetPacketReader reader, DeliveryMethod method)
    {
        // Tag stays null until Seat sets it, so a peer's first message takes the other branch and
        // is read as a room number.
        if (sender.Tag is List<LiteNetPeer> room)
        {
            var message = reader.GetRemainingBytesSpan();
            foreach (var peer in room)
                peer.Send(message, method);
        }
        else
        {
            Seat(sender, roomNumber: reader.GetInt());
        }
        // Runs the library's send logic now, so the queued echoes do not wait for its next tick
        // and add to the measured delay.
        _manager.TriggerUpdate();
    }

    void Seat(LiteNetPeer peer, int roomNumber)
    {
        _rooms.TryAdd(roomNumber, []);
        _rooms[roomNumber].Add(peer);
        peer.Tag = _rooms[roomNumber];
        peer.Send([1], DeliveryMethod.ReliableOrdered);
    }
}

/// <summary>Names its room first, and is answered once it has a seat; all else is an update.</summary>
sealed class EchoLoadClient : ILoadClient
{
    readonly WireWriter _writer = new();
    readonly IConnection _connection;
    readonly Action<double> _onUpdateArrived;

    public EchoLoadClient(IConnector connector, int room, Action<double> onUpdateArrived)
    {
        _onUpdateArrived = onUpdateArrived;
        _connection = connector.Open();
        _connection.Send(_writer.Write(room).Written, reliable: true);
    }

    public bool IsReady { get; private set; }

    public void Service()
    {
        _connection.Poll();
        while (_connection.TryReceive(out var packet))
        {
            // IsReady is set below this test, so the seat's one-byte answer is never read as a
            // double.
            if (IsReady)
                _onUpdateArrived(new WireReader(packet.Bytes).ReadDouble());
            IsReady = true;
            packet.Dispose();
        }
    }

    public void SendUpdate(double sentAtMs) => _connection.Send(_writer.Clear().Write(sentAtMs).Written, reliable: true);

    public void Dispose() => _connection.Dispose();
}
