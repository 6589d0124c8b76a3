using System.Numerics;
using System.Runtime.InteropServices;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vector2 = Vornex.Engine.Maths.Vector2;
using Vector3 = Vornex.Engine.Maths.Vector3;

namespace Vornex.Engine.Canvas.Drawing;

/// <summary>Colour is premultiplied. Of the effects, R greys and G lightens.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, Color32 Color, Color32 Effects);

/// <summary>A run of quads that share a source (an <see cref="AtlasPage"/> or a <see cref="Texture"/>) and a clip.</summary>
record struct CanvasBatch(object Source, Quad? Clip, int FirstQuad, int QuadCount);

/// <summary>A frame's widgets as quads, in the order of drawing. A <see cref="Graphic"/> adds to it in its own space.</summary>
public sealed partial class DrawList
{
    // Outlines and glyphs reach a little beyond a widget's rectangle.
    const float Overhang = 16;

    readonly List<CanvasVertex> _vertices = new(4096);
    readonly List<CanvasBatch> _batches = [];
    Matrix4x4 _matrix;
    DrawState _state;
    bool _isAdditive, _isPixelExact;
    float _pixelsPerUnit;

    public int QuadCount => _vertices.Count / 4;
    public int BatchCount => _batches.Count;

    internal ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    internal ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The texture coordinates have their origin at the bottom left of the picture.</summary>
    public void DrawTexture(Texture texture, Quad area, Quad uv, Color color) => Add(texture, area, uv, color);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Turns to the next graphic; false if none of it can be seen.</summary>
    internal bool Begin(Transform node, Rect area, in DrawState state, bool isAdditive)
    {
        (_matrix, _state, _isAdditive, _pixelsPerUnit) = (state.MatrixOf(node), state, isAdditive, state.PixelsPerUnit);
        if (state.Clip is not { } clip)
        {
            _isPixelExact = false;
            return true;
        }

        (_matrix.M13, _matrix.M23, _matrix.M33, _matrix.M43) = (0, 0, 0, 0);
        _isPixelExact = Math.Abs(_matrix.M11 / _pixelsPerUnit - 1) + Math.Abs(_matrix.M22 / _pixelsPerUnit - 1) < 1e-4f;
        _pixelsPerUnit = PaintedPixelsPerUnit(_matrix, _pixelsPerUnit);
        return !Quad.Around(area, _matrix).Grown(Overhang * _pixelsPerUnit).Intersect(clip).IsEmpty;
    }

    /// <summary>The pixels to a unit at which the present graphic's pictures are painted.</summary>
    internal float PixelsPerUnit => _pixelsPerUnit;

    /// <summary>
    /// The pixels to a unit at which pictures under this matrix are painted: in coarse steps of its scale, so that an animated
    /// scale does not paint a new picture every frame.
    /// </summary>
    internal static float PaintedPixelsPerUnit(in Matrix4x4 matrix, float pixelsPerUnit)
    {
        float zoom = MathF.Sqrt(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12) / pixelsPerUnit;
        return pixelsPerUnit * (zoom > 1.3f ? 2 : zoom < 0.55f ? 0.5f : 1);
    }

    /// <summary>Changes the clip and the light for the rest of this graphic.</summary>
    internal void Restyle(Quad clip, float light) => (_state.Clip, _state.Light) = (clip, light);

    /// <summary>The nearest point that falls on a pixel's corner, which keeps unscaled pictures sharp.</summary>
    Vector2 Snap(Vector2 point)
    {
        if (!_isPixelExact)
            return point;

        var origin = new Vector2(_matrix.M41, _matrix.M42);
        var pixel = point * _pixelsPerUnit + origin;
        return (new Vector2(MathF.Floor(pixel.X + 0.51f), MathF.Floor(pixel.Y + 0.51f)) - origin) / _pixelsPerUnit;
    }

    void Add(object source, Quad area, Quad uv, Color color) => Add(source, area, uv, color, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);

    /// <summary>Adds the four-cornered part of a picture whose corners are given as fractions of it.</summary>
    void Add(object source, Quad area, Quad uv, Color color, ReadOnlySpan<Vector2> corners)
    {
        float alpha = color.A * _state.Alpha, shade = alpha * (1 + Math.Min(_state.Light, 0));
        Color32 tint = new Color(color.R * shade, color.G * shade, color.B * shade, _isAdditive ? 0 : alpha);
        Color32 effects = new Color(_state.IsGrey ? 1 : 0, Math.Max(_state.Light, 0), 0);

        if (_batches.Count == 0 || _batches[^1].Source != source || _batches[^1].Clip != _state.Clip)
            _batches.Add(new CanvasBatch(source, _state.Clip, QuadCount, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;

        foreach (var corner in corners)
        {
            var position = System.Numerics.Vector3.Transform((Vector3)area.At(corner.X, corner.Y), _matrix);
            _vertices.Add(new CanvasVertex(position, uv.At(corner.X, corner.Y), tint, effects));
        }
    }
}
