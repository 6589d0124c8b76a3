/*
 * Builds a mode card's node tree and fills the card's widget fields on the way, through out
 * arguments and Ref. Layout makes one button of Face, which stacks the glow, plate, artwork and
 * title with two groups, one for an open card and one for a level-locked card. The rest of the
 * class only switches, recolours and moves these widgets, so the tree must exist before OnCreate
 * hooks up the buttons and before Refresh runs.
 */
using Vornex.Art.Icons;
using Vornex.Art.Illustrations;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Lobby;

public sealed partial class UIGameModeCard
{
    const float Width = 380, Height = 424, HeaderBar = 72, Rim = 10, CornerRadius = 22;

    static Tone TournamentTone => Theme.Epic;

    // Where the tournament's title and timer stand, as offsets from their places in the layout.
    static readonly Vector2 _tournamentTitleUpPoint = new(0, 9), _tournamentTitleCenterPoint = Vector2.Zero;
    /// <summary>
    /// The timer stands at the first point while the player competes, and at the second while the
    /// notice about joining is up.
    /// </summary>
    static readonly Vector2 _tournamentTimerHeaderPoint = Vector2.Zero, _tournamentTimerCenterPoint = new(0, -200);

    /// <summary>
    /// Plates are made once per card, so a Refresh that changes the mode only swaps sprites.
    /// </summary>
    readonly Sprite _bgSpriteDefault = CardPlate(Theme.Card), _bgSpriteTournament = CardPlate(TournamentTone.Darker(0.55f));
    readonly Sprite _headerSpriteTdm = HeaderPlate(ModeArt.ToneOf(Model.Balance.BattleType.TeamDeathMatch));
    readonly Sprite _headerSpriteGr = HeaderPlate(ModeArt.ToneOf(Model.Balance.BattleType.GrabResource));
    readonly Sprite _headerSpriteFootball = HeaderPlate(ModeArt.ToneOf(Model.Balance.BattleType.Football));
    readonly Sprite _headerSpriteBr = HeaderPlate(ModeArt.ToneOf(Model.Balance.BattleType.BattleRoyale));
    readonly Sprite _headerSpriteTournament = HeaderPlate(TournamentTone);

    readonly Tone _tournamentTimerOrangeColor = Theme.Primary.Darker(0.35f), _tournamentTimerBlueColor = Theme.Secondary;
    /// <summary>
    /// White is the slot timer's usual colour and red its late one; orange marks a tournament that
    /// the player is competing in.
    /// </summary>
    readonly Color _timerWhite = Color.White, _timerRed = Theme.Danger.Light, _timerOrange = Theme.Primary.Light;
    readonly Color _battleCardDisableColor = Theme.Disabled.Dark;

    public static Node Layout(UIGameModeCard card) =>
        Group(Face(card).Clickable(out card._button)).Size(Width, Height);

    /// <summary>
    /// The glow reaches 6 beyond the card on each side, so its radius is 22 + 6 = 28 to keep its
    /// corners parallel to the card's. The pill fills two fields, one used to change its sprite and
    /// the other to move and switch it.
    /// </summary>
    static Node Face(UIGameModeCard card) =>
        Group(
            Picture(Plates.Bare(Theme.Primary, CornerRadius + 6)).Cover(-6, -6, -6, -6).Ref(out card._selectedGlow),
            Picture(out card._bgImage, card._bgSpriteDefault).Cover(),
            Artwork(Picture(out card._battleCard)),
            Title(card),
            Group(
                Artwork(Notices(card)),
                Countdown(out card._timerLabel).At(Anchor.BottomLeft, Rim + 4, 19).ClickThrough().Ref(out card._timerGo),
                Group(Medal(out card._bestPlayerEnableIcon, isReady: true), Medal(out card._bestPlayerDisableIcon, isReady: false))
                    .Ref(out card._bestPlayerGroup),
                Pill(card._tournamentTimerOrangeColor, Icon(Icons.Clock, 24), Text(out card._tournamentTimerLabel)).Pad(8, 3, 14, 3)
                    .At(Anchor.Top, 0, HeaderBar - 20).ClickThrough().Ref(out card._tournamentTimerBg).Ref(out card._tournamentTimer))
                .Ref(out card._activeGroup),
            Group(
                Artwork(Group(Icon(Icons.Lock, 130).At(Anchor.Center))),
                Text(out card._levelReqLabel, Theme.LargeText).Width(Width - 40).At(Anchor.Bottom, 0, 22)).Ref(out card._lockedGroup));

