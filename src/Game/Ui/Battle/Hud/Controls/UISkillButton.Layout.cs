/*
 * Stacks the three looks of the ability button, which are not ready with its cool-down ring,
 * ready, and running, and fills the fields through which the rest of the class switches them. The
 * last two start hidden, so a new button looks not ready until ShowLook picks another.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;
using static Vornex.Ui.Battle.BattleKit;

namespace Vornex.Ui.Battle.Hud.Controls;

public sealed partial class UISkillButton
{
    public const float Side = 104;
    const float IconSide = 60;

    /// <summary>
    /// The glow (170) and the rays (190) reach past the button's 104, and both looks lie above the
    /// disc; being click-through, they leave presses to the outer group, which carries the button
    /// and the tap zone.
    /// </summary>
    public static Node Layout(UISkillButton button) => Group(
            Disc(Theme.Panel, Side).Ref(out button._disabledState).Add(
                Icon(out button._disabledIcon, IconSide).With<Image>(icon => icon.IsGrey = true).Faded(0.7f),
                Picture(out button._cooldownProgress, Icons.Ring).Tint(Theme.Primary)
                    .With<Image>(ring => ring.FillMethod = FillMethod.Radial)),
            Group(Glow(Theme.Primary, 170), Disc(Theme.Primary, Side).Add(Icon(out button._activeIcon, IconSide)).Pulse())
                .Pop().With<Tween>(OpaqueFromTheStart).OnShow().ClickThrough().Ref(out button._activeState).Hidden(),
            Group(Rays(Theme.Confirm, 190), Disc(Theme.Confirm, Side).Add(Icon(out button._pressedIcon, IconSide)))
                .ClickThrough().Ref(out button._pressedState).Hidden(),
            KeyCap(ScreenStrings.Keys.KeySpace).At(Anchor.Bottom, 0, -22))
        .Size(Side).Clickable(out button._useSkillButton).Ref(out button._tapZone);

    // The ready look takes the not-ready one's place in one frame, so it grows into it without first fading in from nothing.
    static void OpaqueFromTheStart(Tween pop) => pop.ClosedAlpha = 1;
}
