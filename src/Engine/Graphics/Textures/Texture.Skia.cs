/*
 * Moves pixels between a texture and Skia, to paint on it with a canvas and to read or make image
 * files. Decoding and painting fill a straight-alpha bitmap, which Write copies in through
 * SetPixels, so the changed block is noted for the next upload. Encoding goes the other way, from
 * Pixels. Skia's rows run from the top and the texture's from the bottom, so both ways go through
 * RowFromBottom.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Textures;

public partial class Texture
{
    /// <summary>A few bytes of a downloaded file may claim any size.</summary>
    const int LargestDecodedSide = 8192;

    public static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Paint(0, 0, width, height, paint);
        return texture;
    }

    /// <summary>Reads a PNG or JPEG file's bytes.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, [NotNullWhen(true)] out Texture? texture)
    {
        texture = null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Checked before memory of that size is taken. A null codec, for bytes of no known format,
        // fails the pattern too.
        if (codec?.Info is not { Width: > 0 and <= LargestDecodedSide, Height: > 0 and <= LargestDecodedSide } size)
            return false;

        using var bitmap = new SKBitmap(StraightAlpha(size.Width, size.Height));
        // A file that is cut short does not give Success, so it is refused and texture stays null.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return false;

        texture = new Texture(size.Width, size.Height);
        texture.Write(0, 0, bitmap);
        return true;
    }

    /// <summary>Replaces the block whose bottom left pixel is (x, y). Skia's origin is the block's top left.</summary>
    public void Paint(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        // Skia draws in premultiplied colours; ReadPixels converts them to straight alpha below.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);

        using var bitmap = new SKBitmap(StraightAlpha(width, height));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        Write(x, y, bitmap);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <param name="quality">From 0 to 100.</param>
    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(StraightAlpha(Width, Height));
        // Read once, since a RenderTexture fetches from the graphics card at each call.
        var pixels = Pixels;
        for (int row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).CopyTo(RowFromBottom(bitmap, row));

        using var file = bitmap.Encode(format, quality);
        return file.ToArray();
    }

    void Write(int x, int y, SKBitmap bitmap)
    {
        for (int row = 0; row < bitmap.Height; row++)
            SetPixels(x, y + row, bitmap.Width, 1, RowFromBottom(bitmap, row));
    }

    /// <summary>
    /// In a bitmap 4 high, row 0 starts at pixel 3 * Width. The cast relies on rows without
    /// padding.
    /// </summary>
    static Span<Color32> RowFromBottom(SKBitmap bitmap, int row) =>
        MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).Slice((bitmap.Height - 1 - row) * bitmap.Width, bitmap.Width);

    static SKImageInfo StraightAlpha(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
