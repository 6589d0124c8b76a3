using System.Text;
using Vornex.Engine.Canvas.Drawing;

namespace Vornex.Engine.Canvas.Widgets;

public sealed partial class Label
{
    /// <summary>
    /// Paints the glyphs of its text and of these characters into the atlas now, at the size at which its canvas shows them
    /// at rest, so that showing them later paints nothing: for a loading screen, ahead of text that changes in play, such as
    /// digits. <paramref name="alsoEnlarged"/> paints them too at the size of a label that is grown to draw the eye.
    /// </summary>
    public void PaintAhead(ReadOnlySpan<char> characters = default, bool alsoEnlarged = false)
    {
        if (RootCanvas() is not { } canvas)
            return;

        // A label that has not been laid out yet has no room, and would seem to shrink to nothing.
        var room = RectTransform.Size;
        float scale = room.X > 0 && room.Y > 0 ? FitInto(room) : 1;
        PaintAt(characters, scale * canvas.ScaleFactor);
        if (alsoEnlarged && canvas.Mode != CanvasMode.World)
            PaintAt(characters, scale * canvas.ScaleFactor * 2);
    }

    void PaintAt(ReadOnlySpan<char> characters, float pixelsPerUnit)
    {
        foreach (var letter in ReadFlow().Letters)
        {
            if (!letter.IsSpace && !letter.IsBreak)
                DrawList.PaintAhead(letter.Glyph, letter.Size * pixelsPerUnit, OutlineWidth);
        }

        foreach (var character in characters.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(character))
                DrawList.PaintAhead(Font.GlyphOf(character), FontSize * pixelsPerUnit, OutlineWidth);
        }
    }
}
