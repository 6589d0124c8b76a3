using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas;

/// <summary>Cuts off, for the eye and the pointer, whatever of its subtree lies outside its rectangle. Not for world canvases.</summary>
public sealed class Mask : CanvasComponent
{
    internal override void Influence(ref DrawState state) =>
        state.Clip = state.Clip?.Intersect(Quad.Around(RectTransform.Rect, state.MatrixOf(Transform)));

    internal override bool Admits(Vector3 point) => RectTransform.ContainsWorldPoint(point);
}
