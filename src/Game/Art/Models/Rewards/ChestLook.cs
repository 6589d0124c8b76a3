/*
 * Describes the treasure chests and builds them as a rig of two joints, with the clips that open
 * and tap them. All maps a chest type to its look; Build hangs Base on the box and Top on the lid,
 * and both read the look's options. The lid is a child of the box, so clips that move the box
 * carry the lid along. Tap expects the lid where Open leaves it.
 */
using static Vornex.Art.Models.Palette;
using Vornex.Art.Maps.Format;
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Foundation.Sequences;
using Vornex.Model.Balance;

namespace Vornex.Art.Models.Rewards;

/// <summary>A chest: finer ones have more bands, studs, a vaulted lid, a jewel, a crest.</summary>
public sealed record ChestLook(Surface Sides, Surface Trim, int Bands = 2, bool IsVaulted = true, bool IsStudded = false)
{
    public const string Box = "Box";
    public const string Lid = "Box/Lid";

    /// <summary>
    /// Rim is the height of the box, and so also that of the hinge and of the lid's own origin.
    /// </summary>
    const float Width = 1.9f, Depth = 1.3f, Rim = 0.85f;

    public bool HasPlanks { get; init; }
    /// <summary>
    /// Without one the lock shows a keyhole.
    /// </summary>
    public Surface? Jewel { get; init; }

    /// <summary>Stands on top of the lid.</summary>
    public Action<MeshBuilder> Crest { get; init; } = _ => { };

    /// <summary>
    /// What an entry leaves out falls back to two bands, a vaulted lid, no studs or planks, a
    /// keyhole and no crest.
    /// </summary>
    public static IReadOnlyDictionary<ChestType, ChestLook> All { get; } = new Dictionary<ChestType, ChestLook>
    {
        [ChestType.Wooden] = new(0xCB8744, 0x8A5430) { HasPlanks = true },
        [ChestType.Plywood] = new(0xF0CB8A, 0xC8975A, Bands: 0, IsVaulted: false),
        [ChestType.Lumber] = new(0x9C5C32, 0xE0B070, Bands: 3, IsVaulted: false) { HasPlanks = true },
        [ChestType.Nailed] = new(0xD0703C, Gunmetal, IsVaulted: false, IsStudded: true) { HasPlanks = true },
        [ChestType.Sheathed] = new(0xB06A38, Steel, Bands: 3) { HasPlanks = true },
        [ChestType.Bolted] = new(Olive, Gunmetal, Bands: 3, IsVaulted: false, IsStudded: true),
        [ChestType.Aluminum] = new(0xB8C8DC, 0x4A8AD8, IsVaulted: false, IsStudded: true) { HasPlanks = true },
        [ChestType.Silver] = new(0x7C8CB4, 0xE8F0FF, IsStudded: true) { Jewel = Spark },
        [ChestType.Gold] = new(0xE88A1C, 0xFFDC50, IsStudded: true) { Jewel = RedLight },
        [ChestType.Platinum] = new(0x3CC0C8, 0xF0FAFF, Bands: 3, IsStudded: true) { Jewel = Spark, Crest = Crystals },
        [ChestType.Epic] = new(0x9A4CE8, Brass, IsStudded: true) { Jewel = Surface.Lamp(0xFF8AE0), Crest = Crown },
        [ChestType.Commander] = new(0xC8383C, Brass, IsVaulted: false, IsStudded: true) { Crest = Helmet },
    };

    /// <summary>
    /// The box falls and lands at 0.26 s, squashes, and trembles until 0.8 s. The lid starts just
    /// before that, swings past to 120 degrees and settles at 105, while the box gives a last hop.
    /// </summary>
    public static AnimationClip Open => field ??= new AnimationClip("open", 1.1f)
        .Move(Box, Vector3.Up, (0, 2.5f), (0.14f, 1.7f), (0.26f, 0), (0.8f, 0), (0.92f, 0.3f), (1.06f, 0))
        .Scale(Box, (0.22f, Vector3.One), (0.3f, Squashed), (0.42f, Vector3.One), (0.78f, Squashed), (0.9f, Stretched), (1.1f, Vector3.One))
        .Turn(Box, Vector3.Forward, (0.4f, 0), (0.48f, 6), (0.56f, -6), (0.64f, 7), (0.72f, -7), (0.8f, 0))
        .Turn(Lid, Vector3.Left, (0.78f, 0), (0.94f, 120), (1.1f, 105));

