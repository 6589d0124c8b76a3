using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Textures;

/// <summary>White pictures for particles, lines and decals to tint.</summary>
public static class EffectTextures
{
    /// <summary>Fades from the middle to the rim.</summary>
    public static Texture SoftDot => field ??= Mask(static p => Mathf.SmoothStep(1f, 0f, p.Magnitude));

    public static Texture Disc => field ??= Mask(static p => (1f - p.Magnitude) * 16f);

    /// <summary>A crisp rim that fades inwards, for shock waves and markers.</summary>
    public static Texture Ring => field ??= Mask(static p => Mathf.Min((1f - p.Magnitude) * 24f, Mathf.Pow(p.Magnitude / 0.9f, 8f)));

    /// <summary>A glint with four points.</summary>
    public static Texture Star => field ??= Mask(static p => (1f - Mathf.Sqrt(Mathf.Abs(p.X)) - Mathf.Sqrt(Mathf.Abs(p.Y))) * 6f + 0.5f);

    /// <summary>Solid along its middle and soft at both sides, for lines.</summary>
    public static Texture Beam => field ??= Mask(static p => Mathf.SmoothStep(0f, 1f, (1f - Mathf.Abs(p.Y)) * 1.5f));

    /// <param name="alphaAt">Takes a point from (-1, -1) to (1, 1).</param>
    public static Texture Mask(Func<Vector2, float> alphaAt, int size = 64) =>
        Texture.Generate(size, size, uv => Color.White.WithAlpha(Mathf.Clamp01(alphaAt(uv * 2f - Vector2.One))));
}
