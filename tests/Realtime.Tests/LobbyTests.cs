/*
 * Checks what guests see and get in the lobby: the room list, refusals, reconnection, player
 * properties, friends and the limits on rooms. Seat puts guests into a room, named "room" unless
 * the test says otherwise, while Connect leaves a guest in the lobby. Requests are answered only
 * as the venue runs, so a Step or Until stands between a request and its check.
 */
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly Venue _venue = new();

    public void Dispose() => _venue.Dispose();

    [Fact]
    public void The_list_follows_a_room_and_carries_only_its_listed_properties()
    {
        var watcher = _venue.Connect("w").Client;
        // Both M and S are room properties but only M is listed, so S must not reach the watcher.
        // M changes from 1 to 3 afterwards, and the list must show the new value.
        var host = _venue.Seat("ab", new() { MaxPlayers = 6, Properties = new() { ["M"] = 1, ["S"] = 2 }, ListedProperties = ["M"] })[0];
        host.Set("M", 3);
        _venue.Step();

        var listed = Assert.Single(watcher.Rooms);
        Assert.Equal((2, 6, true), (listed.PlayerCount, listed.MaxPlayers, listed.IsOpen));
        Assert.Equal(new PropertyTable { ["M"] = 3 }, listed.Properties);

        host.Client.SetRoomAccess(isOpen: false, isVisible: false);
        _venue.Step();
        Assert.Empty(watcher.Rooms);
    }

    [Theory]
    [InlineData("1", RealtimeRegion.eu, true)]
    [InlineData("2", RealtimeRegion.eu, false)]
    [InlineData("1", RealtimeRegion.jp, false)]
    public void Only_the_same_version_and_region_meet(string version, RealtimeRegion region, bool meets)
    {
        _venue.Seat("a");
        var guest = _venue.Connect("b", version, region);
        // The guest does get the region it asked for in every case; only whether it sees the room
        // depends on the match.
        Assert.Equal((region, meets), (guest.Client.Region, guest.Client.Rooms.Count == 1));

        guest.Client.JoinRoom("room");
        _venue.Step();
        Assert.Equal([meets ? "joined" : "join: RoomNotFound"], guest.Heard);
    }

    [Fact]
    public void A_refusal_gives_its_reason()
    {
        // One room is full with its creator alone, the next is closed from the start, and the
        // third takes the default name that the guest later tries to create again.
        _venue.Seat("a", new() { MaxPlayers = 1 }, "full");
        _venue.Seat("b", new() { IsOpen = false }, "closed");
        _venue.Seat("c");
        var guest = _venue.Connect("d");

        foreach (string room in new[] { "full", "closed" })
            _venue.Join(guest, room: room);
        guest.Client.CreateRoom(new(), "room");
        _venue.Step();

        Assert.Equal(["join: RoomFull", "join: RoomClosed", "create: RoomExists"], guest.Heard);
    }

    [Fact]
    public void A_users_new_connection_replaces_the_old_one_and_takes_its_seat_back()
    {
        // Index 1 is b, whose actor number is 2. The renewed connection must get that same number,
        // which shows that it took over the seat and did not open another.
        var old = _venue.Seat("ab", new() { PlayerTtlMilliseconds = 60_000 })[1];
        var renewed = _venue.Connect("b");
        _venue.Until(() => old.Client.State == ClientState.Disconnected);
        _venue.Join(renewed);

        Assert.Equal((2, "joined"), (renewed.Client.LocalPlayer.ActorNumber, renewed.Heard[^1]));
        Assert.Contains(_venue.RelayLog, line => line.Contains("replaced"));
    }

    [Fact]
    public void Player_properties_set_before_and_while_joining_travel_along()
    {
        var host = _venue.Seat("a")[0];
        var guest = _venue.Connect("b").Client;
        object? seenOnEntry = null;
        host.Client.PlayerEntered += player => seenOnEntry = (player.Nickname, player.Properties["E"]);

        guest.Nickname = "Bee";
        guest.SetPlayerProperties(new() { ["E"] = 1 });
        guest.JoinRoom("room");
        guest.SetPlayerProperties(new() { ["E"] = 2 });
        _venue.Step();

        // The host sees E as 1 on entry, the value when the join was requested; the 2 set while
        // joining arrives as a later change. The cast is needed because boxed tuples are equal
        // only if their element types match, and the property's value is held as an object.
        Assert.Equal(("Bee", (object)1), seenOnEntry);
        Assert.Equal((2, 2), (host.Player("b").Properties.Get<int>("E"), guest.LocalPlayer.Properties.Get<int>("E")));
    }

    [Fact]
    public void The_friend_list_says_who_is_online_and_playing()
    {
        _venue.Seat("a");
        _venue.Connect("b");
        var asker = _venue.Connect("c").Client;
        asker.FindFriends(["a", "b", "z"]);
        _venue.Step();

        // Here a sits in a room, b is only connected and z never came, which gives the three
        // combinations of online and playing.
        Assert.Equal([new("a", true, true), new("b", true, false), new FriendPresence("z", false, false)], asker.Friends);
    }

    [Fact]
    public void A_player_holds_one_room_at_a_time_and_the_relay_a_bounded_number()
    {
        var hoarder = _venue.Connect("h");
        for (int room = 0; room < 3; room++)
        {
            // The long time to live would keep each abandoned seat, and with it the room, for 60
            // s. Three rounds must still leave one room, so taking a new room gives up the old
            // one.
            hoarder.Client.CreateRoom(new() { PlayerTtlMilliseconds = 60_000 }, $"hoard {room}");
            _venue.Until(() => hoarder.Client.State == ClientState.InRoom);
            hoarder.Client.LeaveRoom(stayInactive: true);
            _venue.Until(() => hoarder.Client.State == ClientState.InLobby);
        }
        Assert.Equal(1, _venue.Relay.RoomCount);

        // Counts from 1 because the last hoarded room still exists. The loop adds one room fewer
        // than the limit, which fills the relay exactly, and the next creation must be refused.
        for (int room = 1; room < WireLimits.Rooms; room++)
            _venue.Join(_venue.Connect($"{room}"), room: $"room {room}");
        var late = _venue.Connect("late");
        late.Client.CreateRoom(new());
        _venue.Until(() => late.Heard.Count > 0);

        Assert.Equal(["create: TooManyRooms"], late.Heard);
        Assert.Equal(WireLimits.Rooms, _venue.Relay.RoomCount);
    }
}
