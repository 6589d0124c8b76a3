/*
 * Builds the sprites of the battle modes: Badge draws a hexagon in the mode's colour under a
 * symbol, and Card frames a whole scene. Both scale the canvas first, so callbacks work in fixed
 * units of 96 by 96 or 360 by 270 whatever size is asked for.
 */
using SkiaSharp;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using static Vornex.Engine.Canvas.Kit.IconArt;

namespace Vornex.Art.Illustrations;

/// <summary>Each battle mode's colour, badge and card.</summary>
public static partial class ModeArt
{
    const float CardCorner = 14;

    public static Vector2 CardSize => new(360, 270);

    static Vector2 BadgeSize => new(96, 96);

    /// <summary>
    /// Modes without a case of their own, TeamDeathMatch among them, take Theme.Danger.
    /// </summary>
    public static Tone ToneOf(BattleType mode) => mode switch
    {
        BattleType.GrabResource => Theme.Gems,
        BattleType.Football => Theme.Confirm,
        BattleType.BattleRoyale => Theme.Epic,
        BattleType.Domination => Theme.Secondary,
        BattleType.Bounty or BattleType.Clash => Theme.Primary,
        _ => Theme.Danger,
    };

    internal static Sprite Badge(BattleType mode, Action<Easel> symbol) => new($"{mode}Icon", BadgeSize, (canvas, size) =>
    {
        canvas.Scale(size.X / BadgeSize.X, size.Y / BadgeSize.Y);
        symbol(new Easel(canvas).Draw(
            Solid("M48 5l38 21v44L48 91 10 70V26z", ToneOf(mode)),
            Mark("M48 13l31 17v36L48 83 17 66V30z", ToneOf(mode).Darker(0.5f))));
    });

    internal static Sprite Card(BattleType mode, Action<Easel> scene) => new($"{mode}Card", CardSize, (canvas, size) =>
    {
        canvas.Scale(size.X / CardSize.X, size.Y / CardSize.Y);
        // The clip must end before the border is drawn. The border covers 0 to 3 units from the
        // edge, and the clip, which starts at 1, would shave its outer side while the scene's cut
        // edge lies hidden beneath it.
        using (new SKAutoCanvasRestore(canvas))
        {
            using var frame = new SKRoundRect(SKRect.Create(1, 1, CardSize.X - 2, CardSize.Y - 2), CardCorner);
            canvas.ClipRoundRect(frame, antialias: true);
            scene(new Easel(canvas));
        }

        new Easel(canvas).Draw(Scratch(Box(1.5f, 1.5f, CardSize.X - 3, CardSize.Y - 3, CardCorner), 3));
    });
}
