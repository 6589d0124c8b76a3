/*
 * Draws one friend's row: place, league, name, trophies and a line for the chat status. Init fills
 * the whole row from a Friend and shows it, and UpdateOnlineStatus later changes the status line
 * alone. Both end in ShowStatus, which stores the number and picks text and colour together. A
 * click on the row is passed on through the static ItemClicked event.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Localisation;
using Vornex.Session.Social;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Friends;

/// <summary>One friend's row.</summary>
public sealed class UIFriendScrollItem : Component
{
    // The chat service's numbers.
    const int Online = 2, Playing = 6;
    const string InBattle = "[In Battle]";

    LeagueEmblem _leagueIconContainer = null!;
    DynamicTMProLabel _nickLabel = null!;
    // A row shows no clan, so it has no clan label (`_clanLabel`).
    Label _placeLabel = null!, _trophiesLabel = null!, _onlineLabel = null!;
    Button _actionsButton = null!;
    readonly Tone _onlineColor = Theme.Confirm, _offLineColor = Theme.Muted, _playingColor = Theme.Reward;
    /// <summary>
    /// Before Init the row holds -1, which matches neither known status, so IsOnline is false.
    /// </summary>
    int _onlineStatus = -1;

    /// <summary>
    /// Being static, one subscription hears the clicks of all rows, and the argument tells which
    /// row it was. A subscriber that goes away must unsubscribe, or the event keeps it alive.
    /// </summary>
    public static event Action<UIFriendScrollItem> ItemClicked = delegate { };

    public int UsrId { get; private set; }
    /// <summary>
    /// True for status 2 alone: a friend in battle has status 6 and gives false here.
    /// </summary>
    public bool IsOnline => _onlineStatus == Online;

    public static Node Layout(UIFriendScrollItem row) =>
        Card(
                Pill(Theme.Well, Text(out row._placeLabel, 24)).Pad(6, 0).Size(72, 42),
                LeagueEmblem.Of(out row._leagueIconContainer, 54),
                Column(0, DynamicTMProLabel.Of(out row._nickLabel, 24), Text(out row._onlineLabel, Theme.SmallText))
                    .Align(Anchor.Left).FillWidth(),
                Pill(Theme.Well, Icon(Icons.Trophy, 34), Text(out row._trophiesLabel, 24).FillWidth()).Pad(10, 0).Size(150, 42))
            .Across().Pad(12, 0, 12, Plates.Lip).FillWidth().Height(74).Clickable(out row._actionsButton);

    public void Init(int place, Friend user)
    {
        UsrId = user.UsrId;
        _placeLabel.Format($"{place}.");
        _nickLabel.SetData(user.Nick);
        _trophiesLabel.SetNumber(user.Trophies);
        _leagueIconContainer.Show(user.League);
        SceneObject.SetActive(true);
        // Called directly rather than through UpdateOnlineStatus, whose equality check would skip
        // the label when the status equals the one already stored.
        ShowStatus(user.Status);
    }

    public void UpdateOnlineStatus(int status)
    {
        DebugSafe.Log(DebugType.UI, "UpdateOnlineStatus!!!!!!");
        if (status == _onlineStatus)
            return;

        DebugSafe.LogFormat(DebugType.UI, "{0}", status);
        ShowStatus(status);
    }

    protected override void OnCreate() => _actionsButton.OnClick(OnActionsClicked);

    void OnActionsClicked() => ItemClicked(this);

    void ShowStatus(int status)
    {
        // Stored first so that IsOnline and the next equality check agree with the label. Status 2
        // reads as online and 6 as in battle; any other number, such as 0, reads as offline.
        _onlineStatus = status;
        (_onlineLabel.Text, _onlineLabel.Color) = status switch
        {
            Online => (Strings.FriendsStatusOnline, _onlineColor),
            Playing => (InBattle, _playingColor),
            _ => (Strings.FriendsStatusOffline, _offLineColor),
        };
    }
}
