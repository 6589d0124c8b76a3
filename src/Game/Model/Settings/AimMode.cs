namespace Vornex.Model;

public enum AimMode
{
    Joystick = 0,
    TapScreen = 1,
    Swipe = 2,
}
