/*
 * Checks, on simulated time, the start wait, the battle timer, overtime, the win countdown, the
 * hand-over of the master role and the way out of a match. The constructor turns the match's
 * class-wide events into short strings in _events, so a test can assert which events came and in
 * what order. Tests that need a foreign master call Host before EnterRoom, which then joins that
 * room as a guest; without a host the local player opens the room and is its master.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Match;
using Vornex.Session.Monitor;
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Session;

public sealed class MatchClockTests : MatchWorld
{
    readonly List<string> _events = [];

    public MatchClockTests()
    {
        Listen<Action<BattleType>>(_ => _events.Add("start"), h => NetworkManager.GameStarted += h, h => NetworkManager.GameStarted -= h);
        Listen<Action<BattleType>>(_ => _events.Add("overtime"),
            h => NetworkManager.OvertimeStarted += h, h => NetworkManager.OvertimeStarted -= h);
        Listen<Action<BattleType, int>>((_, winner) => _events.Add($"won by {winner}"),
            h => NetworkManager.GameOver += h, h => NetworkManager.GameOver -= h);
    }

    /// <summary>
    /// With a 150-second battle, start 100 and now 130 leave 120, and now 400 stops at 0. A start 3
    /// seconds ahead counts as jitter and gives the full 150, while one 10 seconds ahead, or a
    /// start of 0, gives -1. In the last case the clock has wrapped at 4294967.295 seconds, the
    /// span of 32-bit milliseconds: 0.295 seconds before the wrap and 10 after it make 10.295
    /// elapsed, so 139.705 are left.
    /// </summary>
    [Theory]
    [InlineData(100, 130, 120)]
    [InlineData(100, 400, 0)]
    [InlineData(103, 100, 150)]
    [InlineData(110, 100, -1)]
    [InlineData(0, 100, -1)]
    [InlineData(4294967, 10, 139.705)]
    public void The_time_left_bears_jitter_and_the_wrap_of_the_clock(double start, double now, float left)
    {
        Network.Client.StartOffline("1");
        LocalConfig.ForcedBattleTimer = 150;
        Assert.Equal(left, RoomManager.GetTimeToEnd(start, now), 0.001f);
    }

    [Fact]
    public void A_lone_room_turns_offline_and_a_tie_is_decided_in_overtime()
    {
        LocalConfig.ForcedBattleTimer = 5;
        EnterRoom();
        PretendLocalTankIsReady();
        Assert.False(Network.IsOffline);

        StepUntil(() => Network.IsOffline);
        Assert.Equal(Match.BotSpawnStartTime, RoomManager.GetTimeToStart());

        StepUntil(RoomManager.IsGameStarted);
        RoomManager.SetTimeToStart(0);
        // Four seconds stay inside the 5-second battle, so nothing but the start is heard. The
        // next two pass its end with the score level, which brings overtime instead of a winner.
        StepSeconds(4);
        Assert.Equal(["start"], _events);

        StepSeconds(2);
        // The two scores follow each other with no step between them, and together they must raise
        // a single win.
        RoomManager.AddScore(1, 1);
        RoomManager.AddScore(1, 1);
        Assert.Equal(["start", "overtime", "won by 1"], _events);
    }

    [Fact]
    public void A_guest_outlives_a_start_time_that_its_own_balance_cannot_time()
    {
        var master = Host(20, BattleType.Domination);
        EnterRoom(BattleType.Domination);
        List<int> countdowns = [];
        Listen(countdowns.Add, h => NetworkManager.CountdownTimeChanged += h, h => NetworkManager.CountdownTimeChanged -= h);

        // Start time and countdown arrive in one update, as a double and a short. The listener is
        // attached beforehand, so the list proves that 7 is announced exactly once.
        master.Client.SetRoomProperties(new() { [RoomManager.Property.StartTime] = 1000.0, [RoomManager.Property.CountdownTime] = (short)7 });
        StepSeconds(1);

        Assert.Equal([7], countdowns);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The result has one byte for each of two teams: missing bytes read as 0 and surplus ones are
    /// dropped, so [4] becomes [4, 0] and [1, 2, 3] becomes [1, 2].
    /// </summary>
    [Theory]
    [InlineData(new byte[0], new byte[] { 0, 0 })]
    [InlineData(new byte[] { 4 }, new byte[] { 4, 0 })]
    [InlineData(new byte[] { 1, 2, 3 }, new byte[] { 1, 2 })]
    public void A_score_of_another_length_from_a_peer_is_read_as_one_byte_a_team(byte[] written, byte[] read)
    {
        var master = Host(20, BattleType.TeamDeathMatch);
        EnterRoom(BattleType.TeamDeathMatch);

        master.Client.SetRoomProperties(new() { [RoomManager.Property.Score] = written });
        StepSeconds(1);

        Assert.Equal(read, RoomManager.GetScore(checkBattleType: true));
        Assert.Empty(Errors);
    }

    // The master is another client: what it writes of the clock and the score may be of any type.
    public static TheoryData<string, object> ClockValuesOfAnotherType => new()
    {
        { RoomManager.Property.TimeToStart, 5 },
        { RoomManager.Property.Score, "1:0" },
        { RoomManager.Property.StartTime, 1000f },
        { RoomManager.Property.CountdownTime, 7 },
    };

    [Theory]
    [MemberData(nameof(ClockValuesOfAnotherType))]
    public void A_guest_reads_a_clock_or_score_of_another_type_as_unset(string key, object value)
    {
        var master = Host(20, BattleType.Domination);
        EnterRoom(BattleType.Domination);

        master.Client.SetRoomProperties(new() { [key] = value });
        StepSeconds(1);

        // Other errors are tolerated here; what must not happen is a cast that throws. The score
        // has to read 0:0 in every case, even when it was written as the text "1:0".
        Assert.DoesNotContain(Errors, error => error.Contains(nameof(InvalidCastException)));
        Assert.Equal([0, 0], RoomManager.GetScore(checkBattleType: true));
    }

    [Fact]
    public void The_start_wait_follows_the_master_role_there_and_back()
    {
        EnterRoom();
        var peer = Join(20);
        // The peer joined second, so its actor number is 2. It runs no match logic, so while it
        // holds the role nothing counts the start wait down, and the value has to stand still for
        // the two seconds that follow.
        Network.Client.RequestMasterSwitch(Network.Room!.FindPlayer(2)!);
        StepUntil(() => !Network.IsMaster);
        byte handedOver = RoomManager.GetTimeToStart();

        StepSeconds(2);
        Assert.Equal(handedOver, RoomManager.GetTimeToStart());

        // With the peer gone the role returns to the local player, who must go on from the frozen
        // value; hence a limit of that many seconds plus one.
        peer.Client.LeaveRoom();
        StepUntil(RoomManager.IsGameStarted, seconds: handedOver + 1);
    }

    [Fact]
    public void The_win_countdown_runs_only_while_a_team_carries_enough()
    {
        EnterRoom(BattleType.GrabResource);
        Carry(Balance.GrabResourceWinItemCount);
        // The countdown moves in whole seconds, so 2.5 seconds take 2 off it.
        StepSeconds(2.5f);
        Assert.Equal(Balance.GrabResourceCountdown - 2, RoomManager.GetCountdown());

        Carry(Balance.GrabResourceWinItemCount - 1);
        StepSeconds(2);
        Assert.Equal(-1, RoomManager.GetCountdown());

        // Reaching the threshold again must start a full countdown. One that resumed with 2
        // seconds already spent would end within the next stretch, which stops half a second short
        // of the full length, and _events would not be empty.
        Carry(Balance.GrabResourceWinItemCount);
        StepSeconds(Balance.GrabResourceCountdown - 0.5f);
        Assert.Empty(_events);

        StepSeconds(1);
        Assert.Equal(["won by 0"], _events);
    }

    [Fact]
    public void A_replaced_master_stops_the_win_countdown()
    {
        EnterRoom(BattleType.GrabResource);
        Join(20);
        Carry(Balance.GrabResourceWinItemCount);

        Network.Client.RequestMasterSwitch(Network.Room!.FindPlayer(2)!);
        StepSeconds(3);

        // The role was lost right after the countdown began, and the new master is a bare peer
        // that does no counting, so the full value still stands after three seconds.
        Assert.Equal(Balance.GrabResourceCountdown, RoomManager.GetCountdown());
    }

    [Fact]
    public void A_silent_player_is_kicked_and_a_talking_one_stays()
    {
        EnterRoom();
        var (silent, talking) = (Join(20), Join(21));
        silent.IsSilent = true;
        Spawn<BotSpawner>().Enabled = false;

        // The two checks bracket the time-out: one second before it the silent peer is still in
        // the room, two seconds after it the peer is out. The talking peer is kept in by the
        // PingRpc that PeerService sends for it.
        StepSeconds(Balance.PlayerDisconnectTimeout - 1);
        Assert.NotNull(silent.Client.Room);

        StepSeconds(3);
        Assert.Null(silent.Client.Room);
        Assert.NotNull(talking.Client.Room);
    }

    [Fact]
    public void A_silent_master_loses_the_role()
    {
        var master = Host(20);
        EnterRoom();
        // A master that keeps pinging holds the role past the time-out, which shows that the later
        // take-over comes from its silence and not from the time spent in the room.
        StepSeconds(Balance.MasterDisconnectTimeout + 2);
        Assert.False(Network.IsMaster);

        master.IsSilent = true;
        StepUntil(() => Network.IsMaster, seconds: Balance.MasterDisconnectTimeout + 2);
    }

    [Fact]
    public void A_silent_master_among_near_players_loses_the_role()
    {
        // The game counts its frames, and a candidate needs both figures.
        FrameRateCounter.AddToScene();
        var master = Host(20);
        EnterRoom();
        // Join cannot be used here: it waits for a call from the master, and this master is a bare
        // peer that sends nothing but pings.
        Connect(21).Client.JoinRoom(Network.Room!.Name);
        StepSeconds(Balance.MasterDisconnectTimeout + 2);
        // A ping below MinPingDelta is not published to the room, and the take-over has to succeed
        // in that case too.
        Assert.True(Network.Ping < Balance.MinPingDelta);

        master.IsSilent = true;
        StepUntil(() => Network.IsMaster, seconds: Balance.MasterDisconnectTimeout + 3);
    }

    [Fact]
    public void A_ping_that_stays_near_0_is_not_published_while_the_frame_rate_is()
    {
        FrameRateCounter.AddToScene();
        EnterRoom();
        StepSeconds(Balance.PingUpdateInterval * 3);
        Assert.True(Network.Ping < Balance.MinPingDelta);

        var published = Network.LocalPlayer.Properties;
        Assert.True(published.ContainsKey(PlayerCustomProperty.Fps));
        Assert.False(published.ContainsKey(PlayerCustomProperty.Ping));
    }

    [Fact]
    public void A_fast_device_makes_up_for_some_ping()
    {
        // The fast candidate is 10 farther in ping but 35 frames ahead, and wins. Its twin has
        // equal figures, and the lower actor number, 3 before 4, decides whichever of them is
        // listed first.
        MasterCandidate near = new(2, Ping: 60, Fps: 15), fast = new(3, Ping: 70, Fps: 50), twin = fast with { ActorNumber = 4 };
        MasterCandidate slowAndFar = new(5, Ping: 900, Fps: 1);

        Assert.Equal(fast, MasterCandidate.PickBest([near, twin, fast]));
        Assert.Equal(fast, MasterCandidate.PickBest([fast, twin, near]));
        Assert.Equal(slowAndFar, MasterCandidate.PickBest([slowAndFar]));
    }

    /// <summary>
    /// An even count takes the mean of the two middles in whole numbers: 1, 2, 3, 4 gives 2.5, cut
    /// to 2. An empty array gives -1 and logs an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, 2)]
    [InlineData(new[] { 4, 1, 3, 2 }, 2)]
    [InlineData(new[] { 90, 120 }, 105)]
    [InlineData(new int[0], -1)]
    public void The_median_ping_takes_the_middle_or_the_mean_of_the_two_middles_and_none_of_nothing(int[] pings, int median)
    {
        // The copy shows that the caller's array keeps its order, so the median must not sort it
        // in place.
        int[] given = [.. pings];
        Assert.Equal(median, PlayerConnectionMonitor.GetMedian(pings));
        Assert.Equal(given, pings);
        Assert.Equal(pings.Length == 0, Errors.Contains("Median of empty array not defined."));
    }

    [Fact]
    public void A_burst_of_calls_is_spread_over_frames()
    {
        EnterRoom();
        var peer = Join(20);
        // Its automatic pings would also raise CallReceived and blur the count per frame, so the
        // peer is silenced and the burst is sent by hand.
        peer.IsSilent = true;
        RoomManager.SetTimeToStart(0);
        List<int> frames = [];
        Network.Client.CallReceived += _ => frames.Add(Time.FrameCount);

        int burst = Balance.PhotonMaxRpcPerFrame * 3;
        for (int i = 0; i < burst; i++)
            peer.Call("PingRpc");
        StepUntil(() => frames.Count >= burst, seconds: 0.2f);

        // Three times the limit needs at least three frames. The busiest frame must hit the limit
        // exactly, so calls are neither let through in excess nor handed out more slowly than
        // allowed.
        Assert.Equal(Balance.PhotonMaxRpcPerFrame, frames.CountBy(frame => frame).Max(calls => calls.Value));
    }

    [Fact]
    public void Quitting_ends_the_match_without_a_winner_and_disconnects()
    {
        EnterRoom();
        bool hasQuit = false;

        Match.QuitMatch(isRestartMatchMaking: false, isUnloadScene: true, () => hasQuit = true);
        StepUntil(() => hasQuit);
        // A game over attempted after the quit must stay without effect, so _events remains empty.
        Match.TryGameOver();

        Assert.Equal((false, ClientState.Disconnected, "Empty"), (Match.IsInGame, Network.Client.State, Scenes.ActiveName));
        Assert.Empty(_events);
        Assert.Empty(Errors);
    }
}
