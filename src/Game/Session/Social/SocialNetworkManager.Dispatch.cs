using Vornex.Foundation;

namespace Vornex.Session.Social;

// Every message that arrives becomes a call of the party manager or an event. Anybody may send anything, so a message
// that lacks its kind's form, or arrives by the wrong way, is dropped.
public sealed partial class SocialNetworkManager
{
    static FriendGameRoomManager Party => FriendGameRoomManager.Instance;

    void OnGetMessages(string channel, string sender, object? value)
    {
        if (channel != CurrentChannelName || !ChatMessage.TryDeserialize(value, out var message) || !message.MessageType.IsPublic())
            return;

        string text = message.Message as string ?? "";
        switch (message.MessageType)
        {
            case ChatMessageType.Public_AllNetworkFriendsUpdate when message.Message is string:
                DebugSafe.Log(DebugType.Social, "[SocialNetworkManager] OnGetMessages(); Update all players info msg");
                Party.OnUpdateAllNetworkFriends(text, sender);
                break;
            case ChatMessageType.Public_AllNetworkFriendsNicksUpdate when message.Message is string:
                DebugSafe.Log(DebugType.Social, "[SocialNetworkManager] OnGetMessages(); Update all players nicks msg");
                Party.OnUpdateAllNetworkFriendsNicks(text, sender);
                break;
            case ChatMessageType.Public_NetworkFriendUpdate when NetworkSerializableFriend.TryDeserialize(message.Message, out var member):
                DebugSafe.Log(DebugType.Social,
                    $"[SocialNetworkManager] OnGetMessages(); Update player info msg{member.UserId}_{member.PrepareStatus}");
                // A member speaks for itself only: a record about somebody else is not taken from this sender.
                if (sender == Player.UserIdText(member.UserId))
                    Party.OnMemberPublished(member);
                break;
            case ChatMessageType.Public_ChatMessage when message.Message is string && int.TryParse(sender, out int senderId):
                DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] OnGetMessages(); simple chat message {text}___{sender}");
                OnGameRoomChatMessageReceived(senderId, text, message.SenderNickName ?? "");
                break;
            case ChatMessageType.Public_GameRoomMasterDisconect:
                DebugSafe.Log(DebugType.Social,
                    $"[SocialNetworkManager] OnGetMessages(); game room master disconected {message.MessageType}___{sender}");
                Party.OnMasterDisconected(sender);
                break;
        }
    }

    void OnPrivateMessage(string sender, object? value)
    {
        if (sender == OwnId)
            return;

        // A private message reaches us on no channel of our chat, so the line has no channel name at its end.
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] OnPrivateMessage(); Chat OnPrivateMessage ___{sender}__{value}__");
        if (!ChatMessage.TryDeserialize(value, out var message) || message.MessageType.IsPublic())
            return;

        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] OnPrivateMessage(); {LogTextOf(message.MessageType)}");
        switch (message.MessageType)
        {
            case ChatMessageType.Private_IviteToGameRoom:
                Party.OnIviteToGameRoomReceived(sender);
                break;
            case ChatMessageType.Private_FriendAcceptInvite:
                RPC_OnFriendAcceptInvite();
                break;
            case ChatMessageType.Private_FriendRejectInvite:
                Party.OnRejectInviteToGameRoom(sender);
                break;
            case ChatMessageType.Private_KickFromGameRoom:
                Party.OnMasterKickFromGameRoom(sender);
                break;
            case ChatMessageType.Private_NetworkFriendUpdate when NetworkSerializableFriend.TryDeserialize(message.Message, out var member):
                // As on the channel, a member's record counts only from that member.
                if (sender == Player.UserIdText(member.UserId))
                    Party.OnNetworkFriendUpdated(member);
                break;
        }
    }

    static string LogTextOf(ChatMessageType type) => type switch
    {
        ChatMessageType.Private_IviteToGameRoom => "Private_OnIviteToGameRoomReceived",
        ChatMessageType.Private_FriendAcceptInvite => "Private_OnFriendAcceptInvite",
        ChatMessageType.Private_FriendRejectInvite => "Private_OnRejectToGameRoomReceived",
        ChatMessageType.Private_KickFromGameRoom => "Private_OnKickFromGameRoomReceived",
        _ => "Private_OnNetworkFriendUpdateReceived",
    };

    /// <summary>A party's channel names its master.</summary>
    void OnSubscribed(string channel)
    {
        if (!channel.StartsWith(PartyChannelPrefix, StringComparison.Ordinal))
            return;

        DebugSafe.Log(DebugType.Social, "[SocialNetworkManager] OnSubscribed();");
        if (channel != _askedPartyChannel)
        {
            // Confirmed after the party was left: it must not make this player a member, or the master, of it again.
            chatClient?.Unsubscribe(channel);
            return;
        }

        CurrentChannelName = channel;
        FriendGameRoomManager.GameRoomMasterId = channel[PartyChannelPrefix.Length..];
        if (FriendGameRoomManager.IsGameRoomMaster)
            FriendGameRoomManager.AddMasterNetworkFriend();
        else
            FriendGameRoomManager.UpdateCurrentUser(NetworkSerializableFriend.FriendPrepareStatus.NotReady, sendToPublic: false);
    }
}
