using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Maths;

namespace Vornex.Ui.Framework.Widgets;

/// <summary>Takes the pointer and draws nothing.</summary>
public sealed class EmptyButton : Graphic
{
    protected override void Draw(DrawList list, Rect area) { }
}
