/*
 * Builds the node tree of ResultWindow and, while building, fills the window's fields through out
 * parameters and Ref. Layout places the parts, and one helper builds each of them: rays, title,
 * team plates, royale result, gains, reward blocks and buttons. Variants for different results are
 * built side by side in the same place, and the refresh later switches them on or off. The fields
 * are declared as null!, so the tree has to be built before Show or Refresh touches them.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Results;

public sealed partial class ResultWindow
{
    /// <summary>
    /// Creates the three title plates up front, because RefreshTitle swaps them on one picture
    /// instead of switching between three.
    /// </summary>
    public static Node Layout(ResultWindow window)
    {
        (window._winSprite, window._loseSprite, window._brSprite) =
            (Plates.Raised(Theme.Reward, 26, 8), Plates.Raised(Theme.Danger, 26, 8), Plates.Raised(Theme.Epic, 26, 8));
        return Group(
            Backdrop(),
            Stage(
                Lines(window).At(Anchor.Top, 0, 60),
                Title(window).At(Anchor.Top, 0, 16),
                Group(Team(window._localTeamPlayers, Theme.OwnTeam).Ref(out window._localTeamContainer).At(Anchor.Left),
                        Team(window._enemyTeamPlayers, Theme.Enemy).Ref(out window._enemyTeamContainer).At(Anchor.Right))
                    .Size(1260, 300).At(Anchor.Top, 0, 160),
                // Beside the plate, the place stays clear of the reward block and its title below.
                Row(Theme.WideGap, Widget(out window._brWinner, UIWinner.Layout), RoyaleResult(window)).At(Anchor.Top, 0, 150),
                Gains(window).At(Anchor.BottomLeft, 30, 24),
                RewardBlocks(window).At(Anchor.Bottom, 40, 24),
                Buttons(window).At(Anchor.BottomRight, 30, 24)));
    }

    /// <summary>
    /// Four bursts of rays and two glows share one spot, and RefreshEffects picks among them by
    /// result and mode. ClickThrough keeps this 900 by 300 area from taking clicks meant for what
    /// lies around it.
    /// </summary>
    static Node Lines(ResultWindow window) => Group(
            BurstingRays(Theme.Reward.Light.WithAlpha(0.5f)).Ref(out window._winLines),
            BurstingRays(Theme.Danger.Light.WithAlpha(0.35f)).Ref(out window._loseLines),
            BurstingRays(Theme.Epic.Light.WithAlpha(0.5f)).Ref(out window._brWinLines),
            BurstingRays(Theme.Disabled.Light.WithAlpha(0.35f)).Ref(out window._brLoseLines),
            Group(Glow(Theme.Reward.Light, 500)).Ref(out window._winFx),
            Group(Glow(Theme.Epic.Light, 500)).Ref(out window._brWinFx))
        .Size(900, 300).ClickThrough();

    // The rays grow out each time they are shown; the plates wait for that.
    static Node BurstingRays(Color color) => Rays(color, 900).Pop().OnShow().With<Tween>(tween =>
    {
        // The burst starts from nothing and takes LinesSeconds. ShowWinners reads the duration
        // from the tween of _winLines alone, whichever burst is visible, so all four need the same
        // value for the plates to wait long enough.
        tween.ClosedScale = 0;
        tween.Duration = LinesSeconds;
    });

    /// <summary>
    /// Both mode badges sit in the row before the label, and RefreshTitle leaves one of them
    /// active. The plate behind them gets its sprite there too.
    /// </summary>
    static Node Title(ResultWindow window) =>
        Picture(out window._resultImage).Size(560, 110).Stamp(0.45f).Add(
            Row(Icon(Icons.DeathmatchBadge, 56).Ref(out window._defaultModeIcon), Icon(Icons.RoyaleBadge, 56).Ref(out window._brModeIcon),
                Text(out window._resultTitleLabel, 64)).Cover(24, 0, 24, 8));

    /// <summary>
    /// The length of the array sets the number of plates. Each step of the query writes the built
    /// plate back into its slot, which an array allows while it is being enumerated, so the
    /// caller's array is full once Row has gone through the query.
    /// </summary>
    static Node Team(UIWinner[] plates, Tone tone) =>
        Row(4, plates.Select((_, i) => Widget(out plates[i], UIWinner.Layout))).Pad(6)
            .With(new Image { Sprite = Plates.Bare(Theme.Well, 20), Color = tone.Light.WithAlpha(0.25f) });

    /// <summary>
    /// The three texts are filled at different times: the place by SetupRows while the tanks can
    /// still be read, the result by RefreshTitle, and the description here from a fixed key.
    /// </summary>
    static Node RoyaleResult(ResultWindow window) =>
        Panel(Text(out window._battleRoyalePlace, Theme.HugeText),
                Heading(out window._battleRoyaleResult),
                Text(out window._battleRoyaleResultDesc, Strings.Keys.ResultBRTeam, Theme.BodyText))
            .Gap(4).Ref(out window._battleRoyaleResultGroup);

    /// <summary>
    /// Both cards start hidden, and RefreshGain shows a card when the reward has a line of its
    /// type.
    /// </summary>
    static Node Gains(ResultWindow window) => Row(
        Gain(Icons.Experience, out window._expRecievedLabel, out window._expTween).Ref(out window._expRecievedContainer).Hidden(),
        Gain(Icons.Trophy, out window._ratingLabel, out window._ratingTween).Ref(out window._ratingContainer).Hidden());

    /// <summary>
    /// Hands out the label and the tween separately, because RefreshGain starts counting in the
    /// label when the intro of the tween has finished.
    /// </summary>
    static Node Gain(Sprite icon, out Label label, out Tween tween) =>
        Card(Icon(icon, 58), Text(out label, Theme.TitleText).FillWidth()).Across().Pad(12, 0, 10, Plates.Lip).Size(164, 92)
            .Ref(out tween).Pop();

    // Each block is hidden until the refresh chooses it, so a result without a reward shows none.
    static Node RewardBlocks(ResultWindow window)
    {
        // The three plates lie on the same 420 by 110 area, so at most one may show at a time. The
        // tree goes into a local first because its tweens are known when it is built, and they
        // must be put into the arrays that ResetTweens and ShowWinners go through before the
        // method returns.
        var blocks = Group(
            Heading(Strings.Keys.RecievedReward).At(Anchor.Top, 0, -40).Ref(out window._rewardGroupTitle),
            Plate(Theme.Epic,
                    Group(Rays(Color.White, 190), Icon(out window._rewardChestImage, 104).Bob(0, 6)).Size(96)
                        .Clickable(out window._chestButton),
                    Column(4, Heading(out window._rewardTitle), Text(out window._rewardDesc, Theme.BodyText)))
                .Across().Pad(14, 0, 18, Plates.Lip).Height(110).Ref(out Tween chest).Pop().Ref(out window._rewardsGroup).Hidden(),
            Plate(Theme.Disabled,
                    Icon(out window._rewardChestImageNoSlots, Icons.Chest, 84),
                    Paragraph(Strings.Keys.ResultAllSlotAreFull, Theme.BodyText).Width(230))
                .Across().Pad(14, 0, 18, Plates.Lip).Height(110).Ref(out Tween noSlots).Pop().Ref(out window._rewardNoSlotsGroup).Hidden(),
            Plate(Theme.Panel, Icon(Icons.Skull, 64), Paragraph(Strings.Keys.NoRewardOnResult, Theme.BodyText).Width(230))
                .Across().Pad(14, 0, 18, Plates.Lip).Height(110).Ref(out Tween nothing).Pop().Ref(out window._noRewardGroup).Hidden())
            .Size(420, 110);
        (window._chestTweens, window._chestNoSlotsTweens, window._noRewardTweens) = ([chest], [noSlots], [nothing]);
        return blocks;
    }

    /// <summary>
    /// The refresh chooses the buttons inside the column, while ShowWinners reveals the column as a
    /// whole through _buttonsTween. The two switches are independent, so revealing the column does
    /// not bring back a button that the refresh hid.
    /// </summary>
    static Node Buttons(ResultWindow window) =>
        Column(
                Button(out window._adsChestButton, Theme.Gems, Icon(Icons.Video, 40), Heading(Strings.Keys.WantReward)).Width(260).Hidden(),
                Button(out window._nextButton, Theme.Primary, Text(Strings.Keys.ResultScreenNext, Theme.TitleText)).Size(260, 92).Hidden(),
                Button(out window._continueButton, Theme.Primary, Text(Strings.Keys.ContinueButton, Theme.TitleText)).Size(260, 92))
            .Ref(out window._buttonsTween).SlideFrom(Anchor.Bottom);
}
