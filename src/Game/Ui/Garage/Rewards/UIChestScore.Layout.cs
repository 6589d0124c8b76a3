/*
 * Builds the card that stands for one score chest and fills the fields that the other half of the
 * class switches on and off. Of hands the new panel to Layout, which stores the chest type, picks
 * the title and particle icon by it, and lays out the tree. The bar, the countdown and the tap
 * hint share one column, and Refresh shows one of the three at a time.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Menu.Bars;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Rewards;

public sealed partial class UIChestScore
{
    Image _chestIcon = null!;
    SceneObject _timerGroup = null!;
    Label _timerLabel = null!;
    /// <summary>
    /// Both icons sit at the same spot on the bar, so Refresh has to hide one of them.
    /// </summary>
    Image _chestScoreIconMvp = null!, _chestScoreIconWins = null!;
    /// <summary>
    /// Holds the bar together with its two score icons, so that they are hidden as one.
    /// </summary>
    SceneObject _progressBarGroup = null!;
    ProgressBar _progressBarSlider = null!;
    Label _progressBarLabel = null!;
    SceneObject _tapToOpenLabel = null!;
    /// <summary>
    /// The button is the card itself, so a tap anywhere on it counts.
    /// </summary>
    Button _btnGet = null!;
    SceneObject _openFX = null!;
    UISplineParticlesHelper _effect = null!;
    IdleMotion _animation = null!;

    public static Node Of(out UIChestScore panel, UIChestScoreType type) => Widget(out panel, panel => Layout(panel, type));

    static Node Layout(UIChestScore panel, UIChestScoreType type)
    {
        // The type is stored first because IsWins, read on the next lines, is worked out from it.
        panel._scoreChestType = type;
        var title = panel.IsWins ? Strings.Keys.WinsChestHeaderDescription : Strings.Keys.MvpChestHeaderDescription;
        var scoreIcon = panel.IsWins ? Icons.Crown : Icons.Medal;
        var node = Button(out panel._btnGet, Theme.Card,
                Group(Rays(Theme.Coins, 130).At(Anchor.Center).Ref(out panel._openFX), Icon(out panel._chestIcon, 80).At(Anchor.Center)
                        .With(new IdleMotion { Pulse = 0.08f, Enabled = false }, out panel._animation))
                    .Size(72),
                Column(4,
                    Text(title, 18).FillWidth(),
                    ProgressBar(out panel._progressBarSlider, Theme.Reward)
                        .Add(
                            Icon(out panel._chestScoreIconWins, Icons.Crown, 32).At(Anchor.Left, -8),
                            Icon(out panel._chestScoreIconMvp, Icons.Medal, 32).At(Anchor.Left, -8))
                        .Ref(out panel._progressBarGroup),
                    Countdown(out panel._timerLabel).Ref(out panel._timerGroup),
                    Pill(Theme.Confirm, Text(Strings.Keys.TapToOpen, 18)).Pad(12, 4).FillWidth().Ref(out panel._tapToOpenLabel))
                        .FillWidth(),
                UISplineParticlesHelper.Of(out panel._effect, scoreIcon, count: 3))
            .Pad(8, 0, 14, Plates.Lip).Size(MainWindow.SideCardWidth, 88);
        // The bar brings its own label, which can be fetched only after the node above has created
        // the bar.
        panel._progressBarLabel = panel._progressBarSlider.Label;
        return node;
    }
}
