using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Drawing;

/// <summary>A rectangle by its edges. Unlike <see cref="Rect"/> it may be flipped, as texture coordinates often are.</summary>
public readonly record struct Quad(float Left, float Bottom, float Right, float Top)
{
    public static Quad Unit => new(0, 0, 1, 1);

    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static implicit operator Quad(Rect rect) => new(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);

    public static Quad operator *(Quad quad, float factor) =>
        new(quad.Left * factor, quad.Bottom * factor, quad.Right * factor, quad.Top * factor);

    /// <summary>The upright box round a transformed rectangle.</summary>
    public static Quad Around(Rect rect, in System.Numerics.Matrix4x4 m)
    {
        var centre = System.Numerics.Vector2.Transform(rect.Center, m);
        float halfWidth = (Math.Abs(rect.Width * m.M11) + Math.Abs(rect.Height * m.M21)) / 2;
        float halfHeight = (Math.Abs(rect.Width * m.M12) + Math.Abs(rect.Height * m.M22)) / 2;
        return new Quad(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);
    }

    public Quad Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 At(float x, float y) => new(Left + Width * x, Bottom + Height * y);

    /// <summary>The part that another quad marks out in fractions of this one.</summary>
    public Quad Part(Quad share) =>
        new(Left + Width * share.Left, Bottom + Height * share.Bottom, Left + Width * share.Right, Bottom + Height * share.Top);

    public Quad Intersect(Quad other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));
}
