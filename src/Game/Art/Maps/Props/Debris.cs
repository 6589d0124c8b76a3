/*
 * Builds the objects that appear when something breaks: five loose pieces of wood or brick that
 * move as rigid bodies, and a burst of dust. Each public property asks Templates.Of for a
 * template, handing over the method that builds it, and returns a component from its root. Both
 * builders therefore have to put that component on the root, not on a child.
 */
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Physics;

namespace Vornex.Art.Maps.Props;

/// <summary>The pooled templates of what a broken thing leaves.</summary>
public static class Debris
{
    /// <summary>Enough for a blast that breaks everything within its reach, twice over.</summary>
    public const int PoolSize = 12;

    const int Pieces = 5;

    public static DestructiblePrefab Planks => Of("Planks", new(0.28f, 0.14f, 1f), Breakables.Wood);
    public static DestructiblePrefab Bricks => Of("Bricks", new(0.45f, 0.34f, 0.7f), Breakables.Brick);
    public static PooledParticleSystem Dust => Templates.Of(DustTemplate).GetComponent<PooledParticleSystem>()!;

    /// <summary>
    /// The key pairs this class with the name, so Planks and Bricks stay apart as long as their
    /// names differ; size and colour are not part of it.
    /// </summary>
    static DestructiblePrefab Of(string name, Vector3 pieceSize, uint color) =>
        Templates.Of((typeof(Debris), name), () => Template(name, pieceSize, color)).GetComponent<DestructiblePrefab>()!;

    static SceneObject Template(string name, Vector3 pieceSize, uint color)
    {
        var root = new SceneObject(name);
        var mesh = new MeshBuilder().Box(Vector3.Zero, pieceSize, color).Build();
        var chunks = new Rigidbody[Pieces];
        for (int i = 0; i < Pieces; i++)
        {
            // Spreads the pieces 72 degrees apart and alternates their pitch between -50 and -65
            // degrees. As five is odd, the last piece and the first, which are neighbours, both
            // get -50.
            var outwards = Quaternion.Euler(-50f - i % 2 * 15f, 360f / Pieces * i, 0f) * Vector3.Forward;
            var piece = MeshRenderer.Create("Piece", root.Transform, mesh, position: outwards * 1.1f).SceneObject;
            piece.Layer = GameLayers.Corpse;
            // Lays the piece's long Z side along the line to the root, so that the pieces stand
            // around it like spokes.
            piece.Transform.Forward = -outwards;
            piece.AddComponent(new BoxCollider { Size = pieceSize, Bounciness = 0.25f });
            chunks[i] = piece.AddComponent(new Rigidbody { Mass = 0.7f, Drag = 0.3f });
            piece.SetActive(false);
        }

        root.AddComponent(new DestructiblePrefab { Chunks = chunks, stopRotationTime2 = 1.5f, time = 2.2f, FallingTime = 0.8f });
        return root;
    }

    static SceneObject DustTemplate()
    {
        var root = new SceneObject("Dust");
        // The 0.9 seconds equal the 0.1 of emission plus the longest lifetime of 0.8, so change
        // them together.
        root.AddComponent(new PooledParticleSystem { FreeTimeout = 0.9f });
        root.AddComponent(new ParticleSystem
        {
            Mesh = ParticleMeshes.Puff,
            Bursts = [new(10)],
            Duration = 0.1f,
            Shape = EmitterShape.Fountain(75f, 0.7f),
            StartLifetime = (0.45f, 0.8f),
            StartSpeed = (2.5f, 6f),
            StartSize = (0.8f, 1.5f),
            StartColor = Color.Hex(0xF2E3C6),
            OtherStartColor = Color.Hex(0xC9B08A),
            Drag = 4f,
            Gravity = -2f,
            SizeOverLifetime = new((0f, 0.5f), (0.2f, 1f), (1f, 0f)),
        });
        return root;
    }
}
