/*
 * Builds the fixed catalogue of products and the vector art for their icons. AdNetwork walks the
 * list by index, one entry for each ad opened or taken, while an offer wall shows the whole list
 * at once. Each art method returns layers that are painted in array order, so later ones cover
 * earlier ones.
 */
using Vornex.Engine.Canvas.Kit;
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Vornex.Vendors.Ads.Network;

/// <summary>All that the network has to advertise. None of it exists.</summary>
static class Adverts
{
    /// <summary>
    /// Must stay above All: static initializers run from top to bottom, and Muffin reads this while
    /// All is being built.
    /// </summary>
    static readonly Tone Icing = new(0xFFC2E2, 0xF279B8);

    /// <summary>
    /// Order decides which ad comes next: with four entries, the fifth request gets the first
    /// again. The list must not be empty, because NextAdvert takes a remainder by its count.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("Snail Rally", Theme.Secondary, Snail())
        {
            Slogan = "The slowest race on earth",
            Claims = ["40 lettuce-lined tracks", "Tune your shell", "Top speed: eventually"],
            SocialContext = "2 million racers are still on lap one",
            CallToAction = "Play now",
            Offer = ("Finish one lap", 40),
        },
        new("Moon Muffins", Theme.Epic, Muffin())
        {
            Slogan = "Baked in low gravity",
            Claims = ["Six times lighter", "Real crater crunch", "Delivered every full moon"],
            SocialContext = "Nine out of ten astronauts want another",
            CallToAction = "Order a box",
            Offer = ("Taste a muffin", 15),
        },
        new("Thunder Fizz", Theme.Gems, Can())
        {
            Slogan = "A storm in every can",
            Claims = ["Twice the bubbles", "Tastes of lightning", "Tank crews' favourite"],
            SocialContext = "Heard opening three streets away",
            CallToAction = "Grab a can",
            Offer = ("Open a can indoors", 25),
        },
        new("Pocket Rocket", Theme.Danger, Rocket())
        {
            Slogan = "Your own tiny space programme",
            Claims = ["Build it from spare parts", "Visit 99 small planets", "Landing is optional"],
            SocialContext = "5 million launches, 12 landings",
            CallToAction = "Lift off",
            Offer = ("Reach the third planet", 60),
        },
    ];

    /// <summary>
    /// The pupils sit one unit right of the eyes' centres, so the snail looks ahead. The shell
    /// comes after the body to cover its back, and the spiral after the shell.
    /// </summary>
    static Layer[] Snail() =>
    [
        Stroke("M35 19l-2-8M40 19l2-8", 1.8f, Theme.Confirm),
        Solid("M3 41c1-5 5-7 10-7h18V23a6.5 6.5 0 0 1 13 0v10c0 5-3 8-8 8z", Theme.Confirm),
        Solid(Circle(33, 10, 3) + Circle(42, 10, 3)),
        Mark(Circle(34, 10, 1.3f) + Circle(43, 10, 1.3f)),
        Solid(Circle(19, 24, 12.5f), Theme.Primary),
        Scratch("M18 24a2 2 0 0 1 4 0a4 4 0 0 1-8 0a6 6 0 0 1 12 0a8 8 0 0 1-8 8", 1.2f),
        Scratch("M35.5 24q3 3.5 6 0", 1.1f),
    ];

    /// <summary>
    /// Three circles and a box make up one icing layer, which overlaps the top of the cup painted
    /// before it.
    /// </summary>
    static Layer[] Muffin() =>
    [
        Solid("M11 28h26l-4 16H15z", Theme.Gems),
        Scratch("M18 33l1 8M24 33v8M30 33l-1 8", 1),
        Solid(Circle(13, 25, 6) + Circle(24, 21, 10) + Circle(35, 25, 6) + Box(12, 24, 24, 7, 3), Icing),
        Scratch("M12 25l2-1M19 19l2 1M23 26l2-1M29 20l1 2M34 26l2 1", 1.4f, Theme.White),
        Solid("M24 3a6 6 0 1 0 6 8a5.5 5.5 0 0 1-6-8z", Theme.Primary),
    ];

    /// <summary>
    /// The grey box is 38 high and lies behind a red one of 32, so 3 units show as a rim at each
    /// end. The can's parts share one turn of 12 to stay aligned; the bubbles are placed without
    /// it.
    /// </summary>
    static Layer[] Can() =>
    [
        Solid(Box(15, 5, 18, 38, 2), Theme.Muted).Turned(12),
        Solid(Box(13, 8, 22, 32, 3), Theme.Danger).Turned(12),
        Scratch("M16 12v12", 1.3f, Theme.White).Turned(12),
        Solid("M27 12l-9 14h5.5l-2 10 9-14h-5.5z", Theme.Primary).Turned(12),
        Solid(Circle(8, 12, 2.6f) + Circle(6, 21, 1.5f) + Circle(42, 24, 2.2f) + Circle(40, 33, 1.4f)),
    ];

    /// <summary>
    /// Every layer takes the same turn of 40, so a new part needs it too. Flame and fins come
    /// before the hull, which hides their inner edges.
    /// </summary>
    static Layer[] Rocket() =>
    [
        Solid("M19.5 35q0 7 4.5 13q4.5-6 4.5-13z", Theme.Primary).Turned(40),
        Solid("M17 22l-7 9v8l9-5zM31 22l7 9v8l-9-5z", Theme.Epic).Turned(40),
        Solid("M24 0c9 8 10 22 6 35H18C14 22 15 8 24 0z").Turned(40),
        Solid("M24 0q4.2 3.8 6.2 9.5H17.8Q19.8 3.8 24 0z", Theme.Epic).Turned(40),
        Solid(Circle(24, 18, 4), Theme.Secondary).Turned(40),
    ];
}
