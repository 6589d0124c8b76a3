/*
 * Runs clients and relay over real UDP sockets on loopback and the system clock. Time cannot be
 * moved by hand here, so the tests wait with the venue's Until for a state to be reached rather
 * than count steps. PlayAndCompare is the common measure: all guests write and call at once, and
 * then all must hold the same calls in the same order and the same properties. The tests put late
 * joins, a dead master, garbage and lost datagrams in the way of that.
 */
using System.Net;
using System.Net.Sockets;
using CsCheck;
using Vornex.Realtime.Client;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

using Relay = Relay.Relay;

public sealed class UdpTests : IDisposable
{
    const int Rounds = 20;

    readonly Venue _venue = new(overUdp: true);

    public void Dispose() => _venue.Dispose();

    [Fact]
    public void Six_clients_agree_through_a_late_join_and_the_masters_death()
    {
        List<Guest> guests = [.. _venue.Seat("abcde")];
        var views = guests.Select(guest => guest.Client.CreateObject("Tank", false, [guest.Client.LocalPlayer.UserId]).ViewId).ToList();
        // With 5000 bytes the creation is larger than a usual 1500-byte network packet, and the
        // late guest has to receive it as well.
        views.Add(guests[0].Client.CreateObject("Bot", true, [new byte[5000]]).ViewId);
        // No object is created under 999 here; an id can have an owner without one, and that
        // ownership has to outlive the master too.
        guests[0].Client.TransferOwnership(999, guests[0].Player("c"));
        PlayAndCompare(guests);

        var late = _venue.Seat("f")[0];
        guests.Add(late);
        PlayAndCompare(guests);
        Assert.Equal(views.Order(), late.Objects.Select(creation => creation.ViewId).Order());

        guests[0].Die();
        // The dead guest hears nothing more, so it has to leave the list, or PlayAndCompare would
        // wait for its calls in vain.
        guests.RemoveAt(0);
        PlayAndCompare(guests);
        // PlayAndCompare clears the calls but not Heard, so the entry is found even if it came
        // during the round before.
        _venue.Until(() => guests.All(guest => guest.Heard.Contains("a left")));
        PlayAndCompare(guests);

        // The letters follow the order of the views: a's tank has passed to the new master b, the
        // tanks of b, c, d and e stay with them, the room's bot answers to b, and 999 belongs to
        // c.
        Assert.All(guests, guest => Assert.Equal("bbcdebc", string.Concat(views.Append(999).Select(id => guest.Room.OwnerOf(id)!.UserId))));
        Assert.All(guests, guest => Assert.Equal(late.Client.ServerTime, guest.Client.ServerTime, 0.5));
        Assert.Empty(_venue.RelayLog);
    }

    [Fact]
    public void Garbage_leaves_the_relay_serving()
    {
        List<Guest> bystanders = [.. _venue.Seat("ab")];
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Gen.Byte.Array[0, 300].Sample(noise => { socket.Send(noise, new IPEndPoint(IPAddress.Loopback, _venue.Port)); }, iter: 1000);

        // The vandals sit in a room of their own, so whatever the bystanders hear would have
        // leaked from there.
        foreach (var vandal in _venue.Seat("0123456789", room: "other"))
        {
            // Goodbye is left out so that the garbage, not an orderly farewell, ends the
            // connection. Reading the first byte relies on Garbage.Messages giving no empty
            // message.
            foreach (byte[] message in Garbage.Messages.Where(message => message[0] != (byte)Op.Goodbye).Array[200].Single())
                vandal.Connection.Send(message, reliable: true);
            _venue.Until(() => vandal.Client.State == ClientState.Disconnected);
        }

        // One entry for each of the ten vandals, and none for the thousand loose datagrams.
        Assert.Equal(10, _venue.RelayLog.Count);
        Assert.All(bystanders, guest => Assert.Empty(guest.Heard));
        PlayAndCompare([.. bystanders, .. _venue.Seat("c")]);
    }

