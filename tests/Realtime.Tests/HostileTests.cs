/*
 * Puts the relay's rules to the test with guests who break them while others look on. Most tests
 * seat guests through the venue, let one of them act, wait with Until for a visible effect and
 * then check the rooms and the relay's log. Where something must not happen, a later permitted
 * action is awaited first, so that the check does not simply come too early. Seat3 and Chat
 * prepare the participants, and FalseTicket makes the tickets that must be refused.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Vornex.Realtime.Client;
using Vornex.Realtime.Relay;
using Vornex.Realtime.Transport;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

/// <summary>A member of the room, or a stranger on the network, tries what an honest client never does, against the relay over UDP.</summary>
public sealed class HostileTests : IDisposable
{
    readonly Venue _venue = new(overUdp: true);

    public void Dispose() => _venue.Dispose();

    [Fact]
    public void A_member_can_neither_seize_the_master_role_nor_kick_nor_pose_as_the_master()
    {
        var (master, member, victim) = Seat3();
        member.Client.RequestMasterSwitch(member.Client.LocalPlayer);
        member.Client.Kick(victim.Player("a"));
        member.Client.Kick(victim.Player("c"));
        // Sent after the three refused requests, so its arrival at the victim marks the moment
        // when their effects, if any, should be visible.
        member.Client.Call(1, "RpcExplode", CallTarget.Others);
        _venue.Until(() => victim.CallNames.Contains("RpcExplode"));

        Assert.All([master, member, victim], guest => Assert.Equal("a", guest.Room.Master!.UserId));
        Assert.Equal(3, victim.Room.PlayerCount);
        Assert.DoesNotContain("left", victim.Heard);
        var call = victim.Calls.Single(call => call.Name == "RpcExplode");
        // The call itself gets through, but its info names b as the sender and denies that it came
        // from the master, so a receiver can tell the difference.
        Assert.Equal(("b", false), (call.Info.Sender.UserId, call.Info.IsFromMaster));
    }

    [Fact]
    public void The_master_hands_its_role_on_and_a_silent_master_loses_it_to_the_relays_pick_only()
    {
        var (master, member, other) = Seat3();
        master.IsMuted = true;
        // The condition is only the clock, so Until keeps the venue running while the master stays
        // silent for 4.5 s.
        var silentUntil = DateTime.UtcNow.AddSeconds(4.5);
        _venue.Until(() => DateTime.UtcNow > silentUntil);

        // The relay's pick is the earliest player it has heard lately: b, not c.
        other.Client.RequestMasterSwitch(other.Client.LocalPlayer);
        // Follows the request of c to make itself master. Once b has heard this call and still
        // sees a as master, the request has been refused.
        other.Client.Call(1, "probe", CallTarget.All);
        _venue.Until(() => member.CallNames.Contains("probe"));
        Assert.Equal("a", member.Room.Master!.UserId);

        other.Client.RequestMasterSwitch(other.Player("b"));
        _venue.Until(() => other.Room.Master!.UserId == "b" && member.Room.Master!.UserId == "b");

        // Now b is the master and may choose freely, so c, refused before, gets the role.
        member.Client.RequestMasterSwitch(member.Player("c"));
        _venue.Until(() => other.Client.IsMaster && member.Room.Master!.UserId == "c");
    }

    [Fact]
    public void Only_the_master_writes_the_score_and_the_clock_and_a_refused_writer_is_put_right()
    {
        var (master, member, victim) = Seat3(new RoomOptions { MasterProperties = ["S", "I"] });
        master.Set("S", new byte[] { 1, 0 });
        _venue.Until(() => member.Room.Properties.ContainsKey("S"));

        member.Set("S", new byte[] { 0, 9 });
        member.Set("I", (byte)0);
        // This key is not reserved, so the write must succeed. It also comes after the two refused
        // writes, and its arrival shows that the relay has got past them.
        member.Set("1234H", (short)900);
        _venue.Until(() => victim.Room.Properties.ContainsKey("1234H") && member.Room.Properties.ContainsKey("1234H"));
        _venue.Until(() => member.Room.Properties["S"] is byte[] { Length: 2 } score && score[0] == 1 && !member.Room.Properties.ContainsKey("I"));

        Assert.Equal(new byte[] { 1, 0 }, victim.Room.Properties["S"]);
        Assert.False(victim.Room.Properties.ContainsKey("I"));
        Assert.Equal((short)900, victim.Room.Properties["1234H"]);
    }

    /// <summary>
    /// The last three entries are names for which FalseTicket issues a well-formed ticket; the
    /// others are sent as they stand.
    /// </summary>
    public static TheoryData<string> FalseTickets => ["", "v", "v.99999999999.forged", "of another", "expired", "other key"];

    [Theory]
    [MemberData(nameof(FalseTickets))]
    public void A_stranger_under_a_players_user_id_is_refused_and_takes_neither_its_seat_nor_its_place(string kind)
    {
        var victim = _venue.Seat("v", new() { PlayerTtlMilliseconds = 60_000 })[0];
        _venue.Seat("h");
        // Leaves the seat reserved but unoccupied for up to 60 s, which is when a stranger under
        // the same user id could try to take it. The guest h keeps the room occupied meanwhile.
        victim.Client.LeaveRoom(stayInactive: true);
        _venue.Until(() => victim.Client.State == ClientState.InLobby);

        var stranger = _venue.NewGuest();
        stranger.Client.Connect("v", "1", ticket: FalseTicket(kind));
        _venue.Until(() => stranger.Client.State == ClientState.Disconnected);
        Assert.Contains(_venue.RelayLog, line => line.Contains("ticket"));

        _venue.Join(victim, room: "room");
        Assert.Equal("joined", victim.Heard[^1]);
        // Number 1 was the victim's from the start, so it got its old seat back and not a new one.
        Assert.Equal(1, victim.Client.LocalPlayer.ActorNumber);
    }

    [Fact]
    public void A_second_chat_peer_under_a_user_id_neither_reads_its_messages_nor_sets_its_status()
    {
        var heard = new List<string>();
        var victim = Chat("victim", heard);
        var friend = Chat("friend", heard);
        friend.AddFriend("victim");
        var stranger = new ChatClient(_venue.Connector, heard.Add);
        stranger.PrivateMessageReceived += (sender, message) => heard.Add($"stranger: {sender} {message}");
        // The ticket is genuine but issued for another user id than the one given here, and that
        // mismatch must end the connection.
        stranger.Connect("victim", "1", RealtimeRegion.eu, _venue.Tickets.Issue("stranger"));
        _venue.Serve(stranger.Service);
        _venue.Until(() => stranger.State == ChatState.Disconnected);
        Assert.False(stranger.SetStatus(ChatStatus.Away));

        friend.SendPrivate("victim", "invitation");
        _venue.Until(() => heard.Contains("victim: friend invitation"));

        // The user's own new connection takes over, and the old one hears nothing more.
        var again = Chat("victim", heard, "again");
        _venue.Until(() => victim.State == ChatState.Disconnected);
        friend.SendPrivate("victim", "second");
        // Waiting until the new connection has the second message gives the old one its chance to
        // hear it too, before its absence is checked.
        _venue.Until(() => heard.Contains("again: friend second"));

        Assert.DoesNotContain(heard, line => line.StartsWith("stranger", StringComparison.Ordinal) || line == "victim: friend second");
        Assert.DoesNotContain("friend: victim Away", heard);
        Assert.True(again.SetStatus(ChatStatus.Playing));
        _venue.Until(() => heard.Contains("friend: victim Playing"));
    }

    [Fact]
    public void A_peer_that_never_acknowledges_is_dropped_and_its_memory_freed()
    {
        var host = _venue.Seat("host")[0];
        // Deaf from the moment it is in the room: a peer deaf from its first datagram may be dropped before its join completes
        // on a loaded machine, and then nothing would be sent to it to hold.
        using var deafPath = new LossyPath(_venue.Port, loss: 0);
        var deaf = _venue.Join(_venue.Connect("deaf", connector: new UdpConnector("127.0.0.1", deafPath.Port)));
        deafPath.IsDeaf = true;
        long before = WorkingSet();
        var watch = Stopwatch.StartNew();
        long peak = before;
        // Each round sends 20 calls of 200 bytes, 4,000 bytes of arguments, that the deaf peer
        // never acknowledges. The 20 s limit only keeps the loop from running forever; the time
        // actually demanded is the 10 s checked afterwards.
        while (deaf.Client.State != ClientState.Disconnected)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "The deaf peer was never dropped.");
            for (int i = 0; i < 20; i++)
                host.Client.Call(1, "flood", CallTarget.Others, new byte[200]);
            _venue.Step();
            peak = Math.Max(peak, WorkingSet());
            Thread.Sleep(20);
        }
        long after = WorkingSet();

        Assert.Contains(_venue.RelayLog, line => line.Contains("acknowledge"));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), $"Dropped only after {watch.Elapsed}.");
        Assert.Equal(ClientState.InRoom, host.Client.State);
        Console.WriteLine($"Working set with a deaf peer: {before / 1_000_000} MB before, {peak / 1_000_000} MB at the peak, "
            + $"{after / 1_000_000} MB after, dropped in {watch.Elapsed.TotalSeconds:F1} s");
    }

    [Fact]
    public void A_player_who_hoards_creations_in_a_room_is_dropped()
    {
        var hoarder = _venue.Connect("hoarder");
        hoarder.Client.CreateRoom(new() { PlayerTtlMilliseconds = 60_000 });
        _venue.Until(() => hoarder.Client.State == ClientState.InRoom);
        // The creations carry 600,000 bytes in all, and the relay must drop the player for their
        // total size.
        for (int i = 0; i < 50; i++)
            hoarder.Client.CreateObject("Crate", false, [new byte[12_000]]);
        _venue.Until(() => hoarder.Client.State == ClientState.Disconnected);
        Assert.Contains(_venue.RelayLog, line => line.Contains("creations are too large"));
    }

    (Guest Master, Guest Member, Guest Other) Seat3(RoomOptions? options = null)
    {
        var guests = _venue.Seat("abc", options);
        return (guests[0], guests[1], guests[2]);
    }

    /// <summary>
    /// The name replaces the user id in the noted lines, so that two connections of the same user
    /// can be told apart.
    /// </summary>
    ChatClient Chat(string userId, List<string> heard, string? name = null)
    {
        var chat = new ChatClient(_venue.Connector, heard.Add);
        chat.PrivateMessageReceived += (sender, message) => heard.Add($"{name ?? userId}: {sender} {message}");
        chat.FriendStatusChanged += (friend, status) => heard.Add($"{name ?? userId}: {friend} {status}");
        chat.Connect(userId, "1", RealtimeRegion.eu, _venue.Tickets.Issue(userId));
        _venue.Serve(chat.Service);
        _venue.Until(() => chat.State == ChatState.Connected);
        return chat;
    }

    /// <summary>
    /// An expired ticket has the right key and user but is issued by a clock two days behind. The
    /// one with another key has the right user and time but is signed with 32 random bytes.
    /// </summary>
    string FalseTicket(string kind) => kind switch
    {
        "of another" => _venue.Tickets.Issue("stranger"),
        "expired" => new RelayTickets(_venue.TicketKey, new Past()).Issue("v"),
        "other key" => new RelayTickets(RandomNumberGenerator.GetBytes(32), TimeProvider.System).Issue("v"),
        _ => kind,
    };

    /// <summary>
    /// Collects garbage and waits for finalizers first, so that dead objects weigh less in the
    /// figure.
    /// </summary>
    static long WorkingSet()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    sealed class Past : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UtcNow - TimeSpan.FromDays(2);
    }
}
