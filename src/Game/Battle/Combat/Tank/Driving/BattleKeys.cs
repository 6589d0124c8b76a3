using Vornex.Engine.Input;
using Vornex.Engine.Maths;

namespace Vornex.Battle.Combat.Tank.Driving;

/// <summary>What the keyboard does in a battle.</summary>
public static class BattleKeys
{
    /// <summary>WASD or the arrows, as a joystick would give them: zero, or of length 1.</summary>
    public static Vector2 Direction =>
        new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down)).Normalized;

    public static bool IsAnyHeld => Direction != Vector2.Zero || Input.GetKey(Key.Space) || Input.GetMouseButton(MouseButton.Right);

    static int Held(Key letter, Key arrow) => Input.GetKey(letter) || Input.GetKey(arrow) ? 1 : 0;
}
