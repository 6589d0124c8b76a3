using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Realtime.Client;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;

namespace Vornex.Engine.Networking;

/// <summary>The world's one realtime client, which the frame services, and the short way to what is asked of it most.</summary>
public static partial class Network
{
    static RealtimeClient? _client;
    static IConnector? _connector;
    static bool _wasPaused;

    /// <summary>The way to the relay, which the host sets before the game starts. Without one, the world has a relay to itself.</summary>
    public static IConnector Connector
    {
        get => _connector ??= new MemoryConnector(new Relay(Time.Clock, Log.Warning));
        set => _connector = _client == null ? value : throw new InvalidOperationException("The realtime client is in use already.");
    }

    public static RealtimeClient Client => _client ??= CreateClient();
    public static Room? Room => Client.Room;
    public static RoomPlayer LocalPlayer => Client.LocalPlayer;
    public static bool IsInRoom => Client.Room != null;
    public static bool IsMaster => Client.IsMaster;
    public static bool IsOffline => Client.IsOffline;
    public static double ServerTime => Client.ServerTime;
    public static int Ping => Client.Ping;

    internal static void Receive()
    {
        NetworkComponent.ForgetDestroyed();
        _client?.Service();
        _wasPaused = _client is { IsDispatchPaused: true };
    }

    /// <summary>What was held back need not wait another frame once an update has resumed the dispatch.</summary>
    internal static void ReceiveIfResumed()
    {
        if (_wasPaused && _client is { IsDispatchPaused: false })
            _client.Service();
    }

    internal static void Send()
    {
        if (_client is { IsOffline: false, Room.PlayerCount: > 1 })
            SendStatesWhenDue();
        _client?.Flush();
    }

    internal static void Stop()
    {
        _client?.Disconnect();
        (_client, _connector, _nextStatesAt) = (null, null, 0);
        NetworkComponent.ForgetDestroyed();
    }

    static RealtimeClient CreateClient()
    {
        WireMaths.RegisterTypes();
        var client = new RealtimeClient(Connector, Log.Warning);
        client.JoinedRoom += DestroyLeftovers;
        client.ObjectCreated += creation => Create(creation);
        client.CallReceived += OnCall;
        client.StateReceived += OnState;
        NetworkComponent.ListenTo(client);
        return client;
    }
}
