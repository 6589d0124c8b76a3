/*
 * Draws what the commanders wear or grow on their heads. The table in the other half of the class
 * hands these methods to Bust, which runs them after the skull, with the origin at the head's
 * middle and the face towards positive Z. The head's radius is 0.6, so shapes must reach beyond
 * that to show. They get a mesh builder and nothing else of the bust, so colours that should match
 * the skin or brows are written out again here. What they draw belongs to the head joint and does
 * not follow the eyes or mouth.
 */
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Maths;
using static Vornex.Art.Models.Palette;

namespace Vornex.Art.Models.Commanders;

public static partial class CommanderLooks
{
    /// <summary>
    /// A star without tilt lies flat, so -62 stands it up against the front of the cap.
    /// </summary>
    static void Recruit(MeshBuilder m) => m.Cap(Olive, brim: 0.7f).Star(new(0, 0.64f, 0.47f), 0.13f, new(-62, 180, 0)).ChinStrap(Leather);

    /// <summary>
    /// The second chevron is 0.1 higher and 0.07 further back, to follow the cap's curve. The step
    /// lies outside the tilt, so it counts in the head's own directions. The jaw's colour is fixed
    /// here and does not follow the bust's Complexion.
    /// </summary>
    static void Sarge(MeshBuilder m) => m
        .Cap(Steel, brim: 0.74f)
        .Repeat(2, new(0, 0.1f, -0.07f), chevron => chevron.At(new(0, 0.56f, 0.56f), new(-25, 0, 0), stripe => stripe
            .Cutout(default, [new(-0.18f, -0.05f), new(0, 0.03f), new(0.18f, -0.05f), new(0.18f, 0.01f), new(0, 0.09f),
                new(-0.18f, 0.01f)], 0.08f, Brass)))
        .Box(new(0, -0.43f, 0.16f), new(1, 0.4f, 0.84f), 0xC99670, 0.1f);

    /// <summary>
    /// The crest is a ball squeezed to 0.13 across, a shade darker than the cap so that it stands
    /// out. The two smudges are placed by hand and not mirrored, which keeps them uneven.
    /// </summary>
    static void Boomer(MeshBuilder m) => m
        .Cap(Brass, brim: 0.7f).Peak(Brass, 1)
        .Ball(new(0, 0.44f, -0.04f), new Vector3(0.13f, 0.56f, 0.66f), Brass.Shade(0.9f), 12)
        .Lamp(new(0, 0.62f, 0.62f), 0.15f)
        .Ball(new(0.36f, -0.2f, 0.44f), new Vector3(0.15f, 0.1f, 0.08f), 0x6B5A58)
        .Ball(new(-0.39f, -0.16f, 0.42f), new Vector3(0.11f, 0.13f, 0.08f), 0x6B5A58);

    static void Ember(MeshBuilder m)
    {
        // This colours the hair; the Hair given in the table colours just the brows.
        m.Hairdo(0x7A2630).Mirror(side => side.Torus(new(0.65f, -0.24f, 0), 0.09f, 0.04f, Brass, 8, Vector3.Forward));
        // Five flames in a row over the crown, from front to back.
        for (int i = 0; i < 5; i++)
        {
            // The tilt goes 42, 14, -14, -42, -70, and the lean switches between -7 and 7 so the
            // row looks ragged. The Lava cone is shorter and set forward, so it shows before the
            // red one.
            m.At(new(0, 0.1f, 0), new(42 - i * 28, 0, i % 2 * 14 - 7), flame => flame
                .Cone(new(0, 0.42f, 0), new(0, 1.18f, -0.18f), 0.27f, Red, sides: 5)
                .Cone(new(0, 0.5f, 0.14f), new(0, 0.95f, 0.02f), 0.17f, Lava, sides: 5));
        }
    }

    /// <summary>
    /// The peak is first turned 125 degrees about the head, then lowered and tilted within that
    /// turned space, so it dips in the direction it points.
    /// </summary>
    static void Zippy(MeshBuilder m) => m
        .Hairdo(Ink).At(default, new(0, -125, 0), cap => cap.At(new(0, -0.1f, 0), new(8, 0, 0), peak => peak.Peak(Brass, 1.4f)))
        .Cap(Red, brim: 0.64f)
        .Ball(new(0, 0.92f, -0.08f), 0.08f, White)
        .Ball(new(0, 0.5f, 0.5f), new Vector3(0.22f, 0.17f, 0.12f), Ink, 10).Box(new(0, 0.45f, 0.63f), new(0.42f, 0.08f, 0.05f), White);

