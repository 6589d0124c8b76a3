/*
 * Builds the overlay's two views, loading and start, and fills the private fields that the other
 * half of the class works with. AddToScene assembles the widget under its own canvas, and Layout
 * stores both windows, the tweens and the scalable container through Ref. OnCreate uses these
 * fields at once to set which view shows, so a new view must be stored here before the component
 * is created.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;
using static Vornex.Ui.Battle.BattleKit;

namespace Vornex.Ui.Battle.Tutorials;

public sealed partial class TutorialUI
{
    /// <summary>For the first launch's scene. It lies over the windows, on a canvas of its own.</summary>
    public static void AddToScene() => SceneObject.Assemble(() =>
        Widget(out TutorialUI _, Layout).With(new Canvas { SortingOrder = CanvasOrder.Tutorial }));

    static Node Layout(TutorialUI overlay) =>
        Group(LoadingView().Ref(out overlay._loadingWindow), StartView(overlay).Ref(out overlay._startTutorialWindow))
            .Named(nameof(TutorialUI));

    /// <summary>
    /// The spinner and label sit in one row at the bottom, over the splash art. The label's fixed
    /// width of 320 keeps the row from shifting as its text animates.
    /// </summary>
    static Node LoadingView() =>
        Group(
            TitleArt.Splash(),
            Row(Spinner(34), AnimatedLabel.Of(Strings.Keys.TutorialBasicLoading, Theme.LargeText).Align(Anchor.Left).Width(320))
                .At(Anchor.Bottom, 0, Theme.WideGap * 2));

    // The keys come with the start: a player at a desk has never been told which of them drive.
    static Node StartView(TutorialUI overlay)
    {
        var title = Text(Strings.Keys.TutorialBasicStart, Theme.HugeText).Tint(Theme.Primary).Ref(out Tween titleTween).Stamp();
        var hints = Column(Theme.Gap,
                Panel(
                        Hint(Row(Theme.SmallGap, KeyCap("W"), KeyCap("A"), KeyCap("S"), KeyCap("D")), Strings.Keys.TutorialMove),
                        Divider(),
                        Hint(Icon(Icons.Hand, 44), Strings.Keys.TutorialPullToAim),
                        Hint(Icon(Icons.Hand, 44).Rotated(20), Strings.Keys.TutorialPullToShoot),
                        Divider(),
                        Hint(KeyCap("Space"), Strings.Keys.TutorialUilitame))
                    .Gap(Theme.Gap).Pad(28, 18, 28, 18 + Plates.Lip).Width(760))
            .Ref(out Tween hintsTween).SlideFrom(Anchor.Bottom);
        // OnCreate closes these tweens and ShowMatchMaking plays them, so a tween left out of the
        // array would not start with the view.
        overlay._startTutorialTweens = [titleTween, hintsTween];

        // Only the inner group goes into the scalable container, whose size OnCreate changes. The
        // backdrop and rays stay outside it and keep their own size.
        return Group(
            Backdrop(),
            Rays(Theme.Secondary.Light.WithAlpha(0.25f), 1000).At(Anchor.Center),
            Group(Column(Theme.WideGap, title, hints, Spinner(40)).At(Anchor.Center))
                .Named("Scalable").Ref(out overlay._scalableContainers[0]));
    }

    /// <summary>
    /// The keys get a fixed slot of 170 by 48, so the texts line up whether a row shows four key
    /// caps or one icon. The slot, the margin and the 510 of text have to fit within the panel's
    /// 760 less its padding.
    /// </summary>
    static Node Hint(Node keys, Strings.Keys text) =>
        Row(Theme.Margin, Group(keys).Size(170, 48), Paragraph(text, Theme.LargeText).Width(510)).Align(Anchor.Left);
}
