/*
 * Models the solid blocks of a map, each about 2 units wide, the size of a cell, and centred on
 * it. Methods that take colours return a Prop that captures them, and those with fixed colours
 * draw directly. Blocks are stacked from the ground up with each course dipping slightly into the
 * one below, so that no gap opens at the random heights. A lot's evenness swaps a colour or turns
 * the top course, which breaks up long walls.
 */
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Foundation;

namespace Vornex.Art.Maps.Props;

/// <summary>Blocks that fill a cell and stop shots. They are low, so that a tank behind one stays in sight.</summary>
static class Walls
{
    /// <summary>Two courses of stone, here and there overgrown.</summary>
    public static Prop Masonry(uint stone, uint cap, uint growth) => (shapes, lot) =>
    {
        // Reaches from -0.15 to 0.95, so the lower bevel is buried in the ground.
        shapes.Box(new(0, 0.4f, 0), new(1.98f, 1.1f, 1.98f), lot.Vary(stone), bevel: 0.12f);
        // Two stones with a seam of 0.04 between them, turned by 90 degrees on odd lots. Even the
        // thinnest, 0.55, starts at 0.925, below the lower course's top.
        shapes.At(Vector3.Zero, new(0, lot.IsEven ? 0 : 90, 0), course => course.Mirror(half => half
            .Box(new(0.47f, 1.2f, 0), new(0.9f, lot.Range(0.55f, 0.75f), 1.84f), lot.Vary(cap), taper: 0.86f)));

        if (lot.Chance(0.45f))
            shapes.Ball(lot.Spot(0.45f).ChangeY(1.5f), new Vector3(0.55f, 0.2f, 0.45f), lot.Vary(growth), sides: 5);
    };

    public static Prop Temple(uint stone, uint band) => (shapes, lot) => shapes
        .Box(new(0, 0.4f, 0), new(1.98f, 0.8f, 1.98f), lot.Vary(stone), taper: 0.94f)
        .Box(new(0, 0.92f, 0), new(1.76f, 0.26f, 1.76f), band)
        .Box(new(0, 1.25f, 0), new(1.96f, 0.42f, 1.96f), lot.Vary(stone).Shade(1.14f), bevel: 0.1f)
        .Box(new(0, 1.53f, 0), new(1.1f, 0.18f, 1.1f), lot.IsEven ? band : 0xF7DDA8, taper: 0.7f);

    /// <summary>
    /// Only the roof has the full width of 2, so roofs of neighbouring cells meet while the plaster
    /// walls stand back.
    /// </summary>
    public static Prop Roofed(uint plaster, uint roof) => (shapes, lot) => shapes
        .Box(new(0, 0.2f, 0), new(1.98f, 0.4f, 1.98f), 0x8D93A3)
        .Box(new(0, 0.75f, 0), new(1.74f, 0.8f, 1.74f), plaster)
        .Box(new(0, 1.16f, 0), new(1.9f, 0.14f, 1.9f), 0xD9483B)
        .Box(new(0, 1.45f, 0), new(2f, 0.45f, 2f), lot.Vary(roof), taper: 0.4f)
        .Box(new(0, 1.74f, 0), new(0.5f, 0.16f, 0.5f), 0xF2C35B, taper: 0.6f);

    /// <summary>
    /// The snow's underside lies at 1.09 at its highest, below the stone's top at 1.15, so no draw
    /// leaves it floating.
    /// </summary>
    public static Prop Snowed(uint stone) => (shapes, lot) => shapes
        .Box(new(0, 0.5f, 0), new(1.96f, 1.3f, 1.96f), lot.Vary(stone), bevel: 0.14f)
        .Box(new(0, 1.3f, 0), new(1.6f, lot.Range(0.42f, 0.56f), 1.6f), 0xFAFDFF, bevel: 0.18f);

