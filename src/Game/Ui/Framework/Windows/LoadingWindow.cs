using static Vornex.Engine.Kit;

namespace Vornex.Ui.Framework;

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