    static Sprite CardPlate(Tone tone) => Plates.Raised(tone, CornerRadius);

    /// <summary>
    /// The header has the card's own corner radius, so that their top corners coincide.
    /// </summary>
    static Sprite HeaderPlate(Tone tone) => Plates.Raised(tone, CornerRadius);

    /// <summary>
    /// Picture, notices and lock all pass through here, which gives them one size and place, 72 + 6
    /// = 78 below the top, so the overlays lie exactly on the picture.
    /// </summary>
    static Node Artwork(Node content) =>
        content.Size(ModeArt.CardSize.X, ModeArt.CardSize.Y).At(Anchor.Top, 0, HeaderBar + 6).ClickThrough();

    /// <summary>
    /// The mode's name and the tournament's title share the header, and only one is shown at a
    /// time. Their left inset of 78 clears the icon, which ends at 84 - 8 = 76 before its tilt; the
    /// title's right inset of 78 also clears the trophy.
    /// </summary>
    static Node Title(UIGameModeCard card) =>
        Picture(out card._headerImage, card._headerSpriteTdm).Size(Width, HeaderBar).At(Anchor.Top).ClickThrough().Add(
            Icon(out card._battleIcon, 84).At(Anchor.Left, -8, 8).Rotated(8),
            Text(out card._modeName, 32).Wrap().Cover(78, 0, 16, Plates.Lip),
            Group(Text(Strings.Keys.Tournament, 32).Cover(78, 0, 78, Plates.Lip).Ref(out card._tournamentTitle))
                .Ref(out card._tournamentHeaderGroup),
            Icon(Icons.Trophy, 68).At(Anchor.Right, 0, 8).Rotated(-14).Ref(out card._tournamentBgGroup));

    /// <summary>
    /// The notices all cover the same area, so ShowNotice lights one at most. Their parent is
    /// _infoBg, whose own switch tells Refresh whether a notice is up. The extra space of 40
    /// belongs to the one notice that is shown together with the tournament timer.
    /// </summary>
    static Node Notices(UIGameModeCard card) =>
        Group(
            Notice(Amount(Icons.Ticket, out card._collectTicketsLabel, Theme.HugeText).Pulse(), Strings.Keys.TapToCollect)
                .Ref(out card._collectTicketsGroup),
            Notice(Spinner(72), Strings.Keys.TournamentProcessingReward).Ref(out card._processingRewardsGroup),
            Notice(Icon(Icons.Leaders, 72), Strings.Keys.TournamentStartIn).Add(Space(40)).Ref(out card._notInTournamentGroup),
            Notice(Amount(Icons.Trophy, out card._trophyLabel, Theme.HugeText), Strings.Keys.TournamentsNotEnouthTrophy)
                .Ref(out card._noEnouthTrophyGroup)).Ref(out card._infoBg);

    static Node Notice(Node subject, Strings.Keys text) =>
        Column(subject, Paragraph(text, Theme.LargeText)).Pad(Theme.WideGap).Cover();

    /// <summary>
    /// Both medals stand in the same corner and ShowMedal shows one of them. The grey one stays
    /// clickable, because it explains itself too.
    /// </summary>
    static Node Medal(out Button button, bool isReady) =>
        Icon(Icons.Medal, 56).With<Image>(medal => medal.IsGrey = !isReady).Clickable(out button).At(Anchor.BottomRight, Rim + 2, 10);
}
