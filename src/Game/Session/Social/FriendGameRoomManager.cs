/*
 * Holds the local copy of a party, its member records and nicks under the same id texts, and sends
 * it over the chat. OnJoinGameRoom starts a stay and OnLeaveGameRoom sends the farewell, then
 * empties the state. In between, UpdateCurrentUser reports this player's own record, while
 * AddNetworkFriend adds entries and, on the master, publishes the party through
 * UpdateAllNetworkRoom. The role is worked out from GameRoomMasterId at each read, so that id must
 * be set before entries are added, or the master's additions stay local.
 */
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Battle.Results;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Garage;
using Vornex.Ui.Progress.Leagues;

namespace Vornex.Session.Social;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

/// <summary>
/// A party of friends gathering for a battle. It lives on the chat: the master's channel carries the party, the master alone
/// publishes its state, and each member reports only its own.
/// </summary>
public sealed partial class FriendGameRoomManager : SingletonGameObject<FriendGameRoomManager>
{
    /// <summary>
    /// An initial capacity, not a limit: a fourth member would still be added.
    /// </summary>
    const int Slots = 3;

    /// <summary>
    /// Each key is the id text of its record's UserId; TryReadParty refuses a whole list in which
    /// one differs. Invited friends are in here too, as Pending, before they answer.
    /// </summary>
    readonly Dictionary<string, NetworkSerializableFriend> roomNetworkFriends = new(Slots);
    public IReadOnlyDictionary<string, NetworkSerializableFriend> RoomNetworkFriends => roomNetworkFriends;
    readonly Dictionary<string, string> roomNetworkFriendsNicks = [];
    public IReadOnlyDictionary<string, string> RoomNetworkFriendsNicks => roomNetworkFriendsNicks;

    /// <summary>
    /// Setting it sends nothing: the mode travels with the next members' list, and a list from the
    /// master overwrites it.
    /// </summary>
    BattleType battleType = BattleType.TeamDeathMatch;

    /// <summary>The mode that the party is for.</summary>
    public BattleType BattleType { get => battleType; set => battleType = value; }

    /// <summary>
    /// Decides what a kick means: removal from the party when true, a withdrawn invitation when
    /// false.
    /// </summary>
    bool isJoinedRoom;
    readonly List<string> inviteIdsQueue = [];
    /// <summary>
    /// Compared with the active window's exact runtime type, so a subclass of a listed window needs
    /// its own entry.
    /// </summary>
    readonly List<Type> inviteIgnoreWindowTypes =
    [
        typeof(GameWindow), typeof(MatchMakingWindow), typeof(ResultWindow2), typeof(LoadingWindow), typeof(EmptyWindow),
        typeof(LevelUpPopup), typeof(LeaguesWindow),
    ];

    /// <summary>The master of the party whose channel was confirmed last.</summary>
    public static string GameRoomMasterId = "";

    [NotCopied] readonly Subscriptions _whileInRoom = new();

    public static bool IsGameRoomMaster => Player.UserIdText(User.Current.UsrId) == GameRoomMasterId;
    public bool IsJoinedRoom => isJoinedRoom;

    static SocialNetworkManager Social => SocialNetworkManager.Instance;
    static string OwnId => Player.UserIdText(User.Current.UsrId);
    /// <summary>
    /// Null while any other window is active, so records change without a redraw then.
    /// </summary>
    static GameRoomWindow? Screen => UI.ActiveWindow as GameRoomWindow;

    public void OnJoinGameRoom(bool master)
    {
        isJoinedRoom = true;
        // Without this, joining twice would leave two handlers, and each equip click would send
        // the record twice.
        _whileInRoom.Clear();
        _whileInRoom.Listen(h => UITankPartCard.EquipClicked += h, h => UITankPartCard.EquipClicked -= h, UITankPartCard_EquipClicked);
        if (master)
            Social.SubscribeToPlayWithFriendsRoom(OwnId);
        inviteIdsQueue.Clear();
    }

    public void OnLeaveGameRoom(bool master)
    {
        isJoinedRoom = false;
        _whileInRoom.Clear();
        // The farewell must precede the clearing below, since it reads the party. The count
        // includes the master and unanswered invitations: 1 means alone and only logs, while a
        // master with one Pending friend has 2 and sends the message.
        if (!master)
            UpdateCurrentUser(Status.Remove, sendToPublic: true);
        else if (roomNetworkFriends.Count > 1)
            Social.SendPublicMessage(ChatMessageType.Public_GameRoomMasterDisconect, null, User.Current.Nick);
        else
            Log(
                "[FriensdGameRoomManager] OnLeaveGameRoom() : dont send unsubscribe message to friends. master in alone in the room!");

        roomNetworkFriends.Clear();
        roomNetworkFriendsNicks.Clear();
        inviteIdsQueue.Clear();
        Social.UnsubscribeToPlayWithFriendsRoom();
        Social.UpdateChatFriendList();
    }

