using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Graphics;

public enum Blend { Opaque, Transparent, Additive }

/// <summary>How a surface is drawn: its vertex colours times <see cref="Color"/> times <see cref="Texture"/>.</summary>
public sealed class Material : Asset
{
    const string MainTexture = "_MainTex";

    Dictionary<string, object>? _named;

    /// <summary>What a renderer without a material uses.</summary>
    internal static Material Default { get; } = new();

    /// <summary>Named values that every material answers with unless it has its own.</summary>
    public static Material Globals { get; } = new();

    /// <summary>Whether the sun and the ambient light shade it.</summary>
    public bool IsLit { get; set; } = true;

    public Blend Blend { get; set; }

    /// <summary>The tint. Its alpha counts unless the material is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of the mesh's <see cref="Surface.Team"/> parts.</summary>
    public Color Paint { get; set; } = Color.Hex(0x2F8FF0);

    /// <summary>Covers the finished surface as far as its alpha says: white for a hit, blue for frost.</summary>
    public Color Flash { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public bool IsDoubleSided { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Only what lies inside, by world X and Y, is drawn.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Only for <see cref="Graphics.Blit"/>: the pass that draws through this material. Renderers ignore it.</summary>
    public Shader? Shader { get; init; }

    /// <summary>The renderer that this copy was made for.</summary>
    internal Renderer? Owner { get; private init; }

    public Material() { }

    public Material(Shader shader) => Shader = shader;

    public static Material Unlit(Color color, Texture? texture = null) => new() { IsLit = false, Color = color, Texture = texture };

    /// <summary>Unlit and double-sided.</summary>
    public static Material Transparent(Color color, Texture? texture = null) =>
        new() { IsLit = false, IsDoubleSided = true, Blend = Blend.Transparent, Color = color, Texture = texture };

    /// <summary>Adds its light to what is behind it. On bright ground that tends to white.</summary>
    public static Material Additive(Color color, Texture? texture = null) =>
        new() { IsLit = false, IsDoubleSided = true, Blend = Blend.Additive, Color = color, Texture = texture };

    public Material Copy() => CopyFor(null);

    /// <summary>"_Color" and "_TintColor" are <see cref="Color"/>; other names are only kept.</summary>
    public void SetColor(string name, Color value)
    {
        if (IsTint(name))
            Color = value;
        else
            Keep(name, value);
    }

    /// <summary>"_MainTex" is <see cref="Texture"/>; other names are only kept.</summary>
    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTexture)
            Texture = value;
        else
            Keep(name, value);
    }

    public void SetFloat(string name, float value) => Keep(name, value);

    /// <summary>"_ClipRect" is <see cref="Clip"/>, by its centre and size.</summary>
    public void SetVector(string name, Vector4 value)
    {
        Keep(name, value);
        if (name == "_ClipRect")
            Clip = new Rect(value.X - value.Z / 2, value.Y - value.W / 2, value.Z, value.W);
    }

    public Color GetColor(string name) => IsTint(name) ? Color : Kept<Color>(name);
    public Texture? GetTexture(string name) => name == MainTexture ? Texture : Kept<Texture?>(name);
    public float GetFloat(string name) => Kept<float>(name);
    public Vector4 GetVector(string name) => Kept<Vector4>(name);

    internal Material CopyFor(Renderer? owner) => new()
    {
        Owner = owner,
        Name = Name,
        Shader = Shader,
        IsLit = IsLit,
        Blend = Blend,
        Color = Color,
        Paint = Paint,
        Flash = Flash,
        Texture = Texture,
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
        IsDoubleSided = IsDoubleSided,
        IgnoresDepth = IgnoresDepth,
        Clip = Clip,
        _named = _named is null ? null : new(_named),
    };

    /// <summary>The value kept by that name, here or in <see cref="Globals"/>; null if there is none.</summary>
    internal object? GetNamed(string name) => _named?.GetValueOrDefault(name) ?? Globals._named?.GetValueOrDefault(name);

    static bool IsTint(string name) => name is "_Color" or "_TintColor";

    void Keep<T>(string name, T value) => (_named ??= [])[name] = value!;

    T? Kept<T>(string name) => GetNamed(name) is T value ? value : default;
}
