using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

/// <summary>A client's connection: it says hello, keeps measuring the round trip, and holds messages until they are taken.</summary>
sealed class RelayLink : IDisposable
{
    const int MostStatesHeld = 1024;
    static readonly TimeSpan PingInterval = TimeSpan.FromMilliseconds(500);

    readonly Queue<Packet> _inbox = [];
    readonly WireWriter _writer = new();
    readonly IConnection _connection;
    readonly TimeProvider _time;
    byte[]? _hello;
    long _pingedAt;
    bool _hasUnflushed, _isConnectionClosed;

    public RelayLink(IConnector connector, PeerKind kind, string userId, string ticket, string version, RealtimeRegion region)
    {
        _hello = _writer.Begin(Op.Hello).Write((byte)kind).Write(userId).Write(ticket).Write(version).Write((byte)region).Written.ToArray();
        _time = connector.Clock;
        Clock = new ServerClock(_time);
        _connection = connector.Open();
        SendPing();
    }

    public ServerClock Clock { get; }

    /// <summary>Local milliseconds at which the relay was last heard.</summary>
    public int LastHeard { get; private set; }

    /// <summary>The connection has ended, and all that it brought was taken.</summary>
    public bool IsLost => _isConnectionClosed && _inbox.Count == 0;

    public void Send(WireWriter message, bool reliable = true)
    {
        if (message.Length > WireLimits.MessageBytes)
            throw new ArgumentException($"A message of {message.Length} bytes is more than the relay takes.");

        _connection.Send(message.Written, reliable);
        _hasUnflushed = true;
    }

    public void Flush()
    {
        if (_hasUnflushed)
            _connection.Flush();
        _hasUnflushed = false;
    }

    /// <summary>Runs while dispatch is paused too, so that the ping and the time stay true.</summary>
    public void Poll()
    {
        _connection.Poll();
        _isConnectionClosed = _connection.IsClosed;
        while (_connection.TryReceive(out var packet))
            Accept(packet);

        // Also while the clock settles, since an answer that was lost is not sent again.
        if (_time.GetElapsedTime(_pingedAt) >= PingInterval)
            SendPing();
    }

    public bool TryTake(out Packet packet) => _inbox.TryDequeue(out packet);

    public void Dispose()
    {
        Send(_writer.Begin(Op.Goodbye));
        _connection.Dispose();
    }

    void Accept(Packet packet)
    {
        LastHeard = (int)(long)Clock.Local(packet.ArrivedAt);
        if (packet.Bytes is [(byte)Op.Ping, .. { Length: 2 * sizeof(long) } answer])
        {
            OnPingAnswered(new WireReader(answer), packet.ArrivedAt);
        }
        else if (packet.Bytes is not [(byte)Op.State, ..] || _inbox.Count < MostStatesHeld)
        {
            _inbox.Enqueue(packet);
            return;
        }
        packet.Dispose();
    }

    // The first answers include both sides' warm-up, and the game judges the ping as soon as it is in the lobby.
    void OnPingAnswered(WireReader answer, long arrivedAt)
    {
        Clock.AddSample(sentAt: answer.ReadInt64(), relayTime: answer.ReadInt64(), arrivedAt);
        if (!Clock.IsSettled)
        {
            SendPing();
        }
        else if (_hello != null)
        {
            Send(_writer.Clear().WriteBytes(_hello));
            _hello = null;
        }
    }

    // Once the clock has settled, unreliably, so that it measures the network and not the wait behind a lost message. The first
    // go reliably, since only those wait for the connection to open.
    void SendPing()
    {
        _pingedAt = _time.GetTimestamp();
        Send(_writer.Begin(Op.Ping).Write(_pingedAt), reliable: !Clock.IsSettled);
        Flush();
    }
}
