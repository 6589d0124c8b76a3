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

    public void SetNativeSize()
    {
        if (Sprite != null)
            (RectTransform.Width, RectTransform.Height) = (Sprite.Size.X, Sprite.Size.Y);
    }

    protected override void Draw(DrawList list, Rect area)
    {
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
