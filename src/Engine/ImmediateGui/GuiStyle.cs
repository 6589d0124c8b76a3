using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.ImmediateGui;

public record struct GuiStyleState(Sprite? Background, Color TextColor);

/// <summary>The look of an immediate-mode control, in pixels. Vary one with <c>with</c>, once, and keep the result.</summary>
[Shared]
public sealed record GuiStyle
{
    public static GuiStyle None { get; } = new();

    public GuiStyleState Normal { get; init; } = new(null, Color.White);

    /// <summary>For a toggle that is on and the text field that has the keyboard; unset, they look normal.</summary>
    public GuiStyleState? OnNormal { get; init; }

    public Font Font { get; init; } = Font.Regular;
    public int FontSize { get; init; } = (int)Theme.SmallText;
    public bool WordWrap { get; init; }
    public bool RichText { get; init; } = true;

    /// <summary>The width of the dark edge round the letters, as a share of the font size.</summary>
    public float Outline { get; init; }

    public Anchor Alignment { get; init; } = Anchor.TopLeft;
    public Insets Padding { get; init; }

    /// <summary>In automatic layout, and for a scroll bar; zero leaves the width open.</summary>
    public float FixedWidth { get; init; }
}
