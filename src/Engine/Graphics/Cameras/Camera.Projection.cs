using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Cameras;

// Screen points are pixels from the bottom left; viewport points run from 0 to 1. Z is the distance in front of the camera.
public sealed partial class Camera
{
    /// <summary>What the camera sees from where it is now.</summary>
    public View View => new(
        Transform.Position,
        Transform.Rotation,
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : Mathf.Tan(FieldOfView * Mathf.Deg2Rad / 2f)),
        NearClip,
        FarClip,
        Orthographic);

    public Vector3 WorldToViewportPoint(Vector3 world) => View.ToViewport(world);
    public Vector3 ViewportToWorldPoint(Vector3 point) => View.ToWorld(point);
    public Vector3 ViewportToScreenPoint(Vector3 point) => new(point.X * PixelWidth, point.Y * PixelHeight, point.Z);
    public Vector3 ScreenToViewportPoint(Vector3 point) => new(point.X / PixelWidth, point.Y / PixelHeight, point.Z);
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>It starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector3 point) => ViewportPointToRay(ScreenToViewportPoint(point));

    public Ray ViewportPointToRay(Vector3 point)
    {
        var view = View;
        var start = view.ToWorld(point.WithZ(NearClip));
        return new Ray(start, view.ToWorld(point.WithZ(FarClip)) - start);
    }

    /// <summary>For many tests in one frame, keep <see cref="View"/> and ask that.</summary>
    public bool Sees(Vector3 center, float radius = 0f) => View.Sees(center, radius);

    public bool Sees(Bounds bounds) => View.Sees(bounds);
}
