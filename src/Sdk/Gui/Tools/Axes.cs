using Vornex.Engine.Maths;

namespace Zel.GuiKit;

/// <summary>The kit lays things out along axis 0 (x) or 1 (y).</summary>
static class Axes
{
    public static float Along(this Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    public static float Along(this Vector3 v, int axis) => axis == 0 ? v.X : v.Y;
    public static Vector3 WithAlong(this Vector3 v, int axis, float value) => axis == 0 ? v.WithX(value) : v.WithY(value);
}
