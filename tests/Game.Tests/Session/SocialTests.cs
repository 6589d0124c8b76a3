/*
 * Plays the party protocol between the local player 7 and bare chat clients, with the player as
 * guest or as master. A test connects the others, subscribes them to the channel named after the
 * master's id, joins the party and publishes hand-made messages. It then steps frames until the
 * party, the room window or the other clients' inboxes show the result. Where nothing is supposed
 * to happen there is no condition to wait for, so Settle runs a fixed number of frames before the
 * check.
 */
using Vornex.App.Scene;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Realtime.Wire;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;

namespace Vornex.Game.Tests.Session;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

public sealed class SocialTests : SocialWorld
{
    [Fact]
    public void Only_the_master_says_who_is_in_the_party()
    {
        var (master, stranger) = (Connect("20"), Connect("21"));
        // Both publish on the channel of party 20, so the sender is what tells the master's word
        // from the stranger's.
        master.Channel = stranger.Channel = "20";
        master.Chat.Subscribe("PlayFriend_20");
        stranger.Chat.Subscribe("PlayFriend_20");
        Social.SubscribeToPlayWithFriendsRoom("20");
        Party.OnJoinGameRoom(master: false);
        // The arrival of the private record shows that the join is complete. A word published
        // earlier could be missed for lack of a subscription, and the test would then prove
        // nothing about who sent it.
        StepUntil(() => master.Private.Count > 0);

        // The member's own record goes to the master alone.
        var joined = master.Received(master.Private).Single();
        Assert.Equal(ChatMessageType.Private_NetworkFriendUpdate, joined.MessageType);
        Assert.True(NetworkSerializableFriend.TryDeserialize(joined.Message, out var own) && own is { UserId: 7, PrepareStatus: Status.NotReady });

        // The list has the right form and even names the player, so its sender is the reason left
        // for ignoring it.
        stranger.Publish(ChatMessageType.Public_AllNetworkFriendsUpdate, Members(40, (21, Status.Ready), (7, Status.NotReady)));
        Settle();
        Assert.Empty(Party.RoomNetworkFriends);

        master.Publish(ChatMessageType.Public_AllNetworkFriendsUpdate, Members(30, (20, Status.NotReady), (7, Status.NotReady)));
        StepUntil(() => Party.RoomNetworkFriends.Count == 2);

        // A member speaks only for itself.
        stranger.Publish(ChatMessageType.Public_NetworkFriendUpdate, NetworkSerializableFriend.Serialize(new(20, 1, 0, 0, 0, 0, Status.Ready)));
        Settle();
        Assert.Equal(Status.NotReady, Party.RoomNetworkFriends["20"].PrepareStatus);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(21, false)]
    public void A_friend_already_in_the_party_keeps_an_invite_button_that_is_switched_off(int friendId, bool isInParty)
    {
        Party.OnJoinGameRoom(master: true);
        // As master the player enters its own record, which makes 7 the friend already in the
        // party and leaves 21 outside it.
        StepUntil(() => Party.RoomNetworkFriends.ContainsKey(Local));
        Kit.Widget(out UIFriendOnlineItem item, UIFriendOnlineItem.Layout).Into(Spawn<Canvas>());

        item.Refresh(0, new Friend { UsrId = friendId, Nick = "FRIEND" });

        // Inactive buttons are included so that a hidden invite button fails the next assertion on
        // visibility instead of not being found here.
        var invite = item.GetComponentsInChildren<Button>(includeInactive: true).Single();
        Assert.True(invite.SceneObject.ActiveInHierarchy);
        Assert.Equal(!isInParty, invite.Enabled);
    }

