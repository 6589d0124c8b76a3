/*
 * Puts the relay under load through RealtimeClient: it connects with a ticket, joins its room from
 * the lobby and sends each update as a call whose argument is the send time. Received calls hand
 * that time to onUpdateArrived, which works out the delay.
 */
using Vornex.Realtime.Client;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Playtest;

/// <summary>The game's own client, sending its updates as calls in the server's order.</summary>
sealed class RelayLoadClient : ILoadClient
{
    readonly RealtimeClient _client;

    public RelayLoadClient(IConnector connector, RelayTickets tickets, int room, int seat, Action<double> onUpdateArrived, Action<string> warn)
    {
        _client = new RealtimeClient(connector, warn);
        _client.JoinedLobby += () => _client.JoinOrCreateRoom($"room {room}", new RoomOptions { MaxPlayers = UpdateLoad.RoomSize });
        _client.CallReceived += call => onUpdateArrived((double)call.Arguments[0]!);
        string userId = $"{room}.{seat}";
        _client.Connect(userId, "load", ticket: tickets.Issue(userId));
    }

    /// <summary>
    /// Waits for the full room, so no update goes out before its six receivers are there. Without a
    /// room the count is null and the comparison false.
    /// </summary>
    public bool IsReady => _client.Room?.PlayerCount == UpdateLoad.RoomSize;

    public void Service() => _client.Service();

    public void SendUpdate(double sentAtMs) => _client.Call(1, "Update", CallTarget.AllInServerOrder, sentAtMs);

    public void Dispose() => _client.Disconnect();
}
