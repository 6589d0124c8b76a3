/*
 * Shows one online friend as a row of the invite list. Layout builds the row that the panel keeps
 * as a template, and the panel calls Refresh on each copy to fill it with a friend and a place.
 * Refresh looks the friend up in the party's table to choose between the invite button and the
 * pending mark. A click closes the panel and asks the party manager to invite the friend last
 * given to Refresh.
 */
using System.Globalization;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Session.Social;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Room;

/// <summary>A friend who is online, with a button that invites them into the party.</summary>
public sealed class UIFriendOnlineItem : Component
{
    Label _placeLabel = null!;
    DynamicTMProLabel _nickLabel = null!;
    Button _inviteButton = null!;
    SceneObject _invitedGroup = null!;
    LeagueEmblem _league = null!;
    /// <summary>
    /// Null until the first Refresh, so readers check it before use.
    /// </summary>
    Friend? _data;
    int _usrLeague;

    public Friend? Data => _data;

    public static Node Layout(UIFriendOnlineItem row) =>
        Card(
                Pill(Theme.Well, Text(out row._placeLabel, 22)).Pad(6, 0).Size(60, 40),
                LeagueEmblem.Of(out row._league, 48),
                DynamicTMProLabel.Of(out row._nickLabel, 22).Align(Anchor.Left).FillWidth(),
                Group(
                        Button(out row._inviteButton, Theme.Confirm, Icon(Icons.Plus, 26), Strings.Keys.GameRoomInvite).Cover(),
                        Pill(Theme.Well, Icon(Icons.Check, 26), Text(Strings.Keys.GameRoomInvitePending)).Cover().Ref(out row._invitedGroup))
                    .Size(170, 52))
            .Across().Pad(10, 0, 10, Plates.Lip).FillWidth().Height(68);

    public void Refresh(int place, Friend friend)
    {
        _data = friend;
        // The caller counts places from zero, so place 0 reads "1.".
        _placeLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}.", place + 1);
        _nickLabel.SetData(friend.Nick);
        _usrLeague = friend.League;
        _league.Show(_usrLeague);

        // Being in the table is enough, whatever the prepare status. It is read only here, so a
        // later change shows at the next Refresh.
        bool isInvited = FriendGameRoomManager.Instance.RoomNetworkFriends.ContainsKey(Player.UserIdText(friend.UsrId));
        _inviteButton.Enabled = !isInvited;
        _invitedGroup.SetActive(isInvited);
        // The row may be a spare that the panel had switched off.
        SceneObject.SetActive(true);
    }

    protected override void OnCreate() => _inviteButton.Clicked += OnInviteCicked;

    void OnInviteCicked()
    {
        UI.GameRoomWindow.FriendsPanel.Hide();
        if (_data != null)
            FriendGameRoomManager.Instance.InviteFriendToGameRoom(_data.UsrId);
    }
}
