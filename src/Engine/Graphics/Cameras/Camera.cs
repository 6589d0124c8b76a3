using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Cameras;

public enum CameraClear { Color, DepthOnly, Nothing }

/// <summary>What a camera leaves for the passes of its <see cref="Camera.ImageEffect"/> beside its picture.</summary>
[Flags]
public enum DepthTextureMode { None = 0, Depth = 1 }

/// <summary>
/// Looks along its object's +Z. Each frame draws the cameras with a target texture, then those of the screen, then the canvases,
/// then the overlay cameras; within each group, by rising <see cref="Depth"/>.
/// </summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> Running = [];

    /// <summary>Just before it draws.</summary>
    public event Action? Rendering;

    /// <summary>Just after it has drawn.</summary>
    public event Action? Rendered;

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.SceneObject.Tag == MainTag);

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>From the bottom edge to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 300f;
    public float Depth { get; set; }
    public CameraClear Clear { get; set; }
    public Color BackgroundColor { get; set; } = Color.Hex(0x141A2E);
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Null is the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Draws over the canvases, and so never clears the colour.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Shadows cost a pass of their own for each camera that shows them.</summary>
    public bool DrawsShadows { get; set; } = true;

    /// <summary>When set, it gets the camera's finished picture and must bring it to the target (null: the screen).</summary>
    public Action<RenderTexture, RenderTexture?>? ImageEffect { get; set; }

    /// <summary>
    /// With <see cref="DepthTextureMode.Depth"/> the camera draws into a picture of its own first, whose depths a
    /// <see cref="Shader"/> pass can read while the <see cref="ImageEffect"/> runs; without an effect the picture is copied out.
    /// </summary>
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>
    /// Depths drawn by <see cref="Shader.DownsampleDepthFast"/> at this camera's size: what the camera draws behind them is hidden,
    /// so that effects drawn apart from the scene still go behind its walls.
    /// </summary>
    public RenderTexture? SceneDepth { get; set; }

    public int PixelWidth => TargetTexture != null ? TargetTexture.Width : Screen.Width;
    public int PixelHeight => TargetTexture != null ? TargetTexture.Height : Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    [field: NotCopied]
    internal ShadowFit ShadowFit { get; } = new();

    /// <summary>Draws now, even if disabled.</summary>
    public void Render() => Graphics.Device?.Render(this);

    /// <summary>Takes the other's place and settings, but not its handlers.</summary>
    public void CopyFrom(Camera other)
    {
        Transform.SetPositionAndRotation(other.Transform.Position, other.Transform.Rotation);
        (Orthographic, OrthographicSize, FieldOfView) = (other.Orthographic, other.OrthographicSize, other.FieldOfView);
        (NearClip, FarClip, Depth) = (other.NearClip, other.FarClip, other.Depth);
        (Clear, BackgroundColor, CullingMask) = (other.Clear, other.BackgroundColor, other.CullingMask);
        (TargetTexture, IsOverlay, DrawsShadows) = (other.TargetTexture, other.IsOverlay, other.DrawsShadows);
        (DepthTextureMode, SceneDepth) = (other.DepthTextureMode, other.SceneDepth);
    }

    internal static void ListByDepth(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in Running)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;

            cameras.Insert(place, camera);
        }
    }

    internal void AnnounceRendering() => Call(static camera => ((Camera)camera).Rendering?.Invoke());
    internal void AnnounceRendered() => Call(static camera => ((Camera)camera).Rendered?.Invoke());

    internal void ApplyImageEffect(RenderTexture picture) =>
        Call(static (self, picture) => ((Camera)self).ImageEffect?.Invoke(picture, ((Camera)self).TargetTexture), picture);

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);
}
