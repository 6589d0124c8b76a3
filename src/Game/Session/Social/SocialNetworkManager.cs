namespace Vornex.Session;

// TODO: the friends' list and their states on the chat; subscribe to UILeaderboardFriendsTab.OnTryingRemoveFriend.
public sealed partial class SocialNetworkManager : SingletonGameObject<SocialNetworkManager>
{
    public static event Action OnGetFriendListFromBackend = delegate { };
    public static event Action<string, int> OnFriendStatusUpdated = delegate { };

    /// <summary>By user id, in the server's order.</summary>
    public OrderedDictionary<string, Friend> FriendListItem { get; } = [];
}
