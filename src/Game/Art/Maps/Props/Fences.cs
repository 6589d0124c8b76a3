/*
 * Makes the edge pieces of a map, each spanning about two units around X 0 so that cells in a row
 * join up. Methods that take colours return a Prop that holds them; Rope and Barrier have fixed
 * colours and draw directly.
 */
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Props;

/// <summary>The field's edge, in lengths of one cell along X.</summary>
static class Fences
{
    /// <summary>
    /// The only post stands at X -1, as the next cell brings the one at the other end. Rails of 2.1
    /// reach 0.05 past either side, which closes the joint.
    /// </summary>
    public static Prop Rails(uint wood) => (shapes, lot) => shapes
        .Box(new(-1, 0.65f, 0), new(0.34f, 1.3f, 0.34f), lot.Vary(wood), taper: 0.8f)
        .Repeat(2, new(0, 0.45f, 0), rail => rail.Box(new(0, 0.5f, 0), new(2.1f, 0.2f, 0.14f), lot.Vary(wood).Shade(1.08f)));

    public static Prop Palisade(uint wood) => (shapes, lot) => shapes.Repeat(3, new(2f / 3, 0, 0), stake =>
    {
        float height = lot.Range(0.8f, 1.1f);
        stake.Lathe(new(-2f / 3, 0, 0), [new(0.34f, 0), new(0.34f, height), new(0, height + 0.45f)], lot.Vary(wood, 0.12f), sides: 5);
    });

    /// <summary>
    /// The cap starts at 0.8, where the wall ends, and covers 1.1 of its 2 units, which leaves gaps
    /// of 0.9 between caps along a row.
    /// </summary>
    public static Prop Parapet(uint stone, uint cap) => (shapes, lot) => shapes
        .Box(new(0, 0.4f, -0.1f), new(2, 0.8f, 0.7f), lot.Vary(stone))
        .Box(new(0, 1f, -0.1f), new(1.1f, 0.4f, 0.8f), lot.Vary(cap), taper: 0.85f);

    public static Prop Rocks(uint rock) => (shapes, lot) => shapes.Mirror(half => half
        .Cone(new(0.5f, 0, -0.3f), new(lot.Range(0.3f, 0.7f), lot.Range(0.9f, 1.6f), -0.3f), 0.7f, lot.Vary(rock, 0.2f), 0.25f, sides: 5));

    /// <summary>
    /// The rope hangs from 0.95, below the shortest post's 1.05, and sags to 0.62 in the middle.
    /// </summary>
    public static void Rope(MeshBuilder shapes, Lot lot) => shapes
        .Cylinder(new(-1, 0, 0), new(-1, lot.Range(1.05f, 1.3f), 0), 0.22f, lot.Vary(0xA9763F), sides: 6)
        .Mirror(half => half.Cylinder(new(1, 0.95f, 0), new(0, 0.62f, 0), 0.08f, 0xFFF0CC, sides: 4));

    public static void Barrier(MeshBuilder shapes, Lot lot) => shapes
        .Profile(Vector3.Zero, [new(-0.4f, 0), new(-0.2f, 0.45f), new(-0.16f, 1.1f), new(0.16f, 1.1f), new(0.2f, 0.45f), new(0.4f, 0)],
            1.9f, lot.IsEven ? 0xF2C33Du : 0x39405Au)
        .Box(new(0, 1.17f, 0), new(0.2f, 0.14f, 0.2f), Surface.Lamp(lot.IsEven ? 0xFF6A4Du : 0xFFE9A8u));
}
