/*
 * Covers who gets into a match room: the master's admission of joining players, the local player's
 * search for a room, and what happens when a player is refused or a room is left. EnterRoom brings
 * in the local player; Join adds a peer to his room, while Host opens a room of a peer's own for
 * the search to find. Peers act by remote calls such as AddPlayer and RemovePlayer, and the tests
 * read the outcome from the calls a peer received, the admitted ids, the local player's tanks and
 * the logged errors.
 */
using Vornex.Engine.Networking;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Match;
using Vornex.Session.Room;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Session;

public sealed class AdmissionTests : MatchWorld
{
    [Fact]
    public void The_master_admits_players_up_to_the_last_place()
    {
        EnterRoom();
        // Five peers beside the local player fill the six places.
        for (int userId = 20; userId < 25; userId++)
            Assert.Equal(["AddPlayer"], Join(userId).Calls);

        // The order is not that of joining: 20 came first, yet stands after 21 and 23.
        Assert.Equal([LocalUserId, 21, 23, 20, 22, 24], AdmittedUserIds);
        Assert.Equal(1, OwnTankCount);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_false_entry_is_refused()
    {
        EnterRoom();

        // Three ways to be false: an entry that names user 21 for user 20, a Hover given as the
        // turret, and a value that is no entry at all.
        Assert.Equal(["RemovePlayer"], Join(20, entry: Entry(21)).Calls);
        Assert.Equal(["RemovePlayer"], Join(22, entry: Entry(22, turret: TankPartType.Hover)).Calls);
        Assert.Equal(["RemovePlayer"], Join(23, entry: "tank").Calls);
        Assert.Equal([LocalUserId], AdmittedUserIds);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_search_passes_over_rooms_that_do_not_fit()
    {
        // The first room has another battle type and the second too many trophies; only the third
        // is left to choose.
        Host(20, BattleType.Football);
        Host(21, trophies: 2000);
        var fitting = Host(22);

        EnterRoom();

        Assert.Equal(fitting.Client.Room!.Name, Network.Room!.Name);
        // No tank yet, because the room's master is a peer and has not called AddPlayer.
        Assert.Equal(0, OwnTankCount);
    }

    // Any client can open a room and write its listed values; the search reads them all.
    public static TheoryData<string, object> ListedValuesOfAnotherType => new()
    {
        { RoomManager.Property.Map, (int)BattleScene.GameDeathMatchDark1 },
        { RoomManager.Property.BattleType, nameof(BattleType.TeamDeathMatch) },
        { RoomManager.Property.Teams, new object[] { 1, "two" } },
        { RoomManager.Property.CreatorTeamIndex, 1.5 },
    };

    [Theory]
    [MemberData(nameof(ListedValuesOfAnotherType))]
    public void The_search_outlives_a_room_whose_listed_value_is_of_another_type(string key, object value)
    {
        // The odd value stands in the first room, and a second room without it gives the search
        // something to go on to.
        Host(20, written: new() { [key] = value });
        Host(22);

        EnterRoom();

        Assert.True(Network.IsInRoom);
        Assert.DoesNotContain(Errors, error => error.Contains(nameof(InvalidCastException)));
    }

    // The wire carries a null in any array of references.
    public static TheoryData<TeamEntry[][]> TeamsWithANull => new() { { [null!, []] }, { [[null!], []] }, { [[Entry(20), null!], []] } };

    [Theory]
    [MemberData(nameof(TeamsWithANull))]
    public void The_search_outlives_a_room_whose_teams_list_a_null(TeamEntry[][] teams)
    {
        // Covers a null team, a null as the only entry, and a null after a good entry.
        Host(20, written: new() { [RoomManager.Property.Teams] = teams });
        Host(22);

        EnterRoom();

        Assert.True(Network.IsInRoom);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Only_the_master_can_admit_or_remove()
    {
        var master = Host(20);
        EnterRoom();
        var other = Connect(21);
        // Now three are in one room: a master, the local player and a peer who is not the master.
        other.Client.JoinRoom(Network.Room!.Name);
        StepUntil(() => other.Client.Room != null);
        int losses = 0;
        Listen<Action>(() => losses++, h => NetworkManager.DisconnectedFromMatch += h, h => NetworkManager.DisconnectedFromMatch -= h);

        other.Call("AddPlayer");
        other.Call("RemovePlayer");
        Step(5);
        // The same two calls have no effect when a peer who is not the master makes them: no tank
        // appears and no loss is reported.
        Assert.Equal((0, 0), (OwnTankCount, losses));

        // AddPlayer carries no arguments, so the teams must be in the room's properties, with the
        // local player listed, before the call.
        master.Client.SetRoomProperties(new() { ["T"] = (TeamEntry[][])[[Entry(20)], [Entry(LocalUserId)]] });
        master.Call("AddPlayer");
        Step(5);
        Assert.Equal(1, OwnTankCount);
    }

    [Fact]
    public void A_refused_player_starts_over_unnoticed()
    {
        var master = Host(20);
        MatchMakingWindow.Show(Slot(), 1);
        StepUntil(() => Network.IsInRoom);
        Logs.Clear();

        // Closed and hidden first, so that the renewed search can't lead back to the room that
        // refused the player.
        master.Client.SetRoomAccess(isOpen: false, isVisible: false);
        master.Call("RemovePlayer");
        StepUntil(() => OwnTankCount == 1);

        // With no other room to join he ends as master of his own, with the battle slot and the
        // window he began with.
        Assert.True(Network.IsMaster && Match.IsInGame);
        Assert.Equal(1, Match.BattleSlotIndex);
        Assert.IsType<MatchMakingWindow>(UI.ActiveWindow);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_new_match_is_not_lost_by_leaving_the_last_room()
    {
        EnterRoom();
        string first = Network.Room!.Name;
        int losses = 0;
        Listen<Action>(() => losses++, h => NetworkManager.DisconnectedFromMatch += h, h => NetworkManager.DisconnectedFromMatch -= h);

        // Entering again leaves the first room on purpose, which must not be reported as a lost
        // match.
        EnterRoom();

        Assert.NotEqual(first, Network.Room!.Name);
        Assert.Equal((1, 0), (OwnTankCount, losses));
    }

    [Fact]
    public void A_player_chats_only_in_his_own_name_and_only_known_messages()
    {
        EnterRoom();
        var peer = Join(20);
        List<(byte, int)> heard = [];
        Listen<Action<byte, int>>((message, userId) => heard.Add((message, userId)),
            h => NetworkManager.OnIngameMsgReceive += h, h => NetworkManager.OnIngameMsgReceive -= h);

        // The first message is known but sent in the local player's name, the second has the right
        // sender but an unknown number; only the third meets both rules.
        peer.Call("ReceiveIngameChatMsg", (byte)3, LocalUserId);
        peer.Call("ReceiveIngameChatMsg", (byte)50, 20);
        peer.Call("ReceiveIngameChatMsg", (byte)102, 20);
        Step(5);

        Assert.Equal([(102, 20)], heard);
    }

    [Fact]
    public void A_second_manager_gives_way_to_the_first()
    {
        var first = Match;
        var second = Spawn<NetworkManager>();
        Step();

        // The variable still holds its reference, so the engine's own == is used to tell that the
        // object was destroyed.
        Assert.True(second == null);
        Assert.Same(first, Match);
        Assert.Empty(Errors);
    }
}
