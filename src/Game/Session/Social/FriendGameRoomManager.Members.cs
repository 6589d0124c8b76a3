using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;

namespace Vornex.Session.Social;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

// The members and their states. The sender of each message was checked against the record that it carries.
public sealed partial class FriendGameRoomManager
{
    public void InviteFriendToGameRoom(int friendUsrId)
    {
        DebugSafe.Log(DebugType.Social, $"[FriensdGameRoomManager]friendUsrId = {friendUsrId}");
        if (friendUsrId > 0 && Social.GetChatStatus() == ChatState.Connected)
            Social.SendPrivateMessage(Player.UserIdText(friendUsrId), ChatMessageType.Private_IviteToGameRoom, null, User.Current.Nick);

        if (Social.FriendListItem.GetValueOrDefault(Player.UserIdText(friendUsrId)) is { } friend)
            AddNetworkFriend(new(friendUsrId, friend.League, friend.Trophies, 0, 0, 0, Status.Pending), friend.Nick);
    }

    /// <summary>Takes a member out of the party and tells them; an invitation is withdrawn the same way.</summary>
    public static void RemoveUserFromGameRoom(int usrId)
    {
        if (!IsGameRoomMaster || Instance.roomNetworkFriends.GetValueOrDefault(Player.UserIdText(usrId)) is not { } member)
            return;

        Instance.UpdateFriendInfo(member.SetStatus(Status.Remove));
        Social.SendPrivateMessage(Player.UserIdText(usrId), ChatMessageType.Private_KickFromGameRoom, null, User.Current.Nick);
    }

    /// <summary>A member's own record, published on the channel. Only those whom the master has listed count.</summary>
    public void OnMemberPublished(NetworkSerializableFriend record)
    {
        if (roomNetworkFriends.ContainsKey(Player.UserIdText(record.UserId)))
            UpdateFriendInfo(record);
    }

    public void UpdateFriendInfo(NetworkSerializableFriend record)
    {
        string id = Player.UserIdText(record.UserId);
        if (record.PrepareStatus != Status.Remove)
        {
            bool isNew = !roomNetworkFriends.ContainsKey(id);
            roomNetworkFriends[id] = record;
            if (isNew && IsGameRoomMaster)
                UpdateAllNetworkFriends();
            if (Screen != null)
                Screen.UpdatePlayerSlot(record);
            if (record.PrepareStatus == Status.Ready && IsGameRoomMaster)
                TryMatchFriends();
        }
        else if (IsGameRoomMaster && roomNetworkFriends.Remove(id, out var leaver))
        {
            if (Screen != null)
                Screen.ResetPlayerSlot(leaver);
        }
    }

    /// <summary>A joining member's record, sent to the master alone. Only an invited friend may join.</summary>
    public void OnNetworkFriendUpdated(NetworkSerializableFriend record)
    {
        if (!IsGameRoomMaster || !roomNetworkFriends.ContainsKey(Player.UserIdText(record.UserId)))
            return;

        Log("[FriendGameRoomManager] OnNetworkFriendUpdated");
        UpdateFriendInfo(record);
        UpdateAllNetworkRoom();
    }

    public void OnRejectInviteToGameRoom(string sender)
    {
        if (!IsGameRoomMaster)
            return;

        DebugSafe.Log(DebugType.Social, $"[FriengGameRoomManager] OnRejectInviteToGameRoom() sender - {sender}");
        if (roomNetworkFriends.GetValueOrDefault(sender) is not { } member)
            return;

        Social.SendPublicMessage(ChatMessageType.Public_ChatMessage, $"{sender} reject invite", User.Current.Nick);
        UpdateFriendInfo(member.SetStatus(Status.Remove));
    }

    /// <summary>The master's word on the mode and every member; the master hears its own word too.</summary>
    public void OnUpdateAllNetworkFriends(string text, string sender)
    {
        DebugSafe.Log(DebugType.Social, $"[FriengGameRoomManager] OnUpdateAllNetworkFriends() message : {text}");
        if (sender != GameRoomMasterId || !TryReadParty(text, out var mode, out var members))
            return;

        battleType = mode;
        roomNetworkFriends.Clear();
        foreach (var (id, member) in members)
            roomNetworkFriends[id] = member;

        if (Screen is { } screen)
        {
            screen.SetupBattleType(mode);
            screen.UpdateAllPlayersSlots(roomNetworkFriends);
        }

        // So that the online state of a member who is no friend is followed too.
        foreach (string id in roomNetworkFriends.Keys)
        {
            if (!Social.FriendListItem.ContainsKey(id))
                Social.AddChatFriend(id);
        }
    }

    public void OnUpdateAllNetworkFriendsNicks(string text, string sender)
    {
        DebugSafe.Log(DebugType.Social, $"[FriengGameRoomManager] OnUpdateAllNetworkFriendsNicks() message : {text}");
        if (sender != GameRoomMasterId || !TryRead(text, out Dictionary<string, string>? nicks))
            return;

        roomNetworkFriendsNicks.Clear();
        // The places are shown anew by the members' update that the master sends right after the nicks.
        foreach (var (id, nick) in nicks)
            roomNetworkFriendsNicks[id] = nick;
    }

    /// <summary>The battle type in decimal, "_", then the members' JSON, in which no "_" occurs.</summary>
    public static bool TryReadParty(string text, out BattleType battleType, out Dictionary<string, NetworkSerializableFriend> members)
    {
        (battleType, members) = (default, []);
        int split = text.IndexOf('_');
        if (split < 0 || !int.TryParse(text.AsSpan(0, split), out int type) || !Enum.IsDefined((BattleType)type))
            return false;
        if (!TryRead(text[(split + 1)..], out Dictionary<string, NetworkSerializableFriend>? read))
            return false;
        if (read.Any(pair => pair.Value == null || pair.Key != Player.UserIdText(pair.Value.UserId)))
            return false;

        (battleType, members) = ((BattleType)type, read);
        return true;
    }

    static bool TryRead<T>(string json, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = GameJson.Deserialize<T>(json);
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    void TryMatchFriends()
    {
        int ready = roomNetworkFriends.Values.Count(member => member.PrepareStatus == Status.Ready);
        if (ready == roomNetworkFriends.Count)
            StartFriendsBattle(roomNetworkFriends);
        else
            DebugSafe.Log(DebugType.Social, $"[FriendGameRoomManager] TryMatchFriends() :roomFriendsReady.count = {ready},  roomFriends.count = {roomNetworkFriends.Count}");
    }

    // How a party enters one match together is not settled yet.
    static void StartFriendsBattle(Dictionary<string, NetworkSerializableFriend> members) =>
        DebugSafe.Log(DebugType.Social, $"[FriendGameRoomManager] StartFriendsBattle() : roomFriends.count = {members.Count}");
}
