/*
 * Fills a ControllerPacket in place from a gamepad's numbered buttons and axes. Update picks
 * ReadShield or ReadXbox by the controller's name; both start with ReadCommon and add what
 * differs: pause, right stick, direction pad and triggers. FilterSticks must come after them,
 * since they store raw stick values.
 */
using Vornex.Vendors;

namespace Zel.Platform;

// The two controller layouts, and the dead zone of the sticks (the triggers keep every value).
public sealed partial class PadController
{
    /// <summary>
    /// Gamepad numbers here are one above the pad index: pad 0 is read as number 1.
    /// </summary>
    static bool ButtonOf(int number, int button) => Input.GetButton(IGamepads.ButtonName(number, button));

    static float AxisOf(int number, int axis) => Input.GetAxis(IGamepads.AxisName(number, axis));

    static void ReadCommon(int number, ControllerPacket packet)
    {
        (packet.butA, packet.butB, packet.butX, packet.butY) = (ButtonOf(number, 0), ButtonOf(number, 1), ButtonOf(number, 2), ButtonOf(number, 3));
        (packet.leftTop, packet.rightTop) = (ButtonOf(number, 4), ButtonOf(number, 5));
        (packet.leftAsDown, packet.rightAsDown) = (ButtonOf(number, 8), ButtonOf(number, 9));
        (packet.leftStickX, packet.leftStickY) = (AxisOf(number, 1), AxisOf(number, 2));
    }

    /// <summary>
    /// The direction pad comes as two axes, split by sign: axis 5 at -1 is left, at 1 right, at 0
    /// neither. Up is the negative side of axis 6.
    /// </summary>
    static void ReadShield(int number, ControllerPacket packet)
    {
        ReadCommon(number, packet);
        packet.pause = ButtonOf(number, 10);
        (packet.rightStickX, packet.rightStickY) = (AxisOf(number, 3), AxisOf(number, 4));
        (packet.left, packet.right) = (AxisOf(number, 5) < 0, AxisOf(number, 5) > 0);
        (packet.up, packet.down) = (AxisOf(number, 6) < 0, AxisOf(number, 6) > 0);
        (packet.leftTrigger, packet.rightTrigger) = (AxisOf(number, 13), AxisOf(number, 12));
    }

    /// <summary>
    /// Axis 5 is the right stick here but left and right in the other layout, and up is the
    /// positive side of its axis, so the two are not interchangeable.
    /// </summary>
    static void ReadXbox(int number, ControllerPacket packet)
    {
        ReadCommon(number, packet);
        packet.pause = ButtonOf(number, 7);
        (packet.rightStickX, packet.rightStickY) = (AxisOf(number, 4), AxisOf(number, 5));
        (packet.left, packet.right) = (AxisOf(number, 6) < 0, AxisOf(number, 6) > 0);
        (packet.up, packet.down) = (AxisOf(number, 7) > 0, AxisOf(number, 7) < 0);
        (packet.leftTrigger, packet.rightTrigger) = (AxisOf(number, 9), AxisOf(number, 10));
    }

    static void FilterSticks(ControllerPacket packet)
    {
        packet.leftStickX = DeadZoned(packet.leftStickX);
        packet.leftStickY = DeadZoned(packet.leftStickY);
        packet.rightStickX = DeadZoned(packet.rightStickX);
        packet.rightStickY = DeadZoned(packet.rightStickY);
    }

    /// <summary>
    /// Values are cut, not rescaled: 0.19 becomes 0, while 0.2 and -0.5 pass unchanged.
    /// </summary>
    static float DeadZoned(float value) => Math.Abs(value) < DeadZone ? 0f : value;
}
