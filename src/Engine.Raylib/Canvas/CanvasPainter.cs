using System.Numerics;
using Raylib_cs;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Raylib.Gpu;

namespace Vornex.Engine.Raylib.Canvas;

/// <summary>
/// Draws the canvases' quads into whatever target is bound, with one draw call a batch. The lists are made before the frame's
/// drawing, and the pictures first met in them sent to the atlas then: a software rasteriser finishes everything drawn so far
/// before a texture that it has drawn with can change, so a new name or number sent in the middle of a frame held it up.
/// </summary>
sealed class CanvasPainter
{
    readonly DrawList _screen = new(), _world = new(), _topmost = new();
    readonly CanvasShader _shader = new();
    readonly QuadBuffer _quads = new();
    readonly AtlasTextures _atlas = new();

    /// <summary>Lists the canvases that lie on the screen below the topmost order, before anything of the frame is drawn.</summary>
    public void ListScreen() => Canvases.DrawScreen(_screen, topmost: false);

    /// <summary>Lists the canvases that stand in the world on a camera's layers, before the camera draws.</summary>
    public void ListWorld(LayerMask layers) => Canvases.DrawWorld(_world, layers);

    /// <summary>Sends the pictures that the lists have met for the first time, while the atlas is not being drawn with.</summary>
    public void SendNewPictures() => _atlas.UploadAll();

    /// <summary>The canvases that lie on the screen, as listed at the frame's start below the topmost order, or from it up.</summary>
    public void PaintScreen(bool topmost)
    {
        if (topmost)
            Canvases.DrawScreen(_topmost, topmost: true);
        Paint(topmost ? _topmost : _screen, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1), testsDepth: false);
    }

    /// <summary>The canvases that stand in the world, as listed for the camera, tested against the depth that it has drawn.</summary>
    public void PaintWorld(in Matrix4x4 worldToClip) => Paint(_world, worldToClip, testsDepth: true);

    void Paint(DrawList list, in Matrix4x4 transform, bool testsDepth)
    {
        if (list.QuadCount == 0)
            return;

        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        Rlgl.EnableColorBlend();
        Gl.BlendPremultiplied();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.ActiveTextureSlot(0);
        _atlas.Upload(list.Batches);
        _shader.Use(transform);
        _quads.Begin();

        foreach (var batch in list.Batches)
        {
            Rlgl.EnableTexture(batch.Source is AtlasPage page ? _atlas.NameOf(page) : GpuTexture.Of((Texture)batch.Source).Id);
            Clip(batch.Clip);
            _quads.Draw(list.Vertices, batch.FirstQuad, batch.QuadCount);
        }

        Clip(null);
        Rlgl.DisableVertexArray();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    static void Clip(Quad? area)
    {
        if (area is not { } clip)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        int left = Mathf.RoundToInt(clip.Left), bottom = Mathf.RoundToInt(clip.Bottom);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, bottom, Mathf.RoundToInt(clip.Right) - left, Mathf.RoundToInt(clip.Top) - bottom);
    }
}
