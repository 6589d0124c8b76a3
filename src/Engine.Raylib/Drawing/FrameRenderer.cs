/*
 * Draws a frame in a fixed order: abandoned card memory is freed, canvases are laid out, cameras
 * with a target texture are drawn, then the screen cameras, the canvases, and last the overlay
 * cameras. DrawFrame walks one depth-ordered camera list for the three stages, while Render, Blit
 * and ReadPixels serve calls made in between. A plain blit uses the painter that the camera
 * renderer shares, and one whose material has a shader goes to a ScreenPass.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Raylib.Canvas;
using Vornex.Engine.Raylib.Gpu;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Vornex.Engine.Raylib.Drawing;

/// <summary>The order of a frame's drawing, and the drawing that the engine asks for in between.</summary>
sealed class FrameRenderer : IGraphicsDevice
{
    enum Stage { Texture, Screen, Overlay }

    readonly Painter _painter = new();
    readonly CanvasPainter _canvases = new();
    readonly CameraRenderer _cameraRenderer;
    readonly List<Camera> _cameras = [];
    /// <summary>
    /// Reused for each plain blit, so Blit must set its texture, colour and blend every time, or
    /// those of the last blit would linger.
    /// </summary>
    readonly Material _blit = new() { IsLit = false, IgnoresDepth = true };

    public FrameRenderer() => _cameraRenderer = new CameraRenderer(_painter, _canvases);

    public string Name { get; } = Gl.Describe(Gl.Renderer);
    public string Vendor { get; } = Gl.Describe(Gl.Vendor);

    public void DrawFrame()
    {
        // Finalizers only queue their resources, as they run on a thread without the GL context;
        // the real freeing has to happen here.
        GpuResource.FreeAbandoned();

        // A scene may have loaded, or the window changed its size, since the frame was laid out.
        Canvases.ForceUpdate();
        _canvases.ListScreen();
        Camera.ListByDepth(_cameras);
        // Before the screen cameras, so that whatever shows one of these textures gets this
        // frame's picture.
        RenderCameras(Stage.Texture);
        ClearUnlessCovered();
        RenderCameras(Stage.Screen);

        // The last camera may have left another target bound.
        GpuTexture.DrawInto(null);
        _canvases.PaintScreen(topmost: false);

        _cameraRenderer.RenderOverCanvas();
        // The device's own screens cover even the particles that fly over the game's canvases.
        _canvases.PaintScreen(topmost: true);
        RenderCameras(Stage.Overlay);
        // CaptureScreen reads from the bound framebuffer, so the frame has to end on the screen.
        GpuTexture.DrawInto(null);
    }

    public void Render(Camera camera) => _cameraRenderer.Render(camera);

    public void ReadPixels(RenderTexture source, Span<Color32> pixels) => GpuTexture.Read(source, pixels);

    public void Blit(Texture source, RenderTexture? target, Material? material, Rect? area)
    {
        var size = target == null ? Screen.Size : target.Size;
        var place = area ?? new Rect(Vector2.Zero, size);
        // Scales first, then moves: an area at (0, 0) of 200 by 100 becomes a quad of that size
        // centred on (100, 50).
        var toPixels = Matrix4x4.CreateScale(place.Width, place.Height, 1f) * Matrix4x4.CreateTranslation((Vector3)place.Center);
        // A destroyed material counts as none, as it does under ==.
        (_blit.Texture, _blit.Color, _blit.Blend) =
            material != null ? (source, material.Color, material.Blend) : (source, Color.White, Blend.Opaque);

        var worldToClip = new View(size / 2f, Quaternion.Identity, size / 2f, -1f, 1f, orthographic: true).WorldToClip;
        GpuTexture.DrawInto(target);
        if (material != null && material.Shader != null)
        {
            ScreenPass.Of(material.Shader).Draw(source, material, _cameraRenderer.Picture, toPixels * worldToClip);
            return;
        }

        _painter.Begin(worldToClip);
        _painter.Draw(DrawItem.Whole(Mesh.Quad, toPixels, _blit));
        _painter.End();
    }

    public Texture CaptureScreen()
    {
        DrawFrame();
        var picture = new Texture(Screen.Width, Screen.Height);
        Gl.ReadPixels(picture.Width, picture.Height, picture.StoredPixels);
        foreach (ref var pixel in picture.StoredPixels)
            pixel = pixel with { A = 255 };

        return picture;
    }

    void RenderCameras(Stage stage)
    {
        foreach (var camera in _cameras)
        {
            if (camera.IsActiveAndEnabled && StageOf(camera) == stage)
                Render(camera);
        }
    }

    void ClearUnlessCovered()
    {
        // With no such camera, the last picture would show through wherever nothing is drawn.
        if (_cameras.Exists(static camera => StageOf(camera) == Stage.Screen && camera.Clear == CameraClear.Color))
            return;

        GpuTexture.DrawInto(null);
        Painter.Clear(Color.Black);
    }

    /// <summary>
    /// A target texture wins over the overlay flag, so a camera with both is drawn in the first
    /// stage.
    /// </summary>
    static Stage StageOf(Camera camera) => camera.TargetTexture != null ? Stage.Texture : camera.IsOverlay ? Stage.Overlay : Stage.Screen;
}