    /// <summary>Sends this player's own record, with the parts that it has on, to the party or to its master.</summary>
    public static void UpdateCurrentUser(Status status, bool sendToPublic)
    {
        var user = User.Current;
        var (turret, chassis, commander) = EquippedTypes();
        // A listed record is changed in place by Setup, so the local party shows the new state at
        // once; a new record is only sent, not added.
        var record = Instance.roomNetworkFriends.GetValueOrDefault(OwnId) ?? new NetworkSerializableFriend();
        record.Setup(user.UsrId, user.League, user.Trophies, (int)turret, (int)chassis, (int)commander, status);

        if (sendToPublic)
        {
            Log("[FriendGameRoomManager] UpdateCurrentUser public!");
            Social.SendPublicMessage(ChatMessageType.Public_NetworkFriendUpdate, NetworkSerializableFriend.Serialize(record), user.Nick);
        }
        else
        {
            DebugSafe.Log(DebugType.Social, $"[FriendGameRoomManager] UpdateCurrentUser private to master[{GameRoomMasterId}]!");
            Social.SendPrivateMessage(
                GameRoomMasterId, ChatMessageType.Private_NetworkFriendUpdate, NetworkSerializableFriend.Serialize(record), user.Nick);
        }
    }

    /// <summary>The master's own record, once its channel is confirmed.</summary>
    public static void AddMasterNetworkFriend()
    {
        var user = User.Current;
        var (turret, chassis, commander) = EquippedTypes();
        AddNetworkFriend(
            new(user.UsrId, user.League, user.Trophies, (int)turret, (int)chassis, (int)commander, Status.NotReady), user.Nick);
    }

    public static void AddNetworkFriend(NetworkSerializableFriend friend, string nick)
    {
        string id = Player.UserIdText(friend.UserId);
        // An existing entry wins: inviting a friend who is already Ready does not set the stored
        // record back to Pending.
        Instance.roomNetworkFriends.TryAdd(id, friend);
        Instance.roomNetworkFriendsNicks.TryAdd(id, nick);
        if (IsGameRoomMaster)
            UpdateAllNetworkRoom();
        if (Screen != null)
            Screen.UpdatePlayerSlot(friend);
    }

    /// <summary>The master's word on the whole party: first the nicks, then the members.</summary>
    public static void UpdateAllNetworkRoom()
    {
        // Receiving nicks redraws nothing; in the reverse order new nicks would stay unseen until
        // another members' list came.
        UpdateAllNetworkFriendsNicks();
        UpdateAllNetworkFriends();
    }

    static void UpdateAllNetworkFriendsNicks()
    {
        Log("[FriengGameRoomManager] UpdateAllNetworkFriendsNicks()");
        Social.SendPublicMessage(
            ChatMessageType.Public_AllNetworkFriendsNicksUpdate, GameJson.Serialize(Instance.roomNetworkFriendsNicks), User.Current.Nick);
    }

    static void UpdateAllNetworkFriends()
    {
        Log("[FriengGameRoomManager] UpdateAllNetworkFriends()");
        // The cast matters, because TryReadParty parses digits before the first "_": mode 2 gives
        // "2_" and then the JSON, whereas the enum's name would be refused.
        string payload = FormattableString.Invariant($"{(int)Instance.battleType}_{GameJson.Serialize(Instance.roomNetworkFriends)}");
        Social.SendPublicMessage(ChatMessageType.Public_AllNetworkFriendsUpdate, payload, User.Current.Nick);
    }

    /// <summary>
    /// A slot with nothing equipped yields the enum's zero value, the same 0 that an invited
    /// friend's record carries until their own arrives.
    /// </summary>
    static (TankPartType Turret, TankPartType Chassis, TankPartType Commander) EquippedTypes()
    {
        var user = User.Current;
        return (user.GetActiveTurret()?.Type ?? default, user.GetActiveChassis()?.Type ?? default,
            user.GetActiveCommander()?.Type ?? default);
    }

    // The card has put the part on already; a member who changes tanks is no longer ready, and shows the new one.
    static void UITankPartCard_EquipClicked(UITankPartCard card) => UpdateCurrentUser(Status.NotReady, sendToPublic: true);

    /// <summary>
    /// EquipClicked is a static event, so a handler left on it would go on running after this
    /// object is gone.
    /// </summary>
    protected override void DeInit() => _whileInRoom.Clear();

    static void Log(string line) => DebugSafe.Log(DebugType.Social, line);
}
