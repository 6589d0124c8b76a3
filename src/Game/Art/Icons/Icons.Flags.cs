/*
 * Draws the language flags as static sprites on one 40 by 30 field. The tricolours share a helper
 * that overpaints ever shorter boxes, while the English flag is layered by hand.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Vornex.Art.Icons;

// The languages of the localisation table name these as their FlagIconName.
public static partial class Icons
{
    /// <summary>
    /// White goes under red each time so that a border remains: the upright white bar is 10 wide,
    /// the red one 6, leaving 2 on each side. The cross follows the diagonals to cover their
    /// meeting point.
    /// </summary>
    public static readonly Sprite FlagEnglish = Draw("flag_en", Solid(Box(4, 9, 40, 30), FlagBlue),
        Scratch("M7 11.5l34 25M41 11.5l-34 25", 4, Theme.White), Scratch("M7 11.5l34 25M41 11.5l-34 25", 1.5f, FlagRed),
        Mark(Box(19, 9, 10, 30) + "|" + Box(4, 19, 40, 10), Theme.White), Mark(Box(21, 9, 6, 30) + "|" + Box(4, 21, 40, 6), FlagRed));
    public static readonly Sprite FlagGerman = Tricolour("flag_de", new Tone(0x23252B), FlagRed, new Tone(0xFFCE2E));
    public static readonly Sprite FlagRussian = Tricolour("flag_ru", Theme.White, FlagBlue, FlagRed);

    /// <summary>
    /// A property rather than a field, so the flags above can use it whatever the order of static
    /// initialisation.
    /// </summary>
    static Tone FlagBlue => new(0x2350B8);

    static Tone FlagRed => new(0xDD2F35);

    /// <summary>
    /// The boxes overlap on purpose: heights of 30, 20 and 10 share the bottom edge, so each colour
    /// shows a stripe of 10 and no seam can open.
    /// </summary>
    static Sprite Tricolour(string name, Tone top, Tone middle, Tone bottom) =>
        Draw(name, Solid(Box(4, 9, 40, 30), top), Mark(Box(4, 19, 40, 20), middle), Mark(Box(4, 29, 40, 10), bottom));
}
