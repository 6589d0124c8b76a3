/*
 * Draws the marks for the community pages as static sprites, each from vector layers painted back
 * to front. Most shapes take the default tone, and red is added only where a mark needs a second
 * colour to be recognised.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Vornex.Art.Icons;

// One mark for each of the game's pages elsewhere, so that the settings' six buttons read apart before their names are read.
public static partial class Icons
{
    public static readonly Sprite PageFacebook = Draw("page_facebook",
        Solid("M20 44V27h-6v-8h6v-5q0-9 9-9h6v8h-4q-3 0-3 3v3h7l-1 8h-6v17z"));

    public static readonly Sprite PageVk = Draw("page_vk", Stroke("M4 13l7 22 7-22M24 12v24M40 12L27 25l13 11", 4.5f));

    /// <summary>
    /// Frame and lens share one stroke layer and so one line width; the dot needs its own filled
    /// layer.
    /// </summary>
    public static readonly Sprite PageInstagram = Draw("page_instagram",
        Stroke(Box(6, 6, 36, 36, 11) + Circle(24, 24, 8), 4.5f), Solid(Circle(35, 13, 3)));

    public static readonly Sprite PageYoutube = Draw("page_youtube", Solid(Box(3, 10, 42, 28, 10)), Solid("M20 17l12 7-12 7z", Theme.Danger));

    /// <summary>
    /// The antenna ends at (36, 8), inside the ball drawn over it. Eyes and mouth come after the
    /// head, which would otherwise cover them.
    /// </summary>
    public static readonly Sprite PageReddit = Draw("page_reddit",
        Stroke("M24 16l3-11 9 3", 2.6f), Solid(Circle(37, 8, 3.5f)),
        Solid(Box(7, 16, 34, 26, 13) + Circle(8, 20, 4.5f) + Circle(40, 20, 4.5f)),
        Solid(Circle(18, 27, 3), Theme.Danger), Solid(Circle(30, 27, 3), Theme.Danger), Scratch("M17 34q7 5 14 0", 2.2f, Theme.Danger));

    /// <summary>
    /// One path split over two strings. The space that ends the first half matters: without it the
    /// numbers 4 and 7 would run together as 47.
    /// </summary>
    public static readonly Sprite PageTwitter = Draw("page_twitter",
        Solid("M44 12q-3 1-5 1 3-2 4-5-3 2-6 2-6-5-12 0-4 4-3 8-11-1-18-9-4 8 3 14-3 0-5-1 0 7 7 9-3 1-5 0 2 6 8 7-6 5-14 4 "
            + "7 5 17 4 18-2 19-23 3-2 4-4z"));
}
