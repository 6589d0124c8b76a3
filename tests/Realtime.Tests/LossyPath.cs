using System.Net;
using System.Net.Sockets;

namespace Vornex.Realtime.Tests;

/// <summary>Forwards datagrams between clients and a relay on loopback, and loses a share of them each way.</summary>
sealed class LossyPath : IDisposable
{
    readonly UdpClient _front = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly Dictionary<IPEndPoint, UdpClient> _towardsRelay = [];
    readonly IPEndPoint _relay;
    readonly double _loss;
    readonly Random _random = new(7);
    readonly CancellationTokenSource _end = new();

    /// <param name="isDeaf">Drops every acknowledgement that the clients send, and nothing else.</param>
    public LossyPath(int relayPort, double loss, bool isDeaf = false)
    {
        (_relay, _loss, IsDeaf) = (new IPEndPoint(IPAddress.Loopback, relayPort), loss, isDeaf);
        _ = Forward(_front, datagram =>
        {
            if (!IsDeaf || !CarriesAcknowledgement(datagram.Buffer))
                Pass(TowardsRelay(datagram.RemoteEndPoint), datagram.Buffer, _relay);
        });
    }

    /// <summary>While set, the clients' acknowledgements are dropped; a client may join first and go deaf after.</summary>
    public bool IsDeaf
    {
        get => Volatile.Read(ref _isDeaf);
        set => Volatile.Write(ref _isDeaf, value);
    }

    bool _isDeaf;

    public int Port => ((IPEndPoint)_front.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        _end.Cancel();
        _front.Dispose();
        lock (_towardsRelay)
            _towardsRelay.Values.ToList().ForEach(socket => socket.Dispose());
    }

    // The transport's first byte names the kind of datagram: 3 is an acknowledgement, 13 several datagrams merged into one.
    static bool CarriesAcknowledgement(byte[] datagram) => datagram.Length > 0 && (datagram[0] & 0x1F) is 3 or 13;

    UdpClient TowardsRelay(IPEndPoint client)
    {
        lock (_towardsRelay)
        {
            if (!_towardsRelay.TryGetValue(client, out var socket))
            {
                socket = _towardsRelay[client] = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
                _ = Forward(socket, datagram => Pass(_front, datagram.Buffer, client));
            }
            return socket;
        }
    }

    void Pass(UdpClient socket, byte[] datagram, IPEndPoint to)
    {
        lock (_random)
        {
            if (_random.NextDouble() < _loss)
                return;
        }
        socket.Send(datagram, to);
    }

    async Task Forward(UdpClient from, Action<UdpReceiveResult> pass)
    {
        while (!_end.IsCancellationRequested)
        {
            try
            {
                pass(await from.ReceiveAsync(_end.Token));
            }
            catch (Exception end) when (end is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // A port that refused an earlier datagram.
            }
        }
    }
}
