/*
 * Builds the overlay's text anew at each OnGui call and draws it over the whole screen.
 * OverlayText writes a header, then a block for each connected controller, through AppendMapped or
 * AppendRaw. Mapped values come from the packets as the last Update left them, dead zone applied,
 * while raw ones are asked of the gamepads at that moment. Nothing here changes the controller
 * state.
 */
using System.Globalization;
using System.Text;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Vendors;

namespace Zel.Platform;

// The testers' overlay: each pad's mapped state, or for a controller without a layout its raw buttons and axes.
public sealed partial class PadController
{
    /// <summary>
    /// The highest axis listed, itself included.
    /// </summary>
    const int LastAxis = 13;

    protected override void OnGui() => Gui.Label(new Rect(0, 0, Screen.Width, Screen.Height), OverlayText());

    public string OverlayText()
    {
        var text = new StringBuilder()
            .Append("PadController Version:").Append(mVersion).Append("    Controllers Attached :").Append(mActivePadCount).Append('\n')
            .Append("============================================\n");
        // Runs over the names, not the packets, so a fifth controller gets its block too.
        for (int pad = 0; pad < mActivePadCount && pad < mPadName.Length; pad++)
        {
            text.Append(pad).Append(' ').Append(mPadName[pad]).Append('\n');
            // Both tests are needed: a known name may sit at index 4, where there is no packet to
            // index, and then the raw form is used.
            if (KnownPad(pad) && Holds(pad))
                AppendMapped(text, mPadData[pad]);
            else
                AppendRaw(text, pad + 1);
        }

        return text.ToString();
    }

    /// <summary>
    /// Writes two lines, buttons as 1 or 0 and then axes, for example "X:1 Y:0 A:0". The blanks
    /// between entries are part of the labels.
    /// </summary>
    static void AppendMapped(StringBuilder text, ControllerPacket p)
    {
        (string Label, bool Down)[] buttons =
        [
            ("X:", p.butX), (" Y:", p.butY), (" A:", p.butA), (" B:", p.butB), (" L: ", p.left), (" R:", p.right), (" U:", p.up),
            (" D:", p.down), (" LT:", p.leftTop), (" RT:", p.rightTop), (" LAS:", p.leftAsDown), (" RAS:", p.rightAsDown), (" Pause:", p.pause),
        ];
        foreach (var (label, down) in buttons)
            text.Append(label).Append(down ? 1 : 0);
        text.Append('\n');
        (string Label, float Value)[] axes =
        [
            ("LX:", p.leftStickX), (" LY:", p.leftStickY), (" RX:", p.rightStickX), (" RY:", p.rightStickY), (" LTRIG:", p.leftTrigger),
            (" RTRIG:", p.rightTrigger),
        ];
        // The invariant culture keeps the decimal sign a point whatever the phone's language.
        foreach (var (label, value) in axes)
            text.Append(label).Append(value.ToString(CultureInfo.InvariantCulture));
        text.Append('\n');
    }

    /// <summary>
    /// Takes the gamepad number, counted from 1, unlike the pad index. Buttons run from 0 to 19,
    /// axes from 1.
    /// </summary>
    static void AppendRaw(StringBuilder text, int number)
    {
        text.Append("+++DONT HAVE A HANDLER FOR THIS GAMEPAD+++\n");
        for (int button = 0; button < 20; button++)
            text.Append(" but").Append(button).Append(':').Append(ButtonOf(number, button) ? 1 : 0);
        // The last label runs on from the 12th axis's value with no blank, as the testers' overlay reads.
        for (int axis = 1; axis <= LastAxis; axis++)
            text.Append(axis == LastAxis ? "" : " ").Append(IGamepads.AxisLabel(axis)).Append(':')
                .Append(AxisOf(number, axis).ToString(CultureInfo.InvariantCulture));
        text.Append('\n');
    }
}
