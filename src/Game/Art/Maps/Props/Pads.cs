/*
 * Draws flat markers for power-ups, spawns and the mine out of discs, rings and stars. Layers that
 * overlap lie about 0.01 apart in height, since surfaces in one plane would flicker, so a new
 * layer needs a height of its own. PowerUp is a finished mesh kept after its first use, while the
 * other two draw into the builder they are given.
 */
using Vornex.Art.Maps.Builder;
using Vornex.Art.Maps.Scenery;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;

namespace Vornex.Art.Maps.Props;

/// <summary>Plates in the ground that show where something appears.</summary>
static class Pads
{
    public static Mesh PowerUp => field ??= new MeshBuilder()
        .Disc(new(0, 0.02f, 0), 1f, 0x3B4A73, sides: 12)
        .Ring(new(0, 0.03f, 0), 0.85f, 0.7f, Surface.Lamp(0xFFD84A), sides: 12)
        .Build();

    /// <summary>
    /// Ring and star share the height 0.025 without touching: the star reaches out to 0.6 and the
    /// ring begins at 0.98.
    /// </summary>
    public static void Spawn(MeshBuilder shapes, Lot lot) => shapes
        .Disc(new(0, 0.015f, 0), 1.35f, 0x6E7A96, sides: 8)
        .Ring(new(0, 0.025f, 0), 1.15f, 0.98f, 0xE9EEF7, sides: 8)
        .Extrude(new(0, 0.025f, 0), Outline.Star(5, 0.6f, 0.26f), 0f, 0xE9EEF7);

    /// <summary>A hatch in the middle, and a socket under each of the resources' slots.</summary>
    public static void Mine(MeshBuilder shapes, Lot lot) => shapes
        .Ring(new(0, 0.012f, 0), MapBuilder.ResourceRadius + 0.12f, MapBuilder.ResourceRadius - 0.12f, 0x6E7A96, sides: 24)
        .Cone(Vector3.Zero, Vector3.Up * 0.12f, 1.5f, 0x5C6578, tipRadius: 1.3f, sides: 12)
        .Disc(new(0, 0.13f, 0), 1.05f, 0x1B2236, sides: 12)
        .Extrude(new(0, 0.14f, 0), Outline.Star(6, 0.85f, 0.45f), 0f, Surface.Lamp(0x6BF0D8))
        .Around(MapBuilder.ResourceSlots, socket => socket
            .Disc(new(0, 0.02f, MapBuilder.ResourceRadius), 0.7f, 0x4A5470, sides: 8)
            .Ring(new(0, 0.03f, MapBuilder.ResourceRadius), 0.56f, 0.46f, Surface.Lamp(0x6BF0D8), sides: 8));
}
