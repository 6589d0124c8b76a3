/*
 * Draws the battle display's small marks, the map pins and the emojis as static sprites. Layers
 * are painted in the order listed, so an emoji begins with its face and adds features on top.
 * Face, Eyes and Pin are properties that build the shared layers on demand, which keeps the
 * sprites that use them alike and free of initialisation order.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Vornex.Art.Icons;

public static partial class Icons
{
    /// <summary>
    /// The line reaches 21 + 1.8 = 22.8 from the centre, so it stays inside the grid's half width
    /// of 24.
    /// </summary>
    public static readonly Sprite Ring = Draw("ring", Scratch(Circle(24, 24, 21), 3.6f, Theme.White));
    /// <summary>
    /// The second path is just the right half of the first, laid over it as shading; change both
    /// outlines together.
    /// </summary>
    public static readonly Sprite CrystalMark = Draw("crystal_mark", Solid("M24 3l15 14-5 18-10 10-10-10-5-18z"),
        Mark("M24 3l15 14-5 18-10 10z", Steel));
    public static readonly Sprite Unseen = Draw("unseen", Solid("M3 24q21-26 42 0-21 26-42 0z"), Mark(Circle(24, 24, 7)),
        Stroke("M9 40L39 8", 4));
    /// <summary>
    /// The fill covers the inner side of the lines, so only their outer part remains. The top edge
    /// gets no line, which lets the tail join a bubble openly.
    /// </summary>
    public static readonly Sprite BubbleTail = Draw("bubble_tail", Scratch("M8 12l16 20 16-20", 10),
        Mark("M2 2h44L24 31z", new Tone(0xDCE4F5)));
    /// <summary>
    /// Three lines through the centre give six arms, and the disc covers their crossing.
    /// </summary>
    public static readonly Sprite Frost = Draw("frost", Stroke("M24 5v38M8 14.5l32 19M8 33.5l32-19", 4.5f, Theme.Gems),
        Solid(Circle(24, 24, 5)));
    /// <summary>
    /// The three pins differ only in tone, so shape changes belong in Pin.
    /// </summary>
    public static readonly Sprite OwnPin = Draw("pin_own", Pin(Theme.OwnTeam));
    public static readonly Sprite EnemyPin = Draw("pin_enemy", Pin(Theme.Enemy));
    public static readonly Sprite NeutralPin = Draw("pin_neutral", Pin(Gold));

    public static readonly Sprite EmojiSmile = Draw("emoji_smile", Face(Gold), Eyes, Scratch("M14 29q10 11 20 0", 3));
    /// <summary>
    /// The teeth lie within the mouth and must follow it. The closed eyes are arcs, so Eyes is not
    /// used.
    /// </summary>
    public static readonly Sprite EmojiLaugh = Draw("emoji_laugh", Face(Gold), Scratch("M12 20q4-6 9 0M27 20q5-6 9 0", 3),
        Mark("M11 26h26q-1 13-13 13T11 26z"), Mark("M14 27.5h20l-1 4H15z", Theme.White));
    public static readonly Sprite EmojiCool = Draw("emoji_cool", Face(Gold), Mark("M6 15h36l-2 8q-7 5-13-1l-3-3-3 3q-6 6-13 1z"),
        Scratch("M18 34q9 3 15-4", 3));
    /// <summary>
    /// The tears start just under the eyelids at y = 20, and the lids are drawn afterwards to cover
    /// their upper ends.
    /// </summary>
    public static readonly Sprite EmojiCry = Draw("emoji_cry", Face(Gold),
        Mark(Box(11, 21, 7, 19, 3) + Box(30, 21, 7, 19, 3), Theme.Secondary),
        Scratch("M10 20h10M28 20h10M20 35q4-6 8 0", 3));
    public static readonly Sprite EmojiSurprise = Draw("emoji_surprise", Face(Gold), Eyes, Mark(Box(19, 27, 10, 12, 5)),
        Scratch("M12 13q3-4 7-3M36 13q-3-4-7-3", 2));
    /// <summary>
    /// One round eye and one line make the wink. The mouth line is drawn after the tongue so that
    /// it crosses its top.
    /// </summary>
    public static readonly Sprite EmojiTongue = Draw("emoji_tongue", Face(Gold), Mark(Circle(17, 19, 3)),
        Solid("M20 31h11v5q-5 9-11 0z", Theme.Danger), Scratch("M27 19h8M14 29q10 4 21 0", 3));
    /// <summary>
    /// Has its own eyes, 4 units lower than Eyes, because the slanted brows would run through the
    /// usual ones.
    /// </summary>
    public static readonly Sprite EmojiAngry = Draw("emoji_angry", Face(Fire), Mark(Circle(17, 23, 2.6f) + Circle(31, 23, 2.6f)),
        Scratch("M11 15l10 5M37 15l-10 5M16 36q8-8 16 0", 3));
    public static readonly Sprite EmojiThumb = Draw("emoji_thumb", Solid("M16 22q7-6 8-18 9 0 6 15h9q6 1 4 8l-3 12q-1 4-6 4H16z", Gold),
        Solid(Box(5, 21, 10, 23, 2), Theme.Secondary));

    static Layer Eyes => Mark(Circle(17, 19, 3) + Circle(31, 19, 3));

    static Layer Face(Tone tone) => Solid(Circle(24, 24, 20), tone);

    /// <summary>
    /// The point's lower corners are about 13.1 from the centre, inside the circle's 13.5, so the
    /// two shapes merge without a notch.
    /// </summary>
    static Layer Pin(Tone tone) => Solid(Circle(24, 24, 13.5f) + "|M24 2.5l10 13H14z", tone);
}