    /// <summary>
    /// The ear flaps run from 0.515 to 0.685 and so sink into the head without a gap. The goggle's
    /// hole lies on the rod's front end, and its radius of 0.145 against 0.2 leaves a brass rim of
    /// 0.055.
    /// </summary>
    static void Amelia(MeshBuilder m) => m
        .Hairdo(Ginger).Cap(Leather, brim: 0.64f).Cheeks()
        .Mirror(side => side
            .Box(new(0.6f, 0.02f, 0), new(0.17f, 0.72f, 0.44f), Leather, 0.08f)
            .Ball(new(0.5f, -0.42f, 0.05f), 0.2f, Ginger)
            .At(new(0.22f, 0.56f, 0.48f), new(-25, 14, 0), goggle => goggle.Rod(0, 0.16f, 0.2f, Brass).Hole(0.16f, 0.145f, Spark)));

    /// <summary>
    /// The mask is tipped up above the face as one piece. Its plate, frame and glass end at depths
    /// 0.11, 0.14 and 0.15; keep that order, or the glass sinks into the frame.
    /// </summary>
    static void Welder(MeshBuilder m) => m
        .Cap(Red, brim: 0.63f).Beard(Ink, 0.2f)
        .Mirror(side => side.Roller(new(0.64f, 0.38f, 0), 0.12f, 0.13f, Brass, 8)
            .Pipe(0.05f, Gunmetal, new(0.66f, 0.38f, 0), new(0.5f, 0.7f, 0.4f)))
        .At(new(0, 0.8f, 0.46f), new(-32, 0, 0), mask => mask
            .Box(default, new(1.06f, 0.78f, 0.22f), Gunmetal, 0.1f)
            .Box(new(0, 0.06f, 0.1f), new(0.7f, 0.3f, 0.08f), Steel, 0.03f).Box(new(0, 0.06f, 0.12f), new(0.56f, 0.17f, 0.06f), Plasma));

    /// <summary>
    /// The parts share the hat's space, so one tilt tips them together. The brim's outline starts
    /// and ends at radius 0 to close it, and its outer edge curls up to 0.19. The two long balls
    /// leave a crease along the top of the crown.
    /// </summary>
    static void Sheriff(MeshBuilder m) => m
        .Hairdo(Chestnut).Moustache(Chestnut, droop: 32)
        .At(new(0, 0.42f, 0), new(-12, 0, 0), hat => hat
            .Lathe(default, [new(0, 0), new(0.82f, 0), new(1.06f, 0.14f), new(1.03f, 0.19f), new(0.8f, 0.07f), new(0, 0.07f)], Wood, 18)
            .Cone(default, new(0, 0.52f, 0), 0.58f, Wood, 0.44f, 14).Drum(new(0, 0.07f, 0), 0.14f, 0.58f, Leather, 14, 0)
            .Mirror(side => side.Ball(new(0.2f, 0.5f, 0), new Vector3(0.24f, 0.15f, 0.4f), Wood))
            .Cutout(new(0, 0.24f, 0.57f), Outline.Star(5, 0.15f, 0.07f), 0.05f, Brass));

    /// <summary>
    /// Six puffs on a ring of 0.38 have their centres 0.38 apart, less than their width of 0.66, so
    /// they merge into one cloud. The last ball fills the middle.
    /// </summary>
    static void Chef(MeshBuilder m) => m
        .Hairdo(Ink).Moustache(Ink, droop: -18).Cheeks()
        .Drum(new(0, 0.36f, 0), 0.44f, 0.57f, White, 14)
        .Around(6, puff => puff.Ball(new(0, 0.92f, 0.38f), 0.33f, White, 10)).Ball(new(0, 1.02f, 0), 0.36f, White, 10);

    /// <summary>
    /// The two ends of the headband are on one side alone. They start almost together, widen from
    /// 0.06 to 0.12, and part upwards and downwards.
    /// </summary>
    static void Kage(MeshBuilder m) => m
        .Hood(Ink).Drum(new(0, 0.33f, 0), 0.15f, 0.66f, Red, 18, 0)
        .Box(new(0, 0.41f, 0.64f), new(0.34f, 0.14f, 0.06f), Chrome, 0.02f)
        .Cone(new(0.56f, 0.42f, -0.2f), new(1.12f, 0.6f, -0.3f), 0.06f, Red, 0.12f, 4)
        .Cone(new(0.56f, 0.4f, -0.2f), new(1.06f, 0.16f, -0.3f), 0.06f, Red, 0.12f, 4);

