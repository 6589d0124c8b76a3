using System.Numerics;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Quaternion = Vornex.Engine.Maths.Quaternion;
using Vector2 = Vornex.Engine.Maths.Vector2;
using Vector3 = Vornex.Engine.Maths.Vector3;

namespace Vornex.Engine.Canvas;

public enum CanvasMode
{
    /// <summary>Over everything; a widget's world position is its position on screen in pixels.</summary>
    Screen,

    /// <summary>Drawn as <see cref="Screen"/> is, but its widgets stand on a plane before a camera, in that camera's world.</summary>
    Camera,

    /// <summary>A sheet in the scene, placed by its transform and hidden by what stands before it. It takes no pointer.</summary>
    World,
}

/// <summary>The root of a tree of widgets, drawn parents first and in sibling order. One inside another is just a group.</summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set; }
    public Camera? Camera { get; set; }
    public float PlaneDistance { get; set; } = 5;

    /// <summary>Higher is drawn later and takes the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Canvases of this order and higher are drawn over the renderers that draw over the canvases, too: the device's own screens.</summary>
    public const int TopmostOrder = 1000;

    /// <summary>The size that the widgets were laid out for; zero makes a unit one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = Theme.ReferenceSize;

    /// <summary>Scale with the screen's width (0) or height (1). Unset, the reference size always just fits.</summary>
    public float? Match { get; set; }

    /// <summary>For the device's own dialogs, which answer even while the game has switched its input off.</summary>
    public bool IgnoresInputSwitch { get; set; }

    /// <summary>Pixels to a unit; in the world, how finely its pictures are painted.</summary>
    public float ScaleFactor => Mode == CanvasMode.World || ReferenceSize == Vector2.Zero ? 1 : ScaleFor(ReferenceSize);

    [NotCopied] bool _isRoot;
    [NotCopied] int _isRootAt = -1;

    internal bool IsRoot
    {
        get
        {
            if (_isRootAt != Canvases.TreeVersion)
                (_isRoot, _isRootAt) = (Transform.Parent?.GetComponentInParent<Canvas>(includeInactive: true) is null, Canvases.TreeVersion);

            return _isRoot;
        }
    }

    bool FacesCamera => Mode == CanvasMode.Camera && Camera != null;

    /// <summary>From the world to screen pixels, for the two modes that lie flat on the screen.</summary>
    internal Matrix4x4 Projection =>
        FacesCamera && Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
            ? toLocal * Matrix4x4.CreateScale(ScaleFactor) * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0)
            : Matrix4x4.Identity;

    /// <summary>A new canvas that covers the screen.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, Transform? parent = null) =>
        new SceneObject(name, parent).AddComponent(new Canvas { SortingOrder = sortingOrder });

    public Vector2 WorldToScreen(Vector3 point) => ToScreen.Of(point);

    /// <summary>The way from the world to the screen, worked out once for many points.</summary>
    internal ScreenMapping ToScreen =>
        Mode == CanvasMode.World && Camera != null ? new ScreenMapping(Camera, default) : new ScreenMapping(null, Projection);

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        if (Mode != CanvasMode.World)
            return Transform.TransformPoint((screen - Screen.Size / 2) / ScaleFactor);

        var sight = Camera != null ? Camera.ScreenPointToRay(screen) : new Ray(screen, Vector3.Forward);
        return sight.TryHitPlane(Transform.Forward, Transform.Position, out var hit) ? hit : screen;
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        if (IsRoot)
            CoverScreen();
    }

    protected override void OnDisable() => Canvases.Remove(this);

    internal void CoverScreen()
    {
        if (Mode == CanvasMode.World)
            return;

        RectTransform.SizeDelta = Screen.Size / ScaleFactor;
        if (FacesCamera)
            StandBefore(Camera!);
        else
            (Transform.Position, Transform.Rotation, Transform.LocalScale) =
                (Screen.Size / 2, Quaternion.Identity, Vector3.One * ScaleFactor);
    }

    void StandBefore(Camera camera)
    {
        var centre = camera.Transform.Position + camera.Transform.Forward * PlaneDistance;
        var top = camera.ViewportToWorldPoint(new Vector3(0.5f, 1, PlaneDistance));
        Transform.SetPositionAndRotation(centre, camera.Transform.Rotation);
        Transform.LocalScale = Vector3.One * (2 * Vector3.Distance(centre, top) / RectTransform.Height);
    }

    float ScaleFor(Vector2 reference)
    {
        float byWidth = Screen.Width / reference.X, byHeight = Screen.Height / reference.Y;
        return Match is { } match ? Mathf.Lerp(byWidth, byHeight, match) : Math.Min(byWidth, byHeight);
    }
}

readonly struct ScreenMapping(Camera? camera, Matrix4x4 projection)
{
    public Vector2 Of(Vector3 point) => camera != null
        ? (Vector2)camera.WorldToScreenPoint(point)
        : (Vector2)(Vector3)System.Numerics.Vector3.Transform(point, projection);
}
