using Vornex.Engine.Canvas;

namespace Vornex.Engine.Objects;

public sealed partial class Transform
{
    /// <summary>The object's rectangle if it has one. The canvas asks every node every frame, so this avoids the generic search.</summary>
    internal RectTransform? Rectangle
    {
        get
        {
            foreach (var component in SceneObject.Components)
            {
                if (component is RectTransform rectangle)
                    return rectangle;
            }

            return null;
        }
    }
}
