/*
 * Composes the title picture from a few sprites that are drawn once and reused at several sizes
 * and places. Splash stacks the sky, rays, clouds, landscape and name from back to front, and
 * Landscape does the same for peaks, ground, trees, tanks and the blast between them. Offsets in
 * the landscape count up from the bottom edge, mostly through Standing, which adds the height of
 * the ground. The sprites are built by static initialisers, so the tones they read must be
 * declared above them.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;

namespace Vornex.Art.Kit;

/// <summary>The picture of the splash and the loading screen: two tanks face each other under the game's name.</summary>
public static class TitleArt
{
    /// <summary>
    /// Moves the whole landscape: the grass is this high, and the road, trees, peaks, tanks and
    /// blast are placed relative to it.
    /// </summary>
    const float GroundHeight = 210;

    static readonly Tone Sky = new(0x2460C8, 0x9ADCFF);
    /// <summary>
    /// TankOf reads this while the tank sprites are being initialised, so it has to stay above
    /// them.
    /// </summary>
    static readonly Tone Steel = new(0x8794B5, 0x4A5578);

    static readonly Sprite Cloud = Draw("cloud", Mark(Circle(15, 26, 7) + Circle(25, 21, 10) + Circle(35, 27, 6) + Box(3, 26, 42, 8, 4),
        new Tone(0xFFFFFF)));
    /// <summary>
    /// The snow starts at 29, 19, the same summit as the mountain's, so both paths must change
    /// together.
    /// </summary>
    static readonly Sprite Peaks = Draw("peaks", Mark("M0 48L15 26l6 7 8-14 19 29z", new Tone(0x3A56A8, 0x5A8FD6)),
        Mark("M29 19l5.2 8-3.2-1.5-2 3-2-3-2.5 1.4z", Theme.White));
    /// <summary>
    /// Goes from trunk to lower to upper tier, each overlapping the one before: the lower tier ends
    /// at y 36, over a trunk that starts at 34.
    /// </summary>
    static readonly Sprite Tree = Draw("tree", Solid(Box(21, 34, 6, 11, 1), new Tone(0xB57A40, 0x7E4D22)),
        Solid("M24 14l15 22H9z", new Tone(0x49C24A, 0x228A3A)), Solid("M24 4l11 19H13z", new Tone(0x74DE5A, 0x35A640)));
    static readonly Sprite Blast = Draw("blast", Solid(Spikes(24, 24, 21, 12, 9), new Tone(0xFFB43A, 0xF0502A)),
        Mark(Spikes(24, 24, 13, 7.5f, 9), new Tone(0xFFF6C8, 0xFFD84A)).Turned(20));
    /// <summary>
    /// Both tanks face right in their sprites. Landscape mirrors the enemy.
    /// </summary>
    static readonly Sprite OwnTank = TankOf(Theme.OwnTeam), EnemyTank = TankOf(Theme.Enemy);

    public static Node Splash() =>
        Group(
            Backdrop(Sky),
            Rays(Color.White.WithAlpha(0.3f), 1100).At(Anchor.Center, 0, 150),
            CloudAt(-500, 240, 230), CloudAt(470, 265, 190), CloudAt(580, 100, 140), CloudAt(-760, 110, 170),
            Landscape(),
            Logo().At(Anchor.Center, 0, 190)).Named("Splash");

    /// <summary>
    /// The invariant upper case keeps the name the same on every device, as some cultures change
    /// letters such as i differently.
    /// </summary>
    static Node Logo() =>
        Text(Application.ProductName.ToUpperInvariant(), 150).Tint(Theme.Primary).Rotated(3).Pulse(0.02f);

    static Node CloudAt(float x, float y, float size) => Icon(Cloud, size).Faded(0.85f).At(Anchor.Center, x, y).Bob(8, 0);

    /// <summary>
    /// The enemy's mirroring sits on an outer group while Bob drives the icon inside, so the two
    /// act on separate nodes. The tanks stand at -270 and 270 around the blast at 0. The enemy's
    /// height repeats the sum that Standing does for the own tank, 210 - 108 = 102, so a change to
    /// one must be made to the other.
    /// </summary>
    static Node Landscape() =>
        Group(
            Standing(Peaks, -820, -60, 420), Standing(Peaks, -500, -10, 420),
            Standing(Peaks, 420, -20, 420), Standing(Peaks, 740, -70, 420),
            Picture(Plates.Bare(new Tone(0x8BDC55, 0x2F9440), 0)).FillWidth().Height(GroundHeight).At(Anchor.Bottom),
            Picture(Plates.Bare(new Tone(0xF3D58C, 0xDDAE62), 0)).FillWidth().Height(58).At(Anchor.Bottom, 0, GroundHeight - 84),
            Standing(Tree, -580, -20, 150), Standing(Tree, -490, -16, 100), Standing(Tree, 575, -20, 150), Standing(Tree, 770, -16, 100),
            Standing(OwnTank, -270, -108, 330).Bob(0, 2),
            Group(Icon(EnemyTank, 330).Bob(0, -2)).Size(330).At(Anchor.Bottom, 270, GroundHeight - 108)
                .With<RectTransform>(mirror => mirror.Transform.LocalScale = new Vector3(-1, 1, 1)),
            Icon(Blast, 170).At(Anchor.Bottom, 0, GroundHeight + 14).Pulse(0.14f));

    /// <summary>
    /// The height is relative to the top of the ground, and negative values set a thing lower: -20
    /// becomes 190 above the bottom edge.
    /// </summary>
    static Node Standing(Sprite sprite, float x, float y, float size) => Icon(sprite, size).At(Anchor.Bottom, x, GroundHeight + y);

    /// <summary>
    /// The head comes before the turret, whose top at y 15 just covers the head's lower edge at
    /// 15.3. The turret also hides the barrel's inner end, and the hull, painted near the end, laps
    /// over the tracks.
    /// </summary>
    static Sprite TankOf(Tone paint) => Draw("title_tank",
        Solid(Box(28, 18, 14, 3.6f), Steel), Solid(Box(40, 16.8f, 5, 6, 1.2f), Steel.Darker(0.8f)),
        Solid(Circle(18, 11.5f, 3.8f), new Tone(0xFFD9B0, 0xF0B27F)),
        Solid("M13.4 10.4a4.6 4.8 0 0 1 9.2 0z", new Tone(0x7FA650, 0x55762F)),
        Mark(Circle(18.6f, 12.3f, 0.5f) + Circle(20.6f, 12.3f, 0.5f)),
        Solid("M9 26l1.5-8q.5-3 4-3h10q4 0 5 3l1.5 8z", paint), Mark(Spikes(19, 20.7f, 3.4f, 1.5f), Theme.White),
        Solid(Box(3, 31, 36, 11, 5.5f), new Tone(0x39425F, 0x232A42)),
        Solid(Circle(9, 37, 3) + Circle(17, 37, 3) + Circle(25, 37, 3) + Circle(33, 37, 3), Steel),
        Mark(Circle(9, 37, 1) + Circle(17, 37, 1) + Circle(25, 37, 1) + Circle(33, 37, 1)),
        Solid("M2.5 32.5l2-6.5h29l6.5 4.5v2z", paint.Darker(0.9f)), Mark(Box(32, 28.5f, 3, 2, 1), Theme.Primary));
}
