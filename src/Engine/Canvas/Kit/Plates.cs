using SkiaSharp;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

/// <summary>The backgrounds of the interface. Each stretches to any size, and equal requests give the same sprite.</summary>
public static class Plates
{
    /// <summary>A radius that makes a pill of any bar, and a disc of any square.</summary>
    public const float Round = 200;

    public const float Lip = 5;
    const float OutlineWidth = 2.5f;

    static readonly Dictionary<(Tone, float, float, float), Sprite> Made = [];
    static readonly Dictionary<(float, float), Sprite> Frames = [];

    /// <summary>A soft white spot to tint.</summary>
    public static Sprite Glow { get; } = NewLight("glow", side: 128, rays: 0);

    /// <summary>White rays that fade outwards, to spin behind a reward.</summary>
    public static Sprite Rays { get; } = NewLight("rays", side: 384, rays: 12);

    /// <summary>Outlined, with a darker lip below: panels, cards and buttons.</summary>
    public static Sprite Raised(Tone tone, float radius = Theme.Radius, float lip = Lip) => Plate(tone, radius, lip, OutlineWidth);

    /// <summary>Outlined, with no lip: wells, pills and badges.</summary>
    public static Sprite Flat(Tone tone, float radius = Theme.Radius) => Plate(tone, radius, 0, OutlineWidth);

    /// <summary>The gradient alone: fills and backdrops.</summary>
    public static Sprite Bare(Tone tone, float radius = Theme.Radius) => Plate(tone, radius, 0, 0);

    /// <summary>A white rounded frame to tint; with <see cref="Round"/>, a ring.</summary>
    public static Sprite Frame(float radius = Theme.Radius, float width = 4) =>
        Frames.TryGetValue((radius, width), out var frame) ? frame : Frames[(radius, width)] = NewFrame(radius, width);

    static Sprite Plate(Tone tone, float radius, float lip, float outline) =>
        Made.TryGetValue((tone, radius, lip, outline), out var plate)
            ? plate
            : Made[(tone, radius, lip, outline)] = NewPlate(tone, radius, lip, outline);

    static Sprite NewPlate(Tone tone, float radius, float lip, float outline) =>
        new("plate", new Vector2(100, 100), (canvas, size) => PaintPlate(canvas, size, tone, radius, lip, outline))
        {
            Border = radius + lip + 1,
        };

    static Sprite NewLight(string name, float side, int rays) =>
        new(name, new Vector2(side, side), (canvas, size) => PaintRays(canvas, size, rays)) { IsSoft = true };

    static Sprite NewFrame(float radius, float width) => new("frame", new Vector2(100, 100), (canvas, size) =>
    {
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        float corner = Math.Min(radius, Math.Min(size.X, size.Y) / 2) - width / 2;
        canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(size.X, size.Y), -width / 2, -width / 2), corner, corner, brush);
    })
    {
        Border = Math.Max(radius, width) + 1,
        Rim = width,
    };

    static void PaintPlate(SKCanvas canvas, Vector2 size, Tone tone, float radius, float lip, float outline)
    {
        float corner = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
        var body = SKRect.Inflate(SKRect.Create(size.X, size.Y), -outline, -outline);
        var face = body with { Bottom = body.Bottom - lip };

        if (outline > 0)
            Fill(SKRect.Create(size.X, size.Y), corner, Theme.Outline);
        if (lip > 0)
        {
            Fill(body, corner - outline, new Tone(tone.Bottom).Darker(0.66f));
            Fill(face, corner - outline, new Tone(tone.Darker(1.28f).Top, tone.Bottom));
            face.Top += 2;
        }
        Fill(face, corner - outline, tone);

        void Fill(SKRect area, float round, Tone fill)
        {
            using var brush = fill.Brush(area.Top, area.Bottom);
            canvas.DrawRoundRect(area, round, round, brush);
        }
    }

    static void PaintRays(SKCanvas canvas, Vector2 size, int rays)
    {
        canvas.Scale(size.X / 2, size.Y / 2);
        canvas.Translate(1, 1);
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(100), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(default, 1, fade, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader, IsAntialias = true };

        if (rays == 0)
            canvas.DrawPaint(brush);
        for (int i = 0; i < rays; i++)
            canvas.DrawArc(new SKRect(-1, -1, 1, 1), i * 360f / rays, 180f / rays, useCenter: true, brush);
    }
}
