/*
 * Shows a fixed page saying that the world board's seasons are still to come, with a way back to
 * LeaderboardWindow. Preload wires the back button, and the hardware back goes through that same
 * button.
 */
using Vornex.Art.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Boards;

/// <summary>The place for the world board's seasons and their prizes, of which there are none yet.</summary>
public sealed class LeaderboardWindowPopup : Window
{
    readonly UILeaderboardTierItem[] _tierItems = [];
    readonly UILeaderboardTierInfo[] _tierItemsInfo = [];
    Button _btnBack = null!;

    public override bool IsPopup => true;
    public override bool HideBackgroundWindow => true;

    public static Node Layout(LeaderboardWindowPopup popup) =>
        Page(Strings.Keys.LeaderboardReward, out popup._btnBack,
            Spacer(),
            Panel(
                    ProgressArt.Podium(),
                    Paragraph(Strings.Keys.LeaderboardSeasonsComing, Theme.TitleText),
                    Paragraph(Strings.Keys.LeaderboardRewardInfo).Tint(Theme.Muted))
                .Pad(40).Width(680),
            Spacer());

    public override bool Preload()
    {
        // Handlers are cleared first because Preload can run more than once on the same button,
        // and each run would otherwise add another handler and open the window repeatedly on one
        // click.
        _btnBack.ClearHandlers();
        _btnBack.OnClick(() => UI.ShowWindow(UI.GetWindow<LeaderboardWindow>(), isGoBack: true));
        return base.Preload();
    }

    /// <summary>
    /// Clicking the button keeps both ways back on the one handler, so Preload must have run before
    /// this.
    /// </summary>
    public override void OnHardBack() => _btnBack.Click();
}
