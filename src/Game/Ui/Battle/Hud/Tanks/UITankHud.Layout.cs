/*
 * Builds the canvas tree of a tank's display in two variants, of which the local one adds an
 * ammunition bar and an invisibility mark. Layout fills the display's fields through its out
 * arguments, so the health and ammunition refreshes have widgets to write to only once it has run.
 * Fills in one bar share a rectangle, so their order decides which covers which.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Framework.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Hud.Tanks;

public sealed partial class UITankHud
{
    const float BarWidth = 92;
    const float BarRim = 2.5f;
    /// <summary>
    /// The width between the rims, 92 - 2 * 2.5 = 87, over which RefreshAmmo spreads the
    /// separators: three bursts put them at 29 and 58.
    /// </summary>
    const float AmmoWidth = BarWidth - 2 * BarRim;

    public static SceneObject LocalTemplate => Templates.Of("LocalTankHud", () => Widget<UITankHud>(hud => Layout(hud, isLocal: true)));

    public static SceneObject OtherTemplate => Templates.Of("TankHud", () => Widget<UITankHud>(hud => Layout(hud, isLocal: false)));

    /// <summary>A dark groove for fills that lie over each other.</summary>
    internal static Node Bar(float height, params IEnumerable<Node?> fills) =>
        Picture(Plates.Flat(Theme.Well, 7)).Size(BarWidth, height).Add(fills);

    internal static Node Fill(out Image fill, Tone tone)
    {
        var node = Picture(out fill, Plates.Bare(tone, 4.5f)).Cover(BarRim, BarRim, BarRim, BarRim);
        fill.PaintsDrainAhead = true;
        return node;
    }

    internal static Node Counter(Sprite icon, out Label count) =>
        Pill(Theme.Panel, Icon(icon, 24), Text(out count, 18)).Gap(2).Pad(4, 2, 10, 2);

    /// <summary>
    /// The trailing fill comes before the health fill, so it shows only where it is longer: after a
    /// drop from 0.8 to 0.5, between those two shares.
    /// </summary>
    static Node Layout(UITankHud hud, bool isLocal) => Group(
        Column(0,
                Row(4,
                    Counter(Icons.Star, out hud._bountyResourceLabel).Ref(out hud._bountyModeImage).Hidden(),
                    Counter(Icons.Barrel, out hud._grabResourceLabel).Ref(out hud._grabModeContainer).Hidden(),
                    Widget(out hud._BRContainer, UITankHudBattleRoyleContainer.Layout)),
                DynamicTMProLabel.Of(out hud._nickLabel, 17),
                Bar(20,
                    Fill(out hud._healthBarSubFill, Theme.White),
                    Fill(out hud._healthBarFill, Theme.Health),
                    Fill(out hud._lowFillSprite, isLocal ? Theme.Danger : Theme.Primary),
                    Text(out hud._healthLabel, Theme.SmallText),
                    isLocal ? InvisibilityMark(hud) : null),
                isLocal ? AmmoBar(hud) : null)
            .At(Anchor.Bottom).Ref(out hud._bars),
        Widget(out hud._ingameChatItem, IngameChatItem.BubbleLayout).At(Anchor.Bottom, 0, 10)
            .Pop().Ref(out hud._ingameChatItemTween).Hidden(),
        Text(out hud._debugPingLabel, Theme.SmallText).At(Anchor.Bottom, 0, -20).Hidden()).Size(BarWidth, 0);

    /// <summary>
    /// Other tanks' displays lack this bar, so their _ammoBar stays null and RefreshAmmo returns
    /// early. The separators' group comes last to stay visible over both fills.
    /// </summary>
    static Node AmmoBar(UITankHud hud) => Bar(13,
        Fill(out hud._ammoSubFill, Theme.Disabled),
        Fill(out hud._ammoBar, Theme.Reward),
        Group().Cover(BarRim, 1, BarRim, 1).Ref<RectTransform>(out hud._separatorRoot));

    /// <summary>
    /// Takes the line's centre: at x = 29, the 3-wide line spans 27.5 to 30.5.
    /// </summary>
    static Node Separator(float x) => Picture(null).Tint(Theme.Outline).Width(3).At(Anchor.Left, x - 1.5f);

    static Node InvisibilityMark(UITankHud hud) =>
        Icon(out hud._invisibilityIndicator, Icons.Unseen, 32).At(Anchor.Left, -36).Stamp(0.8f).Ref<Tween>(out hud._invisibilityTween);
}
