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

/// <summary>Draws the canvases' quads into whatever target is bound, with one draw call a batch.</summary>
sealed class CanvasPainter
{
    readonly DrawList _list = new();
    readonly CanvasShader _shader = new();
    readonly QuadBuffer _quads = new();
    readonly AtlasTextures _atlas = new();

    /// <summary>The canvases that lie on the screen, below the topmost order or from it up.</summary>
    public void PaintScreen(bool topmost)
    {
        Canvases.DrawScreen(_list, topmost);
        Paint(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1), testsDepth: false);
    }

    /// <summary>The canvases that stand in the world, tested against the depth that the camera has drawn.</summary>
    public void PaintWorld(in Matrix4x4 worldToClip, LayerMask layers)
    {
        Canvases.DrawWorld(_list, layers);
        Paint(worldToClip, testsDepth: true);
    }

    void Paint(in Matrix4x4 transform, bool testsDepth)
    {
        if (_list.QuadCount == 0)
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
        _atlas.Upload(_list.Batches);
        _shader.Use(transform);
        _quads.Begin();

        foreach (var batch in _list.Batches)
        {
            Rlgl.EnableTexture(batch.Source is AtlasPage page ? _atlas.NameOf(page) : GpuTexture.Of((Texture)batch.Source).Id);
            Clip(batch.Clip);
            _quads.Draw(_list.Vertices, batch.FirstQuad, batch.QuadCount);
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
