/*
 * Draws the icons for combat, tank statistics and battle objects as static sprites, made once when
 * the class is initialised. Each is a stack of vector layers painted in the order given, on a grid
 * centred on (24, 24). Circle, Box and Spikes yield path text, so adding them to each other or to
 * a literal path puts several shapes in one layer with one tone. Several of these sprites double
 * as badges or main pictures for abilities, classes and quests.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Art.Illustrations;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Model.Parts;

namespace Vornex.Art.Icons;

public static partial class Icons
{
    /// <summary>
    /// The blade ends at y = 31. The hilt's guard lies at y = 33 and is stroked 4 wide, so its
    /// upper edge meets the blade exactly.
    /// </summary>
    const string Blade = "M24 0l4 6v25h-8V6z";
    const string Hilt = "M16 33h16M24 34v10";

    /// <summary>
    /// The text given to Draw is the sprite's own name and need not match the field, as
    /// "death_icon" shows here; renaming the field does not change it.
    /// </summary>
    public static readonly Sprite Skull = Draw("death_icon", Solid(Box(6, 4, 36, 31, 15) + Box(14, 28, 20, 16, 4)),
        Mark(Circle(16.5f, 22, 5) + Circle(31.5f, 22, 5) + "M24 27l3 6h-6z"), Scratch("M21 39v5M27 39v5", 2));
    /// <summary>
    /// The four ticks cross the ring: the upper one runs from y = 5 to 15 and the ring's line is at
    /// y = 10.
    /// </summary>
    public static readonly Sprite Kills = Draw("kills_icon",
        Stroke(Circle(24, 24, 14) + "M24 5v10M24 33v10M5 24h10M33 24h10", 4.5f, Theme.Danger),
        Solid(Circle(24, 24, 2.5f)));
    public static readonly Sprite Assist = Draw("assist_icon", Stroke("M9 22L24 9l15 13M9 39l15-13 15 13", 7, Theme.Secondary));
    /// <summary>
    /// One whole sword is finished before the other begins, so the second lies over the first where
    /// they cross.
    /// </summary>
    public static readonly Sprite Swords = Draw("swords", Solid(Blade, Steel).Turned(45), Stroke(Hilt, 4, Gold).Turned(45),
        Solid(Blade, Steel).Turned(-45), Stroke(Hilt, 4, Gold).Turned(-45));
    /// <summary>
    /// The control points at x = -8 and 56 lie off the grid, but they only pull on the curve; the
    /// outline itself stays between about 6 and 42.
    /// </summary>
    public static readonly Sprite Heart = Draw("heart", Solid("M24 43C-8 22 9-4 24 13 39-4 56 22 24 43z", Theme.Danger),
        Scratch("M10 18q1-5 5-5", 2.6f, Theme.White));
    public static readonly Sprite Damage = Draw("damage", Solid(Spikes(24, 24, 21, 12, 8), Fire), Mark(Spikes(24, 24, 11, 6, 8), Pale));
    /// <summary>
    /// Full discs of falling radius, not rings: each one covers the middle of the last and leaves a
    /// band.
    /// </summary>
    public static readonly Sprite Range = Draw("range", Solid(Circle(24, 24, 20), Theme.Danger), Mark(Circle(24, 24, 13.5f), Theme.White),
        Mark(Circle(24, 24, 7), Theme.Danger));
    public static readonly Sprite Speed = Draw("speed", Solid("M4 9h10l12 15-12 15H4l12-15z|M22 9h10l12 15-12 15H22l12-15z", Theme.Gems));
    /// <summary>
    /// The arc stops at (35, 12) and the arrowhead is a separate shape set there by hand, so
    /// changing one means moving the other.
    /// </summary>
    public static readonly Sprite Reload = Draw("reload", Stroke("M40 29a17 17 0 1 1-5-17", 5, Theme.Confirm),
        Solid("M44 5v15H29z", Theme.Confirm),
        Solid("M19 32V22q0-5 4-7 4 2 4 7v10z", Gold));
    public static readonly Sprite Ammo = Draw("ammo",
        Solid("M5 41V19q0-8 5-12 5 4 5 12v22z|M19 41V19q0-8 5-12 5 4 5 12v22z|M33 41V19q0-8 5-12 5 4 5 12v22z", Gold),
        Scratch("M5 21h38M5 36h38", 1.8f));
    public static readonly Sprite Shield = Draw("shield", EmblemOf(Theme.Secondary));
    public static readonly Sprite Weight = Draw("weight", Stroke(Circle(24, 11, 5), 3.5f, Steel), Solid("M13 17h22l7 26H6z", Steel));
    public static readonly Sprite Bolt = Draw("bolt", Solid("M29 3L9 28h12l-3 17 21-26H26z", Gold));
    public static readonly Sprite Flame = Draw("flame", Solid("M22 3q13 8 12 19l4-5q9 24-14 28Q2 42 11 19l4 5Q23 14 22 3z", Fire),
        Mark("M24 25q13 15 0 17-13-2 0-17z", Pale));
    public static readonly Sprite Repair = Draw("repair", Solid("M18 5h12v13h13v12H30v13H18V30H5V18h13z", Theme.Health));
    public static readonly Sprite Wrench = Draw("wrench", Solid("M19 3v10h10V3q13 12-1 21v20q-4 4-8 0V24Q6 15 19 3z", Steel).Turned(45));
    /// <summary>
    /// The fuse starts 15 units from the centre of a ball of radius 16, so the ball, painted later,
    /// hides its root. Its far end, (39, 10), lies under the spark.
    /// </summary>
    public static readonly Sprite Bomb = Draw("bomb", Stroke("M30 16q3-9 9-6", 2.5f, Wood), Solid(Circle(21, 28, 16), Theme.Disabled),
        Solid(Spikes(39, 9, 6.5f, 3, 6), Fire), Scratch("M11 26q1-6 7-8", 2.6f, Theme.White));
    /// <summary>
    /// Shows the crystal artwork from ModeArt, not a barrel, and follows changes made there.
    /// </summary>
    public static readonly Sprite Barrel = Draw("barrel_icon", ModeArt.Crystal);
    /// <summary>
    /// With five points, an inner radius of 6.9 nearly equals 8.5 * cos 36°, about 6.88, so the
    /// star's sides straighten into a pentagon. The five seams start at its corners.
    /// </summary>
    public static readonly Sprite Ball = Draw("ball_icon", Solid(Circle(24, 24, 20)), Mark(Spikes(24, 24, 8.5f, 6.9f)),
        Scratch("M24 16v-6l-7-5M24 10l7-5M31 22l6-2 3-8M37 20l7 5M29 31l3 4 8 1M32 35l-2 8M19 31l-3 4-8 1M16 35l2 8M17 22l-6-2-3-8M11 20l-7 5", 2));
    /// <summary>
    /// The pole follows the cloth and covers its straight edge.
    /// </summary>
    public static readonly Sprite Flag = Draw("flag", Solid("M11 8q8-5 15 0t16 0v19q-9 5-16 0t-15 0z", Theme.Danger),
        Stroke("M10 6v37", 4, Steel));
    /// <summary>
    /// The turret body comes last and overlaps the start of the gun, so no gap shows between them.
    /// </summary>
    public static readonly Sprite Turret = Draw("turret", Solid(Box(26, 19, 15, 6) + Box(39, 17, 6, 10, 1.5f), Steel),
        Solid(Box(12, 10, 10, 6, 2), Steel),
        Solid("M4 36l3-17q1-4 5-4h11q4 0 5 4l3 17z"));
    public static readonly Sprite Chassis = Draw("chassis", Solid("M8 23l4-10h24l4 10z", Steel), Solid(Box(3, 22, 42, 16, 8)),
        Mark(Circle(11.5f, 30, 4) + Circle(24, 30, 4) + Circle(36.5f, 30, 4)));
    /// <summary>
    /// The cap is painted over the head and the star over the cap; the face lines go on top of the
    /// skin.
    /// </summary>
    public static readonly Sprite Commander = Draw("commander", Solid(Circle(24, 29, 14), new Tone(0xFFD9B5, 0xE9AE80)),
        Solid("M6 24l3-3Q9 5 24 5t15 16l3 3z", new Tone(0x8FB25A, 0x556B3A)), Mark(Spikes(24, 15, 5.5f, 2.5f), Gold),
        Scratch("M18 30v1M30 30v1M20 37q4 2 8 0", 2.6f));
}
