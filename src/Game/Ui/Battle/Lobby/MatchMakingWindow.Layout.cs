/*
 * Lays out the matchmaking screen as layers in one group: the team's tiles, the tutorial, the mode
 * banner, the search bar and the back button. The 3D stage is built first, because each tile takes
 * a tank holder and the camera from it. The groups are stored in the window's fields, and the
 * window later switches between the tutorial and the search by turning them on and off.
 */
using Vornex.Art.Icons;
using Vornex.Art.Illustrations;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Lobby;

public sealed partial class MatchMakingWindow
{
    /// <summary>
    /// Set for each mode when the screen is shown, though it is seen only inside the tutorial
    /// group.
    /// </summary>
    Image _tutorialPicture = null!;

    /// <summary>
    /// The banner's left offset is derived from this width plus two margins, so a wider button
    /// pushes the banner along.
    /// </summary>
    const float BackWidth = 88;

    public static Node Layout(MatchMakingWindow window)
    {
        // The window keeps the stage too, to show or hide the teammates' pedestals later.
        var stage = window._stage = MatchmakingStage.Build(UI.MatchmakingScene.Transform);
        return Group(
            Group(
                Tile(out window._playersUI[1], stage, 1),
                Tile(out window._playersUI[2], stage, 2),
                Tile(out window._playersUI[LocalPlayerUiIndex], stage, 0),
                Tile(out window._brPlayer, stage, 0)).FadeIn().Ref(out window._foundedGroup),
            Tutorial(window).Ref(out window._tutorialGroup),
            // Beside the back button: the top right is where the currency bar comes up when a reward counts in.
            ModeBanner(window).At(Anchor.TopLeft, BackWidth + 2 * Theme.Margin, Theme.Margin).SlideFrom(Anchor.Top),
            Search(window).Dock(Anchor.Bottom).SlideFrom(Anchor.Bottom).Ref(out window._battleStartGroup),
            IconButton(out window._backButton, Symbols.Back, Theme.Secondary).Width(BackWidth).Dock(Anchor.TopLeft).Pop());
    }

    /// <summary>
    /// The place is an index into the stage's holders, where 0 is the middle. The local player's
    /// tile and the battle royale tile both take place 0 and so share one holder; only one of them
    /// may be set up at a time.
    /// </summary>
    static Node Tile(out UIFoundedPlayer tile, MatchmakingStage stage, int place) =>
        Widget(out tile, own => UIFoundedPlayer.Layout(own, stage.Holders[place], stage.Camera));

    static Node ModeBanner(MatchMakingWindow window) =>
        Panel(
            Icon(out window._battleTypeIcon, 96),
            Column(0, Text(out window._battleTypeLabel, 44), Text(out window._battleDescLabel, 22).Tint(Theme.Primary.Light))
                .Align(Anchor.Left))
            .Across().Gap(Theme.Margin).Pad(20, 8, 36, 8 + Plates.Lip);

    /// <summary>
    /// The spinner and the arrows are captured separately, because the arrows stay off until the
    /// battle scene has loaded.
    /// </summary>
    static Node Search(MatchMakingWindow window) =>
        Panel(
            Spinner(38).Ref(out window._loadingImage),
            Text(out window._searchingLabel, ScreenStrings.Keys.MatchMakingSearching, Theme.LargeText),
            Row(0, Icon(Icons.Next, 26), Icon(Icons.Next, 26)).Bob(x: 4, y: 0).Ref(out window._lines),
            Pill(Theme.Well, Text(out window._playersReadyCount, Theme.LargeText)).Pad(20, 6))
            .Across().Gap(Theme.Margin).Pad(22, 10, 14, 10 + Plates.Lip);

    /// <summary>
    /// The two hints are alternatives: the basic tutorial shows the one about controls, other
    /// tutorial battles the message. The spinner below is not captured and shows whenever the group
    /// does.
    /// </summary>
    static Node Tutorial(MatchMakingWindow window) =>
        Group(
            Backdrop(),
            Rays(Theme.Secondary.Light.WithAlpha(0.25f), 900).At(Anchor.Center),
            Column(Theme.WideGap,
                Picture(out window._tutorialPicture).Size(ModeArt.CardSize.X, ModeArt.CardSize.Y),
                Hint(Icons.Info, Paragraph(out window._tutorialMessage, size: Theme.LargeText)).Ref(out window._tutorialMsgPanel),
                Hint(Icons.Hand, Paragraph(ScreenStrings.Keys.MatchMakingControlsHint, Theme.LargeText)).With(UIHoldDeviceTutorial.For(delay: 0.3f))
                    .Ref(out window._holdDeviceTutorial),
                Spinner()).At(Anchor.Center, 0, -60).Pop());

    static Node Hint(Sprite icon, Node text) => Panel(Icon(icon, 64), text).Across().Pad(24, 16, 24, 16 + Plates.Lip).Width(860);
}
