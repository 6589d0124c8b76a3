using Vornex.Realtime.Client;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

/// <summary>A client that notes what it hears, and whose connection the test can reach.</summary>
sealed class Guest : IConnector
{
    readonly IConnector _connector;

    public Guest(IConnector connector)
    {
        _connector = connector;
        Client = new RealtimeClient(this, Warnings.Add);
        Client.JoinedRoom += () => Heard.Add("joined");
        Client.LeftRoom += () => Heard.Add("left");
        Client.Disconnected += cause => Heard.Add($"{cause}");
        Client.JoinRoomFailed += failure => Heard.Add($"join: {failure}");
        Client.CreateRoomFailed += failure => Heard.Add($"create: {failure}");
        Client.PlayerEntered += player => Heard.Add($"{player.UserId} entered");
        Client.PlayerLeft += player => Heard.Add($"{player.UserId} left");
        Client.PlayerActivityChanged += player => Heard.Add($"{player.UserId} {(player.IsInactive ? "inactive" : "back")}");
        Client.MasterSwitched += player => Heard.Add($"{player.UserId} master");
        Client.RoomPropertiesChanged += changes =>
        {
            if (!IsDeaf)
                Heard.AddRange(changes.Select(change => $"{change.Key}={change.Value}"));
        };
        Client.ObjectCreated += Objects.Add;
        // The arguments and their arrays of shorts are only lent while a call is heard.
        Client.CallReceived += call => Calls.Add(call with { Arguments = [.. call.Arguments.Select(Kept)] });
    }

    static object? Kept(object? argument) => argument is short[] shorts ? shorts.Clone() : argument;

    public RealtimeClient Client { get; }
    public Room Room => Client.Room!;
    public IConnection Connection { get; private set; } = null!;
    public List<string> Heard { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<ObjectCreation> Objects { get; } = [];
    public List<IncomingCall> Calls { get; } = [];
    public IEnumerable<string> CallNames => Calls.Select(call => call.Name);
    public TimeProvider Clock => _connector.Clock;

    public IConnection Open() => Connection = new Muffled(_connector.Open(), this);

    /// <summary>Notes no changes of properties, so that the test sees what the client itself costs.</summary>
    public bool IsDeaf { get; set; }

    /// <summary>Sends nothing more but stays connected, as a process that was killed does until its connection times out.</summary>
    public bool IsMuted { get; set; }

    public RoomPlayer Player(string userId) => Room.Players.Single(player => player.UserId == userId);

    public void Set(string key, object? value) => Client.SetRoomProperties(new() { [key] = value });

    public void SendRaw(WireWriter message) => Connection.Send(message.Written, reliable: true);

    /// <summary>Ends the connection without a goodbye.</summary>
    public void Die() => Connection.Dispose();

    sealed class Muffled(IConnection connection, Guest guest) : IConnection
    {
        public bool IsClosed => connection.IsClosed;

        public void Send(ReadOnlySpan<byte> message, bool reliable)
        {
            if (!guest.IsMuted)
                connection.Send(message, reliable);
        }

        public void Flush() => connection.Flush();

        public void Poll() => connection.Poll();

        public bool TryReceive(out Packet packet) => connection.TryReceive(out packet);

        public void Dispose() => connection.Dispose();
    }
}
