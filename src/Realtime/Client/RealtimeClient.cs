using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

/// <summary>
/// One player's side of the realtime service. It belongs to one thread: events are raised from <see cref="Service"/>, or from
/// the call that causes them.
/// </summary>
/// <param name="warn">Gets a line for each message that had to be ignored.</param>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001",
    Justification = "Its link is the connection, closed by Disconnect, which its owner calls as it goes away; Dispose would be a second name for it.")]
public sealed partial class RealtimeClient(IConnector connector, Action<string> warn)
{
    readonly WireWriter _writer = new();
    RelayLink? _link;
    ServerClock _clock = new(connector.Clock);

    public event Action<DisconnectCause>? Disconnected;

    /// <summary>After each incoming event has been handled, with the player who sent it, if any.</summary>
    public event Action<Op, RoomPlayer?>? EventDispatched;

    public ClientState State { get; private set; }
    public bool IsOffline { get; private set; }
    public RealtimeRegion Region { get; private set; } = RealtimeRegion.none;
    public RoomPlayer LocalPlayer { get; } = new() { IsLocal = true };

    /// <summary>Others see the one that was set when the room was joined.</summary>
    public string Nickname { get => LocalPlayer.Nickname; set => LocalPlayer.Nickname = value; }

    /// <summary>Holds incoming messages back, from the very next one on.</summary>
    public bool IsDispatchPaused { get; set; }

    /// <summary>The round trip in milliseconds, at least 1.</summary>
    public int Ping => IsOffline ? 1 : _clock.Ping;

    /// <summary>The relay's 32-bit millisecond clock, in seconds; 0 before the first connection.</summary>
    public double ServerTime => ServerClock.ToSeconds(_clock.Now);

    /// <summary>Changes whenever the relay is heard, which is twice a second even in a silent room.</summary>
    public int LastAcknowledgementTime => _link?.LastHeard ?? 0;

    /// <summary>
    /// Connects and enters the lobby; no region means the best one. A relay that checks identities wants the ticket that the game
    /// server signed for the user, and drops a connection without one. False unless disconnected.
    /// </summary>
    public bool Connect(string userId, string gameVersion, RealtimeRegion region = RealtimeRegion.none, string ticket = "")
    {
        if (State != ClientState.Disconnected)
            return false;

        LocalPlayer.UserId = userId;
        _link = new RelayLink(connector, PeerKind.Game, userId, ticket, gameVersion, region);
        _clock = _link.Clock;
        State = ClientState.Connecting;
        return true;
    }

    /// <summary>Enters offline mode, where a room is made at once and has nobody else in it. False unless disconnected.</summary>
    public bool StartOffline(string userId)
    {
        if (State != ClientState.Disconnected)
            return false;

        LocalPlayer.UserId = userId;
        _clock = new ServerClock(connector.Clock);
        _clock.StartAlone();
        (IsOffline, State) = (true, ClientState.InLobby);
        return true;
    }

    /// <summary>Carries the current room on in offline mode, as its actor 1 and master. No event is raised.</summary>
    public bool TakeRoomOffline()
    {
        if (Room == null || IsOffline)
            return false;

        CloseLink();
        IsOffline = true;
        Room.KeepOnly(LocalPlayer);
        return true;
    }

    /// <summary>Leaves any room for good, and offline mode too. It is done, and reported, before this returns.</summary>
    public void Disconnect() => Disconnect(DisconnectCause.ByRequest);

    /// <summary>Dispatches what has arrived. Call it once a frame.</summary>
    public void Service()
    {
        _link?.Poll();
        while (!IsDispatchPaused && _link != null && _link.TryTake(out var packet))
        {
            using (packet)
                Dispatch(new WireReader(packet.Bytes));
        }

        if (IsOffline)
            RunOwnOrderedCalls();
        else if (!IsDispatchPaused && _link is { IsLost: true })
            Disconnect(State == ClientState.Connecting ? DisconnectCause.CouldNotConnect : DisconnectCause.ConnectionLost);
    }

    /// <summary>Hurries this frame's messages on their way.</summary>
    public void Flush() => _link?.Flush();

    void Dispatch(WireReader reader)
    {
        try
        {
            var op = (Op)reader.ReadByte();
            if (op < Op.Call)
                DispatchLobbyEvent(op, reader);
            else if (Room != null)
                DispatchRoomEvent(Room, op, reader);
        }
        catch (WireFormatException error)
        {
            warn($"Ignored a realtime message: {error.Message}");
        }
    }

    void Disconnect(DisconnectCause cause)
    {
        if (State == ClientState.Disconnected)
            return;

        CloseLink();
        ForgetRoom();
        (IsOffline, State) = (false, ClientState.Disconnected);
        Disconnected?.Invoke(cause);
    }

    void CloseLink()
    {
        _link?.Dispose();
        _link = null;
        _rooms.Clear();
        Region = RealtimeRegion.none;
    }
}
