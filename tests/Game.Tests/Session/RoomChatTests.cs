/*
 * Checks the chat field and the friends panel of a friend game room. The constructor registers the
 * content, opens the room window and waits until the window has settled and the local player is
 * listed in the party. The tests then act through the widgets and check the result on a second
 * client or in the party's data.
 */
using Vornex.App.Scene;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Model.Balance;
using Vornex.Realtime.Wire;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Session;

public sealed class RoomChatTests : SocialWorld
{
    public RoomChatTests()
    {
        GameContent.Register();
        Spawn<EventSystemHolder>();
        UI.AddToScene();
        GameRoomWindow.CreateFriendGameRoom(BattleType.TeamDeathMatch);
        StepUntil(() => UI.ActiveWindow is GameRoomWindow && !UI.Instance.IsSwitchingWindow && Party.RoomNetworkFriends.ContainsKey(Local));
    }

    [Theory]
    [InlineData("gg, well played", "GG, WELL PLAYED")]
    [InlineData("", null)]
    public void Typing_turns_to_capitals_and_ending_the_edit_sends_a_text_that_is_not_empty_and_empties_the_field(
        string typed, string? sent)
    {
        var member = Connect("20");
        // The member must be subscribed to the party channel before the text is sent, so that it
        // can receive it.
        member.Chat.Subscribe($"{SocialNetworkManager.PartyChannelPrefix}{Local}");
        Settle();
        var field = UI.GameRoomWindow.Chat.GetComponentsInChildren<TextField>().Single();
        field.Focus();

        field.Text = typed;
        Assert.Equal(sent ?? "", field.Text);
        // Taking the selection away ends the edit, and that is what sends the text.
        EventSystem.Selected = null;
        Settle();

        var texts = member.Received(member.Published).Where(message => message.MessageType == ChatMessageType.Public_ChatMessage)
            .Select(message => message.Message as string).ToList();
        Assert.Equal(sent == null ? [] : [sent], texts);
        Assert.Equal("", field.Text);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_panel_numbers_the_friends_online_in_list_order_and_an_invitation_closes_it()
    {
        Social.FriendListItem.Clear();
        // The offline friend 33 stands second, so a number taken from the list position would give
        // 31 a "3."; the rows count online friends and give it "2.".
        foreach (var (id, status) in (ReadOnlySpan<(int, ChatStatus)>)[(30, ChatStatus.Online), (33, ChatStatus.Offline), (31, ChatStatus.Online), (32, ChatStatus.Online)])
            Social.FriendListItem[$"{id}"] = new Friend { UsrId = id, Nick = $"F{id}", Status = (int)status };
        var panel = UI.GameRoomWindow.FriendsPanel;

        panel.Show();
        // Show does not open the panel at once; it appears within the next two frames.
        Assert.False(panel.SceneObject.ActiveSelf);
        Step(2);
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal([(30, "1."), (31, "2."), (32, "3.")], panel.Rows.Select(row => (row.Data!.UsrId, row.GetComponentsInChildren<Label>().First().Text)));

        // Row 1 is friend 31, who must now be pending in the party.
        panel.Rows[1].GetComponentsInChildren<Button>().Single().Click();

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(NetworkSerializableFriend.FriendPrepareStatus.Pending, Party.RoomNetworkFriends["31"].PrepareStatus);
    }
}
