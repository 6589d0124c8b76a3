using Vornex.Engine.Canvas;

namespace Vornex.Engine.Objects;

public sealed partial class Transform
{
    RectTransform? _rectangle;

    /// <summary>
    /// The object's rectangle if it has one. The canvas asks every node every frame, and the widgets ask their own all the time, so
    /// it is kept from when the rectangle joins the object until it leaves.
    /// </summary>
    internal RectTransform? Rectangle => _rectangle;

    internal void NoteJoined(Component component)
    {
        NotePointerTargetsChanged();
        if (component is RectTransform rectangle)
            _rectangle ??= rectangle;
    }

    internal void NoteLeft(Component component)
    {
        NotePointerTargetsChanged();
        if (!ReferenceEquals(component, _rectangle))
            return;

        _rectangle = null;
        foreach (var other in SceneObject.Components)
        {
            if (other is RectTransform rectangle)
            {
                _rectangle = rectangle;
                return;
            }
        }
    }
}
