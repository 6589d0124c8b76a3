using Vornex.Engine.Maths;

namespace Vornex.Engine.Graphics.Meshes;

/// <summary>What a shape is made of. A colour or a number such as <c>0x8792A8</c> converts to one.</summary>
public readonly record struct Surface(Color Color, float Paint = 0f, float Glow = 0f)
{
    /// <summary>Takes the material's paint, so that one mesh serves every team.</summary>
    public static Surface Team => new(Color.White, Paint: 1f);

    /// <summary>The same, but shining: a lamp, a coil, a shot.</summary>
    public Surface Glowing => this with { Glow = 1f };

    public static implicit operator Surface(Color color) => new(color);
    public static implicit operator Surface(uint rgb) => new(Color.Hex(rgb));

    public static Surface Lamp(uint rgb) => new(Color.Hex(rgb), Glow: 1f);

    /// <summary>Darker below 1, lighter above.</summary>
    public Surface Shade(float factor) => Paint > 0f ? this with { Paint = Paint * factor } : this with { Color = Color.Shade(factor) };

    /// <summary>Counts only under a material that is not opaque.</summary>
    public Surface WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
