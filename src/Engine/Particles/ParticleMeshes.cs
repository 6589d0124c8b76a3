using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Particles;

/// <summary>White solids one unit across, with few faces, for <see cref="ParticleSystem.Mesh"/>.</summary>
public static class ParticleMeshes
{
    /// <summary>Smoke and dust.</summary>
    public static Mesh Puff => field ??= new MeshBuilder().Ball(Vector3.Zero, 0.5f, Color.White, sides: 6).Build();

    /// <summary>A puff that mostly shines, with just enough shade to show its facets.</summary>
    public static Mesh Flame =>
        field ??= new MeshBuilder().Ball(Vector3.Zero, 0.5f, new Surface(Color.White, Glow: 0.75f), sides: 6).Build();

    /// <summary>Debris.</summary>
    public static Mesh Chunk => field ??= new MeshBuilder().Box(Vector3.Zero, new Vector3(1f, 0.7f, 0.85f), Color.White).Build();

    /// <summary>A shining diamond along Z.</summary>
    public static Mesh Spark => field ??= new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0f, -0.5f), new(0.5f, 0.2f), new(0f, 0.5f)], Surface.Lamp(0xFFFFFF), sides: 4, Vector3.Forward)
        .Build();
}
