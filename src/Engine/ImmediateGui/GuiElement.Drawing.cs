/*
 * Draws the tree of elements once layout has set their rectangles. Draw goes from parent to
 * children, so that children lie on top, and hands down the clip, which a window or scroll view
 * narrows. Rectangles stay in GUI pixels until OnScreen converts them. Text is measured and drawn
 * through one Flow, which keeps the layout of its latest call.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Device;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;

namespace Vornex.Engine.ImmediateGui;

public sealed partial class GuiElement
{
    const float HoverLight = 0.1f, PressLight = -0.15f, CaretWidth = 2;
    const float SmallestScale = 0.6f, ShrinkStep = 0.08f;

    bool _isRead;

    TextFlow Flow
    {
        get
        {
            field ??= new TextFlow();
            // SetContent clears _isRead when the text or style changes, so unchanged text is not
            // read again.
            if (!_isRead)
                field.Read(Text, Style.Font, Style.FontSize, Style.RichText && Kind != GuiKind.TextField);
            _isRead = true;
            return field;
        }
    }

    GuiStyleState State => (IsOn || IsFocused ? Style.OnNormal : null) ?? Style.Normal;

    Rect TextArea => Rect.FromMinMax(
        Rect.X + Style.Padding.Left, Rect.Y + Style.Padding.Top, Rect.XMax - Style.Padding.Right, Rect.YMax - Style.Padding.Bottom);

    /// <summary>
    /// Needs a surface, so it may be read only while this element is focused.
    /// </summary>
    float CaretOffset => Flow.WidthBefore(GuiSurface.Existing!.Editor.Caret);

    /// <summary>How far the text of a field has moved left to keep its caret in view.</summary>
    float TextShift => IsFocused ? Math.Max(0, CaretOffset + CaretWidth - TextArea.Width) : 0;

    internal int IndexAt(float x) => Flow.IndexAt(x - TextArea.X + TextShift) ?? Text.Length;

    internal void Draw(DrawList list, Quad clip)
    {
        var own = OnScreen(Rect).Intersect(clip);
        // A clipping group out of view hides its children too; those of other elements may lie
        // outside them and still show.
        if (!own.IsEmpty)
            DrawSelf(list, clip, own);
        else if (Clips)
            return;

        foreach (var child in Children)
            child.Draw(list, Clips ? own : clip);
    }

    void DrawSelf(DrawList list, Quad clip, Quad own)
    {
        list.Restyle(clip, IsHeld ? PressLight : IsControl && GuiSurface.Existing?.Hovered == this ? HoverLight : 0);
        DrawPlate(list, State.Background, Rect);
        if (Picture != null)
            list.DrawTexture(Picture, OnScreen(Fitted(Picture.Size)), Quad.Unit, Color.White);

        // Thumb divides by ScrollRange, so it must not be read at zero.
        if (ScrollRange > 0)
        {
            DrawPlate(list, _bar.Normal.Background, Bar);
            DrawPlate(list, _thumb.Normal.Background, Thumb);
        }

        if (IsFocused)
            DrawEditedLine(list, own);
        else if (Text.Length > 0)
            DrawText(list, clip, own);
    }

    // Text shrinks to fit, and is cut off only if that is not enough: each new clip costs a draw call.
    void DrawText(DrawList list, Quad clip, Quad own)
    {
        float scale = 1;
        // Each test lays the text out again, as wrapped lines break elsewhere at a smaller scale.
        while (Overflows(scale) && scale > SmallestScale)
            scale -= ShrinkStep;

        list.Restyle(Overflows(scale) ? own : clip, 0);
        list.DrawText(Flow, OnScreen(TextArea), new TextLook(State.TextColor, Style.Alignment, scale, Style.Outline, Theme.Outline));
    }

    void DrawEditedLine(DrawList list, Quad own)
    {
        // With the caret at 130 in an area 100 wide, the line moves left by 130 + 2 - 100 = 32.
        var line = TextArea with { X = TextArea.X - TextShift };
        float height = Style.FontSize * Font.LineHeight;
        var caret = new Rect(line.X + CaretOffset, line.Center.Y - height / 2, CaretWidth, height);

        Flow.Flow(float.PositiveInfinity);
        list.Restyle(own, 0);
        list.DrawText(Flow, OnScreen(line), new TextLook(State.TextColor, Anchor.Left));
        if (GuiSurface.Existing!.Editor.ShowsCaret)
            list.DrawRectangle(OnScreen(caret), Theme.Primary);
    }

    /// <summary>
    /// Up to one pixel too many still counts as fitting.
    /// </summary>
    bool Overflows(float scale) => FlowAt(TextArea.Width, scale) - TextArea.Size is { X: > 1 } or { Y: > 1 };

    /// <summary>
    /// Flow works unscaled: at scale 0.8 a width of 200 wraps at 250, and the result is scaled
    /// back.
    /// </summary>
    Vector2 FlowAt(float width, float scale) => Flow.Flow(Style.WordWrap ? width / scale : float.PositiveInfinity) * scale;

    Rect Fitted(Vector2 shape)
    {
        var size = shape * Math.Min(Rect.Width / shape.X, Rect.Height / shape.Y);
        return new Rect(Rect.Center - size / 2, size);
    }

    static void DrawPlate(DrawList list, Sprite? plate, Rect rect)
    {
        if (plate is not null)
            list.DrawSprite(plate, OnScreen(rect), Color.White);
    }

    /// <summary>
    /// Flips Y: on a screen 600 high, 10 to 30 from the top becomes 570 to 590 from the bottom.
    /// </summary>
    static Quad OnScreen(Rect rect) => new(rect.X, Screen.Height - rect.YMax, rect.XMax, Screen.Height - rect.Y);
}
