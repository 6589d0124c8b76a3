using SkiaSharp;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle;

/// <summary>The pieces that the battle's screens share.</summary>
static class BattleKit
{
    /// <summary>A white strip that fades out to both sides, to tint and lay behind a title.</summary>
    public static readonly Sprite Streak = Ramp("streak", new SKPoint(1, 0), 0, 255, 255, 255, 0);

    /// <summary>The streak's left half, which fades out to the left, and its right half: side by side they make the streak.</summary>
    public static readonly Sprite StreakLeft = Ramp("streak-left", new SKPoint(1, 0), 0, 255, 255);

    public static readonly Sprite StreakRight = Ramp("streak-right", new SKPoint(1, 0), 255, 255, 0);

    /// <summary>A key of the keyboard, as a hint beside what it works.</summary>
    public static Node KeyCap(Caption key) =>
        Plate(Plates.Raised(Theme.Panel, 7, 3), Text(key, Theme.SmallText)).Pad(7, 1, 7, 4).MinSize(28, 28).ClickThrough();

    public static Node Disc(Tone tone, float size) => Picture(Plates.Raised(tone, Plates.Round, size / 18)).Size(size);

    /// <summary>A strip across the middle of the screen for an announcement.</summary>
    public static Node Band(Color color, float height) => Picture(Streak).Tint(color).Size(1100, height).At(Anchor.Center);

    /// <summary>A title with a second copy of its text below it, which gives it depth.</summary>
    public static Node DeepTitle(out Label title, out Label shadow, float size) => Group(
        Text(out shadow, size).Tint(Theme.Outline).Cover(0, size / 12, 0, -size / 12),
        Text(out title, size).Cover());

    /// <summary>Makes the node's tween last longer without hiding it at its start.</summary>
    public static Node Glide(this Node node, float x, float y, float seconds) =>
        node.With<Tween>(tween => (tween.ClosedOffset, tween.ClosedAlpha, tween.Duration) = (new Vector2(x, y), 1, seconds));

    /// <summary>Makes the node's tween slam it down from a larger size.</summary>
    public static Node Stamp(this Node node, float seconds = 0.3f) =>
        node.With<Tween>(tween => (tween.ClosedScale, tween.Duration) = (2.2f, seconds));

    /// <summary>White whose opacity runs through the given values along a direction of the unit square, with Y down.</summary>
    public static Sprite Ramp(string name, SKPoint direction, params byte[] alphas) => new(name, new Vector2(64, 64), (canvas, size) =>
    {
        canvas.Scale(size.X, size.Y);
        var colors = Array.ConvertAll(alphas, alpha => SKColors.White.WithAlpha(alpha));
        using var shader = SKShader.CreateLinearGradient(default, direction, colors, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawPaint(brush);
    })
    {
        IsSoft = true,
    };
}
