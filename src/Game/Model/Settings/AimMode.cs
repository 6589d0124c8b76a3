/*
 * Lists the aiming controls; Joystick is the enum's default value.
 */
namespace Vornex.Model.Settings;

public enum AimMode
{
    Joystick = 0,
    TapScreen = 1,
    Swipe = 2,
}
