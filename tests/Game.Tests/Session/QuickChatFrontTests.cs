/*
 * Checks that a quick chat message is shown at once to its sender and also travels to the other
 * players.
 */
using Vornex.Session;
using Vornex.Session.Match;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Game.Tests.Session;

public sealed class QuickChatFrontTests : MatchWorld
{
    [Fact]
    public void A_message_sent_for_a_tank_is_shown_by_the_sender_in_the_same_frame_and_reaches_the_others()
    {
        EnterRoom();
        var peer = Join(20);
        peer.Calls.Clear();
        List<(byte, int)> heard = [];
        Listen<Action<byte, int>>((message, userId) => heard.Add((message, userId)),
            h => NetworkManager.OnIngameMsgReceive += h, h => NetworkManager.OnIngameMsgReceive -= h);

        IngameChatManager.ProceedMsg((byte)IngameChatItemType.MsgCoverMe, IdleTank());

        // No frame has been stepped since the call, so the event was raised directly. It must
        // still be single once the peer has the message, which rules out an echo.
        Assert.Equal([((byte)IngameChatItemType.MsgCoverMe, LocalUserId)], heard);
        StepUntil(() => peer.Calls.Contains("ReceiveIngameChatMsg"));
        Assert.Single(heard);
        Assert.Empty(Errors);
    }
}
