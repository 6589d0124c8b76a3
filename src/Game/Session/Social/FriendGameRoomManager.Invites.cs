using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Session.Social;

// Invitations wait while the player is busy, and the master's word can end the party.
public sealed partial class FriendGameRoomManager
{
    // Fixed texts in one language, outside the localisation table.
    public const string KickedText = "MASTER WAS KICK YOU!\nHA-HA LUSER! ", MasterLeftText = "MASTER WAS DISCONECTED!\nYSIM PIAZDA!";

    public void OnIviteToGameRoomReceived(string sender)
    {
        DebugSafe.Log(DebugType.Social, $"[FriengGameRoomManager] OnIviteToGameRoomReceived() : show invite popup senderId = {sender}");
        if (Social.FriendListItem.ContainsKey(sender))
            AddInvite(sender);
    }

    /// <summary>After every switch of windows: shows the oldest invitation that waits, if the player is free.</summary>
    public void CheckInvites()
    {
        if (inviteIdsQueue.Count == 0 || !CanShowInvite())
            return;

        string sender = inviteIdsQueue[0];
        inviteIdsQueue.RemoveAt(0);
        ShowInvite(sender);
    }

    public static void RejectInviteToGameRoom(string masterId)
    {
        if (!string.IsNullOrEmpty(masterId))
            Social.SendPrivateMessage(masterId, ChatMessageType.Private_FriendRejectInvite, null, User.Current.Nick);
    }

    public void OnMasterKickFromGameRoom(string sender)
    {
        if (isJoinedRoom)
        {
            if (sender == GameRoomMasterId)
                UIMessageOverlay.ShowInfo(KickedText, Strings.CommonOk, _ => LeaveForTheMenu());
            return;
        }

        // A withdrawn invitation.
        inviteIdsQueue.Remove(sender);
        if (UI.ActiveWindow is GameRoomInvitePopup popup && popup.UserId == sender)
            UIMessageOverlay.ShowInfo(KickedText, Strings.CommonOk, _ => UI.CloseActivePopup());
    }

    public void OnMasterDisconected(string sender)
    {
        // Only the departure of this party's own master ends it; a member cannot send the others away with its word.
        if (!isJoinedRoom || IsGameRoomMaster || sender != GameRoomMasterId)
            return;

        UIMessageOverlay.ShowInfo(MasterLeftText, Strings.CommonOk, _ => LeaveForTheMenu());
    }

    static void LeaveForTheMenu()
    {
        GameRoomWindow.LeaveFriendGameRoom();
        UI.ShowWindow<MainWindow>();
    }

    void AddInvite(string sender)
    {
        if (CanShowInvite())
            ShowInvite(sender);
        else
            inviteIdsQueue.Add(sender);
    }

    bool CanShowInvite() =>
        UI.Instance != null && !UI.Instance.IsSwitchingWindow && UI.ActiveWindow is { } active
        && !inviteIgnoreWindowTypes.Contains(active.GetType());

    static void ShowInvite(string sender)
    {
        if (Social.FriendListItem.GetValueOrDefault(sender) is { } friend)
            GameRoomInvitePopup.ShowInvite(Player.UserIdText(friend.UsrId), friend.Nick, friend.League, friend.Trophies);
    }
}