    /// <summary>
    /// The small box is the bridge of the glasses: it reaches 0.06 to either side, far enough to
    /// meet rims centred at 0.24 with a radius of 0.19.
    /// </summary>
    static void Professor(MeshBuilder m) => m
        .Moustache(White, droop: 14).Box(new(0, 0.06f, 0.64f), new(0.12f, 0.04f, 0.04f), Rubber)
        .Mirror(side =>
        {
            // The rim's axis leans outwards by about 14 degrees, to go round the face.
            side.Torus(new(0.24f, 0.03f, 0.62f), 0.19f, 0.05f, Rubber, 14, new Vector3(0.25f, 0, 1));
            // Five tufts to a side, fanned from near the crown down past the ear.
            for (int i = 0; i < 5; i++)
            {
                // The roll goes -16, -37, -58, -79, -100, which leaves the top of the head bare.
                // Every other tuft is also turned by 22 to break up the row.
                side.At(new(0, 0.08f, -0.12f), new(0, i % 2 * 22, -16 - i * 21), tuft => tuft
                    .Ball(new(0, 0.55f, 0), 0.24f, White).Cone(new(0, 0.58f, 0), new(0.06f, 1.05f, 0), 0.21f, White, sides: 5));
            }
        });

    /// <summary>
    /// The patch is placed over Bust's right eye and is a little larger than it at normal EyeSize;
    /// a much bigger eye would poke out. The strap is a ball flattened to 0.035 and slightly wider
    /// than the head, so just a thin band of it shows.
    /// </summary>
    static void Falcon(MeshBuilder m) => m
        .Hairdo(Chestnut).Beard(0xB98A64, 0.12f)
        .At(new(0, 0.42f, 0), new(-8, 0, -12), beret => beret
            .Drum(default, 0.12f, 0.6f, Ink, 14).Ball(new(0.12f, 0.22f, 0), new Vector3(0.76f, 0.24f, 0.68f), 0x2F8A4A, 14)
            .Gem(new(-0.22f, 0.2f, 0.6f), 0.11f, Brass, Vector3.Forward))
        .At(new(0.235f, 0.03f, 0.57f), new(0, 20, 0), patch => patch.Ball(default, new Vector3(0.19f, 0.2f, 0.1f), Soot, 10))
        .At(new(0, 0.18f, 0), new(0, 0, -24), strap => strap.Ball(default, new Vector3(0.69f, 0.035f, 0.625f), Soot, 18));

    /// <summary>
    /// A horn is two cones, one outwards and one upwards. The ball at the bend, 0.155 against their
    /// 0.15, hides the seam.
    /// </summary>
    static void Bjorn(MeshBuilder m) => m
        .Cap(Steel, brim: 0.67f).Beard(Ginger, 0.46f).Moustache(0xF89040, droop: 24)
        .Box(new(0, 0.36f, 0.63f), new(0.13f, 0.46f, 0.08f), Brass, 0.03f)
        .Mirror(side => side
            .Cone(new(0.46f, 0.56f, 0), new(0.92f, 0.74f, 0), 0.2f, White, 0.15f).Ball(new(0.9f, 0.74f, 0), 0.155f, White)
            .Cone(new(0.91f, 0.74f, 0), new(0.98f, 1.24f, 0), 0.15f, White));

    /// <summary>
    /// The brass shape is the same outline 6 percent larger but less deep, so it shows as an edging
    /// round the navy one. The cockade starts just inside the navy front at 0.43 and stands out
    /// from it.
    /// </summary>
    static void Admiral(MeshBuilder m) => m
        .Hairdo(White).Moustache(White, droop: 4)
        .Mirror(side => side.Ball(new(0.5f, -0.26f, 0.26f), new Vector3(0.2f, 0.28f, 0.22f), White))
        .At(new(0, 0.38f, 0.08f), new(-8, 0, 0), hat => hat
            .Cutout(default, Bicorne(1), 0.86f, Navy, 0.1f).Cutout(new(0, -0.01f, 0.1f), Bicorne(1.06f), 0.4f, Brass)
            .At(new(0, 0.32f, 0.42f), cockade => cockade.Rod(0, 0.06f, 0.17f, White).Hole(0.06f, 0.1f, Red)));

    /// <summary>
    /// Scales about the middle of the lower edge, so that edge stays at height 0 while the top goes
    /// from 0.7 to 0.742 at 1.06.
    /// </summary>
    static Vector2[] Bicorne(float scale) => Array.ConvertAll<Vector2, Vector2>(
        [new(-1.05f, 0), new(-0.9f, 0.2f), new(-0.56f, 0.36f), new(-0.3f, 0.7f), new(0.3f, 0.7f), new(0.56f, 0.36f), new(0.9f, 0.2f),
            new(1.05f, 0)],
        point => point * scale);

