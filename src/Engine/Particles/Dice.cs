using Vornex.Engine.Maths;

namespace Vornex.Engine.Particles;

/// <summary>An effect's own random source, so that what is shown never changes what happens in a seeded game.</summary>
struct Dice(int seed)
{
    uint _state = (uint)seed;

    public float Value()
    {
        uint bits = _state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float Draw(Between range) => Mathf.Lerp(range.Min, range.Max, Value());

    /// <summary>A direction at most so many degrees from +Z.</summary>
    public Vector3 Direction(float degrees = 180f)
    {
        float z = Mathf.Lerp(Mathf.Cos(degrees * Mathf.Deg2Rad), 1f, Value());
        return ((Vector3)(OnCircle() * Mathf.Sqrt(1f - z * z))).WithZ(z);
    }

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
