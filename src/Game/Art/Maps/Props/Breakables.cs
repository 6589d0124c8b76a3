/*
 * Models the breakable objects and the rubble as meshes. A property builds its mesh on first use
 * and returns that same mesh from then on, so a change made to it would show wherever it is used.
 * The crate and both boxes share Framed and differ in colours and in the sign on top, while the
 * brick wall is laid by three calls of Course.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Props;

/// <summary>What can be broken looks the same on every map, so that players know it.</summary>
static class Breakables
{
    public const uint Wood = 0xD9994F;
    public const uint Brick = 0xBF6B4D;

    public static Mesh Crate => field ??= Standing()
        .With(crate => Framed(crate, Wood, 0x96602E))
        .At(new(0, 1.52f, 0), new(0, 45, 0), brace => brace.Box(Vector3.Zero, new(0.26f, 0.1f, 2.1f), 0xB0763A))
        .Build();

    /// <summary>
    /// The arms are 0.5 long and centred 0.25 out, so they meet in the middle. They lie 0.02 above
    /// the boards, whose top is at 1.5, and below the frame's rim.
    /// </summary>
    public static Mesh HealthBox => field ??= Standing()
        .With(box => Framed(box, 0x3DB82E, 0xE9EEF7))
        .Around(4, cross => cross.Tile(new(0, 1.52f, 0.25f), new(0.32f, 0.5f), Surface.Lamp(0xFFFFFF)))
        .Build();

    public static Mesh DamageBox => field ??= Standing()
        .With(box => Framed(box, 0xE8602E, 0x3B4A73))
        .Extrude(new(0, 1.53f, 0), Outline.Star(6, 0.62f, 0.3f), 0.08f, Surface.Lamp(0xFFE066))
        .Build();

    /// <summary>
    /// The pale core shows as mortar in the gaps of 0.08 between the bricks.
    /// </summary>
    public static Mesh Bricks => field ??= Standing()
        .Box(new(0, 0.7f, 0), new(1.8f, 1.4f, 1.8f), 0xE3D3BD)
        .With(wall => Course(wall, 0, 0.88f))
        .With(wall => Course(wall, 1, 1f))
        .With(wall => Course(wall, 2, 1.08f))
        .Build();

    /// <summary>
    /// The last point of the profile has radius 0, which closes the top. The hoops are 0.02 wider
    /// than the body at its widest, so they stay visible all round.
    /// </summary>
    public static Mesh Barrel => field ??= Standing()
        .Lathe(Vector3.Zero, [new(0.42f, 0), new(0.56f, 0.4f), new(0.56f, 0.75f), new(0.44f, 1.15f), new(0, 1.15f)], 0xC4833F, sides: 8)
        .Repeat(2, new(0, 0.45f, 0), hoop => hoop.Lathe(new(0, 0.3f, 0), [new(0.58f, 0), new(0.58f, 0.1f)], 0x5C6578, sides: 8))
        .Disc(new(0, 1.16f, 0), 0.34f, 0x96602E, sides: 8)
        .Build();

    public static Mesh Rubble => field ??= Standing()
        .Around(5, bit => bit.At(new(0.2f, 0.04f, 0.55f), new(0, 35, 0), flat => flat
            .Box(Vector3.Zero, new(0.42f, 0.08f, 0.2f), 0x8F6B4A)))
        .Build();

    static MeshBuilder Standing() => new() { GroundLevel = 0f };

    /// <summary>
    /// The posts reach inwards to 0.65 from the middle, so a rail of 1.3 just fills the space
    /// between two of them.
    /// </summary>
    static void Framed(MeshBuilder shapes, Surface boards, Surface frame) => shapes
        .Box(new(0, 0.75f, 0), new(1.72f, 1.5f, 1.72f), boards)
        .Around(4, side => side
            .Box(new(0.8f, 0.8f, 0.8f), new(0.3f, 1.6f, 0.3f), frame)
            .Box(new(0, 1.44f, 0.8f), new(1.3f, 0.26f, 0.26f), frame.Shade(1.08f)));

    /// <summary>
    /// Three rows of two bricks make a course. Each level is turned by 90 degrees, so the joints of
    /// one course are crossed by the bricks of the next.
    /// </summary>
    static void Course(MeshBuilder shapes, int level, float shade) =>
        shapes.At(new(0, 0.25f + level * 0.5f, 0), new(0, level * 90, 0), course => course.Repeat(3, new(0, 0, 0.66f), row => row
            .Mirror(half => half.Box(new(0.5f, 0, -0.66f), new(0.92f, 0.42f, 0.58f), Color.Hex(Brick).Shade(shade)))));
}
