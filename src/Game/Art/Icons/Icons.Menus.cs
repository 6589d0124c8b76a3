/*
 * Draws the icons for menus, buttons and dialogs as static sprites made once with the class.
 * Strokes serve for line signs, filled shapes for objects, and later layers cover earlier ones.
 * Outlines used by more than one icon are constants, turned or recoloured where needed, so that
 * related icons keep the same shape. Close, Check and Back are the exception: they are taken from
 * the engine's Symbols and not drawn here.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;

namespace Vornex.Art.Icons;

public static partial class Icons
{
    /// <summary>
    /// Points up with its tip at (24, 4). The four arrows turn it clockwise in steps of 90 degrees,
    /// and Upgrade is the upright one in another tone.
    /// </summary>
    const string ArrowShape = "M24 4l18 20H31v19H17V24H6z";
    /// <summary>
    /// Ends at x = 24, leaving the right half free for the waves of Sound or the cross of Mute.
    /// </summary>
    const string Speaker = "M5 18h8l11-10v32L13 30H5z";

    /// <summary>
    /// These three refer to the engine's own sprites, so a change in Symbols appears here too.
    /// </summary>
    public static readonly Sprite Close = Symbols.Close;
    public static readonly Sprite Check = Symbols.Check;
    public static readonly Sprite Back = Symbols.Back;
    /// <summary>
    /// Its horizontal bar is the same path and width as Minus, so the two match when set side by
    /// side.
    /// </summary>
    public static readonly Sprite Plus = Draw("plus", Stroke("M24 9v30M9 24h30", 10));
    public static readonly Sprite Minus = Draw("minus", Stroke("M9 24h30", 10));
    public static readonly Sprite ArrowUp = Draw("arrow_up", Solid(ArrowShape));
    public static readonly Sprite ArrowRight = Draw("arrow_right", Solid(ArrowShape).Turned(90));
    public static readonly Sprite ArrowDown = Draw("arrow_down", Solid(ArrowShape).Turned(180));
    public static readonly Sprite ArrowLeft = Draw("arrow_left", Solid(ArrowShape).Turned(270));
    public static readonly Sprite Upgrade = Draw("upgrade", Solid(ArrowShape, Theme.Confirm));
    /// <summary>
    /// Mirrors Next about x = 24: 31 becomes 17 and 16 becomes 32. Edit the two together.
    /// </summary>
    public static readonly Sprite Previous = Draw("previous", Stroke("M31 9L16 24l15 15", 9));
    public static readonly Sprite Next = Draw("next", Stroke("M17 9l15 15-15 15", 9));
    public static readonly Sprite Menu = Draw("menu", Stroke("M9 11h30M9 24h30M9 37h30", 6.5f));
    /// <summary>
    /// Four bars through the centre make eight teeth. The diagonals start at 12.7 because 24 - 16 *
    /// cos 45° is about 12.7, which gives them the same length of 16 as the straight ones. The last
    /// disc paints the hub.
    /// </summary>
    public static readonly Sprite Gear = Draw("gear",
        Stroke("M24 8v32M8 24h32M12.7 12.7l22.6 22.6M35.3 12.7L12.7 35.3|" + Circle(24, 24, 10), 9),
        Mark(Circle(24, 24, 6.5f)));
    /// <summary>
    /// Pictures a tank, not a building: turret and gun above, then the track with four wheels.
    /// </summary>
    public static readonly Sprite Garage = Draw("garage", Solid(Box(28, 14, 17, 5, 1) + "M10 26l3-13q1-3 4-3h9q3 0 4 3l3 13z"),
        Solid(Box(3, 26, 40, 14, 7)), Mark(Circle(10.5f, 33, 3) + Circle(19, 33, 3) + Circle(27, 33, 3) + Circle(35.5f, 33, 3)));
    public static readonly Sprite Shop = Draw("shop", Stroke("M5 8h6l6 24h21", 4), Solid("M13 13h31l-5 15H17z"),
        Solid(Circle(19, 40, 4) + Circle(36, 40, 4)));
    /// <summary>
    /// The steps stand at y = 28, 22 and 33, so the middle is highest and the left comes second;
    /// the star sits above the middle one.
    /// </summary>
    public static readonly Sprite Leaders = Draw("leaders", Solid("M4 43V28h13v-6h14v11h13v10z"), Scratch("M17 28v15M31 33v10", 1.8f),
        Solid(Spikes(24, 12, 9, 4.5f), Gold));
    /// <summary>
    /// The steel figure is painted first so that the front one overlaps it.
    /// </summary>
    public static readonly Sprite Social = Draw("social", Solid(Circle(33, 15, 6.5f) + "M22 37a11.5 13 0 0 1 23 0z", Steel),
        Solid(Circle(18, 15, 8) + "M3 42a15 16 0 0 1 30 0z"));
    public static readonly Sprite Person = Draw("person", Solid(Circle(24, 14, 9.5f) + "M7 43a17 16 0 0 1 34 0z"));
    /// <summary>
    /// The tick takes only the Bottom colour of the Confirm tone, which makes it one flat shade.
    /// </summary>
    public static readonly Sprite Quests = Draw("quests", Solid(Box(8, 8, 32, 36, 4)), Solid(Box(17, 4, 14, 8, 2), Gold),
        Scratch("M16 28l6 6 11-13", 5, new Tone(Theme.Confirm.Bottom)));
    public static readonly Sprite Video = Draw("video", Solid(Box(4, 9, 40, 30, 7)), Mark("M19 16l14 8-14 8z"));
    public static readonly Sprite Play = Draw("play", Solid("M12 6l30 18-30 18z"));
    public static readonly Sprite Pause = Draw("pause", Solid(Box(10, 7, 10, 34, 3) + Box(28, 7, 10, 34, 3)));
    /// <summary>
    /// The stroke of length .1 is the dot of the i: it is so short that the line width alone sets
    /// its size. Question, Warning and Chat make their dots the same way.
    /// </summary>
    public static readonly Sprite Info = Draw("info", Solid(Circle(24, 24, 20), Theme.Secondary),
        Scratch("M24 13v.1M24 23v12", 6.5f, Theme.White));
    public static readonly Sprite Question = Draw("question", Stroke("M14 16q1-9 10-9t10 8q0 5-6 8-4 2-4 6M24 41v.1", 7));
    public static readonly Sprite Warning = Draw("warning", Solid("M24 5l21 37H3z", Gold), Scratch("M24 19v9M24 36v.1", 5));
    /// <summary>
    /// The sprite is called "time_icon" although the field is Clock. The white dial leaves a blue
    /// rim 5 wide.
    /// </summary>
    public static readonly Sprite Clock = Draw("time_icon", Solid(Circle(24, 24, 20), Theme.Secondary),
        Mark(Circle(24, 24, 15), Theme.White),
        Scratch("M24 14v10l7 5", 3.6f));
    /// <summary>
    /// The shackle ends at y = 22 and the body starts at 21, so painting the body second hides the
    /// ends. Disc and slot of the keyhole form one layer, both centred on x = 24.
    /// </summary>
    public static readonly Sprite Lock = Draw("lock", Stroke("M15 22v-6a9 9 0 0 1 18 0v6", 5, Steel), Solid(Box(8, 21, 32, 23, 5), Gold),
        Mark(Circle(24, 30, 3.6f) + Box(22.4f, 30, 3.2f, 9, 1.5f)));
    /// <summary>
    /// The tail begins at y = 30, within the bubble that ends at 34, so the two shapes join in one
    /// outline.
    /// </summary>
    public static readonly Sprite Chat = Draw("chat", Solid(Box(4, 7, 40, 27, 9) + "M13 30h14L11 43z"),
        Scratch("M14 21h.1M24 21h.1M34 21h.1", 5.5f));
    public static readonly Sprite Mail = Draw("mail", Solid(Box(4, 10, 40, 28, 4)), Scratch("M6 13l18 14 18-14", 2.6f));
    public static readonly Sprite Send = Draw("send", Solid("M5 7l39 17L5 41l6-17z"), Scratch("M11 24h14", 2.4f));
    /// <summary>
    /// The handle starts about 14.1 from the lens's centre, under the ring's outer edge at 12 + 3 =
    /// 15, so no gap shows.
    /// </summary>
    public static readonly Sprite Search = Draw("search", Stroke(Circle(20, 20, 12) + "M30 30l11 11", 6));
    public static readonly Sprite Edit = Draw("edit", Solid("M6 42l3-12L32 6l10 10-24 23z"), Scratch("M27 11l10 10M9 30l9 9", 2));
    /// <summary>
    /// As in Reload, the arc and its arrowhead are separate shapes and have to be moved together.
    /// </summary>
    public static readonly Sprite Refresh = Draw("refresh", Stroke("M38 30a15 15 0 1 1-4-17", 6.5f), Solid("M43 5v17H26z"));
    public static readonly Sprite Home = Draw("home", Solid("M24 5l21 19h-6v19H29V30H19v13H9V24H3z"));
    public static readonly Sprite Exit = Draw("exit", Stroke("M22 7H8v34h14", 5), Solid("M45 24L32 11v8H18v10h14v8z"));
    public static readonly Sprite Globe = Draw("globe", Solid(Circle(24, 24, 20), Theme.Secondary),
        Scratch("M24 5q-18 19 0 38 18-19 0-38M7 17h34M7 31h34", 2.2f, Theme.White));
    public static readonly Sprite Signal = Draw("signal", Stroke("M5 18q19-17 38 0M13 28q11-10 22 0", 5), Solid(Circle(24, 37, 4.5f)));
    public static readonly Sprite Sound = Draw("sound", Solid(Speaker), Stroke("M31 18q4 6 0 12M38 11q9 13 0 26", 3.6f));
    /// <summary>
    /// Only the cross is red; it is a layer of its own so that the speaker keeps the same look as
    /// in Sound.
    /// </summary>
    public static readonly Sprite Mute = Draw("mute", Solid(Speaker), Stroke("M32 19l10 10M42 19L32 29", 4, Theme.Danger));
    /// <summary>
    /// The note heads' right edges, at 13 + 7 = 20 and 35 + 7 = 42, line up with the right edges of
    /// the stems.
    /// </summary>
    public static readonly Sprite Music = Draw("music",
        Solid("M15 10l27-6v29h-5V15l-17 4v19h-5z|" + Circle(13, 37, 7) + Circle(35, 33, 7)));
    /// <summary>
    /// The control points at y = -2 and 50 lie off the grid, but the lids only come halfway to
    /// them, to y = 11 and 37.
    /// </summary>
    public static readonly Sprite Eye = Draw("eye", Solid("M3 24Q24-2 45 24 24 50 3 24z"), Solid(Circle(24, 24, 7), Theme.Secondary),
        Mark(Circle(24, 24, 3)));

    /// <summary>Points up; the fingertip is at (0.42, 0.94) of its rectangle.</summary>
    public static readonly Sprite Hand = Draw("hand", 96,
        Solid(Box(16, 3, 8, 28, 4) + Box(23, 16, 7, 15, 3.5f) + Box(29, 18, 7, 14, 3.5f) + Box(35, 21, 6, 12, 3)
            + "M16 27l-4-4q-6-3-6 3l11 14h20q4-4 4-12z"),
        Scratch("M23.7 19v6M29.7 20v6M35.5 23v4", 1.1f), Solid(Box(16, 40, 22, 5, 1.5f), Theme.Secondary));
}