    [Fact]
    public void A_tenth_of_datagrams_lost_each_way_neither_holds_back_the_calls_nor_swells_the_ping()
    {
        using var path = new LossyPath(_venue.Port, loss: 0.1);
        // The connector aims at the path's port, so connecting and joining suffer the losses as
        // well.
        List<Guest> guests = [.. "abc".Select(id => _venue.Join(_venue.Connect($"{id}", connector: new UdpConnector("127.0.0.1", path.Port))))];
        _venue.Until(() => guests.All(guest => guest.Room.PlayerCount == 3));

        // At a game's pace, a lost datagram used to hold everything behind it for a second and more.
        const int Frames = 400;
        int worstPing = 0;
        for (int frame = 0; frame < Frames; frame++, Thread.Sleep(16))
        {
            guests.ForEach(guest => guest.Client.Call(999, $"{guest.Client.LocalPlayer.UserId} {frame}", CallTarget.Others));
            _venue.Step();
            worstPing = Math.Max(worstPing, guests.Max(guest => guest.Client.Ping));
        }

        // Each guest hears the 400 calls of each of the two others, 800 in all, so none may be
        // missing in spite of the losses.
        _venue.Until(() => guests.All(guest => guest.Calls.Count == 2 * Frames));
        // Order is checked for each pair of hearer and sender, as calls from two different senders
        // may mix in any way.
        foreach (var (guest, sender) in guests.SelectMany(guest => guests.Where(other => other != guest).Select(other => (guest, other))))
        {
            string from = $"{sender.Client.LocalPlayer.UserId} ";
            Assert.Equal(Enumerable.Range(0, Frames).Select(frame => $"{from}{frame}"), guest.CallNames.Where(name => name.StartsWith(from, StringComparison.Ordinal)));
        }

        // The lower bound shows that a ping was measured at all.
        Assert.InRange(worstPing, 1, 300);
    }

    [Fact]
    public void A_silent_room_still_hears_the_relay()
    {
        var client = _venue.Seat("a")[0].Client;
        int heardAt = client.LastAcknowledgementTime;
        // Nothing is called or written while this waits, so the time can move only through traffic
        // that client and relay keep up by themselves.
        _venue.Until(() => client.LastAcknowledgementTime > heardAt + 400);
    }

    [Fact]
    public void A_taken_port_and_an_absent_relay_are_reported()
    {
        Assert.Throws<IOException>(() => new UdpRelayHost(new Relay(TimeProvider.System, _ => { }), _venue.Port));

        // A host name of 300 letters is longer than DNS allows, so the connection fails whatever
        // the network is like.
        var guest = new Guest(new UdpConnector(new string('x', 300), 1));
        guest.Client.Connect("a", "1");
        // This guest was not made by the venue, so its service has to be added by hand, or no step
        // would bring it the failure.
        _venue.Serve(guest.Client.Service);
        _venue.Until(() => guest.Heard.Contains("CouldNotConnect"));
    }

    /// <summary>Everyone writes the same few keys and calls at once; each round's call follows its writes.</summary>
    void PlayAndCompare(List<Guest> guests)
    {
        // The last guest may have just joined; a guest that did not know it yet would start from
        // another state.
        _venue.Until(() => guests.All(guest => guest.Room.Players.Any(player => player.UserId == guests[^1].Client.LocalPlayer.UserId)));
        guests.ForEach(guest => guest.Calls.Clear());
        for (int round = 0; round < Rounds; round++, _venue.Step())
        {
            foreach (var guest in guests)
            {
                // All write the same key in a round, so only the relay's order decides who wins.
                // The values that remain come from rounds 17, 18 and 19.
                guest.Set($"key {round % 3}", $"{guest.Client.LocalPlayer.UserId}{round}");
                guest.Client.Call(999, $"{guest.Client.LocalPlayer.UserId}{round}", CallTarget.AllInServerOrder);
            }
        }

        // With five guests each has to hear 20 * 5 = 100 calls, its own included. Once the last
        // call is in, so are the writes before it, and the properties can be compared without more
        // waiting.
        _venue.Until(() => guests.All(guest => guest.Calls.Count == Rounds * guests.Count));
        Assert.All(guests, guest => Assert.Equal(guests[0].CallNames, guest.CallNames));
        Assert.All(guests, guest => Assert.Equal(guests[0].Room.Properties, guest.Room.Properties));
    }
}
