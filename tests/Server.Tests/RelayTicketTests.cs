/*
 * Signs players in over the server's requests, then connects a real UDP client to the relay on the
 * same port with the ticket received. The state in which the client ends tells whether the relay
 * took the user id and ticket together.
 */
using System.Diagnostics;
using Vornex.Realtime.Client;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;

namespace Vornex.Server.Tests;

/// <summary>The relay that the server hosts believes a user id only with the ticket that the sign-in gave that very player.</summary>
public sealed class RelayTicketTests : ServerTest
{
    [Fact]
    public void The_sign_in_gives_a_ticket_that_the_relay_takes_for_that_player_alone()
    {
        var (player, other) = (NewPlayer(), NewPlayer());
        string ticket = player.LogIn().Data("RelayTicket")!;

        Assert.Equal(ClientState.InLobby, ConnectAs($"{player.Id}", ticket));
        Assert.Equal(ClientState.Disconnected, ConnectAs($"{other.Id}", ticket));
        Assert.Equal(ClientState.Disconnected, ConnectAs($"{other.Id}", ""));
    }

    [Fact]
    public void A_game_that_only_reloads_the_schedule_for_a_day_still_has_a_ticket_that_the_relay_takes()
    {
        var player = NewPlayer();
        string first = player.LogIn().Data("RelayTicket")!;
        // The first ticket ends up one hour past its lifetime, while the renewed one is only two
        // hours old when it is used.
        Pass(RelayTickets.Lifetime.TotalHours - 1);
        string renewed = player.Do("SceneSchedule/Get").Data("RelayTicket")!;
        Pass(2);

        Assert.Equal(ClientState.Disconnected, ConnectAs($"{player.Id}", first));
        Assert.Equal(ClientState.InLobby, ConnectAs($"{player.Id}", renewed));
    }

    ClientState ConnectAs(string userId, string ticket)
    {
        var client = new RealtimeClient(new UdpConnector("127.0.0.1", Server.EndPoint.Port), _ => { });
        client.Connect(userId, "1", ticket: ticket);
        var watch = Stopwatch.StartNew();
        // The client moves on only while Service is called. After 15 seconds the state is still
        // Connecting, which fails either expectation.
        while (client.State == ClientState.Connecting && watch.Elapsed < TimeSpan.FromSeconds(15))
        {
            client.Service();
            Thread.Sleep(5);
        }
        // The state is read before Disconnect, which would otherwise hide the outcome.
        var state = client.State;
        client.Disconnect();
        return state;
    }
}
