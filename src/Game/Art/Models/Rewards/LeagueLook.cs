/*
 * Builds the round platform on which a league is shown. All is ordered by rank, so an entry's
 * position is its meaning. Platform lays the rubber foot, rim, floor rings and twelve lights, then
 * runs the look's Prop at one back corner and mirrored at the other. A prop therefore works in its
 * own space, with the floor at y = 0 and its middle at the origin. That corner lies 2.29 from the
 * centre, close to the edge at 2.6.
 */
using static Vornex.Art.Models.Palette;
using Vornex.Art.Maps.Scenery;
using Vornex.Backend;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Models.Rewards;

/// <summary>A league's platform: its floor, its rim, and the prop that stands at both its back corners.</summary>
public sealed record LeagueLook(Surface Floor, Surface Rim, Action<MeshBuilder> Prop, Surface? Lights = null)
{
    /// <summary>
    /// Moves the outer edge, the foot and the lights. The floor rings, the plate seams and the
    /// props stand at fixed distances, so a change here widens or narrows just the rim.
    /// </summary>
    const float Radius = 2.6f;

    /// <summary>From the first league up.</summary>
    public static IReadOnlyList<LeagueLook> All { get; } =
    [
        new(0xF0D494, Wood, Sandcastle),
        new(0x9A9488, 0xB8603A, Tyres),
        new(0x9A6A44, Olive, Fence),
        new(0xE0A070, 0xC05A30, Cactus),
        new(0xA8A294, 0xC8863C, Sandbags),
        new(0x7C88A4, Gunmetal, Cog, Lava),
        new(0xE4EEFA, 0x9AAACB, Peak, Spark),
        new(0xFAE6AA, Brass, Palm, Headlight),
        new(0x9ADCE0, 0x2A9AA8, Crystals, Spark),
        new(0x6A6A9C, 0x8A4FE0, Pylon, Headlight),
        new(0x565A70, 0xC8402F, Brazier, Lava),
        new(0xF4F0E8, Brass, Column, Spark),
    ];

    /// <summary>Its top is at y = 0, and its back towards +Z.</summary>
    public Mesh Platform() => new MeshBuilder { GroundLevel = -0.5f }
        .Drum(new(0, -0.5f, 0), 0.2f, Radius + 0.12f, Rubber, 24, 0.05f)
        .Lathe(default, [new(Radius, -0.3f), new(Radius, -0.08f), new(Radius - 0.1f, 0.02f), new(2.28f, 0.02f), new(2.24f, 0)], Rim, 24)
        .Ring(default, 2.24f, 1.75f, Floor, 24).Ring(default, 1.75f, 1.62f, Floor.Shade(0.8f), 24)
        .Disc(default, 1.62f, Floor.Shade(0.94f), 24)
        .Around(12, plate => plate
            .Box(new(0, -0.19f, Radius - 0.02f), new(0.42f, 0.12f, 0.08f), Lights ?? Rim.Shade(0.68f))
            .Tile(new(0, 0.004f, 2), new(0.05f, 0.46f), Floor.Shade(0.8f)))
        .Mirror(side => side.At(new(1.85f, 0, 1.35f), Prop))
        .Build();

    /// <summary>
    /// The notches are sunk a little into the top, from 0.475 to 0.605 against a tower of 0.5, so
    /// that no gap shows.
    /// </summary>
    static void Sandcastle(MeshBuilder m) => m
        .Cone(default, new(0, 0.5f, 0), 0.36f, 0xE8C074, 0.28f)
        .Around(5, notch => notch.Box(new(0, 0.54f, 0.21f), Vector3.One * 0.13f, 0xE8C074))
        .Drum(new(0, 0.5f, 0), 0.5f, 0.02f, White, 4, 0).Cutout(new(0, 0.88f, 0), [new(0, -0.1f), new(0, 0.1f), new(0.3f, 0)], 0.02f, Red);

    /// <summary>
    /// Each tyre shifts a little further sideways than the one below, which makes the pile lean.
    /// </summary>
    static void Tyres(MeshBuilder m) => m.Repeat(3, new(0.04f, 0.22f, -0.02f), tyre => tyre.Torus(new(0, 0.12f, 0), 0.28f, 0.25f, Rubber));

    /// <summary>
    /// Built along X, then turned by 52 degrees to run nearly along the platform's edge, whose
    /// tangent at the corner is at about 54.
    /// </summary>
    static void Fence(MeshBuilder m) => m.At(default, new(0, 52, 0), fence => fence
        .Repeat(3, new(0.4f, 0, 0), post => post.Drum(new(-0.4f, 0, 0.1f), 0.7f, 0.09f, Wood, 6))
        .Repeat(2, new(0, 0.26f, 0), rail => rail.Box(new(0, 0.26f, 0), new(1.1f, 0.13f, 0.05f), Wood.Shade(1.15f))));

