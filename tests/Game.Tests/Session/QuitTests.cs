/*
 * Checks that quitting a match does not hang on answers from the relay. Hush wraps the in-memory
 * relay and, while IsOn is set, hands no incoming packets to the client, though sending goes on.
 * The test enters a room normally, turns the silence on and quits.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;

namespace Vornex.Game.Tests.Session;

public sealed class QuitTests : MatchWorld
{
    // Set before the world makes its realtime client, which keeps the connector it was made with.
    readonly Hush _hush = Hush.Install();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_goes_on_once_out_of_the_room_without_waiting_for_the_lobby(bool isRestartMatchMaking)
    {
        EnterRoom();
        bool hasQuit = false;

        _hush.IsOn = true;
        Match.QuitMatch(isRestartMatchMaking, isUnloadScene: false, () => hasQuit = true);
        // Two frames must do. With a restart the client is still Leaving, as the lobby's answer
        // cannot arrive; without one it is already Disconnected.
        Step(2);

        Assert.True(hasQuit);
        Assert.False(Network.IsInRoom);
        Assert.Equal(isRestartMatchMaking ? ClientState.Leaving : ClientState.Disconnected, Network.Client.State);
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("Leave room timed out", StringComparison.Ordinal));
    }

    /// <summary>The relay of the world, whose answers can be held back while the connection stays up.</summary>
    sealed class Hush : IConnector
    {
        MemoryConnector? _relay;

        public bool IsOn { get; set; }

        public TimeProvider Clock => Relay.Clock;

        /// <summary>
        /// Made on first use because Install runs in a field initializer, ahead of the base
        /// constructors, and the relay takes Time.Clock when it is created.
        /// </summary>
        MemoryConnector Relay => _relay ??= new MemoryConnector(new Relay(Time.Clock, Log.Warning));

        public static Hush Install()
        {
            var hush = new Hush();
            Network.Connector = hush;
            return hush;
        }

        public IConnection Open() => new Held(Relay.Open(), this);

        sealed class Held(IConnection connection, Hush hush) : IConnection
        {
            public bool IsClosed => connection.IsClosed;

            public void Send(ReadOnlySpan<byte> message, bool reliable) => connection.Send(message, reliable);

            public void Flush() => connection.Flush();

            public void Poll() => connection.Poll();

            public bool TryReceive(out Packet packet)
            {
                // The out value must be set first, since the && skips the inner call while hushed.
                // Packets are then left untaken in the wrapped connection.
                packet = default;
                return !hush.IsOn && connection.TryReceive(out packet);
            }

            public void Dispose() => connection.Dispose();
        }
    }
}
