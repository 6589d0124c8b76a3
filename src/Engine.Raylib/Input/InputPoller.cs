/*
 * Each poll turns device state into queued events by comparing it with what was held or seen at
 * the last poll. Button changes still waiting in X11 go first, then Raylib reads its events, and
 * mouse, text and keys follow in that order. Both mouse paths share the same remembered state, so
 * a change seen twice is queued once.
 */
using System.Text;
using Raylib_cs;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using static Raylib_cs.Raylib;
using MouseButton = Vornex.Engine.Input.MouseButton;

namespace Vornex.Engine.Raylib.Input;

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
    /// <summary>
    /// Indexed by the engine's button value, so those values must stay within 0 to 2.
    /// </summary>
    readonly bool[] _heldButtons = new bool[Buttons.Length];
    readonly X11Buttons _x11 = new();
    Vector2 _mouse = GetMousePosition();

    public InputPoller() => Clipboard.Attach(() => GetClipboardText_() ?? "", SetClipboardText);

    /// <summary>Has Raylib read the window's events, and queues what the devices did.</summary>
    public void Poll()
    {
        // Peeking must come before PollInputEvents, which takes these events off the queue.
        foreach (var change in _x11.Peek())
        {
            MoveMouse(change.Position);
            SetButton(change.Button, change.IsDown);
        }

        PollInputEvents();
        CollectMouse();
        CollectText();
        CollectKeys();
    }

    static void CollectText()
    {
        Span<char> units = stackalloc char[2];
        while (GetCharPressed() is > 0 and int codePoint)
        {
            // Code points that are not valid Unicode scalars, such as lone surrogates, are
            // dropped.
            if (Rune.TryCreate(codePoint, out var character))
                InputQueue.Type(units[..character.EncodeToUtf16(units)]);
        }
    }

    void CollectMouse()
    {
        MoveMouse(GetMousePosition());
        foreach (var (ours, theirs) in Buttons)
            SetButton(ours, IsMouseButtonDown(theirs));

        if (GetMouseWheelMoveV() is var wheel and not { X: 0, Y: 0 })
            InputQueue.Scroll(wheel);
    }

    void MoveMouse(Vector2 inWindow)
    {
        if (_mouse == inWindow)
            return;

        _mouse = inWindow;
        // Y flips to run upwards: in an 800 by 600 window, (200, 150) becomes (0.25, 0.75) of
        // Screen.Size.
        InputQueue.MoveMouse(Vector2.Scale(new Vector2(inWindow.X / GetScreenWidth(), 1 - inWindow.Y / GetScreenHeight()), Screen.Size));
    }

    void SetButton(MouseButton button, bool isDown)
    {
        if (_heldButtons[(int)button] == isDown)
            return;

        _heldButtons[(int)button] = isDown;
        if (isDown)
            InputQueue.Press(button);
        else
            InputQueue.Release(button);
    }

    void CollectKeys()
    {
        // This queue also holds the keys that were let go again before the poll.
        while ((KeyboardKey)GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            // A key still held here was let go and pressed again between polls, so its release is
            // queued first.
            if (!_heldKeys.Add(key))
                InputQueue.Release(KeyMap.Of(key));
            InputQueue.Press(KeyMap.Of(key));
        }

        foreach (var key in _heldKeys)
        {
            if (IsKeyPressedRepeat(key))
                InputQueue.Repeat(KeyMap.Of(key));
            // Removing from a HashSet while enumerating it is allowed in modern .NET.
            if (!IsKeyDown(key) && _heldKeys.Remove(key))
                InputQueue.Release(KeyMap.Of(key));
        }
    }
}
