using Vornex.Engine.Maths;

namespace Vornex.Engine.Input;

/// <summary>
/// What the devices did, in order. The window and scripted players write here; <see cref="Input"/> takes as much each frame as one
/// frame can show, so a press and its release are never merged. Positions are pixels from the bottom-left corner.
/// </summary>
public static class InputQueue
{
    internal enum Kind
    {
        KeyDown,
        KeyUp,
        KeyRepeat,
        ButtonDown,
        ButtonUp,
        MouseMove,
        Wheel,
        Character,
        FingerDown,
        FingerMove,
        FingerUp,
    }

    internal readonly record struct Event(Kind Kind, int Code = 0, Vector2 Vector = default);

    internal static Queue<Event> Events { get; } = new(64);

    public static bool IsEmpty => Events.Count == 0;

    public static void Press(Key key) => Events.Enqueue(new(Kind.KeyDown, (int)key));

    public static void Release(Key key) => Events.Enqueue(new(Kind.KeyUp, (int)key));

    /// <summary>The keyboard's auto-repeat of a held key.</summary>
    public static void Repeat(Key key) => Events.Enqueue(new(Kind.KeyRepeat, (int)key));

    public static void Press(MouseButton button) => Events.Enqueue(new(Kind.ButtonDown, (int)button));

    public static void Release(MouseButton button) => Events.Enqueue(new(Kind.ButtonUp, (int)button));

    public static void MoveMouse(Vector2 position) => Events.Enqueue(new(Kind.MouseMove, Vector: position));

    /// <summary>Turns the wheel by notches; positive Y is away from the player.</summary>
    public static void Scroll(Vector2 notches) => Events.Enqueue(new(Kind.Wheel, Vector: notches));

    public static void Type(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
            Events.Enqueue(new(Kind.Character, character));
    }

    /// <summary>Puts down a finger besides the mouse, which is finger <see cref="Input.MouseFinger"/>.</summary>
    public static void PressFinger(int id, Vector2 position) => Events.Enqueue(new(Kind.FingerDown, id, position));

    public static void MoveFinger(int id, Vector2 position) => Events.Enqueue(new(Kind.FingerMove, id, position));

    public static void ReleaseFinger(int id) => Events.Enqueue(new(Kind.FingerUp, id));
}
