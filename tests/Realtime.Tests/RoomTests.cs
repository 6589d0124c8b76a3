/*
 * Plays out the rules of a room as several clients see them: who is master, who owns an object,
 * who hears a call, what becomes of a property, and what remains when a room goes offline. Most
 * tests seat guests at a Venue, act on their clients, step the venue's clock, and then compare
 * what each guest noted in Heard, CallNames and Room. What is sent reaches the other guests with
 * the next step, so acts between two steps race each other and the relay has to settle them. xUnit
 * makes a new instance for each test, so tests share no venue.
 */
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

public sealed class RoomTests : IDisposable
{
    readonly Venue _venue = new();

    public void Dispose() => _venue.Dispose();

    /// <summary>
    /// The player has been gone for 2.9 of its 3 seconds at the first check and for 3.1 at the
    /// second. Until then it still owns its tank while b, the new master, controls it; only the end
    /// of the time hands over the ownership too and takes the player off the count.
    /// </summary>
    [Fact]
    public void A_lost_player_is_inactive_until_the_time_to_live_is_over()
    {
        var guests = _venue.Seat("abc", new() { PlayerTtlMilliseconds = 3000 });
        int tank = guests[0].Client.CreateObject("Tank", false, []).ViewId;
        guests[0].Die();
        _venue.Step(2.9);

        var room = guests[2].Room;
        Assert.Equal(["ConnectionLost"], guests[0].Heard);
        Assert.Equal(["b master", "a inactive"], guests[2].Heard);
        Assert.Equal(("a", "b"), (room.OwnerOf(tank)!.UserId, room.ControllerOf(tank)!.UserId));

        _venue.Step(0.2);
        Assert.Equal(("a left", "b", 2), (guests[2].Heard[^1], room.OwnerOf(tank)!.UserId, room.PlayerCount));
    }

    /// <summary>
    /// Three seconds of silence are enough for b to be passed over as the next master, but not for
    /// the others to hear that it has gone: c's list holds two entries, and neither is about b.
    /// </summary>
    [Fact]
    public void A_leaving_master_passes_the_role_over_a_player_who_has_fallen_silent()
    {
        var guests = _venue.Seat("abc");
        guests[1].IsMuted = true;
        _venue.Step(3);
        guests[0].Client.LeaveRoom(stayInactive: false);
        _venue.Step();

        Assert.Equal(["c master", "a left"], guests[2].Heard);
    }

    [Fact]
    public void An_inactive_player_gets_its_place_back_in_a_full_room()
    {
        var guests = _venue.Seat("ab", new() { PlayerTtlMilliseconds = 3000, MaxPlayers = 2 });
        // The inactive b still fills the second of the two places, so it can come in again only as
        // the player who holds that place. It then has its actor number 2 back rather than a new
        // one.
        guests[1].Client.LeaveRoom(stayInactive: true);
        _venue.Step();
        _venue.Join(guests[1]);

        Assert.Equal(["b inactive", "b back"], guests[0].Heard);
        Assert.Equal(2, guests[1].Client.LocalPlayer.ActorNumber);
    }

    [Fact]
    public void Only_the_master_kicks_and_closes()
    {
        var guests = _venue.Seat("abc", new() { PlayerTtlMilliseconds = 3000 });
        // b is not the master, so neither this kick nor the message after it may have an effect: a
        // stays, and the lobby's list still shows the room as open.
        guests[1].Client.Kick(guests[1].Player("a"));
        // The message is written by hand, so the test does not rest on what the client's own
        // methods would let a member send.
        guests[1].SendRaw(new WireWriter().Begin(Op.RoomAccess).Write(false).Write(false));
        guests[0].Client.Kick(guests[0].Player("c"));
        // c writes before any step can tell it of the kick. Such a late write is no offence: a
        // hears nothing of it, and the relay's log stays empty.
        guests[2].Set("sent before it knew", 1);
        _venue.Step();

        Assert.Equal(["c left"], guests[0].Heard);
        Assert.Equal(("left", ClientState.InLobby), (guests[2].Heard[^1], guests[2].Client.State));
        Assert.True(guests[2].Client.Rooms.Single().IsOpen);
        Assert.Empty(_venue.RelayLog);
    }

