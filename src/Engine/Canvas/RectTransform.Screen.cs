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
            // The canvas and its projection are found once for the four corners.
            var toScreen = Canvas?.ToScreen;
            Vector2 min = LocalToScreen(Rect.Min, toScreen), max = min;
            foreach (var corner in (ReadOnlySpan<Vector2>)[Rect.Max, new(Rect.XMin, Rect.YMax), new(Rect.XMax, Rect.YMin)])
            {
                var point = LocalToScreen(corner, toScreen);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return new Rect(min, max - min);
        }
    }

    public Vector2 LocalToScreen(Vector2 local) => LocalToScreen(local, Canvas?.ToScreen);

    Vector2 LocalToScreen(Vector2 local, ScreenMapping? toScreen) =>
        toScreen is { } mapping ? mapping.Of(Transform.TransformPoint(local)) : (Vector2)Transform.TransformPoint(local);

    /// <summary>The point of the canvas's plane that lies under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => Canvas?.ScreenToWorld(screen) ?? screen;

    public Vector2 ScreenToLocal(Vector2 screen) => (Vector2)Transform.InverseTransformPoint(ScreenToWorld(screen));

    public bool ContainsScreenPoint(Vector2 screen) => ContainsWorldPoint(ScreenToWorld(screen));

    internal bool ContainsWorldPoint(Vector3 point) =>
        Transform.LossyScale is { X: not 0, Y: not 0 } && Rect.Contains((Vector2)Transform.InverseTransformPoint(point));
}
