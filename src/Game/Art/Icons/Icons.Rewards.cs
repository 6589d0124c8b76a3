/*
 * Draws the icons for currencies, prizes and progress in a 48 unit box, with Y down. Simple icons
 * list their layers in place, while chests, cards, emblems, coins and gems come from methods that
 * return layers, so the same drawing can be recoloured, moved or repeated. Layers are listed from
 * back to front, and their order decides what hides what. The shared colours are computed
 * properties, so the field initialisers can use them in any order.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;

namespace Vornex.Art.Icons;

public static partial class Icons
{
    /// <summary>
    /// Spans 6 to 42 across and 4 to 44 down. EmblemOf lays its shading over this outline, so a
    /// change here must be matched there.
    /// </summary>
    const string ShieldShape = "M24 4l18 6v13q0 14-18 21Q6 37 6 23V10z";

    public static readonly Sprite Coin = Draw("icon_coin", CoinAt(24, 24, 20));
    /// <summary>
    /// The upper coin comes first, so the two lower ones overlap it.
    /// </summary>
    public static readonly Sprite Coins = Draw("coins", [.. CoinAt(24, 16, 12), .. CoinAt(15, 31, 12), .. CoinAt(33, 32, 12)]);
    public static readonly Sprite Gem = Draw("crystall_coin", GemAt(24, 25, 1));
    public static readonly Sprite Gems = Draw("gems", [.. GemAt(14, 18, 0.54f), .. GemAt(34, 18, 0.54f), .. GemAt(24, 31, 0.72f)]);
    public static readonly Sprite Star = Draw("star", Solid(Spikes(24, 26, 22, 11), Gold), Mark(Spikes(24, 26, 11, 5.5f), Pale));
    public static readonly Sprite Experience = Draw("exp_icon", Solid(Spikes(24, 26, 22, 13), Theme.Secondary));
    /// <summary>
    /// The handles come first and start at x 14 and 34, just inside the bowl's 13 to 35, so the
    /// bowl hides their ends.
    /// </summary>
    public static readonly Sprite Trophy = Draw("trophy", Stroke("M14 11H6q0 13 11 14M34 11h8q0 13-11 14", 3, Gold.Darker(0.9f)),
        Solid("M13 5h22v12q0 11-8 13v6h-6v-6q-8-2-8-13z", Gold), Solid(Box(14, 37, 20, 7, 2), Wood), Scratch("M18 10v8", 2.5f, Pale));
    /// <summary>
    /// Each layer is turned on its own, so the body, the star and the perforation need the same
    /// angle to stay together.
    /// </summary>
    public static readonly Sprite Ticket = Draw("ticket_icon",
        Solid("M5 13h38v7a4 4 0 0 0 0 8v7H5v-7a4 4 0 0 0 0-8z", Theme.Danger).Turned(-16),
        Mark(Spikes(20, 24.5f, 8, 3.8f), Pale).Turned(-16), Scratch("M33 16v2M33 23v2M33 30v2", 1.8f).Turned(-16));
    public static readonly Sprite Tickets = Draw("tickets",
        Solid("M7 10h30v6a3.5 3.5 0 0 0 0 7v6H7v-6a3.5 3.5 0 0 0 0-7z", Theme.Danger.Darker(0.8f)).Turned(12),
        Solid("M8 17h34v7a4 4 0 0 0 0 8v7H8v-7a4 4 0 0 0 0-8z", Theme.Danger).Turned(-10),
        Mark(Spikes(22, 28, 7.5f, 3.5f), Pale).Turned(-10), Scratch("M34 20v2M34 27v2M34 34v2", 1.8f).Turned(-10));
    public static readonly Sprite Cards = Draw("cardreward_icon", CardsOf(Theme.Rare, Theme.Epic));
    public static readonly Sprite Chest = Draw("chest", ChestOf(Wood, Gold));
    /// <summary>
    /// The lid spans y 15 to 24 and laps 2 units over the box that starts at 22. The band runs from
    /// 15 to 44 and so crosses both.
    /// </summary>
    public static readonly Sprite Gift = Draw("gift", Stroke("M24 15Q12 0 12 10q0 5 12 5Q36 0 36 10q0 5-12 5", 3, Gold),
        Solid(Box(8, 22, 32, 22, 3), Theme.Danger), Solid(Box(5, 15, 38, 9, 2), Theme.Danger), Mark(Box(20, 15, 8, 29), Gold));
    public static readonly Sprite Crown = Draw("crown", Solid("M8 36L4 13l12 9 8-15 8 15 12-9-4 23z", Gold),
        Solid(Box(8, 36, 32, 6, 2), Gold),
        Mark(Circle(24, 27, 3.5f), Theme.Danger));
    /// <summary>
    /// The disc reaches up to y 18 and covers the ribbon's lower end at 24.
    /// </summary>
    public static readonly Sprite Medal = Draw("medal", Solid("M10 4h11l3 7 3-7h11L28 24h-8z", Theme.Secondary),
        Solid(Circle(24, 31, 13), Gold),
        Mark(Spikes(24, 31.5f, 9, 4.2f), Pale));
    public static readonly Sprite QuestPoint = Draw("quest_point", Solid("M24 3l18 10v22L24 45 6 35V13z", Theme.Confirm),
        Stroke("M15 24l7 7 12-14", 5));
    public static readonly Sprite Emblem = Draw("emblem", EmblemOf(Wood));

    /// <summary>The layers of a chest in any colours.</summary>
    public static Layer[] ChestOf(Tone body, Tone trim) =>
    [
        Solid(Box(5, 23, 38, 19, 3), body.Darker(0.85f)), Solid("M4 23v-4Q4 8 15 8h18q11 0 11 11v4z", body),
        Mark("M10 9.5l5-1.5v15h-5z|M38 9.5L33 8v15h5z|" + Box(10, 25, 5, 17) + Box(33, 25, 5, 17), trim),
        Solid(Box(20, 19, 8, 11, 2), trim), Scratch("M24 23v3", 2.2f),
    ];

    /// <summary>
    /// The star takes the front card's angle of 10 and sits near that card's middle, 28.5 by 24, so
    /// it must move and turn with it.
    /// </summary>
    public static Layer[] CardsOf(Tone front, Tone back) =>
    [
        Solid(Box(8, 7, 23, 32, 4), back).Turned(-14), Solid(Box(17, 8, 23, 32, 4), front).Turned(10),
        Mark(Spikes(28.5f, 24.5f, 8.5f, 4), Theme.White).Turned(10),
    ];

    /// <summary>
    /// The darker shape starts at x 24, the shield's middle, and so shades its right half only.
    /// </summary>
    public static Layer[] EmblemOf(Tone metal) => [Solid(ShieldShape, metal), Mark("M24 9l13 4.5V23q0 10-13 16z", metal.Darker(0.84f))];

    /// <summary>
    /// Every measure derives from the radius, so a coin keeps its look at any size. A radius of 20
    /// gives an inner disc of 14.8 and a star of 11.2, set 0.6 below the middle.
    /// </summary>
    public static Layer[] CoinAt(float x, float y, float radius) =>
    [
        Solid(Circle(x, y, radius), Gold), Mark(Circle(x, y, radius * 0.74f), new Tone(0xE88A12, 0xFFC53A)),
        Mark(Spikes(x, y + radius * 0.03f, radius * 0.56f, radius * 0.27f), Pale),
    ];

    /// <summary>
    /// The point x, y is the origin of the facets, not a corner. At scale 1 a gem reaches 21 to
    /// each side, 17 up and 19 down, so Gem at 24, 25 fills 3 to 45 across and 8 to 44 down.
    /// </summary>
    public static Layer[] GemAt(float x, float y, float scale)
    {
        // The whole outline comes first, and the shaded facets reuse its corners, so a moved
        // corner must be changed in each facet that shares it.
        return
        [
            Solid(Facet(-11, -17, 11, -17, 21, -5, 0, 19, -21, -5), Theme.Gems),
            Mark(Facet(8, -5, 21, -5, 0, 19), Theme.Gems.Darker(0.78f)),
            Mark(Facet(-11, -17, 0, -17, -8, -5, -21, -5), new Tone(0xD8FFF7, 0xA8FAEA)),
            Mark(Facet(0, -17, 8, -5, -8, -5), new Tone(0x9CF8E6)),
        ];

        // Takes x and y in pairs, and an odd count would fail on the missing y. For Gem, the
        // points 8, -5, 21, -5, 0, 19 become M32 20L45 20L24 44z. The invariant format keeps a
        // decimal comma out of the path.
        string Facet(params float[] points) =>
            $"M{string.Join('L', System.Linq.Enumerable.Chunk(points, 2).Select(p => FormattableString.Invariant($"{x + p[0] * scale} {y + p[1] * scale}")))}z";
    }
}
