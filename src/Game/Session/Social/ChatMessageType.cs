namespace Vornex.Session.Social;

/// <summary>The kinds of message between friends. Public ones travel on a party's channel, private ones to one friend.</summary>
public enum ChatMessageType
{
    Public_AllNetworkFriendsUpdate,
    Public_AllNetworkFriendsNicksUpdate,
    Public_NetworkFriendUpdate,
    Public_ChatMessage,
    Public_GameRoomMasterDisconect,
    Private_IviteToGameRoom,
    Private_FriendAcceptInvite,
    Private_FriendRejectInvite,
    Private_KickFromGameRoom,
    Private_NetworkFriendUpdate,
}

public static class ChatMessageTypes
{
    /// <summary>Whether a message of this kind belongs on a channel; the others are sent to one friend.</summary>
    public static bool IsPublic(this ChatMessageType type) => type <= ChatMessageType.Public_GameRoomMasterDisconect;
}
