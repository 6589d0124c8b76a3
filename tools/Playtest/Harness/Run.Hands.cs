using Vornex.Engine;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Playtest;

// The player's hands: everything here goes through the same queue as a real mouse and keyboard.
sealed partial class Run
{
    public void Click(HierarchyObject control)
    {
        ReadHintsOver(control);
        ClickAt(Reach(control));
    }

    // A player reads a hint that covers what they came for, and presses its continue button.
    void ReadHintsOver(HierarchyObject control)
    {
        for (int hints = 0; hints < 3 && !TryWaitUntil(() => CanReach(control), 1); hints++)
        {
            if (TutorialMessageUI.Instance is not { IsPopup: true } hint || !TutorialMessageUI.IsShown || control == hint.ContinueButton
                || !CanReach(hint.ContinueButton))
                return;

            ClickAt(Reach(hint.ContinueButton));
            TryWaitUntil(() => !TutorialMessageUI.IsShown || !hint.IsPopup, 5);
        }
    }

    /// <summary>Clicks the control that shows this text.</summary>
    public void Click(string text) => Click(FindControl(text));

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Drags from the control by a distance in pixels.</summary>
    public void Drag(HierarchyObject control, Vector2 distance, float seconds = 0.25f)
    {
        var from = Reach(control);
        DragBetween(from, from + distance, seconds);
    }

    public void DragBetween(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        PressAt(from);
        for (int frame = 1, frames = Math.Max(1, Mathf.CeilToInt(seconds * 60)); frame <= frames; frame++)
            MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void MoveMouse(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        DeliverInput();
    }

    /// <summary>Holds the button down until <see cref="Release"/>.</summary>
    public void PressAt(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        InputQueue.Press(MouseButton.Left);
        DeliverInput();
    }

    public void Release()
    {
        InputQueue.Release(MouseButton.Left);
        DeliverInput();
    }

    /// <summary>Turns the wheel over a control; positive is away from the player.</summary>
    public void Wheel(HierarchyObject control, float notches)
    {
        InputQueue.MoveMouse(Reach(control));
        InputQueue.Scroll(new Vector2(0, notches));
        DeliverInput();
    }

    /// <summary>Presses the keys in order, and lets go of them in reverse.</summary>
    public void Tap(params Key[] keys)
    {
        Array.ForEach(keys, InputQueue.Press);
        for (int i = keys.Length - 1; i >= 0; i--)
            InputQueue.Release(keys[i]);
        DeliverInput();
    }

    /// <summary>Clicks into a field, erases what it holds and types.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        Retype(field.Text.Length, text);
    }

    void Retype(int oldLength, string text)
    {
        Tap(Key.End);
        for (int left = oldLength; left > 0; left--)
            Tap(Key.Backspace);

        InputQueue.Type(text);
        DeliverInput();
    }

    void DeliverInput()
    {
        while (!InputQueue.IsEmpty)
        {
            Check(!World.IsPaused, "The game is paused and takes no input.");
            Step();
        }
    }
}
