using Vornex.Vendors.Device;

namespace Vornex.Vendors;

public static partial class Phone
{
    /// <summary>The game controllers attached to the device.</summary>
    public static IGamepads Gamepads => Get<Gamepads>();
}

/// <summary>
/// Joystick input as the engine's input settings name it: button k of pad n is "joystick n button k", and axis a of pad n is
/// n + "_X axis", "_Y axis", "_3rd axis" ... "_13th axis". Pads are numbered from 1.
/// </summary>
public interface IGamepads : IStandIn
{
    IReadOnlyList<string> JoystickNames { get; }

    static string ButtonName(int pad, int button) => $"joystick {pad} button {button}";

    static string AxisName(int pad, int axis) => pad + "_" + AxisLabel(axis);

    /// <param name="axis">1 for the X axis, 2 for the Y axis, 3 for the 3rd, and so on to 13.</param>
    static string AxisLabel(int axis) => axis switch
    {
        1 => "X",
        2 => "Y",
        3 => "3rd",
        _ => axis + "th",
    } + " axis";

    bool GetButton(string name);

    float GetAxis(string name);

    /// <summary>Attaches a controller with this name and gives its number; a test or a host presses its buttons.</summary>
    int Attach(string name);

    void Detach(int pad);

    void SetButton(int pad, int button, bool down);

    /// <param name="axis">1 for the X axis, 2 for the Y axis, 3 for the 3rd, and so on to 13.</param>
    void SetAxis(int pad, int axis, float value);
}
