/*
 * Holds one product's texts, tone and icon layers, from which each ad format picks what it shows.
 * Icon and Cover are drawn on first use and then kept, so later ads for the same product share
 * them.
 */
using SkiaSharp;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Maths;

namespace Vornex.Vendors.Ads.Network;

/// <summary>An invented product, with all that any format shows of it.</summary>
public sealed class Advert(string title, Tone tone, IconArt.Layer[] art)
{
    public string Title => title;
    public Tone Tone => tone;
    public required string Slogan { get; init; }
    public required string[] Claims { get; init; }
    public required string SocialContext { get; init; }
    public required string CallToAction { get; init; }

    /// <summary>What an offer wall asks the player to do, and pays for it.</summary>
    public required (string Task, int Points) Offer { get; init; }

    public Sprite Icon => field ??= IconArt.Draw(title, art);

    /// <summary>A wide picture, for a native ad.</summary>
    public Sprite Cover => field ??= new($"{title} cover", new Vector2(600, 315), PaintCover);

    /// <summary>
    /// The clip keeps the burst inside the cover, since its radius is the full width and reaches
    /// past the corners.
    /// </summary>
    void PaintCover(SKCanvas canvas, Vector2 size)
    {
        const int Rays = 12;
        const float IconBox = 48, IconShare = 0.86f;

        using var backdrop = tone.Brush(0, size.Y);
        using var light = new SKPaint { Color = SKColors.White.WithAlpha(36), IsAntialias = true };
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.DrawPaint(backdrop);
        canvas.Translate(size.X / 2, size.Y / 2);
        // Each of the 12 rays starts 30 degrees after the last and spans 15, leaving equal gaps.
        for (int i = 0; i < Rays; i++)
            canvas.DrawArc(new SKRect(-size.X, -size.X, size.X, size.X), i * 360f / Rays, 180f / Rays, useCenter: true, light);

        // Fits the art's 48-unit box to 86% of the height: at 315 the scale is about 5.64. The
        // shift then centres that box on the origin.
        canvas.Scale(size.Y * IconShare / IconBox);
        canvas.Translate(-IconBox / 2, -IconBox / 2);
        foreach (var layer in art)
            IconArt.Paint(canvas, layer, outline: 1);
    }
}
