using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Social;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Room;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

/// <summary>One place of the party: free, taken by a member with their tank, or kept for a friend who was invited.</summary>
public sealed partial class UIGameRoomPlayer : Component
{
    public const int Free = -1;

    public static readonly Color LocalPlayerNickColor = new Color32(49, 246, 47, 255);

    int _userId = Free;

    public static event Action<UIGameRoomPlayer> SelfClicked = delegate { };
    public static event Action InviteClicked = delegate { };

    public int UserId => _userId;
    public bool IsFree => _userId == Free;

    /// <summary>The middle of the top edge of the member's name plate, on screen, over which their actions show.</summary>
    public Vector2 PlateTop
    {
        get
        {
            var plate = _selfButton.RectTransform.ScreenRect;
            return new Vector2(plate.Center.X, plate.YMax);
        }
    }

    public void Init(int userId) => _userId = userId;

    public void ResetSlot()
    {
        _tankModelHolder.Cleanup();
        _inviteButton.SceneObject.SetActive(FriendGameRoomManager.IsGameRoomMaster);
        ShowLook(_emptyStateRoot);
        _userId = Free;
    }

    public void Refresh(NetworkSerializableFriend networkFriend)
    {
        _inviteButton.SceneObject.SetActive(FriendGameRoomManager.IsGameRoomMaster);
        if (_userId == User.Current.UsrId)
        {
            RefreshLocal();
        }
        else
        {
            _hangarButton.SceneObject.SetActive(false);
            string nick = FriendGameRoomManager.Instance.RoomNetworkFriendsNicks.GetValueOrDefault(Player.UserIdText(_userId)) ?? "USER NICK";
            if (networkFriend.PrepareStatus == Status.Pending)
            {
                ShowLook(_pendingStateRoot);
                _pendingPlayerNick.SetData(nick);
            }
            else
            {
                ShowLook(_commonStateRoot);
                _nickLabel.SetData(nick, Color.White);
                _trophiesLabel.SetNumber(networkFriend.Trophies);
                SetupTankHolder(networkFriend.League, (TankPartType)networkFriend.Turret, (TankPartType)networkFriend.Shassis,
                    (TankPartType)networkFriend.Commander);
                _readyGroup.SetActive(networkFriend.PrepareStatus == Status.Ready);
                _waitingGroup.SetActive(networkFriend.PrepareStatus == Status.NotReady);
            }
        }

        _selfButton.Interactable = _commonStateRoot.ActiveSelf;
    }

    public void RefreshLocal()
    {
        var user = User.Current;
        ShowLook(_commonStateRoot);
        _nickLabel.SetData(user.Nick, LocalPlayerNickColor);
        _trophiesLabel.SetNumber(user.Trophies);
        SetupTankHolder(user.MaxLeague, user.GetActiveTurret()?.Type ?? default, user.GetActiveChassis()?.Type ?? default,
            user.GetActiveCommander()?.Type ?? default);
        _inviteButton.SceneObject.SetActive(FriendGameRoomManager.IsGameRoomMaster);
        _hangarButton.SceneObject.SetActive(true);

        // The marks follow his own record, or they would keep those of whoever had this place before.
        if (FriendGameRoomManager.Instance.RoomNetworkFriends.GetValueOrDefault(Player.UserIdText(user.UsrId)) is { } own)
        {
            _readyGroup.SetActive(own.PrepareStatus == Status.Ready);
            _waitingGroup.SetActive(own.PrepareStatus == Status.NotReady);
        }
    }

    /// <remarks>Another member's parts are what their client sent, which may name anything: a number that is no part of its
    /// kind shows no tank or no commander, where building its model would throw.</remarks>
    public void SetupTankHolder(int maxLeague, TankPartType turretType, TankPartType chassisType, TankPartType commanderType)
    {
        var commander = TankPart.Data.GetValueOrDefault(commanderType) as Commander;
        bool hasCommander = commander is { Type: not TankPartType.DefaultCommander } && maxLeague >= CommonBalance.Data.LeagueCommanderUnlock;
        _commanderGroup.SetActive(hasCommander);
        if (hasCommander)
            _commanderIcon.Sprite = IconManager.GetIcon(commander!.IconMini);
        if (chassisType == TankPartType.None || turretType == TankPartType.None)
            return;

        if (TankPart.Data.GetValueOrDefault(chassisType) is Chassis && TankPart.Data.GetValueOrDefault(turretType) is Turret)
        {
            _tankModelHolder.Setup(chassisType, turretType, forceChooseAnim: false, looseCycle: false);
        }
        else
        {
            Log.Warning($"[UIGameRoomPlayer] user {_userId} has no tank of turret {turretType} and chassis {chassisType}");
            _tankModelHolder.Cleanup();
        }
    }

    /// <summary>Shows the place as kept for <paramref name="userId"/>, by the nick of this player or of that friend. Unused while
    /// the places follow the party's tables.</summary>
    public void SetPendingSlotState(int userId)
    {
        string nick = userId == User.Current.UsrId
            ? User.Current.Nick
            : SocialNetworkManager.Instance.FriendListItem.GetValueOrDefault(Player.UserIdText(userId))?.Nick ?? "";
        ShowLook(_pendingStateRoot);
        _pendingPlayerNick.SetData(nick);
    }

    /// <summary>A member's new state, for the place that shows that member; nothing hears it for now.</summary>
    public void SocialNetworkManager_OnGameRoomUpdatePlayer(NetworkSerializableFriend networkPlayer)
    {
        Log.Info($"SocialNetworkManager_OnGameRoomUpdatePlayer {networkPlayer.PrepareStatus}__{networkPlayer.UserId}");
        if (networkPlayer.UserId == _userId)
            Refresh(networkPlayer);
    }

    /// <summary>Only the master invites, and who is master is known once the channel is.</summary>
    public void ShowInviteButton(bool isMaster) => _inviteButton.SceneObject.SetActive(isMaster);

    public void ShowTanHolder() => _tankModelHolder.SceneObject.SetActive(true);

    public void HideTankHolder() => _tankModelHolder.SceneObject.SetActive(false);

    // A look pops in when it is switched on, so one that stays must not be switched off on the way.
    void ShowLook(SceneObject look)
    {
        foreach (var root in (ReadOnlySpan<SceneObject>)[_emptyStateRoot, _commonStateRoot, _pendingStateRoot])
            root.SetActive(root == look);
    }

    protected override void OnCreate()
    {
        _inviteButton.OnClick(() => InviteClicked());
        _hangarButton.OnClick(() => UI.Instance.ShowTanksWindow(UI.GameRoomWindow));
        _selfButton.OnClick(() =>
        {
            if (!IsFree)
                SelfClicked(this);
        });
        _pendingCancelBtn.OnClick(() => FriendGameRoomManager.RemoveUserFromGameRoom(_userId));
    }
}
