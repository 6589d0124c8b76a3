namespace Vornex.Ui.Framework;

/// <summary>Takes the pointer and draws nothing.</summary>
public sealed class EmptyButton : Graphic
{
    protected override void Draw(DrawList list, Rect area) { }
}
