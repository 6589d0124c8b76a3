using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Textures;

/// <summary>A texture that a camera draws into. Without a window it stays transparent.</summary>
/// <param name="hasDepth">Whether it keeps the depths of what is drawn into it, so that near things hide far ones.</param>
public sealed class RenderTexture(int width, int height, bool hasDepth = true) : Texture(width, height)
{
    const int MostSpares = 8;

    static readonly List<RenderTexture> Spares = [];

    public bool HasDepth { get; } = hasDepth;

    /// <summary>Fetched from the graphics card at each call, which is slow: see <see cref="Snapshot"/>.</summary>
    public override ReadOnlySpan<Color32> Pixels
    {
        get
        {
            Graphics.Device?.ReadPixels(this, StoredPixels);
            return StoredPixels;
        }
    }

    /// <summary>One to use for a moment, with any contents. Hand it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, bool hasDepth = true)
    {
        foreach (var spare in Spares)
        {
            if (spare.Width == width && spare.Height == height && spare.HasDepth == hasDepth)
            {
                Spares.Remove(spare);
                return spare;
            }
        }

        return new RenderTexture(width, height, hasDepth);
    }

    public static void ReleaseTemporary(RenderTexture texture)
    {
        Spares.Add(texture);
        if (Spares.Count <= MostSpares)
            return;

        DestroyImmediate(Spares[0]);
        Spares.RemoveAt(0);
    }

    /// <summary>Frees its memory. It is transparent until it is drawn into again.</summary>
    public void DiscardContents() => ForgetUpload();

    /// <summary>A plain texture with what this one holds now.</summary>
    public Texture Snapshot()
    {
        var copy = new Texture(Width, Height);
        copy.SetPixels(Pixels);
        return copy;
    }
}
