/*
 * Takes an object's bounds at creation and keeps their size, by which slide lists space, limit and
 * hide elements.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

/// <summary>One element of a slide list, measured once.</summary>
public class ListElementZelGUI : Component
{
    Bounds bounds;
    bool isInitialized;

    /// <summary>
    /// Zero until Init has run; content added afterwards does not change it.
    /// </summary>
    public Vector2 Size => (Vector2)bounds.Size;

    public void Init()
    {
        if (!isInitialized)
            bounds = CalculateBounds();

        isInitialized = true;
    }

    protected virtual Bounds CalculateBounds() => UtilZelGUI.CalculateObjectBounds(SceneObject);
    protected override void OnCreate() => Init();
}
