using Raylib_cs;
using Vornex.Engine.Raylib.Drawing;

namespace Vornex.Engine.Raylib.Gpu;

/// <summary>The depths that the sun sees.</summary>
sealed class ShadowMap
{
    public const int TextureSlot = 7;

    readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    readonly uint _depths;
    readonly int _size;
    int _filter;

    public ShadowMap(int size)
    {
        _size = size;
        _depths = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(_framebuffer, _depths, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Painter.Clear(null);

        // The rim stays empty, so that whatever lies beyond the map is lit.
        Rlgl.Viewport(0, 0, _size, _size);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, _size - 2, _size - 2);
    }

    /// <summary>Ends the drawing and offers the map to the shaders.</summary>
    public void End(bool soft)
    {
        Rlgl.DisableScissorTest();
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(_depths);
        int filter = soft ? Gl.Linear : Gl.Nearest;
        if (_filter != filter)
        {
            Gl.SetSampling(_filter = filter, Gl.ClampToEdge);
            Gl.CompareDepths();
        }

        Rlgl.ActiveTextureSlot(0);
    }
}
