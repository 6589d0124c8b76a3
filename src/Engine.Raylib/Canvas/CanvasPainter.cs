using System.Numerics;
using Raylib_cs;

namespace Vornex.Engine.Raylib;

/// <summary>Draws the canvases' quads into whatever target is bound, with one draw call a batch.</summary>
/// <param name="upload">Brings a texture to the graphics card and gives its name there.</param>
sealed class CanvasPainter(Func<Texture, uint> upload) : IDisposable
{
    readonly DrawList _list = new();
    readonly CanvasShader _shader = new();
    readonly QuadBuffer _quads = new();
    readonly AtlasTextures _atlas = new();

    /// <summary>The canvases that lie on the screen. Leaves depth testing off.</summary>
    public void PaintScreen()
    {
        Canvases.DrawScreen(_list);
        Rlgl.DisableDepthTest();
        Paint(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1));
    }

    /// <summary>The canvases that stand in the world, tested against the depth that the camera has drawn.</summary>
    /// <param name="viewProjection">For row vectors.</param>
    public void PaintWorld(in Matrix4x4 viewProjection, LayerMask layers)
    {
        Canvases.DrawWorld(_list, layers);
        Paint(viewProjection);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _quads.Dispose();
        _atlas.Dispose();
    }

    void Paint(in Matrix4x4 transform)
    {
        if (_list.QuadCount == 0)
            return;

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.ActiveTextureSlot(0);
        _atlas.Upload(_list.Batches);
        _shader.Use(transform);
        _quads.Begin();

        foreach (var batch in _list.Batches)
        {
            Rlgl.EnableTexture(batch.Source is AtlasPage page ? _atlas.NameOf(page) : upload((Texture)batch.Source));
            Clip(batch.Clip);
            _quads.Draw(_list.Vertices, batch.FirstQuad, batch.QuadCount);
        }

        Clip(null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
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
