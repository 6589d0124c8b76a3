/*
 * Translates Raylib's key codes into the engine's keys, merging left and right modifiers, both
 * Enter keys, and Super with Control.
 */
using Raylib_cs;
using Vornex.Engine.Input;

namespace Vornex.Engine.Raylib.Input;

static class KeyMap
{
    /// <summary>
    /// Ranges map by offset, so C, two after A, gives Key.A + 2; the engine's letters, digits and
    /// function keys must therefore each stay consecutive and in Raylib's order. Unlisted keys
    /// become Key.None, which the poller still queues.
    /// </summary>
    public static Key Of(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.PageUp => Key.PageUp,
        KeyboardKey.PageDown => Key.PageDown,
        KeyboardKey.Grave => Key.Grave,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl or KeyboardKey.LeftSuper or KeyboardKey.RightSuper => Key.Control,
        KeyboardKey.LeftAlt or KeyboardKey.RightAlt => Key.Alt,
        _ => Key.None,
    };
}
