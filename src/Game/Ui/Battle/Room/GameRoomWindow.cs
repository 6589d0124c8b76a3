using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Profile;

namespace Vornex.Ui.Battle.Room;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

/// <summary>
/// The party's screen: a place for each member, their chat, and the friends online to invite. When all are ready the party
/// only says so in the log: how it enters one match is not settled yet.
/// </summary>
public sealed partial class GameRoomWindow : Window
{
    const float BubbleRise = 6;

    int _selectedUsrId = UIGameRoomPlayer.Free;
    bool _isGameRoomMaster;

    public override bool IsPopup => false;

    public UIFriendsOnlinePanel FriendsPanel => _friendsPanel;
    public bool IsGameRoomMaster => _isGameRoomMaster;
    public IReadOnlyList<UIGameRoomPlayer> PlayerSlots => _playerSlots;
    public UIGameRoomChat Chat => _gameRoomChat;

    static FriendGameRoomManager Party => FriendGameRoomManager.Instance;

    /// <summary>Opens a party of this player's own, for a mode.</summary>
    public static void CreateFriendGameRoom(BattleType battleType)
    {
        var room = UI.GameRoomWindow;
        room._isGameRoomMaster = true;
        Party.BattleType = battleType;
        Party.OnJoinGameRoom(master: true);
        room._playerSlots[0].Init(User.Current.UsrId);
        UI.ShowWindow(room);
    }

    /// <summary>Opens the party of a friend whose invitation was accepted.</summary>
    public static void JoinFriendGameRoom()
    {
        var room = UI.GameRoomWindow;
        room._isGameRoomMaster = false;
        Party.OnJoinGameRoom(master: false);
        UI.ShowWindow(room);
    }

    public static void LeaveFriendGameRoom()
    {
        Party.OnLeaveGameRoom(FriendGameRoomManager.IsGameRoomMaster);
        UI.GameRoomWindow.DeInitSlot();
    }

    public override bool Preload()
    {
        HideBubble();
        foreach (var slot in _playerSlots)
            slot.ResetSlot();
        _gameRoomChat.Hide();
        return base.Preload();
    }

    public override bool BeforeShow()
    {
        foreach (var slot in _playerSlots)
            slot.HideTankHolder();
        return base.BeforeShow();
    }

    public override void Refresh()
    {
        base.Refresh();
        foreach (var slot in _playerSlots)
            slot.ShowInviteButton(_isGameRoomMaster);
        _readyButton.Interactable =
            Party.RoomNetworkFriends.GetValueOrDefault(Player.UserIdText(User.Current.UsrId)) is { PrepareStatus: not Status.Ready };
    }

    public void SetupBattleType(BattleType battleType)
    {
        _modeIcon.Sprite = IconManager.GetIcon($"{battleType}Icon");
        _modeTitle.Text = battleType.GetBattleTypeName();
        _modeDesc.Text = battleType.GetBattleTypeDesc();
    }

    public void DeInitSlot()
    {
        foreach (var slot in _playerSlots)
            slot.ResetSlot();
    }

    protected override void OnCreate()
    {
        _backButton.Clicked += OnBackClicked;
        _actionBubbleHideBtn.OnClick(HideBubble);
        _profileButton.OnClick(OnProfileClicked);
        _removeButton.OnClick(OnRemoveClicked);
        _readyButton.OnClick(OnReadyClicked);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled.Listen(
            h => UIGameRoomPlayer.SelfClicked += h, h => UIGameRoomPlayer.SelfClicked -= h, ShowPlayerActionBubble);
        WhileEnabled.Listen(h => UIGameRoomPlayer.InviteClicked += h, h => UIGameRoomPlayer.InviteClicked -= h, _friendsPanel.Show);
    }

    // On a narrower window the third tank would stand beyond the edge: widen the view as the hangar does.
    protected override void LateUpdate() => _stage.Camera.FieldOfView = UIUtils.WidenedFieldOfView(_fieldOfView);

    protected override void OnShown()
    {
        _stage.SceneObject.SetActive(true);

        // The party manager calls only on the screen in front, and the party was joined or changed before it came there.
        SetupBattleType(Party.BattleType);
        UpdateAllPlayersSlots(Party.RoomNetworkFriends);
        _gameRoomChat.Show();
        foreach (var slot in _playerSlots)
            slot.ShowTanHolder();
    }

    protected override void OnHidden()
    {
        _friendsPanel.Hide();
        foreach (var slot in _playerSlots)
            slot.HideTankHolder();
        HideBubble();
        _gameRoomChat.Hide();
        _stage.SceneObject.SetActive(false);
    }

    void OnBackClicked()
    {
        // Back to the modes as they were: the schedule was made current on the way here.
        LeaveFriendGameRoom();
        UI.ShowWindow<BattleSelectWindow>();
    }

    void OnReadyClicked()
    {
        FriendGameRoomManager.UpdateCurrentUser(Status.Ready, sendToPublic: true);
        Refresh();
    }

    void OnProfileClicked()
    {
        HideBubble();
        PlayerProfileWindow.ShowProfile(_selectedUsrId, this, needPlatformMove: true);
    }

    void OnRemoveClicked()
    {
        HideBubble();
        FriendGameRoomManager.RemoveUserFromGameRoom(_selectedUsrId);
    }

    void ShowPlayerActionBubble(UIGameRoomPlayer player)
    {
        _actionBubbleHideBtn.SceneObject.SetActive(true);
        // Above the member's plate, over the tank, so that it hides neither the name nor the state it acts on.
        var at = _actionsBubbleRect.Transform.Parent!.RectTransform.ScreenToLocal(player.PlateTop);
        _actionsBubbleRect.Pivot = new Vector2(0.5f, 0);
        _actionsBubbleRect.AnchoredPosition = new Vector2(at.X, at.Y + BubbleRise);
        _actionsBubbleRect.Transform.SetAsLastSibling();
        _actionsBubbleRect.SceneObject.SetActive(true);
        _selectedUsrId = player.UserId;
        // The master cannot remove himself: he would be kicked out of his own party.
        _removeButton.Interactable = FriendGameRoomManager.IsGameRoomMaster && player.UserId != User.Current.UsrId;
    }

    void HideBubble()
    {
        _actionsBubbleRect.SceneObject.SetActive(false);
        _actionBubbleHideBtn.SceneObject.SetActive(false);
    }
}
