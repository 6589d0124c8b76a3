/*
 * Lists the commanders and draws what they wear on their chests, backs and shoulders. An entry
 * combines colours, a headwear method from the other half of the class and, where wanted, an
 * outfit into a Bust; the rig comes later, from Bust.Build. Outfit pieces are drawn in the bust's
 * space, after the torso. Those that need a colour are methods that return the drawing action.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using Vornex.Model.Parts;
using static Vornex.Art.Models.Palette;
using static Vornex.Model.Parts.TankPartType;

namespace Vornex.Art.Models.Commanders;

/// <summary>Every commander: a coat, a hair colour, and what tells him from the others.</summary>
public static partial class CommanderLooks
{
    /// <summary>
    /// Colours shared by the table and the headwear methods.
    /// </summary>
    const uint Tan = 0xE8A876, Brown = 0xA8683F, Ginger = 0xE8742A, Chestnut = 0x6A3F26, Navy = 0x2C4690, Ink = 0x30344E;

    /// <summary>
    /// What an entry leaves out keeps Bust's default, such as level brows, Brass trim and EyeSize
    /// 1. Outfits can be added together: Shoulders(Brass) + Medals runs both in that order on the
    /// same mesh. A type without an entry makes the lookup throw.
    /// </summary>
    public static IReadOnlyDictionary<TankPartType, Bust> All { get; } = new Dictionary<TankPartType, Bust>
    {
        [DefaultCommander] = new(Olive, Chestnut, Recruit) { Frown = -8, Trim = Olive.Shade(0.75f) },
        [Commander1000] = new(0x5E7A3A, Ink, Sarge) { Frown = 16, Complexion = Tan, Outfit = Medals },
        [Commander1010] = new(0xF07A28, Ink, Boomer) { Frown = -6, EyeSize = 1.1f, Trim = White, Outfit = Bandolier },
        [Commander1020] = new(Ink, 0xD8322F, Ember) { Frown = 14, HasLashes = true, Trim = Red },
        [Commander1030] = new(0x30B8A0, Ink, Zippy) { Frown = -10, Complexion = Brown, Trim = White },
        [Commander1040] = new(Leather, Ginger, Amelia) { HasLashes = true, Trim = White, Outfit = Scarf(White) },
        [Commander1050] = new(0x3F6FB8, Ink, Welder) { Frown = 6, Complexion = Brown, Trim = Leather },
        [Commander1060] = new(0xC8975A, Chestnut, Sheriff) { Frown = 10, Complexion = Tan, Trim = Red, Outfit = Badge },
        [Commander1070] = new(White, Ink, Chef) { Frown = -8, Trim = Red, Outfit = Scarf(Red) },
        [Commander1080] = new(Ink, Soot, Kage) { Frown = 20, IsMasked = true, Trim = Red, Outfit = Sword },
        [Commander1090] = new(White, White, Professor) { Frown = -14, Trim = 0x8A3FE0 },
        [Commander1100] = new(0x8C8458, Chestnut, Falcon) { Frown = 14, Complexion = Tan, Trim = 0x2F8A4A, Outfit = Bandolier },
        [Commander1110] = new(Leather, Ginger, Bjorn) { Frown = 12, Trim = 0xD8CDB8, Outfit = Shoulders(0xD8CDB8) },
        [Commander1120] = new(Navy, White, Admiral) { Frown = 8, Outfit = Shoulders(Brass) + Medals },
        [Commander1130] = new(0xFFD230, Ink, Hazmat) { IsMasked = true, Complexion = Gunmetal, Trim = Rubber },
        [Commander1140] = new(Steel, Chestnut, SirRivet) { Frown = 8, IsMasked = true, Outfit = Shoulders(Chrome) },
        [Commander1150] = new(0xC42F58, 0x5A2E7A, QueenBoom) { Frown = 8, HasLashes = true, Trim = White, Outfit = Shoulders(White) },
        [Commander1160] = new(0x8A3FE0, 0x3F9A30, Zorp) { Frown = -6, Complexion = 0x8CE05A, EyeSize = 1.25f, Trim = Chrome },
    };

    /// <summary>
    /// The disc's top at 0.45 overlaps the ribbon's lower end at 0.44, so no gap shows. The second
    /// medal is 0.15 further out.
    /// </summary>
    static void Medals(MeshBuilder mesh) => mesh.Repeat(2, new(-0.15f, 0, 0), medal => medal
        .Box(new(-0.18f, 0.5f, 0.39f), new(0.1f, 0.12f, 0.03f), Red)
        .Ball(new(-0.18f, 0.39f, 0.4f), new Vector3(0.06f, 0.06f, 0.03f), Brass));

    /// <summary>
    /// Centred on the coat's front at 0.4, so half its thickness is sunk into the cloth.
    /// </summary>
    static void Badge(MeshBuilder mesh) => mesh.Cutout(new(-0.26f, 0.42f, 0.4f), Outline.Star(5, 0.16f, 0.08f), 0.05f, Brass);

    /// <summary>
    /// Belt and shells share one tilt of 35 degrees. The shells are 0.24 long on a belt 0.16 wide,
    /// so they stick out 0.04 at both edges.
    /// </summary>
    static void Bandolier(MeshBuilder mesh) => mesh.At(new(0, 0.38f, 0.4f), new(0, 0, 35), belt => belt
        .Box(default, new(1.05f, 0.16f, 0.07f), Leather)
        .Repeat(4, new(0.17f, 0, 0), shell => shell.Drum(new(-0.26f, -0.12f, 0.05f), 0.24f, 0.055f, Brass, 6)));

    /// <summary>
    /// Carried behind the back, whose surface is at -0.5 + 0.1 = -0.4. The guard at 0.82 leaves the
    /// upper 0.43 as the grip.
    /// </summary>
    static void Sword(MeshBuilder mesh) => mesh.At(new(0.3f, 0.6f, -0.5f), new(0, 0, -32), sword => sword
        .Drum(default, 1.25f, 0.06f, Red, 6).Drum(new(0, 0.82f, 0), 0.05f, 0.16f, Brass, 8, 0));

    /// <summary>
    /// Returns an action that remembers the cloth, as Outfit takes a mesh builder alone. The ball
    /// is the knot and the tilted box the hanging end.
    /// </summary>
    static Action<MeshBuilder> Scarf(Surface cloth) => mesh => mesh
        .Ball(new(0.14f, 0.68f, 0.4f), 0.11f, cloth)
        .At(new(0.24f, 0.48f, 0.42f), new(0, 0, 24), end => end.Box(default, new(0.2f, 0.38f, 0.06f), cloth, 0.02f));

    /// <summary>
    /// The pads lean outwards and, with a radius of 0.29, cover the shoulder ball of 0.21. They
    /// belong to the body, so they stay put when the arms are raised.
    /// </summary>
    static Action<MeshBuilder> Shoulders(Surface pad) => mesh => mesh
        .Mirror(side => side.Dome(new(0.62f, 0.64f, 0), 0.29f, pad, 10, new Vector3(0.4f, 1, 0)));
}
