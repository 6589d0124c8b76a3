/*
 * Builds the sprites and styles that the placements draw with, once, when the class is first used.
 * Two kinds of style depend on a number and are made on demand instead: Dim and StarLit round
 * their input to a whole step, look that step up in a dictionary and build the style only on a
 * miss. Stars lays out a row of five by asking StarFills for each star's share and StarLit for the
 * style of that share.
 */
using SkiaSharp;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Zel.Placements;

/// <summary>The styles of the house placements, over the shared kit.</summary>
public static class PlacementLooks
{
    const int StarSteps = 20;

    /// <summary>
    /// Both are keyed by step and never emptied; the rounding bounds them, to 101 entries in Dims
    /// (0 to 100) and 19 in PartStars (1 to 19).
    /// </summary>
    static readonly Dictionary<int, GuiStyle> Dims = [], PartStars = [];

    /// <summary>
    /// Static initializers run from top to bottom, so both stars must stay above StarOn and
    /// StarOff, which read them, just as Title must stay above Headline.
    /// </summary>
    public static Sprite Star { get; } = Draw("star", Solid(Spikes(24, 25, 21, 9), Theme.Primary));
    public static Sprite EmptyStar { get; } = Draw("star-empty", Solid(Spikes(24, 25, 21, 9), Theme.Well));

    public static GuiStyle Panel { get; } = GuiSkin.Default.Window with { FontSize = (int)Theme.TitleText, Padding = new Insets(16, 12, 16, 12) };
    public static GuiStyle Card { get; } = GuiSkin.Default.Box with { Normal = new(Plates.Raised(Theme.Card), Color.White) };
    public static GuiStyle Well { get; } = GuiSkin.Default.Box with { Normal = new(Plates.Flat(Theme.Well), Color.White) };
    public static GuiStyle Title { get; } = GuiSkin.Default.Label with { Font = Font.Heavy, FontSize = (int)Theme.LargeText, Alignment = Anchor.Center, Outline = 0.1f };
    public static GuiStyle Headline { get; } = Title with { FontSize = (int)Theme.HugeText, Alignment = Anchor.Left };
    public static GuiStyle Body { get; } = GuiSkin.Default.Label with { FontSize = (int)Theme.BodyText, Alignment = Anchor.Center };
    public static GuiStyle Name { get; } = GuiSkin.Default.Label with { Font = Font.Heavy, FontSize = (int)Theme.SmallText, Alignment = Anchor.Center, WordWrap = false };
    public static GuiStyle Get { get; } = GuiSkin.Default.Button with { Normal = new(Plates.Raised(Theme.Confirm), Color.White), FontSize = (int)Theme.SmallText };
    public static GuiStyle Play { get; } = GuiSkin.Default.Button with { Normal = new(Plates.Raised(Theme.Primary), Color.White), FontSize = (int)Theme.SmallText };
    public static GuiStyle Action { get; } = GuiSkin.Default.Button with { FontSize = (int)Theme.BodyText };
    public static GuiStyle Close { get; } = GuiSkin.Default.Button with { Normal = new(Plates.Raised(Theme.Danger), Color.White) };
    public static GuiStyle CloseMark { get; } = GuiStyle.None with { Normal = new(Symbols.Close, Color.White) };
    public static GuiStyle StarOn { get; } = GuiStyle.None with { Normal = new(Star, Color.White) };
    public static GuiStyle StarOff { get; } = GuiStyle.None with { Normal = new(EmptyStar, Color.White) };

    /// <summary>A press anywhere on it, drawing nothing: for a picture that answers a tap.</summary>
    public static GuiStyle Invisible { get; } = GuiStyle.None;

    /// <summary>Black at this opacity, in steps of a hundredth.</summary>
    public static GuiStyle Dim(float alpha)
    {
        // An alpha outside 0 to 1 is clamped first; 0.6 gives step 60, and so does 0.604.
        int step = (int)MathF.Round(Math.Clamp(alpha, 0, 1) * 100);
        if (!Dims.TryGetValue(step, out var style))
        {
            // The shade comes from the step, not from alpha, so the cached style does not depend
            // on which alpha asked for it first.
            var shade = Texture.Generate(4, 4, _ => new Color(0, 0, 0, step / 100f));
            Dims[step] = style = GuiStyle.None with { Normal = new(new Sprite("dim", new Vector2(4, 4), shade), Color.White) };
        }

        return style;
    }

    /// <summary>A close button: a red plate with the cross over it.</summary>
    public static bool CloseButton(Rect rect)
    {
        // The plate is drawn first so that the cross lies over it. For a rect 50 wide the margin
        // is 10, which leaves the button 30 wide.
        Gui.Box(rect, "", Close);
        return Gui.Button(Inset(rect, rect.Width * 0.2f), "", CloseMark);
    }

    /// <summary>
    /// Nothing is clamped: a margin over half of a side gives a negative size, and a negative
    /// margin widens the rect.
    /// </summary>
    public static Rect Inset(Rect rect, float by) => new(rect.X + by, rect.Y + by, rect.Width - 2 * by, rect.Height - 2 * by);

    /// <summary>Five stars, the rating's share of each lit.</summary>
    public static void Stars(Rect rect, float rating)
    {
        // The largest square that fits five times: in a rect of 200 by 30 the side is 30, and the
        // row of 150 is centred across it but starts at its top edge.
        float side = Math.Min(rect.Height, rect.Width / 5);
        float left = rect.Center.X - side * 2.5f;
        // A rating of 3.4 gives 1, 1, 1, 0.4 and 0; the fourth star is then drawn from step 8 of
        // 20.
        var fills = StarFills(rating);
        for (int i = 0; i < 5; i++)
            Gui.Box(new Rect(left + i * side, rect.Y, side, side), "", StarLit(fills[i]));
    }

    /// <summary>How much of each of the five stars a rating lights: those below it whole, the one it ends in by its share.</summary>
    public static float[] StarFills(float rating) => [.. Enumerable.Range(0, 5).Select(star => Math.Clamp(rating - star, 0, 1))];

    /// <summary>A star lit from its left by this share, in steps of a twentieth.</summary>
    public static GuiStyle StarLit(float share)
    {
        int step = (int)MathF.Round(Math.Clamp(share, 0, 1) * StarSteps);
        // Both ends reuse the ready styles, so a share of 0.02 shows an empty star and one of 0.98
        // a full one.
        if (step == 0)
            return StarOff;
        if (step == StarSteps)
            return StarOn;

        if (!PartStars.TryGetValue(step, out var style))
        {
            float lit = step / (float)StarSteps;
            var sprite = new Sprite("star-" + step, Star.Size, (canvas, size) =>
            {
                // The empty star is painted whole before the clip is set, so it still shows to the
                // right of the lit part.
                EmptyStar.PaintOn(canvas, Vector2.Zero, size);
                // Restores the canvas when the callback ends; without it the clip would also cut
                // whatever is painted on this canvas next.
                using var clipped = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(SKRect.Create(0, 0, size.X * lit, size.Y));
                Star.PaintOn(canvas, Vector2.Zero, size);
            });
            PartStars[step] = style = GuiStyle.None with { Normal = new(sprite, Color.White) };
        }

        return style;
    }
}
