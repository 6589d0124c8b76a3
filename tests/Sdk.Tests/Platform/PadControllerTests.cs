/*
 * Drives PadController through simulated gamepads: a test attaches pads by name, sets raw axes and
 * buttons, and reads the mapped controls after a Step. The step matters, because the controller's
 * answers are checked only after a frame has passed. The cases cover thresholds, the sum over
 * pads, unrecognised pads and the renumbering after a detach.
 */
namespace Zel.Tests;

public sealed class PadControllerTests : SdkTest
{
    [Fact]
    public void Sticks_have_a_dead_zone_triggers_do_not_and_a_press_lasts_one_frame()
    {
        var pads = Spawn<PadController>();
        int xbox = Phone.Gamepads.Attach("XBOX 360 For Windows");
        // The dead zone ends at 0.2: a stick at 0.19 reads as 0 and one at 0.2 comes through
        // unscaled, while the trigger's 0.1 is kept.
        Phone.Gamepads.SetAxis(xbox, 1, 0.19f);
        Phone.Gamepads.SetAxis(xbox, 2, 0.2f);
        Phone.Gamepads.SetAxis(xbox, 9, 0.1f);
        Phone.Gamepads.SetButton(xbox, 7, true);
        Step();

        Assert.Equal((0f, 0.2f, 0.1f), (pads.getAnalog(0, ControllerAnalogs.LEFTX), pads.getAnalog(0, ControllerAnalogs.LEFTY),
            pads.getAnalog(0, ControllerAnalogs.LEFTTRIGGER)));
        Assert.True(pads.isPressed(ControllerButtons.PAUSE));
        // The button is still held, so a second frame ends the press but not the down state.
        Step();
        Assert.False(pads.isPressed(ControllerButtons.PAUSE));
        Assert.True(pads.isDown(0, ControllerButtons.PAUSE));
    }

    [Fact]
    public void All_pads_together_stay_within_one_and_an_unknown_or_fifth_pad_is_shown_raw_not_read()
    {
        var pads = Spawn<PadController>();
        string[] names = ["NVIDIA Corporation NVIDIA Controller v01", "Afterglow Gamepad for Xbox 360", "Toy pad", "XBOX 360 For Windows", "XBOX 360 For Windows"];
        foreach (string name in names)
            Phone.Gamepads.Attach(name);
        // The device numbers pads from one and PadController from zero, so device pad 3 is the toy
        // at index 2 and pad 5 is index 4. Two sticks at full deflection give 1, not 2.
        Phone.Gamepads.SetAxis(1, 3, 1f);
        Phone.Gamepads.SetAxis(2, 4, 1f);
        Phone.Gamepads.SetButton(3, 19, true);
        Phone.Gamepads.SetButton(5, 0, true);
        Step();

        Assert.Equal(5, pads.PadCount);
        Assert.Equal(1f, pads.getAnalog(ControllerAnalogs.RIGHTX));
        Assert.False(pads.KnownPad(2));
        Assert.False(pads.isDown(ControllerButtons.BUTA));
        Assert.False(pads.isDown(4, ControllerButtons.BUTA));
        string overlay = pads.OverlayText();
        Assert.Contains("2 Toy pad\n+++DONT HAVE A HANDLER FOR THIS GAMEPAD+++\n", overlay);
        Assert.Contains(" but19:1 X axis:0", overlay);
        Assert.Contains(" 12th axis:013th axis:0\n", overlay);
        Assert.Contains("Controllers Attached :5", overlay);
    }

    [Fact]
    public void A_detached_pad_takes_its_inputs_along_and_the_next_moves_up()
    {
        var pads = Spawn<PadController>();
        int first = Phone.Gamepads.Attach("XBOX 360 For Windows"), second = Phone.Gamepads.Attach("Afterglow Gamepad for Xbox 360");
        Phone.Gamepads.SetButton(first, 0, true);
        Phone.Gamepads.SetAxis(first, 1, 1f);
        Phone.Gamepads.SetButton(second, 1, true);
        Step();
        Assert.True(pads.isDown(0, ControllerButtons.BUTA) && pads.isDown(1, ControllerButtons.BUTB));

        // Once the first pad is gone, the second moves from index 1 to 0 with its own button, and
        // nothing of the first remains there.
        Phone.Gamepads.Detach(first);
        Step();

        Assert.Equal(1, pads.PadCount);
        Assert.True(pads.isDown(0, ControllerButtons.BUTB));
        Assert.False(pads.isDown(0, ControllerButtons.BUTA));
        Assert.Equal(0f, pads.getAnalog(0, ControllerAnalogs.LEFTX));
        // An index outside the attached pads answers false instead of throwing.
        Assert.False(pads.KnownPad(-1) || pads.KnownPad(1));
    }
}
