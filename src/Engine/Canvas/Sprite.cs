using SkiaSharp;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas;

/// <summary>A picture for an <see cref="Image"/>: a texture, or a drawing that is painted at whatever size it is shown.</summary>
public sealed class Sprite : Asset
{
    readonly Action<SKCanvas, Vector2>? _paint;

    /// <param name="paint">Fills a box of the given size in units, with the origin at its top left.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas, Vector2> paint) => (Name, Size, _paint) = (name, size, paint);

    public Sprite(string name, Vector2 size, Texture texture) => (Name, Size, Texture) = (name, size, texture);

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    public Texture? Texture { get; }

    /// <summary>Nine-slicing: this many units along each edge of a drawing keep their size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>A frame draws only its rim, this many units wide, and shows what lies within; zero for a filled drawing.</summary>
    public float Rim { get; init; }

    /// <summary>A drawing with no sharp edge is painted once, at its native size.</summary>
    public bool IsSoft { get; init; }

    internal static Sprite Blank { get; } = new("blank", new Vector2(4, 4),
        (canvas, _) => canvas.DrawColor(SKColors.White))
    { IsSoft = true };

    /// <summary>Paints a drawing as a part of another.</summary>
    public void PaintOn(SKCanvas canvas, Vector2 topLeft, Vector2 size)
    {
        using var moved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(topLeft.X, topLeft.Y);
        _paint?.Invoke(canvas, size);
    }

    internal AtlasTile Tile(int width, int height, float pixelsPerUnit)
    {
        var key = new AtlasKey(this, width, height, pixelsPerUnit);
        return Atlas.TryGet(key, out var tile) ? tile : Paint(key);
    }

    AtlasTile Paint(AtlasKey key) => Atlas.Add(key, SKRectI.Create(key.Width, key.Height), canvas =>
    {
        canvas.Scale(key.Scale);
        _paint!(canvas, new Vector2(key.Width, key.Height) / key.Scale);
    });
}