    [Fact]
    public void The_masters_hand_over_stands_and_a_members_wish_for_the_role_does_not()
    {
        var guests = _venue.Seat("abc");
        guests[0].Client.RequestMasterSwitch(guests[0].Player("c"));
        // This wish goes out before b can know of the hand-over, the one after the step when it
        // does know. Neither may add a second entry to anyone's list.
        guests[1].Client.RequestMasterSwitch(guests[1].Client.LocalPlayer);
        _venue.Step();
        guests[1].Client.RequestMasterSwitch(guests[1].Client.LocalPlayer);
        _venue.Step();

        Assert.All(guests, guest => Assert.Equal(["c master"], guest.Heard));
    }

    [Fact]
    public void An_own_write_is_heard_once_and_no_echo_undoes_a_newer_one()
    {
        var guests = _venue.Seat("ab");
        guests[0].Set("H", 90);
        guests[1].Set("H", 50);
        guests[0].Set("H", 80);
        // The writer sees its own value at once, before any step.
        Assert.Equal(80, guests[0].Room.Properties["H"]);
        _venue.Step();

        // The writes are made in the order 90, 50, 80. While a guest's own newer write is on its
        // way, an older value from elsewhere is not shown to it: a, waiting for its 80, does not
        // hear 50, and b, waiting for its 50, does not hear 90. Both end with 80.
        Assert.Equal(["H=90", "H=80"], guests[0].Heard);
        Assert.Equal(["H=50", "H=80"], guests[1].Heard);

        // Writing null removes the key, for the other guest as well.
        guests[1].Set("H", null);
        _venue.Step();
        Assert.Empty(guests[0].Room.Properties);
    }

    // A plain value is kept as it was given; anything else as it comes back off the wire, as an enumeration comes as a number.
    [Fact]
    public void The_writer_holds_each_value_as_the_others_read_it()
    {
        var guests = _venue.Seat("ab");
        // K8 and K9 hold enumerations, which have to become an int and an int array at the writer
        // too, not only at the reader.
        object?[] values =
            [true, (byte)7, (short)-300, (short)9000, 5, 1.5f, 2.5, "Танк", JoinFailure.RoomFull, new[] { JoinFailure.RoomExists }, new short[] { 1, 2 }];
        for (int i = 0; i < values.Length; i++)
            Assert.True(guests[0].Client.SetRoomProperty($"K{i}", values[i]));
        // Several keys written at once go through another method than the loop above, and have to
        // keep the same rule.
        guests[0].Client.SetRoomProperties(new() { ["T0"] = (byte)1, ["T1"] = JoinFailure.RoomFull });
        _venue.Step();

        Assert.Equal(values.Length + 2, guests[1].Room.Properties.Count);
        foreach (var (key, value) in guests[1].Room.Properties)
        {
            object? own = guests[0].Room.Properties[key];
            Assert.Equal(value?.GetType(), own?.GetType());
            Assert.Equal(value, own);
        }
        // K8 was given as RoomFull, whose number is 4.
        Assert.Equal(4, guests[0].Room.Properties["K8"]);
    }

