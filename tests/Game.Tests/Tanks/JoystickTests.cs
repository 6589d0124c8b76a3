/*
 * Feeds pointer events straight to a UIJoystick and checks its drag direction, its dead zone and
 * when it reports a click or the end of a drag. The constructor builds the stick on a canvas and
 * records its events in _events and _direction, which the tests then compare. Finger makes the
 * pointer events.
 */
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Game.Tests.Tanks;

public sealed class JoystickTests : TestWorld
{
    readonly UIJoystick _stick;
    readonly List<string> _events = [];
    Vector2 _direction;

    public JoystickTests()
    {
        var root = new SceneObject("Stick", Canvas.Create("Canvas").Transform);
        _stick = root.AddComponent(new UIJoystick { thumb = Knob(), thumbFollower = Knob(), MinDrag = 0.2f });
        _stick.onDrag += direction => _direction = direction;
        _stick.onDragEnd += () => _events.Add("end");
        _stick.onClickWithoutDrag += () => _events.Add("click");
        Step();

        RectTransform Knob() => new SceneObject("Knob", root.Transform).RectTransform;
    }

    [Fact]
    public void A_drag_is_held_to_the_rim_keeps_its_direction_in_the_dead_zone_and_is_no_click()
    {
        _stick.OnPointerDown(Finger(1));
        _stick.OnBeginDrag(Finger(1));
        _stick.OnDrag(Finger(1, x: 300));
        // At -5 the finger is back inside the dead zone, so the direction must stay the full right
        // that the pull to 300 gave.
        _stick.OnDrag(Finger(1, x: -5));
        Step();
        _stick.OnPointerUp(Finger(1));
        _stick.OnEndDrag(Finger(1));

        Assert.Equal(Vector2.Right, _direction);
        Assert.Equal(["end"], _events);
    }

    [Fact]
    public void Only_the_finger_that_pressed_clicks_and_a_reset_never_does()
    {
        _stick.OnPointerDown(Finger(1));
        _stick.OnPointerUp(Finger(2));
        // A null event stands for a reset: it drops the press of finger 1 without a click, and no
        // drag had begun to end.
        _stick.OnEndDrag(null);
        Assert.Empty(_events);

        _stick.OnPointerDown(Finger(1));
        _stick.OnPointerUp(Finger(1));
        Assert.Equal(["click"], _events);
    }

    [Fact]
    public void A_finger_up_forgets_the_drag_last_even_one_begun_by_its_click()
    {
        // The handler begins a drag while OnPointerUp is still running. Were the drag forgotten
        // before the click is reported, this one would outlast the finger and the second tap would
        // not click.
        bool begun = false;
        _stick.onClickWithoutDrag += () =>
        {
            if (!begun)
                _stick.OnBeginDrag(Finger(1));
            begun = true;
        };
        _stick.OnPointerDown(Finger(1));
        _stick.OnPointerUp(Finger(1));

        _stick.OnPointerDown(Finger(1));
        _stick.OnPointerUp(Finger(1));
        Assert.Equal(["click", "click"], _events);
    }

    /// <summary>
    /// The first case shows the scale: -5 reads as -0.1, so the rim lies at 50. That passes a dead
    /// zone of 0.05 or 0, but not one of 0.2, where the earlier direction of 1 stays.
    /// </summary>
    [Theory]
    [InlineData(0.05f, -0.1f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0f, -0.1f)]
    public void A_new_dead_zone_rules_the_next_drag(float minDrag, float expectedX)
    {
        _stick.OnPointerDown(Finger(1));
        _stick.OnBeginDrag(Finger(1));
        _stick.OnDrag(Finger(1, x: 300));
        _stick.MinDrag = minDrag;
        _stick.OnDrag(Finger(1, x: -5));
        Step();

        Assert.Equal(new Vector2(expectedX, 0), _direction);
    }

    /// <summary>
    /// The offset is in the stick's own units from its origin, turned into screen units here, so
    /// the cases hold at any canvas scale.
    /// </summary>
    PointerEvent Finger(int id, float x = 0) => new() { PointerId = id, Position = _stick.RectTransform.LocalToScreen(new(x, 0)) };
}
