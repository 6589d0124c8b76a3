/*
 * Supplies the props, the tank and the sky that the card scenes are composed of. Props are layers
 * in a 48 unit box, built anew on each access, and Easel.Place moves, scales and turns them. Sky
 * and the Tank extension work on the easel itself, in card units, and return it so that a scene
 * can go on chaining. Beams builds the path of the sun's rays for Sky.
 */
using static System.FormattableString;
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Engine.Canvas.Kit;
using Vornex.Foundation.Sequences;

namespace Vornex.Art.Illustrations;

// What the cards are composed of. The props are drawn in an icon's box, and a tank faces right.
public static partial class ModeArt
{
    static Tone Steel => new(0xD5DEF0, 0x7F8DAD);
    static Tone Timber => new(0xE0A562, 0xA5652C);

    internal static Layer[] Crystal =>
    [
        Solid("M24 2l11 12-3 31H16l-3-31z", Theme.Gems),
        Mark("M24 2l11 12-3 31h-7l2-29z", new Tone(0x2CC9BC, 0x12869A)),
        Mark("M24 2l3 14-14-2z", new Tone(0xE6FFFA)),
        Scratch("M18 20l1 12", 1.2f, Theme.White),
    ];

    /// <summary>
    /// The middle star is turned so that its points do not line up with those of the outer one.
    /// </summary>
    static Layer[] Blast =>
    [
        Solid(Spikes(24, 24, 23, 13, 9), new Tone(0xFF9A3A, 0xF0502A)),
        Mark(Spikes(24, 24, 16, 9, 7), Theme.Primary).Turned(20),
        Mark(Spikes(24, 24, 8, 5, 6), Theme.White),
    ];

    static Layer[] Crate =>
        [Solid(Box(4, 4, 40, 40, 3), Timber), Mark(Box(10, 10, 28, 28), Timber.Darker(0.7f)), Scratch("M11 37l26-26", 6, Timber)];

    /// <summary>
    /// The circles and the bar all end at or just above y 33, which gives the cloud a flat base.
    /// </summary>
    static Layer[] Cloud => [Mark(Circle(15, 26, 7) + Circle(26, 22, 10) + Circle(37, 27, 6) + Box(4, 26, 42, 7, 3.5f), Theme.White)];

    static Layer[] Bush =>
        [Solid(Circle(12, 31, 9) + Circle(24, 24, 12) + Circle(37, 31, 9) + Box(10, 30, 28, 10), new Tone(0x6FD648, 0x2A9038))];

    static Layer[] Cactus =>
        [Stroke("M24 45V7M24 32H14q-3 0-3-3v-9M24 26h10q3 0 3-3v-9", 6, new Tone(0x6FD648, 0x2A9038))];

    /// <summary>
    /// The trunk starts at y 38, and the needles, painted after it, reach down to 41 and hide its
    /// top.
    /// </summary>
    static Layer[] Pine =>
    [
        Solid(Box(21, 38, 6, 9), Timber),
        Solid("M24 1l10 15h-4l9 13h-5l9 12H5l9-12H9l9-13h-4z", new Tone(0x3FAE8E, 0x1C6468)),
        Mark("M24 1l8 12-5-1-3 3-3-3-5 1z", Theme.White),
    ];

    static Layer[] Gas =>
    [
        Solid(Circle(12, 30, 11) + Circle(24, 18, 13) + Circle(36, 29, 11) + Circle(24, 36, 11), new Tone(0xB9F55A, 0x3FA845)),
        Scratch("M16 16q2-6 8-6M29 28q4-5 9-2", 1.3f, new Tone(0xEBFFB8)),
    ];

    /// <summary>
    /// The order hides the joints: the turret covers the barrel's inner end at x 29, and the hull,
    /// painted after the tracks and wheels, covers the top 2 units of the tracks. Only the paint
    /// varies between tanks.
    /// </summary>
    static Layer[] Tank(Tone paint) =>
    [
        Solid(Box(29, 15.5f, 14, 4.6f), Steel),
        Solid(Box(41, 14, 6, 7.6f, 1.6f), Steel),
        Scratch("M13 14L10 3", 0.8f),
        Solid(Box(17, 7, 9, 5, 2), paint.Darker(0.75f)),
        Solid("M10 25l2-10q1-5 6-5h8q5 0 6 5l2 10z", paint),
        Scratch("M15 15q1-2 3-2h6", 1.2f, Theme.White),
        Mark(Spikes(22, 19, 3.8f, 1.7f), Theme.White),
        Solid(Box(2, 29, 44, 13, 6.5f), new Tone(0x4A526E, 0x262B40)),
        Mark(Circle(9, 35.8f, 4) + Circle(19, 36.2f, 3.7f) + Circle(29, 36.2f, 3.7f) + Circle(39, 35.8f, 4), Steel),
        Mark(Circle(9, 35.8f, 1.4f) + Circle(19, 36.2f, 1.3f) + Circle(29, 36.2f, 1.3f) + Circle(39, 35.8f, 1.4f)),
        Solid("M1 31l4-6q1-1.5 3-1.5h29q2 0 3 1l7 6.5z", paint),
        Mark(Box(37, 26, 3.6f, 2.6f, 1.3f), new Tone(0xFFF3B0)),
    ];

    /// <summary>
    /// Fills the whole card, so it would wipe out whatever was painted before it. The coordinates
    /// place the sun that the beams spread from.
    /// </summary>
    static Easel Sky(this Easel easel, Tone sky, float sunX, float sunY) =>
        easel.Draw(Mark(Box(0, 0, CardSize.X, CardSize.Y), sky)).Thinly(0.16f, Mark(Beams(sunX, sunY), Theme.White));

    /// <summary>A tank with its shadow. A negative size faces it left.</summary>
    static Easel Tank(this Easel easel, Tone paint, float x, float y, float size, float degrees = 0)
    {
        // The shadow needs a positive width even for a mirrored tank. It stays level when the tank
        // turns, and starts above the bottom of the tracks, at 0.32 of the width against 0.375. A
        // size of -112 at 284, 152 gives a shadow 112 wide from x 228, with its top near y 188.
        float width = Math.Abs(size);
        return easel.Thinly(0.25f, Mark(Box(x - width * 0.5f, y + width * 0.32f, width, width * 0.14f, width * 0.07f)))
            .Place(Tank(paint), x, y, size, degrees);
    }

    /// <summary>
    /// Builds one triangle for each beam, from the sun to two points on a circle of radius 500.
    /// That exceeds the card's diagonal of 450, so the far ends stay out of sight for any sun on
    /// the card.
    /// </summary>
    static string Beams(float x, float y)
    {
        // Twelve steps of 30 degrees, each half beam and half gap. For a sun at 270, 120 the first
        // beam runs to 770.0 120.0 and 753.0 249.4.
        const int count = 12;
        return string.Concat(LinqExtensions.Range(count).Select(beam => Invariant($"M{x} {y}L{Rim(beam)}L{Rim(beam + 0.5f)}z|")));

        string Rim(float beam)
        {
            var (sin, cos) = MathF.SinCos(beam * MathF.Tau / count);
            return Invariant($"{x + cos * 500:F1} {y + sin * 500:F1}");
        }
    }
}
