/*
 * Builds the battle window's tree of widgets and fills, through out parameters and Ref, the fields
 * that the window's other methods drive. Layout joins the groups, and each helper builds one of
 * them. It has to run before Start, which already uses the tutorial's button and group. What
 * appears only at times is built here once, hidden or faded to zero, and later switched on or
 * given its alpha.
 */
using SkiaSharp;
using Vornex.Art.Icons;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Hud.Controls;
using Vornex.Ui.Battle.Play.Panels;
using Vornex.Ui.Framework.Settings;
using static Vornex.Engine.Canvas.Kit.Kit;
using static Vornex.Ui.Battle.BattleKit;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    /// <summary>
    /// Serves as the width of the side strips, the height of the top and bottom ones, and the
    /// offset of the two turned strips, so the three change together.
    /// </summary>
    const float VignetteDepth = 76;

    // In the top row, past the pause button and the commander, where the arena shows its edge and nothing is played.
    const float ChatLeft = CommanderLeft + CommanderSide + Theme.Gap;
    /// <summary>
    /// ChatLeft is worked out from these, so moving or widening the commander moves the chat too:
    /// 90 + 84 = 174, plus the gap.
    /// </summary>
    const float CommanderLeft = 90, CommanderSide = 84;

    // The last seconds' number stands below the achievement's banner, which may come at the same time.
    const float CountdownRise = 84;

    // The killed panel stands low enough that the message line clears it, since the overtime's messages come whether the player
    // lives or not; the line itself stays below the name of the team that scored, which a goal's banner shows at the same time.
    const float MessageDrop = 170, KilledRise = 70;

    /// <summary>
    /// Two pictures serve four edges: the right and bottom strips are the left and top ones given a
    /// half turn.
    /// </summary>
    static readonly Sprite SideGlow = Ramp("vignette side", new SKPoint(1, 0), 190, 60, 0);
    static readonly Sprite TopGlow = Ramp("vignette top", new SKPoint(0, 1), 190, 60, 0);

    /// <summary>
    /// The groups listed after the controls are click-through, so that touches still reach the
    /// sticks and buttons; only the tutorial's end is not, since its own button must take the
    /// click.
    /// </summary>
    public static Node Layout(GameWindow window) => Group(
        Vignette(window),
        Controls(window),
        Group(ScorePanels(window), Announcements(window), KilledPanel(window)).ClickThrough(),
        Cover(window),
        Group(Text(out window._battleStartLabel, 130).Tint(Theme.Primary).At(Anchor.Center, 0, 10).Pulse())
            .Ref(out window._battleStartGroup).Faded(0).ClickThrough(),
        TutorialEnd(window));

    // Four strips, since a software renderer pays for every pixel of a layer, however transparent.
    static Node Vignette(GameWindow window) => Group(
            Edge(out window._vignetteImgs[0], SideGlow).Width(VignetteDepth).At(Anchor.Left),
            Edge(out window._vignetteImgs[1], SideGlow, turn: 180).Width(VignetteDepth).At(Anchor.Right, VignetteDepth),
            Edge(out window._vignetteImgs[2], TopGlow).Height(VignetteDepth).At(Anchor.Top),
            Edge(out window._vignetteImgs[3], TopGlow, turn: 180).Height(VignetteDepth).At(Anchor.Bottom, 0, VignetteDepth))
        .Ref(out window._vignetteGroup).Faded(0).ClickThrough();

    /// <summary>
    /// The half turn swings a strip over the side it is anchored by, which is why the callers set
    /// the turned strips in by their own depth: placed 76 in, the strip reaches back to the edge.
    /// </summary>
    static Node Edge(out Image image, Sprite glow, float turn = 0) => Picture(out image, glow).Rotated(turn);

    /// <summary>
    /// The two Space nodes draw nothing: they mark places of the skill button's size, kept in
    /// _skillButtonDummy and _skillButtonDummyTap, while the button itself is anchored with no
    /// offset. The tutorial's hint is a child of the movement area, so it goes wherever that area
    /// goes. The fire stick's picture is discarded, as the window keeps only the movement stick's.
    /// </summary>
    static Node Controls(GameWindow window) => Group(
        Joystick(out window._fireJoystickArea, out window._fireJoystick, out _, UIJoystickArea.FireLayout).At(Anchor.BottomRight),
        Joystick(out window._movementJoystickArea, out window._movementJoystick, out window._movementJoysticImage, UIJoystickArea.MovementLayout)
            .At(Anchor.BottomLeft)
            .Add(TutorialJoystick().Ref(out window._tutorialJoystic).Hidden()),
        Space(UISkillButton.Side).At(Anchor.BottomRight, 236, 30).Ref(out window._skillButtonDummy),
        Space(UISkillButton.Side).At(Anchor.BottomRight, 52, 48).Ref(out window._skillButtonDummyTap),
        Widget(out window._skillButton, UISkillButton.Layout).At(Anchor.BottomRight),
        Widget(out window._ingameChat, IngameChat.Layout).At(Anchor.TopLeft, ChatLeft, Theme.Margin + 10),
        IconButton(out window._pauseButton, Icons.Pause, size: 60).Dock(Anchor.TopLeft).Add(KeyCap("Esc").At(Anchor.Bottom, 0, -24)),
        CommanderPanel(window).Ref(out window._commanderWindow),
        Widget(out window._fireJoystickControlsSettings, FireJoystickControlsSettings.Layout).At(Anchor.Left, Theme.Margin).Hidden());

    // Each area builds its joystick and the joystick's picture; the window keeps both joysticks at hand for the tank's input.
    static Node Joystick(out UIJoystickArea area, out UIJoystick joystick, out Image picture, Func<UIJoystickArea, Node> layout)
    {
        // The widget comes first, because it assigns the area whose joystick and ring are read
        // next.
        var node = Widget(out area, layout);
        (joystick, picture) = (area.Joystick, area.Ring);
        return node;
    }

    /// <summary>
    /// Size and margin are taken from UIJoystickArea, so the hint keeps lying over the resting
    /// stick if those change; the hand swings sideways only, to show the drag.
    /// </summary>
    static Node TutorialJoystick() => Group(
            Picture(Plates.Frame(Plates.Round, 6)).Tint(Theme.Primary).Pulse(0.12f),
            Icon(Icons.Hand, 64).At(Anchor.Center, 10, -26).Bob(46, 0))
        .Size(UIJoystickArea.StickSide).At(Anchor.BottomLeft, UIJoystickArea.RestMargin, UIJoystickArea.RestMargin).ClickThrough();

    static Node CommanderPanel(GameWindow window) => Picture(Plates.Raised(Theme.OwnTeam)).Size(CommanderSide)
        .At(Anchor.TopLeft, CommanderLeft, Theme.Margin)
        .Add(TextureView(out window._commanderView).Cover(3, -2, 3, 8)).ClickThrough();

    /// <summary>
    /// All the score panels are built hidden, whatever the mode, and each is paired with its mode
    /// for InitBattleStatsUI to look up. A mode with a panel of its own needs a pair here; one
    /// without, such as Football, gets the TeamDeathMatch panel, so that pair must stay.
    /// </summary>
    static Node ScorePanels(GameWindow window)
    {
        var panels = Group(
            Widget(out UIBattleStatsDM deathMatch, UIBattleStatsDM.Layout).At(Anchor.Top, 0, 10).Hidden(),
            Widget(out UIBattleStatsGrab grab, UIBattleStatsGrab.Layout).At(Anchor.Top, 0, 14).Hidden(),
            Plate(Theme.Panel, Icon(Icons.Garage, 44), Text(out window._gasringLeftPlayersCount, 30)).Across().Pad(20, 6, 24, 11)
                .Ref(out UIBattleStatsBR royale).At(Anchor.Top, 0, 14).Hidden());
        // The panels are locals assigned while the group is being built, so they can be listed
        // only after it.
        window._statsUI.AddRange(
            new(BattleType.TeamDeathMatch, deathMatch), new(BattleType.GrabResource, grab), new(BattleType.BattleRoyale, royale));
        return panels;
    }

    /// <summary>
    /// The message line is faded and not hidden, because ShowMessage only sets its alpha and would
    /// not activate it. The signal icon is kept twice, as object and as motion, and ShowWifiIcon
    /// switches both. The end banner's effects are marked OnShow, since it is built long before
    /// ShowBattleEnd activates it.
    /// </summary>
    static Node Announcements(GameWindow window) => Group(
        Icon(Icons.Signal, 48).Tint(Theme.Danger).At(Anchor.TopLeft, 24, 118).Pulse(0.2f).Ref(out window._wifiIndicatorAnim)
            .Ref(out window._wifiIndicator).Hidden(),
        Group(Text(out window._countDownLabel, 150).At(Anchor.Center, 0, CountdownRise)).Ref(out window._countDownGroup),
        Text(out window._messageLabel, 32).At(Anchor.Center, 0, -MessageDrop).Ref(out window._messageGroup).Faded(0)
            .With(new IdleMotion { Bob = new Vector2(10, 0), BeatSeconds = 0.12f }, out window._messageLabelAnim),
        Widget(out window._achievmentGroup, UIAchievementGroup.Layout).At(Anchor.Top, 0, 112),
        Widget(out window._goalScore, UIGoalScore.Layout).Hidden(),
        Group(
                Band(Theme.Outline.Light.WithAlpha(0.85f), 150).FadeIn().OnShow(),
                DeepTitle(out window._battleEndTitle, out window._battleEndTitleShadow, 84).Size(1000, 130).Stamp().OnShow())
            .Ref(out window._battleEndGroup).Hidden());

    /// <summary>
    /// Hidden at first, which HideKilledState relies on: it fades only an active panel. The minimum
    /// width keeps the panel from shrinking much when a long killer's name gives way to the short
    /// countdown.
    /// </summary>
    static Node KilledPanel(GameWindow window) =>
        Panel(Icon(Icons.Skull, 56), Text(out window._respawnLabel, Theme.TitleText)).Across().Pad(24, 12, 32, 17).MinSize(420)
            .At(Anchor.Bottom, 0, KilledRise).Ref(out window._killedStateContainer).Hidden();

    static Node Cover(GameWindow window) => Group(
            Backdrop(),
            Rays(Theme.Secondary.Light.WithAlpha(0.3f), 900),
            Text(out window._modeName, Theme.HugeText).At(Anchor.Center, 0, 170),
            Pill(Theme.Well, Text(out window._modeGoal, Theme.LargeText)).Pad(28, 10).At(Anchor.Center, 0, -140))
        .Ref(out window._initialPlane).ClickThrough().Hidden();

    /// <summary>
    /// ShowTutorialEnd activates this dialog and plays the tweens that Start found below it, so a
    /// tween added here is picked up without further wiring.
    /// </summary>
    static Node TutorialEnd(GameWindow window) =>
        Dialog(Strings.Keys.TutorialBasicFinishTitle,
                Group(Rays(Theme.Reward, 300), Icon(Icons.Medal, 140).Pulse()).Size(170),
                Paragraph(Strings.Keys.TutorialBasicFinish, Theme.LargeText),
                Button(out window._tutorialBattleButton, Theme.Primary, Heading(Strings.Keys.BattleButton)).Size(280, 80))
            .Width(620).Ref(out window._tutorialEndGroup).Hidden();
}
