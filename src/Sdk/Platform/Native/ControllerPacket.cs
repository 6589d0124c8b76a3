namespace Zel.Platform;

/// <summary>One gamepad at one moment: its sticks, buttons, pad, shoulders and triggers.</summary>
public sealed class ControllerPacket
{
    public float leftStickX, leftStickY, rightStickX, rightStickY;
    public bool leftAsDown, rightAsDown;
    public bool butX, butY, butA, butB;
    public bool up, down, left, right;
    public bool leftTop;
    public float leftTrigger;
    public bool rightTop;
    public float rightTrigger;
    public bool pause;

    public ControllerPacket Copy() => (ControllerPacket)MemberwiseClone();
}
