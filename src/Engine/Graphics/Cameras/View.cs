/*
 * Turns a position, a rotation and a lens into the mappings and visibility tests of one volume.
 * The three axes are worked out once, on construction, and the point mappings and Sees build on
 * them. ToViewport and ToWorld undo each other at depths other than zero, while WorldToClip gives
 * the same volume as a matrix.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Vornex.Engine.Graphics.Cameras;

/// <summary>The volume that a camera or the sun sees.</summary>
/// <param name="halfSize">Half the picture's width and height: in world units if orthographic, else at a distance of one.</param>
public readonly struct View(Vector3 position, Quaternion rotation, Vector2 halfSize, float near, float far, bool orthographic)
{
    public Vector3 Position { get; } = position;
    public Vector3 Right { get; } = rotation * Vector3.Right;
    public Vector3 Up { get; } = rotation * Vector3.Up;
    public Vector3 Forward { get; } = rotation * Vector3.Forward;
    public float Near => near;
    public float Far => far;

    /// <summary>One unit is one pixel, from the screen's bottom left.</summary>
    public static View OfScreen => new(Screen.Size / 2f, Quaternion.Identity, Screen.Size / 2f, -2000f, 2000f, orthographic: true);

    /// <summary>From the world to OpenGL's clip space, for row vectors.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var toView = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
            var lens = Matrix4x4.CreateScale(1f / halfSize.X, 1f / halfSize.Y, 1f);
            // Depth maps to -1 at near and 1 at far. In perspective M34 copies the depth into W,
            // and the division by W then shrinks distant things.
            float range = far - near;
            (lens.M33, lens.M43, lens.M34, lens.M44) = orthographic
                ? (2f / range, -(far + near) / range, 0f, 1f)
                : ((far + near) / range, -2f * far * near / range, 1f, 0f);
            return toView * lens;
        }
    }

    public float DepthOf(Vector3 world) => Vector3.Dot(world - Position, Forward);

    public Vector3 ToViewport(Vector3 world)
    {
        var local = ToLocal(world);
        // A depth of zero would divide by zero in perspective. Behind the camera the size turns
        // negative and mirrors X and Y, so check the returned Z.
        var size = HalfSizeAt(local.Z == 0f ? 1e-6f : local.Z) * 2f;
        return new Vector3(local.X / size.X + 0.5f, local.Y / size.Y + 0.5f, local.Z);
    }

    public Vector3 ToWorld(Vector3 viewport)
    {
        var size = HalfSizeAt(viewport.Z) * 2f;
        return Position + Right * ((viewport.X - 0.5f) * size.X) + Up * ((viewport.Y - 0.5f) * size.Y) + Forward * viewport.Z;
    }

    public bool Sees(Vector3 center, float radius) => Sees(center, Vector3.Zero, radius);
    public bool Sees(Bounds bounds) => Sees(bounds.Center, bounds.Extents, 0f);

    bool Sees(Vector3 center, Vector3 extents, float radius)
    {
        var offset = center - Position;
        // A perspective side plane runs through Position and leans outward by slope; an
        // orthographic one stands at a fixed reach. With a slope of 1, a point 2 to the right at
        // depth 3 gives 2 - 3 = -1, within the limit of 0.
        var (slope, reach) = orthographic ? (Vector2.Zero, halfSize) : (halfSize, Vector2.Zero);
        return IsWithin(Right - Forward * slope.X, reach.X) && IsWithin(-Right - Forward * slope.X, reach.X)
            && IsWithin(Up - Forward * slope.Y, reach.Y) && IsWithin(-Up - Forward * slope.Y, reach.Y)
            && IsWithin(Forward, far) && IsWithin(-Forward, -near);

        // Extents against the absolute normal give the box's furthest reach towards the plane. A
        // leaning normal is longer than 1, so the radius is scaled to match.
        bool IsWithin(Vector3 outward, float limit) =>
            Vector3.Dot(offset, outward) <= limit + Vector3.Dot(extents, System.Numerics.Vector3.Abs(outward)) + radius * outward.Magnitude;
    }

    Vector3 ToLocal(Vector3 world) => new(Vector3.Dot(world - Position, Right), Vector3.Dot(world - Position, Up), DepthOf(world));
    Vector2 HalfSizeAt(float depth) => orthographic ? halfSize : halfSize * depth;
}
