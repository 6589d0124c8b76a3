using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

using Canvas = Vornex.Engine.Canvas.Canvas;

/// <summary>A world with a screen canvas and a mouse.</summary>
public abstract class CanvasTest : TestWorld
{
    protected Canvas Root { get; } = Canvas.Create("Canvas");

    protected void Show(Node node)
    {
        node.Into(Root);
        Step();
    }

    protected void Deliver() => StepUntil(() => InputQueue.IsEmpty);

    protected void PressAt(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        InputQueue.Press(MouseButton.Left);
        Deliver();
    }

    protected void MoveTo(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        Deliver();
    }

    protected void Release()
    {
        InputQueue.Release(MouseButton.Left);
        Deliver();
    }

    protected void Click(Component control)
    {
        PressAt(control.RectTransform.ScreenCenter);
        Release();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"({actual.X}, {actual.Y}) is not ({expected.X}, {expected.Y})");
}
