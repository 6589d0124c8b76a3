/*
 * Builds the node tree of ResultWindow2 and hands its labels, icons, rows and groups to the
 * window's fields. The team tables and the royale table come from the same Table helper and start
 * hidden, as do their rows, so that other code decides what appears and when. The banner, the
 * rewards and the button keep to the top and bottom edges, and confetti and the best player's
 * panel are added after the stage. RefreshHeader and RefreshStatIcons later fill what is created
 * empty here.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Ui.Framework;
using Vornex.Ui.Garage.Rewards;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Results;

public sealed partial class ResultWindow2
{
    /// <summary>
    /// The distance between the tops of two rows, which also sets the height of a table: three rows
    /// give 48 + 3 × 112 = 384, and the single royale row gives 160.
    /// </summary>
    const float RowPitch = 112;
    /// <summary>
    /// Shared by the counters, the chest plate and the button, which all stand 24 above the bottom
    /// edge and so line up at the top too.
    /// </summary>
    const float RewardHeight = 92;

    /// <summary>
    /// The two empty spaces at 20 and 110 hold the banner's positions for team modes and battle
    /// royale, between which RefreshHeader chooses. Royale has its own row and icons, because its
    /// table is a separate one, placed in the middle.
    /// </summary>
    public static Node Layout(ResultWindow2 window) => Group(
        Backdrop(),
        Stage(
            Space(0).At(Anchor.Top, 0, 20).Ref(out window._defaultResultPlace),
            Space(0).At(Anchor.Top, 0, 110).Ref(out window._brResultPlace),
            Banner(window).At(Anchor.Top).Ref(out window._resultRoot),
            Group(
                Side(Strings.Keys.ResultYourTeam, Theme.OwnTeam, window._localTeamStatIcons, window._localTeamPlayers)
                    .At(Anchor.TopLeft, 30, 200),
                Side(Strings.Keys.ResultEnemyTeam, Theme.Enemy, window._enemyTeamStatIcons, window._enemyTeamPlayers)
                    .At(Anchor.TopRight, 30, 200)).Ref(out window._commonResultContainer).Hidden(),
            Table("", Theme.OwnTeam, window._brStatIcons, [Widget(out window._brPlayer, UIResultPlayer.Layout)])
                .At(Anchor.Top, 0, 330).Ref(out window._brResultContainer).Hidden(),
            Rewards(window).At(Anchor.BottomLeft, 30, 24).SlideFrom(Anchor.Bottom),
            Button(out window._continueButton, Theme.Primary, Text(Strings.Keys.ContinueButton, Theme.TitleText))
                .Size(260, RewardHeight).At(Anchor.BottomRight, 30, 24).SlideFrom(Anchor.Bottom)),
        Group().With(new Confetti(), out window._confetti).Hidden(),
        Widget(out window._bestPlayerRewardInfo, UIBestPlayerRewardInfoPanel.Layout).Hidden());

    /// <summary>
    /// Everything hangs from one group, so moving _resultRoot carries rays, details and title
    /// together. Both detail labels are built, and RefreshHeader shows the one that suits the mode.
    /// </summary>
    static Node Banner(ResultWindow2 window) => Group(
        Rays(Theme.Reward, 760).At(Anchor.Center, 0, 36).Ref(out window._rays),
        Plate(Plates.Flat(Theme.Well, 22), ModeIcons(window), Row(Text(out window._resultDetails, 44)), Text(out window._brResultDetails, 44))
            .Across().Pad(22, 18, 30, 6).MinSize(250).At(Anchor.Top, 0, 92).SlideFrom(Anchor.Top),
        Picture(out window._bannerImage).Size(520, 108).At(Anchor.Top).Stamp(0.45f).Add(
            Text(out window._resultLabel, 72).Cover(24, 0, 24, 8),
            Group(Laurel(-1), Laurel(1)).Ref(out window._laurels))).Size(520, 170).With(new UIResultStatsBanner());

    // One icon for each mode, of which the header shows the battle's.
    static Node ModeIcons(ResultWindow2 window)
    {
        // Going through the enum gives a new mode its icon entry without a change here.
        var modes = Enum.GetValues<BattleType>();
        var icons = new Node[modes.Length];
        window._resultIcons = new BattleResultIcon[modes.Length];
        for (int i = 0; i < modes.Length; i++)
        {
            // The icon's name is made from the enum member, so Football looks up FootballIcon;
            // renaming a member changes the name that is looked up. The stored scene object is
            // what RefreshHeader switches by mode.
            icons[i] = Icon(out _, IconManager.GetIcon($"{modes[i]}Icon"), 52).Ref(out var icon);
            window._resultIcons[i] = new BattleResultIcon(modes[i], icon);
        }

        return Group(icons).Size(52);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and it flips both offset and angle. The large star
    /// sits at -284 turned by 14 on the left, and at 284 turned by -14 on the right.
    /// </summary>
    static Node Laurel(int side) => Group(
        Icon(Icons.Star, 56).At(Anchor.Center, side * 352, -10).Rotated(side * -28).Bob(0, 6),
        Icon(Icons.Star, 88).At(Anchor.Center, side * 284, 4).Rotated(side * -14).Pulse(0.12f));

    /// <summary>
    /// The spread runs the query at once, so every slot of rows holds its widget before Table is
    /// called.
    /// </summary>
    static Node Side(Caption title, Tone team, Image[] icons, UIResultPlayer[] rows) =>
        Table(title, team, icons, [.. rows.Select((_, i) => Widget(out rows[i], UIResultPlayer.Layout))]);

    // Each row has its own place, so that none moves when the next is revealed.
    static Node Table(Caption title, Tone team, Image[] icons, Node[] rows) =>
        Picture(Plates.Bare(Theme.Well, 20)).Tint(Color.White.WithAlpha(0.7f)).Size(UIResultPlayer.Width + 20, 48 + rows.Length * RowPitch)
            .Add(Heading(title).Tint(team).At(Anchor.TopLeft, 56, 7))
            .Add(icons.Select((_, i) => Icon(out icons[i], 34).At(Anchor.TopRight, UIResultPlayer.ColumnInset(i) + 25, 7)))
            .Add(rows.Select((row, i) => row.At(Anchor.Top, 0, 46 + i * RowPitch).Hidden()))
            .FadeIn();

    /// <summary>
    /// Each counter hands out its group beside its label, so that a gain can be switched as a whole
    /// card while its number is set separately. The chest name wraps within 140 so that a long one
    /// does not widen the plate.
    /// </summary>
    static Node Rewards(ResultWindow2 window) => Row(
        Counter(out window._trophiesGroup, out window._trophiesCount, Icons.Trophy),
        Counter(out window._tournamentScoreGroup, out window._tournamentScoreCount, Icons.Medal),
        Counter(out window._expGroup, out window._expCount, Icons.Experience),
        Counter(out window._coinsGroup, out window._coinsCount, Icons.Coins),
        Plate(Theme.Epic,
                Group(Rays(Color.White, 190).Ref(out window._chestFx), Icon(out window._chestIcon, 104).Bob(0, 6)).Size(88),
                Text(out window._chestName, 22).Wrap().Width(140))
            .Across().Pad(12, 0, 12, Plates.Lip).Height(RewardHeight).Ref(out window._chestGroup));

    /// <summary>
    /// The fixed width keeps the cards equal whatever the number's length, with the label filling
    /// what the icon leaves.
    /// </summary>
    static Node Counter(out SceneObject group, out Label count, Sprite icon) =>
        Card(Icon(icon, 58), Text(out count, Theme.TitleText).FillWidth())
            .Across().Gap(4).Pad(12, 0, 10, Plates.Lip).Size(164, RewardHeight).Ref(out group);
}
