/*
 * Sets up one relay for a test, makes guests for it and drives them all from the test's own
 * thread. NewGuest enters a guest's work in a shared list, and Step moves the clock and then runs
 * that list; Until repeats steps until a condition holds. Connect, Join and Seat build on these,
 * so each of them also serves the guests who are already there and moves the clock on.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using Vornex.Realtime.Client;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

using Relay = Relay.Relay;

/// <summary>A relay and its guests: over real UDP on loopback, or in memory on a clock that the test moves.</summary>
sealed class Venue : IDisposable
{
    readonly ManualClock _clock = new();
    /// <summary>
    /// Null in memory, so Port can be read only over UDP.
    /// </summary>
    readonly UdpRelayHost? _host;
    readonly List<Action> _services = [];
    readonly List<Action> _farewells = [];

    public Venue(bool overUdp = false)
    {
        TimeProvider clock = overUdp ? TimeProvider.System : _clock;
        // Property initializers run before the constructor's body, so the key and the log already
        // exist here. Tickets and relay are given the same clock, so that both measure time alike.
        Tickets = new RelayTickets(TicketKey, clock);
        Relay = new Relay(clock, RelayLog.Enqueue) { Tickets = Tickets };
        var relay = Relay;
        _host = overUdp ? new UdpRelayHost(relay) : null;
        Connector = _host != null ? new UdpConnector("127.0.0.1", _host.Port) : new MemoryConnector(relay);
    }

    public IConnector Connector { get; }
    public Relay Relay { get; }

    /// <summary>The game server's part: the relay believes a user id only with a ticket that these signed.</summary>
    public RelayTickets Tickets { get; }

    public byte[] TicketKey { get; } = RandomNumberGenerator.GetBytes(32);
    public int Port => _host!.Port;
    public ConcurrentQueue<string> RelayLog { get; } = [];

    public Guest NewGuest(IConnector? connector = null)
    {
        var guest = new Guest(connector ?? Connector);
        // Service comes before Flush, so that what a guest sends while it is served can leave in
        // the same step. Entries are not removed: a guest that has died or left is still served.
        _services.Add(guest.Client.Service);
        _services.Add(guest.Client.Flush);
        _farewells.Add(guest.Client.Disconnect);
        return guest;
    }

    public Guest Connect(string userId, string version = "1", RealtimeRegion region = RealtimeRegion.none, IConnector? connector = null)
    {
        var guest = NewGuest(connector);
        guest.Client.Connect(userId, version, region, Tickets.Issue(userId));
        Until(() => guest.Client.State == ClientState.InLobby);
        return guest;
    }

    /// <summary>One after another, so the first is the master. What they heard on the way in is forgotten.</summary>
    public Guest[] Seat(string userIds, RoomOptions? options = null, string room = "room")
    {
        // Each guest has joined before the next one connects, which fixes the order of the actor
        // numbers.
        Guest[] guests = [.. userIds.Select(id => Join(Connect(id.ToString()), options, room))];
        Until(() => guests.All(guest => guest.Room.PlayerCount == guests[^1].Room.PlayerCount));
        Array.ForEach(guests, guest => guest.Heard.Clear());
        return guests;
    }

    public Guest Join(Guest guest, RoomOptions? options = null, string room = "room")
    {
        Assert.True(guest.Client.JoinOrCreateRoom(room, options ?? new()));
        // A refusal ends the wait as well as a success, so a test that cares has to look at the
        // state.
        Until(() => guest.Client.State != ClientState.Joining);
        return guest;
    }

    public void Serve(Action service) => _services.Add(service);

    /// <summary>In memory, a step brings every guest all that was sent before it.</summary>
    public void Step(double seconds = 0.02)
    {
        // The clock moves first, so that the guests are served at the new time.
        _clock.Advance(seconds);
        _services.ForEach(service => service());
    }

    public void Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        // At least one step is made before the condition is looked at. In memory each turn also
        // moves the clock by 0.02 seconds, so a long wait uses up times to live.
        for (Step(); !condition(); Step())
        {
            // The limit is in real seconds, also when the venue runs on its manual clock.
            Assert.True(watch.Elapsed.TotalSeconds < 30, "Waited in vain.");
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        // The guests take their leave while the host still listens.
        _farewells.ForEach(farewell => farewell());
        _host?.Dispose();
    }

    /// <summary>
    /// Only timestamps are overridden, so GetUtcNow and timers still follow the system. One unit is
    /// a TimeSpan tick of 100 nanoseconds: a step of 0.02 seconds adds 200,000.
    /// </summary>
    sealed class ManualClock : TimeProvider
    {
        long _ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        public void Advance(double seconds) => _ticks += TimeSpan.FromSeconds(seconds).Ticks;
    }
}
