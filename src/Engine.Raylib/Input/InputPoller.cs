using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vornex.Engine;

/// <summary>Turns the states that Raylib reports into the events of the <see cref="InputQueue"/>.</summary>
sealed class InputPoller
{
    static readonly (MouseButton Ours, Raylib_cs.MouseButton Theirs)[] Buttons =
    [
        (MouseButton.Left, Raylib_cs.MouseButton.Left),
        (MouseButton.Right, Raylib_cs.MouseButton.Right),
        (MouseButton.Middle, Raylib_cs.MouseButton.Middle),
    ];

    readonly HashSet<KeyboardKey> _heldKeys = [];
    readonly bool[] _heldButtons = new bool[Buttons.Length];
    System.Numerics.Vector2 _mouse = GetMousePosition();

    public InputPoller() => Clipboard.Attach(() => GetClipboardText_() ?? "", SetClipboardText);

    /// <summary>To be called after each of Raylib's own polls, since the next one forgets the wheel and the typed keys.</summary>
    public void Collect()
    {
        CollectMouse();
        CollectText();
        CollectKeys();
    }

    static void CollectText()
    {
        Span<char> units = stackalloc char[2];
        while (GetCharPressed() is > 0 and int codePoint)
        {
            if (Rune.TryCreate(codePoint, out var character))
                InputQueue.Type(units[..character.EncodeToUtf16(units)]);
        }
    }

    void CollectMouse()
    {
        if (_mouse != GetMousePosition())
        {
            _mouse = GetMousePosition();
            var share = new Vector2(_mouse.X / GetScreenWidth(), 1 - _mouse.Y / GetScreenHeight());
            InputQueue.MoveMouse(Vector2.Scale(share, Screen.Size));
        }

        if (GetMouseWheelMoveV() is var wheel and not { X: 0, Y: 0 })
            InputQueue.Scroll(wheel);

        for (int i = 0; i < Buttons.Length; i++)
        {
            bool isDown = IsMouseButtonDown(Buttons[i].Theirs);
            if (isDown && !_heldButtons[i])
                InputQueue.Press(Buttons[i].Ours);
            else if (!isDown && _heldButtons[i])
                InputQueue.Release(Buttons[i].Ours);
            _heldButtons[i] = isDown;
        }
    }

    void CollectKeys()
    {
        // This queue also holds the keys that were let go again before the poll.
        while ((KeyboardKey)GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (!_heldKeys.Add(key))
                InputQueue.Release(KeyMap.Of(key));
            InputQueue.Press(KeyMap.Of(key));
        }

        foreach (var key in _heldKeys)
        {
            if (IsKeyPressedRepeat(key))
                InputQueue.Repeat(KeyMap.Of(key));
            if (!IsKeyDown(key) && _heldKeys.Remove(key))
                InputQueue.Release(KeyMap.Of(key));
        }
    }
}
