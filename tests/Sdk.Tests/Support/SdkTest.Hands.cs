using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.Tests;

public abstract partial class SdkTest
{
    /// <summary>Waits for a sheet with a button that reads so, clicks it with the pointer, and lets the outcome arrive.</summary>
    protected void Click(string text)
    {
        StepUntil(() => ButtonOnSheet(text) != null, seconds: 10);
        StepSeconds(Theme.TweenSeconds);
        Click(ButtonOnSheet(text)!);
    }

    protected void Click(Component control) => ClickAt(control.RectTransform.ScreenCenter);

    /// <summary>In screen points, from the bottom left; <see cref="Gui.Flip"/> turns an immediate-mode rectangle's into one.</summary>
    protected void ClickAt(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        DeliverInput();
    }

    /// <summary>Waits for the consent form, sets its switches to the given types and saves it.</summary>
    protected void Choose(int[] given)
    {
        StepUntil(() => Phone.ConsentForm.OnScreen is not null);
        var form = Phone.ConsentForm.OnScreen!;
        StepSeconds(Theme.TweenSeconds);
        foreach (var (type, toggle) in form.Switches)
        {
            if (toggle.IsOn != given.Contains(type))
                Click(toggle);
        }

        Click(form.SaveButton);
        StepUntil(() => Phone.ConsentForm.OnScreen is null && Sheet.Top is null);
        Step(3);
    }

    protected void PressBack()
    {
        InputQueue.Press(Key.Escape);
        InputQueue.Release(Key.Escape);
        DeliverInput();
    }

    static Button? ButtonOnSheet(string text) =>
        Sheet.Top?.GetComponentsInChildren<Button>().FirstOrDefault(button => button.Label?.Text == text);

    void DeliverInput()
    {
        StepUntil(() => InputQueue.IsEmpty);
        Step(2);
    }
}
