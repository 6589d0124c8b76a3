/*
 * Builds the depot as three separate meshes: a pedestal, a checkered floor and the back wall with
 * its gate. They share FloorLevel, which lies below zero so that the pedestal's top comes out at
 * height 0.
 */
using static Vornex.Art.Models.Palette;
using Vornex.Art.Maps.Props;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models;

/// <summary>The depot where a team waits for its battle, in front of the gate that it will leave by.</summary>
public static class DepotLooks
{
    const float FloorLevel = -0.5f, WallZ = 8, TileSide = 2.5f;

    static Surface Slab => 0x4C5C96;
    static Surface Wall => 0x36457F;

    /// <summary>
    /// The upper cylinder starts 0.04 below the top of the base, which leaves no gap. The radius
    /// must exceed 0.32, or the glowing ring has no inner edge.
    /// </summary>
    public static Mesh Pedestal(float radius) => new MeshBuilder()
        .Cylinder(new(0, FloorLevel, 0), new(0, -0.16f, 0), radius + 0.2f, Brass, sides: 20, bevel: 0.08f)
        .Cylinder(new(0, -0.2f, 0), Vector3.Zero, radius, Steel, sides: 20, bevel: 0.06f)
        .Ring(new(0, 0.01f, 0), radius - 0.2f, radius - 0.32f, Spark, sides: 20)
        .Build();

    public static Mesh Floor()
    {
        var floor = new MeshBuilder();
        // Sixteen by eight tiles cover x from -20 to 20 and z from -10 to 10.
        for (int x = -8; x < 8; x++)
        {
            for (int z = -4; z < 4; z++)
            {
                var center = new Vector3((x + 0.5f) * TileSide, FloorLevel, (z + 0.5f) * TileSide);
                // An odd negative sum leaves -1 in C#, so the test compares with 0 and not with 1.
                floor.Tile(center, new(TileSide, TileSide), (x + z) % 2 == 0 ? Slab : Slab.Shade(0.9f));
            }
        }
        return floor.Build();
    }

    /// <summary>
    /// Inside At, heights count from the floor. Supplies is chained after Repeat, so each side gets
    /// four pillars but one heap.
    /// </summary>
    public static Mesh Walls() => new MeshBuilder { GroundLevel = FloorLevel }
        .At(new(0, FloorLevel, WallZ), depot => depot
            .Box(new(0, 5, 0.6f), new(44, 10, 0.4f), Wall)
            .With(Gate)
            .Mirror(side => side.Repeat(4, new(3.6f, 0, 0), Pillar).With(Supplies)))
        .Build();

    /// <summary>
    /// Slats 0.72 high at steps of 0.8 leave gaps of 0.08.
    /// </summary>
    static void Gate(MeshBuilder gate) => gate
        .Repeat(6, new(0, 0.8f, 0), slats => slats.Box(new(0, 1.2f, 0.2f), new(11, 0.72f, 0.4f), Gunmetal, bevel: 0.1f))
        .Box(new(0, 0.4f, 0.2f), new(11, 0.76f, 0.42f), Brass)
        .Mirror(half => half.Repeat(5, new(1.05f, 0, 0), stripes => stripes
            .Cutout(new(0.6f, 0.4f, -0.02f), [new(-0.45f, -0.36f), new(0, -0.36f), new(0.45f, 0.36f), new(0, 0.36f)], 0.02f, Soot)));

    static void Pillar(MeshBuilder pillar) => pillar
        .Box(new(6, 5, 0), new(1, 10, 1), Wall.Shade(1.3f), bevel: 0.15f)
        .Box(new(6, 2.9f, -0.5f), new(0.22f, 1.8f, 0.12f), Spark);

    /// <summary>
    /// The third crate rests on the other two, at 1.5, the height of a crate.
    /// </summary>
    static void Supplies(MeshBuilder corner) => corner
        .At(new(8.4f, 0, -2), new(0, 15, 0), Crate)
        .At(new(10.1f, 0, -2.4f), new(0, -10, 0), Crate)
        .At(new(9.2f, 1.5f, -2.1f), new(0, 35, 0), Crate)
        .Cylinder(new(9.6f, 0, -4.6f), new(9.6f, 1.3f, -4.6f), 0.5f, Red, bevel: 0.08f)
        .Cylinder(new(9.6f, 0.5f, -4.6f), new(9.6f, 0.8f, -4.6f), 0.52f, White);

    static void Crate(MeshBuilder crate) => crate
        .Box(new(0, 0.75f, 0), new(1.5f, 1.5f, 1.5f), Wood, bevel: 0.1f)
        .Box(new(0, 0.75f, 0), new(1.54f, 0.3f, 1.54f), Leather);
}
