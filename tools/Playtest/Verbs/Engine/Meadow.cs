using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Playtest;

/// <summary>A small map: a road through grass, with walls, crates, bushes and a line of trees.</summary>
static class Meadow
{
    static readonly Rect Field = Rect.FromMinMax(-28, -14, 28, 22);

    static readonly Vector2[] Walls =
    [
        new(-15, 11), new(-13, 11), new(-11, 11), new(-9, 11), new(-15, 9), new(7, 13), new(9, 13), new(11, 13), new(13, 13), new(13, 11),
        new(13, 9), new(-5, -5), new(-3, -5), new(-1, -5), new(11, -3), new(13, -3), new(15, -3), new(-17, -3), new(-17, -5),
    ];

    static readonly Vector2[] Bushes =
        [new(-10, -3), new(-12, -4.5f), new(2.5f, 12), new(19, 10), new(-21, 6), new(-20, 14), new(7.5f, -7)];

    static readonly Vector2[] Crates = [new(-3, 10), new(-1.2f, 10.3f), new(-2.2f, 12), new(4.5f, -4.6f), new(17, 5)];

    public static void Build()
    {
        var root = new SceneObject("Meadow");
        root.AddComponent(new BoxCollider { Center = Vector3.Down, Size = new Vector3(80, 2, 80) });
        MeshRenderer.Create("Ground", root.Transform, new MeshBuilder().With(Ground).Build());

        var props = new MeshBuilder { GroundLevel = 0 }.With(Pebbles).With(Trees);
        Scatter(props, Walls, Wall);
        Scatter(props, Bushes, Bush);
        Scatter(props, Crates, Crate);
        MeshRenderer.Create("Props", root.Transform, props.Build());

        NavMesh.Build(Field, Walls.Concat(Crates).Select(at => new Rect(at - Vector2.One, Vector2.One * 2)), agentRadius: 1.4f);
    }

    static void Scatter(MeshBuilder shapes, Vector2[] places, Action<MeshBuilder> prop)
    {
        foreach (var place in places)
            shapes.At(new Vector3(place.X, 0, place.Y), prop);
    }

    static void Ground(MeshBuilder shapes)
    {
        for (float x = Field.XMin + 1; x < Field.XMax; x += 2)
        {
            for (float z = Field.YMin + 1; z < Field.YMax; z += 2)
            {
                Surface soil = Mathf.Abs(z - 3 + 3.2f * Mathf.Sin(x / 6)) < 3.4f ? 0xE9C88Bu : 0x8CC152u;
                shapes.Tile(new(x, 0, z), new(2, 2), soil.Shade((x + z) % 4 == 0 ? 1f : 0.965f));
            }
        }
    }

    static void Wall(MeshBuilder shapes) => shapes
        .Box(new(0, 0.45f, 0), new(1.95f, 1.5f, 1.95f), Color.Hex(0x8792A8).Shade(Rng.Range(0.94f, 1.04f)), bevel: 0.15f)
        .Box(new(0, 1.35f, 0), new(1.7f, 0.4f, 1.7f), 0xB9C2D2, bevel: 0.16f);

    static void Crate(MeshBuilder shapes) => shapes.At(Vector3.Zero, new(0, Rng.Range(-15f, 15f), 0), crate => crate
        .Box(new(0, 0.7f, 0), new(1.5f, 1.4f, 1.5f), 0xC98A4B, bevel: 0.1f)
        .Mirror(side => side.Box(new(0.55f, 0.72f, 0), new(0.22f, 1.5f, 1.58f), 0x8C5A2B)));

    static void Bush(MeshBuilder shapes) => shapes.Repeat(6, Vector3.Zero, leaves => leaves.Ball(
        new(Rng.Range(-1.1f, 1.1f), Rng.Range(0.3f, 0.8f), Rng.Range(-0.9f, 0.9f)),
        Rng.Range(0.7f, 1.05f),
        Color.Hex(0x46A850).Shade(Rng.Range(0.85f, 1.2f))));

    static void Pebbles(MeshBuilder shapes)
    {
        Surface[] kinds = [0xFFF3C4, 0xA9B3A0, 0x6FAE45];
        for (int i = 0; i < 90; i++)
            shapes.Ball(new(Rng.Range(-26f, 26f), 0, Rng.Range(-10f, 20f)), Rng.Range(0.1f, 0.22f), kinds[i % 3], sides: 4);
    }

    static void Trees(MeshBuilder shapes)
    {
        for (float x = Field.XMin; x < Field.XMax; x += Rng.Range(2.2f, 3.4f))
        {
            shapes.At(new(x, 0, Rng.Range(16.5f, 19f)), tree => tree
                .Cylinder(Vector3.Zero, Vector3.Up, 0.3f, 0x7A4E2D, sides: 6)
                .Cone(new(0, 0.9f, 0), new(0, 3, 0), 1.7f, 0x2F8A57, sides: 7)
                .Cone(new(0, 2.1f, 0), new(0, 4, 0), 1.2f, 0x3CA065, sides: 7));
        }
    }
}
