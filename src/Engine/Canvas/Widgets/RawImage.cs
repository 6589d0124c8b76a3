using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>Shows a texture, such as the one that a camera draws into.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(DrawList list, Rect area)
    {
        if (Texture != null)
            list.DrawTexture(Texture, area, UvRect, Color);
    }
}
