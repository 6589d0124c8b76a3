/*
 * Builds the node tree of the player's bar and hands each widget that the rest of the class drives
 * to a field, through `out` arguments and `Ref`. `Layout` makes the bar itself and receives the
 * component whose fields it fills. `CurrencyBar` and `LeagueUpGlow` make two nodes that stand
 * outside that tree, and they fill `_gameCurrencyBar` and `_leagueUpGlowGroup` when called.
 * `Preload` and `ToggleInfo` use the currency bar with no null check, so `CurrencyBar` has to run
 * before them.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Menu.Bars;

public sealed partial class UIUserInfo
{
    /// <summary>
    /// Also places the league glow, whose left offset is `Width + 10`, or 310, so a wider bar
    /// pushes the glow along with it.
    /// </summary>
    public const float Width = 300;

    UIGameCurrencyBar _gameCurrencyBar = null!;
    Button _profileButton = null!;
    DynamicTMProLabel _nickLabel = null!;
    Label _levelLabel = null!;
    Tween _lvlUpTween = null!;
    // The experience text is written on the slider, so it is the slider's own label.
    Label _expLabel = null!;
    ProgressBar _levelProgressSlider = null!;
    UISplineParticlesHelper _expEffect = null!;
    /// <summary>
    /// Made with the component, since `Layout` passes element 0 as an `out` argument and needs the
    /// array to exist by then.
    /// </summary>
    readonly Tween[] _expEffectTweens = new Tween[1];
    UISplineParticlesHelper _leagueTrophiesEffect = null!;
    CanvasGroup _leagueUpGlowGroup = null!;
    // Over another screen the bar lies on a lighter plate of its own, in a shade that sets it off from that screen.
    Image _bgNotifacation = null!, _bgMain = null!;
    SceneObject _notificationShade = null!, _trophiesTarget = null!;

    public static Node Layout(UIUserInfo bar)
    {
        var layout = Group(
                Glow(Color.Black, 420).At(Anchor.Center).Hidden().Ref(out bar._notificationShade),
                Button(out bar._profileButton, Theme.Panel,
                        Picture(out bar._bgNotifacation, Plates.Raised(Theme.Card)).Cover().Hidden(),
                        LevelStar(out bar._levelLabel).With(Throb(1.7f, 0.5f), out bar._lvlUpTween),
                        Column(2,
                            DynamicTMProLabel.Of(out bar._nickLabel, 22).Align(Anchor.Left).FillWidth(),
                            ProgressBar(out bar._levelProgressSlider, Theme.OwnTeam, 24).With(Throb(1.05f, 0.1f), out bar._expEffectTweens[0]))
                            .FillWidth())
                    .Pad(8, 0, 14, Plates.Lip).Cover().Ref(out bar._bgMain),
                Group().Size(0).At(Anchor.Right, -100).Ref(out bar._trophiesTarget),
                UISplineParticlesHelper.Of(out bar._expEffect, Icons.Experience),
                UISplineParticlesHelper.Of(out bar._leagueTrophiesEffect, Icons.Trophy, count: 8))
            .Size(Width, 76).At(Anchor.TopLeft, Theme.Margin, 14).SlideFrom(Anchor.Top).Ref(out bar._tween).Ref(out bar._canvasGroup);
        // Can be read only after the tree above is built, because the `ProgressBar` call is what
        // assigns the slider.
        bar._expLabel = bar._levelProgressSlider.Label;
        return layout;
    }

    /// <summary>What belongs to the bar but stands beside it in the window manager.</summary>
    public Node CurrencyBar() => Widget(out _gameCurrencyBar, UIGameCurrencyBar.Layout);

    /// <inheritdoc cref="CurrencyBar"/>
    public Node LeagueUpGlow() => Glow(Color.White, 120).At(Anchor.TopLeft, Width + 10, -8).Hidden().Ref(out _leagueUpGlowGroup);

    /// <summary>
    /// A closed alpha of 1 keeps the widget opaque at the closed end, where it stands at `scale`
    /// times its size.
    /// </summary>
    static Tween Throb(float scale, float seconds) => new() { ClosedScale = scale, ClosedAlpha = 1, Duration = seconds };
}
