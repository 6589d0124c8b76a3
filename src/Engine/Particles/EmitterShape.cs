using Vornex.Engine.Maths;

namespace Vornex.Engine.Particles;

/// <summary>Where particles are born and which way they set out, in the system's own space.</summary>
public readonly record struct EmitterShape
{
    enum Form { Cone, Fountain, Sphere, Circle, Box }

    Form Kind { get; init; }

    public float Radius { get; init; }

    /// <summary>Of a cone or a fountain: degrees from its axis.</summary>
    public float Angle { get; init; }

    public Vector3 Size { get; init; }

    /// <summary>Along +Z, like a muzzle.</summary>
    public static EmitterShape Cone(float angle, float radius = 0f) => new() { Kind = Form.Cone, Angle = angle, Radius = radius };

    /// <summary>Along +Y. At 90 degrees it is half a sphere.</summary>
    public static EmitterShape Fountain(float angle, float radius = 0f) => new() { Kind = Form.Fountain, Angle = angle, Radius = radius };

    public static EmitterShape Sphere(float radius = 0f) => new() { Kind = Form.Sphere, Radius = radius };

    /// <summary>From the rim of a level circle, outwards.</summary>
    public static EmitterShape Circle(float radius = 0f) => new() { Kind = Form.Circle, Radius = radius };

    /// <summary>From anywhere in a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) => new() { Kind = Form.Box, Size = size };

    internal (Vector3 Position, Vector3 Direction) Draw(ref Dice dice)
    {
        if (Kind == Form.Box)
            return (Vector3.Scale(new Vector3(dice.Value(), dice.Value(), dice.Value()) - Vector3.One / 2f, Size), Vector3.Up);

        if (Kind is Form.Sphere or Form.Circle)
        {
            var outward = Kind == Form.Sphere ? dice.Direction() : Upright(dice.OnCircle());
            return (outward * Radius * (Kind == Form.Sphere ? MathF.Cbrt(dice.Value()) : 1f), outward);
        }

        Vector3 position = dice.OnCircle() * Radius * Mathf.Sqrt(dice.Value()), direction = dice.Direction(Angle);
        return Kind == Form.Fountain ? (Upright(position), Upright(direction)) : (position, direction);
    }

    static Vector3 Upright(Vector3 v) => new(v.X, v.Z, v.Y);
}
