/*
 * Asks the player to accept or reject a friend's invitation to a game room. ShowInvite fills in
 * the inviter and opens the popup, or just swaps the contents if it is already up. Accepting
 * subscribes to the inviter's room and then joins, rejecting sends a refusal and closes, and the
 * close and back buttons close without any answer. _userId names the inviter for as long as the
 * popup is up, and OnHidden empties it.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Session.Social;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Room;

/// <summary>A friend asks the player into their party. The back key leaves the question up: only the popup's own buttons answer it.</summary>
public sealed class GameRoomInvitePopup : Window
{
    Button _closeButton = null!, _backButton = null!, _acceptButton = null!, _rejectButton = null!;
    DynamicTMProLabel _userNick = null!;
    Label _userTrophy = null!;
    LeagueEmblem _leagueIconContainer = null!;
    string _userId = "";

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;

    /// <summary>The master who invited, or empty.</summary>
    public string UserId => _userId;

    /// <summary>
    /// Assigns the buttons that OnCreate hooks up, so it has to run before OnCreate.
    /// </summary>
    public static Node Layout(GameRoomInvitePopup popup) =>
        Popup(Strings.Keys.GRInvitePopupTitle, out popup._closeButton, out popup._backButton,
                ProgressArt.Showpiece(Icon(Icons.Social, 150).Bob(0, 5), Theme.Gems, 240),
                Card(
                        LeagueEmblem.Of(out popup._leagueIconContainer, 72),
                        Column(2,
                                DynamicTMProLabel.Of(out popup._userNick, Theme.TitleText),
                                Pill(Theme.Well, Amount(Icons.Trophy, out popup._userTrophy, Theme.BodyText)).Pad(12, 1, 16, 1))
                            .Align(Anchor.Left))
                    .Across().Gap(Theme.Gap).Pad(16, 10, 24, 10 + Plates.Lip),
                Paragraph(Strings.Keys.GRInvitePopupDesc, Theme.LargeText),
                Row(Theme.WideGap,
                    Button(out popup._rejectButton, Theme.Danger, Strings.Keys.CommonReject).Width(220),
                    Button(out popup._acceptButton, Theme.Primary, Strings.Keys.CommonAccept).Width(220)))
            .Width(600);

    /// <summary>
    /// The newest invitation wins: if A invites and then B does while the popup is still up, both
    /// answers go to B.
    /// </summary>
    public static void ShowInvite(string userId, string userNick, int userLeague, int userTrophy)
    {
        var popup = UI.GetWindow<GameRoomInvitePopup>();
        // Set before the popup opens, so that the buttons already have an inviter to act on.
        popup._userId = userId;
        popup._userNick.SetData(userNick);
        popup._userTrophy.SetNumber(userTrophy);
        popup._leagueIconContainer.Show(userLeague);

        // Already up, the popup only takes the new inviter.
        if (!popup.IsActive)
            UI.ShowWindow(popup);
    }

    protected override void OnCreate()
    {
        _closeButton.OnClick(OnCloseButtonClick);
        _backButton.OnClick(OnCloseButtonClick);
        _acceptButton.OnClick(OnAcceptClicked);
        _rejectButton.OnClick(OnRejectClicked);
    }

    /// <summary>
    /// Keeps UserId from naming an inviter whose question is no longer on the screen.
    /// </summary>
    protected override void OnHidden() => _userId = "";

    void OnCloseButtonClick()
    {
        // CloseActivePopup takes no argument, so a call made while this popup is not up could
        // close a different one.
        if (IsActive)
            UI.CloseActivePopup();
    }

    void OnAcceptClicked()
    {
        // The subscription carries the inviter's id and comes first, because the join below is
        // given no id.
        if (_userId != "")
            SocialNetworkManager.Instance.SubscribeToPlayWithFriendsRoom(_userId);
        GameRoomWindow.JoinFriendGameRoom();
    }

    void OnRejectClicked()
    {
        // The refusal must go out before closing, since closing leads to OnHidden, which empties
        // _userId.
        FriendGameRoomManager.RejectInviteToGameRoom(_userId);
        OnCloseButtonClick();
    }
}