    /// <summary>
    /// Starts and ends with the lid at 105 degrees, the last key of Open. Change the two together,
    /// or the lid jumps.
    /// </summary>
    public static AnimationClip Tap => field ??= new AnimationClip("tap", 0.4f)
        .Scale(Box, (0, Vector3.One), (0.08f, Squashed), (0.2f, Stretched), (0.4f, Vector3.One))
        .Turn(Lid, Vector3.Left, (0, 105), (0.08f, 60), (0.22f, 120), (0.4f, 105));

    /// <summary>
    /// Both scales roughly keep the volume: 1.14 * 0.8 * 1.14 = 1.04, and 0.92 * 1.16 * 0.92 =
    /// 0.98.
    /// </summary>
    static Vector3 Squashed => new(1.14f, 0.8f, 1.14f);
    static Vector3 Stretched => new(0.92f, 1.16f, 0.92f);

    float LidHeight => IsVaulted ? 0.66f : 0.42f;

    /// <summary>
    /// The box must come first, because a joint's parent is looked up when the objects are made.
    /// The lid's pivot is the back edge of the rim, opposite the lock, so that it opens like a
    /// hinge. Shapes are given in model space, hence the lift by Rim for Top.
    /// </summary>
    public Rig Build() => new Rig().Chunk(Box, Base).Joint(Lid, new(0, Rim, -Depth / 2)).Chunk(Lid, m => m.At(new(0, Rim, 0), Top));

    /// <summary>
    /// The two frames run from 0 to 0.15 and from 0.7 to 0.85, flush with the rim. Bands stand 0.02
    /// proud of them, and the studs sit on the bands' front face. The glowing tile and the treasure
    /// are part of every chest and come into view when the lid opens.
    /// </summary>
    void Base(MeshBuilder mesh) => mesh
        .Box(new(0, Rim / 2, 0), new(Width - 0.1f, Rim, Depth - 0.1f), Sides, 0.04f)
        .Repeat(HasPlanks ? 2 : 0, new(0, 0.22f, 0), seam => seam
            .Box(new(0, 0.32f, 0), new(Width - 0.09f, 0.03f, Depth - 0.09f), Sides.Shade(0.62f)))
        .Repeat(2, new(0, Rim - 0.15f, 0), frame => frame.Box(new(0, 0.075f, 0), new(Width, 0.15f, Depth), Trim, 0.04f))
        .Tile(new(0, Rim + 0.005f, 0), new(Width - 0.26f, Depth - 0.26f), Surface.Lamp(0xF5A81B))
        .At(new(0, Rim, 0), Treasure)
        .Mirror(side => side.Torus(new(Width / 2 - 0.02f, 0.42f, 0), 0.15f, 0.07f, Trim, 10, Vector3.Right))
        .With(m => EachBand(m, band => band
            .Box(new(0, Rim / 2 - 0.01f, 0), new(0.24f, Rim - 0.02f, Depth + 0.04f), Trim, 0.04f)
            .Rivets(new(0, 0.2f, Depth / 2 + 0.02f), new(0, 0.22f, 0), IsStudded ? 3 : 0, 0.055f)));

    /// <summary>
    /// Here y = 0 is the rim. The shell is drawn in by 0.04 and the bands pushed out by 0.03, so
    /// they stand clear of it. The crest starts at LidHeight - 0.04, which is the top of a flat
    /// shell: 0.42 - 0.04 = 0.38.
    /// </summary>
    void Top(MeshBuilder mesh) => mesh
        .Profile(default, Arch(-0.04f), Width - 0.1f, Sides.Shade(1.08f), 0.04f)
        .Box(new(0, 0.085f, 0), new(Width, 0.14f, Depth), Trim, 0.04f)
        .With(m => EachBand(m, band => band.Profile(default, Arch(0.03f), 0.24f, Trim, 0.035f)))
        .Box(new(0, 0.02f, 0), new(Width - 0.28f, 0.03f, Depth - 0.28f), Sides.Shade(0.6f))
        .At(new(0, -0.04f, Depth / 2 + 0.04f), Lock)
        .At(new(0, LidHeight - 0.04f, 0), Crest);

