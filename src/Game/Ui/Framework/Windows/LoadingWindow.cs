/*
 * Lays out the loading screen: splash art, and over its bottom edge a spinner with an animated
 * label above a pill of tips. It has no state or updates of its own; the TipLabel inside changes
 * the tips by itself while it is enabled.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Windows;

public sealed class LoadingWindow : Window
{
    public override bool IsPopup => false;
    public override bool IsClearWindowStack => true;
    public override bool CanPlayOpenSound => false;

    public static Node Layout(LoadingWindow window) =>
        Group(
            TitleArt.Splash(),
            Column(
                Row(Spinner(34), AnimatedLabel.Of(Strings.Keys.CommonLoading, Theme.LargeText).Align(Anchor.Left).Width(150)),
                Pill(Theme.Well, Icon(Icons.Info, 30), Widget<TipLabel>(TipLabel.Layout)).Gap(Theme.Gap).Pad(10, 8, 22, 8))
            .FillWidth().Pad(Theme.WideGap).At(Anchor.Bottom));
}