    public static Prop Strata(uint rock, uint top) => (shapes, lot) =>
    {
        for (int layer = 0; layer < 3; layer++)
        {
            // Squaring the layer keeps the lower two near the rock's colour: the shares of the top
            // colour are 0, 0.2 and 0.8.
            var color = Color.Lerp(lot.Vary(rock), Color.Hex(top), layer * layer * 0.2f);
            var size = new Vector3(2f - layer * 0.14f, 0.54f, 2f - layer * 0.14f);
            // Slabs 0.54 thick at steps of 0.5 overlap by 0.04. Multiplying the turn by the layer
            // keeps the lowest square to its cell and lets the top one twist by up to 14 degrees.
            shapes.At(new(0, 0.27f + layer * 0.5f, 0), new(0, lot.Range(-7f, 7f) * layer, 0), slab => slab
                .Box(Vector3.Zero, size, color, bevel: layer == 2 ? 0.16f : 0f, taper: 0.93f));
        }
    };

    /// <summary>
    /// Four columns stand 0.96 apart with a radius of 0.62, so they merge into one block with a
    /// stepped top. Each cap begins with its column's radius and number of sides, so the edges line
    /// up.
    /// </summary>
    public static Prop Basalt(uint rock, uint top) => (shapes, lot) => shapes.Around(4, quarter =>
    {
        var (foot, height) = (new Vector3(0.48f, 0, 0.48f), Vector3.Up * lot.Range(1.1f, 1.7f));
        quarter
            .Cylinder(foot, foot + height, 0.62f, lot.Vary(rock, 0.12f), sides: 6)
            .Cone(foot + height, foot + height + Vector3.Up * 0.12f, 0.62f, lot.Vary(top, 0.12f), tipRadius: 0.46f, sides: 6);
    });

    public static void Sandbags(MeshBuilder shapes, Lot lot)
    {
        shapes.Box(new(0, 0.3f, 0), new(1.98f, 0.6f, 1.98f), 0x7F7A55, taper: 0.95f);
        shapes.Box(new(0, 0.78f, 0), new(1.94f, 0.4f, 1.94f), lot.Vary(0xB5A673), taper: 0.92f);
        // The two bags meet in the middle, and odd lots turn them so that the seam runs the other
        // way.
        shapes.At(Vector3.Zero, new(0, lot.IsEven ? 0 : 90, 0), layer => layer.Mirror(half => half
            .Box(new(0.46f, 1.2f, 0), new(0.92f, 0.55f, 1.8f), lot.Vary(0xD9C993), bevel: 0.22f)));
    }

    public static void Container(MeshBuilder shapes, Lot lot)
    {
        // Picked and varied once, so that core, ribs and ends are shades of the same paint.
        var paint = lot.Vary(lot.Pick<uint>(0xE8743B, 0x2FA8A0, 0xE8B83B, 0x9AA8C7));
        // The ribs stand out 0.05 from the core at either side and 0.08 above it. The four are
        // centred at -0.66, -0.22, 0.22 and 0.66, and the end frames are taller still, at 1.62.
        shapes
            .Box(new(0, 0.75f, 0), new(1.84f, 1.5f, 1.84f), paint.Shade(0.86f))
            .Repeat(4, new(0.44f, 0, 0), rib => rib.Box(new(-0.66f, 0.79f, 0), new(0.22f, 1.58f, 1.94f), paint))
            .Mirror(end => end.Box(new(0.92f, 0.81f, 0), new(0.14f, 1.62f, 1.98f), paint.Shade(0.62f)));
    }

    /// <summary>
    /// The star is flat and lies at 1.31, just above the block's top at 1.3, as it would flicker in
    /// the same plane.
    /// </summary>
    public static void Padded(MeshBuilder shapes, Lot lot) => shapes
        .Box(new(0, 0.55f, 0), new(1.98f, 1.5f, 1.98f), lot.IsEven ? 0x56699Eu : 0x4A5C8Fu, bevel: 0.24f)
        .Extrude(new(0, 1.31f, 0), Outline.Star(5, 0.45f, 0.2f), 0f, lot.IsEven ? 0xFFD84Au : 0xC9D3E8u);
}
