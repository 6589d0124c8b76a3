namespace Vornex.Engine.Maths;

/// <summary>The game's one random source, which a seed makes repeat.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random _source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle => (Vector2)(Quaternion.Euler(0, 0, Range(0f, 360f)) * Vector3.Right) * Mathf.Sqrt(Value);
    public static Vector3 OnUnitSphere => Quaternion.Euler(Mathf.Asin(Range(-1f, 1f)) * Mathf.Rad2Deg, Range(0f, 360f), 0) * Vector3.Forward;
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
    public static Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    /// <summary>Excludes <paramref name="max"/>, except that equal bounds give that bound.</summary>
    public static int Range(int min, int max) => min <= max ? _source.Next(min, max) : _source.Next(max, min) + 1;

    /// <summary>Includes both bounds.</summary>
    public static float Range(float min, float max) => Mathf.Lerp(min, max, Value);

    /// <summary>A draw that no seed fixes, for request numbers and new ids. Excludes <paramref name="max"/>.</summary>
    public static int Unseeded(int min, int max) => Random.Shared.Next(min, max);

    internal static void Seed(int? seed) => _source = seed is { } value ? new Random(value) : new Random();
}
