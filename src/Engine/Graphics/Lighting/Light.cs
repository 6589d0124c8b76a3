using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics.Lighting;

/// <summary>A sun that shines along its object's +Z. The latest one enabled lights the world; with none, a standard one.</summary>
public sealed class Light : Component
{
    static readonly Color Warm = new(0.54f, 0.46f, 0.29f);
    static readonly List<Light> Running = [];

    /// <summary>High, and from the left behind a camera that looks along +Z.</summary>
    public static Quaternion StandardRotation { get; } = Quaternion.Euler(53f, 57f, 0f);

    /// <summary>What it adds to the ambient light on a face that looks straight at it.</summary>
    public Color Color { get; set; } = Warm;

    public float Intensity { get; set; } = 1f;
    public bool CastsShadows { get; set; } = true;

    internal static (Quaternion Rotation, Color Color, bool CastsShadows) Sun => Running is [.., var sun]
        ? (sun.Transform.Rotation, sun.Color.Shade(sun.Intensity), sun.CastsShadows)
        : (StandardRotation, Warm, true);

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);
}
