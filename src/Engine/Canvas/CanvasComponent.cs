using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas;

/// <summary>A component that has a say in how its object and all below it are drawn or hit.</summary>
public abstract class CanvasComponent : Component
{
    internal virtual void Influence(ref DrawState state) { }

    /// <summary>Whether a pointer at this point of the world may reach the object and its descendants.</summary>
    internal virtual bool Admits(Vector3 point) => true;
}
