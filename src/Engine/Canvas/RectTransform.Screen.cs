using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas;

// Screen points are pixels from the bottom left. The rectangle's canvas knows its own camera, so none is passed in.
public sealed partial class RectTransform
{
    [NotCopied] Canvas? _canvas;
    [NotCopied] int _canvasAt = -1;

    /// <summary>The outermost canvas that holds the rectangle, found again only after the tree has changed.</summary>
    public Canvas? Canvas
    {
        get
        {
            if (_canvasAt != Canvases.TreeVersion)
            {
                var canvas = Transform.Parent?.GetComponentInParent<Canvas>(includeInactive: true)?.RectTransform.Canvas ?? GetComponent<Canvas>();
                (_canvas, _canvasAt) = (canvas, Canvases.TreeVersion);
            }

            return _canvas;
        }
    }

    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    /// <summary>The upright box round the rectangle as it appears on screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            // The canvas, its projection and the pose are found once for the four corners: each read of the pose walks up to the root.
            var (toScreen, rect) = (Canvas?.ToScreen, Rect);
            var toWorld = Transform.LocalToWorld;
            Vector2 min = LocalToScreen(rect.Min, toWorld, toScreen), max = min;
            foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Max, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin)])
            {
                var point = LocalToScreen(corner, toWorld, toScreen);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return new Rect(min, max - min);
        }
    }

    public Vector2 LocalToScreen(Vector2 local)
    {
        var toScreen = Canvas?.ToScreen;
        return LocalToScreen(local, Transform.LocalToWorld, toScreen);
    }

    // As Transform.TransformPoint does, with the pose already read.
    static Vector2 LocalToScreen(Vector2 local, in System.Numerics.Matrix4x4 toWorld, ScreenMapping? toScreen)
    {
        Vector3 world = System.Numerics.Vector3.Transform((Vector3)local, toWorld);
        return toScreen is { } mapping ? mapping.Of(world) : (Vector2)world;
    }

    /// <summary>The point of the canvas's plane that lies under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => Canvas?.ScreenToWorld(screen) ?? screen;

    public Vector2 ScreenToLocal(Vector2 screen) => (Vector2)Transform.InverseTransformPoint(ScreenToWorld(screen));

    public bool ContainsScreenPoint(Vector2 screen) => ContainsWorldPoint(ScreenToWorld(screen));

    internal bool ContainsWorldPoint(Vector3 point) =>
        Transform.LossyScale is { X: not 0, Y: not 0 } && Rect.Contains((Vector2)Transform.InverseTransformPoint(point));
}
