using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Client;

public enum ChatState
{
    Disconnected,
    Connecting,
    Connected,
}

/// <summary>
/// Private messages, channels and friends' states, on a connection of its own. Events are raised from <see cref="Service"/>.
/// Every request answers false, and does nothing, unless the client is connected.
/// </summary>
/// <param name="warn">Gets a line for a failed connection, and for each message that had to be ignored.</param>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001",
    Justification = "Its link is the connection, closed by Disconnect, which its owner calls as it goes away; Dispose would be a second name for it.")]
public sealed class ChatClient(IConnector connector, Action<string> warn)
{
    readonly WireWriter _writer = new();
    RelayLink? _link;

    public delegate void ChannelMessageHandler(string channel, string sender, object? message);

    public delegate void PrivateMessageHandler(string sender, object? message);

    public event Action<ChatState>? StateChanged;
    public event Action<string>? Subscribed, Unsubscribed;

    /// <summary>This client's own messages come back too.</summary>
    public event ChannelMessageHandler? ChannelMessageReceived;

    public event PrivateMessageHandler? PrivateMessageReceived;

    /// <summary>When a friend is added, and on each change.</summary>
    public event Action<string, ChatStatus>? FriendStatusChanged;

    public ChatState State { get; private set; }

    /// <summary>With the ticket that the game server signed for the user, where the relay checks identities.</summary>
    public bool Connect(string userId, string gameVersion, RealtimeRegion region, string ticket = "")
    {
        if (State != ChatState.Disconnected)
            return false;

        _link = new RelayLink(connector, PeerKind.Chat, userId, ticket, gameVersion, region);
        SetState(ChatState.Connecting);
        return true;
    }

    public void Disconnect()
    {
        if (_link == null)
            return;

        _link.Dispose();
        _link = null;
        SetState(ChatState.Disconnected);
    }

    public bool Subscribe(string channel) => Send(_writer.Begin(Op.Subscribe).Write(channel));

    public bool Unsubscribe(string channel) => Send(_writer.Begin(Op.Unsubscribe).Write(channel));

    /// <summary>Only a subscriber's message is passed on.</summary>
    public bool Publish(string channel, object? message) => Send(_writer.Begin(Op.Publish).Write(channel).WriteValue(message));

    public bool SendPrivate(string userId, object? message) => Send(_writer.Begin(Op.PrivateMessage).Write(userId).WriteValue(message));

    /// <summary>Friends see a user as offline until this is called.</summary>
    public bool SetStatus(ChatStatus status) => Send(_writer.Begin(Op.Status).Write((byte)status));

    public bool AddFriend(string userId) => Send(_writer.Begin(Op.Watch).Write(userId));

    public bool RemoveFriend(string userId) => Send(_writer.Begin(Op.Unwatch).Write(userId));

    /// <summary>Dispatches what has arrived. Call it once a frame.</summary>
    public void Service()
    {
        _link?.Poll();
        while (_link != null && _link.TryTake(out var packet))
        {
            using (packet)
                Dispatch(new WireReader(packet.Bytes));
        }

        _link?.Flush();
        if (_link is not { IsLost: true })
            return;

        warn(State == ChatState.Connected ? "The chat connection was lost." : "The chat could not be reached.");
        Disconnect();
    }

    void Dispatch(WireReader reader)
    {
        try
        {
            switch ((Op)reader.ReadByte())
            {
                case Op.Hello:
                    SetState(ChatState.Connected);
                    break;
                case Op.Subscribe:
                    Subscribed?.Invoke(reader.ReadName());
                    break;
                case Op.Unsubscribe:
                    Unsubscribed?.Invoke(reader.ReadName());
                    break;
                case Op.Publish:
                    ChannelMessageReceived?.Invoke(sender: reader.ReadName(), channel: reader.ReadName(), message: reader.ReadValue());
                    break;
                case Op.PrivateMessage:
                    var (sender, _) = (reader.ReadName(), reader.ReadName());
                    PrivateMessageReceived?.Invoke(sender, reader.ReadValue());
                    break;
                case Op.Status:
                    FriendStatusChanged?.Invoke(reader.ReadName(), (ChatStatus)reader.ReadByte());
                    break;
                default:
                    throw new WireFormatException("the message is unknown");
            }
        }
        catch (WireFormatException error)
        {
            warn($"Ignored a chat message: {error.Message}");
        }
    }

    bool Send(WireWriter message)
    {
        if (State != ChatState.Connected)
            return false;

        _link!.Send(message);
        return true;
    }

    void SetState(ChatState state)
    {
        State = state;
        StateChanged?.Invoke(state);
    }
}
