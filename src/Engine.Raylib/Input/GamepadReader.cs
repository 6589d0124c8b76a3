using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vornex.Engine.Raylib.Input;

/// <summary>
/// One attached controller in the numbering of a common twin-stick pad: buttons 0 A, 1 B, 2 X, 3 Y, 4 and 5 the shoulders,
/// 6 back, 7 start, 8 and 9 the sticks; axes 1 and 2 the left stick, 4 and 5 the right, 6 and 7 the pad's cross, 9 and 10 the
/// triggers from 0 to 1. Index 0 of <see cref="Axes"/> is unused.
/// </summary>
public sealed record GamepadState(string Name, bool[] Buttons, float[] Axes);

/// <summary>Reads the controllers that the window's system reports.</summary>
public static class GamepadReader
{
    const int MostPads = 4;

    static readonly GamepadButton[] ButtonOrder =
    [
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.MiddleLeft, GamepadButton.MiddleRight,
        GamepadButton.LeftThumb, GamepadButton.RightThumb,
    ];

    static readonly List<GamepadState> Pads = [];

    /// <summary>Only with a window open: the controllers are the window system's. The list is reused by the next read.</summary>
    public static IReadOnlyList<GamepadState> Read()
    {
        Pads.Clear();
        for (int pad = 0; pad < MostPads; pad++)
        {
            if (IsGamepadAvailable(pad))
                Pads.Add(ReadPad(pad));
        }

        return Pads;
    }

    static GamepadState ReadPad(int pad)
    {
        var buttons = new bool[20];
        for (int i = 0; i < ButtonOrder.Length; i++)
            buttons[i] = IsGamepadButtonDown(pad, ButtonOrder[i]);

        var axes = new float[14];
        axes[1] = GetGamepadAxisMovement(pad, GamepadAxis.LeftX);
        axes[2] = GetGamepadAxisMovement(pad, GamepadAxis.LeftY);
        axes[4] = GetGamepadAxisMovement(pad, GamepadAxis.RightX);
        axes[5] = GetGamepadAxisMovement(pad, GamepadAxis.RightY);
        axes[6] = Cross(pad, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight);
        axes[7] = Cross(pad, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceUp);
        // The window system's triggers rest at -1.
        axes[9] = (GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger) + 1) / 2;
        axes[10] = (GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger) + 1) / 2;
        return new GamepadState(GetGamepadName_(pad) ?? $"Gamepad {pad + 1}", buttons, axes);
    }

    static float Cross(int pad, GamepadButton negative, GamepadButton positive) =>
        (IsGamepadButtonDown(pad, positive) ? 1 : 0) - (IsGamepadButtonDown(pad, negative) ? 1 : 0);
}
