/*
 * Sets up the event system, the back key listener and the window manager for the shell tests, and
 * gives them ways to act as a player. Click finds a button by caption and passes its centre to
 * ClickAt, which queues real mouse input and steps until it is consumed.
 */
using Vornex.App.Scene;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Backend;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

/// <summary>A player before a window manager that has opened no window yet.</summary>
public abstract class ShellWorld : BackendWorld
{
    protected ShellWorld()
    {
        Spawn<EventSystemHolder>();
        Spawn<AndroidBackBtnListener>();
        UI.AddToScene();
        // Hidden windows keep their objects active in this mode; a test that wants them
        // deactivated switches it.
        UI.Instance.SwitchManagementMode(activating: false);
    }

    /// <summary>
    /// Matches part of a text, unlike Click, which needs the exact caption.
    /// </summary>
    protected static bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text));

    protected void Click(string caption)
    {
        StepSeconds(0.3f);
        // Throws if no button has this caption, which fails the test at the click.
        ClickAt(Scenes.FindAll<Button>().Find(button => button.Label?.Text == caption)!.RectTransform.ScreenCenter);
    }

    /// <summary>Shows the window and waits until the switch to it has ended.</summary>
    protected void ShowAndSettle<T>() where T : Window
    {
        UI.ShowWindow<T>();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 3);
    }

    protected void ClickAt(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        InputQueue.Press(MouseButton.Left);
        InputQueue.Release(MouseButton.Left);
        StepUntil(() => InputQueue.IsEmpty);
    }
}
