using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics;

/// <summary>What the window does for the engine outside the drawing of its frame.</summary>
interface IGraphicsDevice
{
    string Name { get; }
    string Vendor { get; }

    void Render(Camera camera);
    void Blit(Texture source, RenderTexture? target, Material? material, Rect? area);
    void ReadPixels(RenderTexture source, Span<Color32> pixels);
    Texture CaptureScreen();
}

/// <summary>Drawing on request. Without a window these do nothing, and pictures come back transparent.</summary>
public static class Graphics
{
    public static bool HasDevice => Device is not null;
    public static string DeviceName => Device?.Name ?? "None";
    public static string DeviceVendor => Device?.Vendor ?? "None";

    internal static IGraphicsDevice? Device { get; set; }

    /// <summary>Stretches a texture over the target, or over an area of it in pixels. A null target is the screen.</summary>
    /// <param name="material">Gives the tint and the blending; without one the target's pixels are replaced.</param>
    public static void Blit(Texture source, RenderTexture? target, Material? material = null, Rect? area = null) =>
        Device?.Blit(source, target, material, area);

    /// <summary>The screen as it would be drawn now.</summary>
    public static Texture CaptureScreen() => Device?.CaptureScreen() ?? new Texture(Screen.Width, Screen.Height);
}
