namespace Vornex.Engine.Maths;

/// <summary>Four numbers that travel together, such as a shader's parameter.</summary>
public record struct Vector4(float X, float Y, float Z, float W)
{
    public static Vector4 Zero => default;
    public static Vector4 One => new(1, 1, 1, 1);

    public static implicit operator System.Numerics.Vector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    public static implicit operator Vector4(System.Numerics.Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
