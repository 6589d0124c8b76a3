using SkiaSharp;
using static System.FormattableString;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

/// <summary>
/// Icons as layers of SVG paths in a 48×48 box with Y down; keep within 3 to 45 to leave room for the outline.
/// Paths joined by '|' melt into one shape under one outline.
/// </summary>
public static class IconArt
{
    const float BoxSize = 48;
    const float OutlineWidth = 2.2f;

    /// <summary>A shape filled with a tone or, given a width, a line drawn in it.</summary>
    public readonly record struct Layer(string Paths, Tone Tone, float Width, bool IsOutlined, float Turn = 0)
    {
        /// <summary>The layer turned clockwise about the middle of the box.</summary>
        public Layer Turned(float degrees) => this with { Turn = degrees };
    }

    public static Sprite Draw(string name, params Layer[] layers) => Draw(name, BoxSize, layers);

    /// <summary>An icon whose native size is not the usual 48 units.</summary>
    public static Sprite Draw(string name, float nativeSize, params Layer[] layers) =>
        new(name, new Vector2(nativeSize, nativeSize), (canvas, size) =>
        {
            canvas.Scale(size.X / BoxSize, size.Y / BoxSize);

            // Large icons would look clumsy if their outline grew in step.
            float outline = OutlineWidth * Math.Min(1, MathF.Sqrt(BoxSize / size.X));
            foreach (var layer in layers)
                Paint(canvas, layer, outline);
        });

    public static Layer Solid(string paths, Tone? tone = null) => new(paths, tone ?? Theme.White, 0, IsOutlined: true);

    public static Layer Stroke(string paths, float width, Tone? tone = null) => new(paths, tone ?? Theme.White, width, IsOutlined: true);

    /// <summary>A detail with no outline of its own, dark unless told otherwise.</summary>
    public static Layer Mark(string paths, Tone? tone = null) => new(paths, tone ?? Theme.Outline, 0, IsOutlined: false);

    public static Layer Scratch(string paths, float width, Tone? tone = null) =>
        new(paths, tone ?? Theme.Outline, width, IsOutlined: false);

    public static string Circle(float x, float y, float radius) => Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var (arc, across, down) = (Invariant($"a{radius} {radius} 0 0 1"), width - 2 * radius, height - 2 * radius);
        return Invariant($"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}")
            + Invariant($"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}z|");
    }

    public static string Spikes(float x, float y, float outer, float inner, int points = 5) =>
        "M" + string.Join('L', Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return Invariant($"{x + sin * radius:F2} {y - cos * radius:F2}");
        })) + "z|";

    /// <summary>For a picture that is more than one icon.</summary>
    public static void Paint(SKCanvas canvas, Layer layer, float outline)
    {
        var paths = Array.ConvertAll(layer.Paths.Split('|', StringSplitOptions.RemoveEmptyEntries), data =>
            SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));
        using var turned = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(layer.Turn, BoxSize / 2, BoxSize / 2);

        if (layer.IsOutlined)
            Trace(Theme.Outline, layer.Width + 2 * outline);
        Trace(layer.Tone, layer.Width);
        Array.ForEach(paths, path => path.Dispose());

        void Trace(Tone tone, float width)
        {
            using var brush = tone.Brush(paths.Min(path => path.Bounds.Top) - 1, paths.Max(path => path.Bounds.Bottom) + 1);
            (brush.IsStroke, brush.StrokeWidth) = (width > 0, width);
            Array.ForEach(paths, path => canvas.DrawPath(path, brush));
        }
    }
}
