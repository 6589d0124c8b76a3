using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Realtime.Client;
using Vornex.Ui.Battle.Hud.Chat;

namespace Vornex.Session.Match;

public sealed partial class NetworkManager
{
    protected override void OnFriendListUpdated()
    {
        Trace("OnFriendListUpdated: {0}", Time.RealTime);
        OnPhotonFriendsUpdate();
    }

    void OnIngameChatMsgSend(byte messageId, Player tank) =>
        View.Call(nameof(ReceiveIngameChatMsg), CallTarget.All, messageId, tank.UserId);

    [RemoteCall]
    void ReceiveIngameChatMsg(byte messageId, int userId, MessageInfo info)
    {
        // Any client can send this: a message that is no quick-chat item, or said for a tank that is not the sender's own or the
        // master's bot, is not shown.
        if (((IngameChatItemType)messageId).IsMember && SpeaksFor(info.Sender, userId))
            OnIngameMsgReceive(messageId, userId);
        else
            Log.Warning($"Ignored the chat message {messageId} that {info.Sender} sent for user {userId}");
    }

    static bool SpeaksFor(RoomPlayer sender, int userId) =>
        sender.UserId == Player.UserIdText(userId) || (sender.IsMaster && Player.ActivePlayers.Exists(tank => tank.UserId == userId && tank.IsBot));
}
