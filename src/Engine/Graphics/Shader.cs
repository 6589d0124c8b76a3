using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics;

/// <summary>
/// A full-screen pass that the window compiles, for <see cref="Graphics.Blit"/> through a <see cref="Material"/> that names it.
/// Its inputs are the material's named values (or the <see cref="Material.Globals"/>), by the names the pass reads.
/// </summary>
public sealed class Shader : Asset
{
    /// <summary>
    /// Draws a camera's depths (see <see cref="Cameras.DepthTextureMode"/>) at the target's size, one depth a pixel, packed into
    /// its colour. Reads "_PixelSize" (one over the camera's size) and "_MSAA" (1: take the nearest of the pixels covered).
    /// </summary>
    public const string DownsampleDepthFast = "Vornex/DownsampleDepthFast";

    /// <summary>
    /// Lays a small picture over a camera's, each pixel taken from the small pixel nearest in depth where their depths part.
    /// Reads "_ParticleRT", "_CameraDepthLowRes", "_LowResPixelSize", "_LowResTextureSize", "_DepthMult" and "_Threshold".
    /// </summary>
    public const string DepthAwareComposite = "Vornex/DepthAwareComposite";

    static readonly Dictionary<string, Shader> BuiltIn = new[] { DownsampleDepthFast, DepthAwareComposite }
        .ToDictionary(name => name, name => new Shader { Name = name });

    Shader() { }

    /// <summary>Null for a name that no pass has.</summary>
    public static Shader? Find(string name) => BuiltIn.GetValueOrDefault(name);
}
