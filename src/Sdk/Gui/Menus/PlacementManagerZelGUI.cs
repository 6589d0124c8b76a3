using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Zel.GuiKit;

/// <summary>Places things against the edges of what the kit's orthographic camera sees.</summary>
public sealed class PlacementManagerZelGUI
{
    public enum ScreenEdgePosition { TopLeft, TopRight, BottomLeft, BottomRight, Top, Bottom, Left, Right, None = 999 }

    static readonly Vector2[] Directions =
        [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1), Vector2.Up, Vector2.Down, Vector2.Left, Vector2.Right];

    public static PlacementManagerZelGUI Instance => field ??= new();

    // A dispatcher whose camera was never set would leave nothing to measure the screen by, so the main camera serves then too.
    public Camera Cam => DragObserverZelGUI.Instance != null && DragObserverZelGUI.Instance.Cam != null ? DragObserverZelGUI.Instance.Cam : Camera.Main!;

    /// <summary>As it was when first asked for.</summary>
    public Vector2 ScreenWorldSize => screenWorldSize == Vector2.Zero ? screenWorldSize = HalfView * 2 : screenWorldSize;

    Vector2 screenWorldSize;

    internal Vector2 HalfView => new Vector2(Screen.Aspect, 1) * Cam.OrthographicSize;

    public Vector2 GetRelativeDirection(ScreenEdgePosition edge) => Directions.ElementAtOrDefault((int)edge);

    /// <summary>-1 for what is no edge.</summary>
    public ScreenEdgePosition GetOppositeEdge(ScreenEdgePosition edge) =>
        (ScreenEdgePosition)Array.IndexOf(Directions, -GetRelativeDirection(edge));

    public Vector3 CalculateBasePosition(bool localPosition) => localPosition ? Vector3.Zero : Cam.Transform.Position;
    public Vector3 TransformPoint(Vector3 localPoint) => Cam.Transform.TransformPoint(localPoint);

    public float SetupAxisPlacement(
        Vector3 origin, Vector2 margin, Vector3 size, float halfExtent, int axis, Vector2 direction, bool localPosition, bool insideScreen)
    {
        if (direction.Along(axis) == 0)
            return origin.Along(axis);

        float clearance = margin.Along(axis) + size.Along(axis) / 2;
        return CalculateBasePosition(localPosition).Along(axis) + (halfExtent + (insideScreen ? -clearance : clearance)) * direction.Along(axis);
    }

    /// <summary>It is the box, not the pivot, that lies a margin inside or outside the edge.</summary>
    public Vector3 GetScreenEdgePosition(
        ScreenEdgePosition edge, Transform transform, Vector3 origin, Bounds bounds, Vector2 margin, bool localPosition, bool insideScreen)
    {
        var direction = GetRelativeDirection(edge);
        var pivotOffset = Vector3.Scale(transform.Position - bounds.Center, Vector2.Scale(direction, direction));
        return new Vector3(Place(0), Place(1), origin.Z) + pivotOffset;

        float Place(int axis) =>
            SetupAxisPlacement(origin, margin, bounds.Size, HalfView.Along(axis), axis, direction, localPosition, insideScreen);
    }

    public Vector3 SetScreenEdgePosition(ScreenEdgePosition edge, Transform transform, Bounds bounds, Vector2 margin, bool localPosition)
    {
        var origin = localPosition ? transform.LocalPosition : transform.Position;
        var place = GetScreenEdgePosition(edge, transform, origin, bounds, margin, localPosition, insideScreen: true);
        return localPosition ? transform.LocalPosition = place : transform.Position = place;
    }
}
