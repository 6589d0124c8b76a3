using SkiaSharp;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Zel.Placements;

/// <summary>The house banner's own pictures: the game's colours with a tank's outline, painted once for each shape they fill.</summary>
static class HouseArt
{
    static readonly Dictionary<(int, int), Texture> Painted = [];

    /// <summary>A picture that fills a rectangle of this size; sizes that differ by less than a few pixels share one.</summary>
    public static Texture Fitting(Vector2 size)
    {
        var key = ((int)MathF.Round(size.X / 8) * 8, (int)MathF.Round(size.Y / 8) * 8);
        if (key.Item1 < 8 || key.Item2 < 8)
            key = (8, 8);
        if (!Painted.TryGetValue(key, out var picture))
            Painted[key] = picture = Texture.Painted(key.Item1, key.Item2, canvas => Paint(canvas, key.Item1, key.Item2));
        return picture;
    }

    static void Paint(SKCanvas canvas, float width, float height)
    {
        using (var sky = Theme.Backdrop.Brush())
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [ToSk(Theme.Secondary.Light), ToSk(Theme.Backdrop.Dark)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, sky);
        }

        using var ground = new SKPaint { Color = ToSk(Theme.Confirm.Dark), IsAntialias = true };
        canvas.DrawRect(0, height * 0.78f, width, height * 0.22f, ground);

        // A tank on the right: hull, turret and barrel. On a strip it stands as tall as the strip allows.
        float unit = height / (width > 3 * height ? 2.6f : 6);
        float x = width * 0.72f, y = height * 0.78f;
        using var hull = new SKPaint { Color = ToSk(Theme.Primary.Dark), IsAntialias = true };
        using var outline = new SKPaint { Color = ToSk(Theme.Outline.Light), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 0.15f };
        var body = new SKRoundRect(new SKRect(x - 1.8f * unit, y - 1.2f * unit, x + 1.8f * unit, y), unit * 0.3f);
        var turret = new SKRoundRect(new SKRect(x - 0.8f * unit, y - 2f * unit, x + 0.8f * unit, y - 1.1f * unit), unit * 0.3f);
        var barrel = new SKRect(x + 0.6f * unit, y - 1.75f * unit, x + 2.6f * unit, y - 1.45f * unit);
        foreach (var part in new[] { body, turret })
        {
            canvas.DrawRoundRect(part, hull);
            canvas.DrawRoundRect(part, outline);
        }

        canvas.DrawRect(barrel, hull);
        canvas.DrawRect(barrel, outline);
    }

    static SKColor ToSk(Color color) => new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
