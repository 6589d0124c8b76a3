using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;

namespace Vornex.Playtest;

// Eyes and hands for the immediate-mode GUI.
sealed partial class Run
{
    public bool GuiShows(string text) => Gui.Elements.Any(element => element.Text.Contains(text));

    /// <summary>Waits for the frontmost element with exactly this text or name.</summary>
    public GuiElement FindGui(string text) => FindGui(element => element.Text == text || element.Name == text, $"\"{text}\"");

    public GuiElement FindGui(Func<GuiElement, bool> which, string what)
    {
        WaitUntil(() => Gui.Elements.Any(which), $"{what} to show", Patience);
        return Gui.Elements.Last(which);
    }

    public void ClickGui(string text) => Click(FindGui(text));

    public void Click(GuiElement control) => ClickAt(Reach(control));

    /// <summary>Waits until nothing covers the control, scrolling to it if need be, and gives a point on it.</summary>
    public Vector2 Reach(GuiElement control)
    {
        Check(TryWaitUntil(IsFree, Patience), $"The control \"{control.Text}\" is covered or off screen.");
        return Gui.Flip(control.Rect.Center);

        bool IsFree()
        {
            if (Gui.ElementAt(Gui.Flip(control.Rect.Center)) == control)
                return true;

            if (control.Enclosing(GuiKind.ScrollView) is { } view)
            {
                InputQueue.MoveMouse(Gui.Flip(view.Rect.Center));
                InputQueue.Scroll(new Vector2(0, Math.Sign(view.Rect.Center.Y - control.Rect.Center.Y)));
            }

            return false;
        }
    }

    /// <summary>Clicks into a field, erases what it holds and types.</summary>
    public void Type(GuiElement field, string text)
    {
        Click(field);
        Retype(field.Text.Length, text);
    }
}
