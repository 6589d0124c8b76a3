/*
 * Models the small decorations for ground and water, mostly out of a few flat or low shapes with
 * few sides. As with the larger props, methods that take a colour return a Prop, and the others
 * have its parameters themselves. Flat parts are layered by tiny differences in height, so the
 * order of those heights decides what is seen on top and should survive any change.
 */
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Props;

/// <summary>Small things on the ground and on the water. They cast no shadow and stop nothing.</summary>
static class Clutters
{
    /// <summary>
    /// Raises flat shapes off the ground, since two surfaces at the same height would flicker.
    /// </summary>
    static readonly Vector3 Lift = new(0, 0.02f, 0);

    public static Prop Tuft(uint grass) => (shapes, lot) => shapes.Around(3, blade => blade
        .Cone(new(0, 0, 0.08f), new(0, lot.Range(0.35f, 0.6f), 0.3f), 0.12f, lot.Vary(grass), sides: 3));

    public static Prop Flowers(uint petals) => (shapes, lot) => shapes.Around(3, flower =>
    {
        // Kept in a variable so that petals and centre share one random distance.
        var at = new Vector3(0, 0.14f, lot.Range(0.2f, 0.55f));
        flower.Disc(at, 0.16f, petals, sides: 5).Disc(at + Lift, 0.07f, 0xF59A1B, sides: 4);
    });

    /// <summary>
    /// The base is wider than the pebble is high and the tip is cut off at 0.1, which makes a flat
    /// stone of a cone.
    /// </summary>
    public static Prop Pebbles(uint stone) => (shapes, lot) => shapes.Around(2, pebble => pebble
        .Cone(new(0, 0, 0.28f), new(0, lot.Range(0.1f, 0.18f), 0.28f), lot.Range(0.14f, 0.3f),
            lot.Vary(stone), tipRadius: 0.1f, sides: 5));

    /// <summary>
    /// A leaf lies 0.02 / 8 = 0.0025 above the one before, so leaves that overlap do not share a
    /// plane.
    /// </summary>
    public static Prop Leaves(uint color) => (shapes, lot) => shapes.Repeat(5, Lift / 8, leaf => leaf
        .At(lot.Spot(0.6f) + Lift, lot.Heading(), flat => flat
            .Face(lot.Vary(color), new(0, 0, -0.2f), new(-0.12f, 0, 0), new(0, 0, 0.2f), new(0.12f, 0, 0))));

    public static void Mushroom(MeshBuilder shapes, Lot lot) => shapes
        .Cone(Vector3.Zero, Vector3.Up * 0.4f, 0.11f, 0xFFF3DC, sides: 4)
        .Cone(Vector3.Up * 0.22f, Vector3.Up * 0.4f, 0.24f, 0xE8503D, tipRadius: 0.08f, sides: 6);

    /// <summary>
    /// The ball's centre is lower than its half height of 0.24, so it sits 0.09 deep in the ground.
    /// The stalk starts at the ground inside it, and only the part above 0.39 shows.
    /// </summary>
    public static void Pumpkin(MeshBuilder shapes, Lot lot) => shapes
        .Ball(new(0, 0.15f, 0), new Vector3(0.32f, 0.24f, 0.32f), 0xF5821F, sides: 6)
        .Cone(Vector3.Zero, new(0.05f, 0.55f, 0), 0.14f, 0x4F7D3A, sides: 3);

    /// <summary>
    /// The ribs lie at 0.04, over the spine at 0.02, and the start of -0.22 centres the three of
    /// them on it.
    /// </summary>
    public static void Bones(MeshBuilder shapes, Lot lot) => shapes
        .Tile(Lift, new(0.09f, 0.9f), 0xF5ECD9)
        .Repeat(3, new(0, 0, 0.22f), rib => rib.Tile(new(0, 0.04f, -0.22f), new(lot.Range(0.4f, 0.6f), 0.09f), 0xFFF8E8));

    /// <summary>
    /// A depth of 0 leaves the star flat.
    /// </summary>
    public static void Starfish(MeshBuilder shapes, Lot lot) =>
        shapes.Extrude(Lift, Outline.Star(5, 0.32f, 0.13f), 0f, lot.Pick<uint>(0xFF7A5A, 0xFF9EC0));

    public static void Embers(MeshBuilder shapes, Lot lot) => shapes.Around(3, crack => crack
        .Face(Surface.Lamp(0xFF7A2E),
            new(-0.07f, 0.02f, 0), new(lot.Range(-0.3f, 0.3f), 0.02f, lot.Range(0.4f, 0.8f)), new(0.07f, 0.02f, 0)));

    /// <summary>
    /// The slots lie 0.01 above the lid.
    /// </summary>
    public static void Drain(MeshBuilder shapes, Lot lot) => shapes
        .Disc(Lift, 0.42f, 0x454D68, sides: 10)
        .Repeat(3, new(0.18f, 0, 0), slot => slot.Tile(new(-0.18f, 0.03f, 0), new(0.07f, 0.5f), 0x262C42));

    /// <summary>
    /// The discs overlap, so the second is 0.005 higher.
    /// </summary>
    public static void Puddle(MeshBuilder shapes, Lot lot) =>
        shapes.Disc(Lift, 0.45f, 0x6F85A3, sides: 7).Disc(new(0.45f, 0.025f, 0.1f), 0.3f, 0x6F85A3, sides: 6);

    public static void Ripple(MeshBuilder shapes, Lot lot) => shapes.Ring(Lift, 0.42f, 0.35f, 0xA8EBF7, sides: 8);

    public static void Floe(MeshBuilder shapes, Lot lot) => shapes.Cylinder(Vector3.Zero, Vector3.Up * 0.1f, 0.45f, 0xEAF6FF, sides: 5);

    /// <summary>
    /// The flower is a cone that widens upwards, from 0.04 to 0.15, and so opens like a cup.
    /// </summary>
    public static void LilyPad(MeshBuilder shapes, Lot lot) => shapes
        .Disc(Lift, 0.38f, lot.Vary(0x58C45A), sides: 7)
        .Cone(new(0.1f, 0, 0), new(0.1f, 0.2f, 0), 0.04f, 0xFFB3D4, tipRadius: 0.15f, sides: 5);
}
