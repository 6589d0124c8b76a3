/*
 * Shows the selected card's mode in a panel and holds the buttons that act on it. Refresh stores
 * the card and copies its mode and tournament state into the widgets, and the click handlers later
 * go back to that stored card. Starting a battle is left to the card itself, after the panel has
 * checked for a ticket in the tournament slot.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Room;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;
using Vornex.Ui.Progress.Boards;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Lobby;

/// <summary>The panel that describes the selected mode, and starts it.</summary>
public sealed class UIGameModeCardSelectable : Component
{
    Label _gameModeName = null!, _gameModeDesc = null!, _tournamentDescHeader = null!, _tournamentDesc = null!;
    Button _btnPlayWithFriends = null!, _btnBattle = null!, _leadersBtn = null!;
    SceneObject _btnFriendsTicketGroup = null!, _btnBattleTicketGroup = null!;
    RectTransform _selectedArrow = null!;
    UIGameModeCard? _gameModeCard;

    /// <summary>
    /// There is no card until the first Refresh, so that has to come before a press of the battle
    /// or friends button.
    /// </summary>
    UIGameModeCard Card => _gameModeCard!;

    /// <summary>
    /// The tree holds the widgets for both kinds of slot, and Refresh chooses among them. The
    /// pointer is moved sideways by Refresh and stands 31 above the panel's top edge.
    /// </summary>
    public static Node Layout(UIGameModeCardSelectable panel) =>
        Panel(
            Icon(Icons.Pointer, 44).At(Anchor.Top, 0, -31).Ref(out panel._selectedArrow),
            Column(2,
                Row(
                    Text(out panel._gameModeName, Theme.TitleText).Tint(Theme.Primary.Light),
                    Text(out panel._tournamentDescHeader, Theme.LargeText)),
                Paragraph(out panel._gameModeDesc, size: 22).Align(Anchor.Left),
                Paragraph(out panel._tournamentDesc, Strings.Keys.TournamentSelectedDesc, 22).Align(Anchor.Left))
                .Align(Anchor.Left).FillWidth(),
            Button(out panel._leadersBtn, Theme.Secondary, Icon(Icons.Leaders), Strings.Keys.LeadersButton).Height(76),
            Button(out panel._btnPlayWithFriends, Theme.Secondary,
                Icon(Icons.Social), Strings.Keys.PlayWithFriends, TicketCost().Ref(out panel._btnFriendsTicketGroup)).Size(250, 76),
            Button(out panel._btnBattle, Theme.Primary,
                Text(Strings.Keys.BattleButton, 44), TicketCost().Ref(out panel._btnBattleTicketGroup)).Size(290, 98))
            .Across().Gap(Theme.Margin).Pad(28, 10, 16, 10 + Plates.Lip).Size(1188, 132);

    /// <summary>
    /// Nothing here follows the card afterwards: when its slot or place in the row changes, this
    /// has to be called again.
    /// </summary>
    public void Refresh(UIGameModeCard card)
    {
        _gameModeCard = card;
        _gameModeName.Text = card.BattleType.GetBattleTypeBtnName();
        _gameModeDesc.Text = card.BattleType.GetBattleTypeMatchMakingDesc();
        _tournamentDescHeader.Text = $"({Strings.Tournament})";

        bool isTournament = card.IsTournamentSlot;
        // From here on the two kinds of slot trade places: an ordinary one has the mode's
        // description, while the tournament has its own text, the leaders button and the ticket
        // price.
        _gameModeDesc.SceneObject.SetActive(!isTournament);
        _tournamentDescHeader.SceneObject.SetActive(isTournament);
        _tournamentDesc.SceneObject.SetActive(isTournament);
        _leadersBtn.SceneObject.SetActive(isTournament);
        _btnBattleTicketGroup.SetActive(isTournament);
        _btnFriendsTicketGroup.SetActive(isTournament);
        // Playing with friends needs the social setting to be on and is not offered for the
        // tournament.
        _btnPlayWithFriends.SceneObject.SetActive(LocalConfig.IsSocialEnable && !isTournament);

        // The row of cards and this panel share their middle, at any size of the window.
        _selectedArrow.Offset = new Vector2(card.Transform.LocalPosition.X, 0);
    }

    protected override void OnCreate()
    {
        _btnBattle.Clicked += OnBattleClick;
        _btnPlayWithFriends.Clicked += OnPlayWithFriendsClick;
        _leadersBtn.Clicked += OnLeadersBtnClick;
    }

    /// <summary>
    /// The 1 is fixed text that agrees with the test for fewer than 1 ticket in OnBattleClick, so
    /// the two have to change together.
    /// </summary>
    static Node TicketCost() => Pill(Theme.Well, Icon(Icons.Ticket, 34), Text("1")).Pad(8, 2, 14, 2).At(Anchor.TopRight, -8, -16);

    void OnBattleClick()
    {
        AudioManager.Play2D(SoundType.Click);
        // With 0 tickets a tournament press opens the ticket shop and no matchmaking; with 1 or
        // more it goes on to the card. Other slots skip the test. The ticket is only checked here,
        // not taken.
        if (Card.IsTournamentSlot && User.Current.BattleTickets < 1)
            UI.ShowWindow<BattleTicketsShopPopup>();
        else
            Card.OnBattleClicked();
    }

    void OnPlayWithFriendsClick()
    {
        AudioManager.Play2D(SoundType.Click);
        // The room gets just the mode, without the card's slot or schedule entry.
        GameRoomWindow.CreateFriendGameRoom(Card.BattleType);
    }

    /// <summary>
    /// The handler needs nothing from the selected card, so it can be static.
    /// </summary>
    static void OnLeadersBtnClick()
    {
        AudioManager.Play2D(SoundType.Click);
        LeaderboardWindow.OpenWithTab(LeaderboardWindow.LeadersTab.Tournaments, null, UI.GetWindow<BattleSelectWindow>());
    }
}