    /// <summary>
    /// The tubes are centred on the bust's eyes and are open, with an inner radius of 0.18, so the
    /// eyes look out through them. The snout takes the place of the nose and mouth, which the
    /// table's IsMasked leaves out.
    /// </summary>
    static void Hazmat(MeshBuilder m) => m
        .Hood(0xFFD230)
        .At(new(0, -0.3f, 0.5f), new(14, 0, 0), snout => snout
            .Cone(default, new(0, 0, 0.32f), 0.3f, Rubber, 0.2f).Bore(0.3f, 0.38f, 0.17f, Steel))
        .Mirror(side => side
            .Tube(new(0.23f, 0.03f, 0.46f), new(0.27f, 0.03f, 0.66f), 0.245f, 0.18f, Rubber, 12)
            .At(new(0.26f, -0.36f, 0.56f), new(20, 55, 0), filter => filter.Bore(0, 0.3f, 0.17f, Olive)));

    /// <summary>
    /// Three slots to a side, at 0.12, 0.23 and 0.34, each set 0.035 further back to follow the
    /// helmet's curve. The plume's balls drift backwards and to one side.
    /// </summary>
    static void SirRivet(MeshBuilder m) => m
        .Hood(Chrome).Drum(new(0, 0.32f, 0), 0.1f, 0.67f, Brass, 18, 0)
        .Box(new(0, 0.02f, 0.64f), new(0.1f, 0.7f, 0.08f), Brass, 0.02f)
        .Mirror(side => side
            .Repeat(3, new(0.11f, 0, -0.035f), slot => slot.Box(new(0.12f, -0.32f, 0.62f), new(0.05f, 0.18f, 0.07f), Soot))
            .Roller(new(0.64f, 0, 0), 0.12f, 0.14f, Brass, 8))
        .Drum(new(0, 0.7f, 0), 0.16f, 0.1f, Brass, 8)
        .Ball(new(0, 1.02f, 0), new Vector3(0.2f, 0.26f, 0.28f), Red).Ball(new(0.1f, 1.08f, -0.32f), 0.27f, Red)
        .Ball(new(0.22f, 0.86f, -0.6f), 0.24f, Red);

    /// <summary>
    /// The hair colour is repeated for cap of hair, fringe and curls, and again in the table for
    /// the brows, so change them together. A crown point and its ball share the same tip, (0, 0.6,
    /// 0.54).
    /// </summary>
    static void QueenBoom(MeshBuilder m) => m
        .Hairdo(0x5A2E7A).Cheeks()
        .Mirror(side => side.At(new(0.24f, 0.43f, 0.38f), new(0, 0, -20), fringe => fringe
            .Ball(default, new Vector3(0.32f, 0.15f, 0.22f), 0x5A2E7A)))
        .Mirror(side => side.Repeat(3, new(0.03f, -0.3f, -0.02f), curl => curl.Ball(new(0.56f, 0.3f, 0), 0.24f, 0x5A2E7A, 10)))
        .At(new(0, 0.52f, 0), new(-6, 0, 0), crown => crown
            .Cone(default, new(0, 0.26f, 0), 0.46f, Brass, 0.52f, 14).Dome(new(0, 0.2f, 0), 0.34f, Red)
            .Around(7, point => point
                .Cone(new(0, 0.22f, 0.41f), new(0, 0.6f, 0.54f), 0.15f, Brass, sides: 4).Ball(new(0, 0.6f, 0.54f), 0.06f, White, 6)
                .Gem(new(0, 0.14f, 0.5f), 0.08f, Spark, Vector3.Forward)));

    /// <summary>
    /// The skin colour repeats the Complexion in the table, so that skull and brow match. The
    /// middle eye is part of the head and does not blink with the others. The glowing balls cover
    /// the open ends of the feelers.
    /// </summary>
    static void Zorp(MeshBuilder m) => m
        .Ball(new(0, 0.44f, -0.08f), new Vector3(0.7f, 0.46f, 0.64f), 0x8CE05A, 14)
        .Ball(new(0, 0.5f, 0.52f), new Vector3(0.12f, 0.12f, 0.07f), White, 10).Ball(new(0, 0.5f, 0.57f), 0.055f, Soot)
        .Mirror(side => side
            .Pipe(0.04f, 0x5CB83C, new(0.26f, 0.76f, 0), new(0.34f, 1.04f, 0), new(0.5f, 1.16f, 0.06f))
            .Ball(new(0.53f, 1.18f, 0.07f), 0.12f, Surface.Lamp(0xFF8AE0))
            .Cone(new(0.58f, -0.02f, 0), new(1, 0.18f, 0), 0.16f, 0x8CE05A, sides: 5));
}
