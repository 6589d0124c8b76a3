/*
 * Models plants, rocks and other natural scenery from a few low-sided solids. Methods that take
 * colours return a Prop that captures them, and the rest have the same parameters as a Prop and
 * draw at once. The lot supplies the variation in size, colour and placement, so one method yields
 * many different copies. Parts are sunk into each other rather than laid edge to edge, which hides
 * the joints whatever sizes are drawn.
 */
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Foundation;

namespace Vornex.Art.Maps.Props;

static class Plants
{
    const uint Bark = 0x7A4E2D;

    /// <summary>One cell of a bush: a dense mound with blades sticking out, low enough to show a tank's turret.</summary>
    public static Prop Thicket(uint leaves, uint tips, uint berries) => (shapes, lot) =>
    {
        // The whole bush turns by up to 20 degrees either way, and then one mound and one blade
        // are placed in each of its four quarters.
        shapes.At(Vector3.Zero, new(0, lot.Range(-20f, 20f), 0), bush => bush.Around(4, quarter =>
        {
            // Stops at 0.55 of the way to the tips' colour, so that the blades still stand out
            // from the mounds.
            var color = Color.Lerp(Color.Hex(leaves), Color.Hex(tips), lot.Range(0f, 0.55f));
            float height = lot.Range(0.85f, 1.2f);
            var foot = new Vector3(0.5f, 0, 0.5f) + lot.Spot(0.12f);
            // The profile pairs a radius with a height: widest at half height, closed at the top.
            // Mounds stand about 1 apart and are up to 0.8 in radius, so they run into each other.
            quarter.Lathe(foot, [new(0.62f, 0), new(0.8f, height * 0.5f), new(0.5f, height * 0.88f), new(0, height)], color, sides: 5);
            // Blades aim at 1.35 to 1.7, above the tallest mound's 1.2.
            quarter.Cone(new(0.45f, 0, 0), new Vector3(0.8f, lot.Range(1.35f, 1.7f), 0) + lot.Spot(0.3f), 0.42f, lot.Vary(tips), sides: 3);
        }));

        if (lot.Chance(0.6f))
            shapes.Ball(lot.Spot(0.6f).ChangeY(1.15f), 0.17f, berries, sides: 4);
    };

    /// <summary>Sets a smaller copy of a prop on rocks that fill the cell, as its collider does.</summary>
    public static Prop OnMound(uint rock, Prop prop) => (shapes, lot) => shapes
        .Box(new(0, 0.2f, 0), new(1.98f, 0.9f, 1.98f), lot.Vary(rock), bevel: 0.26f)
        .At(new(0, 0.5f, 0), lot.Heading(), Vector3.One * 0.82f, top => prop(top, lot));

    public static Prop Pine(uint needles) => (shapes, lot) =>
    {
        // Varied once and then only shaded, so that the three tiers keep one hue and grow lighter
        // towards the top.
        var color = lot.Vary(needles, 0.1f);
        shapes
            .Cone(Vector3.Zero, Vector3.Up * 1.6f, 0.35f, Bark, sides: 4)
            .Cone(new(0, 0.6f, 0), new(0, 2.5f, 0), 1.45f, color.Shade(0.9f), sides: 6)
            .Cone(new(0, 1.6f, 0), new(0, 3.2f, 0), 1.1f, color, sides: 6)
            .Cone(new(0, 2.5f, 0), new(0, 3.9f, 0), 0.72f, color.Shade(1.15f), sides: 6);
    };

    /// <summary>
    /// Each snow cone is a little wider than the green one beneath it at the same height, or the
    /// green would cover it. At 1.05 the lower tier has a radius of 0.84 and its snow 0.98.
    /// </summary>
    public static void SnowyPine(MeshBuilder shapes, Lot lot)
    {
        var color = lot.Vary(0x2A7F72, 0.12f);
        shapes
            .Cone(new(0, 0, 0), new(0, 2.4f, 0), 1.5f, color.Shade(0.92f), sides: 6)
            .Cone(new(0, 1.05f, 0), new(0, 2.4f, 0), 0.98f, 0xF2F8FF, sides: 6)
            .Cone(new(0, 1.6f, 0), new(0, 3.4f, 0), 1.02f, color, sides: 6)
            .Cone(new(0, 2.45f, 0), new(0, 3.7f, 0), 0.64f, 0xFAFDFF, sides: 6);
    }

    public static Prop Broadleaf(uint leaves) => (shapes, lot) => shapes
        .Cone(Vector3.Zero, Vector3.Up * 2.6f, 0.36f, Bark, sides: 5)
        .Ball(new(0, 2.3f, 0), new Vector3(1.35f, 1.1f, 1.35f), lot.Vary(leaves), sides: 7)
        .Ball(new(0.85f, 1.8f, 0.4f), 0.85f, lot.Vary(leaves).Shade(0.88f), sides: 5);

