using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Widgets;

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A tinted sprite, or with none a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite undistorted in the middle of the rectangle, and nothing while there is no sprite.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share that shows. A sliced sprite shortens and keeps its rounded end; any other is cut off.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Mathf.Clamp01(value); } = 1;

    /// <summary>From the left, from the bottom, or clockwise from the top.</summary>
    public FillMethod FillMethod { get; set; }

    public bool FillsBackwards { get; set; }

    /// <summary>
    /// A bar that drains in play, such as health: its first draw at a size paints every shorter length of a sliced sprite,
    /// which would otherwise each be painted as the bar first comes down to it.
    /// </summary>
    public bool PaintsDrainAhead { get; set; }

    /// <summary>
    /// One that stays in place switched off or transparent until play lights it up, such as a ring under a tank whose ability is
    /// ready: its picture is painted while it is hidden, at the size at which it will show.
    /// </summary>
    public bool PaintsAheadWhileHidden { get; set; }

    // The pixels to a unit and the area in them at which the drain was painted.
    (float PixelsPerUnit, Vector2 Size) _drainPaintedAt;
    (Sprite? Sprite, float PixelsPerUnit, Vector2 Size) _hiddenPaintedAt;

    /// <summary>
    /// Paints a sprite that it will come to show into the atlas now, at the size at which its canvas shows it at rest, so that
    /// showing it later paints nothing: an icon that a hidden line of a log shows in play, for one, or the colour of a bar
    /// that drains, with every length it drains to.
    /// </summary>
    public void PaintAhead(Sprite sprite)
    {
        if (RootCanvas() is not { } canvas)
            return;

        var area = new Rect(Vector2.Zero, RectTransform.Size);
        var size = (PreserveAspect ? Fitted(sprite.Size, area) : area).Size;
        DrawList.PaintAhead(sprite, size, canvas.ScaleFactor);
        if (PaintsDrainAhead && FillMethod != FillMethod.Radial)
            DrawList.PaintDrainAhead(sprite, size, canvas.ScaleFactor, FillMethod == FillMethod.Vertical);
    }

    public void SetNativeSize()
    {
        if (Sprite != null)
            (RectTransform.Width, RectTransform.Height) = (Sprite.Size.X, Sprite.Size.Y);
    }

    protected override void Draw(DrawList list, Rect area)
    {
        PaintAhead(list, area);
        if (FillAmount == 0 || (PreserveAspect && Sprite == null))
            return;

        Quad box = PreserveAspect ? Fitted(Sprite!.Size, area) : area;
        if (Sprite == null)
            list.DrawRectangle(box.Part(FilledShare), Color);
        else if (FillMethod == FillMethod.Radial && FillAmount < 1)
            list.DrawSpriteSector(Sprite, box, FillsBackwards ? -FillAmount : FillAmount, Color);
        else if (Sprite.Border > 0)
            list.DrawSprite(Sprite, box.Part(FilledShare), Color);
        else
            list.DrawSpritePart(Sprite, box, FilledShare, Color);
    }

    // Also while the bar is empty or hidden, such as a reload that has not begun or a warning that only blinks at low health.
    private protected override void PaintAhead(DrawList list, Rect area)
    {
        if (!PaintsDrainAhead || Sprite == null || FillMethod == FillMethod.Radial || _drainPaintedAt == (list.PixelsPerUnit, area.Size))
            return;

        _drainPaintedAt = (list.PixelsPerUnit, area.Size);
        list.PaintDrainAhead(Sprite, PreserveAspect ? Fitted(Sprite.Size, area) : area, FillMethod == FillMethod.Vertical);
    }

    private protected override void PaintHiddenAhead(DrawList list, Rect area)
    {
        PaintAhead(list, area);
        if (!PaintsAheadWhileHidden || Sprite == null || _hiddenPaintedAt == (Sprite, list.PixelsPerUnit, area.Size))
            return;

        _hiddenPaintedAt = (Sprite, list.PixelsPerUnit, area.Size);
        list.PaintSpriteAhead(Sprite, PreserveAspect ? Fitted(Sprite.Size, area) : area);
    }

    Quad FilledShare
    {
        get
        {
            var (from, to) = FillsBackwards ? (1 - FillAmount, 1f) : (0f, FillAmount);
            return FillMethod == FillMethod.Vertical ? new Quad(0, from, 1, to) : new Quad(from, 0, to, 1);
        }
    }

    static Rect Fitted(Vector2 native, Rect area)
    {
        var size = native * Math.Min(area.Width / native.X, area.Height / native.Y);
        return new Rect(area.Center - size / 2, size);
    }
}
