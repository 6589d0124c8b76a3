using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Networking;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;

namespace Vornex.Session.Social;

// The requests to the chat. Each does nothing without a client, and the client drops what it cannot send yet.
public sealed partial class SocialNetworkManager
{
    const RealtimeRegion ChatRegion = RealtimeRegion.eu;

    public void ChatConnect(string userId)
    {
        if (!LocalConfig.IsSocialEnable || _isReleased)
            return;

        // The previous client is dropped as it is: its own events must not reach us any more.
        var heard = _fromChatClient ??= WhileInstance.Narrower();
        heard.Clear();
        var client = chatClient = new ChatClient(Network.Connector, Log.Warning);
        heard.Listen(h => client.StateChanged += h, h => client.StateChanged -= h, OnChatStateChange);
        heard.Listen(h => client.Subscribed += h, h => client.Subscribed -= h, OnSubscribed);
        heard.Listen(h => client.Unsubscribed += h, h => client.Unsubscribed -= h, OnUnsubscribed);
        heard.Listen<ChatClient.ChannelMessageHandler>(h => client.ChannelMessageReceived += h, h => client.ChannelMessageReceived -= h, OnGetMessages);
        heard.Listen<ChatClient.PrivateMessageHandler>(h => client.PrivateMessageReceived += h, h => client.PrivateMessageReceived -= h, OnPrivateMessage);
        heard.Listen(h => client.FriendStatusChanged += h, h => client.FriendStatusChanged -= h, OnStatusUpdate);
        client.Connect(userId, NetworkManager.GetPhotonConnectionString(), ChatRegion, PHPNetwork.RelayTicket);
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] ChatConnect() : as {userId}");
    }

    public void ChatDisconnect() => chatClient?.Disconnect();

    /// <summary>Follows the states of all listed friends.</summary>
    public void UpdateChatFriendList(IEnumerable<Friend>? ignored = null)
    {
        foreach (string id in FriendListItem.Keys)
        {
            DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] UpdateChatFriendList() : {id}");
            chatClient?.AddFriend(id);
        }
    }

    public void AddChatFriend(string userId) => chatClient?.AddFriend(userId);

    public void RemoveChatFriend(string userId) => chatClient?.RemoveFriend(userId);

    public void SendPrivateMessage(string recipient, ChatMessageType type, object? payload, string senderNick)
    {
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] SendPrivateMessage() : {type}__{payload}");
        chatClient?.SendPrivate(recipient, ChatMessage.Serialize(new(type, payload, senderNick)));
    }

    public void SendPublicMessage(ChatMessageType type, object? payload, string senderNick)
    {
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] SendPublicMessage() : {type}__{payload}");
        if (CurrentChannelName != null)
            chatClient?.Publish(CurrentChannelName, ChatMessage.Serialize(new(type, payload, senderNick)));
    }

    public void SubscribeToPlayWithFriendsRoom(string roomOwnerId)
    {
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] SubscribeToPlayWithFriendsRoom() : {roomOwnerId}");
        _askedPartyChannel = PartyChannelPrefix + roomOwnerId;
        chatClient?.Subscribe(_askedPartyChannel);
    }

    public void UnsubscribeToPlayWithFriendsRoom()
    {
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] UnsubscribeToPlayWithFriendsRoom() : {CurrentChannelName}");

        // A party left before the chat confirmed its channel is left on the chat too.
        string? channel = CurrentChannelName ?? _askedPartyChannel;
        _askedPartyChannel = null;
        if (channel != null)
            chatClient?.Unsubscribe(channel);
    }

    /// <summary>Tells a new friend to load the list again, so that this player shows there too.</summary>
    public void CallRPC_OnFriendAcceptInvite(int friendId)
    {
        if (friendId > 0 && GetChatStatus() == ChatState.Connected)
            SendPrivateMessage(Player.UserIdText(friendId), ChatMessageType.Private_FriendAcceptInvite, null, User.Current.Nick);
    }

    void OnChatStateChange(ChatState state)
    {
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] OnChatStateChange(); state - {state}");
        if (state == ChatState.Connected)
        {
            DebugSafe.Log(DebugType.Social, "[SocialNetworkManager] OnConnected() : Chat Connected");
            chatClient!.SetStatus(ChatStatus.Online);
            UpdateChatFriendList();
        }
        else if (state == ChatState.Disconnected)
        {
            DebugSafe.Log(DebugType.Social, "[SocialNetworkManager] OnDisconnected() : Chat OnDisconnected");
            if (User.Current.UsrId > 0)
                ChatConnect(OwnId);
        }
    }

    void OnUnsubscribed(string channel)
    {
        DebugSafe.Log(DebugType.Social, "[SocialNetworkManager] OnUnsubscribed();");

        // Nothing more may go out on, or be taken from, a party that was left.
        if (channel == CurrentChannelName)
            CurrentChannelName = null;
    }

    void OnStatusUpdate(string user, ChatStatus status)
    {
        // Our chat carries a friend's state alone, with no status message, so the line ends at "Msg:".
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] OnStatusUpdate: {user} is {(int)status}. Msg:");
        if (!FriendListItem.TryGetValue(user, out var friend))
            return;

        friend.UpdateStatus((int)status);
        OnFriendStatusUpdated(user, (int)status);
    }
}