    public static void Palm(MeshBuilder shapes, Lot lot)
    {
        var crown = new Vector3(0.6f, lot.Range(2.6f, 3.2f), 0);
        var bend = new Vector3(0.12f, 1.4f, 0);
        // The trunk is two cones that meet at the bend. The upper one starts at 0.25, wider than
        // the 0.22 where the lower one ends, which covers the kink.
        shapes.Cone(Vector3.Zero, bend, 0.32f, 0xA9763F, tipRadius: 0.22f, sides: 5).Cone(bend, crown, 0.25f, 0xBF8C50, 0.16f, sides: 5);
        shapes.At(crown, top => top.Around(7, frond =>
        {
            var color = lot.Vary(0x3DB552, 0.14f);
            var (ridge, edge, tip) = (new Vector3(0, 0.42f, 0.85f), new Vector3(0.42f, 0.14f, 0.9f), new Vector3(0, -0.4f, 1.9f));
            // Half a frond is two triangles that share the side from ridge to edge, and the mirror
            // adds the other half. They run along that side in opposite directions, so both face
            // the same way; keep the order of the points.
            frond.Mirror(half => half.Face(color, Vector3.Zero, ridge, edge).Face(color, ridge, tip, edge));
        }));
    }

    public static void Cactus(MeshBuilder shapes, Lot lot)
    {
        var green = lot.Vary(0x4FA65A, 0.1f);
        shapes.Lathe(Vector3.Zero, [new(0.42f, 0), new(0.45f, 2.2f), new(0.25f, 2.55f), new(0, 2.6f)], green, sides: 6);
        shapes.Mirror(arm =>
        {
            // An arm's top lies 0.9 above this height, so between 1.7 and 2.3, below the body's
            // 2.6.
            float height = lot.Range(0.8f, 1.4f);
            // The arm starts at X 0.25, inside the body's radius of at least 0.42, so no gap shows
            // where they meet.
            arm.Box(new(0.6f, height, 0), new(0.7f, 0.38f, 0.38f), green)
                .Lathe(new(0.9f, height - 0.2f, 0), [new(0.26f, 0), new(0.26f, 0.9f), new(0, 1.1f)], green.Shade(1.08f), sides: 5);
        });
        shapes.Cone(new(0, 2.55f, 0), new(0, 2.8f, 0), 0.06f, 0xFF7AA8, tipRadius: 0.22f, sides: 5);
    }

    /// <summary>
    /// Boughs start on the cell's axis, not on the leaning trunk's. At the highest start, 1.5, the
    /// trunk is only 0.1 aside and 0.19 thick, so they still begin inside it.
    /// </summary>
    public static Prop DeadTree(uint bark) => (shapes, lot) => shapes
        .Cone(Vector3.Zero, new(0.2f, 3f, 0), 0.38f, bark, sides: 5)
        .Around(3, bough => bough.Cone(new(0, lot.Range(0.8f, 1.5f), 0), new(0, lot.Range(2f, 2.7f), 1.2f), 0.17f, bark, sides: 4));

    public static Prop Boulder(uint rock) => (shapes, lot) => shapes
        .Ball(new(0, 0.3f, 0), new Vector3(1.25f, lot.Range(0.8f, 1.3f), 1f), lot.Vary(rock), sides: 6)
        .Ball(new(1f, 0.1f, 0.6f), 0.55f, lot.Vary(rock).Shade(1.1f), sides: 5);

    public static Prop Mesa(uint rock, uint top) => (shapes, lot) =>
    {
        // Mesas grow with the ring: in ring 3 the bonus is 0.48, which gives 1.18 to 1.68 for the
        // lowest tier. The full height is 1.7 times that plus 0.25.
        float height = lot.Range(0.7f, 1.2f) + lot.Ring * 0.16f;
        shapes
            .Cone(Vector3.Zero, Vector3.Up * height, 1.9f, lot.Vary(rock), tipRadius: 1.55f, sides: 6)
            .Cone(Vector3.Up * height, Vector3.Up * height * 1.7f, 1.4f, lot.Vary(rock).Shade(1.15f), tipRadius: 1.25f, sides: 6)
            .Cone(Vector3.Up * height * 1.7f, Vector3.Up * (height * 1.7f + 0.25f), 1.35f, lot.Vary(top), tipRadius: 1.1f, sides: 6);
    };

    /// <summary>
    /// Each shard is moved off the centre and tilted by 5 to 32 degrees before it is turned into
    /// its quarter, so the four lean in different directions.
    /// </summary>
    public static Prop Crystals(uint color) => (shapes, lot) => shapes.Around(4, shard => shard
        .At(new(0, 0, 0.25f), new(lot.Range(5f, 32f), 0, 0), Vector3.One * lot.Range(0.7f, 1.2f), tilted => tilted
            .Lathe(Vector3.Zero, [new(0.25f, 0), new(0.4f, 1.3f), new(0, 1.9f)],
                new Surface(lot.Vary(color, 0.12f), Glow: 0.5f), sides: 4)));

    /// <summary>
    /// The glowing disc lies 0.02 above the cone's top, and its smaller radius leaves a dark rim of
    /// 0.17.
    /// </summary>
    public static void Vent(MeshBuilder shapes, Lot lot) => shapes
        .Cone(Vector3.Zero, Vector3.Up * 1.3f, 1.5f, lot.Vary(0x4A4058), tipRadius: 0.65f, sides: 7)
        .Disc(Vector3.Up * 1.32f, 0.48f, Surface.Lamp(0xFF9A2E), sides: 7);
}
