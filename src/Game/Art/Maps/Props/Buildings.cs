/*
 * Models the larger scenery props out of simple shapes, with the ground at Y 0. Methods that take
 * a colour return a Prop that remembers it, while most others have a Prop's parameters themselves.
 * The lot supplies whatever varies, such as colour, height or count, and nothing is kept between
 * calls. Details often stand out a few hundredths from the surface behind them, because faces in
 * the same plane would flicker.
 */
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Props;

/// <summary>What people have left standing about.</summary>
static class Buildings
{
    /// <summary>
    /// The dark shape is 0.04 longer than the canvas, so it shows at both ends as an opening.
    /// </summary>
    public static Prop Tent(uint canvas) => (shapes, lot) => shapes
        .Cutout(Vector3.Zero, [new(-1.3f, 0), new(0, 1.7f), new(1.3f, 0)], 2.2f, lot.Vary(canvas))
        .Cutout(Vector3.Zero, [new(-0.5f, 0), new(0, 1.15f), new(0.5f, 0)], 2.24f, 0x3A3528)
        .Box(new(0, 1.7f, 0), new(0.12f, 0.12f, 2.5f), 0x7A4E2D);

    /// <summary>
    /// Three drums at 0.58 from the middle are about 1.0 apart, just more than the 0.96 of two
    /// radii, so they do not cut into each other.
    /// </summary>
    public static Prop Drums(uint paint) => (shapes, lot) => shapes.Around(lot.Chance(0.5f) ? 2 : 3, drum => drum
        .Cylinder(new(0, 0, 0.58f), new(0, 1.2f, 0.58f), 0.48f, lot.Vary(paint, 0.12f), sides: 7)
        .Disc(new(0, 1.21f, 0.58f), 0.36f, Color.Hex(paint).Shade(0.7f), sides: 7));

    public static Prop Column(uint stone) => (shapes, lot) =>
    {
        float height = lot.Range(1.2f, 2.8f);
        shapes
            .Box(new(0, 0.2f, 0), new(1.5f, 0.4f, 1.5f), lot.Vary(stone).Shade(0.92f))
            .Cylinder(Vector3.Zero, Vector3.Up * height, 0.52f, lot.Vary(stone), sides: 8);
        // Only columns in the upper half of the height range keep a capital; the shorter ones pass
        // for broken.
        if (height > 2f)
            shapes.Box(new(0, height, 0), new(1.3f, 0.35f, 1.3f), stone);
    };

    /// <summary>
    /// The brown box is slightly deeper than the house, so one box makes a door at the front and at
    /// the back.
    /// </summary>
    public static void Adobe(MeshBuilder shapes, Lot lot) => shapes
        .Box(new(0, 0.85f, 0), new(2.2f, 1.7f, 2.2f), lot.Vary(0xF5DDB0), taper: 0.92f)
        .Box(new(0, 0.55f, 0), new(0.6f, 1.1f, 2.22f), 0x6B4630)
        .Dome(new(0, 1.7f, 0), 0.8f, 0x2BB3B0, sides: 8);

    public static void Haystack(MeshBuilder shapes, Lot lot) => shapes
        .Cylinder(new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.85f, lot.Vary(0xF0CB5A), sides: 8)
        .Cylinder(new(-0.08f, 0.8f, 0), new(0.08f, 0.8f, 0), 0.88f, 0xB5803A, sides: 8);

    /// <summary>
    /// The three boxes meet at heights 1 and 1.5, so resizing one means moving those above it.
    /// </summary>
    public static void StoneLantern(MeshBuilder shapes, Lot lot) => shapes
        .Box(new(0, 0.5f, 0), new(0.8f, 1f, 0.8f), 0xA9AEBB, taper: 0.5f)
        .Box(new(0, 1.25f, 0), new(0.65f, 0.5f, 0.65f), Surface.Lamp(0xFFE3A0))
        .Box(new(0, 1.75f, 0), new(1.3f, 0.5f, 1.3f), 0x8D93A3, taper: 0.15f);

