using System.Runtime.InteropServices;
using Raylib_cs;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Raylib.Drawing;
using Color = Vornex.Engine.Maths.Color;
using TextureFilter = Vornex.Engine.Graphics.Textures.TextureFilter;
using TextureWrap = Vornex.Engine.Graphics.Textures.TextureWrap;

namespace Vornex.Engine.Raylib.Gpu;

/// <summary>A texture on the graphics card, where its alpha is premultiplied.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    uint _framebuffer, _depth;
    (TextureFilter, TextureWrap)? _sampling;

    GpuTexture(Texture texture)
    {
        Id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        if (texture is RenderTexture drawable)
        {
            MakeDrawable(drawable);
        }
        else
        {
            texture.TakeChanges();
            Upload(texture, new Rect(Vector2.Zero, texture.Size));
        }
    }

    public uint Id { get; }

    /// <summary>The depth texture of a render texture that has one, for passes to read; 0 otherwise.</summary>
    public uint DepthId => _depth;

    /// <summary>Brought up to date with the texture's pixels and settings.</summary>
    public static GpuTexture Of(Texture texture)
    {
        var uploaded = (GpuTexture)(texture.Uploaded ??= new GpuTexture(texture));
        if (texture.TakeChanges() is { } area)
            uploaded.Upload(texture, area);

        if (uploaded._sampling != (texture.Filter, texture.Wrap))
        {
            uploaded._sampling = (texture.Filter, texture.Wrap);
            Rlgl.EnableTexture(uploaded.Id);
            Gl.SetSampling(
                texture.Filter == TextureFilter.Smooth ? Gl.Linear : Gl.Nearest,
                texture.Wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        }

        return uploaded;
    }

    /// <summary>Sends all drawing to a render texture, or with null to the screen, once the last frame has been shown.</summary>
    public static void DrawInto(RenderTexture? target)
    {
        if (target == null)
            Presentation.ShowPending();

        Rlgl.EnableFramebuffer(target == null ? 0 : Of(target)._framebuffer);
        Rlgl.Viewport(0, 0, target == null ? Screen.Width : target.Width, target == null ? Screen.Height : target.Height);
    }

    public static void Read(RenderTexture source, Span<Color32> pixels)
    {
        DrawInto(source);
        Gl.ReadPixels(source.Width, source.Height, pixels);
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is > 0 and < 255)
                pixel = ((Color)pixel).Shade(255f / pixel.A);
        }
    }

    protected override void Free()
    {
        if (_framebuffer != 0)
            Rlgl.UnloadFramebuffer(_framebuffer);

        if (_depth != 0)
            Rlgl.UnloadTexture(_depth);

        Rlgl.UnloadTexture(Id);
    }

    // The depths are a texture rather than a buffer, so that a pass after the camera's can read them.
    void MakeDrawable(RenderTexture texture)
    {
        uint previous = Rlgl.GetActiveFramebuffer();
        _framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(_framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (texture.HasDepth)
        {
            _depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, false);
            Rlgl.FramebufferAttach(_framebuffer, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        Rlgl.EnableFramebuffer(_framebuffer);
        Painter.Clear(Color.Clear);
        Rlgl.EnableFramebuffer(previous);
    }

    void Upload(Texture texture, Rect area)
    {
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        // The premultiplied copy lives outside the managed heap: a shared pool's first array of a size is garbage in the frame that
        // first shows a texture of that size, often in a battle.
        var block = (Color32*)NativeMemory.Alloc((nuint)(width * height), (nuint)sizeof(Color32));
        var pixels = texture.StoredPixels;
        for (int row = 0, next = 0; row < height; row++)
        {
            foreach (var (r, g, b, a) in pixels.Slice((y + row) * texture.Width + x, width))
                block[next++] = new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }

        Rlgl.UpdateTexture(Id, x, y, width, height, Format, block);
        NativeMemory.Free(block);
    }
}
