/*
 * Runs matches in which a tank receives remote calls, spawn data and roster changes that it must
 * refuse or absorb, and checks the tank, the roster and the log afterwards. Some tests act through
 * the local client; two bring in a guest, a second realtime client in the same process that has to
 * be serviced by hand while the world steps. The last tests cover how a tank remembers figures
 * kept in the room's properties. Expected log entries are counted by their text, so rewording
 * those messages breaks the tests.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Session.Match;
using Vornex.Session.Room;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Game.Tests.Tanks;

public sealed class TankProtocolTests : TankYard
{
    [Fact]
    public void Another_client_can_neither_command_a_tank_nor_give_it_boosts()
    {
        LocalConfig.ForceMatchPlayerCount = 3;
        EnterRoom(LightTurret, LightTracks, BattleType.TeamDeathMatch);
        var guest = JoinAsGuest();
        StartBattle();
        var enemy = Enemy(new(20, 0, 5));
        // Each row is a method name followed by its arguments. The log must hold one matching
        // entry per row, so a call that passed silently or was reported twice would spoil the
        // count.
        object?[][] calls =
        [
            ["RpcExplode", enemy.UserId], ["RpcRespawn", Vector3.Zero], ["Remove", true], ["RPCStopMoveFromAbility", (short)9],
            ["ToggleInvis", true], ["ToggleShield", true, false], ["ToggleShield", true, true], ["ToggleAegis", true],
            ["ToggleNitro", true], ["CmdShootAbility", AbilityType.Dash, new short[2], (short)0, null], ["StaticChargeRPC", enemy.UserId],
        ];
        var position = Me.Transform.Position;

        foreach (object?[] call in calls)
            guest.Call(Me.View.ViewId, (string)call[0]!, CallTarget.Others, call.AsSpan(1));
        // The calls need time to travel: the guest sends when serviced, and the local client
        // receives as the world steps.
        Serve(guest, seconds: 0.6f);
        // This hit proves that neither ToggleShield nor ToggleAegis took effect, because the full
        // 80 must come off the health.
        Hit(Me, enemy, 80);

        Assert.Equal((true, true, false, position), (Me.IsAlive, Me.CanMove, Me.IsInvisibilityActive, Me.Transform.Position));
        Assert.Equal(Me.InitialHealth - 80, Me.GetHealth());
        Assert.Equal(calls.Length, Logs.Count(entry => entry.Text.Contains("Ignored the remote call") || entry.Text.Contains("dropped")));

        // Every client times a shield, so anybody may end it.
        Me.ShieldOn(canResetAbility: false);
        Serve(guest, seconds: 0.2f);
        // Unlike the calls above, this one must be obeyed although the guest sends it. The next 80
        // then lands in full, for 160 in all.
        guest.Call(Me.View.ViewId, "ToggleShield", CallTarget.Others, false, false);
        Serve(guest, seconds: 0.2f);
        Hit(Me, enemy, 80);
        Assert.Equal(Me.InitialHealth - 160, Me.GetHealth());
    }

    [Fact]
    public void Malformed_calls_are_dropped()
    {
        StartMatch();

        // The tank's own client sends these, so what gets them dropped is their arguments and not
        // their sender. Four calls must leave four entries and no bullet.
        Me.View.Call("CmdShootRegular", CallTarget.All, new short[1], (short)0);
        Me.View.Call("CmdShootArc", CallTarget.All, new short[2], (short)0, Array.Empty<short>());
        Me.View.Call("CmdShootAbility", CallTarget.All, AbilityType.Radar, new short[2], (short)0, null);
        Me.View.Call("ToggleCamouflage", CallTarget.All, true, 99);
        StepSeconds(0.5f);

        Assert.Equal(4, Logs.Count(entry => entry.Text.Contains("dropped")));
        Assert.Empty(Scenes.FindAll<Bullet>());
    }

    /// <summary>
    /// Each row spoils one value: the turret type, the turret level or the chassis type. The last
    /// two name a heavy turret so that falling back to the light one shows.
    /// </summary>
    [Theory]
    [InlineData(Hover, 1, LightTracks)]
    [InlineData(HeavyTurret, 99, LightTracks)]
    [InlineData(HeavyTurret, 1, (TankPartType)12345)]
    public void A_tank_with_impossible_parts_gets_the_default_ones(TankPartType turret, int level, TankPartType chassis)
    {
        StartMatch();
        object?[] data = [99, "Bob", 0, turret, level, chassis, 1, DefaultCommander, 1, 0, 0];

        var tank = Network.Instantiate(Player.TemplatePath, default, Quaternion.Identity, data).GetComponent<Player>()!;

        // One bad part discards more than itself: with only the chassis wrong, the nick "Bob" and
        // the valid heavy turret are replaced too.
        Assert.Equal(("????", LightTurret), (tank.Nick, tank.TurretConfig.Type));
    }

    [Fact]
    public void A_second_tank_for_a_user_id_replaces_the_first_and_tells_the_roster_once()
    {
        StartMatch();
        object?[] data = [99, "Bob", 0, LightTurret, 1, LightTracks, 1, DefaultCommander, 1, 0, 0];
        var first = Network.Instantiate(Player.TemplatePath, default, Quaternion.Identity, data).GetComponent<Player>()!;
        int told = 0;
        void Count() => told++;
        // Subscribed after the first tank has joined, so the count covers the replacement alone.
        // Taking out one tank and adding another must raise the event once, not twice.
        Player.ActivePlayersChanged += Count;
        try
        {
            var second = Network.Instantiate(Player.TemplatePath, default, Quaternion.Identity, data).GetComponent<Player>()!;

            Assert.Equal(1, told);
            Assert.Contains(second, Player.ActivePlayers);
            Assert.DoesNotContain(first, Player.ActivePlayers);
            Assert.False(first.Enabled);
            // RemoveAll both counts the entry and takes it out of Logs, which Dispose later
            // searches for failures.
            Assert.Equal(1, Logs.RemoveAll(entry => entry.Text.StartsWith("Player.Remove: UsrId 99", StringComparison.Ordinal)));
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            Player.ActivePlayersChanged -= Count;
        }
    }

    [Fact]
    public void The_master_takes_out_the_first_bot_of_a_team_over_its_share_once_the_room_is_overfull()
    {
        LocalConfig.ForceMatchPlayerCount = 3;
        EnterRoom(LightTurret, LightTracks, BattleType.TeamDeathMatch);
        JoinAsGuest();
        StartBattle();
        int places = Network.Room!.MaxPlayers;
        List<Player> friends = [];
        for (int i = 0; i < places; i++)
            friends.Add(Friend(new(-10 + i, 0, 5)));

        // One friend more than fits: with 3 places, the local tank and 3 friends make 4, and
        // removing one bot brings the roster back to 3.
        Assert.Equal(places, Player.ActivePlayers.Count);
        Assert.DoesNotContain(friends[0], Player.ActivePlayers);
        Assert.Equal((false, false), (friends[0].IsAlive, friends[0].Enabled));
        Assert.All(friends.Skip(1), friend => Assert.Contains(friend, Player.ActivePlayers));
        Assert.Single(Logs, entry => entry.Text == "ValidatePlayerList: Removing 1 unwanted bots. Mode: TeamDeathMatch");
        Assert.Equal(1, Logs.RemoveAll(entry => entry.Text.StartsWith("Player.Remove: UsrId", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_tank_that_joins_the_roster_again_is_neither_removed_nor_listed_twice()
    {
        StartMatch();
        var enemy = Enemy(new(20, 0, 5));

        // The same object joins again here, whereas the replacement test uses a second object with
        // the same user id. Only the latter may cost a tank its place.
        enemy.JoinActivePlayers();

        Assert.Single(Player.ActivePlayers, tank => tank == enemy);
        Assert.Equal((true, true), (enemy.IsAlive, enemy.Enabled));
        Assert.DoesNotContain(Logs, entry => entry.Text.StartsWith("Reinstantiated", StringComparison.Ordinal));
    }

    // Nothing tells the tank of a figure that changes in the room unannounced, so only a value read again shows it.
    [Theory]
    [InlineData(3, 3)]
    [InlineData(255, 4)]
    public void A_carried_count_is_kept_once_read_but_255_is_read_again_each_time(int carried, int seen)
    {
        StartMatch();
        Me.SetResourceCount(carried);
        Step();
        // This read matters beyond its assertion: it makes the tank remember 3, while 255 is not
        // kept.
        Assert.Equal(carried, Me.GetResourceCount());

        // Writing straight into the properties skips the announcement. After 3 the tank still
        // answers 3; after 255 it looks again and finds 4.
        Network.Room!.Properties[Player.GetPropertyKey(Player.UserIdText(Me.UserId), PropertyKeys.ResourceCount)] = (byte)4;

        Assert.Equal(seen, Me.GetResourceCount());
    }

    [Fact]
    public void A_figure_first_read_as_absent_keeps_its_zero_until_the_room_announces_one()
    {
        StartMatch();
        string key = Player.GetPropertyKey(Player.UserIdText(Me.UserId), PropertyKeys.Assists);
        // The key has to be gone before the read, so that the remembered zero comes from absence.
        // The 5 written next goes unseen, and 6 arrives because SetAssists announces it.
        Network.Room!.Properties.Remove(key);
        Assert.Equal(0, Me.GetAssists());

        Network.Room.Properties[key] = (byte)5;
        Assert.Equal(0, Me.GetAssists());

        Me.SetAssists(6);
        Step();
        Assert.Equal(6, Me.GetAssists());
    }

    /// <summary>
    /// Call this after EnterRoom, since it needs the current room and region. The room is opened
    /// but kept invisible, so the guest joins by name. Each Serve lets one stage finish before the
    /// next begins.
    /// </summary>
    RealtimeClient JoinAsGuest()
    {
        var guest = new RealtimeClient(Network.Connector, Log.Warning);
        guest.Connect("8", NetworkManager.GetPhotonConnectionString(), Network.Client.Region);
        Network.Client.SetRoomAccess(isOpen: true, isVisible: false);
        Serve(guest, seconds: 0.2f);
        guest.JoinRoom(Network.Room!.Name);
        Serve(guest, seconds: 0.2f);
        return guest;
    }

    /// <summary>
    /// Services the guest before every world step until the game clock has moved on by the given
    /// seconds. With zero seconds neither is run.
    /// </summary>
    void Serve(RealtimeClient guest, float seconds)
    {
        for (float end = Time.Now + seconds; Time.Now < end; Step())
            guest.Service();
    }
}
