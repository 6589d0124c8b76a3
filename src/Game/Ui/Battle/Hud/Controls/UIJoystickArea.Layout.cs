/*
 * Builds the two touch areas, one for driving at the bottom left and one for firing at the bottom
 * right, each with a stick. The layouts fill the fields that the rest of the class reads, so they
 * have to run before SetUp asks the joystick for its resting place.
 */
using Vornex.Art.Icons;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using static Vornex.Engine.Canvas.Kit.Kit;
using static Vornex.Ui.Battle.BattleKit;

namespace Vornex.Ui.Battle.Hud.Controls;

public sealed partial class UIJoystickArea
{
    public const float StickSide = 160;
    public const float RestMargin = 44;

    /// <summary>Small, because the keys drive and a click anywhere else is a shot.</summary>
    public static Node MovementLayout(UIJoystickArea area) =>
        TouchArea(Stick(area, Theme.OwnTeam, Icons.Chassis).At(Anchor.BottomLeft, RestMargin, RestMargin), DrivingKeys()).Size(250).Ref(out area._container);

    public static Node FireLayout(UIJoystickArea area) =>
        TouchArea(Stick(area, Theme.Enemy, Icons.Ammo).At(Anchor.BottomRight, RestMargin, RestMargin)).Size(1020, 720)
            .Ref(out area._container);

    /// <summary>
    /// The caps start 64 units from the left (44 + 20) and 12 from the bottom, below the stick's
    /// resting edge at 44.
    /// </summary>
    static Node DrivingKeys() =>
        Row(2, KeyCap("W"), KeyCap("A"), KeyCap("S"), KeyCap("D")).At(Anchor.BottomLeft, RestMargin + 20, 12).Faded(0.85f);

    // The stick lets the pointer through to the area, which alone decides what it is told.
    static Node Stick(UIJoystickArea area, Tone tone, Sprite icon)
    {
        // One instance goes to the area and into the tree, so the thumb references filled below
        // belong to the joystick that gets the events.
        var stick = area._joystick = new UIJoystick();
        return Kit.Group(
                Picture(Plates.Bare(Theme.Well, Plates.Round)).Faded(0.5f),
                Picture(out area._ring, Plates.Frame(Plates.Round, 5)),
                Picture(Plates.Bare(tone.Darker(), Plates.Round)).Size(52).Ref(out stick.thumbFollower),
                Disc(tone, 78).Add(Icon(icon, 40)).Ref(out stick.thumb))
            .Size(StickSide).With(stick).Ref(out area._canvasGroup).ClickThrough();
    }
}
