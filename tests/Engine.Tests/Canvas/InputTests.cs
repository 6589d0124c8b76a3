/*
 * Checks how queued input is shared out over frames. Events go into InputQueue between steps, a
 * Step takes in what one frame can show, and the static Input is read afterwards.
 */
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

using Input = Input.Input;

public class InputTests : TestWorld
{
    [Fact]
    public void A_click_inside_one_frame_is_spread_over_two_and_keeps_its_places()
    {
        InputQueue.MoveMouse(new Vector2(10, 10));
        InputQueue.Press(MouseButton.Left);
        InputQueue.MoveMouse(new Vector2(30, 10));
        InputQueue.Release(MouseButton.Left);

        Step();
        Assert.True(Input.GetMouseButtonDown());
        Assert.Equal(new Touch(0, new Vector2(10, 10), default, TouchPhase.Began), Input.GetTouch(0));
        // The release was held back to this frame, so its touch has the later place and the 20
        // moved since the press.
        Step();
        Assert.True(Input.GetMouseButtonUp());
        Assert.Equal(new Touch(0, new Vector2(30, 10), new Vector2(20, 0), TouchPhase.Ended), Input.GetTouch(0));
        Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Every_tap_of_a_key_is_seen()
    {
        for (int i = 0; i < 3; i++)
        {
            InputQueue.Press(Key.Escape);
            InputQueue.Release(Key.Escape);
        }

        int releases = 0;
        // GetKeyUp can tell of only one release per frame, so three taps need several frames; ten
        // leave room.
        for (int frame = 0; frame < 10; frame++)
        {
            Step();
            releases += Input.GetKeyUp(Key.Escape) ? 1 : 0;
        }

        Assert.Equal(3, releases);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, int fingers)
    {
        Input.MultiTouchEnabled = multiTouch;
        // The mouse button counts as a finger, so the switch decides only about the second one.
        InputQueue.Press(MouseButton.Left);
        InputQueue.PressFinger(1, new Vector2(5, 5));
        Step(2);
        Assert.Equal(fingers, Input.TouchCount);
    }
}
