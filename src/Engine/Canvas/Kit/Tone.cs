using SkiaSharp;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

/// <summary>A colour role: the two ends of a vertical gradient, as 0xRRGGBB. As a plain colour it is its lighter end.</summary>
public readonly record struct Tone(uint Top, uint Bottom)
{
    public Tone(uint flat)
        : this(flat, flat)
    {
    }

    public Color Light => Color.Hex(Top);

    public Color Dark => Color.Hex(Bottom);

    public static implicit operator Color(Tone tone) => tone.Light;

    public Tone Darker(float factor = 0.7f) => new(Scale(Top, factor), Scale(Bottom, factor));

    /// <summary>A brush that runs through the gradient between two heights.</summary>
    public SKPaint Brush(float top = 0, float bottom = 1)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [Opaque(Top), Opaque(Bottom)], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    }

    static SKColor Opaque(uint rgb) => new SKColor(rgb).WithAlpha(255);

    static uint Scale(uint rgb, float factor)
    {
        uint Channel(int shift) => (uint)Math.Min(255, (rgb >> shift & 0xFF) * factor) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }
}
