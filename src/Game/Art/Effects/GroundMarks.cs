/*
 * Supplies white sprites for marks on the arena floor and the means to lay them there. The sprites
 * are made once, when the class is first used, and shared from then on. FlatCanvas makes a world
 * canvas that lies on the ground, and Mark adds an image to such a canvas, to be tinted by its
 * user.
 */
using SkiaSharp;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Art.Effects;

/// <summary>White pictures that lie flat in the arena, to be tinted where they are used.</summary>
public static class GroundMarks
{
    /// <summary>A ring of four arcs.</summary>
    public static Sprite ReadyRing { get; } = Ring("ready_ring", arcs: 4, gapDegrees: 22, width: 0.06f);

    /// <summary>A thick, toothed ring.</summary>
    public static Sprite ArmedRing { get; } = Ring("armed_ring", arcs: 16, gapDegrees: 8, width: 0.11f);

    public static Sprite Dot { get; } = Plates.Bare(Theme.White, Plates.Round);

    /// <summary>A canvas on the ground, whose up is its parent's forward.</summary>
    public static Canvas FlatCanvas(string name, Transform? parent, float unitsToOne)
    {
        var canvas = new SceneObject(name, parent).AddComponent(new Canvas { Mode = CanvasMode.World });
        // A quarter turn about X lays the canvas flat and points its up along the parent's
        // forward.
        canvas.Transform.LocalEulerAngles = new(90, 0, 0);
        // With unitsToOne at 100, an image 100 wide covers one unit of the arena, as long as the
        // parent is not scaled.
        canvas.Transform.LocalScale = Vector3.One / unitsToOne;
        canvas.Transform.LocalPosition = Vector3.Up * 0.06f;
        return canvas;
    }

    public static Image Mark(string name, Transform? canvas, Sprite? sprite, Vector2 size, Vector2 position = default)
    {
        // The marks are only to be looked at, so they are kept from catching pointer input.
        var mark = new SceneObject(name, canvas).AddComponent(new Image { Sprite = sprite, RaycastTarget = false, PaintsAheadWhileHidden = true });
        (mark.RectTransform.SizeDelta, mark.RectTransform.AnchoredPosition) = (size, position);
        return mark;
    }

    static Sprite Ring(string name, int arcs, float gapDegrees, float width) => new(name, new Vector2(128, 128), (canvas, size) =>
    {
        // For the ready ring the stroke is 128 * 0.06 = 7.68 and each of the 4 arcs has 90
        // degrees, of which 68 are drawn, starting 11 degrees in. The gap must stay below 360 /
        // arcs.
        float stroke = size.X * width, sweep = 360f / arcs;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = stroke };
        // A stroke extends half its width beyond the oval. Insetting by a whole width keeps the
        // ring off the sprite's edge.
        var oval = new SKRect(stroke, stroke, size.X - stroke, size.Y - stroke);
        for (int i = 0; i < arcs; i++)
            canvas.DrawArc(oval, i * sweep + gapDegrees / 2, sweep - gapDegrees, useCenter: false, paint);
    });
}
