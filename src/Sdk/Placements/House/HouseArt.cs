using SkiaSharp;

namespace Zel.Placements;

/// <summary>The house banner's own pictures, painted once: the game's colours with a tank's outline.</summary>
static class HouseArt
{
    public static Texture Poster() => Texture.Painted(640, 400, canvas => Paint(canvas, 640, 400));

    public static Texture Strip() => Texture.Painted(640, 100, canvas => Paint(canvas, 640, 100));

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

        // A small tank on the right: hull, turret and barrel.
        float unit = height / 6;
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