    [Fact]
    public void A_removal_drops_the_member_on_the_master_alone_and_the_others_keep_the_place_until_the_next_full_word()
    {
        var member = Connect("21");
        Party.OnJoinGameRoom(master: true);
        StepUntil(() => Party.RoomNetworkFriends.ContainsKey(Local));
        Party.InviteFriendToGameRoom(21);
        // The invitation goes out as a private message, so 21 receives it before subscribing to
        // the party channel.
        StepUntil(() => member.Private.Count > 0);
        Assert.Equal(ChatMessageType.Private_IviteToGameRoom, member.Received(member.Private).Single().MessageType);

        // From here 21 acts as a guest who accepted: it listens on the channel of master 7 and
        // sends its own record privately to the master.
        member.Channel = Local;
        member.Chat.Subscribe("PlayFriend_7");
        member.Tell(Local, ChatMessageType.Private_NetworkFriendUpdate, NetworkSerializableFriend.Serialize(new(21, 1, 0, 10, 20, 999, Status.NotReady)));
        // Waits for the status and not merely for the key, so an entry made by the invitation with
        // another status does not end the wait. A missing entry gives null, which is not NotReady
        // either.
        StepUntil(() => Party.RoomNetworkFriends.GetValueOrDefault("21")?.PrepareStatus == Status.NotReady);

        // Drops what the channel has brought so far, so the last assertion sees just the messages
        // that follow the removal.
        member.Published.Clear();
        member.Publish(ChatMessageType.Public_NetworkFriendUpdate, NetworkSerializableFriend.Serialize(new(21, 1, 0, 10, 20, 999, Status.Remove)));
        StepUntil(() => !Party.RoomNetworkFriends.ContainsKey("21"));
        // The member leaves the dictionary first; these extra frames give a broadcast of the new
        // list time to reach 21 if one were sent.
        Settle();
        Assert.Equal([Local], Party.RoomNetworkFriends.Keys);
        Assert.DoesNotContain(member.Received(member.Published), message =>
            message.MessageType is ChatMessageType.Public_AllNetworkFriendsUpdate or ChatMessageType.Public_AllNetworkFriendsNicksUpdate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_member_of_a_full_word_is_followed_on_the_chat_the_player_and_the_master_included(bool isMaster)
    {
        // The status lines read below are logged under the Social filter, so it must be on before
        // the party is joined.
        LocalConfig.DebugSafeFilter = DebugType.Social;
        // The " is " after the id closes the number: without it, a search for 3 would also match
        // the line of 31.
        bool Follows(string id) => Logs.Any(entry => entry.Text.StartsWith($"[SocialNetworkManager] OnStatusUpdate: {id} is ", StringComparison.Ordinal));
        if (isMaster)
        {
            // The master hears its own word on the party, and it names the master.
            Party.OnJoinGameRoom(master: true);
            StepUntil(() => Follows(Local));
        }
        else
        {
            var master = JoinPartyAsGuest();
            // User 31 is not in the friends list loaded by SocialWorld and is still Pending here,
            // so being followed comes from being named in this list.
            master.Publish(ChatMessageType.Public_AllNetworkFriendsUpdate, Members(30, (20, Status.NotReady), (7, Status.NotReady), (31, Status.Pending)));
            StepUntil(() => Follows(Local) && Follows("31"));
        }

        // The filter is static, so it is set back for the tests that follow.
        LocalConfig.DebugSafeFilter = DebugType.None;
    }

    [Fact]
    public void Messages_without_their_form_are_dropped_and_the_next_one_is_handled()
    {
        var master = Connect("20");
        master.Channel = "20";
        master.Chat.Subscribe("PlayFriend_20");
        Social.SubscribeToPlayWithFriendsRoom("20");
        Party.OnJoinGameRoom(master: false);
        Settle();
        List<string> lines = [];
        // A named function, so that the same handler can be removed again after the wait.
        void Heard(int sender, string text, string nick) => lines.Add($"{sender}:{nick}:{text}");
        SocialNetworkManager.OnGameRoomChatMessageReceived += Heard;

        // Three messages that must have no effect: a bare string, an array that is not a valid
        // envelope, and a kick, which is a private type, sent on the public channel. They go ahead
        // of two proper chat lines, so the arrival of both lines shows that handling went on after
        // the bad ones.
        master.Chat.Publish("PlayFriend_20", "no envelope");
        master.Chat.Publish("PlayFriend_20", new object?[] { 3, 42, "F20" });
        master.Publish(ChatMessageType.Private_KickFromGameRoom);
        master.Publish(ChatMessageType.Public_ChatMessage, "<b>HI</b>");
        master.Publish(ChatMessageType.Public_ChatMessage, "AGAIN");
        StepUntil(() => lines.Count == 2);
        SocialNetworkManager.OnGameRoomChatMessageReceived -= Heard;

        // The list is compared whole, so an extra line from a dropped message would fail too. The
        // tags in the text arrive unchanged.
        Assert.Equal(["20:F20:<b>HI</b>", "20:F20:AGAIN"], lines);
        // The player is still in the party, so the kick sent on the channel was not obeyed.
        Assert.True(Party.IsJoinedRoom);
    }

    [Theory]
    [InlineData(false, "MASTER WAS KICK YOU!\nHA-HA LUSER! ")]
    [InlineData(true, "MASTER WAS DISCONECTED!\nYSIM PIAZDA!")]
    public void Only_the_master_can_end_a_members_party(bool isMasterLeaving, string message)
    {
        var (master, stranger) = (Connect("20"), Connect("21"));
        master.Channel = stranger.Channel = "20";
        master.Chat.Subscribe("PlayFriend_20");
        stranger.Chat.Subscribe("PlayFriend_20");
        Social.SubscribeToPlayWithFriendsRoom("20");
        Party.OnJoinGameRoom(master: false);
        StepUntil(() => master.Private.Count > 0);

        // The stranger goes first, while the party is still running. After the master's message
        // there would be no party left to protect.
        End(stranger);
        Settle();
        Assert.False(UIMessageOverlay.IsShown);

        End(master);
        StepUntil(() => UIMessageOverlay.IsShown);
        Assert.True(Scenes.FindAll<Label>().Exists(label => label.Text == message));

        // A leaving master tells the whole channel, while a kick is a private message to the one
        // player. Both senders use the same route, so they differ in their id alone.
        void End(Friendly by)
        {
            if (isMasterLeaving)
                by.Publish(ChatMessageType.Public_GameRoomMasterDisconect);
            else
                by.Tell(Local, ChatMessageType.Private_KickFromGameRoom);
        }
    }

    [Fact]
    public void Every_equip_click_even_on_the_part_that_is_on_makes_a_ready_member_not_ready_for_everyone()
    {
        // Commander1000 is owned but has no slot, so the first click on its card changes the tank;
        // the other three parts are already on.
        LoadPlayer("""
            "Parts": [
              { "PrtId": 1, "Type": "LightTurret", "Level": 1, "Slot": "Turret" },
              { "PrtId": 2, "Type": "LightTracks", "Level": 1, "Slot": "Chassis" },
              { "PrtId": 3, "Type": "DefaultCommander", "Level": 1, "Slot": "Commander" },
              { "PrtId": 4, "Type": "Commander1000", "Level": 1 } ]
            """);
        var master = JoinPartyAsGuest();
        master.Publish(ChatMessageType.Public_AllNetworkFriendsUpdate, Members(30, (20, Status.NotReady), (7, Status.Ready)));
        // The master's list sets the player to Ready. Without that starting point, NotReady after
        // the click would prove nothing.
        StepUntil(() => Party.RoomNetworkFriends.GetValueOrDefault(Local)?.PrepareStatus == Status.Ready);

        UI.AddToScene();
        UI.Instance.SwitchManagementMode(activating: false);
        // The card is a copy of the layout's template, switched on and given a frame before it is
        // filled.
        var card = EngineObject.Instantiate(Kit.Template<UITankPartCard>(UITankPartCard.Layout).SceneObject).GetComponent<UITankPartCard>()!;
        card.SceneObject.SetActive(true);
        Step();
        card.Refresh(User.Current.GetPart(TankPartType.Commander1000), null, hasShadow: false, isNewCard: false);
        card.Toggle.IsOn = true;
        card.EquipButton.Click();

        // The click tells at once, before the server has answered for the part.
        var own = Party.RoomNetworkFriends[Local];
        // No frame runs between the click and this check, so the status and the commander have to
        // change inside the click itself.
        Assert.Equal((Status.NotReady, (int)TankPartType.Commander1000), (own.PrepareStatus, own.Commander));
        // Published is evaluated anew in each call of the condition, so it picks up messages as
        // they reach the master.
        StepUntil(() => Published(master).Any());
        Assert.Equal([(7, Status.NotReady, (int)TankPartType.Commander1000)], Published(master).Select(f => (f.UserId, f.PrepareStatus, f.Commander)));

        // Ready again, a double click on the part that is already on is still an equip click.
        FriendGameRoomManager.UpdateCurrentUser(Status.Ready, sendToPublic: true);
        // The Ready update is the second message. Waiting for it keeps it from being mistaken for
        // the answer to the double click.
        StepUntil(() => Published(master).Count() == 2);
        var press = new PointerEvent();
        // Two clicks in a row with no frame between them make the double click. Commander1000 is
        // already on, so the third message comes from the click and not from a change of part.
        card.Toggle.OnPointerClick(press);
        card.Toggle.OnPointerClick(press);
        StepUntil(() => Published(master).Count() == 3);
        Assert.Equal(Status.NotReady, Published(master).Last().PrepareStatus);
    }

    // Each member's parts are what their own client sent.
    [Theory]
    [InlineData((int)TankPartType.LightTurret, (int)TankPartType.LightTracks, (int)TankPartType.Commander1000)]
    [InlineData((int)TankPartType.LightTracks, (int)TankPartType.LightTurret, 0)]
    [InlineData((int)TankPartType.LightTurret, 9999, 0)]
    [InlineData(9999, (int)TankPartType.LightTracks, 0)]
    [InlineData(-5, -5, -5)]
    [InlineData((int)TankPartType.LightTurret, (int)TankPartType.LightTracks, 9999)]
    [InlineData((int)TankPartType.LightTurret, (int)TankPartType.LightTracks, (int)TankPartType.LightTurret)]
    public void A_member_with_parts_of_no_kind_still_gets_a_place_beside_the_others(int turret, int chassis, int commander)
    {
        var master = JoinMastersRoom();
        // The private record shows that the player has joined, so the list below finds a listener.
        StepUntil(() => master.Private.Count > 0);

        // Built by hand because Members gives each record zeros for parts. The master carries the
        // odd values, among them a turret id in the chassis place, ids such as 9999 and negative
        // ones, while the player's record has zeros.
        var members = new Dictionary<string, NetworkSerializableFriend>
        {
            ["20"] = new(20, 9, 0, turret, chassis, commander, Status.NotReady),
            [Local] = new(7, 1, 0, 0, 0, 0, Status.NotReady),
        };
        master.Publish(ChatMessageType.Public_AllNetworkFriendsUpdate, $"30_{GameJson.Serialize(members)}");
        StepUntil(() => Party.RoomNetworkFriends.Count == 2);
        Settle();

        // Both places must be filled, and in the order of the list: the master 20 first, then the
        // player 7.
        Assert.Equal([20, 7], UI.GameRoomWindow.PlayerSlots.Where(slot => !slot.IsFree).Select(slot => slot.UserId));
        Assert.Empty(Errors);
    }

    // The local player joins the party room of the master "20", who answers on its own channel.
    Friendly JoinMastersRoom()
    {
        // The content, the event system and the UI come first because the join goes through
        // GameRoomWindow. JoinPartyAsGuest calls the party directly and needs none of them.
        GameContent.Register();
        Spawn<EventSystemHolder>();
        UI.AddToScene();
        var master = Connect("20");
        master.Channel = "20";
        master.Chat.Subscribe("PlayFriend_20");
        Social.SubscribeToPlayWithFriendsRoom("20");
        GameRoomWindow.JoinFriendGameRoom();
        return master;
    }

    [Fact]
    public void The_nicks_alone_leave_the_places_to_the_members_update_that_follows_them()
    {
        var master = JoinMastersRoom();
        StepUntil(() => master.Private.Count > 0 && UI.ActiveWindow is GameRoomWindow);
        Settle();
        LocalConfig.DebugSafeFilter = DebugType.Social;
        // Taken after the join has settled, so the refreshes made by joining are skipped and the
        // counts start from zero.
        int before = Logs.Count;
        int Refreshes() => Logs.Skip(before).Count(entry => entry.Text == "[GameRoomWindow] UpdateAllPlayersSlots()");

        master.Publish(ChatMessageType.Public_AllNetworkFriendsNicksUpdate, GameJson.Serialize(new Dictionary<string, string> { ["20"] = "F20", [Local] = "P7" }));
        StepUntil(() => Party.RoomNetworkFriendsNicks.Count == 2);
        Settle();
        // The nicks have arrived by now, so zero means that they were stored without redrawing the
        // places.
        Assert.Equal(0, Refreshes());

        master.Publish(ChatMessageType.Public_AllNetworkFriendsUpdate, Members(30, (20, Status.NotReady), (7, Status.NotReady)));
        StepUntil(() => Party.RoomNetworkFriends.Count == 2);
        Settle();
        // Exactly one refresh: the members update redraws the places once for both messages.
        Assert.Equal(1, Refreshes());
        Assert.Equal([20, 7], UI.GameRoomWindow.PlayerSlots.Where(slot => !slot.IsFree).Select(slot => slot.UserId));
        LocalConfig.DebugSafeFilter = DebugType.None;
    }

    [Fact]
    public void A_place_kept_by_invitation_alone_is_given_while_one_is_free_and_freed_only_for_the_one_it_holds()
    {
        GameContent.Register();
        Spawn<EventSystemHolder>();
        UI.AddToScene();
        LocalConfig.DebugSafeFilter = DebugType.Social;
        var room = UI.GameRoomWindow;
        // Empties the places first, so that the invitations below fill them from the first one on.
        room.DeInitSlot();

        int places = room.PlayerSlots.Count;
        // One invitation more than there are places. With 4 places, friends 21 to 24 get one each
        // and 25 is turned away with a warning.
        for (int friend = 1; friend <= places + 1; friend++)
            room.OnInvitePlayer(20 + friend);
        Assert.Equal(Enumerable.Range(21, places), room.PlayerSlots.Select(slot => slot.UserId));

        // Friend 22 holds the second place, which becomes free. Friend 99 holds none, so nothing
        // is freed and a warning is logged.
        room.OnRejectPlayer(22);
        room.OnRejectPlayer(99);
        Assert.Equal(UIGameRoomPlayer.Free, room.PlayerSlots[1].UserId);
        Assert.Equal(places - 1, room.PlayerSlots.Count(slot => !slot.IsFree));
        Assert.Equal(
            ["[GameRoomWindow] OnInvitePlayer not free player slot!", "[GameRoomWindow] OnRejectPlayer not player slot!"],
            Logs.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text));

        // A member's new state reaches only the place that shows that member.
        room.PlayerSlots[0].SocialNetworkManager_OnGameRoomUpdatePlayer(new(23, 1, 5, 0, 0, 0, Status.Pending));
        room.PlayerSlots[2].SocialNetworkManager_OnGameRoomUpdatePlayer(new(23, 1, 5, 0, 0, 0, Status.Pending));
        bool ShowsUnknownNick(UIGameRoomPlayer slot) =>
            slot.GetComponentsInChildren<Label>(includeInactive: true).Any(label => label.Text == "USER NICK");
        Assert.Equal((false, true), (ShowsUnknownNick(room.PlayerSlots[0]), ShowsUnknownNick(room.PlayerSlots[2])));
        LocalConfig.DebugSafeFilter = DebugType.None;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_party_left_before_the_chat_confirms_its_channel_stays_left(bool isMaster)
    {
        var master = Connect("20");
        master.Channel = "20";
        master.Chat.Subscribe("PlayFriend_20");
        if (!isMaster)
            Social.SubscribeToPlayWithFriendsRoom("20");

        Party.OnJoinGameRoom(isMaster);
        // No frame runs between joining and leaving, so the chat's answer to the subscription can
        // arrive only during Settle, when the party has already been left.
        Party.OnLeaveGameRoom(isMaster);
        Settle();

        // The late confirmation neither makes this player the master of its own party again nor tells a master that it joined.
        Assert.Null(Social.CurrentChannelName);
        Assert.Empty(Party.RoomNetworkFriends);
        // A guest that completes its join sends the master its own record, so an empty inbox shows
        // that the join was not carried on.
        Assert.Empty(master.Private);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_released_manager_stays_offline()
    {
        var friend = Connect("20");
        // Statuses reach a client for the users it has added as friends, so 20 has to add the
        // player before it can watch the player go offline.
        friend.Chat.AddFriend(Local);
        StepUntil(() => friend.Statuses.Contains((Local, ChatStatus.Online)));

        SocialNetworkManager.FreeInstance();
        StepUntil(() => friend.Statuses[^1] == (Local, ChatStatus.Offline));
        // Far longer than Settle, to leave time for a reconnection that would add an Online status
        // after the Offline one.
        Step(120);

        Assert.Equal((Local, ChatStatus.Offline), friend.Statuses[^1]);
    }

    /// <summary>
    /// Builds the payload of a full word: the mode, an underscore, then a JSON object keyed by user
    /// id. Mode 30 with members 20 and 7 gives 30_{"20":{...},"7":{...}}. An id given twice throws
    /// in ToDictionary.
    /// </summary>
    static string Members(int mode, params (int Id, Status Status)[] members) =>
        $"{mode}_{GameJson.Serialize(members.ToDictionary(member => $"{member.Id}", member => new NetworkSerializableFriend(member.Id, 1, 0, 0, 0, 0, member.Status)))}";

    /// <summary>
    /// Keeps the single-member updates that the given client heard on its channel, in order of
    /// arrival. A record that cannot be read becomes null and is removed by OfType. The query is
    /// lazy, so each enumeration reads the list as it then stands.
    /// </summary>
    static IEnumerable<NetworkSerializableFriend> Published(Friendly member) =>
        member.Received(member.Published).Where(message => message.MessageType == ChatMessageType.Public_NetworkFriendUpdate)
            .Select(message => NetworkSerializableFriend.TryDeserialize(message.Message, out var friend) ? friend : null).OfType<NetworkSerializableFriend>();

    /// <summary>The player joins the party of master 20 as a guest; the master has heard the player's own record.</summary>
    Friendly JoinPartyAsGuest()
    {
        var master = Connect("20");
        master.Channel = "20";
        master.Chat.Subscribe("PlayFriend_20");
        Social.SubscribeToPlayWithFriendsRoom("20");
        Party.OnJoinGameRoom(master: false);
        // Callers publish as soon as this returns, so it waits until the player's record has
        // reached the master.
        StepUntil(() => master.Private.Count > 0);
        return master;
    }
}