    public static void Parasol(MeshBuilder shapes, Lot lot)
    {
        Surface stripe = lot.Pick<uint>(0xFF6B5A, 0xFFC53D, 0x8A6BFF);
        var (peak, rim) = (new Vector3(0, 2.1f, 0), new Vector3(0, 1.6f, 1.3f));
        // Five pairs of faces make ten, so a face spans 360 / 10 = 36 degrees. The angle and the
        // number of pairs have to change together, or the canopy gapes or overlaps.
        var turn = Quaternion.Euler(0, 36, 0);
        shapes.Cylinder(Vector3.Zero, peak, 0.06f, 0xF5F0E6, sides: 4).Tile(new(0.9f, 0.02f, 0), new(0.9f, 1.8f), stripe);
        shapes.Around(5, pair => pair.Face(stripe, peak, rim, turn * rim).Face(0xFFFFFF, peak, turn * rim, turn * (turn * rim)));
    }

    /// <summary>
    /// The body sinks 0.25 into the ground and the head 0.32 into the body, which hides the round
    /// undersides.
    /// </summary>
    public static void Snowman(MeshBuilder shapes, Lot lot) => shapes
        .Ball(new(0, 0.55f, 0), 0.8f, 0xFFFFFF, sides: 6)
        .Ball(new(0, 1.55f, 0), 0.52f, 0xFFFFFF, sides: 6)
        .Cone(new(0, 1.6f, 0.4f), new(0, 1.55f, 1f), 0.12f, 0xFF8A2E, sides: 4)
        .Cone(new(0, 1.9f, 0), new(0, 2.45f, 0), 0.4f, 0xD9483B, tipRadius: 0.28f, sides: 6);

    /// <summary>
    /// At 1.96 the base stays just inside a cell of 2.
    /// </summary>
    public static void Floodlight(MeshBuilder shapes, Lot lot) => shapes
        .Box(new(0, 0.35f, 0), new(1.96f, 1f, 1.96f), 0x9AA4BD, bevel: 0.2f)
        .Box(new(0, 0.92f, 0), new(1.1f, 0.2f, 1.1f), 0xF2C33D)
        .Cylinder(Vector3.Zero, Vector3.Up * 2.9f, 0.14f, 0x39405A, sides: 6)
        .Around(4, arm => arm
            .Box(new(0, 2.85f, 0.3f), new(0.12f, 0.12f, 0.6f), 0x39405A)
            .Ball(new(0, 2.8f, 0.62f), 0.27f, Surface.Lamp(0xFFF0B8), sides: 5));

    /// <summary>
    /// The step of 1.4 is a little less than a container's height of 1.42, so no gap shows between
    /// two. The chance is drawn only where the ring is above 2.
    /// </summary>
    public static void ContainerStack(MeshBuilder shapes, Lot lot) =>
        shapes.Repeat(lot.Ring > 2 && lot.Chance(0.4f) ? 2 : 1, new(0, 1.4f, 0), level => Container(level, lot));

    static void Container(MeshBuilder shapes, Lot lot)
    {
        var paint = lot.Vary(lot.Pick<uint>(0xB5593A, 0x2A8585, 0x3A62A8, 0x7A4F9E));
        // The ribs stand out 0.05 on either side of the darker body, which then looks like the
        // grooves between them.
        shapes
            .Box(new(0, 0.68f, 0), new(2.8f, 1.36f, 1.5f), paint.Shade(0.85f))
            .Repeat(3, new(1.1f, 0, 0), rib => rib.Box(new(-1.1f, 0.71f, 0), new(0.4f, 1.42f, 1.6f), paint));
    }

    /// <summary>
    /// The upper tyre is shifted by 0.15, so the pile looks carelessly stacked.
    /// </summary>
    public static void Tyres(MeshBuilder shapes, Lot lot) => shapes.Repeat(2, new(0.15f, 0.42f, 0), tyre => tyre
        .Tube(Vector3.Zero, Vector3.Up * 0.4f, 0.75f, 0.38f, lot.Vary(0x333A50, 0.15f), sides: 7));

    /// <summary>
    /// The profile ends at radius 0, which closes the roof under the lamp.
    /// </summary>
    public static void Silo(MeshBuilder shapes, Lot lot) => shapes
        .Lathe(Vector3.Zero, [new(1.2f, 0), new(1.2f, 2.2f), new(0.3f, 2.8f), new(0, 2.8f)], lot.Vary(0xA5B0CC), sides: 9)
        .Ball(new(0, 2.9f, 0), 0.18f, Surface.Lamp(0xFF5A4D), sides: 4);
}