    void Lock(MeshBuilder mesh)
    {
        mesh.Cutout(default, [new(-0.25f, 0.26f), new(0.25f, 0.26f), new(0.25f, -0.14f), new(0, -0.34f), new(-0.25f, -0.14f)], 0.16f,
            Brass, 0.04f);
        // The jewel keeps its colour, but its glow is replaced by 0.5.
        if (Jewel is { } jewel)
            mesh.Gem(new(0, 0.02f, 0.1f), 0.16f, jewel with { Glow = 0.5f }, Vector3.Forward);
        else
            mesh.Disc(new(0, 0.05f, 0.085f), 0.075f, Soot, 10, Vector3.Forward).Box(new(0, -0.05f, 0.06f), new(0.06f, 0.18f, 0.05f), Soot);
    }

    /// <summary>
    /// Spreads the bands over 1.4, centred: three stand at -0.7, 0 and 0.7, two at -0.7 and 0.7.
    /// Max keeps the divisor above zero. Box and lid share this, so their bands meet at the rim.
    /// </summary>
    void EachBand(MeshBuilder mesh, Action<MeshBuilder> band) =>
        mesh.Repeat(Bands, new(1.4f / Math.Max(Bands - 1, 1), 0, 0), m => m.At(new(-0.7f, 0, 0), band));

    /// <summary>
    /// The lid's outline as (z, y) points from front to back: eight on a half ellipse, or a box
    /// with its upper corners cut by 0.12.
    /// </summary>
    Vector2[] Arch(float grown)
    {
        var (z, y) = (Depth / 2 + grown, LidHeight + grown);
        return IsVaulted
            ? [.. LinqExtensions.Range(8)
                .Select(i => new Vector2(Mathf.Cos(Mathf.Pi * i / 7) * z, 0.02f + Mathf.Sin(Mathf.Pi * i / 7) * y))]
            : [new(z, 0.02f), new(z, y - 0.12f), new(z - 0.12f, y), new(0.12f - z, y), new(-z, y - 0.12f), new(-z, 0.02f)];
    }

    /// <summary>Low enough to lie inside the flattest lid.</summary>
    static void Treasure(MeshBuilder mesh) => mesh
        .Ball(default, new Vector3(0.74f, 0.22f, 0.46f), Brass with { Glow = 0.6f }, 10)
        .Around(7, turned => turned.At(new(0, 0.17f, 0.3f), new(28, 0, 14), coin => coin
            .Drum(default, 0.05f, 0.15f, Surface.Lamp(0xFFEE8A), 8, 0)))
        .Mirror(side => side.Gem(new(0.58f, 0.17f, 0.2f), 0.16f, Spark with { Glow = 0.5f }));

    static void Crystals(MeshBuilder mesh) => mesh
        .Crystal(0.6f, Spark with { Glow = 0.4f })
        .Mirror(side => side.At(new(0.12f, 0, 0), new(0, 0, -35), shard => shard.Crystal(0.42f, Spark with { Glow = 0.4f })));

    /// <summary>
    /// The points lean outwards, from 0.21 off the middle at the foot to 0.32 at the tip.
    /// </summary>
    static void Crown(MeshBuilder mesh) => mesh
        .Drum(default, 0.16f, 0.3f, Brass, 10)
        .Around(5, point => point.Cone(new(0, 0.12f, 0.21f), new(0, 0.44f, 0.32f), 0.12f, Brass, sides: 4));

    /// <summary>
    /// The drum is 0.05 wider than the dome and makes the brim.
    /// </summary>
    static void Helmet(MeshBuilder mesh) => mesh
        .Dome(default, 0.42f, Olive, 14).Drum(default, 0.1f, 0.47f, Olive.Shade(0.8f), 14)
        .Star(new(0, 0.25f, 0.35f), 0.13f, new(-55, 180, 0));
}
