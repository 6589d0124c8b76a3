using SkiaSharp;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models.Portraits;

/// <summary>Icons that show a model. Nothing is built or drawn before the icon is shown, and then the atlas keeps it.</summary>
public static class Portrait
{
    const int Oversampling = 2;
    const int OutlineStamps = 8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="turn">Degrees by which the model's front is turned from the viewer towards the right.</param>
    /// <param name="tilt">Degrees by which the viewer looks down on it.</param>
    public static Sprite Of(string name, Vector2 size, Func<Mesh> model, float turn, float tilt)
    {
        var mesh = new Lazy<Mesh>(model);
        return new Sprite(name, size, (canvas, box) => Paint(canvas, box, mesh.Value, Quaternion.Euler(tilt, 180 + turn, 0)));
    }

    static void Paint(SKCanvas canvas, Vector2 box, Mesh mesh, Quaternion camera)
    {
        float pixelsPerUnit = canvas.TotalMatrix.ScaleX * Oversampling, outline = Math.Clamp(box.Y / 50, 1.2f, 3);
        var pixels = Vector2.Max(box * pixelsPerUnit, Vector2.One);
        using var picture = new Rasteriser((int)pixels.X, (int)pixels.Y, (outline + 1) * pixelsPerUnit)
            .Draw(mesh, camera, Palette.HomePaint);
        using var silhouette = SKColorFilter.CreateBlendMode(new SKColor(0xFF000000 | Theme.Outline.Top), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (int i = 0; i < OutlineStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            canvas.DrawImage(picture, SKRect.Create(cos * outline, sin * outline, box.X, box.Y), Smooth, ink);
        }

        canvas.DrawImage(picture, SKRect.Create(box.X, box.Y), Smooth);
    }
}
