/*
 * Replays queued device events into the state that one frame shows. BeginFrame clears the previous
 * frame's changes, settles the fingers, then applies events in order until TryApply refuses one.
 * That event stays at the head of the queue and holds back all behind it, so order is kept across
 * frames.
 */
using Vornex.Engine.Maths;
using static Vornex.Engine.Input.InputQueue;

namespace Vornex.Engine.Input;

public static partial class Input
{
    /// <summary>
    /// Set once a key press or repeat is applied in this frame. From then on characters, repeats
    /// and the release of Control wait, while presses of other keys still pass.
    /// </summary>
    static bool _keyStruck;

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        Typed.Clear();
        (_repeatedKey, _keyStruck, MouseScrollDelta) = (Key.None, false, default);
        SettleFingers();

        while (Events.TryPeek(out var next) && TryApply(next))
            Events.Dequeue();
    }

    internal static void Reset()
    {
        Events.Clear();
        Keys.Reset();
        Buttons.Reset();
        Fingers.Clear();
        (MousePosition, MultiTouchEnabled) = (new Vector2(-1, -1), true);
    }

    static void SettleFingers()
    {
        // Runs backwards so that RemoveAt does not shift a finger still to be visited.
        for (int i = Fingers.Count - 1; i >= 0; i--)
        {
            if (Fingers[i].IsLifted)
                Fingers.RemoveAt(i);
            else
                Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, DeltaPosition = default };
        }
    }

    /// <summary>False when the event would hide something that this frame already shows, and so waits for the next.</summary>
    static bool TryApply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.KeyDown or Kind.KeyRepeat:
                return TryStrike((Key)e.Code, isRepeat: e.Kind == Kind.KeyRepeat);
            case Kind.KeyUp:
                // Keeps Control held for the frame of the stroke. If C goes down and Control comes
                // up in one batch, the frame still shows both held.
                return !(_keyStruck && (Key)e.Code == Key.Control) && Keys.TrySet(e.Code, false);
            case Kind.ButtonDown or Kind.ButtonUp:
                return TrySetButton((MouseButton)e.Code, e.Kind == Kind.ButtonDown);
            case Kind.MouseMove:
                // A finger that has just landed refuses to move, and the mouse position then waits
                // too, so the press is seen where it happened.
                if (!TryMoveFinger(MouseFinger, e.Vector))
                    return false;
                MousePosition = e.Vector;
                return true;
            case Kind.Wheel:
                MouseScrollDelta += e.Vector;
                return true;
            case Kind.Character:
                // Text fields read characters before editing keys, so what was typed after such a key waits.
                if (!_keyStruck)
                    Typed.Add((char)e.Code);
                return !_keyStruck;
            case Kind.FingerDown:
                return TryPressFinger(e.Code, e.Vector);
            case Kind.FingerMove:
                return TryMoveFinger(e.Code, e.Vector);
            default:
                return TryLiftFinger(e.Code);
        }
    }

    static bool TryStrike(Key key, bool isRepeat)
    {
        // _repeatedKey holds a single key, so a repeat needs a frame without an earlier stroke.
        if (isRepeat ? _keyStruck : !Keys.TrySet((int)key, true))
            return false;

        if (isRepeat)
            _repeatedKey = key;
        return _keyStruck = true;
    }

    static bool TrySetButton(MouseButton button, bool held)
    {
        // The finger goes first: if it refuses, the button is left untouched and the whole event
        // is tried again next frame.
        if (button == MouseButton.Left && !(held ? TryPressFinger(MouseFinger, MousePosition) : TryLiftFinger(MouseFinger)))
            return false;

        return Buttons.TrySet((int)button, held);
    }

    static bool TryPressFinger(int id, Vector2 position)
    {
        int index = IndexOfFinger(id);
        // A second press of a finger that is down is dropped; one that follows a lift waits until
        // SettleFingers has removed the old entry.
        if (index >= 0)
            return !Fingers[index].IsLifted;

        // An ignored finger still counts as applied. Its later moves and lift find no entry and
        // are used up the same way.
        if (MultiTouchEnabled || Fingers.Count == 0)
            Fingers.Add(new Touch(id, position, default, TouchPhase.Began));
        return true;
    }

    static bool TryMoveFinger(int id, Vector2 position)
    {
        int index = IndexOfFinger(id);
        if (index < 0)
            return true;

        var finger = Fingers[index];
        if (finger.Phase == TouchPhase.Began || finger.IsLifted)
            return false;

        // Deltas add up within a frame: from 10 to 13 and then to 18 gives 3, then 3 + 18 - 13 =
        // 8.
        Fingers[index] = new Touch(id, position, finger.DeltaPosition + position - finger.Position, TouchPhase.Moved);
        return true;
    }

    static bool TryLiftFinger(int id)
    {
        int index = IndexOfFinger(id);
        if (index < 0)
            return true;
        // Even the shortest tap shows Began in one frame and Ended in a later one.
        if (Fingers[index].Phase == TouchPhase.Began)
            return false;

        Fingers[index] = Fingers[index] with { Phase = TouchPhase.Ended };
        return true;
    }

    static int IndexOfFinger(int id)
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].FingerId == id)
                return i;
        }
        return -1;
    }
}
