using SkiaSharp;
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Engine.Canvas;
using Vornex.Engine.Maths;

namespace Vornex.Art.Illustrations;

/// <summary>Composes a picture from paths and from icons. Y is down, and a thing is placed by its middle.</summary>
sealed class Easel(SKCanvas canvas)
{
    const float IconBox = 48, OutlineWidth = 3;

    /// <summary>Layers in the picture's own units.</summary>
    public Easel Draw(params Layer[] layers)
    {
        foreach (var layer in layers)
            Paint(canvas, layer, OutlineWidth);
        return this;
    }

    /// <summary>Layers that were drawn in an icon's box. A negative size mirrors them.</summary>
    public Easel Place(Layer[] layers, float x, float y, float size, float degrees = 0) =>
        Within(x, y, size, degrees, () => Array.ForEach(layers, layer => Paint(canvas, layer, OutlineWidth * IconBox / Math.Abs(size))));

    public Easel Place(Sprite icon, float x, float y, float size, float degrees = 0) => Within(x, y, size, degrees, () =>
    {
        canvas.Scale(IconBox / size);
        icon.PaintOn(canvas, Vector2.Zero, new Vector2(size, size));
    });

    /// <summary>Lays what follows on thinly: light, mist or a shadow.</summary>
    public Easel Thinly(float alpha, params Layer[] layers)
    {
        using var veil = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * byte.MaxValue)) };
        canvas.SaveLayer(veil);
        Draw(layers);
        canvas.Restore();
        return this;
    }

    Easel Within(float x, float y, float size, float degrees, Action paint)
    {
        using var placed = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / IconBox, Math.Abs(size) / IconBox);
        canvas.Translate(-IconBox / 2, -IconBox / 2);
        paint();
        return this;
    }
}