    static void Cactus(MeshBuilder m) => m
        .Drum(default, 1.1f, 0.17f, 0x4FA84A, 8, 0.1f)
        .Mirror(side => side.Pipe(0.1f, 0x4FA84A, new(0, 0.45f, 0), new(0.34f, 0.5f, 0), new(0.36f, 0.82f, 0)));

    /// <summary>
    /// Three bags below at -0.44, 0 and 0.44, and two above at -0.22 and 0.22, over the joints. The
    /// upper row starts at 0.23, sunk 0.01 into the lower.
    /// </summary>
    static void Sandbags(MeshBuilder m) => m.At(default, new(0, 52, 0), wall => wall
        .Repeat(3, new(0.44f, 0, 0), bag => bag.Box(new(-0.44f, 0.12f, 0), new(0.44f, 0.24f, 0.34f), 0xD0B880, 0.09f))
        .Repeat(2, new(0.44f, 0, 0), bag => bag.Box(new(-0.22f, 0.35f, 0), new(0.44f, 0.24f, 0.34f), 0xC0A670, 0.09f)));

    /// <summary>
    /// The wheel stands on its edge, so the teeth go around Forward and not the upright axis.
    /// Lifted by its own radius, it rests on the floor with its lowest teeth sunk in.
    /// </summary>
    static void Cog(MeshBuilder m) => m.At(new(0, 0.42f, 0), cog => cog
        .Rod(-0.12f, 0.12f, 0.42f, Steel).Rod(-0.16f, 0.16f, 0.15f, Brass, 6)
        .Around(9, tooth => tooth.Box(new(0, 0.46f, 0), new(0.16f, 0.18f, 0.2f), Steel), Vector3.Forward));

    /// <summary>
    /// The white cap is 0.01 wider than the rock's top and covers the seam; both have five sides,
    /// so their edges line up.
    /// </summary>
    static void Peak(MeshBuilder m) => m
        .Cone(default, new(0, 0.7f, 0), 0.52f, Steel, 0.21f, 5).Cone(new(0, 0.7f, 0), new(0, 1.15f, 0), 0.22f, White, sides: 5);

    /// <summary>
    /// The crown's place repeats the last point of the trunk. Move both together.
    /// </summary>
    static void Palm(MeshBuilder m) => m
        .Pipe(0.09f, Wood, default, new(0.05f, 0.7f, 0), new(0.2f, 1.3f, 0))
        .At(new(0.2f, 1.3f, 0), crown => crown.Around(6, leaf => leaf.At(default, new(22, 0, 0), frond => frond
            .Ball(new(0, 0.05f, 0.34f), new Vector3(0.16f, 0.05f, 0.4f), 0x4FC04A, 6))));

    static void Crystals(MeshBuilder m) => m
        .Crystal(1.15f, new Surface(Color.Hex(0x6BF0D8), Glow: 0.4f))
        .Around(3, side => side.At(new(0.12f, 0, 0), new(0, 0, -32), shard => shard
            .Crystal(0.7f, new Surface(Color.Hex(0x62B8FF), Glow: 0.4f))));

    /// <summary>
    /// The bolt reaches down to 0.98 - 0.5 = 0.48, below the cone's top at 0.55, so it looks rooted
    /// in it.
    /// </summary>
    static void Pylon(MeshBuilder m) => m
        .Cone(default, new(0, 0.55f, 0), 0.3f, Gunmetal, 0.12f, 6)
        .Cutout(new(0, 0.98f, 0),
            [new(0.14f, 0.5f), new(-0.26f, -0.06f), new(-0.02f, -0.06f), new(-0.1f, -0.5f), new(0.28f, 0.1f), new(0.04f, 0.1f)],
            0.12f, Surface.Lamp(0xFFE04A));

    /// <summary>
    /// The profile ends on the axis at 0.7, which closes the bowl and gives the flames a bed to
    /// start from.
    /// </summary>
    static void Brazier(MeshBuilder m) => m
        .Lathe(default, [new(0.32f, 0), new(0.15f, 0.2f), new(0.15f, 0.45f), new(0.4f, 0.7f), new(0, 0.7f)], Rubber, 8)
        .Cone(new(0, 0.7f, 0), new(0, 1.35f, 0), 0.26f, Surface.Lamp(0xFFD040), sides: 5)
        .Around(4, flame => flame.Cone(new(0.18f, 0.7f, 0), new(0.24f, 1.08f, 0), 0.16f, Lava, sides: 4));

    /// <summary>
    /// The slabs start at 0 and 1, at the foot and the top of the shaft.
    /// </summary>
    static void Column(MeshBuilder m) => m
        .Repeat(2, new(0, 1, 0), slab => slab.Box(new(0, 0.07f, 0), new(0.56f, 0.14f, 0.56f), Brass, 0.03f))
        .Drum(default, 1, 0.2f, White, 10)
        .Cutout(new(0, 1.44f, 0), Outline.Star(5, 0.34f, 0.16f), 0.12f, Brass with { Glow = 0.4f }, 0.03f);
}
