/*
 * Maps leagues to colours and prize places to cups, and composes the podium from them. Showpiece
 * stacks rays, a glow and a picture, and Podium passes it three steps that take their cups from
 * Cups by place. Static initialisers run from top to bottom, so the tones have to stay above Cups.
 */
using static Vornex.Engine.Canvas.Kit.IconArt;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Maths;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Art.Kit;

/// <summary>The colours and pictures of places, cups and leagues.</summary>
public static class ProgressArt
{
    /// <summary>
    /// Bronze is read while Cups is being built, so moving this line below Cups would pass on a
    /// tone that is not set yet.
    /// </summary>
    public static readonly Tone Gold = new(0xF7C23C, 0xD9861A), Silver = new(0xB4C2DC, 0x7888AC), Bronze = new(0xE09A5E, 0xA85E2E);

    static readonly Tone[] LeagueTones =
    [
        new(0xE0B25E, 0xB07A34), new(0xC0764A, 0x86482E), new(0x8FA04A, 0x5A6A2C), new(0xE88A52, 0xB04E2A),
        new(0xBE9250, 0x80592C), new(0x8290B0, 0x4E5978), new(0x8FC0E8, 0x5580BC), new(0xF2BE3E, 0xCE8418),
        new(0x48CCC8, 0x1E8A9C), new(0xA070F0, 0x6034B8), new(0xE85A48, 0x9C2828), new(0xF078C0, 0x8C38B8),
    ];

    /// <summary>One for each range of prizes, the best first.</summary>
    public static IReadOnlyList<Sprite> Cups { get; } =
        [Cup(Theme.Reward), Cup(Theme.White), Cup(Bronze), Cup(Theme.Epic), Cup(Theme.Rare), Cup(Theme.Confirm), Cup(Theme.Common)];

    /// <summary>
    /// Leagues count from 1. Numbers out of range take the nearest end: 0 gives the first tone, and
    /// 15 gives the twelfth.
    /// </summary>
    public static Tone ToneOfLeague(int league) => LeagueTones[Math.Clamp(league, 1, LeagueTones.Length) - 1];

    /// <summary>A picture on a pool of light, before turning rays.</summary>
    public static Node Showpiece(Node picture, Color light, float size) =>
        Group(Rays(light.WithAlpha(0.55f), size), Glow(light.WithAlpha(0.6f), size * 0.8f), picture).Size(size, size * 0.8f);

    /// <summary>Three steps, with the winners' cups on them.</summary>
    public static Node Podium()
    {
        // The winner stands in the middle because the row is laid out as 2, 1, 3. Aligning to the
        // bottom lets the heights of 76, 112 and 54 show as steps.
        var steps = Row(2, Step(2, Silver, 76), Step(1, Gold, 112), Step(3, Bronze, 54)).Align(Anchor.Bottom);
        return Showpiece(steps, Theme.Reward, 310);

        // The place picks the cup at place - 1, so first place gets Cups[0], and it also serves as
        // the number on the step. The step's tone is passed separately and need not match the cup.
        static Node Step(int place, Tone tone, float height) =>
            Column(0, Icon(Cups[place - 1], place == 1 ? 100 : 74), Plate(Plates.Raised(tone, 8), Heading($"{place}")).Size(84, height));
    }

    /// <summary>
    /// The handles start inside the bowl, which covers their ends, and the foot ends at y 38, where
    /// the base begins.
    /// </summary>
    static Sprite Cup(Tone metal) => Draw("cup",
        Stroke("M13 10H5q0 13 12 14M35 10h8q0 13-12 14", 3, metal.Darker(0.85f)),
        Solid("M12 4h24v12q0 12-9 14v4l5 4H16l5-4v-4q-9-2-9-14z", metal),
        Solid(Box(12, 38, 24, 7, 2), Theme.Card),
        Mark(Spikes(24, 16, 8, 3.8f), metal.Darker(0.66f)));
}
