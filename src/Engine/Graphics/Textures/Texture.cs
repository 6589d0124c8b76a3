using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Textures;

public enum TextureFilter { Smooth, Pixelated }

public enum TextureWrap { Clamp, Repeat }

/// <summary>
/// A picture with straight (not premultiplied) alpha. Pixel (0, 0) and texture coordinate (0, 0) are its bottom left corner.
/// What is written reaches the graphics card when the texture is next drawn.
/// </summary>
public partial class Texture : Asset
{
    Color32[]? _pixels;
    Rect? _changed;

    /// <summary>Wholly transparent.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public static Texture White { get; } = Generate(1, 1, static _ => Color.White);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>Row after row, from the bottom.</summary>
    public virtual ReadOnlySpan<Color32> Pixels => StoredPixels;

    /// <summary>The window's copy.</summary>
    internal IDisposable? Uploaded { get; set; }

    internal Span<Color32> StoredPixels => _pixels ??= new Color32[Width * Height];

    /// <summary>Asks for the colour at the texture coordinate of each pixel's centre.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int i = 0; i < width * height; i++)
            texture.StoredPixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));

        return texture;
    }

    /// <summary>A place outside the picture gives the nearest edge's colour.</summary>
    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public void SetPixel(int x, int y, Color color) => SetPixels(x, y, 1, 1, [color]);

    public void SetPixels(ReadOnlySpan<Color32> pixels) => SetPixels(0, 0, Width, Height, pixels);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height || pixels.Length != width * height)
            throw new ArgumentException($"{pixels.Length} pixels are no {width}x{height} block at ({x}, {y}) of {Width}x{Height}.");

        for (int row = 0; row < height; row++)
            pixels.Slice(row * width, width).CopyTo(StoredPixels[((y + row) * Width + x)..]);

        var area = _changed ?? new Rect(x, y, width, height);
        _changed = Rect.FromMinMax(
            Math.Min(area.XMin, x), Math.Min(area.YMin, y), Math.Max(area.XMax, x + width), Math.Max(area.YMax, y + height));
    }

    /// <summary>The block of pixels written since the last call, if any.</summary>
    internal Rect? TakeChanges()
    {
        var changed = _changed;
        _changed = null;
        return changed;
    }

    internal override void Release() => ForgetUpload();

    private protected void ForgetUpload()
    {
        Uploaded?.Dispose();
        Uploaded = null;
    }
}
