/*
 * Renders a camera into its target, either directly or through a temporary picture when it has an
 * image effect or a depth texture mode. Both ways go through Draw, which collects what the view
 * shows, makes the shadow map, binds and clears the target, paints, and then adds the canvases
 * that stand in the world. RenderOverCanvas is a pass of its own for what lies over the canvas,
 * without shadows. They share one ViewContents, which is filled anew for each pass, so one pass
 * must finish painting before another collects.
 */
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Raylib.Canvas;
using Vornex.Engine.Raylib.Gpu;

namespace Vornex.Engine.Raylib.Drawing;

/// <summary>Draws one camera's picture: its shadow map, then the solid things, then the blended ones.</summary>
sealed class CameraRenderer(Painter painter, CanvasPainter canvases)
{
    readonly ViewContents _contents = new();
    /// <summary>
    /// Keyed by side length and kept between frames, so a map is made only when a size is first
    /// needed.
    /// </summary>
    readonly Dictionary<int, ShadowMap> _shadowMaps = [];

    /// <summary>While a camera's image effect runs, its picture, if the camera leaves its depths for passes to read.</summary>
    public RenderTexture? Picture { get; private set; }

    public void Render(Camera camera)
    {
        camera.AnnounceRendering();
        if (camera.ImageEffect is null && camera.DepthTextureMode == DepthTextureMode.None)
            Draw(camera, camera.TargetTexture);
        else
            DrawThroughPicture(camera);

        camera.AnnounceRendered();
    }

    void DrawThroughPicture(Camera camera)
    {
        var picture = RenderTexture.GetTemporary(camera.PixelWidth, camera.PixelHeight);
        // Finished before the effect runs, so a camera that the effect draws may refill _contents.
        Draw(camera, picture);

        // An effect may draw other cameras, and those may have effects of their own.
        var outer = Picture;
        Picture = camera.DepthTextureMode.HasFlag(DepthTextureMode.Depth) ? picture : null;
        // Without an effect, only the depth texture mode led here, and the picture still has to
        // reach the camera's target.
        if (camera.ImageEffect is null)
            Graphics.Graphics.Blit(picture, camera.TargetTexture);
        else
            camera.ApplyImageEffect(picture);

        // Gives an outer effect its own picture back after a nested camera has replaced it.
        Picture = outer;
        RenderTexture.ReleaseTemporary(picture);
    }

    public void RenderOverCanvas()
    {
        _contents.Collect(View.OfScreen, LayerMask.All, overCanvas: true);
        GpuTexture.DrawInto(null);
        // Leaves before the clear, so that an empty pass changes nothing already drawn.
        if (_contents.Opaque.Count + _contents.Blended.Count == 0)
            return;

        Painter.Clear(null);
        Paint(View.OfScreen, null);
    }

    void Draw(Camera camera, RenderTexture? target)
    {
        var view = camera.View;
        _contents.Collect(view, camera.CullingMask);
        // Listing comes before SendNewPictures below, because it is what finds the pictures to
        // send.
        canvases.ListWorld(camera.CullingMask);
        var shadowed = DrawShadows(camera, view);

        // Bound after the shadows, which are drawn into a map of their own.
        GpuTexture.DrawInto(target);
        canvases.SendNewPictures();
        if (camera.Clear != CameraClear.Nothing)
            Painter.Clear(camera is { Clear: CameraClear.Color, IsOverlay: false } ? camera.BackgroundColor : null);

        Paint(view, shadowed, camera.SceneDepth);
        // Last, since these canvases are tested against the depth that the scene has just left.
        canvases.PaintWorld(view.WorldToClip);
    }

    void Paint(in View view, LightUniforms? shadowed, RenderTexture? sceneDepth = null)
    {
        // Without shadows the uniforms are only a filler, and the false flag beside them tells the
        // painter so.
        painter.Begin(view.WorldToClip, shadowed ?? new LightUniforms(default, 0f), shadowed.HasValue, sceneDepth);
        painter.Draw(_contents.Opaque);
        painter.Draw(_contents.Blended);
        painter.End();
    }

    /// <summary>The light with its shadow map, or null if there are no shadows to show.</summary>
    LightUniforms? DrawShadows(Camera camera, in View view)
    {
        int size = ShadowMapSize(camera);
        // TryFit stands last because it needs the receivers and sets sun, which is used only when
        // every test has passed.
        if (!camera.DrawsShadows || QualitySettings.Shadows == ShadowQuality.Disable || !Light.Sun.CastsShadows
            || _contents.Receivers is not { } receivers || !camera.ShadowFit.TryFit(view, receivers, Light.Sun.Rotation, size, out var sun))
        {
            return null;
        }

        _contents.CollectCasters(sun, camera.CullingMask);
        // With nothing to cast a shadow, neither a map is made nor a depth pass drawn.
        if (_contents.Casters.Count == 0)
            return null;

        if (!_shadowMaps.TryGetValue(size, out var map))
            _shadowMaps[size] = map = new ShadowMap(size);

        map.Begin();
        painter.Begin(sun.WorldToClip);
        painter.DrawDepths(_contents.Casters);
        map.End(soft: QualitySettings.Shadows == ShadowQuality.All);
        return new LightUniforms(sun.WorldToClip, camera.ShadowFit.TexelSize * 1.1f);
    }

    /// <summary>
    /// Follows the height of the picture: with a setting of 1024, 360 pixels give 512, 720 give
    /// 1024 and 1080 give 2048.
    /// </summary>
    static int ShadowMapSize(Camera camera) => camera.PixelHeight switch
    {
        <= 400 => QualitySettings.ShadowMapSize / 2,
        <= 1000 => QualitySettings.ShadowMapSize,
        _ => QualitySettings.ShadowMapSize * 2,
    };
}