    // A match writes its figures on every hit and every tick of repair. The writer is muted, so that only its own work counts.
    [Fact]
    public void A_write_of_a_small_figure_makes_no_garbage_once_the_key_is_known()
    {
        var guests = _venue.Seat("ab");
        var writer = guests[0];
        (writer.IsDeaf, writer.IsMuted) = (true, true);
        // The first write of a key may allocate, so each key is written once before the count
        // begins.
        foreach (string key in new[] { "H", "D", "B" })
            writer.Client.SetRoomProperty(key, Boxes.Of((byte)0));

        // The count covers this thread alone, so tests that run beside this one do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The loop makes 137 rounds, and its last value above zero is 5035 - 136 * 37 = 3, hence
        // the 3, 3 and false expected at the end.
        for (short health = 5035; health > 0; health -= 37)
        {
            writer.Client.SetRoomProperty("H", Boxes.Of(health));
            // The cast keeps the low eight bits, so 5035 is written as 171.
            writer.Client.SetRoomProperty("D", Boxes.Of((byte)health));
            writer.Client.SetRoomProperty("B", Boxes.Of(health % 2 == 0));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var own = writer.Room.Properties;
        Assert.Equal(((short)3, (byte)3, false), (own["H"], own["D"], own["B"]));
    }

    [Fact]
    public void Calls_reach_their_targets()
    {
        var guests = _venue.Seat("abc");
        var sender = guests[0].Client;
        sender.Call(1, "ordered", CallTarget.AllInServerOrder);
        sender.Call(1, "all", CallTarget.All);
        sender.Call(1, "others", CallTarget.Others);
        sender.Call(1, "one", guests[0].Player("c"));
        // Before any step the sender has heard only "all": a call to All reaches the sender at
        // once, while one in server order waits for the relay. So the sender hears the two the
        // other way round from the others, who get them as they were sent.
        Assert.Equal(["all"], guests[0].CallNames);
        _venue.Step();

        Assert.Equal(["all", "ordered"], guests[0].CallNames);
        Assert.Equal(["ordered", "all", "others"], guests[1].CallNames);
        Assert.Equal(["ordered", "all", "others", "one"], guests[2].CallNames);
    }

    [Fact]
    public void The_previous_master_counts_for_two_seconds()
    {
        var guests = _venue.Seat("abc");
        guests[0].Client.RequestMasterSwitch(guests[0].Player("b"));
        // The calls are made 1.9 and 2.1 seconds after the request. The first still counts as the
        // master's, although c hears it only in the next step, when the clock already stands at
        // 2.1; the moment of hearing does not decide.
        foreach (double wait in new[] { 1.9, 0.2 })
        {
            _venue.Step(wait);
            guests[0].Client.Call(1, "late", CallTarget.Others);
        }
        _venue.Step();

        Assert.Equal([(true, true), (false, false)], guests[2].Calls.Select(call => (call.Info.IsFromMaster, call.Info.IsFromController)));
    }

    [Fact]
    public void A_transfer_that_lost_a_race_is_put_right()
    {
        var guests = _venue.Seat("abc");
        int ball = guests[1].Client.CreateObject("Ball", false, []).ViewId;
        // Both requests leave before either guest can know of the other's. The one sent first
        // stands, and b, who asked for c, has to end up with a as well.
        guests[0].Client.TransferOwnership(ball, guests[0].Player("a"));
        guests[1].Client.TransferOwnership(ball, guests[1].Player("c"));
        _venue.Step();

        Assert.All(guests, guest => Assert.Equal("a", guest.Room.OwnerOf(ball)!.UserId));
    }

    [Fact]
    public void Dispatch_pauses_in_mid_frame_while_the_relay_is_still_heard()
    {
        var guests = _venue.Seat("ab");
        var client = guests[1].Client;
        // The flag is set anew at each event. The first call from a pauses the dispatch, so the
        // second, which comes in with the same step, has to wait.
        client.EventDispatched += (op, sender) => client.IsDispatchPaused = op == Op.Call && sender!.UserId == "a";
        guests[0].Client.Call(1, "first", CallTarget.Others);
        guests[0].Client.Call(1, "second", CallTarget.Others);
        _venue.Step();

        int heardAt = client.LastAcknowledgementTime;
        _venue.Step(1);
        _venue.Step();
        Assert.Equal(["first"], guests[1].CallNames);
        // A call has now lain undispatched for over a second, yet the time of the last
        // acknowledgement moves on and the ping stays at 1: the pause holds back events, not the
        // acknowledgements.
        Assert.NotEqual(heardAt, client.LastAcknowledgementTime);
        Assert.Equal(1, client.Ping);

        client.IsDispatchPaused = false;
        _venue.Step();
        Assert.Equal(["first", "second"], guests[1].CallNames);
    }

    [Fact]
    public void Offline_mode_has_one_room_a_clock_and_ends_at_once()
    {
        var guest = _venue.NewGuest();
        // The guest does not connect, so its server time has to run without a relay.
        guest.Client.StartOffline("a");
        Assert.True(guest.Client.ServerTime > 0);

        guest.Client.CreateRoom(new() { Properties = new() { ["I"] = (byte)3 } });
        guest.Client.Call(1, "ordered", CallTarget.AllInServerOrder);
        _venue.Step();
        Assert.Equal((3, true), (guest.Room.Properties.Get<byte>("I"), guest.Calls.Single().Info.IsFromMaster));

        // No step follows, so the end must be heard within Disconnect itself.
        guest.Client.Disconnect();
        Assert.Equal(["joined", "ByRequest"], guest.Heard);
        Assert.False(guest.Client.IsOffline);
    }

    [Fact]
    public void A_call_lends_its_arguments_and_arrays_of_shorts_while_it_is_heard_and_a_call_to_oneself_leaves_no_garbage()
    {
        // A new client is used instead of the guest's own, because a guest keeps the calls it
        // hears, and that list would count as garbage here.
        var client = new RealtimeClient(_venue.NewGuest(), _ => { });
        client.StartOffline("a");
        client.CreateRoom(new());
        (object?[] Arguments, short Angle, bool Hit, int Points) heard = ([], 0, false, 0);
        // The values are taken out while the call is heard. The array itself is kept only to look
        // at it afterwards.
        client.CallReceived += call =>
            heard = (call.Arguments, (short)call.Arguments[0]!, (bool)call.Arguments[1]!, Total((short[])call.Arguments[2]!));

        object angle = Boxes.Of((short)270), hit = Boxes.Of(true);
        short[] points = [10, -4, 300, 0];
        Aim(); // What the first calls make for good, and the runtime for its first calls of each method, is not what a call costs.
        // The runtime may still allocate once in a while of its own (a method recompiled as it warms up); a call that allocates
        // does so in every round.
        long fewest = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Aim();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
        Assert.Equal(((short)270, true, 10 - 4 + 300 + 99), (heard.Angle, heard.Hit, heard.Points));
        // The three slots are null once the call is over, so a listener that needs an argument
        // later has to copy it out while it is heard.
        Assert.Equal([null, null, null], heard.Arguments);

        void Aim()
        {
            for (int i = 0; i < 100; i++)
            {
                // The array changes before each call, so the total is right only if the listener
                // gets the present content: the last call has i = 99, which gives 10 - 4 + 300 +
                // 99 = 405.
                points[3] = (short)i;
                client.Call(1, "Aim", CallTarget.All, angle, hit, points);
            }
        }

        static int Total(short[] points)
        {
            int total = 0;
            foreach (short point in points)
                total += point;
            return total;
        }
    }

    [Fact]
    public void A_call_heard_inside_another_gets_arrays_of_its_own()
    {
        var client = new RealtimeClient(_venue.NewGuest(), _ => { });
        client.StartOffline("a");
        client.CreateRoom(new());
        var firstPoints = new List<(string, short)>();
        client.CallReceived += call =>
        {
            var points = (short[])call.Arguments[0]!;
            if (call.Name == "Outer")
                client.Call(1, "Inner", CallTarget.All, new short[] { 7, 8 });
            // This is read after the inner call has come and gone. If both calls shared one array,
            // the outer one would find 7 here instead of 1 or 3.
            firstPoints.Add((call.Name, points[0]));
        };

        client.Call(1, "Outer", CallTarget.All, new short[] { 1, 2 });
        client.Call(1, "Outer", CallTarget.All, new short[] { 3, 4 });

        Assert.Equal([("Inner", 7), ("Outer", 1), ("Inner", 7), ("Outer", 3)], firstPoints);
    }

    [Fact]
    public void A_room_goes_offline_inside_a_callback_with_all_that_it_has()
    {
        var guests = _venue.Seat("ab");
        var (guest, client) = (guests[1], guests[1].Client);
        int tank = client.CreateObject("Tank", false, []).ViewId;
        client.MasterSwitched += _ =>
        {
            // This call still waits for its turn from the relay when the room goes offline, and
            // has to be heard all the same, once.
            client.Call(tank, "under way", CallTarget.AllInServerOrder);
            client.TakeRoomOffline();
        };
        double before = client.ServerTime;
        guests[0].Set("I", 5);
        guests[0].Client.LeaveRoom();
        _venue.Step(20);

        Assert.Equal(["I=5", "b master", "a left"], guest.Heard);
        Assert.Equal(["under way"], guest.CallNames);
        // As the second to join, b was actor 2; alone in its offline room it is number 1 and
        // master, and the tank is still its own, not the room's.
        Assert.Equal((1, true, false), (client.LocalPlayer.ActorNumber, client.LocalPlayer.IsMaster, guest.Room.IsRoomOwned(tank)));
        // The server time carries on from its online value without a jump.
        Assert.Equal(before + 20, client.ServerTime, 0.01);
        // A newcomer finds no room in the lobby, so the relay has not kept the one that went
        // offline.
        Assert.Empty(_venue.Connect("c").Client.Rooms);
    }
}
