/*
 * Models a football ground: hoardings and stands for single cells, and whole meshes for the pitch
 * lines, the goals and their areas. Hoarding and Terrace draw into a given builder and take their
 * variation from the lot, while Lines, Goal and GoalArea build a new mesh at each call, so callers
 * should keep the result. Goals are modelled open towards +X and have to be turned for the other
 * end. Flat markings have heights between 0.015 and 0.03 to keep overlapping ones apart.
 */
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Props;

static class Stadium
{
    const float LineWidth = 0.22f;
    const float GoalHeight = 2.4f;
    /// <summary>
    /// Both the last ring with spectators and the number of steps after which the stands stop
    /// rising.
    /// </summary>
    const int SeatedRings = 6;

    static readonly Surface Chalk = 0xF4FBEF;
    /// <summary>
    /// Blue and red are listed twice to make them more frequent. They equal OwnColor and
    /// EnemyColor, so change them together.
    /// </summary>
    static readonly uint[] Shirts = [0x3D9BFF, 0x3D9BFF, 0xF04F45, 0xF04F45, 0xFFD84A, 0xF2F4F8];

    public static Color OwnColor => Color.Hex(0x3D9BFF);
    public static Color EnemyColor => Color.Hex(0xF04F45);

    public static void Hoarding(MeshBuilder shapes, Lot lot)
    {
        Surface board = lot.Pick<uint>(0xFFD84A, 0xF2F4F8, 0x1FB8A6, 0x8A3FE0);
        shapes
            .Box(new(0, 0.5f, 0), new(1.96f, 1f, 0.5f), board, taper: 0.9f)
            .Cutout(new(0, 0.52f, 0), Outline.Star(lot.IsEven ? 5 : 2, 0.36f, 0.17f), 0.52f, 0x252F4D);
    }

    /// <summary>One cell of the stands, which rise away from the pitch, with its spectators.</summary>
    public static void Terrace(MeshBuilder shapes, Lot lot)
    {
        // Rings count from 1, which lies flat. Ring 2 is 0.5 high and ring 7 is 3, and those
        // beyond stay at 3 as a plain rim without seats.
        float height = Math.Min(lot.Ring - 1, SeatedRings) * 0.5f;
        shapes.Box(new(0, height / 2, 0), new(2, height, 2), lot.Ring % 2 == 0 ? 0xB4BED4u : 0x98A4BFu);
        if (lot.Ring > SeatedRings)
            return;

        shapes.Box(new(0, height + 0.15f, -0.55f), new(2, 0.3f, 0.5f), lot.Ring % 2 == 0 ? 0xF59A1Bu : 0x3B4A73u);
        shapes.Mirror(seat =>
        {
            // Empty seats come from this draw, and the offset keeps the spectators from standing
            // in straight rows.
            if (lot.Chance(0.72f))
                seat.At(new Vector3(0.5f, height, 0.1f) + lot.Spot(0.12f), fan => Spectator(fan, lot));
        });
    }

    /// <summary>
    /// The side lines lie half a unit inside the field's edge, and the lines across it are 1
    /// shorter than its width so that they end there. With a half width of 10 they are 19 long and
    /// meet side lines at 9.5.
    /// </summary>
    public static Mesh Lines(float halfLength, float halfWidth) => new MeshBuilder()
        .Tile(new(0, 0.02f, 0), new(LineWidth, 2 * halfWidth - 1), Chalk)
        .Ring(new(0, 0.02f, 0), 4.2f, 4.2f - LineWidth, Chalk, sides: 40)
        .Disc(new(0, 0.02f, 0), 0.45f, Chalk, sides: 12)
        .Around(2, half => half
            .Tile(new(0, 0.02f, halfWidth - 0.5f), new(2 * halfLength, LineWidth), Chalk)
            .Tile(new(halfLength - LineWidth, 0.03f, 0), new(LineWidth, 2 * halfWidth - 1), Chalk))
        .Build();

    /// <summary>Posts and net, open towards +X. The roof is only a few cords, so that a tank inside stays in sight.</summary>
    public static Mesh Goal(Vector2 size, Color team)
    {
        // X is the goal's depth and Y its width, which runs along Z.
        var (front, side) = (size.X / 2, size.Y / 2);
        var shapes = new MeshBuilder { GroundLevel = 0f };
        shapes.Cylinder(new(front, GoalHeight, -side), new(front, GoalHeight, side), 0.2f, team, sides: 6);
        shapes.Cylinder(new(-front, 1.7f, -side), new(-front, 1.7f, side), 0.12f, team, sides: 6);
        foreach (float z in (ReadOnlySpan<float>)[-side, side])
            shapes.Cylinder(new(front, 0, z), new(front, GoalHeight + 0.2f, z), 0.24f, team, sides: 6);

        // One cord per unit, over the roof and down the back. A whole width puts the last one at
        // the far post: 6 gives seven cords, from -3 to 3.
        for (float z = -side; z <= side; z++)
        {
            Cord(shapes, new(front, GoalHeight, z), new(-front, 1.7f, z));
            Cord(shapes, new(-front, 1.7f, z), new(-front, 0, z));
        }

        // Cross cords at 0.25, 0.5 and 0.75 of the depth. Their height follows the roof's slope
        // from the crossbar down to the back bar's 1.7, a number that the cords above share.
        for (float along = 0.25f; along < 1f; along += 0.25f)
        {
            var (x, y) = (Mathf.Lerp(front, -front, along), Mathf.Lerp(GoalHeight, 1.7f, along));
            Cord(shapes, new(x, y, -side), new(x, y, side));
        }

        return shapes.Build();
    }

    /// <summary>The floor of a goal that is open towards +X, and the box in front of it.</summary>
    public static Mesh GoalArea(Vector2 size, Color team)
    {
        const float Depth = 7f;
        // The box is 2.5 wider than the goal on either side. The line along its front is longer by
        // one line's thickness, which fills the corners.
        var (front, width) = (size.X / 2, size.Y + 5f);
        return new MeshBuilder()
            .Tile(new(0, 0.015f, 0), size, team.Shade(0.85f))
            .Tile(new(front + Depth, 0.025f, 0), new(LineWidth * 1.5f, width + LineWidth * 1.5f), team)
            .Repeat(2, new(0, 0, width), line => line.Tile(new(front + Depth / 2, 0.025f, -width / 2), new(Depth, LineWidth * 1.5f), team))
            .Build();
    }

    static void Cord(MeshBuilder shapes, Vector3 from, Vector3 to) => shapes.Cylinder(from, to, 0.045f, Chalk, sides: 3);

    /// <summary>
    /// The head starts at 0.66, just inside the body's top at 0.7, so the two stay joined.
    /// </summary>
    static void Spectator(MeshBuilder shapes, Lot lot) => shapes
        .Box(new(0, 0.35f, 0), new(0.66f, 0.7f, 0.5f), lot.Pick<uint>(Shirts), taper: 0.75f)
        .Lathe(new(0, 0.66f, 0), [new(0.2f, 0), new(0.28f, 0.3f), new(0, 0.5f)], lot.Pick<uint>(0xF5C9A0, 0xD99F6B, 0x8F5E3C), sides: 4);
}
