using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Ui.Progress.Friends;

namespace Vornex.Session.Social;

/// <summary>
/// The one connection to the chat: friends see each other online, and parties talk through it. It does nothing at all while
/// <see cref="LocalConfig.IsSocialEnable"/> is off.
/// </summary>
public sealed partial class SocialNetworkManager : SingletonGameObject<SocialNetworkManager>
{
    public const string PartyChannelPrefix = "PlayFriend_";

    ChatClient? chatClient;

    // The current client's events, heard until it is replaced or the instance is freed.
    [NotCopied] Subscriptions? _fromChatClient;
    bool _isListening, _isReleased;

    /// <summary>Raised with the sender's user id, the text and the sender's nick.</summary>
    public static event Action<int, string, string> OnGameRoomChatMessageReceived = delegate { };

    /// <summary>Raised with a listed friend's user id and new status.</summary>
    public static event Action<string, int> OnFriendStatusUpdated = delegate { };

    public static event Action OnGetFriendListFromBackend = delegate { };

    /// <summary>By user id, in the server's order.</summary>
    public readonly OrderedDictionary<string, Friend> FriendListItem = [];

    /// <summary>The party channel that the chat last confirmed.</summary>
    public string? CurrentChannelName;

    bool isSetup;

    // The party channel asked for and not yet left; a confirmation of any other is late, for a party already left.
    string? _askedPartyChannel;

    static string OwnId => Player.UserIdText(User.Current.UsrId);

    public ChatState GetChatStatus() => chatClient?.State ?? ChatState.Disconnected;

    public void LoadBackendFriendList(bool forced)
    {
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] LoadBackendFriendList() : forced = {forced}");
        Friend.LoadCurrent(OnGetBackendFriendsList, forced);
    }

    /// <summary>Takes a new list from the game server, and connects the chat when it is the first.</summary>
    public void OnGetBackendFriendsList(Friend[] list)
    {
        Log.Info($"[SocialNetworkManager] OnGetBackendFriendsList() : {list.Length}");
        FriendListItem.Clear();
        foreach (var friend in list)
        {
            DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] OnGetBackendFriendsList(): friend - {friend.Nick}");
            FriendListItem.TryAdd(Player.UserIdText(friend.UsrId), friend);
        }

        OnGetFriendListFromBackend();
        if (chatClient != null)
            UpdateChatFriendList();
        else
            ChatConnect(OwnId);
    }

    public void RemoveBackendFriend(int friendId)
    {
        DebugSafe.Log(DebugType.Social, $"[SocialNetworkManager] RemoveBackendFriend() : {friendId}");
        Friend.Remove(friendId, OnGetBackendFriendsList);
    }

    /// <summary>A friend has just accepted this player's request.</summary>
    public void RPC_OnFriendAcceptInvite()
    {
        DebugSafe.Log(DebugType.Social, "[SocialNetworkManager] CmdOnFriendAcceptInvite()");
        LoadBackendFriendList(forced: true);
    }

    protected override void Init()
    {
        if (!LocalConfig.IsSocialEnable)
            return;

        _isListening = true;
        WhileInstance.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, OnGotLocalUser);
        WhileInstance.Listen(
            h => UILeaderboardFriendsTab.OnTryingRemoveFriend += h, h => UILeaderboardFriendsTab.OnTryingRemoveFriend -= h,
            RemoveBackendFriend);
    }

    // What was set up is released, even if the setting has changed since.
    protected override void DeInit()
    {
        if (!_isListening)
            return;

        // Disconnecting reports the state, which would otherwise connect again at once.
        _isReleased = true;
        ChatDisconnect();
    }

    protected override void Update() => chatClient?.Service();

    void OnGotLocalUser(User previous)
    {
        if (isSetup)
            return;

        isSetup = true;
        LoadBackendFriendList(forced: false);
    }
}
