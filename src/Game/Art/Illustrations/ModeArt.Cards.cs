/*
 * Paints the scene of each mode's card in units of 360 by 270, with Y down. Each method is a
 * callback for Card, which scales the canvas, clips the scene to the rounded frame and draws the
 * border afterwards. A scene is one chain of calls painted from back to front: Sky has to come
 * first because it fills the whole card, then come the land, the props and the tanks. Moving a
 * call along the chain changes what covers what.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Battle.Combat.Tank.Visibility;
using Vornex.Engine.Canvas.Kit;

namespace Vornex.Art.Illustrations;

using Icons = Vornex.Art.Icons.Icons;

public static partial class ModeArt
{
    /// <summary>
    /// The backdrops run from x 0 to 360 and reach down to at least 270, so no sky shows beneath
    /// them.
    /// </summary>
    const string FarHills = "M0 150q50-45 110-10t120-12 130 10v140H0z";
    const string Mesas = "M0 110h38l10 40h70l8-25h40l8 25h80l12-55h60l10 40h24v140H0z";
    const string Peaks = "M0 150l50-62 45 50 50-72 62 76 55-58 48 50 50-34v170H0z";
    /// <summary>
    /// Overruns the card by 5 on both sides and by 7 below, so the clip cuts off those edges and
    /// only the curved top shows.
    /// </summary>
    const string Ground = "M-5 185q185-42 370-8v100H-5z";

    static Tone Grass => new(0x93E05A, 0x3E9E3A);
    static Tone Sand => new(0xFFD98A, 0xE09A4A);

    /// <summary>
    /// The small blast sits just beyond the own tank's muzzle, which lands near 170, 149 after
    /// scaling by 3.5 and turning by -10. Moving, resizing or turning that tank means moving the
    /// blast too. A tank that faces left raises its gun with a positive angle, as the turn is
    /// applied after the mirroring.
    /// </summary>
    internal static void Deathmatch(Easel easel) => easel
        .Sky(new(0xFF6A55, 0xFFE9A0), 270, 120).Place(Cloud, 60, 42, 100).Place(Cloud, 190, 26, 64)
        .Draw(Mark(FarHills, new Tone(0xC9655F, 0x8A4A6A)), Solid(Ground, Grass))
        .Place(Blast, 296, 104, 128, 10).Tank(Theme.Enemy, 284, 152, -112, 14)
        .Draw(Stroke("M200 139l40-10", 5, Theme.Primary))
        .Tank(Theme.OwnTeam, 94, 184, 168, -10).Place(Blast, 187, 144, 52)
        .Place(Crate, 268, 240, 46, -8).Place(Bush, 332, 240, 90);

    /// <summary>
    /// The pale disc goes on before the three large crystals, so it glows behind them and tints
    /// only the land and the sky.
    /// </summary>
    internal static void CrystalRush(Easel easel) => easel
        .Sky(new(0x4A3AB8, 0xFFB0C8), 236, 130)
        .Draw(Mark(Mesas, new Tone(0xB5609A, 0x6E3F86)), Solid(Ground, Sand))
        .Thinly(0.3f, Mark(Circle(250, 140, 92), Theme.Gems))
        .Place(Cactus, 34, 138, 78)
        .Place(Crystal, 204, 168, 92, -24).Place(Crystal, 302, 166, 104, 22).Place(Crystal, 252, 136, 160)
        .Draw(Mark(Spikes(196, 76, 15, 4, 4) + Spikes(314, 66, 12, 3, 4) + Spikes(334, 104, 8, 2, 4), Theme.White))
        .Place(Crystal, 52, 150, 44, -24).Tank(Theme.OwnTeam, 98, 200, 146, -4)
        .Place(Crystal, 228, 240, 42, 35).Place(Crystal, 312, 244, 34, -30);

    /// <summary>
    /// The pitch stripes widen from 45 units at the far edge to 80 at the near one, for depth. The
    /// white streak starts by the muzzle blast and ends in two corners about 37 units from the
    /// ball's middle. The ball is painted last, over the streak's wide end.
    /// </summary>
    internal static void Football(Easel easel) => easel
        .Sky(new(0x2277E0, 0xBFEAFF), 205, 85)
        .Draw(Solid("M-5 92q185 30 370 0v80H-5z", new Tone(0x5A6BB0, 0x2E3A70)))
        .Draw(Scratch("M0 110q180 30 360 0", 7, Theme.Danger), Scratch("M0 126q180 26 360 0", 7, Theme.Primary))
        .Draw(Solid(Box(-5, 152, 370, 125), Grass))
        .Thinly(0.14f, Mark("M60 153h45L50 270h-80z|M155 153h45l10 117h-80z|M250 153h45l75 117h-80z"))
        .Thinly(0.75f, Scratch("M262 153L215 176l95 94", 4, Theme.White),
            Scratch("M292 84v100M312 80v118M332 76v136M352 72v150M274 108l90-8M274 132h90M274 156l90 10M280 176l84 22", 2, Theme.White))
        .Draw(Stroke("M272 176V86l96-20", 8))
        .Thinly(0.6f, Mark("M140 160l56-94 44 56z", Theme.White))
        .Tank(Theme.OwnTeam, 92, 192, 152, -16).Place(Blast, 172, 150, 44).Place(Icons.Ball, 226, 88, 96, 20);

    /// <summary>
    /// Gas goes on after the tank and closes in from both sides. The negative sizes mirror the
    /// clouds on the right.
    /// </summary>
    internal static void BattleRoyale(Easel easel) => easel
        .Sky(new(0x232C78, 0x9AC8FF), 180, 110)
        .Draw(Mark(Peaks, new Tone(0xDCE9FF, 0x3C4FA0)), Solid("M-5 200q185-70 370 0v80H-5z", new Tone(0xFFFFFF, 0xA9C4F0)))
        .Place(Pine, 66, 146, 92).Place(Pine, 300, 142, 100)
        .Tank(Theme.Primary, 184, 172, 156).Place(Icons.Crown, 172, 80, 70, -10)
        .Place(Gas, 0, 190, 110).Place(Gas, 44, 256, 124).Place(Gas, 362, 186, -110).Place(Gas, 320, 256, -128)
        .Place(Icons.Skull, 322, 240, 44, 12);

    /// <summary>
    /// The flag is placed before the hill so that the hill hides its foot: the flag's box ends at y
    /// 154, while the hill's edge there is near 147.
    /// </summary>
    internal static void Domination(Easel easel) => easel
        .Sky(new(0x3A8AF0, 0xD8F2FF), 190, 80).Place(Cloud, 56, 50, 96).Place(Cloud, 312, 38, 76)
        .Draw(Mark(FarHills, new Tone(0x6FB5A0, 0x3E8A78)))
        .Place(Icons.Flag, 214, 84, 140).Draw(Solid("M-5 210q185-130 370 0v70H-5z", Grass))
        .Tank(Theme.OwnTeam, 92, 200, 140, -12).Tank(Theme.Disabled, 282, 210, -110, 24).Place(Icons.Flame, 300, 160, 54);

    /// <summary>
    /// Each tick of the sight starts 14 units outside the ring and ends 20 inside it. Ring and
    /// ticks share the middle 204, 176 and must move together.
    /// </summary>
    internal static void Bounty(Easel easel) => easel
        .Sky(new(0xF58A3B, 0xFFF0B8), 200, 150)
        .Draw(Mark(Mesas, new Tone(0xD9744A, 0x9A4A3A)), Solid(Ground, Sand))
        .Place(Cactus, 44, 160, 110).Tank(Theme.Enemy, 200, 184, -160)
        .Thinly(0.85f, Scratch(Circle(204, 176, 72) + "M204 90v34M204 228v34M118 176h34M256 176h34", 6, Theme.White))
        .Place(Icons.Star, 150, 66, 54, -15).Place(Icons.Star, 204, 48, 68).Place(Icons.Star, 258, 66, 54, 15);

    /// <summary>
    /// The tanks stand 96 units to either side of x 180 with opposite angles, so the two halves
    /// mirror each other.
    /// </summary>
    internal static void Clash(Easel easel) => easel
        .Sky(new(0x7A3FE0, 0xFFC27A), 180, 140)
        .Draw(Mark(FarHills, new Tone(0x8A5AB8, 0x4E3A86)), Solid(Ground, Grass))
        .Place(Blast, 180, 160, 150)
        .Tank(Theme.OwnTeam, 84, 196, 150, -12).Tank(Theme.Enemy, 276, 196, -150, 12).Place(Icons.Bolt, 180, 58, 84);
}
