using System.Net;
using System.Net.Sockets;

namespace Vornex.Playtest;

/// <summary>
/// Stands between the games and the relay on 127.0.0.1, and loses and delays datagrams both ways, as a poor network would.
/// Each game gets a socket of its own towards the relay, so that the relay still tells them apart. It forwards for a bounded time
/// and holds a bounded number of datagrams, so that a run that goes wrong cannot leave it flooding the machine.
/// </summary>
sealed class LoopbackProxy : IDisposable
{
    const int MostHeld = 20_000;

    readonly IPEndPoint _relay;
    readonly UdpClient _front = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly Dictionary<IPEndPoint, UdpClient> _towardsRelay = [];
    readonly PriorityQueue<(Socket Socket, IPEndPoint To, byte[] Data), long> _held = new();
    readonly CancellationTokenSource _end;
    readonly Random _random;
    readonly double _loss;
    readonly TimeSpan _delayEachWay;
    readonly Thread _sender;

    /// <param name="loss">The share of datagrams lost in each direction, 0 to 1.</param>
    /// <param name="roundTrip">What the proxy adds to a round trip: half on the way there, half on the way back.</param>
    public LoopbackProxy(IPEndPoint relay, double loss, TimeSpan roundTrip, int seed, TimeSpan lifetime)
    {
        if (!IPAddress.IsLoopback(relay.Address))
            throw new ArgumentException($"The proxy forwards only on this machine, not to {relay}.", nameof(relay));

        _relay = relay;
        (_loss, _delayEachWay, _random) = (loss, roundTrip / 2, new Random(seed));
        _end = new CancellationTokenSource(lifetime);
        _sender = new Thread(SendWhenDue) { IsBackground = true, Name = "proxy" };
        _sender.Start();
        _ = ForwardAsync(_front, towardsRelay: true);
    }

    public int Port => ((IPEndPoint)_front.Client.LocalEndPoint!).Port;
    public long Forwarded { get; private set; }
    public long Lost { get; private set; }

    public void Dispose()
    {
        _end.Cancel();
        _sender.Join();
        _front.Dispose();
        lock (_towardsRelay)
        {
            foreach (var socket in _towardsRelay.Values)
                socket.Dispose();
        }
    }

    async Task ForwardAsync(UdpClient from, bool towardsRelay, IPEndPoint? game = null)
    {
        while (!_end.IsCancellationRequested)
        {
            UdpReceiveResult datagram;
            try
            {
                datagram = await from.ReceiveAsync(_end.Token);
            }
            catch (Exception end) when (end is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // A port that refused an earlier datagram; the next one may get through.
                continue;
            }

            if (towardsRelay)
                Hold(SocketTowardsRelay(datagram.RemoteEndPoint).Client, _relay, datagram.Buffer);
            else
                Hold(_front.Client, game!, datagram.Buffer);
        }
    }

    UdpClient SocketTowardsRelay(IPEndPoint game)
    {
        lock (_towardsRelay)
        {
            if (_towardsRelay.TryGetValue(game, out var socket))
                return socket;

            if (!IPAddress.IsLoopback(game.Address))
                throw new InvalidOperationException($"A datagram came from {game}, off this machine.");

            socket = _towardsRelay[game] = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            _ = ForwardAsync(socket, towardsRelay: false, game);
            return socket;
        }
    }

    void Hold(Socket socket, IPEndPoint to, byte[] data)
    {
        lock (_held)
        {
            if (_random.NextDouble() < _loss || _held.Count >= MostHeld)
            {
                Lost++;
                return;
            }

            Forwarded++;
            _held.Enqueue((socket, to, data), Environment.TickCount64 + (long)_delayEachWay.TotalMilliseconds);
            Monitor.Pulse(_held);
        }
    }

    void SendWhenDue()
    {
        while (!_end.IsCancellationRequested)
        {
            (Socket Socket, IPEndPoint To, byte[] Data) datagram;
            lock (_held)
            {
                if (!_held.TryPeek(out datagram, out long due))
                {
                    Monitor.Wait(_held, 50);
                    continue;
                }

                long wait = due - Environment.TickCount64;
                if (wait > 0)
                {
                    Monitor.Wait(_held, (int)Math.Min(wait, 50));
                    continue;
                }

                _held.Dequeue();
            }

            try
            {
                datagram.Socket.SendTo(datagram.Data, datagram.To);
            }
            catch (Exception gone) when (gone is SocketException or ObjectDisposedException)
            {
                // The game or the relay has gone; what it would have been sent no longer matters.
            }
        }
    }
}
