/*
 * Drives the movement joystick's touch area in a running match by calling its pointer handlers
 * directly with made-up events. StartMatch has to come first, because the area is looked up
 * through the game window. The tests then read the stick's place on screen, its touch and drag
 * flags and the area's alpha, with the pointer id telling one finger from another.
 */
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Maths;
using Vornex.Game.Tests.Tanks;
using Vornex.Ui.Battle.Hud.Controls;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Hud;

public sealed class JoystickAreaTests : TankYard
{
    static UIJoystickArea Area => UI.GameWindow.MovementJoystickArea;

    static Vector2 Middle => Area.RectTransform.ScreenCenter;

    /// <summary>
    /// Press position and position are the same here, so an event that has to show travel since the
    /// press is built by hand.
    /// </summary>
    static PointerEvent Finger(int id, Vector2 at) => new() { PointerId = id, Position = at, PressPosition = at };

    [Fact]
    public void A_touch_in_the_corner_puts_the_whole_joystick_in_that_corner()
    {
        StartMatch();
        var area = Area.RectTransform.ScreenRect;
        Area.OnPointerDown(Finger(1, new(area.XMin + 1, area.YMin + 1)));

        var stick = Area.Joystick.RectTransform.ScreenRect;
        Assert.Equal(area.XMin, stick.XMin, 1);
        Assert.Equal(area.YMin, stick.YMin, 1);
    }

    /// <summary>
    /// The finger is 400 units to the right, far past the limit, so the thumb must be clamped to
    /// 50. Ending the drag leaves no stick held when the loop moves on.
    /// </summary>
    [Fact]
    public void Both_battle_sticks_hold_the_thumb_fifty_units_from_their_centre()
    {
        StartMatch();
        foreach (var stick in new[] { Area.Joystick, UI.GameWindow.FireJoystick })
        {
            var far = stick.RectTransform.ScreenCenter + new Vector2(400, 0);
            stick.OnBeginDrag(Finger(7, far));
            stick.OnDrag(Finger(7, far));

            Assert.Equal(50, stick.thumb.AnchoredPosition.Magnitude, 3);
            stick.OnEndDrag(Finger(7, far));
        }
    }

    /// <summary>
    /// Alpha goes to 1 during the drag and back to 0.3 on release. With the range set to null
    /// first, the same figures must come out and the range must read 0.3 to 1 again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_brightens_the_area_and_lifting_the_finger_ends_it_and_dims_it_again(bool isRangeCleared)
    {
        StartMatch();
        if (isRangeCleared)
            Area.AlphaRange = null;

        Area.OnPointerDown(Finger(1, Middle));
        Area.OnBeginDrag(Finger(1, Middle));
        Area.OnDrag(Finger(1, Middle + new Vector2(40, 0)));
        Assert.Equal(1, Area.Group.Alpha, 3);

        Area.OnPointerUp(Finger(1, Middle + new Vector2(40, 0)));
        Assert.False(Area.Joystick.isDragging);
        Assert.Equal(0.3f, Area.Group.Alpha, 3);
        Assert.Equal((0.3f, 1f), (Area.AlphaRange.Min, Area.AlphaRange.Max));
    }

    [Fact]
    public void Without_touch_down_starts_a_tap_does_nothing_and_a_swipe_brings_the_joystick_to_where_it_began()
    {
        StartMatch();
        Area.CanActivateOnPointerDown = false;
        var rest = Area.Joystick.RectTransform.ScreenCenter;
        var start = Middle + new Vector2(20, -10);

        Area.OnPointerDown(Finger(1, start));
        Assert.False(Area.Joystick.isTouching);
        Assert.Equal(rest, Area.Joystick.RectTransform.ScreenCenter);

        // The finger is already 30 units past the press when the drag begins. The stick must be
        // centred on the press position, not on the current one.
        Area.OnBeginDrag(new PointerEvent { PointerId = 1, Position = start + new Vector2(30, 0), PressPosition = start });
        var placed = Area.Joystick.RectTransform.ScreenCenter;
        Assert.Equal(start.X, placed.X, 1);
        Assert.Equal(start.Y, placed.Y, 1);
        Assert.True(Area.Joystick.isDragging);
    }

    [Fact]
    public void A_second_finger_neither_moves_nor_ends_the_joystick()
    {
        StartMatch();
        Area.OnPointerDown(Finger(1, Middle));
        Area.OnBeginDrag(Finger(1, Middle));
        var placed = Area.Joystick.RectTransform.ScreenCenter;

        // Finger 2 goes through down, drag and up while finger 1 still holds the stick, so a
        // handler that ignored the pointer id would move or release it.
        Area.OnPointerDown(Finger(2, Middle + new Vector2(30, 30)));
        Area.OnBeginDrag(Finger(2, Middle + new Vector2(30, 30)));
        Area.OnPointerUp(Finger(2, Middle + new Vector2(30, 30)));

        Assert.Equal(placed, Area.Joystick.RectTransform.ScreenCenter);
        Assert.True(Area.Joystick.isDragging);
    }
}
