using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Vornex.Engine.Graphics.Renderers;

/// <summary>A picture that lies flat on the ground under all other effects: a scorch, a marker, a soft shadow.</summary>
public sealed class Decal : Renderer
{
    /// <summary>Clear of the ground and of markings painted on it.</summary>
    const float Lift = 0.04f;

    static readonly Mesh Square = new MeshBuilder().Tile(Vector3.Up * Lift, Vector2.One, Color.White).Build();
    static readonly Material Blot = Material.Transparent(Color.White, EffectTextures.SoftDot);

    public Decal() => SortingOrder = -100;

    /// <summary>Along the object's X and Z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get => DrawnMaterial.Color; set => Material.Color = value; }

    /// <summary>A soft dot unless set.</summary>
    public Texture? Texture { get => DrawnMaterial.Texture; set => Material.Texture = value; }

    public override Bounds Bounds => Transformed(Square.Bounds, MeshToWorld);

    internal override bool IsEmpty => Color.A <= 0f;
    internal override Mesh FixedMesh => Square;
    internal override Matrix4x4 MeshToWorld => Matrix4x4.CreateScale(Size.X, 1f, Size.Y) * Transform.LocalToWorld;

    private protected override Material UsualMaterial => Blot;
}
